namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements fly from the start straight to the target, one after another.</summary>
public sealed class FlyLinearEffect : BaseFlyUIElementEffect
{
    protected override void StartFlyInternal(int count, bool force) => FlyLinear(count, startEvents: true);
}
