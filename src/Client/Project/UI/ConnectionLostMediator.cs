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

    bool _retryWhenHidden;

    // The retry goes out once the popup is gone: a retry that fails again must find no closing popup in the way,
    // or its show would be swallowed and the game left with no way on.
    void OnReconnect()
    {
        _retryWhenHidden = true;
        Close();
    }

    protected override void OnHidden()
    {
        // The hidden notice removes this mediator, so the core is held on to for the retry.
        var core = _retryWhenHidden ? Facade : null;
        _retryWhenHidden = false;
        base.OnHidden();
        core?.SendNotice(HttpNoticeKey.RetryBadRequest);
    }

    void OnClose()
    {
        SendNotice(HttpNoticeKey.ClearBadRequests);
        Close();
    }
}
