/*
 * Plays a full round for each of five seeds without asserting anything, writing a line to the test
 * output whenever a beat changes a bingo count, so bot claims can be compared across seeds.
 */
namespace Client.Tests.Korvane.BingoBroker;
public sealed class DebugTests(Xunit.Abstractions.ITestOutputHelper o)
{
    [Fact]
    public void Dbg()
    {
        foreach (var seed in new[] { 11, 5, 6, 1, 2 })
        {
            var f = new RoomServerFixture(seed: seed);
            f.Buy(4, 1);
            // With 200 ms beats the clock reaches a whole second every fifth beat, so the room is
            // polled once per simulated second.
            f.BeatUntil(() => { if (f.Clock.Milliseconds % 1000 == 0) f.Broker.GetRoomState(); return f.EventsNamed("beforeStart").Any(); });
            f.Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = 42 });
            var r = f.Room;
            int beats = 0;
            while (r.roundStarted && !r.IsFrozen) {
                var bb = r.botBingoCount; var bc = r.bingoCount;
                f.Beat(); beats++;
                if (r.botBingoCount != bb || r.bingoCount != bc) o.WriteLine($"seed {seed} t {r.time} balls {r.droppedBalls.Count} bots {r.botBingoCount} total {r.bingoCount}/{r.bingoCountToStopRound} botcards {r.botCardsCount} first {r.botBingoBallFirst} last {r.botBingoBallLast}");
            }
            o.WriteLine($"seed {seed} end beats {beats} frozen {r.IsFrozen}");
        }
    }
}
