/*
 * Checks how frame time passed to the host turns into 200 ms heartbeats, and what loading, offline
 * mode and replaced settings do to the rooms that those heartbeats drive. Most tests take a loaded
 * host from RoomServerFixture and call Update or Beat; the test of the state before loading builds
 * its own host. Heartbeats are observed from outside, through the host's events and the room's
 * counters.
 */
using Korvane.BingoBroker;
using Platform;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class HeartbeatLoopTests
{
    /// <summary>
    /// Returns the host with a closure over the counter, so a test reads the count after its frames
    /// have run. The settings are replaced before createRoom because a room keeps the ball interval
    /// it was made with; a room made earlier would raise the event every 5 s instead of on each
    /// beat.
    /// </summary>
    private static (BingoBrokerHost Host, Func<int> Beats) CountingHost(bool offline = false)
    {
        var f = new RoomServerFixture();
        f.Host.OfflineMode = offline;
        var beats = 0;
        f.Host.BrokerStateUpdateAction += () => beats++;
        // Every heartbeat of a 200 ms room raises the broker-state event.
        var config = RoomServerFixture.StandardConfig();
        config.NextBallTimeout = 200;
        f.Host.OverrideSettings(config);
        f.Broker.Game.createRoom(null);
        return (f.Host, () => beats);
    }

    /// <summary>
    /// A beat runs while the timer is above zero and takes 0.2 s from it. Frames of zero therefore
    /// run none, and after 0.1 s a frame of 0.05 s leaves the timer at -0.05, so the count stays at
    /// one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1f }, 1)]
    [InlineData(new[] { 0f, 0f }, 0)]
    [InlineData(new[] { 0.1f, 0.05f }, 1)]
    // After 0.1 s the timer stands at -0.1; a frame of 0.45 s then runs two heartbeats.
    [InlineData(new[] { 0.1f, 0.45f }, 3)]
    [InlineData(new[] { 0.2f, 0.2f, 0.2f }, 3)]
    public void Frames_run_the_heartbeats_they_owe(float[] frames, int expected)
    {
        var (host, beats) = CountingHost();
        foreach (var frame in frames)
            host.Update(frame);
        Assert.Equal(expected, beats());
    }

    [Fact]
    public void Nothing_beats_before_load()
    {
        // Load is left out here: Update must then pass quietly, while reading the broker throws.
        var host = new BingoBrokerHost(RoomServerFixture.StandardConfig(), new BrokerEnvironment
        {
            Clock = new TestClock(),
            Random = new XorShiftRandom(1),
            BotRandom = new XorShiftRandom(2),
            Warn = _ => { },
        });
        host.Update(5f);
        Assert.Throws<InvalidOperationException>(() => host.BingoBroker);
    }

    [Fact]
    public void Load_writes_its_line_and_starts_the_game()
    {
        var f = new RoomServerFixture();
        Assert.Equal([BingoBrokerHost.LoadLine], f.Logs);
        Assert.Equal(BrokerBots.botsCount, f.Broker.Game.Bots.botsList.Count);
        Assert.Equal("drex_1999", f.Broker.Game.Bots.botsList[^1]);
    }

    [Fact]
    public void A_long_stall_replays_every_missed_heartbeat_in_order()
    {
        // Equal seeds give both rooms the same draws, so a difference can come only from how the
        // frames are cut.
        var smooth = new RoomServerFixture(seed: 3);
        var stalled = new RoomServerFixture(seed: 3);
        var smoothRoom = smooth.StartRound();
        var stalledRoom = stalled.StartRound();
        var stalledCalls = new List<(int Time, int Balls)>();
        stalled.Host.BrokerStateUpdateAction += () => stalledCalls.Add((stalledRoom.time, stalledRoom.droppedBalls.Count));

        // 60 s in frames of 0.2 s against one frame of 60 s; the device clock jumps once in the stall.
        for (var i = 0; i < 300; i++)
        {
            smooth.Clock.Milliseconds += 200;
            smooth.Host.Update(0.2f);
        }
        // The clock moves before Update, so all 300 replayed beats read the same device time; room
        // time has to come from counting beats.
        stalled.Clock.Milliseconds += 60_000;
        stalled.Host.Update(60f);

        Assert.Equal(smoothRoom.time, stalledRoom.time);
        Assert.Equal(300, stalledRoom.time);
        Assert.Equal(smoothRoom.droppedBalls.Order, stalledRoom.droppedBalls.Order);
        Assert.Equal(12, stalledRoom.droppedBalls.Count);
        Assert.Equal(smoothRoom.firstBallDropTimeount, stalledRoom.firstBallDropTimeount);
        // The broker-state event came at every 5 s of room time, each seeing the balls due by then.
        Assert.Equal(Enumerable.Range(1, 12).Select(i => (i * 25, i)), stalledCalls);
    }

    [Fact]
    public void Offline_mode_starts_the_round_inside_the_heartbeat_that_requested_it()
    {
        // The test never calls StartRound, so the started event with round 1 must come from the
        // host itself. The first entry records roundStarted as false, which proves the request is
        // raised before the round begins.
        var f = new RoomServerFixture();
        f.Host.OfflineMode = true;
        var order = new List<string>();
        f.Host.BeforeRoundStartAction += _ => order.Add("before:" + f.Room.roundStarted);
        f.Host.RoundStartedAction += r => order.Add("started:" + r["roundId"]);
        f.Buy();

        f.BeatUntil(() => order.Count > 0);

        Assert.Equal(["before:False", "started:1"], order);
        Assert.True(f.Room.roundStarted);
        Assert.Equal(1, f.Room.roundId);
    }

    [Fact]
    public void Replaced_settings_reach_only_rooms_made_afterwards()
    {
        var f = new RoomServerFixture();
        var before = f.Broker.Game.createRoom(null);
        var config = RoomServerFixture.StandardConfig();
        config.NextBallTimeout = 3000;
        config.CardSize = "4x4";
        config.BallsCount = 60;
        f.Host.OverrideSettings(config);
        var after = f.Broker.Game.createRoom(null);

        // The room made earlier keeps its 5000 ms. Cards differ: createCard follows the new
        // settings at once, giving 4 x 4 = 16 cells.
        Assert.Equal((5000, 3000), (before.nextBallTimeout, after.nextBallTimeout));
        var card = f.Broker.Cards.createCard(1, 1, 0);
        Assert.Equal((4, 4, 16), (card.xSize, card.ySize, card.cardCells.Count));
        Assert.Same(config, f.Host.GetConfig());
    }
}
