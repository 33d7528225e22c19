/*
 * Turns calls into stored JSON events and posts them to the collector in batches. An event goes
 * through RecordEvent, which adds platform and version, to Record, which adds the general fields,
 * writes the JSON and pushes it to the event store. Upload later reads the store, posts one body
 * and clears the batch once it is settled. StartSDK must come first: without it Record throws and
 * Upload only logs an error. It opens a session through the facade, which calls back
 * RequestSessionConfiguration and so sends the default events.
 */
using Platform.Hosting;
using System.Collections;
using System.Globalization;
using Platform.Scenes;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>The tracking delegate: records events with the identity, session and device facts, stores and uploads them.</summary>
public sealed class KDLImpl : KDLBase
{
    readonly EventStore _eventStore;
    readonly ActionStore _actionStore;
    readonly ImageMessageStore _imageMessageStore;
    readonly ExecutionCountManager _executionCounts;
    bool _started;
    bool _uploading;
    bool _hasSentDefaultEvents;
    bool _newPlayer;
    DateTime _lastActive = DateTime.MinValue;
    /// <summary>
    /// A notification opened before the start waits here until SendDefaultEvents records it; a
    /// second one replaces the first.
    /// </summary>
    GameEventKDL? _launchNotificationEvent;
    string? _pushNotificationToken;
    string? _androidRegistrationID;
    Routine? _repeatingUpload;

    public KDLImpl(KDL facade)
        : base(facade)
    {
        var settings = facade.Settings;
        var eventFolder = KDL.EventsFolder;
        if (settings.UseEventStore && !IsWritable(eventFolder))
        {
            Logger.Warning("Event store path unwritable, event caching disabled.");
            // The settings object belongs to the facade, so the store also stays off for a
            // delegate made later.
            settings.UseEventStore = false;
        }
        _eventStore = new EventStore(settings.UseEventStore ? eventFolder : null);
        // A folder that passed the write test may still fail to open as a store; a store without a
        // folder then takes its place.
        if (settings.UseEventStore && !_eventStore.IsInitialised)
        {
            Logger.Warning("Failed to access event store path, event caching disabled.");
            settings.UseEventStore = false;
            _eventStore = new EventStore(null);
        }
        _actionStore = new ActionStore(KDL.ActionsFolder);
        _imageMessageStore = new ImageMessageStore(Path.Combine(KDL.CacheFolder, "image_messages"));
        _executionCounts = new ExecutionCountManager(KDL.CacheFolder);
    }

    public override bool HasStarted => _started;

    public override bool IsUploading => _uploading;

    public override string? CrossGameUserID
    {
        get => StoredPrefs.HasKey(KDL.CrossGameUserIdKey) ? StoredPrefs.GetString(KDL.CrossGameUserIdKey) : null;
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                Logger.Warning("CrossGameUserID cannot be null or empty");
                return;
            }
            StoredPrefs.SetString(KDL.CrossGameUserIdKey, value);
            // The id is stored either way. Before the start no event is recorded, but gameStarted
            // picks the stored id up later.
            if (_started)
                RecordEvent(new GameEventKDL("kdlRegisterCrossGameUserID").AddParam("kdlCrossGameUserID", value));
        }
    }

    public override string? AndroidRegistrationID
    {
        get => _androidRegistrationID;
        set
        {
            // The value is held in memory only. Set before the start, it waits for gameStarted;
            // repeating the current value records nothing.
            if (string.IsNullOrEmpty(value) || value == _androidRegistrationID)
                return;
            if (_started)
                RecordEvent(new GameEventKDL("notificationServices").AddParam("androidRegistrationID", value));
            _androidRegistrationID = value;
        }
    }

    public override string? PushNotificationToken
    {
        get => _pushNotificationToken;
        set
        {
            if (string.IsNullOrEmpty(value) || value == _pushNotificationToken)
                return;
            if (_started)
                RecordEvent(new GameEventKDL("notificationServices").AddParam("pushNotificationToken", value));
            _pushNotificationToken = value;
        }
    }

    /// <summary>The stored events, for diagnostics and tests.</summary>
    public EventStore EventStore => _eventStore;

    public override void StartSDK(bool newPlayer)
    {
        // Set before NewSession, because the default events sent from there go through Record,
        // which throws while this is false.
        _started = true;
        _newPlayer = newPlayer;
        // The stored actions belong to the previous player, and the new one must get the default
        // events even if this delegate has sent them before.
        if (newPlayer)
        {
            _actionStore.Clear();
            _hasSentDefaultEvents = false;
        }
        Facade.NewSession();
        if (Facade.Settings.BackgroundEventUpload)
            _repeatingUpload = StartRoutine(RepeatUpload(Facade.Settings.BackgroundEventUploadStartDelaySeconds, Facade.Settings.BackgroundEventUploadRepeatRateSeconds));
    }

    public override void StopSDK()
    {
        if (!_started)
        {
            Logger.Debug("SDK not running");
            return;
        }
        Logger.Info("Stopping KDL SDK");
        // Recorded while _started is still true and before Upload, so that this last event can
        // join the final batch. If an upload is already under way, Upload only warns and the event
        // stays in the store.
        RecordEvent(new GameEventKDL("gameEnded")).Run();
        if (_repeatingUpload is not null)
            Facade.StopRoutine(_repeatingUpload);
        _repeatingUpload = null;
        Upload();
        // Cleared after Upload, which refuses to begin without it. The routine begun there does
        // not check the flag and runs on.
        _started = false;
        _hasSentDefaultEvents = false;
        _newPlayer = false;
    }

    public override EventAction RecordEvent(GameEventKDL gameEvent)
    {
        // Added before AsDictionary, which copies the parameters; anything added afterwards would
        // not reach the JSON.
        gameEvent.AddParam("platform", Facade.Platform).AddParam("sdkVersion", KDL.SdkVersion);
        return Record(gameEvent.Name, gameEvent.AsDictionary());
    }

    public override EventAction RecordEvent(TransactionKDL transaction)
    {
        transaction.AddParam("platform", Facade.Platform).AddParam("sdkVersion", KDL.SdkVersion);
        return Record(transaction.Name, transaction.AsDictionary());
    }

    /// <summary>
    /// The event is already pushed when the EventAction is returned. The caller gets an action even
    /// when the JSON could not be written or the store was full, so only the log shows the loss.
    /// </summary>
    EventAction Record(string name, List<KeyValuePair<string, object?>> map)
    {
        if (!_started)
            throw new InvalidOperationException("You must first start the SDK via the StartSDK method");
        AddGeneralFields(map);
        string json;
        try
        {
            json = KdlJson.Write(map);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or FormatException)
        {
            Logger.Warning("Unable to generate JSON for '" + name + "' event. " + exception.Message);
            return new EventAction(name);
        }
        if (!_eventStore.Push(json))
            Logger.Warning("Event store full, dropping '" + name + "' event.");
        return new EventAction(name);
    }

    void AddGeneralFields(List<KeyValuePair<string, object?>> map)
    {
        var facade = Facade;
        void Add(string key, object? value) => map.Add(new(key, value));
        // Leaves out a field without text, whereas Add writes the key even for a null value, such
        // as a missing user id.
        void AddText(string key, string? value)
        {
            if (!string.IsNullOrEmpty(value))
                Add(key, value);
        }
        Add("userID", facade.UserID);
        Add("sessionID", facade.SessionID);
        Add("eventUUID", Guid.NewGuid().ToString("D"));
        // Counted up before the JSON is written, so a dropped event still uses its number: if
        // event 5 cannot be written, 4 is followed by 6.
        facade.EventNumber++;
        Add("eventNumber", facade.EventNumber);
        AddText("deviceID", facade.DeviceID);
        AddText("gameDeviceID", facade.GameDeviceID);
        AddText("externalID", facade.ExternalID);
        AddText("advertisingID", facade.AdvertisingID);
        AddText("gameNetwork", facade.GameNetwork);
        AddText("clientVersion", facade.ClientVersion);
        AddText("eventTimestamp", KDL.CurrentTimestamp());
        var offset = ClientInfo.TimezoneOffset;
        // Expects an optional sign and digits only: "+0100" becomes 100 and "-0330" becomes -330.
        if (!string.IsNullOrEmpty(offset))
            Add("timezoneOffset", int.Parse(offset, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        Add("timeSinceFirstSession", MillisecondsSince(KDL.FirstSessionKey));
        Add("timeSinceLastSession", MillisecondsSince(KDL.LastSessionKey));
        Add("sdkVersion", KDL.SdkVersion);
        AddText("deviceName", ClientInfo.DeviceName);
        AddText("hardwareVersion", ClientInfo.DeviceModel);
        AddText("deviceType", ClientInfo.DeviceType);
        AddText("operatingSystemVersion", ClientInfo.OperatingSystemVersion);
        AddText("manufacturer", ClientInfo.Manufacturer);
        AddText("platform", facade.Platform);
        AddText("operatingSystem", ClientInfo.OperatingSystem);
        AddText("country", ClientInfo.CountryCode);
        AddText("userLanguage", ClientInfo.LanguageCode);
        AddText("gameLanguage", facade.GameLanguage);
        // Takes the text before the first space. The key is still missing while the default events
        // of a first run are recorded, so those lack the field.
        if (StoredPrefs.HasKey(KDL.FirstSessionKey))
            Add("pr_install_date", StoredPrefs.GetString(KDL.FirstSessionKey).Split(' ')[0]);
        AddText("vendor", facade.Vendor);
    }

    /// <summary>
    /// Gives 0 when the stored time is missing or unreadable; a time stored 1.5 seconds ago gives
    /// 1500. AdjustToUniversal keeps the parsed time in UTC like the clock's; without it the parser
    /// would return local time and the difference would be off by the zone's offset.
    /// </summary>
    static double MillisecondsSince(string key)
    {
        if (!StoredPrefs.HasKey(key)
            || !DateTime.TryParseExact(StoredPrefs.GetString(key), Params.TimestampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time))
            return 0d;
        return (DeviceClock.UtcDateTime - time).TotalMilliseconds;
    }

    public override void RecordPushNotification(Dictionary<string, object> payload)
    {
        Logger.Debug("Received push notification: " + KdlJson.Write(payload));
        var notification = new GameEventKDL("notificationOpened");
        // Values are converted in order, and the first failure skips the rest, yet the event is
        // still recorded with what came before. With _dlId "7" and _dlCampaign "x", notificationId
        // 7 and the name, if there is one, are kept, but communicationState is not added.
        try
        {
            if (payload.TryGetValue("_dlId", out var id))
                notification.AddParam("notificationId", Convert.ToInt64(id, CultureInfo.InvariantCulture));
            if (payload.TryGetValue("_dlName", out var name))
                notification.AddParam("notificationName", name);
            if (payload.TryGetValue("_dlCampaign", out var campaign))
                notification.AddParam("campaignId", Convert.ToInt64(campaign, CultureInfo.InvariantCulture));
            if (payload.TryGetValue("_dlCohort", out var cohort))
                notification.AddParam("cohortId", Convert.ToInt64(cohort, CultureInfo.InvariantCulture));
            if ((payload.ContainsKey("_dlCampaign") || payload.ContainsKey("_dlCohort")) && payload.TryGetValue("_dlCommunicationSender", out var sender))
                notification.AddParam("communicationSender", sender);
            notification.AddParam("communicationState", "OPEN");
            if (payload.TryGetValue("_dlLaunch", out var launch))
                notification.AddParam("notificationLaunch", Convert.ToBoolean(launch, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            Logger.Error("Error parsing push notification payload. " + exception.Message);
        }
        if (_started)
            RecordEvent(notification).Run();
        else
            _launchNotificationEvent = notification;
    }

    /// <summary>
    /// Nothing is requested over the network: the session counts as configured at once. Handlers
    /// run before the default events, so a push token they set can still go into gameStarted. The
    /// SDK must be running, since recording throws otherwise.
    /// </summary>
    public override void RequestSessionConfiguration()
    {
        Logger.Debug("Requesting session configuration");
        Facade.RaiseSessionConfigured(false);
        SendDefaultEvents();
        Logger.Debug("Session configured");
    }

    void SendDefaultEvents()
    {
        // Stands before the guard, so that a held notification goes out even when the default
        // events were sent earlier. The field is emptied first, so that it is not recorded twice.
        if (_launchNotificationEvent is { } pending)
        {
            _launchNotificationEvent = null;
            RecordEvent(pending).Run();
        }
        // A session begun after a long pause does not repeat the events below; StopSDK or a new
        // player makes them due again.
        if (_hasSentDefaultEvents)
            return;
        var settings = Facade.Settings;
        if (settings.OnFirstRunSendNewPlayerEvent && _newPlayer)
        {
            Logger.Debug("Sending 'newPlayer' event");
            var newPlayer = new GameEventKDL("newPlayer");
            if (ClientInfo.CountryCode is { Length: > 0 } country)
                newPlayer.AddParam("userCountry", country);
            RecordEvent(newPlayer).Run();
        }
        if (settings.OnInitSendGameStartedEvent)
        {
            Logger.Debug("Sending 'gameStarted' event");
            var gameStarted = new GameEventKDL("gameStarted").AddParam("clientVersion", Facade.ClientVersion);
            if (CrossGameUserID is { Length: > 0 } crossGame)
                gameStarted.AddParam("kdlCrossGameUserID", crossGame);
            if (!string.IsNullOrEmpty(_pushNotificationToken))
                gameStarted.AddParam("pushNotificationToken", _pushNotificationToken);
            if (!string.IsNullOrEmpty(_androidRegistrationID))
                gameStarted.AddParam("androidRegistrationID", _androidRegistrationID);
            RecordEvent(gameStarted).Run();
        }
        if (settings.OnInitSendClientDeviceEvent)
        {
            Logger.Debug("Sending 'clientDevice' event");
            var device = new GameEventKDL("clientDevice")
                .AddParam("deviceName", ClientInfo.DeviceName)
                .AddParam("deviceType", ClientInfo.DeviceType)
                .AddParam("hardwareVersion", ClientInfo.DeviceModel)
                .AddParam("operatingSystem", ClientInfo.OperatingSystem)
                .AddParam("operatingSystemVersion", ClientInfo.OperatingSystemVersion)
                .AddParam("timezoneOffset", ClientInfo.TimezoneOffset)
                .AddParam("userLanguage", ClientInfo.LanguageCode);
            if (ClientInfo.Manufacturer.Length > 0)
                device.AddParam("manufacturer", ClientInfo.Manufacturer);
            RecordEvent(device).Run();
        }
        _hasSentDefaultEvents = true;
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _lastActive = DeviceClock.UtcDateTime;
            // Flushed now, as a paused application may be ended before it runs again.
            _eventStore.FlushBuffers();
            return;
        }
        // The absence must be longer than the time-out: with 300, being away 300 seconds keeps the
        // session and 301 begins a new one.
        if ((DeviceClock.UtcDateTime - _lastActive).TotalSeconds > Facade.Settings.SessionTimeoutSeconds)
        {
            _lastActive = DateTime.MinValue;
            Facade.NewSession();
        }
    }

    public override void OnDestroy()
    {
        _eventStore.FlushBuffers();
        _eventStore.Dispose();
    }

    public override void Upload()
    {
        if (!_started)
        {
            Logger.Error("You must first start the SDK via the StartSDK method.");
            return;
        }
        if (_uploading)
        {
            Logger.Warning("Event upload already in progress, try again later.");
            return;
        }
        // Set before the routine starts, because a routine that finds no events ends in its first
        // step and clears the flag. Set afterwards, the flag could stay true and block later
        // uploads.
        _uploading = true;
        StartRoutine(UploadRoutine());
    }

    /// <summary>
    /// Loops until StopSDK stops the routine. If an upload is still running when the next is due,
    /// Upload warns and that turn is skipped.
    /// </summary>
    IEnumerator RepeatUpload(float delaySeconds, float rateSeconds)
    {
        yield return Wait.RealSeconds(delaySeconds);
        while (true)
        {
            Facade.Upload();
            yield return Wait.RealSeconds(rateSeconds);
        }
    }

    IEnumerator UploadRoutine()
    {
        // The finally clears the flag on each way out, whether there were no events, a failure or
        // a success.
        try
        {
            _eventStore.Swap();
            var events = _eventStore.Read();
            if (events.Count == 0)
                yield break;
            Logger.Debug("Starting event upload.");
            // Stored events are finished JSON, so they are only joined: events a and b give
            // {"eventList":[a,b]}. The same text goes to UploadUrl and to Post, because the hash
            // in the address covers it.
            var body = "{\"eventList\":[" + string.Join(",", events) + "]}";
            var result = new PostResult();
            yield return Post(Facade.UploadUrl(body), body, result);
            // Status 400 counts as a final refusal: the batch is cleared like a delivered one,
            // since keeping it would offer the same refused events again. Other failures leave
            // before ClearOut, so the batch is kept for a later upload.
            if (!result.Succeeded && result.Status != 400)
            {
                Logger.Warning("Event upload failed - try again later.");
                yield break;
            }
            Logger.Debug(result.Succeeded ? "Event upload successful." : "Collect rejected events, possible corruption.");
            _eventStore.ClearOut();
        }
        finally
        {
            _uploading = false;
        }
    }

    /// <summary>Sends the request, trying again after the retry delay while the tries stay below the retry count.</summary>
    internal static IEnumerator Post(KDL facade, string url, string body, PostResult result, Action? onSuccess = null)
    {
        var settings = facade.Settings;
        var failures = 0;
        while (true)
        {
            // Each try gets a new request, while the shared result keeps only the outcome of the
            // last one.
            var request = new HttpRequest(url, settings.HttpRequestCollectTimeoutSeconds) { HTTPMethod = HttpRequest.HTTPMethodType.POST, HTTPBody = body };
            request.setHeader("Content-Type", "application/json");
            yield return Network.SendRequest(request, (status, _, error) =>
            {
                result.Status = status;
                // Status 0 counts as a failure like 400 and above, and a 3xx answer counts as a
                // success.
                result.Succeeded = status is >= 1 and <= 399;
                if (!result.Succeeded)
                    Logger.Debug("Error posting events: " + error + " " + body);
                else
                    onSuccess?.Invoke();
            });
            if (result.Succeeded)
                yield break;
            failures++;
            // The setting counts tries, not repeats: 3 allows three posts with two waits between
            // them, while 0 and 1 both allow a single post.
            if (failures >= settings.HttpRequestMaxRetries)
                yield break;
            yield return Wait.RealSeconds(settings.HttpRequestRetryDelaySeconds);
        }
    }

    IEnumerator Post(string url, string body, PostResult result) => Post(Facade, url, body, result);

    public override void ClearPersistentData()
    {
        _eventStore.ClearAll();
        _actionStore.Clear();
        _imageMessageStore.Clear();
        _executionCounts.Clear();
    }

    /// <summary>
    /// The tracking side only ends its session; the facade then calls ForgetMe on the
    /// KDLNonTracking that takes over.
    /// </summary>
    public override void ForgetMe() => StopSDK();

    public override void StopTrackingMe() => StopSDK();

    /// <summary>
    /// Being able to create or find the folder does not prove that files can be written in it, so
    /// an empty file with a random name is written and deleted.
    /// </summary>
    static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A class, because an iterator cannot have ref or out parameters: the send callback writes
    /// into it and the waiting routine reads it after its yield.
    /// </summary>
    internal sealed class PostResult
    {
        public bool Succeeded;
        public int Status;
    }
}
