using Platform.Scenes;

namespace Korvane.DevTools;

/// <summary>Switches off the listed components when it starts, in any build.</summary>
public sealed class ActiveOnlyInEditorList : Behaviour
{
    public List<Behaviour> _hiddenRenderers = [];
    public List<Behaviour> _hiddenBehaviors = [];

    protected override void OnStart()
    {
        foreach (var renderer in _hiddenRenderers)
            renderer.Enabled = false;
        foreach (var behaviour in _hiddenBehaviors)
            behaviour.Enabled = false;
    }
}
