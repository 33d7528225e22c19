using Framework;

namespace Engine.Time.API;

/// <summary>The client's clock that follows the game server's time, with its second, minute and five-minute ticks.</summary>
public interface ISynchronizedServerTimeService : IProxy
{
    /// <summary>The server's Unix time in whole seconds.</summary>
    long ServerUnixTime { get; }

    /// <summary>The server's local wall time.</summary>
    DateTime ServerDateTime { get; }

    DateTime ServerDateTimeUTC { get; }

    void StartTimer();

    void StopTimer();

    /// <summary>Sets the server's Unix time in seconds, keeping the offset.</summary>
    void SetDate(long serverTime);

    /// <summary>Sets the server's Unix time in seconds and its UTC offset in minutes.</summary>
    void SetDate(long serverTime, long offset);
}
