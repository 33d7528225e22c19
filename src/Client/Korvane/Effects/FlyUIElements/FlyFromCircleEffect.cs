namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements burst out to a jittered ring around the start, then fly in to the target, straight or curved.</summary>
public sealed class FlyFromCircleEffect : BaseFlyUIElementEffect
{
    public bool flyCurved;
    public float radiusShiftX;
    public float radiusShiftY;
    public float radius = 100f;
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force) =>
        FlyFromCircle(count, new Ring(radius, radiusShiftX, radiusShiftY, flyCurved, horizontalRange, verticalRange));
}
