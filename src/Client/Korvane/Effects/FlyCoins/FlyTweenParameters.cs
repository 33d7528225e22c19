using Platform.Scenes;
using Platform.Tweens;

namespace Korvane.Effects.FlyCoins;

/// <summary>The settings of one flying-element effect: where elements start and land, what flies, and the shape of the flight.</summary>
public sealed class FlyTweenParameters(int maxElements)
{
    public const int MaxFlyElements = 50;

    public int _maxElements = maxElements;
    public RectTransform? startTarget;
    public RectTransform? flyTarget;
    public SceneObject? flyElementTemplate;
    public float duration;
    public float elementInsertTimeMultipler;
    public Ease flyEasing = Ease.Linear;
    public float radius = 100f;
    public float radiusShiftX;
    public float radiusShiftY;
    public bool flyCurved = true;
    public float horizontalRange = 20f;
    public float verticalRange;
    public float maxScale = 1.5f;

    public FlyTweenParameters()
        : this(0)
    {
    }

    public int MaxElements => _maxElements >= 1 ? _maxElements : MaxFlyElements;
}
