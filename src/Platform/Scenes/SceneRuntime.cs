/*
 * Holds behaviours in one list per stage and runs the stages of a frame over them. Enabled enters
 * a behaviour in its lists and queues it for RunStart; the update stages skip it until it has
 * started. Destroys are queued by DestroyLater and carried out in RunDestroys. Stage lists keep
 * destroyed entries until Compact, so a destroy in the middle of a stage does not shift the
 * indexes being walked.
 */
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>The scene state of the running host: behaviour lists per stage, routines, delayed calls, destroys, scenes.</summary>
internal sealed class SceneRuntime
{
    static readonly Predicate<Behaviour> _gone = static b => b.IsDestroyed;

    readonly List<Behaviour> _startQueue = [];
    readonly List<Behaviour> _fixedStep = [];
    readonly List<Behaviour> _frame = [];
    readonly List<Behaviour> _lateFrame = [];
    readonly List<Behaviour> _appEvents = [];
    readonly List<PendingDestroy> _destroys = [];
    /// <summary>
    /// Set by Gone, so that Compact scans the lists only after something was destroyed.
    /// </summary>
    bool _hasGone;
    /// <summary>
    /// Game time not yet spent on fixed steps, carried over to the next frame.
    /// </summary>
    double _fixedAccumulator;

    public static SceneRuntime? Current { get; set; }

    public RoutineRunner Routines { get; } = new();

    public DelayedCalls Calls { get; } = new();

    public SceneSet Scenes { get; } = new();

    /// <summary>
    /// For work that cannot go on without a host. Code that may run without one reads Current and
    /// handles null.
    /// </summary>
    public static SceneRuntime Require() =>
        Current ?? throw new InvalidOperationException("no host is running: create a GameHost (or HeadlessHost) first");

    public void Awoken(Behaviour behaviour)
    {
        if (behaviour.Callbacks.Has(BehaviourCallback.AppFocus | BehaviourCallback.AppPause | BehaviourCallback.AppQuit))
            _appEvents.Add(behaviour);
    }

    public void Enabled(Behaviour behaviour)
    {
        // Listed once, at the first enable, and kept through later disables, so the order in each
        // stage stays the same when a behaviour is toggled.
        if (!behaviour.IsListed)
        {
            behaviour.IsListed = true;
            var callbacks = behaviour.Callbacks;
            if (callbacks.Has(BehaviourCallback.FixedStep))
                _fixedStep.Add(behaviour);
            if (callbacks.Has(BehaviourCallback.Frame))
                _frame.Add(behaviour);
            if (callbacks.Has(BehaviourCallback.LateFrame))
                _lateFrame.Add(behaviour);
        }
        if (!behaviour.IsStarted && !behaviour.IsStartQueued)
        {
            behaviour.IsStartQueued = true;
            _startQueue.Add(behaviour);
        }
    }

    public void Gone() => _hasGone = true;

    /// <summary>Start stage: drained until empty, so behaviours enabled meanwhile start now as well.</summary>
    public void RunStart()
    {
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var behaviour = _startQueue[i];
            // Cleared even if the start is skipped, so a behaviour disabled while waiting can be
            // queued again by its next enable.
            behaviour.IsStartQueued = false;
            if (!behaviour.IsStarted && behaviour.IsActiveAndEnabled)
            {
                var begun = AllocationProbe.Begin();
                behaviour.RunStart();
                AllocationProbe.Charge(behaviour.GetType(), begun);
            }
        }
        _startQueue.Clear();
    }

    /// <summary>Update stage: whole fixed steps of game time (at most 5), then every frame step in first-enable order.</summary>
    public void RunUpdate()
    {
        var step = FrameTime.FixedStep;
        // With a step of 0.25 and a delta of 0.6, two fixed steps run and 0.1 stays for the next
        // frame.
        _fixedAccumulator += FrameTime.Delta;
        if (step > 0f)
        {
            var steps = 0;
            for (; _fixedAccumulator >= step && steps < 5; steps++)
            {
                _fixedAccumulator -= step;
                Run(_fixedStep, static b => b.RunFixedStep());
                Platform.Physics.Physics.StepTriggers();
            }
            // Drops the whole steps still owed after a long frame, so they do not pile up. With a
            // step of 0.25 and a delta of 1.6, five steps use 1.25, and the remaining 0.35 becomes
            // 0.1.
            if (steps == 5)
                _fixedAccumulator %= step;
        }
        Run(_frame, static b => b.RunFrame());
    }

    public void RunLateUpdate() => Run(_lateFrame, static b => b.RunLateFrame());

    void Run(List<Behaviour> list, Action<Behaviour> step)
    {
        // Read once, so behaviours listed during the pass first run in the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsStarted || !behaviour.IsActiveAndEnabled)
                continue;
            var begun = AllocationProbe.Begin();
            step(behaviour);
            AllocationProbe.Charge(behaviour.GetType(), begun);
        }
    }

    public void RaiseAppFocus(bool focused)
    {
        var count = _appEvents.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _appEvents[i];
            // Enabled state is not checked, so disabled behaviours get application events too. The
            // same holds for pause and quit.
            if (!behaviour.IsDestroyed && behaviour.Callbacks.Has(BehaviourCallback.AppFocus))
                behaviour.RunAppFocus(focused);
        }
    }

    public void RaiseAppPause(bool paused)
    {
        var count = _appEvents.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _appEvents[i];
            if (!behaviour.IsDestroyed && behaviour.Callbacks.Has(BehaviourCallback.AppPause))
                behaviour.RunAppPause(paused);
        }
    }

    public void RaiseAppQuit()
    {
        var count = _appEvents.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _appEvents[i];
            if (!behaviour.IsDestroyed && behaviour.Callbacks.Has(BehaviourCallback.AppQuit))
                behaviour.RunAppQuit();
        }
    }

    public void DestroyLater(SceneObject? target, Component? component, double delay)
    {
        // Without a positive delay the entry is due at the next RunDestroys, whatever the clock
        // says.
        var due = delay > 0d ? FrameTime.Time + delay : double.NegativeInfinity;
        _destroys.Add(new PendingDestroy(target, component, due));
    }

    /// <summary>End-of-frame stage: the destroys that are due, requested before the stage began.</summary>
    public void RunDestroys()
    {
        // Destroys requested by callbacks during this stage land beyond count and wait for the
        // next run.
        var count = _destroys.Count;
        if (count == 0)
            return;
        var now = FrameTime.Time;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var pending = _destroys[i];
            if (pending.Due > now)
            {
                // Entries not yet due slide to the front in order. With three entries of which
                // only the second waits, kept ends at 1 and two are removed from index 1; a
                // request added meanwhile at index 3 survives.
                _destroys[kept++] = pending;
                continue;
            }
            // Targets already destroyed are passed over, so asking twice for the same destroy does
            // no harm.
            if (pending.Object is { IsDestroyed: false } target)
                target.DestroyTree();
            else if (pending.Component is { IsDestroyed: false } component)
                component.Owner.RemoveComponent(component);
        }
        _destroys.RemoveRange(kept, count - kept);
    }

    /// <summary>Drops destroyed behaviours from the stage lists once a frame.</summary>
    public void Compact()
    {
        if (!_hasGone)
            return;
        // The start queue needs no pass here, since RunStart empties it.
        _hasGone = false;
        _fixedStep.RemoveAll(_gone);
        _frame.RemoveAll(_gone);
        _lateFrame.RemoveAll(_gone);
        _appEvents.RemoveAll(_gone);
    }

    public void Clear()
    {
        Routines.Clear();
        Calls.Clear();
        _startQueue.Clear();
        _fixedStep.Clear();
        _frame.Clear();
        _lateFrame.Clear();
        _appEvents.Clear();
        _destroys.Clear();
    }

    readonly record struct PendingDestroy(SceneObject? Object, Component? Component, double Due);
}
