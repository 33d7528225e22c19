/*
 * Collects written chunks in a list and answers TryValidate with itself or null as the Valid flag
 * says, which Invalidate lowers and tests may raise again.
 */
using Engine;

namespace Client.Tests.Engine.Logging;

/// <summary>Keeps every chunk the log hands over, unpacked.</summary>
sealed class RecordingLogger : ILogger
{
    public List<string> Chunks { get; } = [];

    public bool Valid { get; set; } = true;

    public ILogger? TryValidate() => Valid ? this : null;

    public void Invalidate() => Valid = false;

    public string ReadAllLogs() => string.Concat(Chunks);

    public void WriteLine(string line) => Chunks.Add(line);
}
