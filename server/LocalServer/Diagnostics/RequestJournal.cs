/*
 * Keeps the latest requests in a queue under one lock; adding to a full queue first drops the
 * oldest entry, which bounds the memory used.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>The requests since the start (or the last clearing), in arrival order; memory only.</summary>
internal sealed class RequestJournal
{
    const int Capacity = 10_000;
    readonly Lock _gate = new();
    readonly Queue<JournalEntry> _entries = new();

    public void Add(JournalEntry entry)
    {
        lock (_gate)
        {
            if (_entries.Count == Capacity)
                _entries.Dequeue();
            _entries.Enqueue(entry);
        }
    }

    public void Clear()
    {
        lock (_gate)
            _entries.Clear();
    }

    public JsonArray ToJson()
    {
        // Built under the lock, because an Add during the enumeration would make the queue's
        // enumerator throw.
        lock (_gate)
            return new JsonArray([.. _entries.Select(e => (JsonNode)e.ToJson())]);
    }
}
