namespace Platform.Hosting;

/// <summary>The device's calendar clock.</summary>
public interface IDeviceClock
{
    /// <summary>UTC now in 100 ns ticks.</summary>
    long UtcNow { get; }

    DateTime LocalNow { get; }

    TimeSpan UtcOffset { get; }
}
