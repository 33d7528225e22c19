namespace LocalServer.Storage;

/// <summary>
/// Keeps the copy of the database (<see cref="DatabaseBackup"/>) current while the server runs: after a write, at most
/// once every <see cref="Interval"/> of the server's clock, and once more at a clean stop when anything was written
/// since the last copy began. A copy is taken on the thread pool, one at a time, so that neither the writer nor the
/// game's frames wait for it; SQLite's online backup reads one moment of the file while the writer goes on.
/// </summary>
internal sealed class BackupSchedule(string database, IServerClock clock, Action<string>? say)
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    readonly object _gate = new();
    // The copy of the start was taken just before the server began to serve.
    DateTimeOffset _lastCopy = clock.UtcNow;
    bool _written;
    bool _stopped;
    Task _copying = Task.CompletedTask;

    /// <summary>The copy under way, or the last one taken.</summary>
    public Task Copying
    {
        get
        {
            lock (_gate)
                return _copying;
        }
    }

    /// <summary>Something was committed to the database.</summary>
    public void Written()
    {
        lock (_gate)
        {
            _written = true;
            if (_stopped || !_copying.IsCompleted || clock.UtcNow - _lastCopy < Interval)
                return;
            Copy();
        }
    }

    /// <summary>
    /// At a clean stop, once nothing writes any more: waits for a copy under way, then takes the last one when
    /// anything was written since that copy began.
    /// </summary>
    public async Task StopAsync()
    {
        Task copying;
        lock (_gate)
        {
            _stopped = true;
            copying = _copying;
        }
        await copying;
        lock (_gate)
        {
            if (!_written)
                return;
            Copy();
            copying = _copying;
        }
        await copying;
    }

    void Copy()
    {
        _written = false;
        _lastCopy = clock.UtcNow;
        _copying = Task.Run(() => DatabaseBackup.Keep(database, say));
    }
}
