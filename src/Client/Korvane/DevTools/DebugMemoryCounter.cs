using Korvane.UI.Texts;
using Platform.Hosting;

namespace Korvane.DevTools;

/// <summary>Shows the process's reserved memory in millions of bytes, refreshed every second of real time.</summary>
public sealed class DebugMemoryCounter : UniversalText
{
    float _updateTimer;

    protected override void OnFrame()
    {
        _updateTimer -= FrameTime.UnscaledDelta;
        if (_updateTimer >= 0f)
            return;
        text = "MB " + Environment.WorkingSet / 1000000;
        _updateTimer = 1f;
    }
}
