using Platform.Scenes;

namespace Korvane.Effects.FlyUIElements;

/// <summary>A flight of UI elements from a start object to a target object.</summary>
public interface IFlyUIElementsEffect
{
    event Action<int, int> OnElementFlyComplete;

    event Action OnFlyTweenComplete;

    event Action<int, int> OnFlyElementStart;

    void StartFly(int count, bool force);

    FlyBaseTweenParams DefaultParams { get; }

    void ClearAll();

    SceneObject EffectObject { get; }
}
