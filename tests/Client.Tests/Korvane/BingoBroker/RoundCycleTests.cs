/*
 * Plays rounds beat by beat and checks their timing: the countdown, the draws, the bots' claims,
 * the ending and the restart. PlayRound is the shared driver; it buys, waits for the start
 * request, starts the round and calls DaubAndClaim after each draw, then returns a log for
 * comparison. Other tests skip the countdown with the fixture's StartRound and count beats
 * themselves. One beat is 200 ms, so 5 beats are a second and 25 beats make the standard ball
 * interval.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class RoundCycleTests
{
    /// <summary>
    /// DrawBeats holds beat numbers counted from 1 at the start of the round, one for each entry in
    /// Balls. Events leaves out the recurring state events, so the order of the round's own events
    /// can be compared exactly.
    /// </summary>
    private sealed record RoundLog(List<int> Balls, List<int> DrawBeats, List<string> Events, Dictionary<string, object?> Results);

    /// <summary>
    /// Plays a whole round as a client would: buy, poll the room state every second until the start request, start,
    /// daub every call, claim lines.
    /// </summary>
    private static RoundLog PlayRound(RoomServerFixture f, Action<BrokerRoom, int>? afterBeat = null)
    {
        f.Buy(4, 1);
        f.BeatUntil(() =>
        {
            if (f.Clock.Milliseconds % 1000 == 0)
                f.Broker.GetRoomState();
            return f.EventsNamed("beforeStart").Any();
        });
        f.Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = 42 });
        var room = f.Room;
        var drawBeats = new List<int>();
        var balls = new List<int>();
        var beat = 0;
        while (room.roundStarted && !room.IsFrozen)
        {
            var called = room.droppedBalls.Count;
            f.Beat();
            beat++;
            // The beat that ends the round may freeze the room, and no daub must follow then.
            if (room.droppedBalls.Count > called && !room.IsFrozen)
            {
                drawBeats.Add(beat);
                balls.Add(room.droppedBalls[^1]);
                DaubAndClaim(f, room.droppedBalls[^1]);
            }
            afterBeat?.Invoke(room, beat);
            // Stops a round that never ends after 5000 beats, or 1000 s of room time.
            Assert.True(beat < 5000, "the round never ended");
        }
        return new RoundLog(balls, drawBeats, [.. f.Events.Select(e => e.Name).Where(n => n != "state")],
            f.EventsNamed("results").Single());
    }

    private static void DaubAndClaim(RoomServerFixture f, int ball)
    {
        // Loops over a copy, so a change to the user's card list during a claim cannot break the
        // enumeration.
        foreach (var card in f.User.Cards.ToArray())
        {
            foreach (var cell in card.cardCells)
            {
                if (cell.Value == ball && cell.Selected == 0)
                    f.Broker.UpdateCell(card.cardId, cell.Id, 0);
            }
            var lineDone = RoomServerFixture.StandardLines().Any(l => l.Line.All(i => card.cardCells[i].Selected == 1));
            // The round is checked again for each card, since a claim for an earlier card may have
            // ended it.
            if (lineDone && card.isActive() && f.Room.roundStarted && !f.Room.IsFrozen)
                f.Broker.Bingo(card.cardId);
        }
    }

    [Fact]
    public void A_seeded_round_runs_from_seating_to_award()
    {
        var f = new RoomServerFixture(seed: 11);
        var botBingos = 0;
        var openShare = 0;
        var log = PlayRound(f, (room, _) =>
        {
            if (!room.roundStarted)
                return;
            if (room.botBingoCount > botBingos)
            {
                // Bots claim from their first catch ball on, and only once the seconds left to their last catch
                // ball are no more than the bingos still open to them.
                var secondsLeft = room.botBingoBallLast * room.nextBallTimeout / 1000 - room.time * 200 / 1000;
                Assert.True(room.droppedBalls.Count >= room.botBingoBallFirst, "a bot won before its first catch ball");
                Assert.True(secondsLeft <= openShare, $"a bot won {secondsLeft} s early with {openShare} bingos open");
            }
            botBingos = room.botBingoCount;
            // Stored after the check, so the next beat is judged by the share that was open before
            // its own bot wins. At a rate of 0.1, 45 bot cards allow 5 bingos; with 2 taken, 3 are
            // open.
            openShare = (int)Math.Ceiling(room.bingoRate * room.botCardsCount) - room.botBingoCount;
        });
        Assert.True(botBingos > 0);

        var start = f.EventsNamed("beforeStart").Single();
        Assert.Equal(["usersCount", "botsCount", "cardsCount", "idHalls", "usedChips", "started"], start.Keys);
        Assert.Equal((1, 4, 1, 4), ((int)start["usersCount"]!, (int)start["cardsCount"]!, (int)start["idHalls"]!, (int)start["usedChips"]!));
        Assert.True((int)start["botsCount"]! > 0);
        Assert.IsType<long>(start["started"]);

        // Balls come at 2 s, 7 s, 12 s ... of the round, each number once.
        Assert.Equal(log.DrawBeats.Count, log.Balls.Count);
        // Beat 10 is 2 s and each further 25 beats are 5 s.
        Assert.Equal(Enumerable.Range(0, log.DrawBeats.Count).Select(i => 10 + 25 * i), log.DrawBeats);
        Assert.Equal(log.Balls.Count, log.Balls.Distinct().Count());
        Assert.All(log.Balls, b => Assert.InRange(b, 1, 75));

        Assert.Equal(["beforeStart", "started", "results"], log.Events);
        var results = log.Results;
        Assert.Equal(["bingoCount", "award", "idRounds", "win", "level", "ended"], results.Keys);
        Assert.Equal(42, results["idRounds"]);
        var award = Assert.IsType<RoundAwardDataVO>(results["award"]);
        var room = f.Broker.Game.rooms.Single();
        // The winners list also holds bots, so it is filtered to the player before being compared
        // with the award.
        var playerPlaces = room.winners.winners.Where(w => w.User == RoomServerFixture.Player).Select(w => w.Place).ToList();
        Assert.Equal(playerPlaces, award.Places);
        Assert.Equal(playerPlaces.Count, (int)results["bingoCount"]!);
        // One chest is paid for each bingo; a player without a bingo has no entry, which counts as
        // 0.
        Assert.Equal(playerPlaces.Count, award.Items!.GetValueOrDefault(BrokerRoom.CHEST_ITEM_ID));
        Assert.True(room.IsFrozen);
        Assert.True(f.Broker.Users.isUserHaveAward(f.User));
    }

    [Fact]
    public void The_same_seed_replays_the_same_round()
    {
        var first = PlayRound(new RoomServerFixture(seed: 5));
        var again = PlayRound(new RoomServerFixture(seed: 5));
        var other = PlayRound(new RoomServerFixture(seed: 6));

        Assert.Equal(first.Balls, again.Balls);
        Assert.Equal(first.Events, again.Events);
        Assert.Equal(((RoundAwardDataVO)first.Results["award"]!).Rating, ((RoundAwardDataVO)again.Results["award"]!).Rating);
        // A different seed must give different balls; otherwise the equal results above would
        // prove nothing.
        Assert.NotEqual(first.Balls, other.Balls);
    }

    /// <summary>
    /// A ball falls when the round time less 2000 ms is a multiple of the interval. At 3000 ms that
    /// is 2, 5, 8 and 11 s, or beats 10, 25, 40 and 55. If the start threshold blocks the draw at
    /// beat 10, the next chance is a full interval later, at beat 35.
    /// </summary>
    [Theory]
    [InlineData(5000, -1, new[] { 10, 35, 60 })]
    [InlineData(3000, -1, new[] { 10, 25, 40, 55 })]
    // -1000 % 1000 is 0: with a step that divides the 2000 ms offset, balls come before 2 s.
    [InlineData(1000, -1, new[] { 5, 10, 15, 20 })]
    [InlineData(5000, 8999, new[] { 10, 35, 60 })]
    // The accumulated start time must exceed the threshold: 9000 at 2 s is not enough.
    [InlineData(5000, 9000, new[] { 35, 60 })]
    public void Balls_drop_on_the_draw_test(int nextBallTimeout, int firstBallDropTimeout, int[] expectedBeats)
    {
        var config = RoomServerFixture.StandardConfig();
        config.NextBallTimeout = nextBallTimeout;
        config.FirstBallDropTimeout = firstBallDropTimeout;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound();

        var beats = new List<int>();
        for (var beat = 1; beat <= expectedBeats[^1]; beat++)
        {
            var before = room.droppedBalls.Count;
            f.Beat();
            if (room.droppedBalls.Count > before)
                beats.Add(beat);
        }

        Assert.Equal(expectedBeats, beats);
    }

    [Fact]
    public void After_the_last_ball_the_round_waits_its_additional_time()
    {
        var config = RoomServerFixture.StandardConfig();
        config.BallsCount = 30;
        config.BallsPerTime = 3;
        // A rate this high keeps the stopping count out of reach, so the round can end only after
        // its balls run out.
        config.BingoRate = 100;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound();

        f.BeatUntil(() => room.possibleBalls.Count == 0);
        // Room time restarts at 0 with the last ball, so the 10 s of additional time are 50 beats:
        // the round still runs after 49 and ends on the next.
        Assert.Equal(0, room.time);
        Assert.Equal(10, room.getRoomDataVO(f.User, false).AdditionalTimeout);

        f.Beat(49);
        Assert.True(room.roundStarted);
        f.Beat();
        Assert.True(room.roundEnded);
        Assert.Single(f.EventsNamed("results"));
    }

    [Fact]
    public void The_broker_state_event_beats_with_the_ball_interval_of_each_phase()
    {
        var f = new RoomServerFixture();
        f.Buy();
        f.BeatUntil(() => f.Room.roundPreStarted);
        // Drops the events raised while waiting for the countdown, so the count covers the 75
        // beats alone: 15 s at one per 5 s.
        f.Events.Clear();

        f.Beat(75);

        var room = f.Room;
        Assert.Equal(3, f.Events.Count(e => e.Name == "state"));
        // The 10 s countdown has run out by now, but the room stays in this phase until StartRound
        // is called.
        Assert.True(room.roundPreStarted);
    }

    /// <summary>
    /// The value is lowest at noon and rises evenly to the maximum at midnight. Hour 3 is 9 of 12
    /// hours from noon, so 10 + 20 * 9 / 12 = 25; hour 23 gives 28.33, which becomes 28.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 30, 30)]
    [InlineData(3, 10, 30, 25)]
    [InlineData(6, 10, 30, 20)]
    [InlineData(12, 10, 30, 10)]
    [InlineData(18, 10, 30, 20)]
    [InlineData(23, 10, 30, 28)]
    public void Card_limits_follow_the_hour_of_day(int hour, int min, int max, int expected) =>
        Assert.Equal(expected, BrokerRoom.HourOfDayValue(hour, min, max));

    [Fact]
    public void Starting_again_restarts_a_running_round_and_an_end_in_the_countdown_does_nothing()
    {
        var f = new RoomServerFixture();
        f.Buy();
        f.BeatUntil(() => f.Room.roundPreStarted);
        var room = f.Room;
        room.endRound();
        Assert.True(room.roundPreStarted);

        // Round ids may arrive as fractions or text: 3.5 becomes 4, and "9" below becomes 9.
        f.Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = 3.5 });
        // 40 beats are 8 s, enough for the draws at 2 s and 7 s, so the restart has called balls
        // to clear.
        f.Beat(40);
        Assert.NotEqual(0, room.droppedBalls.Count);
        Assert.Equal(4, room.roundId);

        f.Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = "9" });
        Assert.Equal((0, 0, 9), (room.droppedBalls.Count, room.bingoCount, room.roundId));
        // All 75 numbers are back in the pool after the restart.
        Assert.Equal(75, room.possibleBalls.Count);
    }
}
