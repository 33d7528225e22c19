/*
 * Decides which configured promos may show and runs them one after another. CheckPromoPlacement
 * gathers the promos allowed at a place into a queue, and NextPromoInQueue takes one whenever all
 * popups close or an interstitial ends. Queueing, showing from the queue and banner lists all go
 * through RefusalReason, which reads the configuration, the currency balances and the saved run
 * starts and completion counters. ShowPromo records a run's start and CompletePromo its
 * completion, and both raise events that banners listen to. Load must come first, since it fills
 * the configuration and the save.
 */
using System.Globalization;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Save;
using Korvane.Services;
using Korvane.UI.Popups;
using Korvane.Utils;
using Platform.Assets;
using Platform.Hosting;

namespace Korvane.Promo;

/// <summary>
/// The maker's promos decided on the device: a configured list with places, priorities and limits; at a place the
/// promos that may show are queued and shown best first, one after another as popups close; runs, completions and
/// the install date are kept in the save under "promo".
/// </summary>
public sealed class PromoManagerLocal : ServiceWithConfig<PromoManagerLocalConfig>, IPromoManager
{
    public const string SaveKey = "promo";
    const string ShowedEvent = "pl_promo_showed";
    const string CompletedEvent = "pl_promo_completed";
    const string ContentIdParameter = "pr_content_id";

    /// <summary>
    /// Promos shown as popups since this object was created; it is not saved, and only
    /// OneTimeForSession reads it.
    /// </summary>
    readonly List<PromoConfig> _showedInThisSession = [];
    /// <summary>
    /// Sorted lowest priority first, because the next promo is taken from the end.
    /// </summary>
    readonly List<PromoConfig> _promosShowQueue = [];
    readonly PromoSaveVO _saveVO = new();
    readonly Dictionary<string, IPromoCustomBehavior> _customBehaviors = [];
    DateTime? _installDate;
    /// <summary>
    /// Shows since the last placement check, compared with MaxPromoShowCount.
    /// </summary>
    int _promoShowCount;
    PLACE _promoShowPlacement;
    DateTime _expandTimeOut = Now;
    bool _loaded;
    IPopupsManager? _popupsManager;
    ISaveService? _saveService;
    IAnalyticsManager? _analyticsManager;
    IAdsManager? _adsManager;
    ICurrencyManager? _currencyManager;

    static PromoManagerLocal()
    {
        ServiceDeclarations.ServiceBind<PromoManagerLocal>(typeof(IPromoManager));
        ServiceDeclarations.InjectService<PromoManagerLocal, IPopupsManager>((m, s) => m._popupsManager = s);
        ServiceDeclarations.InjectService<PromoManagerLocal, ISaveService>((m, s) => m._saveService = s);
        ServiceDeclarations.InjectService<PromoManagerLocal, IAnalyticsManager>((m, s) => m._analyticsManager = s);
        ServiceDeclarations.InjectService<PromoManagerLocal, IAdsManager>((m, s) => m._adsManager = s);
        ServiceDeclarations.InjectService<PromoManagerLocal, ICurrencyManager>((m, s) => m._currencyManager = s);
    }

    public event Action<PromoConfig>? PromoStarted;

    public event Action<PromoConfig>? PromoCompleted;

    static DateTime Now => DeviceClock.Current.LocalNow;

    PromoConfig[] Promos => Config.PromoConfigs ?? [];

    /// <summary>
    /// The first read is kept, so it must follow the loading of the save; before that it would fix
    /// the current time as the install date.
    /// </summary>
    public DateTime InstallDate => _installDate ??= ReadInstallDate();

    public override void Load()
    {
        EngineConsole.Log("PromoManagerLocal: Load");
        LoadServiceConfig();
        _saveService?.RegisterAndLoad(SaveKey, _saveVO);
        var place = PLACE.Loading;
        // An empty install date means a first launch: the date is stored as ticks and the
        // NewLoading place is checked instead of Loading.
        if (string.IsNullOrEmpty(_saveVO.InstallDate))
        {
            _saveVO.InstallDate = Now.Ticks.ToString(CultureInfo.InvariantCulture);
            place = PLACE.NewLoading;
        }
        _loaded = true;
        CheckPromoPlacement(place);
        if (_popupsManager is not null)
            _popupsManager.PopupsAllClosedEvent += NextPromoInQueue;
        ResetCompleteCounters();
        InitCustomPromoBehaviors();
        ServiceLoadingComplete();
    }

    protected override void OnDestroyed()
    {
        if (_popupsManager is not null)
            _popupsManager.PopupsAllClosedEvent -= NextPromoInQueue;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            _expandTimeOut = Now;
            return;
        }
        // The loaded flag keeps a resume during startup from checking promos before the
        // configuration is there. With the default of 60, a pause of exactly 60 seconds does not
        // count as Expand.
        if (_loaded && (Now - _expandTimeOut).TotalSeconds > Config.MinSecondsInPauseForExpandPlacement)
            CheckPromoPlacement(PLACE.Expand);
    }

    /// <summary>
    /// Starts over for the given place: whatever was still queued from an earlier place is dropped
    /// and the show count returns to zero.
    /// </summary>
    public void CheckPromoPlacement(PLACE place)
    {
        EngineConsole.Log("PromoManager CheckPromoPlacement " + place);
        _promoShowCount = 0;
        _promosShowQueue.Clear();
        _promoShowPlacement = place;
        foreach (var config in Promos)
        {
            // The promo that stands for an interstitial is queued only if an ad is ready for this
            // place, so it doesn't use up a turn for nothing.
            if (ShowsAt(config, place) && !(config.OneTimeForSession && _showedInThisSession.Contains(config)) && IsPromoCanBeShowed(config)
                && (config.PromoID != Config.ShowAdsPromoID || _adsManager?.IsAnyInterstitialReady(place) == true))
                _promosShowQueue.Add(config);
        }
        if (Config.CheckAdsBannerOnPlaces && _adsManager?.IsBannerReady(place) == true)
            _adsManager.ShowBanner(place);
        // The sort is stable and the queue is read from the end, so among equal priorities the
        // last configured goes first: A=5, B=9, C=9 show as C, B, A.
        SortByPriority(_promosShowQueue, highestFirst: false);
        NextPromoInQueue();
    }

    static bool ShowsAt(PromoConfig config, PLACE place)
    {
        foreach (var name in config.Placements ?? [])
        {
            if (ConstantsConvert.StringToPlace(name) == place)
                return true;
        }
        return false;
    }

    void NextPromoInQueue()
    {
        if (_promosShowQueue.Count == 0)
            return;
        var next = _promosShowQueue[^1];
        _promosShowQueue.RemoveAt(_promosShowQueue.Count - 1);
        // Asked again because time, balances or counters may have changed while earlier popups
        // were open.
        if (!IsPromoCanBeShowed(next))
            return;
        ShowPromo(next);
        _promoShowCount++;
        // With the default limit of 3 and five promos queued, the third show discards the
        // remaining two.
        if (_promoShowCount >= Config.MaxPromoShowCount)
            _promosShowQueue.Clear();
    }

    public void ShowPromo(string promoID)
    {
        foreach (var config in Promos)
        {
            if (config.PromoID == promoID)
                ShowPromo(config);
        }
    }

    /// <summary>
    /// Opens the promo without checking its rules; callers that need them ask IsPromoCanBeShowed
    /// first. The interstitial promo branches off early, so it gets no run start, no PromoStarted
    /// event and no session mark.
    /// </summary>
    public void ShowPromo(PromoConfig config)
    {
        EngineConsole.Log("PromoManager ShowPromo: " + config.PromoID + " place:" + _promoShowPlacement);
        if (config.PromoID == Config.ShowAdsPromoID)
        {
            ShowInterstitial(config);
            return;
        }
        // A start already on record is kept, so showing a promo again during its run neither
        // extends the run nor raises PromoStarted twice.
        if (StartDate(config) is null)
        {
            SetDate(_saveVO.StartDates, config.PromoID, Now);
            PromoStarted?.Invoke(config);
        }
        _ = _popupsManager?.ShowPopupAsync<Popup>(ConstantsConvert.StringToPopup(config.PopupID), PopupShow.STACK, popup => InitPopup(popup, config));
        if (!_showedInThisSession.Contains(config))
            _showedInThisSession.Add(config);
    }

    void ShowInterstitial(PromoConfig config)
    {
        // Copied because another placement check may change the field before the ad closes.
        var place = _promoShowPlacement;
        if (_adsManager?.IsAnyInterstitialReady(place) != true)
        {
            NextPromoInQueue();
            return;
        }
        _adsManager.ShowInterstitial(place, onClosed: () =>
        {
            EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "PromoManager.ShowPromo AdsService.ShowInterstitial onClosed PLACE : {0} PromoId: {1}", place, config.PromoID));
            NextPromoInQueue();
        });
    }

    /// <summary>
    /// Runs as the popup's setup callback. The shown event is sent only when the popup carries a
    /// PromoPopup to receive the configuration.
    /// </summary>
    void InitPopup(Popup popup, PromoConfig config)
    {
        if (popup.Owner.GetComponent<PromoPopup>() is not { } promoPopup)
        {
            EngineConsole.Log("Promo " + OrMissing(config.PromoID, "Without PromoID!") + " didn't call InitPromo in Popup " + OrMissing(config.PopupID, "Without PopupID!"));
            return;
        }
        promoPopup.InitPromo(config);
        _analyticsManager?.CustomEvent(ShowedEvent, 0, new Dictionary<string, object> { [ContentIdParameter] = config.PromoID });
    }

    static string OrMissing(string? text, string missing) => string.IsNullOrEmpty(text) ? missing : text;

    /// <summary>
    /// Counter and date are updated before the event is raised, so listeners that ask
    /// IsPromoCanBeShowed already see this completion.
    /// </summary>
    public void CompletePromo(PromoConfig config)
    {
        EngineConsole.Log("PromoManager CompletePromo " + config.PromoID);
        if (FindCounter(config.PromoID) is { } counter)
            counter.Value++;
        else
            _saveVO.CompleteCounters.Add(new CounterVO { Key = config.PromoID, Value = 1 });
        SetDate(_saveVO.CompleteDates, config.PromoID, Now);
        _saveService?.Save(false);
        _analyticsManager?.CustomEvent(CompletedEvent, 0, new Dictionary<string, object> { [ContentIdParameter] = config.PromoID });
        PromoCompleted?.Invoke(config);
    }

    public bool IsPromoCanBeShowed(PromoConfig config)
    {
        var reason = RefusalReason(config);
        if (reason.Length == 0)
            return true;
        if (App.IsDebugBuild || App.IsEditor)
            EngineConsole.Log("PromoManager " + config.PromoID + " can't be showed reason is " + reason);
        return false;
    }

    /// <summary>The first rule the promo breaks, or the empty text.</summary>
    string RefusalReason(PromoConfig config)
    {
        // One reading of the clock serves the time rules below, so they can't disagree around
        // midnight or at the end of a run.
        var now = Now;
        foreach (var entry in config.MinCurrency ?? [])
        {
            if (Balance(entry) < entry.count)
                return "MinCurrency";
        }
        foreach (var entry in config.MaxCurrency ?? [])
        {
            if (Balance(entry) > entry.count)
                return "MaxCurrency";
        }
        // Counts full 24-hour spans, not calendar days. A minimum of 2 opens the promo 48 hours
        // after install; a maximum of 3 allows spans 0, 1 and 2, which is the first 72 hours. Zero
        // switches either rule off.
        var daysSinceInstall = (int)(now - InstallDate).TotalDays;
        if (config.MinDaysAfterInstall > 0 && daysSinceInstall < config.MinDaysAfterInstall)
            return "MinDaysAfterInstall";
        if (config.MaxDaysAfterInstall > 0 && daysSinceInstall + 1 > config.MaxDaysAfterInstall)
            return "MaxDaysAfterInstall";
        if (FrameTime.RealTimeSinceStartup < config.MinSecAfterStartSession)
            return "MinSecAfterStartSession";
        // DayOfWeek.ToString gives English names whatever the device language, and the comparison
        // is case-sensitive, so entries must read like "Monday".
        if (config.Weekdays is { Length: > 0 } weekdays && Array.IndexOf(weekdays, now.DayOfWeek.ToString()) < 0)
            return "Weekdays";
        // The window applies only when both dates are given.
        if (!string.IsNullOrEmpty(config.StartDate) && !string.IsNullOrEmpty(config.EndDate) && !InYearlyWindow(config, now))
            return "StartDate EndDate";
        // ActivePeriod is in minutes and ShowInterval in hours. With 60 and 24, a run started
        // Monday at 10:00 allows shows until 11:00, then refuses until Tuesday 11:00. An interval
        // below 1 means the promo does not come back after its run.
        if (config.ActivePeriod > 0 && StartDate(config) is { } start && now > start.AddMinutes(config.ActivePeriod))
        {
            if (config.ShowInterval < 1 || now < start.AddMinutes(config.ActivePeriod).AddHours(config.ShowInterval))
                return "ActivePeriod";
            // Asking has a side effect here: the old start is forgotten, so the next ShowPromo
            // begins a new run.
            _saveVO.StartDates.RemoveAll(d => d.Key == config.PromoID);
        }
        // Needs at least one counted completion of the other promo; resetting that counter to zero
        // closes this promo again.
        if (!string.IsNullOrEmpty(config.АfterCompletePromo) && (FindCounter(config.АfterCompletePromo)?.Value ?? 0) <= 0)
            return "АfterCompletePromo";
        // The earlier promo must have started and its minutes must have passed. If it has no
        // ActivePeriod, having been shown is enough; an id not in the configuration leaves the
        // rule out.
        if (!string.IsNullOrEmpty(config.AfterEndedPomo) && GetPromoConfigByID(config.AfterEndedPomo) is { } before
            && (StartDate(before) is not { } beforeStart || now < beforeStart.AddMinutes(before.ActivePeriod)))
            return "AfterEndedPomo";
        if (config.MaxCompleteCount > 0 && (FindCounter(config.PromoID)?.Value ?? 0) >= config.MaxCompleteCount)
            return "MaxCompleteCount";
        // Custom behaviors load asynchronously, and one that is not registered refuses nothing.
        if (!string.IsNullOrEmpty(config.CustomPromoBehavior) && _customBehaviors.TryGetValue(config.PromoID, out var custom) && !custom.CanBeShowed())
            return "CUSTOM";
        return "";
    }

    /// <summary>
    /// Without a currency manager or type the balance is -1, which fails a minimum of zero or more
    /// and passes a maximum of zero or more.
    /// </summary>
    int Balance(CurrencyReward entry) => _currencyManager is null || entry.CurrencyType is null ? -1 : _currencyManager.GetCurrency(entry.CurrencyType);

    /// <summary>A window read as days of the current year; one that crosses the new year never matches. An unreadable date is refused.</summary>
    static bool InYearlyWindow(PromoConfig config, DateTime now)
    {
        if (!DateTime.TryParseExact(config.StartDate, "dd/MM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
            || !DateTime.TryParseExact(config.EndDate, "dd/MM", CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
            return false;
        // Both dates are placed in the current year and compared by date alone, so the whole end
        // day is included.
        start = new DateTime(now.Year, start.Month, start.Day);
        end = new DateTime(now.Year, end.Month, end.Day);
        return now.Date >= start && now.Date <= end;
    }

    public DateTime GetPromoEndDate(PromoConfig config) =>
        config.ActivePeriod >= 1 && StartDate(config) is { } start ? start.AddMinutes(config.ActivePeriod) : Now;

    public List<PromoConfig> GetAllPromoMainBanners() => Banners(config => config.MainPromoBanner);

    public List<PromoConfig> GetAllPromoShopBanners() => Banners(config => config.ShopPromoBanner);

    List<PromoConfig> Banners(Func<PromoConfig, string?> banner)
    {
        var list = new List<PromoConfig>();
        foreach (var config in Promos)
        {
            // A promo with an ActivePeriod gets a banner only during a run. The start date is read
            // after IsPromoCanBeShowed, which may just have removed an expired one.
            if (!string.IsNullOrEmpty(banner(config)) && IsPromoCanBeShowed(config) && (config.ActivePeriod < 1 || StartDate(config) is not null))
                list.Add(config);
        }
        SortByPriority(list, highestFirst: true);
        return list;
    }

    /// <summary>A stable sort: equal priorities keep configuration order.</summary>
    static void SortByPriority(List<PromoConfig> list, bool highestFirst)
    {
        // LINQ ordering is used because List.Sort does not keep equal items in order.
        var sorted = highestFirst ? list.OrderByDescending(c => c.Priority).ToList() : list.OrderBy(c => c.Priority).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// If several entries share the id, the last one wins, whereas ShowPromo by id shows each of
    /// them.
    /// </summary>
    public PromoConfig? GetPromoConfigByID(string promoID)
    {
        PromoConfig? found = null;
        foreach (var config in Promos)
        {
            if (config.PromoID == promoID)
                found = config;
        }
        return found;
    }

    public void ResetCompleteCounterByID(string promoID)
    {
        if (FindCounter(promoID) is { } counter)
            counter.Value = 0;
    }

    CounterVO? FindCounter(string promoID) => _saveVO.CompleteCounters.Find(c => c.Key == promoID);

    DateTime? StartDate(PromoConfig config) => ReadDate(_saveVO.StartDates, config.PromoID);

    /// <summary>An entry whose text the date parser cannot read counts as missing.</summary>
    static DateTime? ReadDate(List<DateVO> dates, string promoID) =>
        dates.Find(d => d.Key == promoID) is { } entry && DateTime.TryParse(entry.Value, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    static void SetDate(List<DateVO> dates, string promoID, DateTime date)
    {
        // Written and read in the invariant culture, so a change of device language can't make
        // saved dates unreadable. This format keeps whole seconds only.
        var text = date.ToString(CultureInfo.InvariantCulture);
        if (dates.Find(d => d.Key == promoID) is { } entry)
            entry.Value = text;
        else
            dates.Add(new DateVO { Key = promoID, Value = text });
    }

    DateTime ReadInstallDate()
    {
        if (string.IsNullOrEmpty(_saveVO.InstallDate))
            return Now;
        try
        {
            var date = Now;
            // A date that parses is written back as ticks, the same form Load stores.
            if (DateTimeFormat.ParseSavedDate(_saveVO.InstallDate, ref date))
                _saveVO.InstallDate = date.Ticks.ToString(CultureInfo.InvariantCulture);
            return date;
        }
        catch (Exception exception)
        {
            EngineConsole.Error(exception.ToString());
            return Now;
        }
    }

    /// <summary>
    /// Counts from the latest completion, since each one overwrites the date. The comparison is
    /// strict on full days: with 7, the counter is cleared once 8 full days have passed.
    /// </summary>
    void ResetCompleteCounters()
    {
        var now = Now;
        foreach (var config in Promos)
        {
            if (config.CompleteCounterResetDays > 0 && ReadDate(_saveVO.CompleteDates, config.PromoID) is { } completed
                && (int)(now - completed).TotalDays > config.CompleteCounterResetDays)
                ResetCompleteCounterByID(config.PromoID);
        }
    }

    void InitCustomPromoBehaviors()
    {
        EngineConsole.Log("PromoManager CustomInitPromoPrefabs");
        foreach (var config in Promos)
        {
            if (string.IsNullOrEmpty(config.CustomPromoBehavior))
                continue;
            var key = config.CustomPromoBehavior;
            ContentStore.InstantiateAsync(key, Owner).Completed += operation =>
            {
                if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } instance)
                {
                    EngineConsole.Log("PromoManager can't load customBehavior " + key + " for promo:" + config.PromoID);
                    return;
                }
                instance.SetActive(true);
                instance.Name = config.PromoID;
                if (instance.GetComponent<IPromoCustomBehavior>() is not { } behavior)
                {
                    EngineConsole.Error("PromoManager can't find customBehavior " + key + " for promo:" + config.PromoID);
                    return;
                }
                // Registered only after InitPromo, so CanBeShowed is not asked of a behavior that
                // lacks its configuration.
                behavior.InitPromo(config);
                _customBehaviors[config.PromoID] = behavior;
            };
        }
    }
}
