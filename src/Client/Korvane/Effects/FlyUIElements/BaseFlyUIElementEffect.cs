/*
 * Feeds the settings of a FlyBaseTweenParams record to the shared flight code in
 * FlyUIElementsCore. The properties read the record on each access, so a changed setting is seen
 * the next time the core asks for it. Subclasses choose only the motion, in StartFlyInternal.
 */
using Platform.Scenes;
using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>The flying-element effects whose settings are a <see cref="FlyBaseTweenParams"/> record, pooling optional.</summary>
public abstract class BaseFlyUIElementEffect : FlyUIElementsCore, IFlyUIElementsEffect
{
    public FlyBaseTweenParams _defaultParams = new();

    public FlyBaseTweenParams DefaultParams => _defaultParams;

    protected override RectTransform? StartTarget => _defaultParams.startTarget;

    protected override RectTransform? LandingTarget => _defaultParams.endTarget;

    protected override SceneObject? ElementTemplate => _defaultParams.flyElementTemplate;

    protected override float Duration => _defaultParams.duration;

    protected override float InsertTimeMultiplier => _defaultParams.elementInsertTimeMultipler;

    protected override Ease FlyEasing => _defaultParams.flyEasing;

    protected override int MaxElementCount => _defaultParams.MaxElements;

    protected override bool UsesPooling => _defaultParams.usePooling;

    public void ClearAll() => ClearElements();

    protected abstract void StartFlyInternal(int count, bool force);

    /// <summary>
    /// Sealed so that StartFly in the core reaches subclasses only through StartFlyInternal, with
    /// the count already capped at MaxElementCount.
    /// </summary>
    protected sealed override void Fly(int count, bool force) => StartFlyInternal(count, force);
}
