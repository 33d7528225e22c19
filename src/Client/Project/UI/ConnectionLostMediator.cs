using Engine.Http.API;
using Engine.Loading.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.UI;

/// <summary>Retries or gives up the failed request; while the loading model stands, retrying is the only way out.</summary>
public sealed class ConnectionLostMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<ConnectionLostBehavior>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.SetCloseButtonVisible(!HasProxy<ILoadingProgressProxy>());
        view.ReconnectAction = OnReconnect;
        view.CloseAction = OnClose;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ReconnectAction = null;
        base.OnRemove();
    }

    void OnReconnect()
    {
        SendNotice(HttpNoticeKey.RetryBadRequest);
        Close();
    }

    void OnClose()
    {
        SendNotice(HttpNoticeKey.ClearBadRequests);
        Close();
    }
}
