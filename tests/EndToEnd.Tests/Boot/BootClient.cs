using Engine.Facebook.API;
using Engine;
using Engine.Billing.API;
using Engine.Config;
using Engine.Http.API;
using Engine.Loading.API;
using Engine.Setup.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;
using Project.Settings;
using Sdk.Store;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// The client in this process, headless, booted as the game boots: the loader scene, the main scene whose start
/// object starts the facade, then the scene flow from "Preloader" to "Lobby", against the local server in this
/// process. Frames are stepped on the host's manual clock: the server answers each request in the next frame.
/// </summary>
sealed class BootClient : IDisposable
{
    public const string LobbyScene = "Lobby";

    readonly List<float> _progress = [];

    ProjectFacade? _core;
    bool _choicesShown;

    BootClient(string dataRoot, int? seed)
    {
        ClientStart.RegisterScenes();
        Host = HeadlessHost.Create(new HostOptions { DataRoot = dataRoot, IsDebugBuild = true, Seed = seed });
        // The player has accepted the terms: the boot tests are about what follows.
        Platform.Storage.StoredPrefs.SetInt(Korvane.GDPR.GDPRService.VersionTosKey, 1);
    }

    public HeadlessHost Host { get; }

    /// <summary>The facade, once the main scene is loaded.</summary>
    public ProjectFacade Core => _core ?? throw new InvalidOperationException("the main scene is not loaded yet");

    /// <summary>Every published progress, in order.</summary>
    public IReadOnlyList<float> Progress => _progress;

    public int InitializeUICount { get; private set; }

    /// <summary>The scenes the UI framework reported shown, in order.</summary>
    public List<string?> ShownScenes { get; } = [];

    public bool InLobby => ShownScenes.Contains(LobbyScene);

    public int ConnectionProblems { get; private set; }

    /// <summary>
    /// The button the player presses when the loading screen first offers its sign-in choices (play as guest when
    /// they come back); none leaves them open.
    /// </summary>
    public string? SignInChoice { get; set; } = GuestChoice;

    public const string GuestChoice = "BtnPlayAsGuest";
    public const string SocialChoice = "BtnConnectToFacebook";

    /// <summary>How often the loading screen offered its sign-in choices.</summary>
    public int SignInChoicesShown { get; private set; }

    public int Authorizations { get; private set; }

    public IPlayerProxy Player => Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public ILoadingProgressProxy Loading => Core.RetrieveProxy<ILoadingProgressProxy>(typeof(ILoadingProgressProxy))!;

    /// <summary>
    /// Starts a LOCAL build against <paramref name="server"/>, with its files in <paramref name="dataRoot"/>; a seed
    /// replays the same rooms, bots, cards and balls.
    /// </summary>
    public static BootClient Start(string dataRoot, BootServer server, int? seed = null)
    {
        ProcessState.Reset();
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
        ApplicationDomain.Local = server.HostAndPort;
        var client = new BootClient(dataRoot, seed);
        server.Attach(client.Host);
        return client;
    }

    /// <summary>
    /// Starts a client whose store sheet answers as given, against the server's fake store, and runs it to the lobby
    /// with billing ready; a client that never gets there is disposed.
    /// </summary>
    public static BootClient StartWithStore(string folder, BootServer server, StoreDialogAnswer answer, Func<BootClient, bool>? alsoUntil = null)
    {
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = new Uri($"http://{server.HostAndPort}/store/v1/"),
            DialogAnswer = answer,
            TransactionsFile = Path.Combine(folder, "transactions.json"),
        };
        var client = Start(Path.Combine(folder, "client"), server);
        try
        {
            client.RunUntil(() => client.InLobby && client.Core.RetrieveProxy<IBillingProxy>(typeof(IBillingProxy))?.IsReady == true
                && (alsoUntil == null || alsoUntil(client)), 60);
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>Steps frames until the condition holds, for at most that many seconds of the clock.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 20)
    {
        var frames = (int)Math.Ceiling(seconds / HeadlessHost.DefaultStep);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == frames)
                throw new TimeoutException($"the condition did not hold within {seconds} s (sign-in choices shown {SignInChoicesShown} times); warnings and errors:{Environment.NewLine}{Problems()}{Environment.NewLine}{string.Join(Environment.NewLine, Host.Log.Exceptions.Take(1))}");
            Step();
        }
    }

    /// <summary>Steps frames for that many seconds of the clock.</summary>
    public void RunFor(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / HeadlessHost.DefaultStep);
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>What the frames stepped here showed that is never the player's text (looked at every tenth frame).</summary>
    public RawTermProbe Shown => _shown ??= new RawTermProbe(Host);

    RawTermProbe? _shown;
    int _frames;

    void Step()
    {
        Host.Step();
        if (++_frames % 10 == 0)
            Shown.Look();
        AttachOnceTheMainSceneIsActive();
        var choice = SignInChoicesShown > 1 ? GuestChoice : SignInChoice;
        if (!_choicesShown || choice is null || !Host.IsDrawn(choice))
            return;
        _choicesShown = false;
        // Pressed as the player's choice even where a test leaves another popup over the loading screen.
        var found = new List<SceneObject>();
        SceneObject.FindAll(choice, found);
        found.Find(o => o.ActiveInHierarchy)?.GetComponent<Platform.UI.Button>()?.Press();
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        Host.Dispose();
        ProcessState.Reset();
    }

    // Creating the facade installs the extensions, whose mediators look for the main scene's objects; the start
    // object starts this same core a frame after its scene was loaded, so the handlers see the whole boot.
    void AttachOnceTheMainSceneIsActive()
    {
        if (_core is not null || Scenes.Active.Name != ClientStart.MainScene)
            return;
        _core = Facade.GetOrNewCore<ProjectFacade>();
        _core.AddNoticeHandler(UINoticeKey.SceneShown, new Action<SceneConfigBase?>(scene => ShownScenes.Add(scene?.Name)));
        _core.AddNoticeHandler(UINoticeKey.InitializeUI, new Action(() => InitializeUICount++));
        _core.AddNoticeHandler(LoadingNoticeKey.LoadingProgressChanged, new Action<float>(_progress.Add));
        _core.AddNoticeHandler(HttpNoticeKey.InternetConnectionProblem, new Action(() => ConnectionProblems++));
        _core.AddNoticeHandler(SetupNoticeKey.PlayerAuthorized, new Action(() => Authorizations++));
        _core.AddNoticeHandler(FacebookNoticeKey.ShowPreConnectToFacebook, new Action(() => (_choicesShown, SignInChoicesShown) = (true, SignInChoicesShown + 1)));
    }

    // The client's own log lines of level Warn and above, the last ones first.
    static string Problems() => string.Join(Environment.NewLine, (Log.GetAllLogs() ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .SelectMany(chunk => global::Engine.Utils.ZlibUtil.Decompress(chunk).Split('\n'))
        .Where(line => line.Contains("[W]", StringComparison.Ordinal) || line.Contains("[E]", StringComparison.Ordinal) || line.Contains("[F]", StringComparison.Ordinal))
        .Reverse()
        .Take(20));

}
