/*
 * Runs the update box: it reads the version status once on registering, sets up the view from it
 * and handles both buttons. The status decides whether the box can be closed.
 */
using Engine.ClientVersion.API;
using Engine.ExternalInterface.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Settings;

namespace Project.UI;

/// <summary>Sends the player to the store page; only an update that may wait lets the box close.</summary>
public sealed class UpdateApplicationMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<UpdateApplicationBehaviour>(config, template)
{
    ClientVersionStatus _status;

    protected override void OnRegister()
    {
        base.OnRegister();
        // A null proxy or state counts as UpdateNeeded, the strict case, so the box then stays
        // without a close button.
        _status = GetProxy<UIStateProxy>()?.GetComponentState<ClientVersionStatus>(Config!) ?? ClientVersionStatus.UpdateNeeded;
        var view = Behaviour!;
        view.SetCloseButtonVisible(_status == ClientVersionStatus.UpdateAllowed);
        view.OnUpdateAction = OnUpdate;
        view.CloseAction = OnClose;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.OnUpdateAction = null;
        base.OnRemove();
    }

    void OnUpdate()
    {
        SendNotice(ExternalInterfaceNoticeKey.OpenUrl, GetProxy<ProjectSettingsProxy>()?.StoreLink ?? "");
        // A needed update keeps the box up after the store page was asked for.
        if (_status == ClientVersionStatus.UpdateAllowed)
            Close();
    }

    void OnClose()
    {
        if (_status == ClientVersionStatus.UpdateAllowed)
            Close();
    }
}
