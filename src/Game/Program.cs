using Engine.Config;
using Korvane.Analytics;
using Korvane.DevTools;
using LocalServer;
using Platform.Device;
using Platform.Headless;
using Platform.Hosting;
using Platform.Raylib;
using Platform.Scenes;
using Platform.Storage;
using Platform.Web;
using Project;
using Project.Analytics;
using Project.Settings;
using Project.UI;
using Sdk.AppleAuth;
using Sdk.Firebase;
using Sdk.Social;
using Sdk.Store;

namespace Game;

public static class Program
{
    public const string Title = "Quellmark Bingo";
    const int HeadlessFramesPerSecond = 60;

    // A scripted player's headless frames are a twentieth of a second apart: the round's animations and timers keep
    // their course in a third of the frames.
    const double AutoplayFrameSeconds = 0.05;
    const string LobbySceneName = "Lobby";

    // Sinks send one event a second, so a round's events take a few minutes of game time to leave.
    const double AnalyticsDrainLimitSeconds = 600;

    public static int Main(string[] args)
    {
        MemoryUpkeep.LimitAllocatorArenas();
        StartupCompileProfile.Start(AppContext.BaseDirectory);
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
        if (CommandLine.CheckPaths(options) is { } unusable)
        {
            Console.Error.WriteLine($"Bingo: {unusable}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCodes.BadUsage;
        }
        var wall = System.Diagnostics.Stopwatch.StartNew();
        // A player who starts the window from a terminal sees what went wrong, not the start-up's trace.
        EngineConsole.PrintsPlainLines = options.Headless || options.Verbose;
        if (options.BuildStatus is { } status)
            ProjectConfig.UseStatus(status);
        if (options.Server is { } server)
        {
            ApplicationDomain.Local = server;
            // The events are counted on that server too; its HTTPS port, which the data lake needs, is not known.
            KorvaneMetricsAnalyticServicePlatform.CounterAddress = $"http://{server}";
        }
        // Every host of every build status is the local server here; production-only channels then reach it too.
        Engine.Settings.Impl.ServerSettingsProxy.LocalServerForEveryStatus = true;
        // A scripted player needs no real-time pacing headless: its frame clock runs as fast as the frames do, the
        // embedded server answers in this process within a frame, and the device and the server read the frames' time.
        var fast = options.Headless && options.Autoplay is not null;
        var frameTime = options.Headless && (options.Autoplay is not null || options.Clicks is not null) ? new FrameTimeProvider() : null;
        if (fast)
            DeviceClock.Current = frameTime!;
        // The scenes and the view templates are registered beside the server's start and the opening of the window,
        // which they need neither of; the host waits for them before it loads the first scene.
        var registering = Task.Run(GameScenes.Register);
        var hostOptions = new HostOptions { DataRoot = options.DataDir, Seed = options.Seed };
        // The embedded server starts before the window and the host, which it needs neither of: the first answers
        // the loader waits for come that much sooner.
        AppPaths.Prepare(hostOptions);
        EmbeddedServer? embedded = null;
        if (options.Server is null && (embedded = EmbeddedServer.Start(options.Seed, frameTime, inProcess: fast)) is null)
            return ExitCodes.Failed;
        try
        {
            return Run(options, fast, hostOptions, embedded, registering, wall);
        }
        finally
        {
            embedded?.Stop();
            StartupCompileProfile.WaitForFinish();
        }
    }

    /// <summary>The window (or the headless backend) and the host, then the frames.</summary>
    static int Run(GameOptions options, bool fast, HostOptions hostOptions, EmbeddedServer? embedded, Task registering, System.Diagnostics.Stopwatch wall)
    {
        IBackend backend;
        try
        {
            backend = options.Headless
                ? new HeadlessBackend(fast ? new ManualClock() : new StopwatchClock())
                : new RaylibBackend(Title, options.WindowWidth, options.WindowHeight, options.Hidden);
        }
        catch (Platform.Raylib.WindowUnavailableException unavailable)
        {
            Console.Error.WriteLine($"Bingo: {unavailable.Message}");
            return ExitCodes.Failed;
        }
        if (options.FullScreen && !options.Headless)
            backend.Window.FullScreen = true;
        var scripted = options.Autoplay is null && options.Clicks is null ? null : new ScriptedInputBackend(backend);
        registering.GetAwaiter().GetResult();
        embedded?.WaitForAddress();
        using var host = GameHost.Create(scripted ?? backend, hostOptions);
        embedded?.UseTransport();
        // A device id lost with both of its files makes this run a new guest: the player hears it first, and may quit.
        if (TellsPlayer(options) && DeviceInfo.UniqueId.Length > 0 && StartNotice.Of(DeviceInfo.IdLoss) is { } lost)
            StartNotice.Show(lost, AppPaths.PersistentData, App.Quit, goOn: static () => { });
        SocialSettings.Current = new SocialSettings
        {
            ServerUrl = new Uri($"http://{ApplicationDomain.Local}/social/v1/"),
            UserId = options.SocialUser,
            LoginOutcome = options.SocialLogin ?? SocialLoginOutcome.Ask,
        };
        // The desktop offers no Apple ID sign-in; the substitute still knows where its sign-in server is.
        AppleAuthSettings.Current = new AppleAuthSettings { IsSupported = false, ServerUrl = new Uri($"http://{ApplicationDomain.Local}/apple/v1/") };
        FirebaseSettings.Current = new FirebaseSettings
        {
            RemoteConfigUrl = new Uri($"http://{ApplicationDomain.Local}/remote-config/firebase.json"),
            DevelopmentConfigUrl = $"http://{ApplicationDomain.Local}/remote-config",
        };
        // Due reminders go to the desktop's notifier where there is one, and always to the log.
        Sdk.Notifications.LocalNotificationSettings.Current = new Sdk.Notifications.LocalNotificationSettings { DesktopNotices = true };
        StoreSettings.Current = new StoreSettings { ServerUrl = new Uri($"http://{ApplicationDomain.Local}/store/v1/") };
        // A player in the window sees the game's own ads; a scripted run has none unless it asks, and what it watches closes itself.
        var scriptedRun = options.Autoplay is not null || options.Clicks is not null;
        Sdk.Ads.AdMediationSettings.Current = new Sdk.Ads.AdMediationSettings
        {
            Fill = options.Ads ?? (scriptedRun ? Sdk.Ads.AdFill.NoFill : Sdk.Ads.AdFill.Ready),
            CloseAtEnd = scriptedRun,
        };
        var autoplayer = scripted is null || options.Autoplay is null ? null : new Autoplayer(scripted, options.Autoplay.Value, options.UseBoosters);
        var clicks = scripted is null || options.Clicks is null ? null : new ClickScript(scripted, options.Clicks);
        // The scripted player answers the sign-in choices itself, as a guest.
        var signIn = options.SignInOrDefault == SignInChoice.Ask || autoplayer is not null ? null : new SignInScript(options.SignInOrDefault, continuesDialog: options.SocialLogin is null);
        return RunFrames(host, options, autoplayer, clicks, signIn, embedded, wall);
    }

    /// <summary>Runs frames until the game quits or the command line's exit condition is met.</summary>
    static int RunFrames(GameHost host, GameOptions options, Autoplayer? autoplayer, ClickScript? clicks, SignInScript? signIn, EmbeddedServer? embedded,
        System.Diagnostics.Stopwatch wall)
    {
        var fast = options.Headless && autoplayer is not null;
        var pacer = options.Headless && !fast ? new FramePacer(HeadlessFramesPerSecond, host.Backend.Clock) : null;
        double? slot = null;
        double? sceneShownAt = null;
        var consoleLine = options.ConsoleLine;
        var competitions = options.Competitions ? new Competitions() : null;
        var failed = false;
        for (var frame = 1; ; frame++)
        {
            signIn?.Step();
            competitions?.Step();
            autoplayer?.Step();
            clicks?.Step();
            var inLobby = ProjectFacade.CurrentSceneName == LobbySceneName;
            if (inLobby)
                StartupCompileProfile.Finish();
            if (consoleLine is not null && inLobby)
            {
                DebugConsoleCommands.Submit(consoleLine);
                consoleLine = null;
            }
            // A scene loaded at the end of the last frame is drawn in this one: that frame is where it is shown.
            if (sceneShownAt is null && options.ExitOnScene is { } name && (Scenes.Active.Name == name || ProjectFacade.CurrentSceneName == name))
                sceneShownAt = FrameTime.RealTimeSinceStartup;
            var exiting = options.Frames == frame || (autoplayer?.IsDone == true && AnalyticsDrained(autoplayer)) || clicks?.IsDone == true
                || FrameTime.RealTimeSinceStartup - sceneShownAt >= options.SettleSeconds;
            if (exiting && options.Screenshot is { } shot)
                host.RequestScreenshot(shot);
            if (fast)
                host.Step(AutoplayFrameSeconds);
            else if (slot is { } at)
                host.RunFrame(at);
            else
                host.RunFrame();
            MemoryUpkeep.AfterFrame(ProjectFacade.CurrentSceneName);
            if (exiting || host.HasQuit)
            {
                QuitInFrames(host, fast, pacer);
                return ScreenshotWritten(options) && !failed ? ExitCodes.Success : ExitCodes.Failed;
            }
            if (embedded?.Failed == true && !failed)
            {
                // A run scripted to reach the game ends here; a player is told why, in the window, and quits from there.
                if (!TellsPlayer(options))
                    return ExitCodes.Failed;
                failed = true;
                StartNotice.Show(embedded.Failure.Problem, embedded.Failure.Place, App.Quit);
            }
            if (TimedOut(options, wall))
                return ExitCodes.TimedOut;
            slot = pacer?.WaitForNextFrame();
        }
    }

    /// <summary>Whether the run is a player's (or a walk of clicks), not one scripted to reach the game and end there.</summary>
    static bool TellsPlayer(GameOptions options) => options.Autoplay is null && options.ExitOnScene is null;

    /// <summary>The quit runs in frames, as a closed window's does, so that what it waits for (a holiday save on its way) arrives.</summary>
    static void QuitInFrames(GameHost host, bool fast, FramePacer? pacer)
    {
        App.Quit();
        while (!host.HasQuit)
        {
            var slot = pacer?.WaitForNextFrame();
            if (fast)
                host.Step(AutoplayFrameSeconds);
            else if (slot is { } at)
                host.RunFrame(at);
            else
                host.RunFrame();
        }
    }

    /// <summary>A scripted run ends once its analytics have reached the server, or after a while when they cannot.</summary>
    static bool AnalyticsDrained(Autoplayer autoplayer)
    {
        autoplayer.DoneSince ??= FrameTime.UnscaledTime;
        return AnalyticsDrain.IsDrained() || FrameTime.UnscaledTime - autoplayer.DoneSince > AnalyticsDrainLimitSeconds;
    }

    /// <summary>A screenshot asked for on the command line must be there when the game says it exited well.</summary>
    static bool ScreenshotWritten(GameOptions options)
    {
        if (options.Screenshot is not { } shot || options.Headless || File.Exists(shot))
            return true;
        Console.Error.WriteLine($"Bingo: the screenshot '{shot}' was not written");
        return false;
    }

    // Wall time, as the option promises: a scripted player's game time runs faster.
    static bool TimedOut(GameOptions options, System.Diagnostics.Stopwatch wall)
    {
        if (options.TimeoutSeconds is not { } limit || wall.Elapsed.TotalSeconds < limit)
            return false;
        Console.Error.WriteLine($"Bingo: timed out after {limit} s");
        return true;
    }
}
