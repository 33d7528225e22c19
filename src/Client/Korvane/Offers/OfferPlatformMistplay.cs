using Korvane.Constants;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>The Mistplay offer wall; this build has no Mistplay SDK, so it only says so and has no offers.</summary>
public sealed class OfferPlatformMistplay : Behaviour, IOfferPlatform
{
    const string NoSdk = "OfferPlatformMistplay : add SDK_MISTPLAY_OFFER symbol to project settings defines";

    public string _developerKey = "";
    public CURRENCY _currencyRewardLocal = CURRENCY.Coins;

    public event Action? Available { add { } remove { } }

    public event Action<string, int>? RewardEvent { add { } remove { } }

    public bool IsOfferAvailable => false;

    public void Init(bool useBackendRewards) => EngineConsole.Warning(NoSdk);

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback) => EngineConsole.Warning(NoSdk);
}
