using System.Numerics;
using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Text;

namespace Game;

/// <summary>
/// A backend whose mouse can be driven by a script: while the script holds the pointer, its position and button
/// replace the real ones; everything else is the wrapped backend's.
/// </summary>
public sealed class ScriptedInputBackend(IBackend inner) : IBackend
{
    InputFrame _previous = new() { TypedText = "" };

    public IBackend Inner => inner;

    /// <summary>Where the scripted pointer is, in screen pixels from the bottom left; none gives the real input back.</summary>
    public Vector2? Pointer { get; set; }

    public bool ButtonHeld { get; set; }

    /// <summary>A key the script holds down, none for the real keyboard alone.</summary>
    public Key? KeyHeld { get; set; }

    public RuntimePlatform Platform => inner.Platform;

    public IRealClock Clock => inner.Clock;

    public IWindow Window => inner.Window;

    public IClipboard Clipboard => inner.Clipboard;

    public string GraphicsName => inner.GraphicsName;

    public string GraphicsVendor => inner.GraphicsVendor;

    public string GraphicsVersion => inner.GraphicsVersion;

    public void PollEvents() => inner.PollEvents();

    public void Render(string? screenshotPath) => inner.Render(screenshotPath);

    public IAudioBackend CreateAudio() => inner.CreateAudio();

    public IImageCodec CreateImageCodec() => inner.CreateImageCodec();

    public IGlyphRasterizer CreateGlyphRasterizer() => inner.CreateGlyphRasterizer();

    public InputFrame ReadInput()
    {
        var real = inner.ReadInput();
        if (Pointer is null && KeyHeld is null && _previous.KeysHeld.IsEmpty)
        {
            _previous = real;
            return real;
        }
        var frame = real;
        if (Pointer is { } pointer)
            frame = frame with { MousePosition = pointer, ButtonsHeld = ButtonHeld ? 1 : 0, ButtonsPressed = 0, ButtonsReleased = 0 };
        frame = frame with { KeysHeld = KeyHeld is { } key ? real.KeysHeld.With(key) : real.KeysHeld, KeysPressed = default, KeysReleased = default };
        frame = frame.WithEdgesFrom(_previous);
        _previous = frame;
        return frame;
    }

    public void Dispose() => inner.Dispose();
}
