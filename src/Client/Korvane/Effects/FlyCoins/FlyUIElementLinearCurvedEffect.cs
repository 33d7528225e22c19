using Korvane.Effects.FlyUIElements;

namespace Korvane.Effects.FlyCoins;

/// <summary>Elements fly from the start to the target along one shared curve bent by the parameters' ranges.</summary>
public sealed class FlyUIElementLinearCurvedEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count) => FlyCurvedLine(count, _parameters.horizontalRange, _parameters.verticalRange);
}
