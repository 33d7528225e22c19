namespace Platform.Tweens;

/// <summary>A tween along a path made from the start value when it starts (jumps, punches, shakes, rotations).</summary>
sealed class PathTween<T> : Tween
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly Func<T, Func<float, T>> _makePath;
    Func<float, T>? _path;

    internal PathTween(Func<T> getter, Action<T> setter, Func<T, Func<float, T>> makePath, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _makePath = makePath;
    }

    protected override void Startup() => _path = _makePath(_getter());

    protected override void RenderCycle(int cycle, float cycleTime, bool fire) => _setter(_path!(EasedFraction(cycleTime)));
}
