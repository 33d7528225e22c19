/*
 * Holds window state in plain properties, which HeadlessHost.SetScreen and tests write.
 */
using Platform.Hosting;

namespace Platform.Headless;

/// <summary>A window that exists only as settable values.</summary>
public sealed class HeadlessWindow : IWindow
{
    public int Width { get; set; } = 1920;

    public int Height { get; set; } = 1080;

    public float Dpi { get; set; } = 96f;

    /// <summary>
    /// Independent of Width and Height: changing those leaves it as it was, so SetScreen assigns it
    /// too.
    /// </summary>
    public Rect SafeArea { get; set; } = new(0f, 0f, 1920f, 1080f);

    public bool IsFocused { get; set; } = true;

    public bool IsMinimized { get; set; }

    public bool CloseRequested { get; set; }

    public bool FullScreen { get; set; }

    public string Title { get; set; } = "";
}
