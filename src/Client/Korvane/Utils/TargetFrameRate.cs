using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Utils;

/// <summary>Applies its frame rate when enabled, except inside the editor unless asked to.</summary>
public sealed class TargetFrameRate : Behaviour
{
    public int targetFrameRate = 60;
    public bool inEditor;

    protected override void OnEnabled()
    {
        if (App.IsEditor && !inEditor)
            return;
        App.TargetFrameRate = targetFrameRate;
    }
}
