/*
 * Checks the room server inside a running host: first that its random generators derive from the
 * host's seed, then that a service component loads its settings and starts a round in offline
 * mode. Both tests use a host and a locator scope that xUnit builds anew for each test. The second
 * test replaces the device clock with one driven by frames, so stepping the host is what moves the
 * clock.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.BingoBroker;
using Korvane.RemoteConfig;
using Platform;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.BingoBroker;

[Collection("Host")]
public sealed class BingoBrokerServiceTests : IDisposable
{
    private readonly KorvaneHost _host = new();
    private readonly LocatorScope _scope = new(typeof(IRemoteConfigManager));

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_room_servers_generators_follow_the_hosts_seed_so_that_a_round_can_be_replayed()
    {
        // The host runs with seed 1.
        Assert.Equal(1, App.Seed);
        // Two separate environments must yield the same stream; if they shared one generator, the
        // second would receive the following draw and the pairs would differ.
        var (first, second) = (BrokerEnvironment.Device(), BrokerEnvironment.Device());
        var expected = new XorShiftRandom(1);

        for (var i = 0; i < 5; i++)
        {
            var draw = expected.NextUInt();
            Assert.Equal((draw, draw), (first.Random.NextUInt(), second.Random.NextUInt()));
        }
        Assert.NotEqual(new XorShiftRandom(1).NextUInt(), first.BotRandom.NextUInt());
    }

    [Fact]
    public void The_service_loads_its_settings_and_beats_from_the_frames_in_offline_mode()
    {
        var service = new SceneObject("Broker").AddComponent<BingoBrokerService>();
        var clock = new FrameClock();
        // Set before the first step, so that the service starts on the frame clock and on fixed
        // generators.
        service.Environment = new BrokerEnvironment { Clock = clock, Random = new XorShiftRandom(1), BotRandom = new XorShiftRandom(2) };
        service.OfflineMode = true;
        var started = new List<Dictionary<string, object?>>();
        service.RoundStartedAction += started.Add;
        _host.Step();

        Assert.Contains(BingoBrokerHost.LoadLine, _host.Lines);
        Assert.Equal((75, "5x5", 12), (service.GetConfig().BallsCount, service.GetConfig().CardSize, service.GetConfig().BingoLines.Count));
        Assert.False(service.IsLoaded);

        service.BingoBroker.setPlayerId("dev1|gst");
        service.BingoBroker.GetCards(4, 1, 0, 0);
        var room = service.BingoBroker.Game.rooms.Single();
        _host.RunUntil(() => started.Count > 0, 30);

        Assert.Equal(1, started.Single()["roundId"]);
        var beats = room.time;
        _host.RunFor(1.0);
        // About five beats fall in one second; the margin of one allows for where the frames cut
        // it.
        Assert.InRange(room.time - beats, 4, 6);
    }

    /// <summary>The device clock moving with the host's frames.</summary>
    private sealed class FrameClock : IDeviceClock
    {
        private static readonly DateTime _start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        /// <summary>
        /// Half a second of unscaled frame time adds 5,000,000 ticks.
        /// </summary>
        public long UtcNow => _start.Ticks + (long)(FrameTime.UnscaledTime * TimeSpan.TicksPerSecond);
        public DateTime LocalNow => DateTime.SpecifyKind(_start, DateTimeKind.Local);
        public TimeSpan UtcOffset => TimeSpan.Zero;
    }
}
