namespace LocalServer;

/// <summary>The server's time: real UTC moved by an offset that tests may change.</summary>
public interface IServerClock
{
    DateTimeOffset UtcNow { get; }

    void Advance(TimeSpan by);

    void Set(DateTimeOffset now);
}
