namespace Platform.Hosting;

/// <summary>Awaitables resumed by the frame loop on the main thread.</summary>
public static class Frames
{
    /// <summary>Resumes in the next frame's main-thread-work stage.</summary>
    public static FrameTask NextFrame() => new(Awaits.Add(FrameAwaits.PendingKind.NextFrame, 0d, null, default));

    /// <summary>Resumes in this frame's end-of-frame stage, after drawing.</summary>
    public static FrameTask EndOfFrame() => new(Awaits.AddEndOfFrame());

    /// <summary>Waits game seconds (or real seconds), at least until the next frame.</summary>
    public static FrameTask Delay(double seconds, bool realTime = false, CancellationToken cancellation = default) =>
        new(realTime
            ? Awaits.Add(FrameAwaits.PendingKind.RealTime, FrameTime.RealTimeSinceStartup + seconds, null, cancellation)
            : Awaits.Add(FrameAwaits.PendingKind.GameTime, FrameTime.Time + seconds, null, cancellation));

    /// <summary>Tests the condition once a frame from the next frame on.</summary>
    public static FrameTask WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new(Awaits.Add(FrameAwaits.PendingKind.Until, 0d, condition, cancellation));
    }

    public static FrameTask WaitWhile(Func<bool> condition, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new(Awaits.Add(FrameAwaits.PendingKind.While, 0d, condition, cancellation));
    }

    /// <summary>Runs the task without awaiting it; a fault is logged when it ends.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            LogFault(task);
            return;
        }
        task.ContinueWith(static t => LogFault(t), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    static void LogFault(Task task)
    {
        if (task.Exception is { } fault)
            EngineConsole.Exception(fault.InnerExceptions.Count == 1 ? fault.InnerExceptions[0] : fault);
    }

    static FrameAwaits Awaits =>
        GameHost.Current?.Awaits ?? throw new InvalidOperationException("no host is running: frame awaits need a GameHost");
}
