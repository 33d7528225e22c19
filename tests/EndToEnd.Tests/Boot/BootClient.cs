using Engine;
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

namespace EndToEnd.Tests.Boot;

/// <summary>
/// The client in this process, headless, with the whole facade of the game pointed at a local server. The UI
/// framework's scene flow is played by the fixture: showing "Preloader" asks for the settings, and the first
/// lobby after <c>InitializeUI</c> sets the last milestone.
/// </summary>
sealed class BootClient : IDisposable
{
    const string PreloaderScene = "Preloader";
    const int FrameMilliseconds = 16;

    readonly List<float> _progress = [];

    BootClient(string dataRoot)
    {
        Host = HeadlessHost.Create(new HostOptions { DataRoot = dataRoot, IsDebugBuild = true });
        Core = Facade.GetOrNewCore<ProjectFacade>();
        Core.AddNoticeHandler(UINoticeKey.ShowScene, new Action<string>(OnShowScene));
        Core.AddNoticeHandler(UINoticeKey.InitializeUI, new Action(OnInitializeUI));
        Core.AddNoticeHandler(LoadingNoticeKey.LoadingProgressChanged, new Action<float>(_progress.Add));
        Core.AddNoticeHandler(HttpNoticeKey.InternetConnectionProblem, new Action(() => ConnectionProblems++));
        Core.AddNoticeHandler(SetupNoticeKey.PlayerAuthorized, new Action(() => Authorizations++));
    }

    public HeadlessHost Host { get; }

    public ProjectFacade Core { get; }

    /// <summary>Every published progress, in order.</summary>
    public IReadOnlyList<float> Progress => _progress;

    public int InitializeUICount { get; private set; }

    public int ConnectionProblems { get; private set; }

    public int Authorizations { get; private set; }

    public IPlayerProxy Player => Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public ILoadingProgressProxy Loading => Core.RetrieveProxy<ILoadingProgressProxy>(typeof(ILoadingProgressProxy))!;

    /// <summary>Starts a LOCAL build against the server at <paramref name="server"/>, with its files in <paramref name="dataRoot"/>.</summary>
    public static BootClient Start(string dataRoot, string server)
    {
        ProcessState.Reset();
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
        ApplicationDomain.Local = server;
        var client = new BootClient(dataRoot);
        client.Core.Start(new SceneObject("Main").AddComponent<Runner>());
        return client;
    }

    /// <summary>
    /// Runs frames paced in real time, as the game runs them, so that the request queue's spacing is real time too
    /// and the server receives the requests in the order they were started.
    /// </summary>
    public void RunUntil(Func<bool> condition, double seconds = 20)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"the condition did not hold within {seconds} s; warnings and errors:{Environment.NewLine}{Problems()}");
            Thread.Sleep(FrameMilliseconds);
            Host.Step();
        }
    }

    /// <summary>Runs real-time-paced frames for that long.</summary>
    public void RunFor(double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        RunUntil(() => clock.Elapsed.TotalSeconds >= seconds, seconds + 1);
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        Host.Dispose();
        ProcessState.Reset();
    }

    // The client's own log lines of level Warn and above, the last ones first.
    static string Problems() => string.Join(Environment.NewLine, (Log.GetAllLogs() ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .SelectMany(chunk => global::Engine.Utils.ZlibUtil.Decompress(chunk).Split('\n'))
        .Where(line => line.Contains("[W]", StringComparison.Ordinal) || line.Contains("[E]", StringComparison.Ordinal) || line.Contains("[F]", StringComparison.Ordinal))
        .Reverse()
        .Take(20));

    void OnShowScene(string name)
    {
        if (name == PreloaderScene)
            Core.SendNotice(SetupApiConfig.Settings.RequestNoticeKey);
    }

    void OnInitializeUI()
    {
        InitializeUICount++;
        Core.SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.Ready, 0));
    }

    sealed class Runner : Behaviour;
}
