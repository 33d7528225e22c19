using Engine.Assets.API;
using Framework;

namespace Engine.UI.API;

/// <summary>
/// One UI component as data: the extension installed while it is shown, its view template, its click sound and its
/// scene layer. Compared by identity; built once by the game's tables.
/// </summary>
public abstract class UIComponentConfigBase
{
    protected UIComponentConfigBase(Type extensionType, INamedAssetConfig? asset, string soundClick = "", SceneLayerConfig? layer = null)
    {
        if (!typeof(IExtension).IsAssignableFrom(extensionType))
            throw new ArgumentException($"The extension \"{extensionType.Name}\" doesn't implement \"{nameof(IExtension)}\"", nameof(extensionType));
        ExtensionType = extensionType;
        Asset = asset;
        SoundClick = soundClick;
        Layer = layer;
    }

    /// <summary>The extension type installed in the core's registry while the component is shown.</summary>
    public Type ExtensionType { get; }

    /// <summary>The view template: one asset, or a group whose first member is the template.</summary>
    public INamedAssetConfig? Asset { get; }

    public string SoundClick { get; }

    public SceneLayerConfig? Layer { get; }

    public override string ToString() => ExtensionType.FullName ?? ExtensionType.Name;
}
