using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>The Fyber offer wall; this build has no Fyber SDK, so it only says so and counts offers as available.</summary>
public sealed class OfferPlatformFyber : Behaviour, IOfferPlatform
{
    const string NoSdk = "OfferPlatformFyber : add SDK_FYBER_OFFER symbol to project settings defines";

    public string _appID = "";
    public string _securityToken = "";
    public bool _notifyUserOnReward = true;

    public event Action? Available { add { } remove { } }

    public event Action<string, int>? RewardEvent { add { } remove { } }

    public bool IsOfferAvailable => true;

    public void Init(bool useBackendRewards) => EngineConsole.Warning(NoSdk);

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback) => EngineConsole.Warning(NoSdk);
}
