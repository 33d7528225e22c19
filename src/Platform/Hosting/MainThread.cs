using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>The one thread that touches scene objects; other threads hand work to it with <see cref="Post(Action)"/>.</summary>
public static class MainThread
{
    static readonly object _lock = new();
    static List<WorkItem> _queued = [];
    static List<WorkItem> _running = [];
    static int _threadId;

    public static MainThreadContext Context { get; } = new();

    /// <summary>True on the host's thread, and anywhere while no host exists.</summary>
    public static bool IsCurrent => _threadId == 0 || _threadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs the action in the next main-thread-work stage; callable from any thread.</summary>
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Enqueue(new WorkItem(action, null, null));
    }

    internal static void Post(SendOrPostCallback callback, object? state) => Enqueue(new WorkItem(null, callback, state));

    [Conditional("DEBUG")]
    public static void Assert()
    {
        if (!IsCurrent)
            throw new InvalidOperationException("scene objects are touched on the main thread only");
    }

    static void Enqueue(WorkItem item)
    {
        lock (_lock)
            _queued.Add(item);
    }

    internal static void Attach()
    {
        _threadId = Environment.CurrentManagedThreadId;
        lock (_lock)
            _queued.Clear();
        _running.Clear();
    }

    internal static void Detach()
    {
        _threadId = 0;
        lock (_lock)
            _queued.Clear();
        _running.Clear();
    }

    /// <summary>Runs what was posted before this stage began; items posted meanwhile wait for the next frame.</summary>
    internal static void RunPosted()
    {
        lock (_lock)
        {
            if (_queued.Count == 0)
                return;
            (_queued, _running) = (_running, _queued);
        }
        for (var i = 0; i < _running.Count; i++)
        {
            var item = _running[i];
            try
            {
                var begun = AllocationProbe.Begin();
                if (item.Action is not null)
                    item.Action();
                else
                    item.Callback!(item.State);
                AllocationProbe.Charge(item.Action?.Target?.GetType() ?? item.State?.GetType() ?? typeof(MainThread), begun);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, null);
            }
        }
        _running.Clear();
    }

    readonly record struct WorkItem(Action? Action, SendOrPostCallback? Callback, object? State);
}
