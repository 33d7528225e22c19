using System.Runtime.CompilerServices;

namespace Platform.Hosting;

/// <summary>
/// An await of the frame loop. Whatever context the caller awaited on, the code after the await runs on the main
/// thread: inside the frame stage that completed it, or posted to the next main-thread-work stage.
/// </summary>
public readonly struct FrameTask
{
    readonly Task _task;

    internal FrameTask(Task task) => _task = task;

    public bool IsCompleted => _task.IsCompleted;

    public bool IsCanceled => _task.IsCanceled;

    public Task AsTask() => _task;

    public static implicit operator Task(FrameTask frame) => frame._task;

    public Awaiter GetAwaiter() => new(_task);

    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        readonly Task _task;

        internal Awaiter(Task task) => _task = task;

        public bool IsCompleted => _task.IsCompleted;

        public void GetResult() => _task.GetAwaiter().GetResult();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) =>
            _task.ContinueWith(static (_, state) =>
            {
                var next = (Action)state!;
                if (MainThread.IsCurrent)
                    next();
                else
                    MainThread.Post(next);
            }, continuation, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
