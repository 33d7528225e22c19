using Platform.Scenes;

namespace Platform.Assets;

/// <summary>A content operation of any result type: what <see cref="ContentStore.Release"/> takes.</summary>
public abstract class ContentOp : IWait
{
    public ContentStatus Status { get; protected set; }
    public bool IsDone { get; protected set; }
    public float Progress { get; protected set; }
    public string? Error { get; protected set; }

    /// <summary>False after release: a released op never completes.</summary>
    public bool IsValid { get; private set; } = true;

    public bool KeepWaiting => IsValid && !IsDone;

    internal void Invalidate() => IsValid = false;
}
