/*
 * Ties an asset kind to what varies with it: provider class, cache reader and root folder. The
 * scheduler creates a ProviderType instance for each load, and the address builder starts relative
 * addresses with RootDirectory. The shared instances are compared by reference, as the check that
 * picks the audio extension does.
 */
using Engine.Assets.Impl;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Engine.Assets.API;

/// <summary>One kind of asset: the provider made for each load, the reader of its cached files and its root folder.</summary>
public sealed class AssetTypeConfig
{
    public static readonly AssetTypeConfig Font = new(typeof(FontProvider), new BundleReader<FontAsset>(), AssetsPathDirectory.Fonts);
    public static readonly AssetTypeConfig Template = new(typeof(TemplateProvider), new BundleReader<SceneObject>(), AssetsPathDirectory.Templates);
    public static readonly AssetTypeConfig Audio = new(typeof(AudioProvider), new AudioReader(), AssetsPathDirectory.Audio);
    public static readonly AssetTypeConfig Texture = new(typeof(TextureProvider), new TextureReader(), AssetsPathDirectory.Images);
    public static readonly AssetTypeConfig TextureAtlas = new(typeof(TextureAtlasProvider), new BundleReader<SpriteAtlas>(), AssetsPathDirectory.Textures);
    public static readonly AssetTypeConfig Json = new(typeof(Engine.Assets.Impl.JsonProvider), new JsonReader(), AssetsPathDirectory.Json);

    /// <summary>
    /// The provider type must derive from AssetProviderBase and have a public parameterless
    /// constructor, because the scheduler creates it through Activator and casts the result.
    /// </summary>
    public AssetTypeConfig(Type providerType, ICacheableAssetReader reader, string rootDirectory)
    {
        ProviderType = providerType;
        Reader = reader;
        RootDirectory = rootDirectory;
    }

    public Type ProviderType { get; }
    public ICacheableAssetReader Reader { get; }
    public string RootDirectory { get; }
}
