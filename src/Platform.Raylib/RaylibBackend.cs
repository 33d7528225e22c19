using Platform.Audio;
using Platform.Hosting;
using Platform.Raylib.Audio;
using Platform.Raylib.Rendering;
using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>The desktop backend: the raylib window, its clock and clipboard; draws the title card until scenes draw.</summary>
public sealed class RaylibBackend : IBackend
{
    readonly DesktopWindow _window;
    readonly RaylibWindow _state;
    int _appliedFrameRate = -1;

    public RaylibBackend(string title, int width, int height)
    {
        _window = new DesktopWindow(title, width, height);
        _state = new RaylibWindow(title);
        _state.Read();
    }

    public RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsDesktop
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacDesktop
        : RuntimePlatform.LinuxDesktop;

    public IRealClock Clock { get; } = new StopwatchClock();

    public IWindow Window => _state;

    public IClipboard Clipboard { get; } = new RaylibClipboard();

    // raylib does not tell the renderer's names.
    public string GraphicsName => "OpenGL 3.3";

    public string GraphicsVendor => "OpenGL 3.3";

    public string GraphicsVersion => "OpenGL 3.3";

    /// <summary>Raylib's audio device; on a machine without one the host falls back to silence with one warning.</summary>
    public IAudioBackend CreateAudio() => new RaylibAudioBackend();

    public void PollEvents()
    {
        _state.Read();
        if (App.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = App.TargetFrameRate;
            DesktopWindow.SetFrameRate(_appliedFrameRate);
        }
    }

    public void Render(string? screenshotPath) => _window.DrawTitleFrame(_state.Title, screenshotPath);

    public void Dispose() => _window.Dispose();
}
