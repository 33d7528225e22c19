using Platform;
using Platform.Hosting;

namespace Korvane.BingoBroker;

/// <summary>What the room server takes from the device: the clock, the two random sources and the engine console.</summary>
public sealed class BrokerEnvironment
{
    /// <summary>The local hour sets the rooms' card limits; Unix seconds stamp the records and pace the recounts.</summary>
    public required IDeviceClock Clock { get; init; }

    /// <summary>Room draws, balls, card numbers, bot picks, cell picks, gift boxes and power-ups.</summary>
    public required IRandomSource Random { get; init; }

    /// <summary>The bots' own generator: how many cards a bot buys.</summary>
    public required IRandomSource BotRandom { get; init; }

    public Action<string> Log { get; init; } = text => EngineConsole.Log(text);

    public Action<string> Warn { get; init; } = text => EngineConsole.Warning(text);

    public long UnixSeconds => (Clock.UtcNow - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The device clock and generators seeded by the session's seed (the host's when it has one).</summary>
    public static BrokerEnvironment Device()
    {
        var seed = App.GameSeed;
        return new()
        {
            Clock = DeviceClock.Current,
            Random = new XorShiftRandom(seed),
            BotRandom = new XorShiftRandom(seed ^ 0x5bd1e995),
        };
    }
}
