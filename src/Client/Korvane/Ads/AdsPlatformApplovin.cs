/*
 * Connects an ad manager to the AdMediation SDK. Init subscribes to the SDK's events and starts
 * it, and OnSdkInitialized then loads the formats that are both enabled and given a unit id. SDK
 * callbacks go through Batch into a pending list that OnFrame empties after a short delay, while
 * the Show methods raise their own start events at once. Interstitial and rewarded ads are loaded
 * again after each close or failure, so that the next one is on its way. OnDestroyed ends the
 * subscription.
 */
using System.Collections;
using System.Globalization;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.GDPR;
using KorvaneDL;
using Korvane.Services;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Ads;

namespace Korvane.Ads;

/// <summary>
/// The adapter of the mediation network. The network's callbacks are not passed on as they come: they are
/// gathered and delivered together a fifth of a second later, in their order, so that an ad manager hears a
/// closing ad's reward before its close. The network key is configuration only: without one nothing starts.
/// </summary>
public class AdsPlatformApplovin : Behaviour, IAdsPlatform
{
    const string NetworkName = "Applovin";
    const double DeliveryDelaySeconds = 0.2;
    const float ReloadAfterFailureSeconds = 3f;
    const int PhoneBannerHeight = 70;
    const int TabletBannerHeight = 105;
    const float DensityBase = 160f;
    const string Usd = "USD";
    const string Tag = "ApplovinAdsPlatform ";

    [Serialized] public string SDKKey = "";
    /// <summary>
    /// An empty unit id switches its format off: it is not loaded, is not reported as ready and
    /// cannot be shown.
    /// </summary>
    [Serialized] public string _interstitialUnitID = "";
    [Serialized] public string _rewardedUnitID = "";
    [Serialized] public string _bannerUnitID = "";

    /// <summary>
    /// Single callbacks in order of arrival, not yet delivered.
    /// </summary>
    readonly List<Action> _pending = [];
    IAnalyticsManager? _analytics;
    /// <summary>
    /// Becomes true only when the SDK reports that it has started, not when Init returns.
    /// </summary>
    bool _initialized;
    bool _rewardedEnabled;
    bool _interstitialEnabled;
    bool _bannerEnabled;
    bool _subscribed;
    /// <summary>
    /// Real time at which the pending callbacks are due; a negative value means that no delivery is
    /// timed yet.
    /// </summary>
    double _deliverAt = -1d;
    BANNER_POS _bannerShownPosition = BANNER_POS.NONE;
    bool _bannerShowed;

    public event Action? RectChanged;
    public event Action? RewardReady;
    public event Action? RewardStarted;
    public event Action? RewardCompleted;
    public event Action? RewardErrorShowed;
    public event Action? RewardCanceled;
    public event Action? InterstitialReady;
    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;
    public event Action? InterstitialDisplayFailed;

    public string PlatformName => NetworkName;

    public bool isInitialized() => _initialized;

    public void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled, bool appOpenEnabled)
    {
        if (_initialized)
            return;
        _analytics = ServiceLocator.Get<IAnalyticsManager>(true);
        (_rewardedEnabled, _interstitialEnabled, _bannerEnabled) = (rewardedEnabled, interstitialEnabled, bannerEnabled);
        // Subscribing comes before InitializeSdk, so that the report of the start cannot be
        // missed. It also happens when the key is missing, and the guard in Subscribe keeps a
        // second Init from attaching the handlers twice.
        Subscribe();
        if (string.IsNullOrEmpty(SDKKey))
        {
            EngineConsole.Error(Tag + "SDKKey must be setup!");
            return;
        }
        // Consent, key and user id are all set before InitializeSdk. Consent is passed on only
        // when it was accepted; otherwise no call is made.
        if (ServiceLocator.Get<GDPRService>(true)?.IsGDPRAccepted == true)
            AdMediation.SetHasUserConsent(true);
        AdMediation.SetSdkKey(SDKKey);
        var userId = KDL.Instance?.UserID;
        // Without a user id from KDL, the device's unique id takes its place.
        if (string.IsNullOrEmpty(userId))
        {
            EngineConsole.Log(Tag + "- can't use KDL.Instance.UserID");
            userId = DeviceInfo.UniqueId;
        }
        SetUserId(userId);
        AdMediation.InitializeSdk();
        EngineConsole.Log(Tag + "Initialized");
    }

    public virtual void SetUserId(string userId) => AdMediation.SetUserId(userId);

    public bool IsInterstitialReady() => _interstitialUnitID.Length > 0 && AdMediation.IsInterstitialReady(_interstitialUnitID);

    public void ShowInterstitial(PLACE place)
    {
        EngineConsole.Log(Tag + "try ShowInterstetial");
        if (IsInterstitialReady())
        {
            // Raised directly, before the ad opens, and not through the delayed batch.
            InterstitialShowed?.Invoke();
            AdMediation.ShowInterstitial(_interstitialUnitID, place.ToString());
            return;
        }
        EngineConsole.Warning(Tag + "Interstitial is not Ready but called ShowInterstetial!");
        // Nothing was shown, but a caller waiting for the close is released at once.
        // InterstitialShowed is not raised on this path.
        InterstitialClosed?.Invoke();
    }

    public bool IsRewardedReady() => _rewardedUnitID.Length > 0 && AdMediation.IsRewardedAdReady(_rewardedUnitID);

    public void ShowRewarded(PLACE place)
    {
        EngineConsole.Log(Tag + "ShowRewardedAd");
        // Returns without raising an event, so a caller that needs an outcome must ask
        // IsRewardedReady first.
        if (!IsRewardedReady())
            return;
        RewardStarted?.Invoke();
        AdMediation.ShowRewardedAd(_rewardedUnitID, place.ToString());
    }

    public bool IsBannerReady() => true;

    /// <summary>The banner always sits at the bottom centre, whatever kind and edge are asked for.</summary>
    public void ShowBanner(BANNER_TYPE type, BANNER_POS position, PLACE place)
    {
        EngineConsole.Log(Tag + "ShowBanner ");
        if (_bannerUnitID.Length == 0)
        {
            EngineConsole.Warning(Tag + "ShowBanner _bannerUnitID is null");
            return;
        }
        EngineConsole.Log(Tag + _bannerUnitID + " " + place);
        // The placement is set before the banner is shown, so that this showing counts for the
        // given place.
        AdMediation.SetBannerPlacement(_bannerUnitID, place.ToString());
        AdMediation.ShowBanner(_bannerUnitID);
        (_bannerShownPosition, _bannerShowed) = (BANNER_POS.BOTTOM, true);
        EngineConsole.Log(Tag + "_bannerShowed true");
        // Delivered later, when the position above is already set, so listeners that read
        // GetBannerOffset get the new height.
        Batch(RectChanged);
    }

    public void HideBanners()
    {
        EngineConsole.Log(Tag + "HideBanners ");
        if (_bannerUnitID.Length == 0)
            return;
        AdMediation.HideBanner(_bannerUnitID);
        // This brings the offset back to 0: GetBannerOffset needs both the flag and a matching
        // position, and the flag stays true.
        _bannerShownPosition = BANNER_POS.NONE;
        Batch(RectChanged);
    }

    public Dictionary<BANNER_POS, int>? GetBannerOffset()
    {
        var height = AdMediation.IsTablet() ? TabletBannerHeight : PhoneBannerHeight;
        // Converts density-independent units to pixels, with 160 dpi as one to one, and rounds
        // down: a phone at 320 dpi gives 70 * 320 / 160 = 140, a tablet at 240 dpi gives 157.5 and
        // so 157.
        var pixels = (int)Math.Floor(height * Screen.Dpi / DensityBase);
        return new Dictionary<BANNER_POS, int>
        {
            [BANNER_POS.TOP] = _bannerShowed && _bannerShownPosition == BANNER_POS.TOP ? pixels : 0,
            [BANNER_POS.BOTTOM] = _bannerShowed && _bannerShownPosition == BANNER_POS.BOTTOM ? pixels : 0,
        };
    }

    public bool IsSupportAppOpen() => false;

    public bool IsAppOpenAdAvailable() => false;

    public void ShowAppOpen() => EngineConsole.Log("ShowAppOpen : Not supported in Applovin");

    public void LoadAppOpen()
    {
    }

    protected override void OnFrame()
    {
        if (_pending.Count == 0)
            return;
        // The first frame that finds callbacks starts the clock, and later arrivals join the same
        // delivery. If that frame is at 10.00 s, the first frame at or after 10.20 s delivers them
        // all, including one that was added at 10.19 s.
        if (_deliverAt < 0d)
        {
            _deliverAt = FrameTime.RealTimeSinceStartup + DeliveryDelaySeconds;
            return;
        }
        if (FrameTime.RealTimeSinceStartup < _deliverAt)
            return;
        // The list is copied and cleared before the calls, because a callback may add to it, for
        // example by hiding a banner. What it adds waits for a new delivery with its own delay.
        var batch = _pending.ToArray();
        _pending.Clear();
        _deliverAt = -1d;
        foreach (var callback in batch)
            callback();
    }

    /// <summary>
    /// The SDK's events belong to the AdMediation type and would otherwise keep calling this object
    /// after its end.
    /// </summary>
    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>The event's subscribers as they are now; one that joins or leaves later does not change this delivery.</summary>
    void Batch(Action? subscribers)
    {
        if (subscribers is null)
            return;
        // Splits the event into one entry per subscriber: two handlers of RectChanged add two
        // entries.
        foreach (var callback in subscribers.GetInvocationList())
            _pending.Add((Action)callback);
    }

    /// <summary>
    /// Runs when the SDK has started and uses the flags stored by Init. A format needs its flag and
    /// its unit id, so the warnings below are also reached for a format that Init switched off.
    /// </summary>
    void OnSdkInitialized()
    {
        if (_interstitialUnitID.Length == 0 && _rewardedUnitID.Length == 0 && _bannerUnitID.Length == 0)
            EngineConsole.Warning(Tag + "No any UnitID setup for this platform - " + Platform);
        if (_interstitialEnabled && _interstitialUnitID.Length > 0)
            InitializeInterstitialAds();
        else
            EngineConsole.Warning(Tag + "No interstitialUnitID setup for this platform - " + Platform);
        if (_rewardedEnabled && _rewardedUnitID.Length > 0)
            InitializeRewardedAds();
        else
            EngineConsole.Warning(Tag + "No rewardedUnitID setup for this platform - " + Platform);
        if (_bannerEnabled && _bannerUnitID.Length > 0)
            InitializeBannerAds();
        else
            EngineConsole.Warning(Tag + "No bannerUnitID setup for this platform - " + Platform);
        // Set even when no format could be loaded: it tells that the SDK runs, not that an ad is
        // ready.
        _initialized = true;
    }

    void InitializeInterstitialAds()
    {
        EngineConsole.Log(Tag + "InitializeInterstitialAds");
        LoadInterstitial();
    }

    void InitializeRewardedAds()
    {
        EngineConsole.Log(Tag + "InitializeRewardedAds");
        LoadRewardedAd();
    }

    void InitializeBannerAds()
    {
        // Only creates the banner; ShowBanner makes it visible.
        AdMediation.CreateBanner(_bannerUnitID);
        AdMediation.SetBannerBackgroundColor(_bannerUnitID, global::Platform.Color.Black);
        EngineConsole.Log(Tag + "InitializeBannerAds success");
    }

    void LoadInterstitial()
    {
        EngineConsole.Log(Tag + "LoadInterstitial");
        if (_interstitialUnitID.Length > 0)
            AdMediation.LoadInterstitial(_interstitialUnitID);
    }

    void LoadRewardedAd()
    {
        EngineConsole.Log(Tag + "LoadRewardedAd");
        if (_rewardedUnitID.Length > 0)
            AdMediation.LoadRewardedAd(_rewardedUnitID);
    }

    /// <summary>
    /// Waits 3 seconds before loading, so that repeated failures do not turn into a tight loop of
    /// requests. Each further failure starts this routine again, so the attempts go on until a load
    /// succeeds.
    /// </summary>
    IEnumerator LoadLater(Action load)
    {
        yield return Wait.Seconds(ReloadAfterFailureSeconds);
        load();
    }

    static string Platform => DeviceInfo.OsFamily;

    /// <summary>
    /// Each handler attached here needs its counterpart in Unsubscribe.
    /// </summary>
    void Subscribe()
    {
        if (_subscribed)
            return;
        _subscribed = true;
        AdMediation.SdkInitialized += OnSdkInitialized;
        AdMediation.InterstitialLoaded += OnInterstitialLoaded;
        AdMediation.InterstitialLoadFailed += OnInterstitialFailed;
        AdMediation.InterstitialDisplayFailed += OnInterstitialFailedToDisplay;
        AdMediation.InterstitialHidden += OnInterstitialDismissed;
        AdMediation.RewardedAdLoaded += OnRewardedAdLoaded;
        AdMediation.RewardedAdLoadFailed += OnRewardedAdFailed;
        AdMediation.RewardedAdDisplayFailed += OnRewardedAdFailedToDisplay;
        AdMediation.RewardedAdDisplayed += OnRewardedAdDisplayed;
        // Clicks share the handler of the displayed event, which does nothing.
        AdMediation.RewardedAdClicked += OnRewardedAdDisplayed;
        AdMediation.RewardedAdHidden += OnRewardedAdDismissed;
        AdMediation.RewardedAdReceivedReward += OnRewardedAdReceivedReward;
        AdMediation.AdRevenuePaid += OnAdRevenuePaid;
    }

    void Unsubscribe()
    {
        if (!_subscribed)
            return;
        _subscribed = false;
        AdMediation.SdkInitialized -= OnSdkInitialized;
        AdMediation.InterstitialLoaded -= OnInterstitialLoaded;
        AdMediation.InterstitialLoadFailed -= OnInterstitialFailed;
        AdMediation.InterstitialDisplayFailed -= OnInterstitialFailedToDisplay;
        AdMediation.InterstitialHidden -= OnInterstitialDismissed;
        AdMediation.RewardedAdLoaded -= OnRewardedAdLoaded;
        AdMediation.RewardedAdLoadFailed -= OnRewardedAdFailed;
        AdMediation.RewardedAdDisplayFailed -= OnRewardedAdFailedToDisplay;
        AdMediation.RewardedAdDisplayed -= OnRewardedAdDisplayed;
        AdMediation.RewardedAdClicked -= OnRewardedAdDisplayed;
        AdMediation.RewardedAdHidden -= OnRewardedAdDismissed;
        AdMediation.RewardedAdReceivedReward -= OnRewardedAdReceivedReward;
        AdMediation.AdRevenuePaid -= OnAdRevenuePaid;
    }

    void OnInterstitialLoaded(string unit)
    {
        // The SDK's events carry the unit they concern; other units are ignored here and in the
        // handlers below that make this check.
        if (unit != _interstitialUnitID)
            return;
        EngineConsole.Log(Tag + "OnInterstitialLoadedEvent");
        Batch(InterstitialReady);
    }

    void OnInterstitialFailed(string unit, int code)
    {
        if (unit != _interstitialUnitID)
            return;
        EngineConsole.Log(Tag + "OnInterstitialFailedEvent");
        StartRoutine(LoadLater(LoadInterstitial));
    }

    /// <summary>The show had begun, so the manager must hear that it ended: otherwise it would wait for a close that never comes.</summary>
    void OnInterstitialFailedToDisplay(string unit, int code)
    {
        if (unit != _interstitialUnitID)
            return;
        EngineConsole.Log(Tag + "InterstitialFailedToDisplayEvent");
        // Loads the next ad at once; the 3-second wait applies only to failed loads.
        LoadInterstitial();
        Batch(InterstitialDisplayFailed);
        Batch(RectChanged);
    }

    void OnInterstitialDismissed(string unit)
    {
        if (unit != _interstitialUnitID)
            return;
        EngineConsole.Log(Tag + "OnInterstitialDismissedEvent");
        LoadInterstitial();
        // The order of these calls is the order of delivery: listeners hear of the close before
        // the layout change.
        Batch(InterstitialClosed);
        Batch(RectChanged);
    }

    void OnRewardedAdLoaded(string unit)
    {
        if (unit != _rewardedUnitID)
            return;
        EngineConsole.Log(Tag + "OnRewardedAdLoadedEvent");
        Batch(RewardReady);
    }

    void OnRewardedAdFailed(string unit, int code)
    {
        if (unit != _rewardedUnitID)
            return;
        EngineConsole.Log(Tag + "OnRewardedAdFailedEvent");
        StartRoutine(LoadLater(LoadRewardedAd));
    }

    void OnRewardedAdFailedToDisplay(string unit, int code)
    {
        if (unit != _rewardedUnitID)
            return;
        EngineConsole.Log(Tag + "OnRewardedAdFailedToDisplayEvent");
        // The ad that failed is replaced right away, and the manager hears of the failure through
        // the batch.
        LoadRewardedAd();
        Batch(RewardErrorShowed);
    }

    /// <summary>
    /// Empty because ShowRewarded has already raised RewardStarted; acting here as well would
    /// report the start twice.
    /// </summary>
    void OnRewardedAdDisplayed(string unit)
    {
    }

    void OnRewardedAdDismissed(string unit)
    {
        if (unit != _rewardedUnitID)
            return;
        EngineConsole.Log(Tag + "OnRewardedAdDismissedEvent");
        LoadRewardedAd();
        // Raised on every dismissal, also after a reward was earned. A listener that has already
        // heard RewardCompleted must take this as the plain close and not as a cancelled reward.
        Batch(RewardCanceled);
        Batch(RectChanged);
    }

    void OnRewardedAdReceivedReward(string unit, string label, int amount)
    {
        if (unit != _rewardedUnitID)
            return;
        EngineConsole.Log(Tag + "OnRewardedAdReceivedRewardEvent");
        // The SDK's label and amount are not passed on, so the listener decides what to credit. No
        // new ad is loaded here, because the dismissal does that.
        Batch(RewardCompleted);
        Batch(RectChanged);
    }

    /// <summary>
    /// Takes revenue from all units without a check and reports it directly, not through the batch.
    /// </summary>
    void OnAdRevenuePaid(string unit, AdInfo info)
    {
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "Applovin: OnAdRevenuePaidEvent : revenue:{0} NetworkName:{1} AdFormat:{2} Placement:{3}",
            info.Revenue, info.NetworkName, info.AdFormat, info.Placement));
        // Zero or negative revenue is logged above but not reported, and without an analytics
        // manager nothing is reported.
        if (info.Revenue > 0)
            _analytics?.AdRevenue(Usd, info.Revenue, info.NetworkName, info.AdFormat, info.Placement);
    }
}
