using Platform.Scenes;
using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>Where the elements of a flight start and land, what they are and how they move.</summary>
public sealed class FlyBaseTweenParams
{
    public const int MaxFlyElements = 50;

    public bool usePooling = true;
    public int _maxElements;
    public RectTransform? startTarget;
    public RectTransform? endTarget;
    public SceneObject? flyElementTemplate;
    public float duration;
    public float elementInsertTimeMultipler;
    public Ease flyEasing = Ease.Linear;

    public int MaxElements => _maxElements >= 1 ? _maxElements : MaxFlyElements;

    public void SetCount(int count) => _maxElements = count;
}
