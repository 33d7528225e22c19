using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.BingoBroker;

/// <summary>
/// The scene service that hosts the room server: it loads the settings record, then beats the rooms from every
/// frame's unscaled time. Everything else is <see cref="BingoBrokerHost"/>'s.
/// </summary>
public sealed class BingoBrokerService : ServiceWithConfig<BingoBrokerConfig>
{
    [Serialized]
    private bool _offlineMode;

    private BingoBrokerHost? _host;

    static BingoBrokerService() => ServiceDeclarations.ServiceBind<BingoBrokerService>(typeof(BingoBrokerService));

    /// <summary>The device sources the room server uses; a test sets its own before the service loads.</summary>
    public BrokerEnvironment Environment { get; set; } = BrokerEnvironment.Device();

    public bool OfflineMode
    {
        get => _offlineMode;
        set
        {
            _offlineMode = value;
            Host.OfflineMode = value;
        }
    }

    public BingoBrokerHost Host => _host ??= new BingoBrokerHost(new BingoBrokerConfig(), Environment) { OfflineMode = _offlineMode };

    public BingoBroker BingoBroker => Host.BingoBroker;

    public event Action? BrokerStateUpdateAction
    {
        add => Host.BrokerStateUpdateAction += value;
        remove => Host.BrokerStateUpdateAction -= value;
    }

    public event Action<Dictionary<string, object?>>? BeforeRoundStartAction
    {
        add => Host.BeforeRoundStartAction += value;
        remove => Host.BeforeRoundStartAction -= value;
    }

    public event Action<Dictionary<string, object?>>? RoundStartedAction
    {
        add => Host.RoundStartedAction += value;
        remove => Host.RoundStartedAction -= value;
    }

    public event Action<Dictionary<string, object?>>? RoundItemsUpdateAction
    {
        add => Host.RoundItemsUpdateAction += value;
        remove => Host.RoundItemsUpdateAction -= value;
    }

    public event Action<Dictionary<string, object?>>? RoundResultsAction
    {
        add => Host.RoundResultsAction += value;
        remove => Host.RoundResultsAction -= value;
    }

    public BingoBrokerConfig GetConfig() => Host.Config;

    public void OverrideSettings(BingoBrokerConfig config) => Host.OverrideSettings(config);

    /// <summary>Reads the settings and starts the rooms; the service does not report itself loaded.</summary>
    public override void Load() => Host.Load(() =>
    {
        LoadServiceConfig();
        return Config;
    });

    protected override void OnFrame() => _host?.Update(FrameTime.UnscaledDelta);
}
