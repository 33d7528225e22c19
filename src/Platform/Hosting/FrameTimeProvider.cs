namespace Platform.Hosting;

/// <summary>
/// Now as the frame clock tells it: the real time when made, moved on by the frames' time since. A server and a device
/// that run beside frames faster than real time (a scripted player, a test) keep their pace with it, and agree with
/// each other. Safe to read from any thread; a new host's clock starting again from zero does not turn it back.
/// </summary>
public sealed class FrameTimeProvider : TimeProvider, IDeviceClock
{
    readonly DateTimeOffset _start = new(DeviceClock.UtcDateTime);
    readonly TimeSpan _offset = DeviceClock.Current.UtcOffset;
    readonly Lock _gate = new();
    double _last = FrameTime.RealTimeSinceStartup;
    double _elapsed;

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate)
        {
            var now = FrameTime.RealTimeSinceStartup;
            if (now > _last)
                _elapsed += now - _last;
            _last = now;
            return _start + TimeSpan.FromSeconds(_elapsed);
        }
    }

    public long UtcNow => GetUtcNow().UtcTicks;

    public DateTime LocalNow => new(UtcNow + _offset.Ticks, DateTimeKind.Local);

    public TimeSpan UtcOffset => _offset;
}
