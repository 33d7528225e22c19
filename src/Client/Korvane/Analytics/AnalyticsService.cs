/*
 * Turns the game's analytics calls into events for the sinks of the current store. Load creates
 * the sinks named in the config, adds them to _sinks and starts them. Typed methods other than
 * ResourcesBalance go through Send, which builds a map for each sink at once and only warns when
 * the service is not loaded; CustomEvent instead holds its events in _serviceQueue until then.
 * Both routes merge _generalParameters into the map and end in RegisterEvent, where a sink applies
 * its masks and queues the event until its own outside service has started.
 */
using System.Collections;
using System.Globalization;
using Korvane.Constants;
using Sdk.Store;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Analytics;

/// <summary>
/// Every analytics event of the client passes here: typed operations become one event each for every sink of
/// the build's store; custom events wait in order until the service has loaded.
/// </summary>
public class AnalyticsService : ServiceWithConfig<AnalyticsServiceConfig>, IAnalyticsManager
{
    const string NotLoadedWarning = "AnalyticsService not loaded yet. Use IAnalyticsManager.IsLoaded for check service loading status before tracking events.";
    const string LogPrefix = "AnalyticsService: ";
    /// <summary>
    /// The enum gives the value 13 two names, so ToString on it could return either one; nameof
    /// fixes the text at compile time.
    /// </summary>
    const string BalanceAmount = nameof(AnalyticsProperties.pr_balance_amount);

    static readonly string Amount = nameof(AnalyticsProperties.pr_amount);
    static readonly string Currency = nameof(AnalyticsProperties.pr_currency);
    static readonly string ContentId = nameof(AnalyticsProperties.pr_content_id);
    static readonly string ContentType = nameof(AnalyticsProperties.pr_content_type);
    static readonly string Placement = nameof(AnalyticsProperties.pr_placement);
    static readonly string Level = nameof(AnalyticsProperties.pr_level);
    static readonly string LevelType = nameof(AnalyticsProperties.pr_level_type);
    static readonly string LevelScore = nameof(AnalyticsProperties.pr_level_score);
    static readonly string Step = nameof(AnalyticsProperties.pr_step);
    static readonly string Reason = nameof(AnalyticsProperties.pr_reason);
    static readonly string Receipt = nameof(AnalyticsProperties.pr_receipt);
    static readonly string Revenue = nameof(AnalyticsProperties.pr_revenue);
    static readonly string AdNetwork = nameof(AnalyticsProperties.pr_ad_network);
    static readonly string AdFormat = nameof(AnalyticsProperties.pr_ad_format);

    readonly List<AnalyticsServicePlatform> _sinks = new();
    /// <summary>
    /// Merged into each event after its own fields and before the caller's extras, so a general
    /// parameter never replaces a typed field but does win over a custom one of the same name.
    /// </summary>
    readonly Dictionary<string, object> _generalParameters = new(StringComparer.Ordinal);
    /// <summary>
    /// Custom events raised before loading. A non-empty queue also means that the draining routine
    /// is already running, which CustomEvent relies on to start only one.
    /// </summary>
    readonly Queue<EventData> _serviceQueue = new();
    /// <summary>
    /// The moment from which the next tutorial step is timed. It starts at the creation of the
    /// service and is moved only by TutorialStep, so the first step's seconds count from that
    /// creation.
    /// </summary>
    DateTime _lastTutorialStepTime = DeviceClock.Current.LocalNow;

    static AnalyticsService() => ServiceDeclarations.ServiceBind<AnalyticsService>(typeof(IAnalyticsManager));

    /// <summary>The sinks in creation order.</summary>
    public IReadOnlyList<AnalyticsServicePlatform> Sinks => _sinks;

    /// <summary>True in a debug build or in the editor.</summary>
    public virtual bool IsTesterUser => App.IsDebugBuild || App.IsEditor;

    /// <summary>Whether the device is a test-lab device, where no sink runs; only the Android build can be one.</summary>
    protected virtual bool IsTestLabDevice => false;

    /// <summary>
    /// On a test-lab device, or for a store with no entry, loading completes with an empty sink
    /// list: events are still accepted, but the loops over _sinks have nobody to hand them to.
    /// </summary>
    public override void Load()
    {
        EngineConsole.Log("AnalyticsService: Load");
        LoadServiceConfig();
        if (IsTestLabDevice)
        {
            ServiceLoadingComplete();
            return;
        }
        var store = StoreConstants.GetCurrentStore();
        // The loop does not stop at the first match, so several entries for one store each add
        // their sinks, in config order.
        foreach (var entry in Config.Stores)
        {
            if (entry.Store != store)
                continue;
            if (entry.Templates is not { Count: > 0 } templates)
            {
                EngineConsole.Error("AnalyticsService::Load - Store " + store + " added but hasn't any config");
                return;
            }
            CreateSinks(store, templates);
        }
        ServiceLoadingComplete();
    }

    /// <summary>
    /// An empty or unknown template name ends this list, but the sinks made before it stay and Load
    /// goes on. An object without a usable sink is only skipped, and the next template is tried.
    /// </summary>
    void CreateSinks(STORE store, List<string> templates)
    {
        for (var i = 0; i < templates.Count; i++)
        {
            var copy = string.IsNullOrEmpty(templates[i]) ? null : AnalyticsSinkTemplates.Instantiate(templates[i], Owner);
            if (copy is null)
            {
                EngineConsole.Error("AnalyticsService::Load - Store " + store + " has an empty analytics platform at " + i);
                return;
            }
            // Templates built by AnalyticsSinkTemplates.Of return inactive objects, so the sink's
            // settings are already in place when it is activated here.
            copy.SetActive(true);
            if (!copy.TryGetComponent<AnalyticsServicePlatform>(out var sink) || sink.IsInited)
            {
                EngineConsole.Error(string.Format(CultureInfo.InvariantCulture, "AnalyticsService::Load - can't get component with analytics platform for {0}", copy.Name));
                continue;
            }
            // The sink is listed before it is started, because it can take events at any time: its
            // own queue holds them until it calls InitComplete.
            _sinks.Add(sink);
            LogDebug(string.Format(CultureInfo.InvariantCulture, "{0} added to list of analytics platforms", copy.Name), force: true);
            sink.TryToInit();
        }
    }

    /// <summary>
    /// With force the note is written for ordinary users too, as CreateSinks does for each sink it
    /// adds.
    /// </summary>
    public void LogDebug(string newMessage, bool force = false)
    {
        // Every event's trace would flood the console; it is kept beside the outside services' calls.
        if (force || IsTesterUser)
            Sdk.Analytics.AnalyticsSdkLog.Note(LogPrefix + newMessage);
    }

    /// <summary>
    /// Setting a key again replaces its value for maps built from then on. A custom event still
    /// waiting in the queue gets the values present when it is sent, not those present when it was
    /// raised.
    /// </summary>
    public void SetGeneralParameterToAllEvents(string parameterKey, object parameterValue) => _generalParameters[parameterKey] = parameterValue;

    public void TutorialStarted(Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(TutorialStarted));
        Send("pl_tutorial_started", static _ => { }, custom);
    }

    /// <summary>
    /// The time since the previous step is sent as whole seconds with the fraction cut off, so 12.9
    /// seconds become 12. It is worked out before Send so that every sink gets the same number.
    /// </summary>
    public void TutorialStep(string stepName, Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(TutorialStep));
        var seconds = (int)(DeviceClock.Current.LocalNow - _lastTutorialStepTime).TotalSeconds;
        Send("pl_tutorial_step", map =>
        {
            map[ContentId] = stepName;
            map[Amount] = seconds;
        }, custom);
        // Restarts the timing only after the event is built, so the next step measures from here.
        _lastTutorialStepTime = DeviceClock.Current.LocalNow;
    }

    public void TutorialCompleted(int step = 0, Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(TutorialCompleted));
        Send("pl_tutorial_completed", map => map[Step] = step, custom);
    }

    public void UserLevelAchieved(int level, Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(UserLevelAchieved));
        Send("pl_user_level", map => map[Level] = level, custom);
    }

    public void LevelOpened(int level, string levelType, Dictionary<string, object>? custom = null) =>
        LevelEvent(nameof(LevelOpened), "pl_level_opened", level, levelType, null, custom);

    public void LevelStarted(int level, string levelType, Dictionary<string, object>? custom = null) =>
        LevelEvent(nameof(LevelStarted), "pl_level_started", level, levelType, null, custom);

    public void LevelFailed(int level, string levelType, int score, Dictionary<string, object>? custom = null) =>
        LevelEvent(nameof(LevelFailed), "pl_level_failed", level, levelType, score, custom);

    public void LevelCompleted(int level, string levelType, int score, Dictionary<string, object>? custom = null) =>
        LevelEvent(nameof(LevelCompleted), "pl_level_completed", level, levelType, score, custom);

    /// <summary>
    /// The operation text is only a label for the trace; sinks see the event key.
    /// </summary>
    public void NewScore(int level, string levelType, int score, Dictionary<string, object>? custom = null) =>
        LevelEvent("PostScore", "pl_new_score", level, levelType, score, custom);

    /// <summary>
    /// A null score leaves pr_level_score out of the map, as for opened and started levels, while a
    /// score of 0 is a real value and is sent.
    /// </summary>
    void LevelEvent(string operation, string eventKey, int level, string levelType, int? score, Dictionary<string, object>? custom)
    {
        BeginTyped(operation);
        Send(eventKey, map =>
        {
            map[Level] = level;
            map[LevelType] = levelType;
            if (score is { } value)
                map[LevelScore] = value;
        }, custom);
    }

    public void AchievementUnlocked(string achievementID, Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(AchievementUnlocked));
        Send("pl_achievement", map => map[ContentId] = achievementID, custom);
    }

    /// <summary>
    /// The PLACE overloads, here and below, send the enum member's name, so renaming a member
    /// changes the placement that sinks receive.
    /// </summary>
    public void RequestCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null) => RequestCheckout(id, placement.ToString(), custom);

    public void RequestCheckout(string id, string placement, Dictionary<string, object>? custom = null) =>
        IdEvent(nameof(RequestCheckout), "pl_request_checkout", id, placement, custom);

    public void RequestSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null) => RequestSuccess(id, placement.ToString(), custom);

    public void RequestSuccess(string id, string placement, Dictionary<string, object>? custom = null) =>
        IdEvent(nameof(RequestSuccess), "pl_request_success", id, placement, custom);

    public void ShareCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null) => ShareCheckout(id, placement.ToString(), custom);

    public void ShareCheckout(string id, string placement, Dictionary<string, object>? custom = null) =>
        IdEvent(nameof(ShareCheckout), "pl_share_checkout", id, placement, custom);

    public void ShareSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null) => ShareSuccess(id, placement.ToString(), custom);

    public void ShareSuccess(string id, string placement, Dictionary<string, object>? custom = null) =>
        IdEvent(nameof(ShareSuccess), "pl_share_success", id, placement, custom);

    /// <summary>
    /// Shared by the request and share events, which differ only in their key and trace label.
    /// </summary>
    void IdEvent(string operation, string eventKey, string id, string placement, Dictionary<string, object>? custom)
    {
        BeginTyped(operation);
        Send(eventKey, map =>
        {
            map[ContentId] = id;
            map[Placement] = placement;
        }, custom);
    }

    public void SocialSignUp(Dictionary<string, object>? custom = null)
    {
        BeginTyped(nameof(SocialSignUp));
        Send("pl_social_signup", static _ => { }, custom);
    }

    /// <summary>
    /// A null currency is sent as empty text, so the map still holds the pr_currency key.
    /// </summary>
    public void ResourceAdd(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null) =>
        ResourceAdd(currency?.ToString() ?? "", amount, itemID, itemType, placement.ToString(), userBalance, custom);

    public void ResourceAdd(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null) =>
        ResourceEvent(nameof(ResourceAdd), "pl_resources_add", currency, amount, itemID, itemType, placement, userBalance, custom);

    public void ResourceRemove(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null) =>
        ResourceRemove(currency?.ToString() ?? "", amount, itemID, itemType, placement.ToString(), userBalance, custom);

    public void ResourceRemove(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null) =>
        ResourceEvent(nameof(ResourceRemove), "pl_resources_remove", currency, amount, itemID, itemType, placement, userBalance, custom);

    /// <summary>
    /// The player's level is read once, before Send, so every sink reports the same one. Numbers
    /// are turned into invariant text here, so sinks receive pr_amount, pr_balance_amount and
    /// pr_level as strings.
    /// </summary>
    void ResourceEvent(string operation, string eventKey, string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom)
    {
        BeginTyped(operation);
        var level = PlayerLevel().ToString(CultureInfo.InvariantCulture);
        Send(eventKey, map =>
        {
            map[Amount] = amount.ToString(CultureInfo.InvariantCulture);
            map[Currency] = currency;
            map[ContentId] = itemID;
            map[ContentType] = itemType;
            map[Placement] = placement;
            map[BalanceAmount] = userBalance.ToString(CultureInfo.InvariantCulture);
            map[Level] = level;
        }, custom);
        WarnBlankPlacement(operation, placement);
    }

    /// <summary>
    /// Goes through CustomEvent, so unlike the other typed events it waits for loading. The
    /// player's level takes the pr_amount place and the balance has its own key: a balance of 250
    /// at level 7 gives pr_amount "7" and pr_balance_amount 250.
    /// </summary>
    public void ResourcesBalance(CURRENCY? currency, int amount, Dictionary<string, object>? custom = null) =>
        CustomEvent("pl_resources_balance", PlayerLevel(), new Dictionary<string, object>
        {
            [BalanceAmount] = amount,
            [Currency] = currency?.ToString() ?? "",
        });

    // A store product gives its currency code, its price in the invariant culture and its definition id.
    static string PriceOf(Product product) => product.Metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture);

    public void PurchaseCanceled(Product product, PLACE placement) =>
        PurchaseCanceled(product.Metadata.IsoCurrencyCode, PriceOf(product), product.Definition.Id, placement.ToString());

    /// <summary>
    /// The reason decides the event: the string overload that this ends in sends a user's
    /// cancellation as pl_purchase_canceled.
    /// </summary>
    public void PurchaseFailed(Product product, PurchaseFailureReason reason, PLACE placement) =>
        PurchaseFailed(product, reason, placement.ToString());

    public void PurchaseFailed(Product product, PurchaseFailureReason reason, string placement) =>
        PurchaseFailed(product.Metadata.IsoCurrencyCode, PriceOf(product), product.Definition.Id, reason, placement);

    public void PurchaseInitiatedCheckout(Product product, PLACE placement) =>
        PurchaseInitiatedCheckout(product.Metadata.IsoCurrencyCode, PriceOf(product), product.Definition.Id, placement.ToString());

    public void PurchaseSuccess(Product product, PLACE placement, string receipt) =>
        PurchaseSuccess(product.Metadata.IsoCurrencyCode, PriceOf(product), product.Definition.Id, placement.ToString(), receipt);

    /// <summary>
    /// The tester filter keeps a tester's checkout away from sinks whose CanTesterBeTracked is
    /// false, so trial purchases do not mix with real ones there.
    /// </summary>
    public void PurchaseInitiatedCheckout(string currency, string price, string itemID, string placement)
    {
        BeginTyped(nameof(PurchaseInitiatedCheckout) + " : " + itemID);
        Send("pl_purchase_checkout", map =>
        {
            map[Currency] = currency;
            map[Revenue] = price;
            map[ContentId] = itemID;
            map[Placement] = placement;
        }, null, testerFilter: true);
        WarnBlankPlacement(nameof(PurchaseInitiatedCheckout), placement);
    }

    /// <summary>
    /// The Product overload ends here. The overload with six strings sends the same event key and
    /// adds pr_content_type; as all arguments are strings, the compiler cannot catch a wrong order.
    /// </summary>
    public void PurchaseSuccess(string currency, string price, string itemID, string placement, string receipt)
    {
        BeginTyped(nameof(PurchaseSuccess));
        Send("pl_purchase_success", map =>
        {
            map[Currency] = currency;
            map[Revenue] = price;
            map[ContentId] = itemID;
            map[Placement] = placement;
            map[Receipt] = receipt;
        }, null, testerFilter: true);
        WarnBlankPlacement(nameof(PurchaseSuccess), placement);
    }

    public void PurchaseSuccess(string currency, string price, string itemID, string itemType, string placement, string receipt)
    {
        BeginTyped(nameof(PurchaseSuccess) + " : " + itemID);
        Send("pl_purchase_success", map =>
        {
            map[Currency] = currency;
            map[Revenue] = price;
            map[ContentId] = itemID;
            map[ContentType] = itemType;
            map[Placement] = placement;
            map[Receipt] = receipt;
        }, null, testerFilter: true);
        WarnBlankPlacement(nameof(PurchaseSuccess), placement);
    }

    /// <summary>
    /// A cancellation by the user is a choice and not an error, so it is handed to PurchaseCanceled
    /// and sends no pl_purchase_error. Other reasons are sent by their enum name in pr_reason.
    /// </summary>
    public void PurchaseFailed(string currency, string price, string itemID, PurchaseFailureReason reason, string placement)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            PurchaseCanceled(currency, price, itemID, placement);
            return;
        }
        BeginTyped(nameof(PurchaseFailed) + " : " + itemID);
        Send("pl_purchase_error", map =>
        {
            map[Currency] = currency;
            map[ContentId] = itemID;
            map[Placement] = placement;
            map[Reason] = reason.ToString();
        }, null);
        WarnBlankPlacement(nameof(PurchaseFailed), placement);
    }

    public void PurchaseCanceled(string currency, string price, string itemID, string placement)
    {
        BeginTyped(nameof(PurchaseCanceled) + " : " + itemID);
        Send("pl_purchase_canceled", map =>
        {
            map[Currency] = currency;
            map[ContentId] = itemID;
            map[Placement] = placement;
        }, null);
        WarnBlankPlacement(nameof(PurchaseCanceled), placement);
    }

    /// <summary>
    /// Writes its own detailed trace in place of BeginTyped's, so it calls WarnNotLoaded itself.
    /// The revenue is formatted in the invariant culture, giving "0.0125" on a device whose
    /// language would write "0,0125".
    /// </summary>
    public void AdRevenue(string currency, double revenue, string network, string format, string placement)
    {
        LogDebug(string.Format(CultureInfo.InvariantCulture, "AnalyticsService : AdRevenue : network:{0} placement:{1} currency:{2} revenue:{3}", network, placement, currency, revenue));
        WarnNotLoaded();
        Send("pl_ads_revenue", map =>
        {
            map[Currency] = currency;
            map[Revenue] = revenue.ToString(CultureInfo.InvariantCulture);
            map[AdFormat] = format;
            map[AdNetwork] = network;
            map[Placement] = placement;
        }, null, testerFilter: true);
    }

    /// <summary>
    /// An event is sent at once only when the service is loaded and nothing is waiting. While older
    /// events are still queued, a new one joins behind them even after loading, which keeps the
    /// order.
    /// </summary>
    public void CustomEvent(string eventKey, int amount = 0, Dictionary<string, object>? parameters = null)
    {
        if (IsLoaded && _serviceQueue.Count == 0)
        {
            SendCustomEvent(eventKey, amount, parameters);
            return;
        }
        // An empty queue at this point means that the service is not loaded, so the routine
        // started here waits at least one frame and the event is enqueued before the queue is
        // read.
        if (_serviceQueue.Count == 0)
        {
            LogDebug("Started waiting for the service to load to send the event in order.");
            StartRoutine(SendEventsAfterServiceLoad());
        }
        LogDebug("Added an event to the queue. Event: " + eventKey);
        _serviceQueue.Enqueue(new EventData(eventKey, amount, parameters));
    }

    IEnumerator SendEventsAfterServiceLoad()
    {
        while (!IsLoaded)
            yield return Wait.NextFrame;
        LogDebug("The service is loaded, start sending events from the queue.");
        // The event is removed only after it is sent. Until then the queue is not empty, so a
        // custom event raised during the sending is queued behind it and cannot overtake it.
        while (_serviceQueue.TryPeek(out var next))
        {
            SendCustomEvent(next.EventKey, next.Value, next.Parameters);
            _serviceQueue.Dequeue();
        }
    }

    /// <summary>
    /// The amount goes into the map first, so neither a general parameter nor the caller's own
    /// pr_amount can replace it.
    /// </summary>
    void SendCustomEvent(string eventKey, int amount, Dictionary<string, object>? parameters)
    {
        LogDebug("CustomEvent " + eventKey + " " + amount.ToString(CultureInfo.InvariantCulture));
        var amountText = amount.ToString(CultureInfo.InvariantCulture);
        foreach (var sink in _sinks)
        {
            // Each sink needs its own map, because RegisterEvent removes null values from it and
            // the queued event keeps hold of it.
            var map = new Dictionary<string, object?>(StringComparer.Ordinal) { [Amount] = amountText };
            AddMissing(map, _generalParameters);
            AddMissing(map, parameters);
            sink.RegisterEvent(eventKey, map);
        }
    }

    /// <summary>
    /// Only traces and warns; the event goes on in any case. Before loading it reaches just the
    /// sinks created so far, and is not kept for later ones.
    /// </summary>
    void BeginTyped(string operation)
    {
        LogDebug(operation);
        WarnNotLoaded();
    }

    void WarnNotLoaded()
    {
        if (!IsLoaded)
            EngineConsole.Warning(NotLoadedWarning);
    }

    /// <summary>
    /// Builds the map in order of precedence: the event's own fields, then the general parameters,
    /// then the caller's extras. TutorialCompleted with step 3 and a custom pr_step of 9 therefore
    /// sends 3. The fill action runs once for each sink that is not skipped, so it must give the
    /// same result each time and change nothing else.
    /// </summary>
    void Send(string eventKey, Action<Dictionary<string, object?>> fill, Dictionary<string, object>? custom, bool testerFilter = false)
    {
        // Without testerFilter, a tester's events go to every sink.
        var tester = testerFilter && IsTesterUser;
        foreach (var sink in _sinks)
        {
            if (tester && !sink.CanTesterBeTracked())
                continue;
            var map = new Dictionary<string, object?>(StringComparer.Ordinal);
            fill(map);
            AddMissing(map, _generalParameters);
            AddMissing(map, custom);
            sink.RegisterEvent(eventKey, map);
        }
    }

    /// <summary>
    /// A hint for testers and developers only; the event has already been handed to the sinks when
    /// this runs.
    /// </summary>
    void WarnBlankPlacement(string operation, string placement)
    {
        if (string.IsNullOrEmpty(placement) && IsTesterUser)
            EngineConsole.Log(LogPrefix + operation + " placement parameter must be not blank!");
    }

    /// <summary>
    /// TryAdd leaves an existing name alone, so the order of the calls decides which value wins. A
    /// null value is also copied, and the sink drops it later.
    /// </summary>
    static void AddMissing(Dictionary<string, object?> map, Dictionary<string, object>? extra)
    {
        if (extra is null)
            return;
        foreach (var (name, value) in extra)
            map.TryAdd(name, value);
    }

    /// <summary>
    /// Gives -1 when no currency manager is registered, so that events can still be sent; the
    /// lookup is told not to warn about it.
    /// </summary>
    static int PlayerLevel() =>
        ServiceLocator.Get<ICurrencyManager>(withoutWarnings: true) is { } currencies ? currencies.GetCurrency(CURRENCY.Level) : -1;
}
