using Korvane.Effects.FlyUIElements;

namespace Korvane.Effects.FlyCoins;

/// <summary>Elements burst out to a jittered ring around the start, then fly in to the target, as the parameters say.</summary>
public sealed class FlyUIElementFromCircleEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count) => FlyFromCircle(count, new Ring(_parameters.radius, _parameters.radiusShiftX,
        _parameters.radiusShiftY, _parameters.flyCurved, _parameters.horizontalRange, _parameters.verticalRange));
}
