using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>A scene load spread over frames; it activates once <see cref="AllowActivation"/> is set.</summary>
public sealed class SceneLoadOp : IWait
{
    readonly TaskCompletionSource _done = new();

    internal SceneLoadOp(SceneRegistration scene, LoadMode mode)
    {
        Registration = scene;
        Mode = mode;
    }

    internal SceneRegistration Registration { get; }

    internal LoadMode Mode { get; }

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
