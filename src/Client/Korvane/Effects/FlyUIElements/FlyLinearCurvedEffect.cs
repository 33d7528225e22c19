namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements fly from the start to the target along one shared curve, one after another.</summary>
public sealed class FlyLinearCurvedEffect : BaseFlyUIElementEffect
{
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force) => FlyCurvedLine(count, horizontalRange, verticalRange);
}
