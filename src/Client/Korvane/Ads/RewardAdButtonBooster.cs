/*
 * Chooses between two ways to use a booster. With a balance, a click raises OnBoosterUse at once;
 * without one, it shows a rewarded video and raises the same event shortly after the success. The
 * class changes no balance itself, so the effect is left to the listeners of OnBoosterUse.
 * UpdateView shows the ad marker only when the balance is empty and a video is ready, and runs
 * again on ad and balance events.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>A button that spends a booster when the player has one, and offers a rewarded ad for it otherwise.</summary>
public sealed class RewardAdButtonBooster : ButtonClickListener
{
    const float BoosterUseDelaySeconds = 0.1f;

    IAdsManager? _adsManager;
    ICurrencyManager? _currencyManager;
    /// <summary>
    /// Covers both services' handlers, so repeated enabling cannot attach them twice and OnDisabled
    /// removes them once.
    /// </summary>
    bool _subscribed;

    public PLACE _place;
    public CURRENCY _booster;
    public SceneObject? _adsObject;
    public UiEvent OnBoosterUse = new();
    public UiEvent OnNoadsClick = new();

    static RewardAdButtonBooster()
    {
        ServiceDeclarations.InjectService<RewardAdButtonBooster, IAdsManager>((b, s) => b._adsManager = s);
        ServiceDeclarations.InjectService<RewardAdButtonBooster, ICurrencyManager>((b, s) => b._currencyManager = s);
    }

    /// <summary>A currency that is not configured reports −1, so it counts as having boosters.</summary>
    bool HasBoosters => _currencyManager?.GetCurrency(_booster) is { } balance && balance != 0;

    protected override void OnEnabled()
    {
        // Must come before the subscriptions, since it fills the two service fields they use.
        ServiceLocator.ResolveServicesInComponent(this, true);
        if (!_subscribed)
        {
            _subscribed = true;
            if (_adsManager is { } ads)
            {
                ads.RewardReady += UpdateView;
                ads.RewardCompleted += OnRewardCompleted;
                ads.RewardCanceled += OnRewardEnded;
                ads.RewardErrorShowed += OnRewardEnded;
            }
            if (_currencyManager is { } currencies)
                currencies.BalanceChanged += OnBalanceChanged;
        }
        UpdateView();
    }

    protected override void OnDisabled()
    {
        if (!_subscribed)
            return;
        _subscribed = false;
        // Each service is tested separately, so a missing one does not keep the other's handlers
        // attached.
        if (_adsManager is { } ads)
        {
            ads.RewardReady -= UpdateView;
            ads.RewardCompleted -= OnRewardCompleted;
            ads.RewardCanceled -= OnRewardEnded;
            ads.RewardErrorShowed -= OnRewardEnded;
        }
        if (_currencyManager is { } currencies)
            currencies.BalanceChanged -= OnBalanceChanged;
    }

    void OnRewardCompleted(PLACE place, string reward) => UpdateView();

    void OnRewardEnded(PLACE place) => UpdateView();

    /// <summary>
    /// Refreshes on a change of any currency, since the handler does not compare it with _booster.
    /// </summary>
    void OnBalanceChanged(CURRENCY? currency, int balance) => UpdateView();

    /// <summary>
    /// A missing currency manager counts as having no boosters, so the ad may still be offered; a
    /// missing ad service keeps the marker hidden.
    /// </summary>
    public void UpdateView() => _adsObject?.SetActive(!HasBoosters && _adsManager?.IsAnyRewardedReady(_place) == true);

    /// <summary>
    /// CallLater is given this method's name as text, so it must stay callable without arguments.
    /// </summary>
    public void BoosterUse() => OnBoosterUse.Invoke();

    public override void OnButtonClick()
    {
        // Tested first, so a player with boosters needs neither an ad nor a connection.
        if (HasBoosters)
        {
            OnBoosterUse.Invoke();
            return;
        }
        if (_adsManager is not { } ads || !ads.IsAnyRewardedReady(_place))
            return;
        if (ServiceLocator.Get<INetworkManager>(true) is { } network && !network.CheckNetworkConnection(true))
            return;
        if (ads.IsAnyRewardedReady(_place))
        {
            // The success callback does not raise the event itself but schedules BoosterUse 0.1
            // seconds later. A canceled or failed video does not schedule it.
            ads.ShowRewarded(_place, "", () => CallLater(nameof(BoosterUse), BoosterUseDelaySeconds));
            return;
        }
        UpdateView();
        OnNoadsClick.Invoke();
        EngineConsole.Warning("RewardAdButton: The reward button was clicked but there is no ad loaded to show.");
    }
}
