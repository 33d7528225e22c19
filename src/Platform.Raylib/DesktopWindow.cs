using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The desktop window: opens it resizable and high-dpi aware, paces frames and closes it.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int MinWidth = 960;
    const int MinHeight = 540;
    const string SocketFolder = "/tmp/.X11-unix";
    bool _open;

    /// <summary>
    /// Opens the window unseen: the drawing context takes a moment to start after the window is mapped, and a
    /// window shown at once stands black until then. <see cref="Reveal"/> shows it once it has a picture to show.
    /// </summary>
    public DesktopWindow(string title, int width, int height)
    {
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        // Without a display raylib crashes inside its window start instead of failing, so look for one first.
        if (MissingDisplay() is { } missing)
            throw new WindowUnavailableException($"no window can be opened: {missing} (--headless runs without one)");
        RL.InitWindow(width, height, title);
        if (!RL.IsWindowReady())
            throw new WindowUnavailableException("no window could be opened (--headless runs without one)");
        RL.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, never a way out.
        RL.SetExitKey(KeyboardKey.Null);
        SetFrameRate(0);
        _open = true;
    }

    /// <summary>Shows the window, then <paramref name="draw"/> gives it its first picture straight away.</summary>
    public static void Reveal(Action draw)
    {
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        draw();
    }

    /// <summary>Why a Linux desktop has no display to open a window on, or null when it may have one.</summary>
    internal static string? MissingDisplay(Func<string, string?>? environment = null, Func<string, bool>? pathExists = null)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        environment ??= Environment.GetEnvironmentVariable;
        pathExists ??= path => File.Exists(path) || Directory.Exists(path);
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
            return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "no display is set (DISPLAY)";
        // A local display ":N" or ":N.S" listens on its socket beside the others; a remote one, or a desktop that keeps
        // no socket folder, is left to the connection.
        if (display[0] != ':')
            return null;
        var number = display[1..].Split('.')[0];
        if (number.Length == 0 || !number.All(char.IsAsciiDigit))
            return null;
        return !pathExists(SocketFolder) || pathExists(SocketFolder + "/X" + number) ? null : $"display {display} is not running";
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

/// <summary>The desktop could not give the game a window.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
