namespace LocalServer.Tests;

/// <summary>A server clock that stands still unless a test moves it.</summary>
public sealed class TestClock(long unixSeconds) : IServerClock
{
    public const long T0 = 1767225600;

    DateTimeOffset _now = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);

    public TestClock() : this(T0)
    {
    }

    public DateTimeOffset UtcNow => _now;

    public void Advance(TimeSpan by) => _now += by;

    public void Set(DateTimeOffset now) => _now = now;
}
