/*
 * Drives a scene's social login from SDK start-up to logout. OnStart makes sure the SDK is
 * initialised, and OnSdkInit then uses the stored flag to choose between logging in again,
 * refreshing the token and simply reporting that start-up is over. Login hands over to
 * OnLoginResult, which records the outcome, raises the matching event and ends in InitComplete.
 * LoginCompleted and LoginProcessed are the state the login and logout buttons read to decide
 * whether they are shown.
 */
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Sdk.Social;

namespace Korvane.Facebook;

/// <summary>
/// The library's own social login for scenes that want one: starts the network's SDK, logs in again by itself when
/// the device remembers a login, and tells its buttons what happened. It knows nothing of the game's own accounts.
/// </summary>
public sealed class FacebookManager : Behaviour
{
    /// <summary>
    /// Holds 1 after a successful login and 0 after a logout; OnSdkInit logs in by itself only when
    /// it reads 1.
    /// </summary>
    public const string KEY_LOGINED = "FB_logined";
    static readonly string[] ReadPermissions = ["public_profile", "user_friends"];

    /// <summary>
    /// Guards changes to the subscriptions. Raise works on the delegate it was handed, and
    /// delegates are immutable, so a handler that unsubscribes during a raise affects only the next
    /// one.
    /// </summary>
    readonly object _gate = new();
    Action? _initCompleted;
    Action? _loginSuccessed;
    Action? _loginFailed;
    Action? _logoutSuccessed;

    /// <summary>Actions set on the scene object, run whenever the start-up or a login has ended.</summary>
    public List<Action> InitCompletedActions = [];

    public bool LoginCompleted { get; private set; }

    public bool LoginProcessed { get; private set; }

    public event Action? InitCompleted
    {
        add { lock (_gate) _initCompleted += value; }
        remove { lock (_gate) _initCompleted -= value; }
    }

    public event Action? LoginSuccessed
    {
        add { lock (_gate) _loginSuccessed += value; }
        remove { lock (_gate) _loginSuccessed -= value; }
    }

    public event Action? LoginFailed
    {
        add { lock (_gate) _loginFailed += value; }
        remove { lock (_gate) _loginFailed -= value; }
    }

    public event Action? LogoutSuccessed
    {
        add { lock (_gate) _logoutSuccessed += value; }
        remove { lock (_gate) _logoutSuccessed -= value; }
    }

    /// <summary>Its buttons find it through the service locator.</summary>
    protected override void OnAwake() => ServiceLocator.Bind<FacebookManager>(this);

    protected override void OnDestroyed()
    {
        // Unbinds only while the locator still holds this instance, so the binding of a manager
        // that has replaced it survives.
        if (ReferenceEquals(ServiceLocator.Get<FacebookManager>(true), this))
            ServiceLocator.Unbind<FacebookManager>();
    }

    protected override void OnStart()
    {
        EngineConsole.Log("FacebookManager: Start");
        if (FB.IsInitialized)
            OnSdkInit();
        else
            FB.Init(OnSdkInit, _ => { });
    }

    public void Login()
    {
        EngineConsole.Log("FacebookManager: Login");
        // With a login already done, the network is not asked again; listeners of the start-up
        // still get their completion call.
        if (LoginCompleted)
        {
            EngineConsole.Log("FacebookManager:Already logined!");
            InitComplete();
            return;
        }
        EngineConsole.Log("FacebookManager:StartLogin");
        FB.LogInWithReadPermissions(ReadPermissions, OnLoginResult);
        LoginProcessed = true;
    }

    public void Logout()
    {
        if (!FB.IsLoggedIn)
            return;
        FB.LogOut();
        // Without this reset, the next start would log the player in again by itself.
        StoredPrefs.SetInt(KEY_LOGINED, 0);
        (LoginCompleted, LoginProcessed) = (false, false);
        Raise(_logoutSuccessed);
    }

    void OnSdkInit()
    {
        EngineConsole.Log("FacebookManager: OnSDKInit");
        if (StoredPrefs.GetInt(KEY_LOGINED) == 1)
        {
            EngineConsole.Log("FacebookManager: AutoLogin");
            if (!FB.IsLoggedIn)
            {
                // OnLoginResult calls InitComplete when this login ends, so returning here keeps
                // completion from being reported early and twice.
                Login();
                return;
            }
            EngineConsole.Log("FacebookManager: update acesstoken");
            FB.Mobile.RefreshCurrentAccessToken();
            LoginCompleted = true;
        }
        else
        {
            EngineConsole.Log("FacebookManager: User not loggined yet");
        }
        InitComplete();
    }

    // The network's raw answer carries the access token, so only the outcome is written down.
    void OnLoginResult(LoginResult result)
    {
        Action? outcome;
        // A cancelled login takes the same path as a failed one: LoginFailed is raised and the
        // stored flag keeps its value.
        if (result.Error is { Length: > 0 } || result.Cancelled)
        {
            EngineConsole.Log(result.Cancelled ? "FacebookManager: login cancelled" : "FacebookManager: login failed: " + result.Error);
            outcome = _loginFailed;
        }
        else
        {
            EngineConsole.Log("FacebookManager: logged in as " + (result.AccessToken?.UserId ?? "an unknown user"));
            StoredPrefs.SetInt(KEY_LOGINED, 1);
            LoginCompleted = true;
            outcome = _loginSuccessed;
        }
        Raise(outcome);
        InitComplete();
    }

    void InitComplete()
    {
        Raise(_initCompleted);
        // Runs over a copy, because an action that changes the list during the loop would
        // otherwise make the enumeration throw.
        foreach (var action in InitCompletedActions.ToArray())
            action();
    }

    static void Raise(Action? handlers) => handlers?.Invoke();
}
