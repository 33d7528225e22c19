using Platform;

namespace Korvane.BingoBroker;

/// <summary>
/// The generators one room draws from during one round. When the environment keys its draws, each stream has its own
/// generator made from the room and the room's round number, so a round's balls and the player's cards do not depend
/// on how many draws came before it (how many heartbeats ran while the client was still loading, how many bots came).
/// </summary>
internal sealed class RoomDraws
{
    private RoomDraws(IRandomSource balls, IRandomSource cards, IRandomSource powerUps, IRandomSource bots, IRandomSource botCards)
    {
        Balls = balls;
        Cards = cards;
        PowerUps = powerUps;
        Bots = bots;
        BotCards = botCards;
    }

    /// <summary>The order of the called balls.</summary>
    public IRandomSource Balls { get; }

    /// <summary>The player's cards: their numbers, bonus cells and the card a reward goes on.</summary>
    public IRandomSource Cards { get; }

    /// <summary>What a gift box or a power-up draw gives.</summary>
    public IRandomSource PowerUps { get; }

    /// <summary>Limits, fake counters, which bots come, how many, and which of them claim.</summary>
    public IRandomSource Bots { get; }

    /// <summary>How many cards a bot buys, and the bots' cards.</summary>
    public IRandomSource BotCards { get; }

    public static RoomDraws For(BrokerEnvironment environment, int roomId, int round)
    {
        var keyed = environment.RoundRandom;
        if (keyed is null)
            return new(environment.Random, environment.Random, environment.Random, environment.Random, environment.BotRandom);
        return new(
            keyed(roomId, round, BrokerDrawStream.Balls),
            keyed(roomId, round, BrokerDrawStream.Cards),
            keyed(roomId, round, BrokerDrawStream.PowerUps),
            keyed(roomId, round, BrokerDrawStream.Bots),
            keyed(roomId, round, BrokerDrawStream.BotCards));
    }
}

/// <summary>The separate draw streams of a room's round.</summary>
public enum BrokerDrawStream
{
    Balls = 1,
    Cards = 2,
    PowerUps = 3,
    Bots = 4,
    BotCards = 5,
}
