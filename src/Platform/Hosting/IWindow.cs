namespace Platform.Hosting;

/// <summary>The window's state as the backend last read it.</summary>
public interface IWindow
{
    /// <summary>Framebuffer size in pixels.</summary>
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    /// <summary>Pixels, origin at the bottom left.</summary>
    Rect SafeArea { get; }

    bool IsFocused { get; }

    bool IsMinimized { get; }

    /// <summary>The player asked to close the window (close button).</summary>
    bool CloseRequested { get; }

    bool FullScreen { get; set; }

    string Title { get; set; }
}
