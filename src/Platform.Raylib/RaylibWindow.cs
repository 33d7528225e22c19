/*
 * Keeps a copy of the window's size, scale, focus and close flag that changes only when Read runs,
 * so callers see the same values in between. FullScreen asks raylib on each get instead, and Title
 * returns the text last given to this object.
 */
using Platform.Hosting;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The desktop window's state, read once a frame in the platform-events stage.</summary>
public sealed class RaylibWindow : IWindow
{
    string _title;

    internal RaylibWindow(string title) => _title = title;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Dpi { get; private set; } = 96f;

    public Rect SafeArea => new(0f, 0f, Width, Height);

    public bool IsFocused { get; private set; } = true;

    public bool IsMinimized { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool FullScreen
    {
        get => RL.IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode);
        set
        {
            // The raylib call only toggles, so setting the current value again must do nothing.
            if (value != FullScreen)
                RL.ToggleBorderlessWindowed();
        }
    }

    public string Title
    {
        get => _title;
        set
        {
            _title = value ?? "";
            RL.SetWindowTitle(_title);
        }
    }

    internal void Read()
    {
        Width = RL.GetRenderWidth();
        Height = RL.GetRenderHeight();
        var scale = RL.GetWindowScaleDPI().X;
        // A scale of 1.5 gives 144; zero or less counts as 1 and gives 96.
        Dpi = 96f * (scale > 0f ? scale : 1f);
        IsFocused = RL.IsWindowFocused();
        IsMinimized = RL.IsWindowMinimized();
        CloseRequested = RL.WindowShouldClose();
    }
}
