using Engine.ExternalInterface.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>
/// Opens the address stored as the component's state and hides the screen when its view asks; a page that could not
/// be opened is told to the player as the system opener's failures are. Removal forgets the address.
/// </summary>
public sealed class WebViewMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<WebViewBehaviour>(config, template, container, true)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        if (Behaviour is not { } view)
            return;
        view.OpenUrl(GetProxy<UIStateProxy>()?.GetComponentState<string>(Config!, UIStateName.State));
        view.OnShouldHideAction = Hide;
        view.OnPageFailedAction = url => SendNotice(ExternalInterfaceNoticeKey.OpenUrlFailed, url);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            (view.OnShouldHideAction, view.OnPageFailedAction) = (null, null);
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }
}
