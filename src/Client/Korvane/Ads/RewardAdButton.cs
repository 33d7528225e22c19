/*
 * Drives a rewarded-ad button from the ad service's state. Services are injected through the
 * setters registered in the static constructor, then OnEnabled subscribes and UpdateView refreshes
 * visibility, reward text and the cooldown object. OnFrame counts the cooldown down while
 * UpdateView has left _timerRunning set. A click checks the network and readiness, reports to
 * analytics and starts the video. If _activeOnlySecondsShow is positive, a separate timed cycle
 * also switches the button on and off.
 */
using System.Globalization;
using System.Numerics;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Localisation;
using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Ads;

/// <summary>
/// A button that plays a rewarded ad at its place: visible while one is ready (when asked), with the place's reward
/// text and the cooldown's countdown. The ad service credits the reward; the button only flies it to its anchor.
/// </summary>
public sealed class RewardAdButton : ButtonClickListener
{
    const float TimerRefreshSeconds = 1f;

    IAdsManager? _adsManager;
    ILocalisationManager? _localisationManager;
    ICurrencyManager? _currencyManager;
    IAnalyticsManager? _analyticsManager;
    bool _timerRunning;
    /// <summary>
    /// Seconds until the next refresh of the countdown text. It starts at zero, so the first frame
    /// of a running countdown writes the text at once.
    /// </summary>
    float _timer;
    /// <summary>
    /// Pairs each subscription with one removal, so that enabling twice cannot attach the handlers
    /// twice.
    /// </summary>
    bool _subscribed;

    public PLACE Place;
    public bool HideButtonWithoutAds;
    public float _activeDelaySecondsHide;
    public float _activeOnlySecondsShow;
    public float _activeOnlySecondsHide;
    public TextBase? RewardTextField;
    public TextBase? TimerTextField;
    public SceneObject? TimerObject;
    public bool RewardCountFromConfig = true;
    public bool RewardNameFromConfig;
    public string RewardCustomText = "";
    public RectTransform? _currencyFlyAnchor;
    public UiEvent OnNoAds = new();
    public UiEvent OnSuccess = new();

    static RewardAdButton()
    {
        // These setters only describe the injection; the fields stay null until
        // ResolveServicesInComponent runs on the instance, and the rest of the class tolerates a
        // null service.
        ServiceDeclarations.InjectService<RewardAdButton, IAdsManager>((b, s) => b._adsManager = s);
        ServiceDeclarations.InjectService<RewardAdButton, ILocalisationManager>((b, s) => b._localisationManager = s);
        ServiceDeclarations.InjectService<RewardAdButton, ICurrencyManager>((b, s) => b._currencyManager = s);
        ServiceDeclarations.InjectService<RewardAdButton, IAnalyticsManager>((b, s) => b._analyticsManager = s);
    }

    public void SetPlace(PLACE place)
    {
        Place = place;
        UpdateView();
    }

    public PLACE GetPlace() => Place;

    protected override void OnAwake()
    {
        ServiceLocator.ResolveServicesInComponent(this, true);
        // The cycle runs beside the button's life and is not awaited. A show time of zero or less
        // leaves it off.
        if (_activeOnlySecondsShow > 0f)
            ActiveCycle().Forget();
    }

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this, true);
        if (_adsManager is { } ads && !_subscribed)
        {
            _subscribed = true;
            ads.RewardReady += UpdateView;
            ads.RewardCanceled += OnRewardEnded;
            ads.RewardErrorShowed += OnRewardEnded;
            ads.RewardCompleted += OnRewardCompleted;
        }
        UpdateView();
        // UpdateView may just have hidden the button, so the event is sent only if it is still
        // active in the scene.
        if (Owner.ActiveInHierarchy)
            _analyticsManager?.CustomEvent("pl_ads_rewarded_button_showed", 0, new Dictionary<string, object> { ["pr_placement"] = Place.ToString() });
    }

    protected override void OnDisabled()
    {
        if (_adsManager is not { } ads || !_subscribed)
            return;
        _subscribed = false;
        ads.RewardReady -= UpdateView;
        ads.RewardCanceled -= OnRewardEnded;
        ads.RewardErrorShowed -= OnRewardEnded;
        ads.RewardCompleted -= OnRewardCompleted;
    }

    void OnRewardEnded(PLACE place) => UpdateView();

    public void UpdateView()
    {
        // Without an ad service the view is left as it is, including its visibility.
        if (_adsManager is not { } ads)
            return;
        if (HideButtonWithoutAds)
            Owner.SetActive(ads.IsAnyRewardedReady(Place));
        if (RewardTextField is not null)
            RewardTextField.Text = RewardText(ads);
        if (TimerObject is not null)
        {
            // Also decides whether OnFrame does any work; with no TimerObject the flag is never
            // set and the countdown text is not updated.
            _timerRunning = ads.GetTimeForRewardedReady(Place) > TimeSpan.Zero;
            TimerObject.SetActive(_timerRunning);
        }
    }

    /// <summary>
    /// Builds the text from the first configured reward only. With a count of 50 and both config
    /// switches on, it is the currency's prefix, then 50, a space and the translated name. A place
    /// without currency rewards uses its reward string instead, and RewardCustomText is appended
    /// after a space in both cases.
    /// </summary>
    string RewardText(IAdsManager ads)
    {
        var rewards = ads.GetAdsPlaceRewardCurrency(Place);
        string text;
        if (rewards.Length > 0)
        {
            var first = rewards[0];
            text = _currencyManager?.GetCurrencyBonusPrefix(first.CurrencyType) ?? "";
            if (RewardCountFromConfig)
                text += first.count.ToString(CultureInfo.InvariantCulture);
            // Without a localisation manager the raw currency id is shown in place of its
            // translation.
            if (RewardNameFromConfig)
                text += " " + (_localisationManager?.GetTranslation(first.currencyId) ?? first.currencyId);
        }
        else
        {
            text = RewardCountFromConfig ? ads.GetAdsPlaceRewardString(Place) : "";
        }
        if (RewardCustomText.Length > 0)
            text += " " + (_localisationManager?.GetTranslation(RewardCustomText) ?? RewardCustomText);
        return text;
    }

    protected override void OnFrame()
    {
        if (!_timerRunning || TimerTextField is null || _adsManager is not { } ads)
            return;
        // Unscaled time keeps the countdown moving when the game's time is slowed or paused.
        _timer -= (float)FrameTime.UnscaledDelta;
        if (_timer > 0f)
            return;
        _timer = TimerRefreshSeconds;
        var left = ads.GetTimeForRewardedReady(Place);
        TimerTextField.Text = TimerText(left);
        // The cooldown has run out, so the view is refreshed; that hides the timer object and
        // clears _timerRunning.
        if (left <= TimeSpan.Zero)
            UpdateView();
    }

    /// <summary>Hours of the day, minutes and seconds, two digits each (01:02:03); whole days are not shown.</summary>
    public static string TimerText(TimeSpan left) => left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public override void OnButtonClick()
    {
        if (ServiceLocator.Get<INetworkManager>(true) is { } network && !network.CheckNetworkConnection(true))
            return;
        // Readiness is asked again at the click, because the last refresh of the view may be out
        // of date.
        if (_adsManager is not { } ads || !ads.IsAnyRewardedReady(Place))
        {
            UpdateView();
            OnNoAds.Invoke();
            EngineConsole.Warning("RewardAdButton: The reward button was clicked but there is no ad loaded to show.");
            return;
        }
        if (Owner.ActiveInHierarchy)
        {
            _analyticsManager?.CustomEvent("pl_ads_rewarded_button_click", 0, new Dictionary<string, object>
            {
                ["pr_placement"] = Place.ToString(),
                ["pr_ad_network"] = ads.AdsPlatformName,
            });
        }
        // No failure callback is passed; after a cancel or an error the view is refreshed through
        // the service's events.
        ads.ShowRewarded(Place, "", () => OnSuccess.Invoke());
    }

    void OnRewardCompleted(PLACE place, string customReward)
    {
        UpdateView();
        // The service raises this event for whichever place completed, so the flight is limited to
        // this button's own place, and to places that have an anchor and at least one currency
        // reward.
        if (place != Place || _currencyFlyAnchor is not { } anchor || _adsManager is not { } ads || ads.GetAdsPlaceRewardCurrency(Place) is not { Length: > 0 } rewards)
            return;
        Scenes.FindFirst<CurrencyFly>()?.FlyReward(rewards[0], Owner.Rect.Position, Vector3.One, anchor.Position, 2f);
    }

    /// <summary>Shown for a while when a video is ready, then hidden for a while, in real time, as long as the button lives.</summary>
    async Task ActiveCycle()
    {
        // Runs before the first wait, so the button starts hidden. With a delay of 10, a show time
        // of 5 and a hide time of 20, it stays hidden for 10 seconds, is shown for 5 if a video is
        // ready, is hidden for 20, and then repeats from the readiness check.
        Owner.SetActive(false);
        await Frames.Delay(_activeDelaySecondsHide, realTime: true);
        while (IsAlive(this))
        {
            Owner.SetActive(_adsManager?.IsAnyRewardedReady(Place) == true);
            await Frames.Delay(_activeOnlySecondsShow, realTime: true);
            // The button may have been destroyed during the wait, so this is checked before Owner
            // is touched. The loop condition does the same after the hiding wait.
            if (!IsAlive(this))
                return;
            Owner.SetActive(false);
            await Frames.Delay(_activeOnlySecondsHide, realTime: true);
        }
    }
}
