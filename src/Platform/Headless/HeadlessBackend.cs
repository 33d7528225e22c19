using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Headless;

/// <summary>The backend without a display: window values in memory, a manual clock unless another is given.</summary>
public sealed class HeadlessBackend(IRealClock? clock = null) : IBackend
{
    public RuntimePlatform Platform => RuntimePlatform.Headless;

    public IRealClock Clock { get; } = clock ?? new ManualClock();

    public HeadlessWindow Window { get; } = new();

    IWindow IBackend.Window => Window;

    public MemoryClipboard Clipboard { get; } = new();

    IClipboard IBackend.Clipboard => Clipboard;

    public string GraphicsName => "Headless";

    public string GraphicsVendor => "Headless";

    public string GraphicsVersion => "Headless";

    /// <summary>Frames rendered so far.</summary>
    public int RenderedFrames { get; private set; }

    /// <summary>Paths of the screenshots asked for, in order.</summary>
    public List<string> Screenshots { get; } = [];

    /// <summary>The sound output: silent, recording every voice.</summary>
    public RecordingAudioBackend Audio { get; } = new();

    public IAudioBackend CreateAudio() => Audio;

    /// <summary>The scripted mouse and keyboard.</summary>
    public HeadlessInput Input { get; } = new();

    public InputFrame ReadInput() => Input.Next();

    public void PollEvents()
    {
    }

    /// <summary>Counts the frame; a screenshot is a text record of it (there are no pixels without a display).</summary>
    public void Render(string? screenshotPath)
    {
        RenderedFrames++;
        CountAsUploaded(DrawList.Current);
        if (screenshotPath is null)
            return;
        Screenshots.Add(screenshotPath);
        File.WriteAllText(screenshotPath, $"headless frame {RenderedFrames}, {Window.Width}x{Window.Height}\n" + DrawListText.Describe(DrawList.Current));
    }

    /// <summary>
    /// Every texture the frame draws is taken as uploaded, as the window's renderer does after its upload, so a
    /// picture that is not readable lets its pixel copy go headless too.
    /// </summary>
    static void CountAsUploaded(DrawList? list)
    {
        if (list is null)
            return;
        foreach (ref readonly var command in list.Commands)
        {
            command.Texture.Uploaded();
            if (command.Material is { } material)
            {
                foreach (var texture in material.Textures)
                    texture?.Uploaded();
            }
        }
    }

    public void Dispose()
    {
    }
}
