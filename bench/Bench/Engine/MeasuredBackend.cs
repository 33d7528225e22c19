using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Text;

namespace Bench.Engine;

/// <summary>
/// A backend that hands everything to another one, times its render (in the window: the draw list replayed to
/// OpenGL, the software rasteriser, the buffer swap) and counts what a frame does once in a while: glyphs drawn into
/// the glyph cache, sounds started and stopped.
/// </summary>
public sealed class MeasuredBackend(IBackend inner) : IBackend
{
    /// <summary>Glyphs drawn so far: each is drawn once, the first time its text shows at its size.</summary>
    public int RasterizedGlyphs { get; private set; }

    /// <summary>Sounds started and stopped so far.</summary>
    public int SoundChanges { get; private set; }

    /// <summary>Wall time of the last render.</summary>
    public double LastRenderMilliseconds { get; private set; }

    /// <summary>Processor time the main thread spent in the last render: raylib's and the OpenGL driver's work on it, the rasteriser's own threads aside.</summary>
    public double LastRenderThreadMilliseconds { get; private set; }

    public RuntimePlatform Platform => inner.Platform;

    public IRealClock Clock => inner.Clock;

    public IWindow Window => inner.Window;

    public IClipboard Clipboard => inner.Clipboard;

    public string GraphicsName => inner.GraphicsName;

    public string GraphicsVendor => inner.GraphicsVendor;

    public string GraphicsVersion => inner.GraphicsVersion;

    public void PollEvents() => inner.PollEvents();

    public void Render(string? screenshotPath)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var threadStarted = ThreadTime.Milliseconds();
        inner.Render(screenshotPath);
        LastRenderThreadMilliseconds = ThreadTime.Milliseconds() - threadStarted;
        LastRenderMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Without a sound device (a display server without sound) the sounds still play, silently, so that they are
    /// counted and their cost is in the frames as on a player's machine.
    /// </summary>
    public IAudioBackend CreateAudio()
    {
        var audio = inner.CreateAudio();
        if (!audio.DeviceAvailable)
        {
            audio.Dispose();
            audio = new RecordingAudioBackend();
        }
        return new CountingAudio(this, audio);
    }

    public IImageCodec CreateImageCodec() => inner.CreateImageCodec();

    public InputFrame ReadInput() => inner.ReadInput();

    public IGlyphRasterizer CreateGlyphRasterizer() => new CountingRasterizer(this, inner.CreateGlyphRasterizer());

    public void Dispose() => inner.Dispose();

    sealed class CountingRasterizer(MeasuredBackend backend, IGlyphRasterizer inner) : IGlyphRasterizer
    {
        public void Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints, List<GlyphBitmap> bitmaps)
        {
            backend.RasterizedGlyphs += codepoints.Length;
            inner.Rasterize(face, pixelSize, codepoints, bitmaps);
        }
    }

    sealed class CountingAudio(MeasuredBackend backend, IAudioBackend inner) : IAudioBackend
    {
        public bool DeviceAvailable => inner.DeviceAvailable;

        public int Play(in VoiceStart start)
        {
            backend.SoundChanges++;
            return inner.Play(start);
        }

        public void Stop(int voice)
        {
            backend.SoundChanges++;
            inner.Stop(voice);
        }

        public void SetPaused(int voice, bool paused) => inner.SetPaused(voice, paused);

        public void SetVolume(int voice, float volume, float pitch) => inner.SetVolume(voice, volume, pitch);

        public void Seek(int voice, float time) => inner.Seek(voice, time);

        public void Update() => inner.Update();

        public void Dispose() => inner.Dispose();
    }
}
