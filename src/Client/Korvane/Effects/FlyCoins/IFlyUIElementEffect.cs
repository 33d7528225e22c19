using Platform.Scenes;

namespace Korvane.Effects.FlyCoins;

/// <summary>A flight of UI elements set up by a <see cref="FlyTweenParameters"/> record.</summary>
public interface IFlyUIElementEffect
{
    event Action<int, int> OnElementFlyComplete;

    event Action OnFlyTweenComplete;

    event Action<int, int> OnFlyElementStart;

    void StartFly(int count, bool force);

    FlyTweenParameters FlyParameters { get; set; }

    void ClearPool();

    SceneObject EffectObject { get; }
}
