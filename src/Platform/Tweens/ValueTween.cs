/*
 * The start and end are fixed once, from the getter, when the tween first passes its delay; after
 * that each render only computes a value and passes it to the setter.
 */
namespace Platform.Tweens;

/// <summary>Tweens a value reached through a getter and a setter.</summary>
sealed class ValueTween<T, TMath> : Tween where TMath : IValueMath<T>
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly T _endValue;
    T _start = default!;
    T _end = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration) : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _endValue = end;
    }

    protected override void Startup()
    {
        var current = _getter();
        // From a current 3 with a relative 5, the tween runs 3 to 8, or 8 to 3 when it plays from
        // the given value.
        var given = Relative ? TMath.Add(current, _endValue) : _endValue;
        (_start, _end) = IsFrom ? (given, current) : (current, given);
    }

    protected override void RenderCycle(int cycle, float cycleTime, bool fire)
    {
        var value = TMath.Lerp(_start, _end, EasedFraction(cycleTime));
        // Each finished cycle adds the whole distance: 0 to 10, halfway through cycle 2 with
        // linear easing, gives 5 + 20 = 25.
        if (LoopKind == LoopKind.Incremental && cycle > 0)
            value = TMath.Add(value, TMath.Scale(TMath.Subtract(_end, _start), cycle));
        _setter(value);
    }
}
