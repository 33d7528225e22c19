using Engine.Config;
using Korvane.DevTools;
using LocalServer;
using Platform.Headless;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Scenes;
using Platform.Storage;
using Project;
using Project.Settings;
using Sdk.Social;
using Sdk.Store;

namespace Game;

public static class Program
{
    public const string Title = "Korvane Bingo";
    const int HeadlessFramesPerSecond = 60;

    // Fast, yet slow enough for the loopback server's answers to arrive within the game's time limits.
    const int AutoplayFramesPerSecond = 600;
    const string LobbySceneName = "Lobby";

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"Bingo: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCodes.BadUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitCodes.Success;
        }
        if (options.BuildStatus is { } status)
            ProjectConfig.UseStatus(status);
        if (options.Server is { } server)
            ApplicationDomain.Local = server;
        // A scripted player needs no real-time pacing headless: its frame clock runs as fast as the frames do.
        IBackend backend = options.Headless
            ? new HeadlessBackend(options.Autoplay is null ? new StopwatchClock() : new ManualClock())
            : new RaylibBackend(Title, options.WindowWidth, options.WindowHeight, options.Hidden);
        if (options.FullScreen && !options.Headless)
            backend.Window.FullScreen = true;
        var scripted = options.Autoplay is null && options.Clicks is null ? null : new ScriptedInputBackend(backend);
        GameScenes.Register();
        using var host = GameHost.Create(scripted ?? backend, new HostOptions { DataRoot = options.DataDir, Seed = options.Seed });
        var embedded = options.Server is null ? StartEmbeddedServer(options.Seed) : null;
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{ApplicationDomain.Local}/social/v1/") };
        StoreSettings.Current = new StoreSettings { ServerUrl = new Uri($"http://{ApplicationDomain.Local}/store/v1/") };
        try
        {
            var autoplayer = scripted is null || options.Autoplay is null ? null : new Autoplayer(scripted, options.Autoplay.Value);
            var clicks = scripted is null || options.Clicks is null ? null : new ClickScript(scripted, options.Clicks);
            return Run(host, options, autoplayer, clicks);
        }
        finally
        {
            if (embedded is not null)
                Task.Run(async () => await embedded.DisposeAsync()).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Starts the local game server in this process, its database in the data folder, and points the client at it
    /// over any address stored by an earlier run, whose port may be another.
    /// </summary>
    static LocalServerHost StartEmbeddedServer(int? seed)
    {
        // The host's synchronisation context runs only on frames, so the server starts on the thread pool.
        var server = Task.Run(() => LocalServerHost.StartEmbeddedAsync(AppPaths.PersistentData, seed: seed)).GetAwaiter().GetResult();
        ApplicationDomain.Local = server.HostAndPort;
        return server;
    }

    /// <summary>Runs frames until the game quits or the command line's exit condition is met.</summary>
    static int Run(GameHost host, GameOptions options, Autoplayer? autoplayer, ClickScript? clicks)
    {
        var fast = options.Headless && autoplayer is not null;
        var pacer = options.Headless ? new FramePacer(fast ? AutoplayFramesPerSecond : HeadlessFramesPerSecond) : null;
        double? sceneShownAt = null;
        var consoleLine = options.ConsoleLine;
        for (var frame = 1; ; frame++)
        {
            autoplayer?.Step();
            clicks?.Step();
            if (consoleLine is not null && ProjectFacade.CurrentSceneName == LobbySceneName)
            {
                DebugConsoleCommands.Submit(consoleLine);
                consoleLine = null;
            }
            // A scene loaded at the end of the last frame is drawn in this one: that frame is where it is shown.
            if (sceneShownAt is null && options.ExitOnScene is { } name && (Scenes.Active.Name == name || ProjectFacade.CurrentSceneName == name))
                sceneShownAt = FrameTime.RealTimeSinceStartup;
            var exiting = options.Frames == frame || autoplayer?.IsDone == true || clicks?.IsDone == true
                || FrameTime.RealTimeSinceStartup - sceneShownAt >= options.SettleSeconds;
            if (exiting && options.Screenshot is { } shot)
                host.RequestScreenshot(shot);
            if (fast)
                host.Step();
            else
                host.RunFrame();
            if (exiting || host.HasQuit)
                return ExitCodes.Success;
            if (TimedOut(options))
                return ExitCodes.TimedOut;
            pacer?.WaitForNextFrame();
        }
    }

    static bool TimedOut(GameOptions options)
    {
        if (options.TimeoutSeconds is not { } limit || FrameTime.RealTimeSinceStartup < limit)
            return false;
        Console.Error.WriteLine($"Bingo: timed out after {limit} s");
        return true;
    }
}
