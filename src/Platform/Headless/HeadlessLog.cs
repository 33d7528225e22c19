/*
 * Keeps console messages in memory in the order Record receives them, with their exceptions in a
 * second list. HeadlessHost hands Record to the engine console as the host is created, and
 * RunUntil quotes Tail when it times out.
 */
using Platform.Hosting;

namespace Platform.Headless;

/// <summary>Every console message of a headless host, and the exceptions among them.</summary>
public sealed class HeadlessLog
{
    readonly List<LogEntry> _entries = [];
    readonly List<Exception> _exceptions = [];

    /// <summary>
    /// A live view, not a snapshot: it grows with later messages and empties on Clear.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public IReadOnlyList<Exception> Exceptions => _exceptions;

    public bool Contains(string text)
    {
        foreach (var entry in _entries)
        {
            if (entry.Text.Contains(text, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    public int Count(LogKind kind)
    {
        var count = 0;
        foreach (var entry in _entries)
        {
            if (entry.Kind == kind)
                count++;
        }
        return count;
    }

    /// <summary>The last lines, for failure messages.</summary>
    public string Tail(int lines = 20)
    {
        // Clamped for short logs: with 20 lines asked, 50 entries start at index 30 and 5 entries
        // at 0.
        var start = Math.Max(0, _entries.Count - lines);
        var tail = new List<string>(_entries.Count - start);
        for (var i = start; i < _entries.Count; i++)
            tail.Add($"[{_entries[i].Kind}] {_entries[i].Text}");
        return string.Join(Environment.NewLine, tail);
    }

    public void Clear()
    {
        _entries.Clear();
        _exceptions.Clear();
    }

    internal void Record(LogEntry entry, Exception? exception)
    {
        _entries.Add(entry);
        if (exception is not null)
            _exceptions.Add(exception);
    }
}
