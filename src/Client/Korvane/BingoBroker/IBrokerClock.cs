namespace Korvane.BingoBroker;

/// <summary>The device clock as the room server reads it.</summary>
public interface IBrokerClock
{
    /// <summary>The device's local time; rooms read its hour.</summary>
    DateTime LocalNow { get; }

    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    long UnixSeconds { get; }
}
