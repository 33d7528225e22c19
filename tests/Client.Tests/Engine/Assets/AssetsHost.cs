/*
 * Builds the surroundings that the asset and audio tests run in and tears them down again. The
 * constructor works in a fixed order: host, routine runner, web transport, core, settings, and
 * last the extensions that use them. Tests then script answers with Serve, record notices with
 * Watch and reach the services through the properties. Runner, transport and core are shared by
 * the whole process, so only one instance may be alive at a time, and each has to be disposed.
 */
using Engine.App.API;
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.Assets.Impl;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Engine.Utils;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Web;

namespace Client.Tests.Engine.Assets;

/// <summary>
/// A headless host with the routine runner, a core with the options (limit 2, cache on), the settings the addresses
/// read, the local storage and the asset layer, a scripted web transport and a log of every asset notice.
/// </summary>
sealed class AssetsHost : IDisposable
{
    public const string Server = "http://cdn.test/static/";

    readonly string _dataRoot;
    readonly bool _ownsDataRoot;

    public AssetsHost(uint limit = 2, bool? audioPlaybackValid = null, string language = "en", string? staticServer = null, string? dataRoot = null)
    {
        // Only a directory created here is deleted in Dispose. A path passed in stays with the
        // caller, who can give it to a second host to find the same cache files.
        _ownsDataRoot = dataRoot is null;
        _dataRoot = dataRoot ?? Directory.CreateTempSubdirectory("assets-").FullName;
        Host = HeadlessHost.Create(new HostOptions { DataRoot = _dataRoot });
        // Clears a runner left behind by an earlier test, so that the next line binds routines to
        // this host's scene.
        AsyncCall.TryPurge();
        AsyncCall.Initialize(new SceneObject("AsyncCall").AddComponent<Runner>());
        // With a server given, the transport stays as the platform set it: requests go out for
        // real, and Web neither answers nor records them.
        if (staticServer is null)
            WebRequest.Transport = Web;
        Core = Facade.GetOrNewCore<AssetsCore>();
        Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions
        {
            IsAssetsCacheEnabled = true,
            MaxRunningAssetProviders = limit,
            IsAudioPlaybackValid = audioPlaybackValid,
        }));
        Core.RegisterProxy(typeof(VersionSettingsProxy), new VersionSettingsProxy { Src = "v1" });
        Core.RegisterProxy(typeof(ServerSettingsProxy), new ServerSettingsProxy { Sheme = "http://", StaticServerSrc = staticServer ?? "cdn.test", StaticServerSrcPath = "/static/" });
        Core.RegisterProxy(typeof(CommonSettingsProxy), new CommonSettingsProxy { Language = language });
        // Installed after the proxies, so the settings are registered by the time an extension
        // looks for them.
        Core.InstallExtension(new LocalStorageExtension());
        Core.InstallExtension(new AssetsExtension());
    }

    public HeadlessHost Host { get; }
    public AssetsCore Core { get; }
    public FakeWebTransport Web { get; } = new();
    /// <summary>
    /// Entry i here belongs to entry i in Bodies; both are filled only by On.
    /// </summary>
    public List<string> Keys { get; } = [];
    public List<object?> Bodies { get; } = [];

    public IAssetsProviderService Scheduler => Core.RetrieveProxy<IAssetsProviderService>(typeof(IAssetsProviderService))!;
    /// <summary>
    /// The concrete type is needed for the count of running providers, which tests read as
    /// RunningProvidersCount.
    /// </summary>
    public AssetsProviderService SchedulerImpl => (AssetsProviderService)Scheduler;
    public IAssetsProxy Store => Core.RetrieveProxy<IAssetsProxy>(typeof(IAssetsProxy))!;
    public IAssetsHelperService Helper => Core.RetrieveProxy<IAssetsHelperService>(typeof(IAssetsHelperService))!;

    public IEnumerable<string> Errors => Host.Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Text);

    /// <summary>Records the progress, completed and error keys of the configurations and groups.</summary>
    public void Watch(params INamedAssetConfig[] configs)
    {
        foreach (var config in configs)
        {
            if (config is AssetConfigBase single)
            {
                On<AssetConfigBase>(single.ProgressNoticeKey);
                On<AssetResponseNotice>(single.CompletedNoticeKey);
                On<AssetErrorNotice>(single.ErrorNoticeKey);
            }
            else if (config is AssetGroupConfigBase group)
            {
                On<AssetGroupConfigBase>(group.ProgressNoticeKey);
                On<AssetGroupResponseNotice>(group.CompletedNoticeKey);
                On<AssetGroupErrorNotice>(group.ErrorNoticeKey);
            }
        }
    }

    void On<T>(string key) => Core.AddNoticeHandler(key, new Action<T>(body => { Keys.Add(key); Bodies.Add(body); }));

    public int Count(string key) => Keys.Count(k => k == key);

    public string CacheFile(AssetConfigBase config) => Helper.GetCachePath(config)!;

    /// <summary>
    /// The address is worked out at the time of the call from the current settings, so language and
    /// audio option must already be final.
    /// </summary>
    public void Serve(AssetConfigBase config, byte[] bytes, int frames = 2) => Web.AnswerBytes("GET", Helper.GetUri(config), 200, bytes, frames);

    public static byte[] Png() => new Texture(2, 2).EncodeToPng();

    public void Dispose()
    {
        // The core goes first, while the runner and the host it works with still exist; the
        // directory goes last, when the host no longer uses it.
        Facade.RemoveCore<AssetsCore>();
        AsyncCall.TryPurge();
        Host.Dispose();
        if (!_ownsDataRoot)
            return;
        // A file that is still in use raises an IOException, which must not fail a test that has
        // passed; the directory is then left behind.
        try
        {
            Directory.Delete(_dataRoot, true);
        }
        catch (IOException)
        {
        }
    }

    public sealed class AssetsCore : Facade;

    sealed class Runner : Behaviour;
}
