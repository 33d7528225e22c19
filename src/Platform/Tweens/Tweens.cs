using System.Numerics;

namespace Platform.Tweens;

/// <summary>Creates tweens and sequences and controls them by id or target. Belongs to the current host.</summary>
public static class Tweens
{
    static TweenRunner _runner = new();

    public static Ease DefaultEase { get; set; } = Ease.OutQuad;
    public static bool DefaultAutoKill { get; set; } = true;

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new ValueTween<float, FloatMath>(getter, setter, end, duration));

    /// <summary>Whole-number values: each step is rounded toward zero.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Add(new ValueTween<int, IntMath>(getter, setter, end, duration));

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new ValueTween<Vector2, Vector2Math>(getter, setter, end, duration));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new ValueTween<Vector3, Vector3Math>(getter, setter, end, duration));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new ValueTween<Color, ColorMath>(getter, setter, end, duration));

    /// <summary>A float from one value to another, handed to a callback each step.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var value = from;
        return To(() => value, v => onValue(value = v), to, duration);
    }

    /// <summary>Calls an action after a delay (game time unless made unscaled).</summary>
    public static Tween Delay(float seconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return Add(new CallbackTween(action, seconds));
    }

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills every tween whose id or target is the given object (or whose target component it owns).</summary>
    public static int Kill(object idOrTarget, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(idOrTarget);
        return _runner.Kill(idOrTarget, complete);
    }

    public static int KillAll(bool complete = false) => _runner.KillAll(complete);

    public static int Complete(object idOrTarget)
    {
        ArgumentNullException.ThrowIfNull(idOrTarget);
        return _runner.Complete(idOrTarget);
    }

    public static bool IsTweening(object idOrTarget) => idOrTarget is not null && _runner.IsTweening(idOrTarget);

    public static int PlayingCount => _runner.PlayingCount;

    /// <summary>The motion stage: advances scaled tweens by the game step, then unscaled ones by the real step.</summary>
    internal static void Update(float delta, float unscaledDelta) => _runner.Update(delta, unscaledDelta);

    /// <summary>A new host starts with no tweens and the default settings.</summary>
    internal static void Reset()
    {
        _runner = new TweenRunner();
        DefaultEase = Ease.OutQuad;
        DefaultAutoKill = true;
    }

    internal static T Add<T>(T tween) where T : Tween
    {
        _runner.Add(tween);
        return tween;
    }
}
