using Platform.Assets;
using Platform.Audio;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Web;

namespace Platform.Headless;

/// <summary>
/// A host on the headless backend for tests: frames are stepped with exact times, the console is recorded, and
/// without a data root each host gets a fresh folder that is removed afterwards.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const double DefaultStep = 1d / 60d;

    readonly string? _ownedDataRoot;

    HeadlessHost(GameHost host, HeadlessBackend backend, HeadlessLog log, string? ownedDataRoot)
    {
        Host = host;
        Backend = backend;
        Log = log;
        _ownedDataRoot = ownedDataRoot;
    }

    public GameHost Host { get; }

    public HeadlessBackend Backend { get; }

    public HeadlessLog Log { get; }

    /// <summary>Every voice started, with its clip, group, volume, loop flag and real start time.</summary>
    public RecordingAudioBackend Audio => Backend.Audio;

    public bool QuitRequested => App.IsQuitRequested || Host.HasQuit;

    public static HeadlessHost Create(HostOptions? options = null, IRealClock? clock = null)
    {
        options ??= new HostOptions();
        string? owned = null;
        if (options.DataRoot is null)
        {
            owned = Path.Combine(Path.GetTempPath(), $"bingo-headless-{Guid.NewGuid():N}");
            options = options with { DataRoot = owned };
        }
        var backend = new HeadlessBackend(clock);
        var log = new HeadlessLog();
        // The recorder is set before the host starts so that messages of the first scene are kept too.
        var recorder = log.Record;
        GameHost host;
        try
        {
            host = GameHost.Create(backend, options, () => EngineConsole.Recorder = recorder);
        }
        catch
        {
            DeleteFolder(owned);
            throw;
        }
        return new HeadlessHost(host, backend, log, owned);
    }

    /// <summary>
    /// Runs one frame dt seconds after the last. While a web transfer or a content file read is still running off the
    /// main thread it first gives it up to ten milliseconds of wall time, so a server on loopback (or the disk) can answer.
    /// </summary>
    public void Step(double dt = DefaultStep)
    {
        if (WebOps.AnyUnfinished || BuiltInResources.PendingReads > 0)
            BackgroundWork.WaitBriefly();
        Host.Step(dt);
    }

    public void StepFrames(int frames, double dt = DefaultStep)
    {
        for (var i = 0; i < frames; i++)
            Step(dt);
    }

    /// <summary>Steps frames of dt until that much clock time has passed.</summary>
    public void RunFor(double seconds, double dt = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-9);
        StepFrames(frames, dt);
    }

    /// <summary>Steps until the condition holds; throws with the log's tail when it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, double seconds, double dt = DefaultStep)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-9);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return;
            Step(dt);
        }
        if (!condition())
            throw new TimeoutException($"the condition did not hold within {seconds} s; log tail:{Environment.NewLine}{Log.Tail()}");
    }

    /// <summary>Sets the window's size, dpi and safe area; seen by the game in the next frame.</summary>
    public void SetScreen(int width, int height, float dpi = 96f, Rect? safeArea = null)
    {
        Backend.Window.Width = width;
        Backend.Window.Height = height;
        Backend.Window.Dpi = dpi;
        Backend.Window.SafeArea = safeArea ?? new Rect(0f, 0f, width, height);
    }

    public void Dispose()
    {
        Host.Dispose();
        DeleteFolder(_ownedDataRoot);
    }

    static void DeleteFolder(string? folder)
    {
        if (folder is null || !Directory.Exists(folder))
            return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A background write may still hold a file; the temporary folder is left to the system.
        }
    }
}
