/*
 * Runs the synchronised server clock against a device clock that the test moves by hand, and
 * records each second, minute and five-minute tick with its time. RunSeconds moves the device
 * clock and the host's frames together, and the timer notices decide whether those frames produce
 * ticks. The device clock is a static setting, so the constructor replaces it before the host and
 * the clock service exist, and Dispose puts the previous one back.
 */
using Client.Tests.Engine.Http;
using Engine.Time.API;
using Platform.Hosting;
using Project.Time;

namespace Client.Tests.Engine.Time;

[Collection("Host")]
public sealed class ServerClockTests : IDisposable
{
    static readonly DateTime DeviceStart = new(2026, 3, 9, 12, 34, 49, DateTimeKind.Utc);

    readonly IDeviceClock _previousClock = DeviceClock.Current;
    readonly FixedDeviceClock _device = new(DeviceStart, TimeSpan.FromHours(2));
    readonly LinkHost _link;
    readonly List<(TimeNoticeKey Key, DateTime Time)> _ticks = [];
    readonly ISynchronizedServerTimeService _clock;

    public ServerClockTests()
    {
        DeviceClock.Current = _device;
        _link = new LinkHost();
        _link.Core.InstallExtension(new ProjectSynchronizedServerTimeExtension());
        _clock = _link.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!;
        foreach (var key in new[] { TimeNoticeKey.EverySecond, TimeNoticeKey.EveryMinute, TimeNoticeKey.EveryFiveMinutes })
            _link.Core.AddNoticeHandler(key, new Action<DateTime>(time => _ticks.Add((key, time))));
    }

    public void Dispose()
    {
        _link.Dispose();
        DeviceClock.Current = _previousClock;
    }

    [Fact]
    public void The_clock_starts_from_the_device_and_stands_still_until_the_timer_runs()
    {
        Assert.Equal(DeviceStart, _clock.ServerDateTimeUTC);
        Assert.Equal(DeviceStart.AddHours(2), _clock.ServerDateTime);

        // Time passes on the device here, but without StartTimer the server time must not move.
        RunSeconds(3);

        Assert.Empty(_ticks);
        Assert.Equal(DeviceStart, _clock.ServerDateTimeUTC);
    }

    [Fact]
    public void Each_tick_follows_the_device_clock_from_the_server_time_and_sends_minute_and_five_minute_ticks_on_second_zero()
    {
        var server = DeviceStart.AddSeconds(10);
        // The start is 12:34:59, one second before a full minute. The offset is in minutes: 180
        // puts the local server time three hours ahead of UTC.
        _clock.SetDate(new DateTimeOffset(server).ToUnixTimeSeconds(), 180);
        _link.Core.SendNotice(TimeNoticeKey.StartTimer);
        // A second start must not double the ticks; the exact list of 61 seconds below would show
        // it.
        _link.Core.SendNotice(TimeNoticeKey.StartTimer);

        RunSeconds(61);

        var seconds = _ticks.Where(t => t.Key == TimeNoticeKey.EverySecond).Select(t => t.Time).ToList();
        Assert.Equal(Enumerable.Range(1, 61).Select(i => server.AddSeconds(i)), seconds);
        // The 61 seconds run from 12:35:00 to 12:36:00, so second zero comes twice, but only 12:35
        // is a multiple of five minutes.
        var minuteTicks = new DateTime(2026, 3, 9, 12, 35, 0, DateTimeKind.Utc);
        Assert.Equal([minuteTicks, minuteTicks.AddMinutes(1)], _ticks.Where(t => t.Key == TimeNoticeKey.EveryMinute).Select(t => t.Time));
        Assert.Equal([minuteTicks], _ticks.Where(t => t.Key == TimeNoticeKey.EveryFiveMinutes).Select(t => t.Time));
        Assert.Equal(_clock.ServerDateTimeUTC.AddHours(3), _clock.ServerDateTime);
        Assert.Contains(_link.Lines(), line => line.Contains("TimeNoticeKey.StartTimer"));
        Assert.DoesNotContain(_link.Lines(), line => line.Contains("TimeNoticeKey.Every"));
    }

    [Fact]
    public void Ticks_are_not_caught_up_when_the_device_clock_jumps_over_second_zero()
    {
        _clock.SetDate(new DateTimeOffset(new DateTime(2026, 3, 9, 12, 34, 58, DateTimeKind.Utc)).ToUnixTimeSeconds());
        _link.Core.SendNotice(TimeNoticeKey.StartTimer);

        RunSeconds(1);
        // Moves the device without a frame. The first tick falls on second 59, the clock then
        // passes 12:35:00 unseen, and the next tick falls on second 1, with no minute or
        // five-minute tick made up for it.
        _device.Advance(TimeSpan.FromSeconds(1));
        RunSeconds(1);

        Assert.Equal([59, 1], _ticks.Select(t => t.Time.Second));
        _link.Core.SendNotice(TimeNoticeKey.StopTimer);
        RunSeconds(2);
        Assert.Equal(2, _ticks.Count);
    }

    // The device clock moves with the frames; game time advances in exact quarters, so each tick lands on a whole second.
    void RunSeconds(int seconds)
    {
        for (var i = 0; i < seconds * 4; i++)
        {
            // The device moves before the frame, so the frame already sees the new time.
            _device.Advance(TimeSpan.FromSeconds(0.25));
            _link.Host.Step(0.25);
        }
    }
}
