using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Keeps its object on only on the listed platforms, or switches it off on them.</summary>
public sealed class ActiveByPlatform : Behaviour
{
    public bool activateOnThisPlatforms;
    public List<RuntimePlatform> platforms = [];

    protected override void OnStart()
    {
        var listed = platforms.Contains(App.Platform);
        if (activateOnThisPlatforms != listed)
            Owner.SetActive(false);
    }
}
