using Korvane.Effects.FlyCoins;
using Platform.Scenes;
using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>
/// Elements fly from the start straight to the target, one after another, set up by a
/// <see cref="FlyTweenParameters"/> record and always pooled; subclasses draw other flights.
/// </summary>
public class FlyUIElementLinearEffect : FlyUIElementsCore, IFlyUIElementEffect
{
    [Serialized]
    protected FlyTweenParameters _parameters = new();

    public FlyTweenParameters FlyParameters
    {
        get => _parameters;
        set => _parameters = value ?? throw new ArgumentNullException(nameof(value));
    }

    protected override RectTransform? StartTarget => _parameters.startTarget;

    protected override RectTransform? LandingTarget => _parameters.flyTarget;

    protected override SceneObject? ElementTemplate => _parameters.flyElementTemplate;

    protected override float Duration => _parameters.duration;

    protected override float InsertTimeMultiplier => _parameters.elementInsertTimeMultipler;

    protected override Ease FlyEasing => _parameters.flyEasing;

    protected override int MaxElementCount => _parameters.MaxElements;

    public void ClearPool() => ClearElements();

    protected virtual void CreateInternalTween(int count) => FlyLinear(count, startEvents: true);

    protected sealed override void Fly(int count, bool force) => CreateInternalTween(count);
}
