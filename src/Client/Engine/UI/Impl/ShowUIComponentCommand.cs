/*
 * Requests the template of a component that is not yet on screen, passing along the registration
 * notice built from the request. An extension of the config's type means the component is already
 * up, so a repeat only logs a warning; an unusable asset is logged as an error.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Asks for a component's template; its registration follows once the template is loaded.</summary>
public sealed class ShowUIComponentCommand : Command, ICustomCommand<UIComponentNotice>
{
    const string AlreadyShown = "The UIComponent is already shown";

    public void Execute(UIComponentNotice notice)
    {
        if (HasExtension(notice.Config.ExtensionType))
        {
            Log.Warn(AlreadyShown);
            return;
        }
        if (!UIComponentAssets.IsUsable(notice.Config.Asset))
        {
            Log.Error(UIComponentAssets.NotNamedAsset);
            return;
        }
        if (GetProxy<IAssetsProviderService>() is { } service)
            UIComponentAssets.Request(service, notice.Config.Asset!, UIComponentAssets.Registration(notice));
    }
}
