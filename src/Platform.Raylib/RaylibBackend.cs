using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Raylib.Audio;
using Platform.Raylib.Input;
using Platform.Raylib.Rendering;
using Platform.Raylib.Text;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Raylib;

/// <summary>The desktop backend: the raylib window, its input, clock and clipboard, and the draw-list renderer.</summary>
public sealed class RaylibBackend : IBackend
{
    readonly DesktopWindow _window;
    readonly RaylibWindow _state;
    readonly RaylibRenderer _renderer = new();
    readonly RaylibInput _input = new();
    int _appliedFrameRate = -1;

    public RaylibBackend(string title, int width, int height, bool hidden = false)
    {
        RaylibLog.Attach();
        _window = new DesktopWindow(title, width, height);
        RaylibRenderer.ShowTitleCard(title);
        if (!hidden)
            DesktopWindow.Reveal(() => RaylibRenderer.ShowTitleCard(title));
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

    public IImageCodec CreateImageCodec() => new RaylibImageCodec();

    /// <summary>Render textures on the GPU, drawn by the same renderer as the window (textures are uploaded once).</summary>
    public IRenderTargets CreateRenderTargets() => _renderer;

    public IGlyphRasterizer CreateGlyphRasterizer() => new RaylibGlyphRasterizer();

    public InputFrame ReadInput() => _input.Read();

    public void PollEvents()
    {
        _state.Read();
        if (App.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = App.TargetFrameRate;
            DesktopWindow.SetFrameRate(_appliedFrameRate);
        }
    }

    /// <summary>Replays the draw list the UI built this frame; the title card while it is empty.</summary>
    public void Render(string? screenshotPath) => _renderer.Render(DrawList.Current, _state.Width, _state.Height, _state.Title, screenshotPath);

    /// <summary>Sets the window's size in logical pixels (tests and the command line).</summary>
    public void SetWindowSize(int width, int height) => Raylib_cs.Raylib.SetWindowSize(width, height);

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
