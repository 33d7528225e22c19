namespace Project.UI;

/// <summary>
/// The message records waiting for the message popup, oldest first. A second message while one is waiting or on
/// screen joins the line instead of replacing the first, so no question and none of its notices is lost.
/// </summary>
public sealed class SystemMessageQueue
{
    readonly Queue<SystemMessageData> _records = new();

    public int Count => _records.Count;

    public void Add(SystemMessageData record) => _records.Enqueue(record);

    /// <summary>The record the popup shows now, or none.</summary>
    public SystemMessageData? Current => _records.TryPeek(out var record) ? record : null;

    /// <summary>Drops the record that was on screen; true when another one waits for the popup.</summary>
    public bool DropCurrent()
    {
        _records.TryDequeue(out _);
        return _records.Count > 0;
    }
}
