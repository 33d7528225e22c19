using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Keeps its object when another scene is loaded.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void OnStart() => Scenes.KeepAcrossLoads(Owner);
}
