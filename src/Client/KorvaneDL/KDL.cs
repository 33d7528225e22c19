/*
 * Serves as the single entry point for event tracking: it holds the player's identity, the
 * settings and the session, and passes operations on to one delegate. StartSDK settles the user id
 * and the configuration and then starts the delegate; the tracking one calls back into NewSession.
 * Stored forget-me and stop-tracking marks decide whether the delegate is KDLImpl or
 * KDLNonTracking, and it is swapped when the player opts out, the marks are cleared or a new
 * player starts. FacadeLock guards the choice and the swap, SingletonLock the one instance. The
 * user id and session times live in StoredPrefs and outlast a run, while fields such as DeviceID
 * are held in memory only.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>
/// The maker's data-lake client, one object kept across scenes: it owns the identity fields and the settings and
/// hands every operation to its tracking or non-tracking delegate.
/// </summary>
public sealed class KDL : Behaviour
{
    public const string SdkVersion = "VELMOR v4.13.1|KDL 0.1";
    public const string UserIdKey = "KDLSDK_USER_ID";
    public const string FirstSessionKey = "KDLSDK_FIRST_SESSION";
    public const string LastSessionKey = "KDLSDK_LAST_SESSION";
    public const string CrossGameUserIdKey = "KDLSDK_CROSS_GAME_USER_ID";
    public const string AdvertisingIdKey = "KDLSDK_ADVERTISING_ID";
    /// <summary>
    /// ChooseDelegate looks only at whether this key and the next two exist, not at their values.
    /// Changing a key's text would orphan marks already stored, and a player who had opted out
    /// would be tracked again.
    /// </summary>
    public const string ForgetMeKey = "KDLSDK_FORGET_ME";
    public const string ForgottenKey = "KDLSK_FORGOTTEN";
    public const string StopTrackingKey = "KDLSKD_STOP_TRACKING_ME";
    public const string ConfigurationResource = "kdl_configuration";

    /// <summary>How long forget-me waits for the collector before the local traces are wiped anyway.</summary>
    public const float ForgetMeWaitSeconds = 10f;

    const string UploadPattern = "{host}?app_name={env_key}&bulk";
    const string HashUploadPattern = "{host}/{env_key}/bulk/hash/{hash}";

    /// <summary>
    /// Held while the delegate is chosen, started, stopped or swapped. The thread that holds a Lock
    /// may enter it again, and the code needs that: StopSDK takes it and then reads Delegate, which
    /// takes it once more.
    /// </summary>
    static readonly Lock FacadeLock = new();
    static readonly Lock SingletonLock = new();
    static KDL? _instance;
    /// <summary>
    /// The host that was current when a quit destroyed the client. Comparing hosts, where a plain
    /// flag would block for good, lets a later host in the same process have its own client.
    /// </summary>
    static GameHost? _quitHost;
    static Func<DateTime?> _timestamp = DefaultTimestamp;

    KDLBase? _delegate;
    string _collectUrl = "";

    public Settings Settings { get; } = new();

    public string? EnvironmentKey { get; set; }
    public string? GameDeviceID { get; set; }
    public string? DeviceID { get; set; }
    public string? ExternalID { get; set; }
    public string? GameLanguage { get; set; }
    public string? Vendor { get; set; }
    public string? AdvertisingID { get; set; }
    public string? GameNetwork { get; set; }
    public int UserLevel { get; set; }
    public string? SessionID { get; set; }
    public string? HashSecret { get; set; }
    public string? ClientVersion { get; set; }
    public string? Platform { get; set; }
    public int EventNumber { get; set; }

    public event Action? OnNewSession;
    public event Action<bool>? OnSessionConfigured;

    /// <summary>Raised when a forget-me request ends, with whether the collector took it.</summary>
    public event Action<bool>? OnForgetMeFinished;

    public string CollectURL
    {
        get => _collectUrl;
        set => _collectUrl = FixURL(value);
    }

    public static string EventsFolder => Path.Combine(AppPaths.PersistentData, "kdlsdk", "events");

    public static string ActionsFolder => Path.Combine(AppPaths.PersistentData, "kdlsdk", "actions");

    public static string CacheFolder => Path.Combine(AppPaths.TemporaryCache, "kdl");

    /// <summary>The one client, made on first use; none once the application is quitting.</summary>
    public static KDL? Instance
    {
        get
        {
            if (_quitHost is not null && _quitHost == GameHost.Current)
            {
                EngineConsole.Warning("[Singleton] Instance '" + typeof(KDL).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (SingletonLock)
            {
                if (_instance is { IsDestroyed: false })
                    return _instance;
                var found = new List<SceneObject>();
                SceneObject.FindAll(typeof(KDL).FullName!, found);
                // The search goes by object name, so objects that bear the name but lack the
                // component are dropped before counting.
                found.RemoveAll(candidate => !candidate.TryGetComponent<KDL>(out _));
                if (found.Count > 1)
                    EngineConsole.Warning("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                if (found.Count > 0 && found[0].TryGetComponent<KDL>(out var existing))
                    return _instance = existing;
                var holder = new SceneObject(typeof(KDL).FullName!);
                _instance = holder.AddComponent<KDL>();
                Scenes.KeepAcrossLoads(holder);
                return _instance;
            }
        }
    }

    /// <summary>The stored user id, none when empty; setting an empty value does nothing.</summary>
    public string? UserID
    {
        get => StoredPrefs.GetString(UserIdKey) is { Length: > 0 } id ? id : null;
        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            StoredPrefs.SetString(UserIdKey, value);
            StoredPrefs.Save();
        }
    }

    public bool HasStarted => Delegate.HasStarted;

    public bool IsUploading => Delegate.IsUploading;

    public string? CrossGameUserID
    {
        get => Delegate.CrossGameUserID;
        set => Delegate.CrossGameUserID = value;
    }

    public string? AndroidRegistrationID
    {
        get => Delegate.AndroidRegistrationID;
        set => Delegate.AndroidRegistrationID = value;
    }

    public string? PushNotificationToken
    {
        get => Delegate.PushNotificationToken;
        set => Delegate.PushNotificationToken = value;
    }

    /// <summary>The current delegate, for diagnostics and tests.</summary>
    public KDLBase Delegate
    {
        get
        {
            // The delegate is kept once made, so the marks are read only at that moment; code that
            // changes the marks must replace _delegate itself.
            lock (FacadeLock)
                return _delegate ??= ChooseDelegate();
        }
    }

    protected override void OnAwake() => _ = Delegate;

    KDLBase ChooseDelegate() =>
        StoredPrefs.HasKey(ForgetMeKey) || StoredPrefs.HasKey(ForgottenKey) || StoredPrefs.HasKey(StopTrackingKey)
            ? new KDLNonTracking(this)
            : new KDLImpl(this);

    public void StartSDK() => StartSDK(ReadConfiguration(), null);

    public void StartSDK(string? userID) => StartSDK(ReadConfiguration(), userID);

    public void StartSDK(ConfigurationKDL config) => StartSDK(config, null);

    /// <summary>
    /// Whether the player is new is settled first, as it decides which stored state is thrown away
    /// before the delegate starts. With U1 stored, passing U2 means a new player, while U1, null or
    /// empty text keeps the existing one. With nothing stored the player is new and gets a random
    /// id if none is passed.
    /// </summary>
    public void StartSDK(ConfigurationKDL config, string? userID)
    {
        lock (FacadeLock)
        {
            var stored = UserID;
            bool newPlayer;
            if (string.IsNullOrEmpty(stored))
            {
                if (string.IsNullOrEmpty(userID))
                    userID = Guid.NewGuid().ToString("D");
                newPlayer = true;
            }
            else
            {
                newPlayer = !string.IsNullOrEmpty(userID) && userID != stored;
            }
            // The setter ignores an empty value, so a start without an id leaves the stored one in
            // place.
            UserID = userID;
            Logger.Info((newPlayer ? "Starting KDL SDK with new user " : "Starting KDL SDK with existing user ") + UserID);
            // Any number but 0 selects the live key. ReadConfiguration turns an unreadable number
            // into 0, which selects the development key.
            EnvironmentKey = config.environmentKey != 0 ? config.environmentKeyLive : config.environmentKeyDev;
            CollectURL = config.collectUrl;
            Platform ??= ClientInfo.Platform;
            // An empty configuration value leaves a secret set earlier in force.
            if (!string.IsNullOrEmpty(config.hashSecret))
                HashSecret = config.hashSecret;
            if (config.useApplicationVersion)
                ClientVersion = App.Version;
            else if (!string.IsNullOrEmpty(config.clientVersion))
                ClientVersion = config.clientVersion;
            _delegate ??= ChooseDelegate();
            if (newPlayer)
            {
                // The session times and the cross-game id belong to the previous player, so they
                // must go before the delegate starts a session.
                StoredPrefs.DeleteKey(FirstSessionKey);
                StoredPrefs.DeleteKey(LastSessionKey);
                StoredPrefs.DeleteKey(CrossGameUserIdKey);
                // The marks belong to the previous player too. Without this step the new player
                // would stay untracked, now and after a restart.
                if (_delegate is KDLNonTracking)
                {
                    StoredPrefs.DeleteKey(ForgetMeKey);
                    StoredPrefs.DeleteKey(ForgottenKey);
                    StoredPrefs.DeleteKey(StopTrackingKey);
                    _delegate = new KDLImpl(this);
                }
            }
            _delegate.StartSDK(newPlayer);
        }
    }

    public void NewSession()
    {
        var id = Guid.NewGuid().ToString("D");
        Logger.Info("Starting new session " + id);
        SessionID = id;
        // The session id is set before this call because the default events sent from it carry
        // that id, and the session times are stored after it. Those events therefore measure
        // timeSinceLastSession from the previous session; storing the times first would bring it
        // down to about 0. On a first run both times are reported as 0.
        Delegate.RequestSessionConfiguration();
        var now = DeviceClock.UtcDateTime.ToString(Params.TimestampFormat, CultureInfo.InvariantCulture);
        if (!StoredPrefs.HasKey(FirstSessionKey))
            StoredPrefs.SetString(FirstSessionKey, now);
        StoredPrefs.SetString(LastSessionKey, now);
        OnNewSession?.Invoke();
    }

    public void StopSDK()
    {
        lock (FacadeLock)
            Delegate.StopSDK();
    }

    public EventAction RecordEvent(GameEventKDL gameEvent) => Delegate.RecordEvent(gameEvent);

    public EventAction RecordEvent(TransactionKDL transaction) => Delegate.RecordEvent(transaction);

    public EventAction RecordEvent(string name) => Delegate.RecordEvent(name);

    public EventAction RecordEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters) => Delegate.RecordEvent(name, parameters);

    public void RecordPushNotification(Dictionary<string, object> payload) => Delegate.RecordPushNotification(payload);

    public void RequestSessionConfiguration() => Delegate.RequestSessionConfiguration();

    public void Upload() => Delegate.Upload();

    public void ForgetMe()
    {
        lock (FacadeLock)
        {
            if (StoredPrefs.HasKey(ForgetMeKey))
                return;
            SwitchToNonTracking(static old => old.ForgetMe(), static next => next.ForgetMe());
        }
    }

    public void StopTrackingMe()
    {
        lock (FacadeLock)
        {
            if (StoredPrefs.HasKey(StopTrackingKey))
                return;
            SwitchToNonTracking(static old => old.StopTrackingMe(), static next => next.StopTrackingMe());
        }
    }

    /// <summary>
    /// Retires the current delegate and puts a KDLNonTracking in its place; both callers hold
    /// FacadeLock. A running tracking delegate ends its session in onOld, with a last event and an
    /// upload. A non-tracking one skips onOld but is still replaced, as when forget-me follows
    /// stop-tracking.
    /// </summary>
    void SwitchToNonTracking(Action<KDLBase> onOld, Action<KDLBase> onNew)
    {
        var old = Delegate;
        // Read before onOld, since StopSDK clears the flag in the tracking delegate; read later,
        // it would leave the new delegate unstarted.
        var started = old.HasStarted;
        if (old is not KDLNonTracking)
            onOld(old);
        var next = new KDLNonTracking(this) { Replaced = old };
        // Assigned before the new delegate starts, so that calls coming back through the facade
        // reach it and not the retired one.
        _delegate = next;
        if (started)
            next.StartSDK(false);
        onNew(next);
    }

    /// <summary>
    /// Forgets the player at the collector and waits, in real time, for its answer or the time limit; then runs
    /// <paramref name="wipe"/>. When the collector did not take the request, the forget-me mark and the user id are
    /// stored again after the wipe, so that the next start sends it again and tracks nothing meanwhile.
    /// </summary>
    public IEnumerator ForgetMeThenWipe(Action wipe, float timeoutSeconds = ForgetMeWaitSeconds)
    {
        var finished = false;
        void OnFinished(bool _) => finished = true;
        // Subscribed before ForgetMe is called, so that an answer raised during that call is not
        // missed.
        OnForgetMeFinished += OnFinished;
        try
        {
            ForgetMe();
            var waited = 0d;
            // Ends on the event, the stored forgotten mark or the time limit, whichever comes
            // first; with the mark already stored, no frame is waited. The event also ends the
            // wait when the collector refused, which is why the mark is checked again below.
            while (!finished && !StoredPrefs.HasKey(ForgottenKey) && waited < timeoutSeconds)
            {
                yield return Wait.NextFrame;
                waited += FrameTime.UnscaledDelta;
            }
        }
        finally
        {
            OnForgetMeFinished -= OnFinished;
        }
        // Both values are read before the wipe, which may delete them from storage.
        var forgotten = StoredPrefs.HasKey(ForgottenKey);
        var userId = UserID;
        wipe();
        // The request is retried for the same user, so the next start must not count as a new player.
        if (!forgotten)
        {
            StoredPrefs.SetInt(ForgetMeKey, 1);
            UserID = userId;
        }
        StoredPrefs.Save();
    }

    public void ClearPersistentData()
    {
        if (Delegate.HasStarted)
            Logger.Warning("SDK has not been stopped before clearing persistent data");
        foreach (var key in new[] { UserIdKey, FirstSessionKey, LastSessionKey, CrossGameUserIdKey, AdvertisingIdKey, ForgetMeKey, ForgottenKey, StopTrackingKey, ActionStore.SaltKey })
            StoredPrefs.DeleteKey(key);
        Delegate.ClearPersistentData();
        lock (FacadeLock)
        {
            // With the marks deleted, a tracking delegate takes over. It is not started here:
            // StartSDK must be called before events can be recorded.
            if (_delegate is KDLNonTracking)
                _delegate = new KDLImpl(this);
        }
    }

    /// <summary>
    /// With true the source yields no time, CurrentTimestamp returns null and the tracking delegate
    /// leaves eventTimestamp out of its events. Either value replaces a source given to
    /// SetTimestampFunc.
    /// </summary>
    public static void UseCollectTimestamp(bool use) => _timestamp = use ? static () => null : DefaultTimestamp;

    public static void SetTimestampFunc(Func<DateTime?> source) => _timestamp = source;

    public static void SetLoggingLevel(Logger.Level level) => Logger.CurrentLevel = level;

    /// <summary>The timestamp source's time as the collector's text, or none.</summary>
    public static string? CurrentTimestamp() => _timestamp() is { } time ? time.ToString(Params.TimestampFormat, CultureInfo.InvariantCulture) : null;

    public static string FixURL(string url)
    {
        if (url.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
        {
            Logger.Warning("Changing " + url + " to use HTTPS");
            return "https://" + url[7..];
        }
        if (url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            return url;
        return "https://" + url;
    }

    /// <summary>MD5 over the data followed by the secret, in upper-case hexadecimal.</summary>
    public static string GenerateHash(string data, string secret) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(data + secret)));

    /// <summary>
    /// Missing values become empty text. With host H and key K, the upload pattern without a hash
    /// gives H?app_name=K&amp;bulk.
    /// </summary>
    public static string FormatURI(string pattern, string? host, string? environmentKey, string? hash) =>
        pattern.Replace("{host}", host ?? "", StringComparison.Ordinal)
            .Replace("{env_key}", environmentKey ?? "", StringComparison.Ordinal)
            .Replace("{hash}", hash ?? "", StringComparison.Ordinal);

    /// <summary>
    /// With a secret the address carries a hash of the body, so the body sent must be exactly the
    /// text passed here.
    /// </summary>
    internal string UploadUrl(string body) =>
        string.IsNullOrEmpty(HashSecret)
            ? FormatURI(UploadPattern, CollectURL, EnvironmentKey, null)
            : FormatURI(HashUploadPattern, CollectURL, EnvironmentKey, GenerateHash(body, HashSecret));

    internal string ForgetMeUrl(string body) =>
        string.IsNullOrEmpty(HashSecret)
            ? FormatURI(UploadPattern.Replace("/bulk", "", StringComparison.Ordinal), CollectURL, EnvironmentKey, null)
            : FormatURI(HashUploadPattern.Replace("/bulk", "", StringComparison.Ordinal), CollectURL, EnvironmentKey, GenerateHash(body, HashSecret));

    internal void RaiseSessionConfigured(bool cached) => OnSessionConfigured?.Invoke(cached);

    internal void RaiseForgetMeFinished(bool succeeded) => OnForgetMeFinished?.Invoke(succeeded);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            StoredPrefs.Save();
        Delegate.OnApplicationPause(paused);
    }

    protected override void OnDestroyed()
    {
        StoredPrefs.Save();
        // Uses the field and not the property, so that no delegate is made just to be torn down.
        _delegate?.OnDestroy();
        // Only a quit blocks a new client; after any other destruction, Instance makes one again.
        if (App.IsQuitting)
            _quitHost = GameHost.Current;
        lock (SingletonLock)
        {
            // A duplicate being destroyed must not clear the reference to the client in use.
            if (_instance == this)
                _instance = null;
        }
    }

    /// <summary>
    /// Absent elements give empty text. Text that is not XML throws in LoadXml, before a field is
    /// assigned, so the configuration then comes back with its defaults.
    /// </summary>
    static ConfigurationKDL ReadConfiguration()
    {
        var config = new ConfigurationKDL();
        try
        {
            if (BuiltInResources.Load<TextAsset>(ConfigurationResource) is not { } resource)
            {
                Logger.Warning("Failed to find KDL SDK configuration");
                return config;
            }
            var document = new XmlDocument();
            document.LoadXml(resource.Text);
            var root = document["configuration"];
            config.environmentKeyDev = root?["environmentKeyDev"]?.InnerText ?? "";
            config.environmentKeyLive = root?["environmentKeyLive"]?.InnerText ?? "";
            config.environmentKey = int.TryParse(root?["environmentKey"]?.InnerText, CultureInfo.InvariantCulture, out var key) ? key : 0;
            config.collectUrl = root?["collectUrl"]?.InnerText ?? "";
            config.hashSecret = root?["hashSecret"]?.InnerText ?? "";
            config.clientVersion = root?["clientVersion"]?.InnerText ?? "";
            // True unless the element says false: "false" parses and gives !true || false, while
            // missing or unreadable text fails to parse and gives true.
            config.useApplicationVersion = !bool.TryParse(root?["useApplicationVersion"]?.InnerText, out var use) || use;
        }
        catch (XmlException)
        {
            Logger.Warning("Failed to find KDL SDK configuration");
        }
        return config;
    }

    static DateTime? DefaultTimestamp() => DeviceClock.UtcDateTime;
}
