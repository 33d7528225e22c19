/*
 * Each method writes one setting into the tween and hands it back with its own type, so a chain
 * started on a Sequence can still call Sequence methods. Timing that decides the total length,
 * delay and loops, is locked once the tween has started; the other settings are accepted at any
 * time, though some are read only at the start. Each callback slot holds one action, so a second
 * call replaces the first.
 */
namespace Platform.Tweens;

/// <summary>Chained settings and callbacks of tweens and sequences; each returns the tween it was called on.</summary>
public static class TweenSettings
{
    /// <summary>
    /// Ids are compared with Equals, so two equal strings select the same tweens.
    /// </summary>
    public static T SetId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>
    /// Besides being a key for Kill and Complete, a scene object or component set here ends the
    /// tween silently once it is destroyed.
    /// </summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>
    /// The delay runs once, before the first cycle: delay 1, duration 2 and three loops take 1 + 6
    /// = 7. It can still be changed while the tween is waiting.
    /// </summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        EnsureNotStarted(tween);
        tween.Delay = seconds;
        return tween;
    }

    /// <param name="overshoot">Back: the overshoot; Elastic: the amplitude.</param>
    /// <param name="period">Elastic only.</param>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = Eases.DefaultOvershoot, float period = Eases.DefaultPeriod)
        where T : Tween
    {
        (tween.Ease, tween.Overshoot, tween.Period, tween.EaseCurve, tween.EaseFunction) = (ease, overshoot, period, null, null);
        return tween;
    }

    /// <summary>
    /// The function must be cleared, because easing looks for a function before a curve.
    /// </summary>
    public static T SetEase<T>(this T tween, Animation.Curve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        (tween.EaseCurve, tween.EaseFunction) = (curve, null);
        return tween;
    }

    /// <summary>
    /// The function is not called at the end of a cycle, where progress is taken as exactly 1.
    /// </summary>
    public static T SetEase<T>(this T tween, EaseFunction function) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(function);
        (tween.EaseCurve, tween.EaseFunction) = (null, function);
        return tween;
    }

    /// <param name="loops">Number of cycles; -1 loops forever.</param>
    public static T SetLoops<T>(this T tween, int loops, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        // Values below -1 throw, and 0 is stored as 1, so a tween has at least one cycle.
        ArgumentOutOfRangeException.ThrowIfLessThan(loops, -1);
        EnsureNotStarted(tween);
        if (loops < 0 && tween.Parent is not null)
            throw new ArgumentException("A tween inside a sequence cannot loop forever.", nameof(loops));
        (tween.Loops, tween.LoopKind) = (loops == 0 ? 1 : loops, kind);
        return tween;
    }

    /// <summary>The end value is added to the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.Relative = relative;
        return tween;
    }

    /// <summary>Plays from the given value to the current one.</summary>
    public static T From<T>(this T tween) where T : Tween
    {
        tween.IsFrom = true;
        return tween;
    }

    /// <summary>Advances by the real step, so it runs while the time scale is 0.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        // Read by the runner only, so it has no effect on a tween inside a sequence, which follows
        // the sequence's time.
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        // Applies outside sequences only; a tween kept this way can be restarted after it
        // completes.
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float timeScale) where T : Tween
    {
        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>Created paused: it waits for <see cref="Tween.Play"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Playing = false;
        return tween;
    }

    /// <summary>When it first starts, after its delay.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>
    /// Fires at the first start, right after OnStart, and again when Play resumes a started tween.
    /// </summary>
    public static T OnPlay<T>(this T tween, Action callback) where T : Tween
    {
        tween.PlayCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>
    /// Fires at the end of each cycle played through, the last one included, just before
    /// OnComplete.
    /// </summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>
    /// Also fires on the automatic kill after completion, but not when the target is gone or a
    /// callback threw.
    /// </summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }

    /// <summary>
    /// Started becomes true when the playhead first passes the delay, and rewinding does not reset
    /// it.
    /// </summary>
    static void EnsureNotStarted(Tween tween)
    {
        if (tween.Started)
            throw new InvalidOperationException("This setting cannot change after the tween has started.");
    }
}
