/*
 * Creates a headless host and a BenchCore for each pass, requests the group through the assets
 * provider and steps the host until the completed notice sets a flag. Every pass shares one
 * temporary data root, which the first pass fills by copying files from the local server's static
 * folder, so later passes start with a full cache but new engine objects. Start must follow the
 * host's creation and come before any proxy is retrieved. The core is removed at the end of a pass
 * so that the next one builds its own.
 */
using System.Diagnostics;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Engine.Utils;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project.Assets;

namespace Bench.Assets;

/// <summary>
/// A timed harness: the lobby's asset group (its templates, the start-up font and atlases and the hall pictures)
/// loaded from the device cache, with nothing downloaded; the time to the group's completed notice, the frames it
/// took and the bytes read from the cache.
/// </summary>
public static class LobbyCacheLoad
{
    public const string Switch = "--lobby-cache-load";
    const int Runs = 20;
    /// <summary>
    /// Start registers it as the static server and FillCache strips it from asset URIs, so both
    /// must use this same value.
    /// </summary>
    const string Offline = "127.0.0.1:9";

    sealed class LobbyGroup(params INamedAssetConfig[] members) : AssetGroupConfigBase("LobbyWithContent", members);

    sealed class BenchCore : Facade;

    sealed class Runner : Behaviour;

    public static void Run()
    {
        var staticRoot = Path.Combine(Repository.Root, "server/LocalServer/Data/static");
        var dataRoot = Directory.CreateTempSubdirectory("lobby-cache-").FullName;
        var group = new LobbyGroup([ScenesAssetGroupConfig.SceneLobbyAssets, PrealoderAssetGroupConfig.MainPreloader,
            .. HallAssetConfig.GetList(), .. HallAssetConfig.GetListHistory()]);
        long bytes = 0;
        var times = new List<double>();
        var frames = new List<int>();
        // Runs 0 to 20 make 21 passes; pass 0 fills the cache and is left out of the figures,
        // leaving 20 samples.
        for (var run = 0; run <= Runs; run++)
        {
            using var host = HeadlessHost.Create(new HostOptions { DataRoot = dataRoot });
            var core = Start();
            var helper = core.RetrieveProxy<IAssetsHelperService>(typeof(IAssetsHelperService))!;
            if (run == 0)
                bytes = FillCache(helper, group, staticRoot);
            var done = false;
            // The handler is added before the request, so a notice sent during the call itself is
            // still caught.
            core.AddNoticeHandler(group.CompletedNoticeKey, new Action<AssetGroupResponseNotice>(_ => done = true));
            var started = Stopwatch.GetTimestamp();
            core.RetrieveProxy<IAssetsProviderService>(typeof(IAssetsProviderService))!.Request(group, true, true, true);
            var count = 0;
            // The cap ends the wait if the notice does not come; count then stands at 10000.
            while (!done && count < 10_000)
            {
                host.Step();
                count++;
            }
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (run > 0)
            {
                times.Add(elapsed);
                frames.Add(count);
            }
            Facade.RemoveCore<BenchCore>();
            AsyncCall.TryPurge();
        }
        Directory.Delete(dataRoot, recursive: true);
        times.Sort();
        frames.Sort();
        // With 20 sorted samples the median is index 10, the upper of the two middle values.
        Console.WriteLine($"lobby group from the device cache: {group.Configs.Length} assets, {bytes} bytes read, "
            + $"median {times[times.Count / 2]:F1} ms, {frames[frames.Count / 2]} frames (runs: {Runs}, best {times[0]:F1} ms)");
    }

    static BenchCore Start()
    {
        AsyncCall.Initialize(new SceneObject("AsyncCall").AddComponent<Runner>());
        var core = Facade.GetOrNewCore<BenchCore>();
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAssetsCacheEnabled = true, MaxRunningAssetProviders = 2 }));
        core.RegisterProxy(typeof(VersionSettingsProxy), new VersionSettingsProxy { Src = "bench" });
        core.RegisterProxy(typeof(ServerSettingsProxy), new ServerSettingsProxy { Sheme = "http://", StaticServerSrc = Offline, StaticServerSrcPath = "/static/" });
        core.RegisterProxy(typeof(CommonSettingsProxy), new CommonSettingsProxy { Language = "en" });
        core.InstallExtension(new LocalStorageExtension());
        core.InstallExtension(new ProjectAssetsExtension());
        return core;
    }

    // The cache as a first run against the local server leaves it: each remote asset under its cache name.
    static long FillCache(IAssetsHelperService helper, AssetGroupConfigBase group, string staticRoot)
    {
        long bytes = 0;
        // Must equal the scheme, host and path given to ServerSettingsProxy in Start, since only
        // its length is used to cut the URI below.
        var server = "http://" + Offline + "/static/";
        foreach (var config in group.Configs)
        {
            // Locally loaded assets are neither copied nor counted in the bytes, though the
            // printed asset count includes them.
            if (config.LoadLocally)
                continue;
            // The prefix is 7 + 11 + 8 = 26 characters, so a URI ending in /static/a/b.png leaves
            // a/b.png, looked up under staticRoot.
            var source = Path.Combine(staticRoot, helper.GetUri(config)[server.Length..]);
            var target = helper.GetCachePath(config)!;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target, overwrite: true);
            bytes += new FileInfo(target).Length;
        }
        return bytes;
    }
}
