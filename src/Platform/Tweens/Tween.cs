using Platform.Animation;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tweens;

/// <summary>
/// One animated change over time. Its playhead runs from 0 through the delay and every loop; the runner advances it
/// once per frame in the motion stage, or a sequence drives it.
/// </summary>
public abstract class Tween
{
    TaskCompletionSource? _task;
    float _position;
    int _renderedLoops;
    bool _fresh = true;

    internal Sequence? Parent;
    internal float Delay;
    internal int Loops = 1;
    internal LoopKind LoopKind;
    internal bool AutoKill = Tweens.DefaultAutoKill;
    internal Ease Ease = Tweens.DefaultEase;
    internal float Overshoot = Eases.DefaultOvershoot, Period = Eases.DefaultPeriod;
    internal Curve? EaseCurve;
    internal EaseFunction? EaseFunction;
    internal bool Relative, IsFrom;
    internal Action? StartCallback, PlayCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;

    protected Tween(float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        CycleDuration = duration;
    }

    public object? Id { get; set; }
    public object? Target { get; set; }

    /// <summary>Multiplies the frame step of this tween; changeable while it runs.</summary>
    public float TimeScale { get; set; } = 1f;

    public bool IsUnscaled { get; internal set; }
    public bool IsActive => !IsKilled;
    public bool IsPlaying => Playing && !IsKilled && !IsComplete;
    public bool IsComplete { get; private set; }
    internal bool IsKilled { get; private set; }
    internal bool Playing { get; set; } = true;
    internal bool Started { get; private set; }
    protected float CycleDuration { get; set; }

    int EffectiveLoops => Loops < 0 && CycleDuration <= 0f ? 1 : Loops;

    /// <summary>Delay plus every loop; infinity for endless loops.</summary>
    internal float TotalWithDelay => EffectiveLoops < 0 ? float.PositiveInfinity : Delay + CycleDuration * EffectiveLoops;

    public float Duration(bool includeLoops = true) =>
        !includeLoops ? CycleDuration : EffectiveLoops < 0 ? float.PositiveInfinity : CycleDuration * EffectiveLoops;

    public float Elapsed(bool includeLoops = true)
    {
        var t = MathF.Max(0f, _position - Delay);
        if (includeLoops || CycleDuration <= 0f)
            return t;
        return IsComplete ? CycleDuration : t - CycleDuration * MathF.Min(_renderedLoops, MathF.Floor(t / CycleDuration));
    }

    /// <summary>Eased progress of a cycle fraction 0..1.</summary>
    protected float EaseProgress(float t)
    {
        if (EaseFunction is not null)
            return t >= 1f ? 1f : EaseFunction(t);
        if (EaseCurve is not null)
            return EaseCurve.Evaluate(t);
        return Eases.Evaluate(Ease, t, Overshoot, Period);
    }

    /// <summary>Cycle time as a fraction of the cycle, eased.</summary>
    protected float EasedFraction(float cycleTime) => EaseProgress(CycleDuration > 0f ? cycleTime / CycleDuration : 1f);

    /// <summary>Reads the start values; runs once, when the playhead first passes the delay.</summary>
    protected abstract void Startup();

    /// <summary>Shows the tween at a time inside one cycle (0..cycle duration, already turned for yoyo cycles).</summary>
    protected abstract void RenderCycle(int cycle, float cycleTime, bool fire);

    public void Play()
    {
        if (IsKilled || Playing)
            return;
        Playing = true;
        if (Started)
            Fire(PlayCallback);
    }

    public void Pause() => Playing = false;

    public void Restart()
    {
        if (IsKilled)
            return;
        Rewind();
        Playing = true;
    }

    /// <summary>Moves the playhead to a time after the delay (loops included), without callbacks.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (IsKilled)
            return;
        Render(Delay + MathF.Max(0f, time), fire: false);
        Playing = andPlay;
    }

    /// <summary>Jumps to the end and raises OnComplete once.</summary>
    public void Complete()
    {
        if (IsKilled || IsComplete)
            return;
        var end = Loops < 0 ? Delay + CycleDuration * (_renderedLoops + 1) : TotalWithDelay;
        Render(end, fire: false);
        Finish();
    }

    public void Kill(bool complete = false)
    {
        if (IsKilled)
            return;
        if (complete)
            Complete();
        if (IsKilled)
            return;
        var callback = KillCallback;
        KillSilently();
        Fire(callback, evenWhenKilled: true);
    }

    /// <summary>Back to the start, not complete, without callbacks; start values already read are kept.</summary>
    internal virtual void Rewind()
    {
        IsComplete = false;
        _renderedLoops = 0;
        _position = 0f;
        if (Started)
            RenderCycle(0, 0f, false);
    }

    /// <summary>Ends the tween without any callback (its target is gone, or a callback threw).</summary>
    internal void KillSilently()
    {
        IsKilled = true;
        _task?.TrySetResult();
    }

    public IWait WaitForCompletion() => new CompletionWait(this);

    /// <summary>A task that ends when the tween completes or is killed.</summary>
    public Task AsTask()
    {
        _task ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (IsKilled || IsComplete)
            _task.TrySetResult();
        return _task.Task;
    }

    /// <summary>One frame of the runner: the first update of a tween has zero elapsed time.</summary>
    internal void Tick(float delta)
    {
        if (IsKilled || !Playing || IsComplete)
            return;
        var step = _fresh ? 0f : delta * TimeScale;
        _fresh = false;
        Render(_position + step, fire: true);
    }

    /// <summary>Puts the playhead at a position (delay included) and shows the tween there.</summary>
    internal void Render(float position, bool fire)
    {
        position = Math.Clamp(position, 0f, TotalWithDelay);
        _position = position;
        if (position < Delay)
        {
            if (Started && !fire)
                RenderCycle(0, 0f, false);
            return;
        }
        if (!Started)
        {
            Started = true;
            Startup();
            if (fire)
            {
                Fire(StartCallback);
                Fire(PlayCallback);
            }
            if (IsKilled)
                return;
        }

        var loops = EffectiveLoops;
        var t = position - Delay;
        // The playhead stops at the end: a delay and a duration whose float sum rounds down must still finish there.
        var done = CycleDuration <= 0f || (loops >= 0 && (t >= CycleDuration * loops || position >= TotalWithDelay));
        var cycle = done ? Math.Max(0, loops - 1) : (int)(t / CycleDuration);
        var local = done ? CycleDuration : t - cycle * CycleDuration;

        if (!fire)
        {
            IsComplete = done && IsComplete;
            _renderedLoops = cycle;
            RenderCycle(cycle, Turn(cycle, local), false);
            return;
        }
        while (_renderedLoops < cycle)
        {
            RenderCycle(_renderedLoops, Turn(_renderedLoops, CycleDuration), true);
            if (IsKilled)
                return;
            _renderedLoops++;
            Fire(StepCompleteCallback);
            if (IsKilled)
                return;
        }
        RenderCycle(cycle, Turn(cycle, local), true);
        if (IsKilled)
            return;
        Fire(UpdateCallback);
        if (done && !IsKilled)
        {
            Fire(StepCompleteCallback);
            Finish();
        }
    }

    float Turn(int cycle, float local) =>
        LoopKind == LoopKind.Yoyo && cycle % 2 == 1 ? CycleDuration - local : local;

    void Finish()
    {
        if (IsKilled)
            return;
        IsComplete = true;
        Fire(CompleteCallback);
        _task?.TrySetResult();
        if (AutoKill && Parent is null)
            Kill();
    }

    /// <summary>Runs a callback; one that throws is logged and kills the tween, so it calls nothing more.</summary>
    internal void Fire(Action? callback, bool evenWhenKilled = false)
    {
        if (callback is null || (IsKilled && !evenWhenKilled))
            return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            GameHost.ReportException(e, Target);
            for (var tween = this; tween is not null; tween = tween.Parent)
                tween.KillSilently();
        }
    }

    internal bool Matches(object idOrTarget) =>
        Equals(Id, idOrTarget) || Equals(Target, idOrTarget) || (Target is Component c && ReferenceEquals(c.Owner, idOrTarget));

    /// <summary>True when the target is a scene object or component that has been destroyed.</summary>
    internal bool TargetGone => Target switch
    {
        SceneObject o => !SceneObject.IsAlive(o),
        Component c => !Component.IsAlive(c),
        _ => false,
    };

    sealed class CompletionWait(Tween tween) : IWait
    {
        public bool KeepWaiting => !tween.IsKilled && !tween.IsComplete;
    }
}
