namespace Platform.Hosting;

/// <summary>The operating system's clock; <see cref="Current"/> is the one the game reads.</summary>
public sealed class DeviceClock : IDeviceClock
{
    public static IDeviceClock Current { get; set; } = new DeviceClock();

    public long UtcNow => DateTime.UtcNow.Ticks;

    public DateTime LocalNow => DateTime.Now;

    public TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);
}
