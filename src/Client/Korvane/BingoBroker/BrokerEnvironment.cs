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

    /// <summary>
    /// A generator for one draw stream of one room's round (room id, the room's round number, stream). When set, rooms
    /// draw from these instead of <see cref="Random"/> and <see cref="BotRandom"/>, so a round replays under one seed
    /// however many draws the session made before it.
    /// </summary>
    public Func<int, int, BrokerDrawStream, IRandomSource>? RoundRandom { get; init; }

    public Action<string> Log { get; init; } = text => EngineConsole.Log(text);

    public Action<string> Warn { get; init; } = text => EngineConsole.Warning(text);

    public long UnixSeconds => (Clock.UtcNow - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The device clock and generators seeded by the session's seed (the host's when it has one).</summary>
    public static BrokerEnvironment Device() => Seeded(App.GameSeed);

    /// <summary>The device clock and generators made from <paramref name="seed"/>, each round's keyed by its room and number.</summary>
    public static BrokerEnvironment Seeded(int seed)
    {
        return new()
        {
            Clock = DeviceClock.Current,
            Random = new XorShiftRandom(seed),
            BotRandom = new XorShiftRandom(seed ^ 0x5bd1e995),
            RoundRandom = (room, round, stream) => new XorShiftRandom(RoundSeed(seed, room, round, stream)),
        };
    }

    /// <summary>A seed for one stream of one round, mixed so that neighbouring rooms and rounds give unrelated streams.</summary>
    public static int RoundSeed(int seed, int roomId, int round, BrokerDrawStream stream)
    {
        var h = (ulong)(uint)seed;
        h = Mix(h ^ (uint)roomId);
        h = Mix(h ^ ((ulong)(uint)round << 32));
        h = Mix(h ^ (ulong)stream);
        return (int)(h ^ (h >> 32));
    }

    private static ulong Mix(ulong z)
    {
        z += 0x9e3779b97f4a7c15UL;
        z = (z ^ (z >> 30)) * 0xbf58476d1ce4e5b9UL;
        z = (z ^ (z >> 27)) * 0x94d049bb133111ebUL;
        return z ^ (z >> 31);
    }
}
