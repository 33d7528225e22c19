namespace Platform.Hosting;

/// <summary>The operating system's clock; <see cref="Current"/> is the one the game reads.</summary>
public sealed class DeviceClock : IDeviceClock
{
    // The one place the game reads the operating system's clock.
#pragma warning disable RS0030
    public static IDeviceClock Current { get; set; } = new DeviceClock();

    public long UtcNow => DateTime.UtcNow.Ticks;

    public DateTime LocalNow => DateTime.Now;

    public TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);
#pragma warning restore RS0030

    /// <summary>The current clock's time as a UTC date.</summary>
    public static DateTime UtcDateTime => new(Current.UtcNow, DateTimeKind.Utc);
}
