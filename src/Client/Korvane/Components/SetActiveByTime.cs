using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Hides its object at start and shows it after a delay (or hides it after the delay), by default in real time.</summary>
public sealed class SetActiveByTime : Behaviour
{
    public bool _setActive = true;
    public float _activateDelay = 1f;
    public bool _ignoreTimeScale = true;

    protected override void OnStart()
    {
        if (_setActive)
            Owner.SetActive(false);
        SwitchLater().Forget();
    }

    async Task SwitchLater()
    {
        await Frames.Delay(_activateDelay, _ignoreTimeScale);
        if (SceneObject.IsAlive(Owner))
            Owner.SetActive(_setActive);
    }
}
