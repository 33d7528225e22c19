namespace Platform.Tweens;

/// <summary>A tween that only calls an action when it completes: sequence callbacks and delayed calls.</summary>
sealed class CallbackTween : Tween
{
    public CallbackTween(Action callback, float delay) : base(0f)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Delay = delay;
        CompleteCallback = callback;
    }

    protected override void Startup()
    {
    }

    protected override void RenderCycle(int cycle, float cycleTime, bool fire)
    {
    }
}
