using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.DevTools;

/// <summary>Keeps its object on only in debug builds and in the editor.</summary>
public sealed class EnableInDebugBuild : Behaviour
{
    protected override void OnAwake() => Owner.SetActive(App.IsDebugBuild || App.IsEditor);
}
