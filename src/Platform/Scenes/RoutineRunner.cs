/*
 * Drives iterator-based routines for behaviours. Start queues a routine and steps it at once; Step
 * runs the iterator up to its next yield, and Await turns the yielded value into a wait kind, a
 * due time or an object to wait on. RunStage later asks IsOver which routines may go on, while
 * RunEndOfFrame serves those listed in _endOfFrame. Ending only marks a routine and lowers its
 * owner's RoutineCount; RunStage drops it from _routines after its loop, so indices stay steady
 * while steps start or stop other routines.
 */
using System.Collections;
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>Runs every waiting routine of a host: first step at once, then at most one step a frame.</summary>
internal sealed class RoutineRunner
{
    static readonly Predicate<Routine> _ended = static r => !r.IsRunning;

    readonly List<Routine> _routines = [];
    readonly List<Routine> _endOfFrame = [];
    /// <summary>
    /// Set by End so that RemoveEnded can skip its scan in frames where nothing ended.
    /// </summary>
    bool _hasEnded;

    public int Count => _routines.Count;

    public Routine? Start(Behaviour owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (!owner.Owner.ActiveInHierarchy)
        {
            EngineConsole.Error($"Routine not started: object '{owner.Owner.NameForLog}' is inactive", owner);
            return null;
        }
        var routine = new Routine(owner, steps);
        owner.RoutineCount++;
        _routines.Add(routine);
        // The first step may already end the routine, so the caller can receive one whose
        // IsRunning is false.
        Step(routine);
        return routine;
    }

    /// <summary>Routines stage: resumes, in start order, the routines whose wait is over; new ones wait for the next frame.</summary>
    public void RunStage()
    {
        // Taken before the loop: routines that a step starts are appended past this count and have
        // had their first step already.
        var count = _routines.Count;
        var frame = FrameTime.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && frame >= routine.ReadyFrame && routine.Kind != RoutineWait.EndOfFrame && IsOver(routine))
                Step(routine);
        }
        RemoveEnded();
    }

    /// <summary>End-of-frame stage: resumes the routines that yielded "end of frame" before it began.</summary>
    public void RunEndOfFrame()
    {
        var count = _endOfFrame.Count;
        if (count == 0)
            return;
        for (var i = 0; i < count; i++)
        {
            var routine = _endOfFrame[i];
            if (routine.IsRunning && routine.Kind == RoutineWait.EndOfFrame)
                Step(routine);
        }
        // Drops just the entries handled above; a routine that yielded end of frame again was
        // appended behind them and stays for the next call.
        _endOfFrame.RemoveRange(0, count);
    }

    public void Stop(Routine routine)
    {
        if (!routine.IsRunning)
            return;
        // Marked as ended before Dispose runs the iterator's finally blocks, so a Stop called from
        // one of them returns at once.
        End(routine);
        if (routine.Steps is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, routine.Owner);
            }
        }
    }

    public void StopAll(Behaviour owner)
    {
        // RoutineCount falls with each stop, so the scan can quit once the owner has nothing
        // running.
        for (var i = 0; i < _routines.Count && owner.RoutineCount > 0; i++)
        {
            if (_routines[i].Owner == owner)
                Stop(_routines[i]);
        }
    }

    /// <summary>Stops every running routine of the owner whose steps the named iterator method made.</summary>
    public void StopNamed(Behaviour owner, string methodName)
    {
        for (var i = 0; i < _routines.Count && owner.RoutineCount > 0; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.Owner == owner && RoutineNames.Of(routine.Steps) == methodName)
                Stop(routine);
        }
    }

    public Routine? Find(Behaviour owner, IEnumerator steps)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.Owner == owner && routine.Steps == steps)
                return routine;
        }
        return null;
    }

    public void Clear()
    {
        for (var i = 0; i < _routines.Count; i++)
            Stop(_routines[i]);
        _routines.Clear();
        _endOfFrame.Clear();
    }

    void Step(Routine routine)
    {
        bool more;
        var begun = AllocationProbe.Begin();
        try
        {
            more = routine.Steps.MoveNext();
            AllocationProbe.Charge(routine.Steps.GetType(), begun);
        }
        catch (Exception ex)
        {
            End(routine);
            GameHost.ReportException(ex, routine.Owner);
            return;
        }
        // The step may have stopped its own routine; going on would give an ended routine a new
        // wait or lower RoutineCount a second time.
        if (!routine.IsRunning)
            return;
        if (!more)
        {
            End(routine);
            return;
        }
        Await(routine, routine.Steps.Current);
    }

    void Await(Routine routine, object? yielded)
    {
        // A step in frame 10 gives ReadyFrame 11, so RunStage holds even a zero-second wait or an
        // already finished nested routine until the next frame. RunEndOfFrame doesn't look at this
        // value.
        routine.ReadyFrame = FrameTime.FrameCount + 1;
        routine.WaitingOn = null;
        switch (yielded)
        {
            case WaitSeconds wait:
                routine.Kind = RoutineWait.GameTime;
                routine.Due = FrameTime.Time + wait.Seconds;
                break;
            case WaitRealSeconds wait:
                routine.Kind = RoutineWait.RealTime;
                routine.Due = FrameTime.RealTimeSinceStartup + wait.Seconds;
                break;
            case FrameMarker marker when marker == FrameMarker.EndOfFrame:
                routine.Kind = RoutineWait.EndOfFrame;
                _endOfFrame.Add(routine);
                break;
            case IEnumerator nested:
                routine.Kind = RoutineWait.Other;
                // The nested routine sits behind this one in _routines, so when RunStage finishes
                // it, this one, checked earlier in that pass, goes on a frame later. If Start
                // returns null, IsOver treats the wait as over.
                routine.WaitingOn = Start(routine.Owner, nested);
                break;
            case IWait wait:
                routine.Kind = RoutineWait.Other;
                routine.WaitingOn = wait;
                break;
            default:
                routine.Kind = RoutineWait.NextFrame;
                break;
        }
    }

    bool IsOver(Routine routine)
    {
        switch (routine.Kind)
        {
            case RoutineWait.GameTime:
                return FrameTime.Time >= routine.Due;
            case RoutineWait.RealTime:
                return FrameTime.RealTimeSinceStartup >= routine.Due;
            case RoutineWait.Other when routine.WaitingOn is { } wait:
                try
                {
                    return !wait.KeepWaiting;
                }
                catch (Exception ex)
                {
                    Stop(routine);
                    GameHost.ReportException(ex, routine.Owner);
                    // Keeps RunStage from stepping the routine that was just stopped.
                    return false;
                }
            default:
                return true;
        }
    }

    void End(Routine routine)
    {
        routine.IsRunning = false;
        routine.WaitingOn = null;
        routine.Owner.RoutineCount--;
        _hasEnded = true;
    }

    void RemoveEnded()
    {
        if (!_hasEnded)
            return;
        _hasEnded = false;
        _routines.RemoveAll(_ended);
    }
}
