namespace Korvane.Mono;

/// <summary>A callback due once the unscaled time has passed its due time.</summary>
public sealed class DelayCallData(Action delayCallback, float delayTime)
{
    readonly Action _delayCallback = delayCallback;
    readonly float _delayTime = delayTime;

    public bool IsInvoked { get; private set; }

    /// <summary>Calls the callback when it is due and not yet called.</summary>
    public void InvokeIfDue(float unscaledTime)
    {
        if (IsInvoked || unscaledTime <= _delayTime)
            return;
        IsInvoked = true;
        _delayCallback();
    }
}
