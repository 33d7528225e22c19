/*
 * Turns waits on the frame loop into tasks: Add and AddEndOfFrame keep a completion source in a
 * list and return its task, and RunDue and RunEndOfFrame complete the sources that have come due.
 * Completing a source can run the awaiting code inline, and that code may add new waits, so both
 * loops fix their count first. The lists have no lock; a cancellation touches its source, not the
 * lists.
 */
namespace Platform.Hosting;

/// <summary>The pending <see cref="Frames"/> awaits; resumed in the main-thread-work stage (end of frame for EndOfFrame).</summary>
internal sealed class FrameAwaits
{
    static readonly Predicate<Pending> _finished = static p => p.Done.Task.IsCompleted;

    readonly List<Pending> _pending = [];
    readonly List<TaskCompletionSource> _endOfFrame = [];

    public Task Add(PendingKind kind, double due, Func<bool>? condition, CancellationToken cancellation)
    {
        var done = new TaskCompletionSource();
        if (cancellation.IsCancellationRequested)
        {
            done.SetCanceled(cancellation);
            return done.Task;
        }
        if (cancellation.CanBeCanceled)
            cancellation.Register(static state => ((TaskCompletionSource)state!).TrySetCanceled(), done);
        // A wait added in frame 7 is ready from frame 8, so even a zero delay or a condition
        // already true does not end in the same frame.
        _pending.Add(new Pending(done, kind, FrameTime.FrameCount + 1, due, condition));
        return done.Task;
    }

    public Task AddEndOfFrame()
    {
        var done = new TaskCompletionSource();
        _endOfFrame.Add(done);
        return done.Task;
    }

    public void RunDue()
    {
        var count = _pending.Count;
        if (count == 0)
            return;
        var frame = FrameTime.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var pending = _pending[i];
            if (pending.Done.Task.IsCompleted || frame < pending.ReadyFrame)
                continue;
            bool due;
            try
            {
                due = IsDue(pending);
            }
            catch (Exception ex)
            {
                // A throwing condition faults its own await, and the loop goes on to the others.
                pending.Done.TrySetException(ex);
                continue;
            }
            if (due)
                pending.Done.TrySetResult();
        }
        _pending.RemoveAll(_finished);
    }

    public void RunEndOfFrame()
    {
        var count = _endOfFrame.Count;
        for (var i = 0; i < count; i++)
            _endOfFrame[i].TrySetResult();
        // Waits added by resumed code lie beyond the count and stay for the next call.
        _endOfFrame.RemoveRange(0, count);
    }

    static bool IsDue(Pending pending) => pending.Kind switch
    {
        PendingKind.GameTime => FrameTime.Time >= pending.Due,
        PendingKind.RealTime => FrameTime.RealTimeSinceStartup >= pending.Due,
        PendingKind.Until => pending.Condition!(),
        PendingKind.While => !pending.Condition!(),
        _ => true,
    };

    internal enum PendingKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Until,
        While,
    }

    readonly record struct Pending(TaskCompletionSource Done, PendingKind Kind, int ReadyFrame, double Due, Func<bool>? Condition);
}
