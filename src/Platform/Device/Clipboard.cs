using Platform.Hosting;

namespace Platform.Device;

/// <summary>The system clipboard (in memory on the headless backend).</summary>
public static class Clipboard
{
    static IClipboard? _backend;

    public static string Text
    {
        get => _backend?.Text ?? "";
        set
        {
            if (_backend is not null)
                _backend.Text = value ?? "";
        }
    }

    internal static void Reset(IClipboard clipboard) => _backend = clipboard;
}
