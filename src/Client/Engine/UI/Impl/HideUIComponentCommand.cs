using Engine.Assets.API;
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Cancels the pending registration of a component whose template is still loading; the mediator hides one that is up.</summary>
public sealed class HideUIComponentCommand : Command, ICustomCommand<UIComponentConfigBase?>
{
    public void Execute(UIComponentConfigBase? config)
    {
        if (config == null)
            return;
        if (!UIComponentAssets.IsUsable(config.Asset))
        {
            Log.Error(UIComponentAssets.NotNamedAsset);
            return;
        }
        if (GetProxy<IAssetsProviderService>() is { } service)
            UIComponentAssets.Cancel(service, config.Asset!, UIComponentAssets.Registration(new UIComponentNotice(config)));
    }
}
