/*
 * Stands between the game and the store's ad network. OnStart picks the adapter for the current
 * store and wires its events to the handlers here. A readiness question goes through this
 * manager's switch, the offer list, the condition commands and last the adapter's loaded ad. A
 * show stores its place and callbacks before it calls the adapter, and the adapter's events later
 * use them up: Settle does so for rewarded videos, EndInterstitial for interstitials. Both kinds
 * share CurrentAdsPlace, while offers, player and server time are looked up through Core.
 */
using System.Globalization;
using Engine;
using Engine.Audio.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Project.Ads;

/// <summary>
/// The game's ad service: it decides from the game server's offers and their conditions whether a rewarded video,
/// an interstitial or a banner may show at a place, drives the store's ad network, and turns the network's
/// callbacks into events, muting, analytics and reports to the game server. Each show has one outcome: the first
/// of completed, canceled or failed settles it, and its callbacks always answer, refusals included.
/// </summary>
public sealed class RizurIviRizurav : Behaviour, IAdsManager
{
    const string RewardDateKey = "ADS_REWARD_DATE_KEY";
    const string Undefined = "undefined";

    /// <summary>
    /// Shared by all instances: only the first manager to start binds itself and creates an
    /// adapter, and later ones stay idle.
    /// </summary>
    static bool _initialized;
    static IFacade? _core;

    /// <summary>
    /// AdsObjects sets this field from the remote configuration by its name as text, so a rename
    /// here must be made there too.
    /// </summary>
    [Serialized] bool _rewardedEnabled = true;
    [Serialized] bool _interstitialEnabled = true;
    [Serialized] bool _bannerEnabled = true;
    [Serialized] public List<AdsPlaceBannerModel> BannerPlaces = [];
    [Serialized] public List<AdsServiceStoreConfig> Stores = [];

    IAdsPlatform? _adsPlatform;
    IAnalyticsManager? _analyticsManager;
    bool _isAdsShowedNow;
    PLACE _currentAdsPlace;
    string _currentCustomReward = "";
    Action? _currentOnSuccess;
    Action? _currentOnFailure;
    /// <summary>
    /// True while no rewarded show waits for its outcome, so a stray outcome before the first show
    /// is ignored as well.
    /// </summary>
    bool _rewardSettled = true;
    Action? _interstitialOnShowed;
    Action? _interstitialOnClosed;
    PLACE _interstitialAdsPlace = PLACE.none;
    /// <summary>
    /// True from the call to the adapter until the first close or display failure; a second end of
    /// the same interstitial is dropped.
    /// </summary>
    bool _interstitialOpen;
    /// <summary>
    /// Set by a rewarded video at PLACE.rewards and used up by the next IsAnyInterstitialReady, so
    /// that an interstitial does not follow that video at once.
    /// </summary>
    bool _skipInterstitial;
    bool _bannerShowed;
    PLACE _currentBannerAdsPlace = PLACE.none;

    public event Action? RectChanged;
    public event Action? RewardReady;
    public event Action<PLACE>? RewardStarted;
    public event Action<PLACE, string>? RewardCompleted;
    public event Action<PLACE>? RewardErrorShowed;
    public event Action<PLACE>? RewardCanceled;
    public event Action? BannerShowed;
    public event Action? InterstitialReady;
    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;

    /// <summary>The game's core; found on first use. Tests hand in their own.</summary>
    public static IFacade? Core
    {
        // Kept after the first lookup; setting null makes the next read look it up again.
        get => _core ??= Facade.GetOrNewCore<ProjectFacade>();
        set => _core = value;
    }

    /// <summary>Lets a new run start a manager again (tests).</summary>
    public static void ResetForTests() => (_initialized, _core) = (false, null);

    public string AdsPlatformName => _adsPlatform?.PlatformName ?? Undefined;

    PLACE CurrentAdsPlace
    {
        get => _currentAdsPlace;
        set
        {
            _currentAdsPlace = value;
            Log.Debug(string.Format(CultureInfo.InvariantCulture, "set _currentAdsPlace = {0}", value));
        }
    }

    protected override void OnStart()
    {
        if (_initialized)
            return;
        _initialized = true;
        // Bound before an adapter is found, so the service exists in a store without a network
        // too; its calls then refuse.
        ServiceLocator.Bind<IAdsManager>(this);
        Log.Debug("RizurIviRizurav: Start");
        // May be null, which is why each analytics call checks it first.
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(true);
        Log.Debug("Foreach STORE Ads Platforms init");
        var store = StoreConstants.GetCurrentStore();
        foreach (var entry in Stores)
        {
            Log.Debug("CurrentStore " + store);
            // The first entry of this store whose template carries an adapter wins; an entry
            // without a template or adapter lets the search go on.
            if (entry.Store != store || entry.Template is null)
                continue;
            Log.Debug("Init store " + entry.Store);
            var adapter = SceneObject.Instantiate(entry.Template, Owner).GetComponent<IAdsPlatform>();
            if (adapter is null)
                continue;
            _adsPlatform = adapter;
            // All events are wired before Init, so that nothing the adapter raises during Init is
            // missed.
            adapter.RewardReady += () => RewardReady?.Invoke();
            adapter.RewardStarted += OnRewardStarted;
            adapter.RewardCompleted += OnRewardCompleted;
            adapter.RewardErrorShowed += OnRewardErrorShowed;
            adapter.RewardCanceled += OnRewardCanceled;
            adapter.InterstitialReady += () => InterstitialReady?.Invoke();
            adapter.InterstitialShowed += OnInterstitialShowed;
            adapter.InterstitialClosed += OnInterstitialClosed;
            adapter.InterstitialDisplayFailed += OnInterstitialDisplayFailed;
            adapter.RectChanged += () => RectChanged?.Invoke();
            // The adapter receives the switches as they are now. DisableAd later changes only this
            // manager's own flags and hides the banners.
            adapter.Init(_rewardedEnabled, _interstitialEnabled, _bannerEnabled, true);
            break;
        }
        if (_adsPlatform is null)
            Log.Warn(string.Format(CultureInfo.InvariantCulture, "RizurIviRizurav: Can't find IAdsPlatform for this store {0}. Please attach valid Ads platform.", store));
    }

    public bool IsAdsAvailibleOnThisStore() => _adsPlatform is not null;

    public bool IsAdsShowedNow() => _isAdsShowedNow;

    public bool IsBannerShowed() => _bannerShowed;

    public PLACE GetCurrentBannerAdsPlace() => _currentBannerAdsPlace;

    /// <summary>
    /// Null without an initialized adapter, which callers must tell apart from an empty map.
    /// </summary>
    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => _adsPlatform is { } adapter && adapter.isInitialized() ? adapter.GetBannerOffset() : null;

    public string GetInterstitialCustomData(PLACE place) => "";

    public string GetRewardCustomData(PLACE place) => "";

    public string GetAdsPlaceRewardString(PLACE place) => "";

    public int GetAdsPlaceRewardInt(PLACE place) => 0;

    public CurrencyReward[] GetAdsPlaceRewardCurrency(PLACE place) => [];

    public void ProlongInterstitialIntervalDelayTime(PLACE place)
    {
    }

    public void DisableAd()
    {
        // Rewarded videos stay available. The banners are hidden only on the change from on to
        // off, so a repeated call does nothing more.
        _interstitialEnabled = false;
        if (!_bannerEnabled)
            return;
        _bannerEnabled = false;
        HideBanners();
    }

    bool IsGlobalRewardedReady(PLACE place)
    {
        if (!_rewardedEnabled)
        {
            Log.Debug("RizurIviRizurav: IsGlobalRewardedReady _rewardedEnabled false");
            return false;
        }
        if (Videos?.HasData(place) != true)
        {
            Log.Debug("RizurIviRizurav: Reward Place with name (" + place + ") was not founded");
            return false;
        }
        // The notice carries the question out and the answer back: the condition commands fill its
        // mask while SendNotice runs, so they have to finish before it returns.
        var notice = new RewardedVideoConditionNotice { RewardedVideoCode = place };
        Core?.SendNotice(RewardedVideoNoticeKey.CheckRewardedVideoConditions, notice);
        Log.Debug("rewardedVideoConditionNotice.ConditionsMask: " + notice.ConditionsMask);
        // Every condition has to hold; one missing bit refuses the video.
        return notice.ConditionsMask == RewardedVideoCondition.All;
    }

    /// <summary>
    /// Says whether a video could start now: the place has an offer, its conditions hold, and the
    /// network has an ad loaded. It changes nothing, so it may be asked repeatedly.
    /// </summary>
    public bool IsAnyRewardedReady(PLACE place)
    {
        if (_adsPlatform is not { } adapter)
            return false;
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "IsAnyRewardedReady(), adsPlaceName: {0}", place));
        var global = IsGlobalRewardedReady(place);
        Log.Debug("IsGlobalRewardedReady() " + global);
        if (!global || !adapter.isInitialized())
            return false;
        var ready = adapter.IsRewardedReady();
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "{0}.IsRewardedReady() {1}", adapter, ready));
        return ready;
    }

    public void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null)
    {
        // The refusals up to the readiness check call onFailure directly and leave the stored
        // callbacks alone, so a refused request does not disturb a show that is already running.
        if (_adsPlatform is not { } adapter)
        {
            onFailure?.Invoke();
            return;
        }
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "RizurIviRizurav: ShowRewarded() adsPlaceName: {0}, _rewardedEnabled {1}", place, _rewardedEnabled));
        if (!IsGlobalRewardedReady(place) || !adapter.isInitialized())
        {
            onFailure?.Invoke();
            return;
        }
        if (place == PLACE.rewards)
            _skipInterstitial = true;
        CurrentAdsPlace = place;
        if (place == PLACE.Loading)
            Log.Error("Wrong PLACE='Loading' in ShowRewarded");
        (_currentCustomReward, _currentOnSuccess, _currentOnFailure, _rewardSettled) = (customReward, onSuccess, onFailure, false);
        // Counts the player's click, so it is sent before it is known whether an ad is loaded.
        SendRewardEvents("pl_ads_rewarded_button_click", place);
        Videos?.SetNextVideoCode(PLACE.none);
        // Must be set before the adapter is called: OnRewardCompleted pays this place, and the
        // server's completion answer reads it again later.
        Videos?.SetLastVideoCode(place);
        // From here the callbacks are stored, so a missing ad is settled like any other failure;
        // otherwise the show would stay open.
        if (!adapter.IsRewardedReady())
        {
            Log.Debug("RizurIviRizurav: no any reward ads ready");
            RewardErrorShowed?.Invoke(CurrentAdsPlace);
            Settle()?.Failure?.Invoke();
            return;
        }
        adapter.ShowRewarded(place);
        if (Videos?.GetData(place) is { } offer && (int)offer.ShowPeriod * 60 > 0)
            StoredPrefs.SetString(RewardDateKey + place, ServerNow.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The place's cooldown left; zero or less when it may show.</summary>
    public TimeSpan GetTimeForRewardedReady(PLACE place)
    {
        // Without an offer list or a show period there is nothing to wait for.
        if (Videos?.GetData(place) is not { } offer || offer.ShowPeriod <= 0)
            return TimeSpan.Zero;
        var history = Player?.RewardedVideoHistory is { } all && all.TryGetValue(place, out var element) ? element : (PlayerRewardedVideoHistoryElement?)null;
        var now = ServerNow;
        // A place without history counts as shown at the epoch, so long ago that any usual period
        // is over.
        var sinceShown = now - (history?.LastShownDate ?? TimeUtil.Epoch);
        var sinceCompleted = now - (history?.LastCompletedDate ?? TimeUtil.Epoch);
        if (offer.ActiveInterval != -1)
        {
            // Inside the active window the wait is zero if the last showing was not completed.
            // With an interval of 600, a showing 5 minutes ago and a completion yesterday give
            // zero; with a completion 2 minutes ago the period counts instead.
            if (history is null || (sinceShown.TotalSeconds <= offer.ActiveInterval && sinceCompleted.TotalSeconds > offer.ActiveInterval))
                return TimeSpan.Zero;
        }
        else if (sinceShown.TotalHours >= offer.ShowPeriod)
        {
            return TimeSpan.Zero;
        }
        // A period of 4 hours and a showing 5 minutes ago leave 3 hours 55 minutes. With an active
        // interval set, an elapsed period also arrives here and gives a negative time: 5 hours ago
        // leaves minus 1 hour.
        return TimeSpan.FromHours(offer.ShowPeriod) - sinceShown;
    }

    void OnRewardStarted()
    {
        Log.Debug("RizurIviRizurav.OnRewardStarted");
        // Stays true until one of the three outcomes. The sound is muted here too, and each
        // outcome turns it on again.
        _isAdsShowedNow = true;
        RewardStarted?.Invoke(CurrentAdsPlace);
        SendRewardEvents("pl_ads_rewarded_showed", CurrentAdsPlace);
        Core?.SendNotice(AudioNoticeKey.Mute);
    }

    void OnRewardCompleted()
    {
        // The place noted in ShowRewarded; CurrentAdsPlace stands in only when there is no offer
        // list.
        var place = Videos?.GetLastVideoCode() ?? CurrentAdsPlace;
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "RizurIviRizurav.OnRewardCompleted(), _currentAdsPlace: {0}, LastVideoCode: {1}", CurrentAdsPlace, place));
        // Keeps a repeated completion from paying twice, since the requests below are sent only
        // for the first outcome.
        if (Settle() is not { } outcome)
            return;
        _isAdsShowedNow = false;
        RewardCompleted?.Invoke(place, _currentCustomReward);
        outcome.Success?.Invoke();
        // Both requests carry just the place. The amounts come back in the pay answer, and its
        // command adds them to the player.
        Core?.SendNotice("PayRewardedVideoRequest", place);
        Core?.SendNotice("RewardedVideoCompletedRequest", place);
        Core?.SendNotice(AudioNoticeKey.UnMute);
        // The analytics report the reward named in the offer, one event for each currency, not
        // what the server finally pays.
        if (_analyticsManager is null || Videos?.GetData(place).Reward is not { } reward)
            return;
        foreach (var (currency, amount) in reward)
        {
            // What the player holds at this moment, as the payment is not added here; currencies
            // other than credits and boosters report 0.
            var balance = currency switch
            {
                "credits" => Player?.Credits ?? 0,
                "boosters" => (Player as Users.IProjectPlayerProxy)?.BoosterCount ?? 0,
                _ => 0,
            };
            _analyticsManager.CustomEvent("pl_ads_rewarded_complete", 0, new Dictionary<string, object>
            {
                ["pr_placement"] = place.ToString(),
                ["pr_currency"] = currency,
                ["pr_amount"] = amount ?? "",
                ["pr_balance_amount"] = balance,
            });
        }
    }

    void OnRewardCanceled()
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "RizurIviRizurav.OnRewardCanceled, CurrentAdsPlace - {0}", CurrentAdsPlace));
        // A cancel that follows a completion ends here, so onFailure is never called after
        // onSuccess for the same show.
        if (Settle() is not { } outcome)
            return;
        _isAdsShowedNow = false;
        RewardCanceled?.Invoke(CurrentAdsPlace);
        outcome.Failure?.Invoke();
        SendRewardEvents("pl_ads_rewarded_canceled", CurrentAdsPlace);
        Core?.SendNotice(AudioNoticeKey.UnMute);
    }

    void OnRewardErrorShowed()
    {
        Log.Warn("RizurIviRizurav.OnRewardErrorShowed");
        // A failure of an already settled show is ignored, and so sends no second failure, event
        // or analytics.
        if (Settle() is not { } outcome)
            return;
        _isAdsShowedNow = false;
        RewardErrorShowed?.Invoke(CurrentAdsPlace);
        outcome.Failure?.Invoke();
        _analyticsManager?.CustomEvent("pl_ads_rewarded_error", 0, new Dictionary<string, object> { ["pr_placement"] = CurrentAdsPlace.ToString() });
        Core?.SendNotice(AudioNoticeKey.UnMute);
    }

    /// <summary>The callbacks of the running show, once: a later outcome of the same show is ignored.</summary>
    (Action? Success, Action? Failure)? Settle()
    {
        if (_rewardSettled)
        {
            Log.Debug("RizurIviRizurav: the show has its outcome already");
            return null;
        }
        // Taken out before the fields are cleared, and before anything is called. A callback may
        // then start another show, whose new callbacks are not wiped by this one.
        var outcome = (_currentOnSuccess, _currentOnFailure);
        (_rewardSettled, _currentOnSuccess, _currentOnFailure) = (true, null, null);
        return outcome;
    }

    bool IsInterstitialGlobalReady(PLACE place, bool increaseCounter)
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "IsInterstitialGlobalReady(adsPlaceName={0}, increaseCounter={1}", place, increaseCounter));
        if (!_interstitialEnabled)
        {
            Log.Debug("RizurIviRizurav: IsInterstitialReady _interstitialEnabled false");
            return false;
        }
        // A place without an offer is refused before any condition is asked; this check also
        // proves that Core exists for the calls below.
        if (Core?.RetrieveProxy<InterstitialAdListProxy>(typeof(InterstitialAdListProxy))?.HasData(place) != true)
        {
            Log.Debug("RizurIviRizurav: Interstitial Place with name (" + place + ") was not founded");
            return false;
        }
        var notice = new InterstitialAdConditionNotice { InterstitialAdCode = place };
        Core.SendNotice(InterstitialAdNoticeKey.CheckInterstitialAdConditions, notice);
        // The logged result holds the bits in which the mask differs from All, so it shows which
        // conditions failed; an empty one means that all held.
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "IsInterstitialGlobalReady result: {0}, mask: {1}", notice.ConditionsMask ^ InterstitialAdCondition.All, notice.ConditionsMask));
        return notice.ConditionsMask == InterstitialAdCondition.All;
    }

    public bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false)
    {
        if (_adsPlatform is not { } adapter)
            return false;
        // Asking uses the skip up: the first question after a video at PLACE.rewards gets false
        // for whatever place it names, and the next one is judged normally.
        if (_skipInterstitial)
        {
            _skipInterstitial = false;
            return false;
        }
        if (!adapter.isInitialized())
            return false;
        var global = IsInterstitialGlobalReady(place, increaseCounter);
        var loaded = adapter.IsInterstitialReady();
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "isInterstitialGlobalReady: {0}, adsPlatformIsInterstitialReady: {1}", global, loaded));
        return global && loaded;
    }

    public void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null)
    {
        // Each refusal in this method calls onClosed, so a flow that continues after the ad is not
        // stuck; onShowed is called only when the ad really appears.
        if (_adsPlatform is not { } adapter)
        {
            onClosed?.Invoke();
            return;
        }
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "RizurIviRizurav: ShowInterstitial adsPlaceName: {0}", place));
        if (!IsInterstitialGlobalReady(place, true))
        {
            onClosed?.Invoke();
            return;
        }
        // Set before the remaining checks and shared with rewarded videos; the shown and closed
        // events read their place from it.
        CurrentAdsPlace = place;
        if (place == PLACE.Loading)
            Log.Error("Wrong PLACE='Loading' in ShowInterstitial");
        if (!adapter.isInitialized())
        {
            onClosed?.Invoke();
            return;
        }
        if (!adapter.IsInterstitialReady())
        {
            Log.Warn("RizurIviRizurav: no any interstitial ads ready");
            // With no ad loaded the game moves on as if one had closed: the place's next scene is
            // asked for, then onClosed is called.
            ShowNextScene(place);
            onClosed?.Invoke();
            return;
        }
        Core?.SendNotice("InterstitialAdShownRequest", place);
        (_interstitialAdsPlace, _interstitialOnShowed, _interstitialOnClosed, _interstitialOpen) = (place, onShowed, onClosed, true);
        // Called last, because the adapter's events rely on the state set just above: without the
        // open flag EndInterstitial would drop the close, and onClosed would never come.
        adapter.ShowInterstitial(place);
    }

    void OnInterstitialShowed()
    {
        InterstitialShowed?.Invoke();
        SendRewardEvents("pl_ads_insterstitial_showed", CurrentAdsPlace);
        Core?.SendNotice(AudioNoticeKey.Mute);
        // Cleared before it is called, so a repeated event does not call it twice.
        var onShowed = _interstitialOnShowed;
        _interstitialOnShowed = null;
        onShowed?.Invoke();
    }

    void OnInterstitialClosed() => EndInterstitial(seen: true);

    /// <summary>An interstitial that could not be displayed ends like a closed one, but was not watched: nothing is reported or paid.</summary>
    void OnInterstitialDisplayFailed() => EndInterstitial(seen: false);

    void EndInterstitial(bool seen)
    {
        // Close and display failure share this exit, and the first of them wins; the other finds
        // the flag cleared and does nothing.
        if (!_interstitialOpen)
            return;
        _interstitialOpen = false;
        InterstitialClosed?.Invoke();
        _analyticsManager?.CustomEvent("pl_ads_insterstitial_closed", 0, new Dictionary<string, object> { ["pr_placement"] = CurrentAdsPlace.ToString() });
        Core?.SendNotice(AudioNoticeKey.UnMute);
        // Only a watched ad is reported as completed and paid. The scene change and onClosed below
        // happen either way, so a failed ad does not hold the player up.
        if (seen)
        {
            Core?.SendNotice("InterstitialAdCompletedRequest", _interstitialAdsPlace);
            Core?.SendNotice("PayInterstitialAdRequest", _interstitialAdsPlace);
        }
        // Has to come after the two requests, because it resets the place they carry to none.
        ShowNextScene(_interstitialAdsPlace);
        // Copied and cleared before the call, so that an interstitial started inside the callback
        // keeps its own callbacks.
        var onClosed = _interstitialOnClosed;
        (_interstitialOnShowed, _interstitialOnClosed) = (null, null);
        onClosed?.Invoke();
    }

    void ShowNextScene(PLACE place)
    {
        // Login and lobby both lead to the lobby, and the card choice to its own scene; other
        // places ask for no scene, but the stored place is still reset.
        var scene = place switch
        {
            PLACE.login or PLACE.lobby => "Lobby",
            PLACE.choose_cards => "ChooseCards",
            _ => null,
        };
        if (scene is not null)
            Core?.SendNotice(UINoticeKey.ShowSceneAfterInterstitialAd, scene);
        _interstitialAdsPlace = PLACE.none;
    }

    public bool IsBannerReady(PLACE place)
    {
        if (_adsPlatform is not { } adapter || !adapter.isInitialized())
            return false;
        if (!_bannerEnabled)
        {
            Log.Debug("RizurIviRizurav: IsBannerReady _bannerEnabled false");
            return false;
        }
        // The loop runs on after a match, so one disabled entry refuses the place even if another
        // entry for it is enabled. The adapter is asked only when an entry matched and none was
        // disabled.
        var matched = false;
        foreach (var model in BannerPlaces)
        {
            if (ConstantsConvert.StringToPlace(model.Name) != place)
                continue;
            if (!model.Enabled)
                return false;
            matched = true;
        }
        if (matched)
            return adapter.IsBannerReady();
        Log.Debug("RizurIviRizurav: Banner Place with name (" + place + ") was not founded");
        return false;
    }

    public void ShowBanner(PLACE place)
    {
        if (_adsPlatform is not { } adapter)
            return;
        Log.Debug("RizurIviRizurav: ShowBanner _bannerEnabled " + _bannerEnabled + " adsPlaceName " + place);
        if (!adapter.isInitialized() || !IsBannerReady(place))
            return;
        if (AdsPlaceBannerModel.LayoutOf(BannerPlaces, place) is not (var type, var position))
            return;
        if (!adapter.IsBannerReady())
        {
            Log.Warn("RizurIviRizurav: no any banner ads ready");
            return;
        }
        adapter.ShowBanner(type, position, place);
        (_bannerShowed, _currentBannerAdsPlace) = (true, place);
        // Raised after the state is set, so a listener that asks IsBannerShowed or the current
        // banner place gets the new answer.
        BannerShowed?.Invoke();
        _analyticsManager?.CustomEvent("pl_ads_banner_showed", 0, new Dictionary<string, object> { ["pr_placement"] = place.ToString() });
    }

    public void HideBanners()
    {
        if (_adsPlatform is not { } adapter || !adapter.isInitialized())
            return;
        Log.Debug("RizurIviRizurav: HideBanner");
        adapter.HideBanners();
        // The place of the last banner is kept, so only IsBannerShowed tells whether one is
        // visible.
        _bannerShowed = false;
    }

    /// <summary>
    /// Looked up at each use, as are the player and the time below, so that a replaced Core takes
    /// effect at once.
    /// </summary>
    RewardedVideoListProxy? Videos => Core?.RetrieveProxy<RewardedVideoListProxy>(typeof(RewardedVideoListProxy));

    IPlayerProxy? Player => Core?.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy));

    /// <summary>
    /// Cooldowns are measured in the server's time; the device clock serves only when there is no
    /// time service.
    /// </summary>
    DateTime ServerNow => Core?.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;

    void SendRewardEvents(string eventKey, PLACE place)
    {
        if (_analyticsManager is null || Videos?.GetData(place).Reward is not { } reward)
            return;
        // One event for each reward entry: an offer of 5 credits and 1 booster sends two, and an
        // offer without a reward sends none.
        foreach (var (currency, amount) in reward)
        {
            _analyticsManager.CustomEvent(eventKey, 0, new Dictionary<string, object>
            {
                ["pr_placement"] = place.ToString(),
                ["pr_currency"] = currency,
                ["pr_amount"] = amount ?? "",
            });
        }
    }
}
