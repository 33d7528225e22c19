/*
 * Children are placed at absolute times on one timeline, and each render of the sequence hands
 * every reached child that time minus its own start. Forward play with callbacks goes through
 * MoveForward and StepChildren; jumps, rewinds and the backward half of a yoyo go through
 * MoveSilently. The last cycle and cycle time rendered decide between the two and tell when
 * children must be rewound. Building has to be finished before playback, since adding or shifting
 * is refused once the sequence has started.
 */
namespace Platform.Tweens;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Its children are driven by it only; on a long frame it moves from
/// one child boundary to the next, so every callback passed fires in time order. Its timeline runs linearly.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> _children = [];
    /// <summary>
    /// Sorted start and end times of the children, rebuilt from them only when the dirty flag is
    /// set.
    /// </summary>
    readonly List<float> _boundaries = [];
    float _lastAddedAt;
    /// <summary>
    /// Cycle time of the last render; boundaries at or before it count as already passed.
    /// </summary>
    float _head;
    int _renderedCycle;
    bool _boundariesDirty = true;

    internal Sequence() : base(0f)
    {
    }

    /// <summary>Adds a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(CycleDuration, tween);

    /// <summary>Adds a tween at the start time of the last one added.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAddedAt, tween);

    /// <summary>
    /// Gaps and overlaps are both allowed, and the cycle only ever grows to fit. A tween at 1 with
    /// delay 0.5, duration 2 and two loops ends at 1 + 0.5 + 4 = 5.5.
    /// </summary>
    public Sequence Insert(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        EnsureEditable();
        if (tween == this || tween.Parent is not null || tween.Started)
            throw new InvalidOperationException("A tween can join one sequence, before it has started.");
        // An endless child would make the cycle length and its end boundary infinite.
        if (tween.Loops < 0)
            throw new ArgumentException("A tween inside a sequence cannot loop forever.", nameof(tween));
        tween.Parent = this;
        _children.Add((at, tween));
        _lastAddedAt = at;
        CycleDuration = MathF.Max(CycleDuration, at + tween.TotalWithDelay);
        _boundariesDirty = true;
        return this;
    }

    /// <summary>Adds a tween at the start, pushing everything else back by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        // The shift comes first so that the old children leave room. An endless tween shifts by 0,
        // keeping infinity out of the stored times, and Insert then rejects it.
        Shift(tween.Loops < 0 ? 0f : tween.TotalWithDelay);
        return Insert(0f, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        EnsureEditable();
        // Only the length grows, so the next Append starts after the gap while Join still lines up
        // with the last tween added.
        CycleDuration += seconds;
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        EnsureEditable();
        Shift(seconds);
        return this;
    }

    /// <summary>
    /// The callback becomes a child like any other, so a Join after it starts at the callback's
    /// time.
    /// </summary>
    public Sequence AppendCallback(Action callback) => Insert(CycleDuration, new CallbackTween(callback, 0f));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new CallbackTween(callback, 0f));

    void Shift(float seconds)
    {
        EnsureEditable();
        for (var i = 0; i < _children.Count; i++)
            _children[i] = (_children[i].At + seconds, _children[i].Tween);
        _lastAddedAt += seconds;
        CycleDuration += seconds;
        _boundariesDirty = true;
    }

    void EnsureEditable()
    {
        // Started stays true after a rewind, so a restarted sequence is still locked.
        if (Started)
            throw new InvalidOperationException("A sequence cannot change after it has started.");
    }

    /// <summary>
    /// Nothing to read here: each child reads its own start value when it is first rendered past
    /// its delay.
    /// </summary>
    protected override void Startup()
    {
    }

    protected override void RenderCycle(int cycle, float cycleTime, bool fire)
    {
        if (cycle != _renderedCycle)
        {
            // A yoyo turns round where it stands, so its children keep their state; other loop
            // kinds start the new cycle from rewound children.
            if (LoopKind != LoopKind.Yoyo)
                RewindChildren();
            _renderedCycle = cycle;
        }
        if (fire && cycleTime >= _head)
            MoveForward(cycleTime);
        else
            MoveSilently(cycleTime);
        _head = cycleTime;
    }

    internal override void Rewind()
    {
        RewindChildren();
        // Must be 0 before the base call, which renders cycle 0 and would otherwise see a cycle
        // change and rewind the children again.
        _renderedCycle = 0;
        base.Rewind();
    }

    void RewindChildren()
    {
        // Last added goes first, so when several children drive one value, the start value of the
        // first added is written last and stays.
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var child = _children[i].Tween;
            if (!child.IsKilled && (child.Started || child.IsComplete))
                child.Rewind();
        }
        _head = 0f;
    }

    void MoveForward(float to)
    {
        UpdateBoundaries();
        for (var i = 0; i < _boundaries.Count; i++)
        {
            var boundary = _boundaries[i];
            // Boundaries at 0.3 and 0.8 on a frame from 0 to 1 give steps at 0.3, 0.8 and then 1,
            // so a child ending at 0.3 completes before one starting at 0.8 begins.
            if (boundary > _head && boundary < to && !StepChildren(boundary))
                return;
        }
        StepChildren(to);
    }

    /// <summary>Advances every reached child to a sequence time; false when a callback killed the sequence.</summary>
    bool StepChildren(float time)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var (at, child) = _children[i];
            var local = time - at;
            // A completed child past its end is skipped, so its completion does not fire again on
            // later steps.
            if (local < 0f || child.IsKilled || (child.IsComplete && local >= child.TotalWithDelay))
                continue;
            if (child.TargetGone)
            {
                child.KillSilently();
                continue;
            }
            child.Render(local, fire: true);
            // A child's callback can kill this sequence, directly or by throwing, and no further
            // child may move then.
            if (IsKilled)
                return false;
        }
        return true;
    }

    void MoveSilently(float to)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var (at, child) = _children[i];
            var local = to - at;
            // A started child that now lies ahead is still rendered: its negative time is clamped
            // to 0, which puts its start value back.
            if (child.IsKilled || (local < 0f && !child.Started))
                continue;
            if (child.TargetGone)
            {
                child.KillSilently();
                continue;
            }
            child.Render(local, fire: false);
        }
    }

    void UpdateBoundaries()
    {
        if (!_boundariesDirty)
            return;
        _boundaries.Clear();
        foreach (var (at, child) in _children)
        {
            _boundaries.Add(at);
            _boundaries.Add(at + child.TotalWithDelay);
        }
        _boundaries.Sort();
        _boundariesDirty = false;
    }
}
