using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

using Color = Raylib_cs.Color;

/// <summary>The desktop window: opens it, tells when the player closed it, and paints frames.</summary>
public sealed class DesktopWindow : IDisposable
{
    const int MinWidth = 960;
    const int MinHeight = 540;
    bool _open;

    public DesktopWindow(string title, int width, int height)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(width, height, title);
        RL.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, never a way out.
        RL.SetExitKey(KeyboardKey.Null);
        SetFrameRate(0);
        _open = true;
    }

    public bool CloseRequested => RL.WindowShouldClose();

    /// <summary>Paces frames at that rate; 0 follows the display's refresh rate.</summary>
    public static void SetFrameRate(int framesPerSecond)
    {
        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        RL.SetTargetFPS(framesPerSecond > 0 ? framesPerSecond : refresh > 0 ? refresh : 60);
    }

    public int Width => RL.GetScreenWidth();

    public int Height => RL.GetScreenHeight();

    /// <summary>Paints the title card shown until scenes draw themselves; writes a PNG of it when asked.</summary>
    public void DrawTitleFrame(string title, string? screenshotPath)
    {
        RL.BeginDrawing();
        var top = new Color(38, 20, 92, 255);
        var bottom = new Color(120, 40, 150, 255);
        RL.DrawRectangleGradientV(0, 0, Width, Height, top, bottom);
        DrawBalls();
        var size = Math.Max(24, Height / 9);
        var textWidth = RL.MeasureText(title, size);
        RL.DrawText(title, (Width - textWidth) / 2, Height / 2 - size, size, Color.Gold);
        if (screenshotPath is not null)
            Screenshot(screenshotPath);
        RL.EndDrawing();
    }

    void DrawBalls()
    {
        ReadOnlySpan<Color> colours = [Color.Red, Color.Orange, Color.Green, Color.SkyBlue, Color.Pink];
        var radius = Height / 14f;
        var step = Width / (colours.Length + 1f);
        for (var i = 0; i < colours.Length; i++)
        {
            var centre = new Vector2(step * (i + 1), Height * 0.7f);
            RL.DrawCircleV(centre, radius, colours[i]);
            RL.DrawCircleV(centre, radius * 0.6f, Color.RayWhite);
        }
    }

    static void Screenshot(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.ExportImage(image, path))
                throw new IOException($"Cannot write the screenshot '{path}'");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        RL.CloseWindow();
    }
}
