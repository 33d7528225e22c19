namespace Korvane.BingoBroker;

/// <summary>What the room server takes from the device: clocks, the two random sources and the engine log.</summary>
public sealed class BrokerEnvironment
{
    public required IBrokerClock Clock { get; init; }

    /// <summary>Room draws, balls, card numbers, bot picks, cell picks, gift boxes and power-ups.</summary>
    public required IRandomSource Random { get; init; }

    /// <summary>The bots' own generator: how many cards a bot buys.</summary>
    public required IRandomSource BotRandom { get; init; }

    public Action<string> Warn { get; init; } = KorvaneLog.Warning;

    public static BrokerEnvironment Device() => new()
    {
        Clock = new DeviceBrokerClock(),
        Random = new SeededRandomSource(),
        BotRandom = new SeededRandomSource(),
    };
}
