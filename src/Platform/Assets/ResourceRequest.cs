using System.Runtime.CompilerServices;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>An asynchronous load of a built-in resource; done at the earliest in the next frame.</summary>
public sealed class ResourceRequest : IWait
{
    readonly TaskCompletionSource<object?> _task = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Action<ResourceRequest>? _completed;

    internal ResourceRequest(string path) => Path = path;

    public string Path { get; }

    /// <summary>0 at the start, 0.5 once the file is read, 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }
    public object? Asset { get; private set; }
    public bool KeepWaiting => !IsDone;
    public Task<object?> Task => _task.Task;

    /// <summary>Raised once on the main thread; a handler added after that runs at once.</summary>
    public event Action<ResourceRequest> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public TaskAwaiter<object?> GetAwaiter() => _task.Task.GetAwaiter();

    internal void Finish(object? asset)
    {
        (Asset, Progress, IsDone) = (asset, 1f, true);
        var handlers = _completed;
        _completed = null;
        if (handlers is not null)
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<ResourceRequest>)handler)(this);
                }
                catch (Exception e)
                {
                    GameHost.ReportException(e, Path);
                }
            }
        _task.TrySetResult(asset);
    }
}
