using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>A scene load spread over frames; it activates once <see cref="AllowActivation"/> is set.</summary>
public sealed class SceneLoadOp : IWait
{
    readonly TaskCompletionSource _done = new();

    internal SceneLoadOp(SceneRegistration scene, LoadMode mode, bool immediate)
    {
        Registration = scene;
        Mode = mode;
        IsImmediate = immediate;
    }

    internal SceneRegistration Registration { get; }

    internal LoadMode Mode { get; }

    /// <summary>Loads at the end of the frame it was asked in, without the spread over frames.</summary>
    internal bool IsImmediate { get; }

    internal int FramesLoaded { get; set; }

    /// <summary>0 → 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public event Action<SceneLoadOp>? Completed;

    bool IWait.KeepWaiting => !IsDone;

    public TaskAwaiter GetAwaiter() => _done.Task.GetAwaiter();

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        _done.TrySetResult();
        Completed?.Invoke(this);
    }
}
