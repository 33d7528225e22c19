namespace Engine;

/// <summary>A store for log chunks behind <see cref="Log"/>.</summary>
public interface ILogger
{
    /// <summary>Prepares the store: the store itself when it can work, none when it cannot.</summary>
    ILogger? TryValidate();

    void Invalidate();

    string? ReadAllLogs();

    void WriteLine(string line);
}
