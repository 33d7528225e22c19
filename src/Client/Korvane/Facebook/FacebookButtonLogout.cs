using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;

namespace Korvane.Facebook;

/// <summary>Logs out of the library's social login; shown only while logged in, and never in a browser build.</summary>
public sealed class FacebookButtonLogout : ButtonClickListener
{
    FacebookManager? _manager;
    INetworkManager? _network;

    protected override void OnAwake() => (_manager, _network) = (ServiceLocator.Get<FacebookManager>(), ServiceLocator.Get<INetworkManager>(true));

    protected override void OnStart()
    {
        base.OnStart();
        UpdateVisibility();
        if (_manager is null)
            return;
        _manager.LoginSuccessed += UpdateVisibility;
        _manager.LogoutSuccessed += UpdateVisibility;
    }

    protected override void OnDestroyed()
    {
        if (_manager is null)
            return;
        _manager.LoginSuccessed -= UpdateVisibility;
        _manager.LogoutSuccessed -= UpdateVisibility;
    }

    public void UpdateVisibility()
    {
        var visible = _manager is { LoginCompleted: true } && !App.IsBrowser;
        if (Owner.ActiveSelf != visible)
            Owner.SetActive(visible);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        EngineConsole.Log("FacebookButtonLogout: Click");
        if (_network?.CheckNetworkConnection(true) != false)
            _manager?.Logout();
    }
}
