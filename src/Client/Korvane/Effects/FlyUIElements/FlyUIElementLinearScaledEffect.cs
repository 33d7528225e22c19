namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements fly straight to the target, growing to the top scale over the first half of the way and back over the second.</summary>
public sealed class FlyUIElementLinearScaledEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count) => FlyLinear(count, startEvents: false, _parameters.maxScale);
}
