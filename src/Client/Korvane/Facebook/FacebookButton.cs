/*
 * Ties a button's visibility and click to the social login. OnAwake looks up the login manager and
 * the network manager, OnStart sets the first visibility and subscribes to login and logout, and
 * OnDestroyed unsubscribes. Subclasses decide when the button shows, in IsShown, and what a click
 * does, in Press.
 */
using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;

namespace Korvane.Facebook;

/// <summary>A button of the library's social login: shown while the login's state allows it, and acting only with a network.</summary>
public abstract class FacebookButton : ButtonClickListener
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
        // The subscriptions last until destruction, not just while the button is active, so a
        // hidden button can show itself again.
        if (_manager is null)
            return;
        _manager.LoginSuccessed -= UpdateVisibility;
        _manager.LogoutSuccessed -= UpdateVisibility;
    }

    public void UpdateVisibility()
    {
        var visible = IsShown(_manager);
        if (Owner.ActiveSelf != visible)
            Owner.SetActive(visible);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        EngineConsole.Log(GetType().Name + ": Click");
        // Comparing with false lets a null network manager pass, so only a failed connection check
        // or a missing login manager stops the press.
        if (_network?.CheckNetworkConnection(true) != false && _manager is { } manager)
            Press(manager);
    }

    /// <summary>
    /// Receives null when no login manager was found, so implementations have to handle that case.
    /// </summary>
    protected abstract bool IsShown(FacebookManager? manager);

    protected abstract void Press(FacebookManager manager);
}
