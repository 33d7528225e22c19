using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.DevTools;

/// <summary>Keeps its object on only in the editor.</summary>
public sealed class ActiveOnlyInEditor : Behaviour
{
    protected override void OnStart() => Owner.SetActive(App.IsEditor);
}
