/*
 * Fixes the kind to Texture, not localized and not built in; the caller supplies the extension,
 * dot included.
 */
namespace Engine.Assets.API;

/// <summary>A picture from the content server.</summary>
public abstract class TextureAssetConfigBase : AssetConfigBase
{
    protected TextureAssetConfigBase(string name, string[]? directories, string fileName, string extension)
        : base(name, AssetTypeConfig.Texture, directories, fileName, extension, null, false)
    {
    }
}
