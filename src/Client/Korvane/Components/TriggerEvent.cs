using Platform.Physics;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Runs the scene's events when another collider enters this object's trigger volume.</summary>
public sealed class TriggerEvent : Behaviour, ITriggerHandler
{
    public UiEvent? EnterEvent = new();

    public void OnTriggerEnter(Collider other) => EnterEvent?.Invoke();

    public void OnTriggerExit(Collider other)
    {
    }
}
