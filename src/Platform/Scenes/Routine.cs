using System.Collections;

namespace Platform.Scenes;

/// <summary>A waiting routine owned by a behaviour; waiting on it waits until it has ended.</summary>
public sealed class Routine : IWait
{
    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
        IsRunning = true;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator Steps { get; }

    internal RoutineWait Kind { get; set; }

    /// <summary>The first frame in which it may resume.</summary>
    internal int ReadyFrame { get; set; }

    internal double Due { get; set; }

    internal IWait? WaitingOn { get; set; }

    public bool IsRunning { get; internal set; }

    bool IWait.KeepWaiting => IsRunning;

    public void Stop() => Owner.StopRoutine(this);
}
