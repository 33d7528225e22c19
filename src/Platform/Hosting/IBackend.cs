using Platform.Audio;
using Platform.Input;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Hosting;

/// <summary>The outside world of a host: window, clock, clipboard and drawing.</summary>
public interface IBackend : IDisposable
{
    RuntimePlatform Platform { get; }

    IRealClock Clock { get; }

    IWindow Window { get; }

    IClipboard Clipboard { get; }

    /// <summary>Graphics name, vendor and version texts for the device facts.</summary>
    string GraphicsName { get; }

    string GraphicsVendor { get; }

    string GraphicsVersion { get; }

    /// <summary>Platform-events stage: reads window state changes.</summary>
    void PollEvents();

    /// <summary>Draw stage: shows the frame (window) or records it (headless); writes a picture of it when a path is given.</summary>
    void Render(string? screenshotPath);

    /// <summary>The sound output, made once per host; silent unless the backend has one.</summary>
    IAudioBackend CreateAudio() => new NullAudioBackend();

    /// <summary>The picture codec textures decode and encode with.</summary>
    IImageCodec CreateImageCodec() => new ManagedImageCodec();

    /// <summary>Where cameras with a target texture draw; a software rasteriser unless the backend has a GPU.</summary>
    IRenderTargets CreateRenderTargets() => new SoftwareRenderTargets();

    /// <summary>Input stage: this frame's mouse and keyboard; nothing pressed unless the backend has input.</summary>
    InputFrame ReadInput() => new() { TypedText = "" };

    /// <summary>Draws glyph bitmaps for the text cache; empty boxes unless the backend can rasterise.</summary>
    IGlyphRasterizer CreateGlyphRasterizer() => new EmptyBoxRasterizer();
}
