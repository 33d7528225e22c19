using Korvane.BingoBroker;
using Platform;
using Platform.Hosting;

namespace Client.Tests.Korvane.BingoBroker;

/// <summary>A device clock under the test's control: the local hour is fixed, Unix time moves with the beats.</summary>
internal sealed class TestClock : IDeviceClock
{
    private static readonly DateTime _start = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public int Hour { get; set; } = 12;
    public long Milliseconds { get; set; }

    public long UtcNow => _start.Ticks + Milliseconds * TimeSpan.TicksPerMillisecond;
    public DateTime LocalNow => new(2026, 1, 1, Hour, 0, 0, DateTimeKind.Local);
    public TimeSpan UtcOffset => TimeSpan.Zero;
}

/// <summary>Answers the queued numbers in order, then 0: for ranges from 0, each number is the draw itself.</summary>
internal sealed class QueuedRandom(params uint[] values) : IRandomSource
{
    private readonly Queue<uint> _values = new(values);

    public uint NextUInt() => _values.Count > 0 ? _values.Dequeue() : 0;
}

/// <summary>A random source whose generator a test may swap in the middle of a round.</summary>
internal sealed class SwitchableRandom(IRandomSource inner) : IRandomSource
{
    public IRandomSource Inner { get; set; } = inner;

    public uint NextUInt() => Inner.NextUInt();
}

/// <summary>A loaded room server with a seeded environment, the standard 75-ball settings and its events recorded.</summary>
internal sealed class RoomServerFixture
{
    public const string Player = "dev1|gst";

    public RoomServerFixture(int seed = 1, BingoBrokerConfig? config = null, IRandomSource? random = null, int hour = 12,
        bool keyedRounds = false)
    {
        Clock.Hour = hour;
        Random = new SwitchableRandom(random ?? new XorShiftRandom(seed));
        Host = new BingoBrokerHost(config ?? StandardConfig(), new BrokerEnvironment
        {
            Clock = Clock,
            Random = Random,
            BotRandom = new XorShiftRandom(seed + 1),
            RoundRandom = keyedRounds ? BrokerEnvironment.Seeded(seed).RoundRandom : null,
            Log = Logs.Add,
            Warn = Warnings.Add,
        });
        Host.BrokerStateUpdateAction += () => Events.Add(("state", null));
        Host.BeforeRoundStartAction += r => Events.Add(("beforeStart", r));
        Host.RoundStartedAction += r => Events.Add(("started", r));
        Host.RoundItemsUpdateAction += r => Events.Add(("items", r));
        Host.RoundResultsAction += r => Events.Add(("results", r));
        Host.Load();
        Broker.setPlayerId(Player);
    }

    public TestClock Clock { get; } = new();
    public SwitchableRandom Random { get; }
    public BingoBrokerHost Host { get; }
    public List<string> Logs { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<(string Name, Dictionary<string, object?>? Record)> Events { get; } = [];

    public global::Korvane.BingoBroker.BingoBroker Broker => Host.BingoBroker;
    public BrokerUser User => Broker.getUser()!;
    public BrokerRoom Room => Broker.Game.getRoomById(User.CurrentRoomId)!;

    public IEnumerable<Dictionary<string, object?>> EventsNamed(string name) =>
        Events.Where(e => e.Name == name).Select(e => e.Record!);

    /// <summary>One heartbeat, with the clock moved on by its 200 ms.</summary>
    public void Beat(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Milliseconds += BrokerRoom.HeartbeatMs;
            Broker.heartbeat();
        }
    }

    public Dictionary<string, object?> Buy(int cards = 4, int bet = 1) => Broker.GetCards(cards, bet, 0, 0)!;

    /// <summary>Seats the player with cards and starts a round at once, without waiting for the countdown.</summary>
    public BrokerRoom StartRound(int cards = 4, int bet = 1, int roundId = 7)
    {
        Buy(cards, bet);
        Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = roundId });
        return Room;
    }

    /// <summary>Beats until the condition holds; fails after a generous limit.</summary>
    public int BeatUntil(Func<bool> condition, int limit = 20_000)
    {
        for (var beats = 0; beats < limit; beats++)
        {
            if (condition())
                return beats;
            Beat();
        }
        throw new Xunit.Sdk.XunitException("The room never reached the expected state.");
    }

    /// <summary>Calls the numbers of these cells (when not called yet) and daubs them by hand.</summary>
    public void CallAndDaub(BrokerCard card, params int[] cellIds)
    {
        foreach (var id in cellIds)
        {
            var number = card.cardCells[id].Value;
            if (number != BrokerCard.WILD && !Room.droppedBalls.Contains(number))
                Room.droppedBalls.Add(number);
            Broker.UpdateCell(card.cardId, id, 0);
        }
    }

    /// <summary>Completes a row by calls and daubs, then claims it.</summary>
    public Dictionary<string, object?> WinRow(BrokerCard card, int row = 0)
    {
        CallAndDaub(card, [.. Enumerable.Range(row * 5, 5)]);
        return Broker.Bingo(card.cardId);
    }

    /// <summary>A cell of the card that is free and not the wild, away from the given row.</summary>
    public static BrokerCell FreeCell(BrokerCard card, int skip = 0) =>
        card.cardCells.Where(c => c.Id >= 5 && c.Id != 12 && c.PowerUp == BrokerPowerUpType.NO_POWER_UP).Skip(skip).First();

    public static BingoBrokerConfig StandardConfig() => new()
    {
        BallsCount = 75,
        CardSize = "5x5",
        CardsLowerLimitMin = 20,
        CardsLowerLimitMax = 40,
        CardsUpperLimitMin = 60,
        CardsUpperLimitMax = 100,
        MaxCardsCountForUser = 4,
        BingoRate = 0.1,
        ChargingUpperLimit = 3,
        BingoLines = StandardLines(),
        NextBallTimeout = 5000,
        StartRoundTimeout = 10,
        CellBaseCharge = 1,
        BallsPerTime = 1,
        AdditionalTime = 10,
        RubyPayoffs = [new RubyPayoffsData { id = 3, Payoffs = [5, 20, 50] }],
        additionalTimeForEnter = 30,
        botCardsPercentage = 2,
        botCanCatchBingoLimitsMin = "20-40",
        botCanCatchBingoLimitsMax = "30-50",
        jackpotUseDiamonds = true,
    };

    /// <summary>Rows 0-4, columns 5-9, then the two diagonals.</summary>
    public static List<BingoLinesData> StandardLines()
    {
        var lines = new List<List<int>>();
        for (var row = 0; row < 5; row++)
            lines.Add([.. Enumerable.Range(row * 5, 5)]);
        for (var column = 0; column < 5; column++)
            lines.Add([.. Enumerable.Range(0, 5).Select(row => row * 5 + column)]);
        lines.Add([0, 6, 12, 18, 24]);
        lines.Add([4, 8, 12, 16, 20]);
        return [.. lines.Select((cells, id) => new BingoLinesData { id = id, Line = cells })];
    }
}
