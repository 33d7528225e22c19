using Engine.Assets.API;

namespace Engine.UI.API;

/// <summary>One tab of a tabbed popup: a component without a layer, whose view goes into the container of its show notice.</summary>
public abstract class TabConfigBase : UIComponentConfigBase
{
    protected TabConfigBase(Type extensionType, INamedAssetConfig? asset, string soundClick = "")
        : base(extensionType, asset, soundClick)
    {
    }
}
