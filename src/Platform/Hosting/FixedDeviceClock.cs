/*
 * Holds one UTC time that moves only through Set and Advance; local time is that plus the offset.
 */
namespace Platform.Hosting;

/// <summary>A device clock that shows a set time, for tests.</summary>
public sealed class FixedDeviceClock : IDeviceClock
{
    DateTime _utc;

    public FixedDeviceClock(DateTime utc, TimeSpan utcOffset = default)
    {
        Set(utc);
        UtcOffset = utcOffset;
    }

    public long UtcNow => _utc.Ticks;

    public DateTime LocalNow => DateTime.SpecifyKind(_utc + UtcOffset, DateTimeKind.Local);

    public TimeSpan UtcOffset { get; set; }

    /// <summary>
    /// Relabels the kind without converting: a local 12:00 becomes 12:00 UTC.
    /// </summary>
    public void Set(DateTime utc) => _utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => _utc += by;
}
