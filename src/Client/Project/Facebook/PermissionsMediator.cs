using Engine.Facebook.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Scenes;

namespace Project.Facebook;

/// <summary>
/// The permissions popup: OK sends the held request to the network before the popup hides; cancel hides it first
/// and then says so.
/// </summary>
public sealed class PermissionsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<PermissionsBehaviour>(config, template)
{
    FacebookPermissionsRequestNotice _request = new(null, default);

    protected override void OnRegister()
    {
        base.OnRegister();
        _request = GetProxy<UIStateProxy>()?.GetComponentState<FacebookPermissionsRequestNotice>(Config!, UIStateName.State) ?? new(null, default(Notice));
        var view = Behaviour!;
        view.OkAction = () =>
        {
            SendNotice(FacebookNoticeKey.PermissionsRequest, _request);
            Hide();
        };
        view.CancelAction = () =>
        {
            Hide();
            SendNotice(PermissionsNoticeKey.Cancel);
        };
        Show();
    }

    protected override void OnRemove()
    {
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        if (Behaviour is { } view)
        {
            view.OkAction = null;
            view.CancelAction = null;
        }
        base.OnRemove();
    }
}
