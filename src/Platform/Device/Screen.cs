/*
 * Keeps a static copy of the window's size, dpi and safe area, so readers see the same values
 * between refreshes. Reset fills the copy without raising an event; Refresh compares it with the
 * window and, on a difference, updates it before raising Resized, so handlers already read the new
 * values.
 */
using Platform.Hosting;

namespace Platform.Device;

/// <summary>The framebuffer as the platform-events stage last read it; origin at the bottom left.</summary>
public static class Screen
{
    public const float FallbackDpi = 96f;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static float Dpi { get; private set; } = FallbackDpi;

    /// <summary>Pixels, origin at the bottom left; the whole screen on desktop.</summary>
    public static Rect SafeArea { get; private set; }

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public static ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public static bool AutoRotateToPortrait { get; set; }

    public static bool AutoRotateToPortraitUpsideDown { get; set; }

    public static bool AutoRotateToLandscapeLeft { get; set; }

    public static bool AutoRotateToLandscapeRight { get; set; }

    public static bool FullScreen
    {
        get => App.FullScreen;
        set => App.FullScreen = value;
    }

    /// <summary>Raised in the platform-events stage when the size, dpi or safe area changed.</summary>
    public static event Action? Resized;

    internal static void Reset(IWindow window)
    {
        // The event is static, so handlers from before the reset would otherwise stay subscribed.
        Resized = null;
        AutoRotateToPortrait = AutoRotateToPortraitUpsideDown = AutoRotateToLandscapeLeft = AutoRotateToLandscapeRight = false;
        Read(window);
    }

    internal static void Refresh(IWindow window)
    {
        if (window.Width == Width && window.Height == Height && window.Dpi == Dpi && window.SafeArea == SafeArea)
            return;
        Read(window);
        if (Resized is not { } handlers)
            return;
        // Handlers are called one by one so that an exception from one is reported and the rest
        // still run.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, handler.Target);
            }
        }
    }

    static void Read(IWindow window)
    {
        Width = window.Width;
        Height = window.Height;
        // A window that reports no positive dpi gets the fallback, which keeps Dpi above zero.
        Dpi = window.Dpi > 0f ? window.Dpi : FallbackDpi;
        SafeArea = window.SafeArea;
    }
}
