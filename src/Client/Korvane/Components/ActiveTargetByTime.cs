using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Switches a target on (or off) a delay of game time after it starts.</summary>
public sealed class ActiveTargetByTime : Behaviour
{
    public SceneObject? TargetObject;
    public float activateOnTime;
    public bool deactivate;

    protected override void OnStart() => CallLater(nameof(SwitchTarget), activateOnTime);

    void SwitchTarget()
    {
        if (SceneObject.IsAlive(TargetObject))
            TargetObject!.SetActive(!deactivate);
    }
}
