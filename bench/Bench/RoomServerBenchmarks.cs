/*
 * Drives a BingoBrokerHost by hand, with no real timer or waiting: Beat moves a shared BeatClock
 * and then calls Update. NewServer builds and loads a host from Config with fixed seeds,
 * SeatAndStart takes it to a started round, and the benchmarks beat it onwards. SteadyHeartbeat
 * measures a slice in the middle of a round that its setup has prepared, while WholeRound also
 * measures building the host. The order load, player id, cards, beats, StartRound is the one both
 * benchmarks rely on.
 */
using BenchmarkDotNet.Attributes;
using Korvane.BingoBroker;
using Platform;
using Platform.Hosting;

namespace Bench;

/// <summary>
/// The in-client room server: heartbeats of a running round with a player's 4 cards and the bots around them, and
/// whole rounds from seating to the award. "maximum" seats about 1700 of the pool's 2000 bots.
/// </summary>
[MemoryDiagnoser]
public class RoomServerBenchmarks
{
    /// <summary>
    /// Beats run before measuring starts: 200 beats of 0.2 s make 40 s.
    /// </summary>
    private const int SteadyBeatsFrom = 200;
    /// <summary>
    /// Beats in one measured call: 700 of 0.2 s are 140 s, or about 28 balls at one every 5 s.
    /// </summary>
    private const int SteadyBeats = 700;

    private BingoBrokerHost _host = null!;
    private BeatClock _clock = null!;

    [Params("typical", "maximum")]
    public string Room { get; set; } = "typical";

    /// <summary>A room 40 s into its round: entry is closed, balls fall every 5 s, bots wait for their catch balls.</summary>
    [IterationSetup(Target = nameof(SteadyHeartbeat))]
    public void SetupSteadyRound()
    {
        (_host, _clock) = NewServer(Room, seed: 7);
        // An iteration setup makes BenchmarkDotNet call the benchmark once per iteration, so each
        // measured slice starts from the same beat of a fresh round and not where the last one
        // stopped.
        SeatAndStart(_host, _clock);
        for (var i = 0; i < SteadyBeatsFrom; i++)
            Beat(_host, _clock);
    }

    /// <summary>
    /// The time of the call is divided by SteadyBeats, so the report shows the cost of one
    /// heartbeat.
    /// </summary>
    [Benchmark(OperationsPerInvoke = SteadyBeats)]
    public int SteadyHeartbeat()
    {
        for (var i = 0; i < SteadyBeats; i++)
            Beat(_host, _clock);
        return _host.BingoBroker.Game.rooms[0].droppedBalls.Count;
    }

    /// <summary>From loading the room server to the award: seating, bots, countdown, start, every ball, the end.</summary>
    [Benchmark]
    public int WholeRound()
    {
        var (host, clock) = NewServer(Room, seed: 11);
        var paid = 0;
        // Subscribed before seating, so that the award cannot be raised unheard; the loop below
        // has no other way to end normally.
        host.RoundResultsAction += _ => paid++;
        SeatAndStart(host, clock);
        for (var beats = 0; paid == 0; beats++)
        {
            // Turns a round that never pays into an error after 2000 s of simulated time instead
            // of an endless benchmark.
            if (beats > 10_000)
                throw new InvalidOperationException("The round never ended.");
            Beat(host, clock);
        }
        return paid;
    }

    private static void SeatAndStart(BingoBrokerHost host, BeatClock clock)
    {
        var broker = host.BingoBroker;
        broker.GetCards(4, 1, 0, 0);
        var requested = false;
        // The host announces through this event that it wants the round started; the flag ends the
        // loop after the beat that raised it.
        host.BeforeRoundStartAction += _ => requested = true;
        for (var beats = 0; !requested; beats++)
        {
            if (beats > 10_000)
                throw new InvalidOperationException("The round never started.");
            Beat(host, clock);
            // The room state is asked for only on beats that land on a whole second of the
            // simulated clock.
            if (clock.Milliseconds % 1000 == 0)
                broker.GetRoomState();
        }
        broker.StartRound(new Dictionary<string, object?> { ["roundId"] = 1 });
    }

    private static void Beat(BingoBrokerHost host, BeatClock clock)
    {
        // The clock moves first, so that Update already sees the new time; both steps stand for
        // the same heartbeat and must stay in agreement.
        clock.Milliseconds += BrokerRoom.HeartbeatMs;
        host.Update(0.2f);
    }

    private static (BingoBrokerHost, BeatClock) NewServer(string room, int seed)
    {
        var clock = new BeatClock();
        // The bots draw from a generator of their own, seeded one higher, so the two sequences
        // differ yet repeat from run to run. The empty log handlers keep output out of the
        // measurement.
        var host = new BingoBrokerHost(Config(room == "maximum"), new BrokerEnvironment
        {
            Clock = clock,
            Random = new XorShiftRandom(seed),
            BotRandom = new XorShiftRandom(seed + 1),
            Log = _ => { },
            Warn = _ => { },
        });
        host.Load();
        host.BingoBroker.setPlayerId("bench|gst");
        return (host, clock);
    }

    private static BingoBrokerConfig Config(bool maximum)
    {
        var lines = new List<BingoLinesData>();
        // Each pass adds row i and column i of a 5 × 5 card numbered row by row: for i = 1, cells
        // 5 to 9, then 1, 6, 11, 16, 21. With the two diagonals that gives 12 lines, and taking
        // the id from the count before adding numbers them 0 to 11.
        for (var i = 0; i < 5; i++)
        {
            lines.Add(new BingoLinesData { id = lines.Count, Line = [.. Enumerable.Range(i * 5, 5)] });
            lines.Add(new BingoLinesData { id = lines.Count, Line = [.. Enumerable.Range(0, 5).Select(r => r * 5 + i)] });
        }
        lines.Add(new BingoLinesData { id = lines.Count, Line = [0, 6, 12, 18, 24] });
        lines.Add(new BingoLinesData { id = lines.Count, Line = [4, 8, 12, 16, 20] });
        // A card target the pool can still fill at three or four cards a bot.
        var lower = maximum ? 5500 : 20;
        var upper = maximum ? 6000 : 100;
        return new BingoBrokerConfig
        {
            BallsCount = 75,
            CardSize = "5x5",
            CardsLowerLimitMin = lower,
            CardsLowerLimitMax = lower,
            CardsUpperLimitMin = upper,
            CardsUpperLimitMax = upper,
            MaxCardsCountForUser = 4,
            BingoRate = 0.1,
            ChargingUpperLimit = 3,
            BingoLines = lines,
            NextBallTimeout = 5000,
            StartRoundTimeout = 10,
            CellBaseCharge = 1,
            BallsPerTime = 1,
            AdditionalTime = 10,
            additionalTimeForEnter = 30,
            botCardsPercentage = 2,
            botCanCatchBingoLimitsMin = "20-40",
            botCanCatchBingoLimitsMax = "30-50",
            jackpotUseDiamonds = true,
        };
    }

    /// <summary>
    /// Time that stands still until Beat moves it, so a run does not depend on the speed of the
    /// machine.
    /// </summary>
    private sealed class BeatClock : IDeviceClock
    {
        private static readonly DateTime _start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        public long Milliseconds { get; set; }
        public long UtcNow => _start.Ticks + Milliseconds * TimeSpan.TicksPerMillisecond;
        public DateTime LocalNow => DateTime.SpecifyKind(_start, DateTimeKind.Local);
        public TimeSpan UtcOffset => TimeSpan.Zero;
    }
}
