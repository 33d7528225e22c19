/*
 * Reads the system clock afresh on each access, so a changed device time shows at once.
 */
namespace Korvane.BingoBroker;

public sealed class DeviceBrokerClock : IBrokerClock
{
    public DateTime LocalNow => DateTime.Now;

    public long UnixSeconds => DateTimeOffset.UtcNow.ToUnixTimeSeconds();
}
