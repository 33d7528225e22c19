/*
 * Sits between game code and one ad network adapter: callers name a place, the service checks the
 * config records for it and then passes the show on. Load has to run first, because it creates the
 * adapter, subscribes to its events and calls Init. Rewarded and interstitial shows store their
 * place and callbacks in the _current fields, and the adapter's events read these later to notify,
 * pay, report and release the audio. OnFrame runs down two timers that hold back interstitials and
 * app-open ads. The no-ads flag blocks interstitials, banners and app-open ads but leaves rewarded
 * ads available.
 */
using System.Collections;
using System.Globalization;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Korvane.UserInfo;
using Platform.Audio;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Ads;

/// <summary>
/// The maker's configured ad service: one network adapter per store, and per place the rules of its record:
/// rest times, click counters, intervals and cooldowns; it credits a rewarded place's currencies, honours the
/// no-ads purchase and pauses all game audio while an ad is on screen. Each rewarded show has one outcome.
/// </summary>
public sealed class AdsService : ServiceWithConfig<AdsServiceConfig>, IAdsManager
{
    /// <summary>
    /// The place's text is appended to this prefix, so each place has its own stored time. Changing
    /// the prefix or a place's text loses the cooldowns already stored on devices.
    /// </summary>
    const string RewardDateKey = "ADS_REWARD_DATE_KEY";
    const string Undefined = "undefined";

    ICurrencyManager? _currencyManager;
    IAnalyticsManager? _analyticsManager;
    IUserInfoService? _userInfoService;
    IAdsPlatform? _adsPlatform;
    bool _adsDisabled;
    /// <summary>
    /// True from the adapter's RewardStarted until the show's outcome. Interstitials are refused
    /// meanwhile, and a cancel or error counts only while it is set.
    /// </summary>
    bool _rewardedShowing;
    /// <summary>
    /// Starts true because no show is open yet, so a stray completion before the first ShowRewarded
    /// pays nothing.
    /// </summary>
    bool _rewardSettled = true;
    float _timerInterstitial;
    float _timerAppOpen;
    PLACE _currentPlace;
    string _currentCustomReward = "";
    Action? _currentOnSuccess;
    Action? _currentOnFailure;
    Action? _currentOnShowed;
    Action? _currentOnClosed;
    bool _bannerShowing;
    PLACE _currentBannerPlace;
    /// <summary>
    /// Both counter arrays run parallel to InterstitialPlaces by index and live in memory only, so
    /// they start from zero in each run.
    /// </summary>
    int[]? _clickCounters;
    int[]? _firstSessionClickCounters;
    DateTime _pauseTime = DeviceClock.Current.LocalNow;

    /// <summary>
    /// The declarations register this class as IAdsManager and let the container fill the private
    /// service fields. Load reads the currency and user-info services, so they must be injected
    /// before it for the no-ads and app-open checks to work.
    /// </summary>
    static AdsService()
    {
        ServiceDeclarations.ServiceBind<AdsService>(typeof(IAdsManager));
        ServiceDeclarations.InjectService<AdsService, ICurrencyManager>((service, manager) => service._currencyManager = manager);
        ServiceDeclarations.InjectService<AdsService, IAnalyticsManager>((service, manager) => service._analyticsManager = manager);
        ServiceDeclarations.InjectService<AdsService, IUserInfoService>((service, manager) => service._userInfoService = manager);
    }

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

    /// <summary>A test-lab device runs without ads; a desktop is never one.</summary>
    public static bool IsTestEnvironment { get; set; }

    public string AdsPlatformName => _adsPlatform?.PlatformName ?? Undefined;

    /// <summary>
    /// A missing config array reads as empty, so lookups simply find no record and the place counts
    /// as not ready.
    /// </summary>
    AdsPlaceRewardedModel[] RewardedPlaces => Config._adsPlacesRewarded ?? [];

    AdsPlaceInterstitialModel[] InterstitialPlaces => Config._adsPlacesInterstitial ?? [];

    AdsPlaceBannerModel[] BannerPlaces => Config._adsPlacesBanner ?? [];

    public override void Load()
    {
        EngineConsole.Log("AdsService: Load");
        LoadServiceConfig();
        // A test device completes loading without an adapter. With _adsPlatform left null, the
        // readiness checks answer false.
        if (IsTestEnvironment)
        {
            ServiceLoadingComplete();
            return;
        }
        var store = StoreConstants.GetCurrentStore();
        foreach (var entry in Config.Stores ?? [])
        {
            // The loop does not stop at the first match: with several templates for one store,
            // each is instantiated and the last one carrying an IAdsPlatform becomes the adapter.
            if (entry.Store != store || entry.Template is null)
                continue;
            var copy = SceneObject.Instantiate(entry.Template, Owner);
            copy.SetActive(true);
            if (copy.GetComponent<IAdsPlatform>() is { } adapter)
                _adsPlatform = adapter;
        }
        // Has to come before Init, which is told which formats to enable. A player who already
        // owns no-ads then starts with interstitials, banners and app-open ads off.
        CheckNoAds();
        if (_adsPlatform is { } platform)
        {
            platform.RewardReady += () => RewardReady?.Invoke();
            platform.RewardStarted += OnRewardStarted;
            platform.RewardCompleted += OnRewardCompleted;
            platform.RewardErrorShowed += OnRewardErrorShowed;
            platform.RewardCanceled += OnRewardCanceled;
            platform.InterstitialReady += () => InterstitialReady?.Invoke();
            platform.InterstitialShowed += OnInterstitialShowed;
            platform.InterstitialClosed += OnInterstitialClosed;
            // A failed display takes the same path as a close, so the caller's onClosed still runs
            // and the audio is released.
            platform.InterstitialDisplayFailed += OnInterstitialClosed;
            platform.RectChanged += () => RectChanged?.Invoke();
            platform.Init(Config.RewardedEnabled, Config._interstitialEnabled && !_adsDisabled, Config._bannerEnabled && !_adsDisabled, Config._appOpenEnabled && !_adsDisabled);
        }
        else
        {
            EngineConsole.Warning("AdsService: Can't find IAdsPlatform on object. Please attach valid Ads platform.");
        }
        _currencyManager?.AddBalanceChangeObserver(CURRENCY.Noads, OnNoAdsBalance);
        if (Config._appOpenEnabled && _userInfoService is null)
            EngineConsole.Error("Add UserInfoService in loader for AppOpen ads feature!");
        // This branch leaves loading unfinished on purpose: AppOpenWait calls FinishLoading when
        // its wait is over. With a start session of 3, a player whose SessionCount is 2 skips the
        // wait and loading completes at once.
        if (Config._appOpenEnabled && !_adsDisabled && _adsPlatform?.IsSupportAppOpen() == true && _userInfoService is { } user && user.SessionCount >= Config._appOpenStartSession)
        {
            StartRoutine(AppOpenWait());
            return;
        }
        FinishLoading();
    }

    void FinishLoading()
    {
        EngineConsole.Log("AdsService : LoadCompleted");
        // The guard keeps completion from being reported twice.
        if (!IsLoaded)
            ServiceLoadingComplete();
    }

    /// <summary>
    /// A balance of 1 or more makes CheckNoAds read the manager again and disable ads. A lower
    /// balance is only logged, since nothing in this class clears _adsDisabled.
    /// </summary>
    void OnNoAdsBalance(int balance)
    {
        if (balance >= 1)
        {
            EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "AdsService OnCurrencyAddedCurrencyDepend count {0}", balance));
            CheckNoAds();
            return;
        }
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "AdsService OnCurrencyAddedCurrencyDepend else count {0}", balance));
    }

    void CheckNoAds()
    {
        if (_currencyManager is { } currencies && currencies.GetCurrency(CURRENCY.Noads) > 0)
            DisableAd();
    }

    public void DisableAd()
    {
        EngineConsole.Log("AdsService: Disable ad");
        _adsDisabled = true;
        HideBanners();
    }

    public bool IsAdsAvailibleOnThisStore() => _adsPlatform is not null;

    public bool IsAdsShowedNow() => _rewardedShowing;

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => _adsPlatform?.GetBannerOffset();

    protected override void OnFrame()
    {
        // Unscaled time keeps both timers running when the game's time scale is zero. They may end
        // slightly below zero, so the checks compare with zero as a bound and not for equality.
        var delta = (float)FrameTime.UnscaledDelta;
        if (_timerInterstitial > 0f)
            _timerInterstitial -= delta;
        if (_timerAppOpen > 0f)
            _timerAppOpen -= delta;
    }

    /// <summary>
    /// Looks at every record with the place's name, and a single one that is disabled or still
    /// cooling down refuses the place. The adapter's own readiness is left to the callers.
    /// </summary>
    bool IsGlobalRewardedReady(PLACE place)
    {
        if (_adsPlatform is null)
            return false;
        if (!Config.RewardedEnabled)
        {
            EngineConsole.Log("AdsService: IsInterstitialReady _rewardedEnabled false");
            return false;
        }
        var found = false;
        foreach (var entry in RewardedPlaces)
        {
            if (ConstantsConvert.StringToPlace(entry.Name) != place)
                continue;
            if (entry.MinutesInterval > 0 && GetTimeForRewardedReady(place) > TimeSpan.Zero)
                return false;
            if (!entry.Enabled)
                return false;
            found = true;
        }
        if (!found)
            EngineConsole.Log("AdsService: Reward Place with name (" + place + ") was not founded");
        return found;
    }

    public bool IsAnyRewardedReady(PLACE place) => IsGlobalRewardedReady(place) && _adsPlatform!.IsRewardedReady();

    /// <summary>The place's cooldown left since its last rewarded ad started; zero without a cooldown or a stored start.</summary>
    public TimeSpan GetTimeForRewardedReady(PLACE place)
    {
        var minutes = LastRewarded(place)?.MinutesInterval ?? 0;
        // The time is written and parsed with the invariant culture, so a change of device
        // language does not break it. A missing or unreadable value means no cooldown.
        if (minutes <= 0 || !DateTime.TryParse(StoredPrefs.GetString(RewardDateKey + place), CultureInfo.InvariantCulture, DateTimeStyles.None, out var started))
            return TimeSpan.Zero;
        // The result can be negative. With 30 minutes and a start at 12:00, 12:10 gives 20 minutes
        // left and 12:45 gives minus 15, so callers should test for greater than zero.
        return started + TimeSpan.FromMinutes(minutes) - DeviceClock.Current.LocalNow;
    }

    public void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null)
    {
        if (_adsPlatform is not { } platform)
            return;
        EngineConsole.Log("AdsService: ShowRewarded : _rewardedEnabled " + Config.RewardedEnabled);
        if (!IsGlobalRewardedReady(place) || IsTestEnvironment)
        {
            onFailure?.Invoke();
            return;
        }
        (_currentPlace, _currentCustomReward, _currentOnSuccess, _currentOnFailure) = (place, customReward, onSuccess, onFailure);
        if (!platform.IsRewardedReady())
        {
            EngineConsole.Log("AdsService: no any reward ads ready");
            RewardErrorShowed?.Invoke(_currentPlace);
            return;
        }
        // The show must be open before the adapter is called, because an adapter may complete
        // inside ShowRewarded, as AdsPlatformPlaceholder does. Set afterwards, the flag would make
        // that completion pay nothing.
        _rewardSettled = false;
        platform.ShowRewarded(place);
        if (LastRewarded(place)?.MinutesInterval > 0)
            StoredPrefs.SetString(RewardDateKey + place, DeviceClock.Current.LocalNow.ToString(CultureInfo.InvariantCulture));
        // Keeps an app-open ad from following straight after this one, for instance when the app
        // resumes from a pause.
        _timerAppOpen = Config._appOpenAfterAnotherAdMinSeconds;
    }

    void OnRewardStarted()
    {
        _rewardedShowing = true;
        RewardStarted?.Invoke(_currentPlace);
        SendEvent("pl_ads_rewarded_showed", _currentPlace);
        AudioOut.Paused = true;
    }

    /// <summary>
    /// Unlike cancel and error, this does not require RewardStarted to have come first, since an
    /// adapter may raise only the completion.
    /// </summary>
    void OnRewardCompleted()
    {
        // A completion after the show ended another way, or after it was already paid, pays nothing.
        if (_rewardSettled)
            return;
        // Closed before anything is paid or called, so a second completion raised from a listener
        // is ignored.
        _rewardSettled = true;
        _rewardedShowing = false;
        // Max only ever lengthens the wait: with 20 seconds left and a setting of 60 it becomes
        // 60, while 90 left stays 90.
        _timerInterstitial = Math.Max(_timerInterstitial, Config._interstitialIntervalAfterRewarded);
        // Paid before the event and callback, so listeners already see the new balance.
        Credit(_currentPlace);
        SendEvent("pl_ads_rewarded_complete", _currentPlace);
        RewardCompleted?.Invoke(_currentPlace, _currentCustomReward);
        _currentOnSuccess?.Invoke();
        AudioOut.Paused = false;
    }

    void OnRewardCanceled()
    {
        if (!_rewardedShowing || _rewardSettled)
            return;
        _rewardSettled = true;
        _rewardedShowing = false;
        RewardCanceled?.Invoke(_currentPlace);
        _currentOnFailure?.Invoke();
        SendEvent("pl_ads_rewarded_canceled", _currentPlace);
        AudioOut.Paused = false;
    }

    void OnRewardErrorShowed()
    {
        if (!_rewardedShowing || _rewardSettled)
            return;
        _rewardSettled = true;
        _rewardedShowing = false;
        RewardErrorShowed?.Invoke(_currentPlace);
        _currentOnFailure?.Invoke();
        AudioOut.Paused = false;
    }

    /// <summary>
    /// Without a currency manager or a record for the place nothing is credited, yet the completion
    /// still reaches its listeners.
    /// </summary>
    void Credit(PLACE place)
    {
        if (ServiceLocator.Get<ICurrencyManager>(true) is not { } currencies || LastRewarded(place) is not { } entry)
            return;
        foreach (var reward in entry.RewardCurrency)
            currencies.AddCurrency(reward.CurrencyType, reward.count, REASON.Ads, "rewarded", place);
    }

    /// <summary>
    /// Not a pure query: a check that reaches a click counter still short of its target advances
    /// it, whether the check came from a readiness question or from a show.
    /// </summary>
    bool IsInterstitialGlobalReady(PLACE place)
    {
        if (_adsPlatform is null)
            return false;
        if (!Config._interstitialEnabled || _adsDisabled)
        {
            EngineConsole.Log("AdsService: IsInterstitialReady _interstitialEnabled false");
            return false;
        }
        if (_timerInterstitial > 0f)
        {
            EngineConsole.Log("AdsService: IsInterstitialReady _timerInterstitial not ended");
            return false;
        }
        var places = InterstitialPlaces;
        // Sized once, on the first check to get this far, so the config's place array must keep
        // its length and order afterwards.
        _clickCounters ??= new int[places.Length];
        _firstSessionClickCounters ??= new int[places.Length];
        var found = false;
        for (var i = 0; i < places.Length; i++)
        {
            var entry = places[i];
            if (ConstantsConvert.StringToPlace(entry.Name) != place)
                continue;
            if (!entry.Enabled)
                return false;
            if (entry.ClicksNeedToShowFirstSession > 0 && _firstSessionClickCounters[i] < entry.ClicksNeedToShowFirstSession)
            {
                _firstSessionClickCounters[i]++;
                return false;
            }
            // With a need of 3, three checks are refused while the count goes from 1 to 3, and the
            // fourth passes. If the first-session need is 2, those two refusals come first and the
            // sixth check is the first to pass.
            if (entry.ClicksNeedToShow > 0 && _clickCounters[i] < entry.ClicksNeedToShow)
            {
                _clickCounters[i]++;
                return false;
            }
            // A place with its own interval is decided here by its record, and later records of
            // the same name are not looked at.
            if (entry.IntervalSeconds > 0f)
                return entry.CheckIntervalDelay();
            found = true;
        }
        if (found)
            EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "AdsService: IsInterstitialGlobalReady _adDisabled {0} return true", _adsDisabled));
        else
            EngineConsole.Log("AdsService: Intertstitial Place with name (" + place + ") was not founded");
        return found;
    }

    public bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false) => IsInterstitialGlobalReady(place) && _adsPlatform!.IsInterstitialReady();

    public void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null)
    {
        if (_adsPlatform is not { } platform)
            return;
        EngineConsole.Log("AdsService: ShowInterstitial ");
        if (IsTestEnvironment || !IsInterstitialGlobalReady(place))
        {
            onClosed?.Invoke();
            return;
        }
        if (_rewardedShowing)
        {
            EngineConsole.Log("AdsService: ShowInterstitial can't be showed because another ads show now");
            return;
        }
        (_currentPlace, _currentOnShowed, _currentOnClosed) = (place, onShowed, onClosed);
        if (platform.IsInterstitialReady())
        {
            _timerAppOpen = Config._appOpenAfterAnotherAdMinSeconds;
            platform.ShowInterstitial(place);
            return;
        }
        onClosed?.Invoke();
        EngineConsole.Warning("AdsService: no any interstitial ads ready");
    }

    void OnInterstitialShowed()
    {
        InterstitialShowed?.Invoke();
        _currentOnShowed?.Invoke();
        SendEvent("pl_ads_insterstitial_showed", _currentPlace);
        AudioOut.Paused = true;
    }

    void OnInterstitialClosed()
    {
        _timerInterstitial = Math.Max(_timerInterstitial, Config._interstitialInterval);
        // Restarts the place's own interval, which is separate from the shared timer above.
        FirstInterstitial(_currentPlace)?.UpdateNextIntervalDelayTime();
        InterstitialClosed?.Invoke();
        _currentOnClosed?.Invoke();
        SendEvent("pl_ads_insterstitial_closed", _currentPlace);
        AudioOut.Paused = false;
    }

    public void ProlongInterstitialIntervalDelayTime(PLACE place) => FirstInterstitial(place)?.UpdateNextIntervalDelayTime();

    public string GetInterstitialCustomData(PLACE place) => FirstInterstitial(place)?.CustomData ?? "";

    /// <summary>
    /// With duplicate names the first record supplies the custom data, while the reward text,
    /// currencies and cooldown come from the last.
    /// </summary>
    public string GetRewardCustomData(PLACE place) => Array.Find(RewardedPlaces, e => ConstantsConvert.StringToPlace(e.Name) == place)?.CustomData ?? "";

    public string GetAdsPlaceRewardString(PLACE place) => LastRewarded(place)?.Reward ?? "";

    /// <summary>
    /// Text that is not a whole number in int range gives 0: "25" gives 25, while "25 gems" or a
    /// missing record gives 0.
    /// </summary>
    public int GetAdsPlaceRewardInt(PLACE place) =>
        int.TryParse(GetAdsPlaceRewardString(place), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    public CurrencyReward[] GetAdsPlaceRewardCurrency(PLACE place) => LastRewarded(place)?.RewardCurrency ?? [];

    public bool IsBannerReady(PLACE place)
    {
        if (_adsPlatform is not { } platform)
            return false;
        if (!Config._bannerEnabled || _adsDisabled)
        {
            EngineConsole.Log("AdsService: IsBannerReady _bannerEnabled false");
            return false;
        }
        var found = false;
        foreach (var entry in BannerPlaces)
        {
            if (ConstantsConvert.StringToPlace(entry.Name) != place)
                continue;
            // Session 0 is the first one. Without a user-info service the count is null, which
            // does not equal 0, so the first-session rule does not block.
            if (!entry.Enabled || (entry.DisabledOnFirstSession && _userInfoService?.SessionCount == 0))
                return false;
            found = true;
        }
        if (found)
            return platform.IsBannerReady();
        EngineConsole.Log("AdsService: Banner Place with name (" + place + ") was not founded");
        return false;
    }

    public void ShowBanner(PLACE place)
    {
        if (_adsPlatform is not { } platform)
            return;
        EngineConsole.Log("AdsService: ShowBanner _bannerEnabled " + Config._bannerEnabled + " adsPlaceName " + place);
        if (!IsBannerReady(place) || IsTestEnvironment)
            return;
        // LayoutOf may yield no layout for the place, in which case no banner is shown.
        if (AdsPlaceBannerModel.LayoutOf(BannerPlaces, place) is not (var type, var position))
            return;
        if (!platform.IsBannerReady())
        {
            EngineConsole.Warning("AdsService: no any banner ads ready");
            return;
        }
        platform.ShowBanner(type, position, place);
        (_bannerShowing, _currentBannerPlace) = (true, place);
        BannerShowed?.Invoke();
        SendEvent("pl_ads_banner_showed", place);
    }

    public void HideBanners()
    {
        EngineConsole.Log("AdsService: HideBanner");
        if (_adsPlatform is null || IsTestEnvironment)
            return;
        _adsPlatform.HideBanners();
        _bannerShowing = false;
    }

    public bool IsBannerShowed() => _bannerShowing;

    /// <summary>
    /// Keeps the last place after the banner is hidden, so read it together with IsBannerShowed.
    /// </summary>
    public PLACE GetCurrentBannerAdsPlace() => _currentBannerPlace;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            _pauseTime = DeviceClock.Current.LocalNow;
            return;
        }
        // The time away must exceed the setting: with 30 seconds, a return after exactly 30 does
        // nothing and one after 31 goes on.
        if (_adsPlatform?.IsSupportAppOpen() != true || (DeviceClock.Current.LocalNow - _pauseTime).TotalSeconds <= Config._appOpenAfterAppPauseSeconds)
            return;
        // With no ad at hand one is only requested, to be ready for a later return.
        if (_adsPlatform.IsAppOpenAdAvailable())
            TryShowAppOpen();
        else
            _adsPlatform.LoadAppOpen();
    }

    IEnumerator AppOpenWait()
    {
        EngineConsole.Log("AdsService : LoadAppOpenAd");
        var wait = Config._appOpenLoadWaitSeconds;
        // Polls about once a second, so a setting of 5 delays loading by about five seconds at
        // most. Real seconds do not depend on the game's time scale.
        while (_adsPlatform?.IsAppOpenAdAvailable() != true && wait > 0)
        {
            wait--;
            yield return Wait.RealSeconds(1f);
        }
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "AdsService : AppOpenAd Available {0}", _adsPlatform?.IsAppOpenAdAvailable() == true));
        TryShowAppOpen();
        // Runs whether or not an ad was shown, because loading would otherwise never complete on
        // this path.
        FinishLoading();
    }

    void TryShowAppOpen()
    {
        if (Config._appOpenEnabled && !_adsDisabled && _timerAppOpen <= 0f && _adsPlatform is { } platform && platform.IsSupportAppOpen() && platform.IsAppOpenAdAvailable())
        {
            EngineConsole.Log("AdsService : TryShowAppOpen success");
            // Set before the show, so another attempt during the interval is refused.
            _timerAppOpen = Config._appOpenAfterAnotherAdMinSeconds;
            platform.ShowAppOpen();
            return;
        }
        EngineConsole.Log("AdsService : TryShowAppOpen failed");
    }

    AdsPlaceRewardedModel? LastRewarded(PLACE place) => Array.FindLast(RewardedPlaces, e => ConstantsConvert.StringToPlace(e.Name) == place);

    AdsPlaceInterstitialModel? FirstInterstitial(PLACE place) => Array.Find(InterstitialPlaces, e => ConstantsConvert.StringToPlace(e.Name) == place);

    /// <summary>
    /// Without an analytics manager the whole call is skipped, including building the dictionary.
    /// </summary>
    void SendEvent(string name, PLACE place) => _analyticsManager?.CustomEvent(name, 0, new Dictionary<string, object>
    {
        ["pr_placement"] = place.ToString(),
        ["pr_ad_network"] = AdsPlatformName,
    });
}
