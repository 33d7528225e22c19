namespace Korvane.BingoBroker;

/// <summary>
/// The room server as its scene service runs it: the settings in force, the 200 ms heartbeat fed from the frame
/// loop's unscaled time, and the five events through which rounds are reported to the game server.
/// </summary>
public sealed class BingoBrokerHost
{
    public const string LoadLine = "BingoBrokerService: Load";
    private const float HeartbeatSeconds = 0.2f;

    private readonly BrokerEnvironment _environment;
    private BingoBroker? _broker;
    private float _heartbeatTimer;
    private float _heartbeatInterval;
    private bool _heartbeatActive;

    public BingoBrokerHost(BingoBrokerConfig config, BrokerEnvironment environment)
    {
        Config = config;
        _environment = environment;
    }

    /// <summary>A round starts locally, with round id 1, as soon as its start is requested.</summary>
    public bool OfflineMode { get; set; }

    public BingoBrokerConfig Config { get; private set; }

    public BingoBroker BingoBroker => _broker ?? throw new InvalidOperationException("The room server is not loaded.");

    public event Action? BrokerStateUpdateAction;
    public event Action<Dictionary<string, object?>>? BeforeRoundStartAction;
    public event Action<Dictionary<string, object?>>? RoundStartedAction;
    public event Action<Dictionary<string, object?>>? RoundItemsUpdateAction;
    public event Action<Dictionary<string, object?>>? RoundResultsAction;

    public BingoBrokerConfig GetConfig() => Config;

    /// <summary>Rooms and cards created from now on use the new record.</summary>
    public void OverrideSettings(BingoBrokerConfig config) => Config = config;

    /// <summary>Starts the room server; <paramref name="loadConfig"/>, when given, reads the settings first.</summary>
    public void Load(Func<BingoBrokerConfig>? loadConfig = null)
    {
        _environment.Log(LoadLine);
        if (loadConfig is not null)
            Config = loadConfig();
        _broker = new BingoBroker(new BrokerContext(this, _environment));
        StartBrokerGame();
    }

    public void StartBrokerGame()
    {
        BingoBroker.StartBroker();
        _heartbeatInterval = HeartbeatSeconds;
        _heartbeatActive = true;
    }

    /// <summary>
    /// One frame: every heartbeat due runs now, so a long frame replays the ones it missed one after another.
    /// </summary>
    public void Update(float unscaledDelta)
    {
        if (!_heartbeatActive)
            return;
        _heartbeatTimer += unscaledDelta;
        while (_heartbeatTimer > 0)
        {
            _heartbeatTimer -= _heartbeatInterval;
            _broker!.heartbeat();
        }
    }

    public void BeforeRoundStart(Dictionary<string, object?> roundData)
    {
        BeforeRoundStartAction?.Invoke(roundData);
        if (OfflineMode)
            BingoBroker.StartRound(new Dictionary<string, object?> { ["roundId"] = 1 });
    }

    public void OnRoundStarted(Dictionary<string, object?> roundData) => RoundStartedAction?.Invoke(roundData);

    public void OnRoundItemsUpdate(Dictionary<string, object?> roundData) => RoundItemsUpdateAction?.Invoke(roundData);

    public void OnRoundResults(Dictionary<string, object?> roundData) => RoundResultsAction?.Invoke(roundData);

    public void OnRoundStateUpdate() => BrokerStateUpdateAction?.Invoke();
}
