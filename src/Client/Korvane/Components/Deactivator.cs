using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Sets its object off when it starts, or on, as the scene says.</summary>
public sealed class Deactivator : Behaviour
{
    public bool deactiveOnStart;

    protected override void OnStart() => Owner.SetActive(!deactiveOnStart);
}
