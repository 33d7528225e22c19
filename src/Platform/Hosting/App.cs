using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>Facts about the application and its end.</summary>
public static class App
{
    /// <summary>Real seconds a quit waits at most for the work held against it.</summary>
    public const double QuitHoldSeconds = 2d;

    static readonly List<string> _openedUrls = [];
    static readonly List<Func<bool>> _quitHolds = [];
    static double? _quitAskedAt;
    static IBackend? _backend;
    static HostOptions _options = new();
    static int _sessionSeed = PickSeed();

    public static bool IsQuitting { get; internal set; }

    /// <summary>A quit was asked for; it runs at the end of the frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static string Version => _options.Version;

    public static string Identifier => _options.Identifier;

    public static string ProductName => _options.Product;

    public static string CompanyName => _options.Company;

    public static RuntimePlatform Platform => _backend?.Platform ?? RuntimePlatform.Headless;

    public static bool IsMobile => false;

    public static bool IsBrowser => false;

    public static bool IsEditor => _options.IsEditor;

    public static bool IsDebugBuild => _options.IsDebugBuild;

    /// <summary>The seed the host was started with, so a run can be replayed; none when the session picked its own.</summary>
    public static int? Seed => _options.Seed;

    /// <summary>
    /// The seed of every draw of the game's generators: the host's seed, or one picked once per session from the
    /// system's entropy, so that the same seed replays a whole session's draws.
    /// </summary>
    public static int GameSeed => _options.Seed ?? _sessionSeed;

    /// <summary>Counts the host starts, so that a generator seeded for an earlier session knows to start again.</summary>
    public static int Session { get; private set; }

    /// <summary>Frames per second; 0 follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool FullScreen
    {
        get => _backend?.Window.FullScreen ?? false;
        set
        {
            if (_backend is not null)
                _backend.Window.FullScreen = value;
        }
    }

    public static bool IsFocused => _backend?.Window.IsFocused ?? true;

    public static bool IsPaused => _backend?.Window.IsMinimized ?? false;

    /// <summary>Every address handed to the system opener, in order.</summary>
    public static IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>Asks for the quit sequence at the end of this frame, or later while work holds it (<see cref="HoldQuit"/>).</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Raised once on the main thread at the end of the frame in which a quit is first asked for, before the quit
    /// sequence: the last chance to send what must leave the device, and to hold the quit for it.
    /// </summary>
    public static event Action? QuitRequested;

    /// <summary>
    /// Keeps the quit back while <paramref name="isBusy"/> answers true, at most <see cref="QuitHoldSeconds"/> of
    /// real time after the quit was asked for; frames go on meanwhile, so requests on their way get their answers.
    /// </summary>
    public static void HoldQuit(Func<bool> isBusy)
    {
        ArgumentNullException.ThrowIfNull(isBusy);
        _quitHolds.Add(isBusy);
    }

    /// <summary>Whether the quit asked for may run now; the first call raises <see cref="QuitRequested"/>.</summary>
    internal static bool QuitMayRun(double realNow)
    {
        if (_quitAskedAt is null)
        {
            _quitAskedAt = realNow;
            var handlers = QuitRequested;
            QuitRequested = null;
            if (handlers is not null)
                foreach (var handler in handlers.GetInvocationList())
                    Isolated(() => ((Action)handler)());
        }
        if (realNow - _quitAskedAt >= QuitHoldSeconds)
            return true;
        _quitHolds.RemoveAll(hold => !Isolated(hold));
        return _quitHolds.Count == 0;
    }

    // A faulty handler or hold must not keep the game from quitting.
    static bool Isolated(Func<bool> hold)
    {
        try
        {
            return hold();
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, null);
            return false;
        }
    }

    static void Isolated(Action handler) => Isolated(() =>
    {
        handler();
        return false;
    });

    /// <summary>
    /// Hands absolute http, https and mailto addresses to the desktop opener (no shell); any other scheme is
    /// logged and dropped. When the address is dropped, no opener can be started, or the opener ends in failure
    /// (no browser), <paramref name="failed"/> runs with the address on the game's thread, so that the player
    /// can be told.
    /// </summary>
    public static void OpenUrl(string url, Action<string>? failed = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            EngineConsole.Error($"OpenUrl: '{url}' is not an http, https or mailto address; not opened");
            failed?.Invoke(url);
            return;
        }
        _openedUrls.Add(url);
        if (Platform == RuntimePlatform.Headless)
            return;
        Process? opener;
        try
        {
            var start = new ProcessStartInfo(OpenerFor(Platform)) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            opener = Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineConsole.Warning($"OpenUrl: the system opener failed for '{url}': {ex.Message}");
            failed?.Invoke(url);
            return;
        }
        if (opener is null)
            return;
        if (failed is null)
        {
            opener.Dispose();
            return;
        }
        var game = SynchronizationContext.Current;
        _ = WatchOpener(opener, url, failed, game);
    }

    // An opener that finds no browser exits with an error soon; one that opened a browser may run on, which is fine.
    static async Task WatchOpener(Process opener, string url, Action<string> failed, SynchronizationContext? game)
    {
        using (opener)
        {
            using var limit = new CancellationTokenSource(OpenerWatch);
            try
            {
                await opener.WaitForExitAsync(limit.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            if (opener.ExitCode == 0)
                return;
        }
        EngineConsole.Warning($"OpenUrl: the system opener could not open '{url}'");
        if (game is null)
            failed(url);
        else
            game.Post(_ => failed(url), null);
    }

    static readonly TimeSpan OpenerWatch = TimeSpan.FromSeconds(10);

    static string OpenerFor(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.MacDesktop => "open",
        RuntimePlatform.WindowsDesktop => "explorer.exe",
        _ => "xdg-open",
    };

    static int PickSeed() => System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue);

    internal static void Reset(HostOptions options, IBackend backend)
    {
        _options = options;
        _backend = backend;
        _sessionSeed = PickSeed();
        Session++;
        TargetFrameRate = options.TargetFrameRate;
        IsQuitting = false;
        IsQuitRequested = false;
        QuitRequested = null;
        _quitHolds.Clear();
        _quitAskedAt = null;
        _openedUrls.Clear();
    }

    internal static void Clear()
    {
        _backend = null;
        _options = new HostOptions();
    }
}
