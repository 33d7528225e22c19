using System.Collections;
using System.Globalization;
using BingoGame.API;
using Engine;
using Engine.Time.API;
using Engine.Users.API;
using Framework;
using HolidayManager.API;
using Korvane.Events;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Project;
using Project.Application;

namespace HolidayManager;

/// <summary>
/// The one place that knows the current or the coming holiday: its configuration, the player's progress mirrored on
/// the server and the time left. A scene service found through the service locator; every change of the mirrored
/// progress reaches the server once, a few seconds of real time after the last change.
/// </summary>
public sealed class HolidayManagerService : Korvane.Services.Service, IHolidayCurrency, IHolidayQuestProgress
{
    public const float SYNC_INTERVAL = 3.0f;
    public const string GamesFolder = "HolidayManagerGames/";
    const string DataTypeConfigName = "/DataTypeConfig";
    const string CurrentEventCommand = "getCurrentEvent";
    const string ParametresKey = "parametres";
    const string EndTimeKey = "endTime";
    const string StartTimeKey = "startTime";
    const string ComingTimeKey = "comingTime";
    const double DaysPerMonth = 30.4375;
    const int OldSaveMonths = 10;

    static HolidayManagerService() => ServiceDeclarations.ServiceBind<HolidayManagerService>(typeof(HolidayManagerService));

    public Action? SynchronizeAction;

    /// <summary>The server's save was taken into <see cref="synchronizedData"/>: at the start, or as the server kept a save it clamped.</summary>
    public event Action? UserSaveAdopted;
    public bool Initialized;
    /// <summary>The pre-load of the current mini-game has completed, whatever its outcome.</summary>
    public bool IsGameLoaded;
    bool _isHolidayActive;
    bool _currentOnlyTesters;
    public bool IsHolidayComming;
    public bool OnlyTesters;
    public BingoHolidayConfigData holidayConfig = new();
    public ExternalData externalData = new();
    public bool IsOldSaveData;
    Type? _synchronizeDataType;
    ISynchronizedServerTimeService? _serverTimeService;
    int _seconds = -1;
    bool _requestSent;
    Routine? _synchronizing;
    int _unansweredRequests;
    int _currencyBeforeLoad;
    ProjectFacade? _facade;

    /// <summary>The player's progress mirrored on the server; created on the first current holiday.</summary>
    public HolidaySynchronizedData? synchronizedData { get; set; }

    public TimeSpan TimeLeft { get; private set; }

    /// <summary>
    /// The player's server save was adopted, or a fresh one started, since the start. Until then nothing is mirrored
    /// and no mini-game opens: a record never loaded would replace the server's with an empty one.
    /// </summary>
    public bool IsUserSaveLoaded { get; private set; }

    /// <summary>The seconds component of the last time left; it changes at most once a second.</summary>
    public int Seconds => _seconds;

    /// <summary>
    /// A current holiday is running. A holiday for testers only stays hidden from every other player, whatever the
    /// server sent. The flag of the current event itself counts: a coming event parsed after it overwrites
    /// <see cref="OnlyTesters"/>.
    /// </summary>
    public bool IsHolidayActive
    {
        get => _isHolidayActive && (!_currentOnlyTesters || IsTester());
        set => _isHolidayActive = value;
    }

    public string GameName => holidayConfig.gameName;

    public int CurrencyCellsCount => IsHolidayActive ? holidayConfig.currencyCellsCount : 0;

    // The core starts after the service objects wake, so it is looked up on use, never made here.
    ProjectFacade? Core => _facade ??= Facade.GetCore<ProjectFacade>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.Bind<IHolidayCurrency>(this);
        ServiceLocator.Bind<IHolidayQuestProgress>(this);
        App.QuitRequested += OnQuitRequested;
    }

    protected override void OnDisabled()
    {
        App.QuitRequested -= OnQuitRequested;
        base.OnDisabled();
    }

    protected override void OnFrame() => Countdown();

    public int CurrencyPerBet(int bet)
    {
        foreach (var entry in holidayConfig.currencyPerBet)
        {
            if (entry.bet == bet)
                return entry.currency;
        }
        return 0;
    }

    public int CollectCurrency(int amount)
    {
        externalData.currencyCollectedBuffer += amount;
        AddCurrency(amount);
        return synchronizedData?.Currency ?? 0;
    }

    public void InitializeCurrentHoliday(Dictionary<string, object?> currentEvent)
    {
        Log.Info("InitializeCurrentHoliday");
        ReadParameters(currentEvent);
        holidayConfig.configJson = currentEvent.GetValueOrDefault(ParametresKey) as string;
        holidayConfig.holidayEndTime = EpochPlus(currentEvent, EndTimeKey);
        holidayConfig.holidayStartTime = EpochPlus(currentEvent, StartTimeKey);
        if (LoadDataType() is not { } dataType)
        {
            EndCurrentEvent();
            return;
        }
        _synchronizeDataType = dataType;
        synchronizedData ??= (HolidaySynchronizedData)Activator.CreateInstance(dataType)!;
        Initialized = true;
        IsHolidayActive = true;
        _currentOnlyTesters = OnlyTesters;
        if (IsHolidayComming)
        {
            IsHolidayComming = false;
            EventsManager.Instance.Publish(HolidayManagerEventKeys.HolidayStarted);
        }
        EventsManager.Instance.Publish(HolidayManagerEventKeys.CurrentHolidayInitialized);
        PreloadGame();
        _requestSent = false;
    }

    public void InitializeComingHoliday(Dictionary<string, object?> comingEvent)
    {
        ReadParameters(comingEvent);
        holidayConfig.holidayComingTime = EpochPlus(comingEvent, ComingTimeKey);
        holidayConfig.holidayEndTime = EpochPlus(comingEvent, EndTimeKey);
        IsHolidayComming = true;
        Initialized = true;
        _requestSent = false;
        EventsManager.Instance.Publish(HolidayManagerEventKeys.HolidayComing);
    }

    public void EndCurrentEvent()
    {
        holidayConfig = new BingoHolidayConfigData();
        IsHolidayActive = false;
        IsHolidayComming = false;
        EventsManager.Instance.Publish(HolidayManagerEventKeys.HolidayEnded);
    }

    public void UpdateExternalUserSaveData(string save)
    {
        if (synchronizedData == null)
            return;
        // An unreadable save holds nothing to keep: the record stays as it is and may be mirrored.
        IsUserSaveLoaded = true;
        if (!TryOverwrite(save, synchronizedData))
        {
            _currencyBeforeLoad = 0;
            return;
        }
        if (DateTime.TryParse(synchronizedData.SaveDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var saved)
            && (int)((DeviceClock.Current.LocalNow - saved).Days / DaysPerMonth) < OldSaveMonths)
        {
            KeepCurrencyEarnedBeforeLoad();
            UserSaveAdopted?.Invoke();
            return;
        }
        IsOldSaveData = true;
        if (_synchronizeDataType != null)
            synchronizedData = (HolidaySynchronizedData)Activator.CreateInstance(_synchronizeDataType)!;
        InitializeUserSave();
    }

    /// <summary>Currency earned on cards before the save was read would be overwritten by it: it is added again.</summary>
    void KeepCurrencyEarnedBeforeLoad()
    {
        if (_currencyBeforeLoad == 0 || synchronizedData == null)
            return;
        synchronizedData.Currency += _currencyBeforeLoad;
        _currencyBeforeLoad = 0;
        SynchronizeWithDelay();
    }

    public void InitializeUserSave()
    {
        if (synchronizedData == null)
            return;
        IsUserSaveLoaded = true;
        synchronizedData.Currency = holidayConfig.startCurrency;
        synchronizedData.SaveDate = LocalDate(DeviceClock.Current.LocalNow);
        KeepCurrencyEarnedBeforeLoad();
    }

    public void AddCurrency(int value)
    {
        if (synchronizedData == null)
            return;
        synchronizedData.Currency += value;
        if (!IsUserSaveLoaded)
            _currencyBeforeLoad += value;
        SynchronizeWithDelay();
    }

    public void AddQuestProgressSync(string questID, int value)
    {
        if (!IsHolidayActive || synchronizedData == null || !string.Equals(questID, synchronizedData.QuestID, StringComparison.Ordinal))
            return;
        synchronizedData.QuestProgress += value;
        SynchronizeWithDelay();
    }

    public void SynchronizeWithDelay()
    {
        StopRoutine(_synchronizing);
        _synchronizing = StartRoutine(SynchronizeLater());
    }

    public void SynchronizeForced()
    {
        StopRoutine(_synchronizing);
        _synchronizing = null;
        Synchronize();
    }

    void Synchronize()
    {
        if (IsUserSaveLoaded)
            SynchronizeAction?.Invoke();
    }

    /// <summary>
    /// A holiday command was answered with an error: when the player's save was asked for and has not come, it is
    /// asked for again at the next chance instead of never.
    /// </summary>
    internal void ErrorAnswered()
    {
        if (externalData.userSaveInitialized && !IsUserSaveLoaded)
            externalData.userSaveInitialized = false;
    }

    /// <summary>A holiday command went to the game server; the quit waits for its answer.</summary>
    internal void RequestSent() => _unansweredRequests++;

    internal void AnswerReceived() => _unansweredRequests = Math.Max(0, _unansweredRequests - 1);

    /// <summary>
    /// The server's record wins at the next start, so a change still waiting for its delayed mirror (a paid VIP
    /// among them) would be lost with the quit: it is sent now, and the quit waits a little for the answers.
    /// </summary>
    void OnQuitRequested()
    {
        if (_synchronizing != null)
            SynchronizeForced();
        if (_unansweredRequests > 0)
            App.HoldQuit(() => _unansweredRequests > 0);
    }

    /// <summary>The invariant culture's general date form that the mini-games save and parse back.</summary>
    public static string LocalDate(DateTime local) => local.ToString("G", CultureInfo.InvariantCulture);

    IEnumerator SynchronizeLater()
    {
        yield return Wait.RealSeconds(SYNC_INTERVAL);
        _synchronizing = null;
        Synchronize();
    }

    void Countdown()
    {
        if (!Initialized || _requestSent || (!IsHolidayComming && !IsHolidayActive))
            return;
        var target = IsHolidayComming ? holidayConfig.holidayComingTime : holidayConfig.holidayEndTime;
        var now = ServerUtcNow();
        if (target > now)
        {
            TimeLeft = target - now;
            if (TimeLeft.Seconds != _seconds)
                _seconds = TimeLeft.Seconds;
            return;
        }
        if (IsHolidayComming)
        {
            _requestSent = true;
            Core?.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [CurrentEventCommand] = true });
        }
        else
        {
            EndCurrentEvent();
        }
    }

    DateTime ServerUtcNow()
    {
        _serverTimeService ??= Core?.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService));
        return _serverTimeService is { } time ? DateTime.SpecifyKind(time.ServerDateTimeUTC, DateTimeKind.Utc) : DeviceClock.UtcDateTime;
    }

    void ReadParameters(Dictionary<string, object?> holidayEvent)
    {
        if (holidayEvent.GetValueOrDefault(ParametresKey) is string parameters)
            TryOverwrite(parameters, holidayConfig);
    }

    static bool TryOverwrite(string text, object record)
    {
        try
        {
            JsonRecord.Overwrite(text, record);
            return true;
        }
        catch (JsonException e)
        {
            Log.Error("HolidayManagerService: unreadable holiday record: " + e.Message);
            return false;
        }
    }

    static DateTime EpochPlus(Dictionary<string, object?> holidayEvent, string key) =>
        DateTime.UnixEpoch.AddSeconds(holidayEvent.GetValueOrDefault(key) is { } value ? ToInt32(value) : 0);

    static int ToInt32(object value)
    {
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return 0;
        }
    }

    /// <summary>The mini-game's record type from its data-type configuration; the game name comes from the server, so it must be one plain name.</summary>
    Type? LoadDataType()
    {
        if (BuiltInResources.NamedPath(GamesFolder, holidayConfig.gameName) is not { } folder)
            return null;
        var config = BuiltInResources.Load<SceneObject>(folder + DataTypeConfigName)?.GetComponent<HolidayManagerDataTypeConfig>();
        return config?.SynchronizedDataType is { } type && typeof(HolidaySynchronizedData).IsAssignableFrom(type) ? type : null;
    }

    void PreloadGame()
    {
        IsGameLoaded = false;
        if (BuiltInResources.NamedPath(GamesFolder, holidayConfig.gameName) is not { } address)
        {
            IsGameLoaded = true;
            return;
        }
        var operation = ContentStore.LoadAsync<SceneObject>(address);
        if (operation.IsDone)
            IsGameLoaded = true;
        else
            operation.Completed += _ => IsGameLoaded = true;
    }

    bool IsTester() => Core?.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))?.UserRole == UserRole.Tester;
}
