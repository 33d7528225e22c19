/*
 * Runs file operations one at a time on a thread-pool thread, in the order they were enqueued.
 * Enqueue adds to the queue and starts Work when no worker is active; Work hands each operation to
 * Run and ends once the queue is empty. Run turns the expected file errors into a logged message
 * and posts the outcome to the main thread. The queue, the working flag and the idle event change
 * only under one lock.
 */
using Platform.Hosting;

namespace Platform.Storage;

/// <summary>
/// One worker that runs file operations in call order, off the main thread; results come back through
/// <see cref="MainThread.Post(Action)"/>.
/// </summary>
public static class BackgroundWriter
{
    static readonly object _lock = new();
    static readonly Queue<(string Path, FileOp Op)> _queue = new();
    static readonly ManualResetEventSlim _idle = new(initialState: true);
    static bool _working;

    public static void Enqueue(string path, FileOp op)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(op);
        lock (_lock)
        {
            _queue.Enqueue((path, op));
            _idle.Reset();
            if (_working)
                return;
            _working = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
    }

    /// <summary>Waits until every queued operation ran, at most the timeout; false when time ran out.</summary>
    public static bool Flush(TimeSpan timeout) => _idle.Wait(timeout);

    static void Work()
    {
        while (true)
        {
            (string Path, FileOp Op) next;
            lock (_lock)
            {
                if (!_queue.TryDequeue(out next))
                {
                    // Cleared under the lock that found the queue empty: an Enqueue before this
                    // has its item dequeued, one after it starts a new worker.
                    _working = false;
                    _idle.Set();
                    return;
                }
            }
            // Outside the lock, so that Enqueue does not wait for the disk.
            Run(next.Path, next.Op);
        }
    }

    static void Run(string path, FileOp op)
    {
        string? error = null;
        try
        {
            switch (op.Kind)
            {
                case FileOpKind.Write:
                    AtomicFile.WriteAllBytes(path, op.Data ?? []);
                    break;
                case FileOpKind.Append:
                    Append(path, op.Data ?? []);
                    break;
                case FileOpKind.Delete:
                    File.Delete(path);
                    break;
                case FileOpKind.Move:
                    // Thrown inside the try, so a missing destination is reported like any failed
                    // operation.
                    File.Move(path, op.Destination ?? throw new ArgumentException("a move needs a destination"), overwrite: true);
                    break;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = ex.Message;
            EngineConsole.Error($"BackgroundWriter: {op.Kind} of '{path}' failed: {error}");
        }
        // Posted, not called here: Flush can return true before the callbacks have run.
        if (op.Completed is { } completed)
            MainThread.Post(() => completed(error is null, error));
    }

    static void Append(string path, byte[] data)
    {
        // FileMode.Append creates a missing file but not its folder.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(data);
    }

    /// <summary>A new host starts with an empty queue; writes of the last one are waited for briefly.</summary>
    internal static void Reset()
    {
        // What is still queued after the wait is dropped without its Completed call.
        Flush(TimeSpan.FromSeconds(2));
        lock (_lock)
            _queue.Clear();
    }
}
