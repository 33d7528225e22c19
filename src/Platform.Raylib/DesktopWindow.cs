using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The desktop window: opens it resizable and high-dpi aware, paces frames and closes it.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int MinWidth = 960;
    const int MinHeight = 540;
    bool _open;

    public DesktopWindow(string title, int width, int height, bool hidden = false)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint;
        RL.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        RL.InitWindow(width, height, title);
        RL.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, never a way out.
        RL.SetExitKey(KeyboardKey.Null);
        SetFrameRate(0);
        _open = true;
    }

    /// <summary>Paces frames at that rate; 0 follows the display's refresh rate.</summary>
    public static void SetFrameRate(int framesPerSecond)
    {
        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        RL.SetTargetFPS(framesPerSecond > 0 ? framesPerSecond : refresh > 0 ? refresh : 60);
    }

    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        RL.CloseWindow();
    }
}
