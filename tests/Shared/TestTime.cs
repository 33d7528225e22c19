using Platform.Hosting;

namespace Tests.Shared;

/// <summary>
/// Calendar time for a test's client and server: it stands at a fixed date until it follows a host's manual clock,
/// then moves exactly as the frames do.
/// </summary>
public sealed class TestTime : TimeProvider, IDeviceClock
{
    public static readonly DateTime Start = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);

    long _baseTicks = Start.Ticks;
    IRealClock? _clock;
    double _clockAtBase;

    /// <summary>Moves on with the clock from the time it shows now.</summary>
    public void Follow(IRealClock clock)
    {
        _baseTicks = UtcNow;
        _clock = clock;
        _clockAtBase = clock.Now;
    }

    public long UtcNow => _clock is null ? _baseTicks : _baseTicks + (long)((_clock.Now - _clockAtBase) * TimeSpan.TicksPerSecond);

    public DateTime LocalNow => new(UtcNow, DateTimeKind.Local);

    public TimeSpan UtcOffset => TimeSpan.Zero;

    public override DateTimeOffset GetUtcNow() => new(UtcNow, TimeSpan.Zero);
}
