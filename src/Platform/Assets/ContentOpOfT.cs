/*
 * Carries the outcome of one content request to event handlers and awaiting code. Succeed and Fail
 * both go through End, which sets the state, runs the handlers and then completes the task.
 */
using System.Runtime.CompilerServices;
using Platform.Hosting;

namespace Platform.Assets;

/// <summary>A load or instantiation by content key; Completed comes in stage 5, at least one frame after the call.</summary>
public sealed class ContentOp<T> : ContentOp
{
    /// <summary>
    /// Awaiting code is not run inside End, as its continuations are scheduled separately.
    /// </summary>
    readonly TaskCompletionSource<T?> _task = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Action<ContentOp<T>>? _completed;

    internal ContentOp(string key) => Key = key;

    public string Key { get; }

    /// <summary>Null on failure.</summary>
    public T? Result { get; private set; }

    public Task<T?> Task => _task.Task;

    public event Action<ContentOp<T>> Completed
    {
        add
        {
            // A handler added after completion runs immediately, inside the subscription.
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public TaskAwaiter<T?> GetAwaiter() => _task.Task.GetAwaiter();

    internal void Succeed(T result) => End(ContentStatus.Succeeded, result, null);

    internal void Fail(string error)
    {
        EngineConsole.Warning($"Content: {error}");
        End(ContentStatus.Failed, default, error);
    }

    void End(ContentStatus status, T? result, string? error)
    {
        // Only the first ending counts, and a released operation ignores it, leaving its task
        // pending.
        if (!IsValid || IsDone)
            return;
        (Status, Result, Error, Progress, IsDone) = (status, result, error, 1f, true);
        var handlers = _completed;
        _completed = null;
        if (handlers is not null)
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<ContentOp<T>>)handler)(this);
                }
                catch (Exception e)
                {
                    GameHost.ReportException(e, Key);
                }
            }
        // Failure completes the task with the default value instead of throwing, so awaiting
        // callers must check Status.
        _task.TrySetResult(result);
    }
}
