using Framework;

namespace Engine.Time.API;

/// <summary>The server clock, as far as the settings re-seed it; the clock itself adds its reads and ticks.</summary>
public interface ISynchronizedServerTimeService : IProxy
{
    void SetDate(long serverTime, long offset);
}
