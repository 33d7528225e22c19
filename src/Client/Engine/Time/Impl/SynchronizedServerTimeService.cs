/*
 * Holds the server time as ticks since the Unix epoch and moves it forward on a one-second timer.
 * Registration seeds it from the device clock, SetDate replaces that with the server's time, and
 * each Tick adds the device time elapsed since the last update. Between ticks the time stands
 * still.
 */
using Engine.Time.API;
using Engine.Utils;
using Framework;
using Platform.Hosting;

namespace Engine.Time.Impl;

/// <summary>
/// Keeps the server's time and advances it by the device's own UTC clock, so the time stays right whatever the
/// timer's jitter; sends the ticks silently.
/// </summary>
public sealed class SynchronizedServerTimeService : Service, ISynchronizedServerTimeService
{
    const float TickMilliseconds = 1000f;

    ulong _intervalId;
    long _serverTimeInTicks;
    long _serverTimeOffset;
    /// <summary>
    /// The device's UTC ticks at the last update; it must change together with _serverTimeInTicks,
    /// or time is counted twice or lost.
    /// </summary>
    long _ticks;

    public long ServerUnixTime => _serverTimeInTicks / TimeSpan.TicksPerSecond;

    public DateTime ServerDateTime => DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(ServerUnixTime + _serverTimeOffset), DateTimeKind.Unspecified);

    public DateTime ServerDateTimeUTC => DateTime.UnixEpoch.AddSeconds(ServerUnixTime);

    public void StartTimer()
    {
        // Clears a running interval first, so a second start does not leave two timers ticking.
        StopTimer();
        _intervalId = TimerUtil.SetInterval(Tick, TickMilliseconds);
    }

    public void StopTimer() => TimerUtil.Clear(ref _intervalId);

    public void SetDate(long serverTime)
    {
        _serverTimeInTicks = serverTime * TimeSpan.TicksPerSecond;
        _ticks = DeviceClock.Current.UtcNow;
    }

    public void SetDate(long serverTime, long offset)
    {
        // Minutes become seconds here: an offset of 120 is kept as 7200.
        _serverTimeOffset = offset * 60;
        SetDate(serverTime);
    }

    protected override void OnRegister()
    {
        var clock = DeviceClock.Current;
        var deviceUnixSeconds = (clock.UtcNow - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
        SetDate(deviceUnixSeconds, (long)clock.UtcOffset.TotalMinutes);
    }

    protected override void OnRemove() => StopTimer();

    void Tick()
    {
        var now = DeviceClock.Current.UtcNow;
        // Adds the real elapsed time, so a tick after 1.2 seconds adds 1.2 seconds.
        _serverTimeInTicks += now - _ticks;
        _ticks = now;
        SendSilentNotice(TimeNoticeKey.EverySecond, ServerDateTimeUTC);
        var time = ServerDateTimeUTC;
        // At 12:05:00 all three notices go out, at 12:06:00 the first two, at 12:06:01 only the
        // first.
        if (time.Second != 0)
            return;
        SendSilentNotice(TimeNoticeKey.EveryMinute, ServerDateTimeUTC);
        if (time.Minute % 5 == 0)
            SendSilentNotice(TimeNoticeKey.EveryFiveMinutes, ServerDateTimeUTC);
    }
}
