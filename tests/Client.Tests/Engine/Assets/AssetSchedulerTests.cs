/*
 * Exercises the asset scheduler from request to notice: the limit on parallel providers, the
 * store, the disk cache, failures and groups. A test scripts the web answers with Serve, calls
 * Request, and steps the host so that downloads can advance. It then reads the outcome from the
 * recorded notices, the store, the cache file and the list of web requests. Watch has to come
 * before Request, since only notices sent after it are counted.
 */
using Engine.Assets.API;
using Framework;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;

namespace Client.Tests.Engine.Assets;

[Collection("Host")]
public sealed class AssetSchedulerTests
{
    /// <summary>
    /// A follow-up notice handed to Request, which lets a test count how often the scheduler sends
    /// it on the caller's behalf.
    /// </summary>
    static readonly Notice Pending = new("Pending");

    [Fact]
    public void AtMostTwoProvidersRunAndEachDownloadIsCachedOnce()
    {
        using var host = new AssetsHost();
        var halls = Enumerable.Range(0, 3).Select(i => new Picture("Hall" + i, i.ToString())).ToArray();
        host.Watch(halls);
        // Each answer takes three frames, so the downloads overlap and the third picture has to
        // wait for one of the two slots.
        foreach (var hall in halls)
            host.Serve(hall, AssetsHost.Png(), frames: 3);

        foreach (var hall in halls)
            host.Scheduler.Request(hall, true, true, true);
        var most = 0u;
        for (var frame = 0; frame < 30; frame++)
        {
            // Sampled before each step, so the state right after the requests counts too. Looking
            // only at the end would show zero and miss the peak.
            most = Math.Max(most, host.SchedulerImpl.RunningProvidersCount);
            host.Host.Step();
        }

        Assert.Equal(2u, most);
        Assert.All(halls, hall => Assert.Equal(1, host.Count(hall.CompletedNoticeKey)));
        Assert.All(halls, hall => Assert.True(File.Exists(host.CacheFile(hall))));
        Assert.Equal(0u, host.SchedulerImpl.RunningProvidersCount);
        var copy = Assert.IsType<Texture>(host.Store.TryGetAsset(halls[0]));
        Assert.Equal(5, copy.AnisoLevel);
    }

    [Fact]
    public void AStoredAssetIsAnsweredAtOnceAndAPendingNoticeFollows()
    {
        using var host = new AssetsHost();
        var hall = new Picture("Hall0", "0");
        host.Watch(hall);
        host.Serve(hall, AssetsHost.Png());
        host.Scheduler.Request(hall, true, true, true);
        // The first request has to be finished before the second is made, or the second would join
        // a running download instead of finding a stored asset.
        host.Host.RunUntil(() => host.Store.ContainsAsset(hall), 2);
        var pending = 0;
        host.Core.AddNoticeHandler("Pending", new Action(() => pending++));

        // No frame is stepped after this call, so the second completed notice and the pending
        // notice must both be sent before Request returns. The single web request shows that the
        // store supplied the asset.
        host.Scheduler.Request(hall, Pending, true, true, true);

        Assert.Equal(2, host.Count(hall.CompletedNoticeKey));
        Assert.Equal(1, pending);
        Assert.Single(host.Web.Requests);
    }

    [Fact]
    public void AnUnsavedAssetIsDestroyedAfterItsNoticeAndIdleAgain()
    {
        using var host = new AssetsHost();
        var hall = new Picture("Hall0", "0");
        Texture? delivered = null;
        // The texture is kept only to inspect it later; with saving off it is destroyed once the
        // notice has been handled, so a handler cannot hold on to it.
        host.Core.AddNoticeHandler(hall.CompletedNoticeKey, new Action<AssetResponseNotice>(n => delivered = (Texture)n.Asset));
        host.Serve(hall, AssetsHost.Png());

        // The first flag decides whether the asset goes into the store. With false, the picture
        // also returns to progress 0 and can be requested afresh.
        host.Scheduler.Request(hall, false, true, true);
        host.Host.RunUntil(() => delivered is not null, 2);

        Assert.False(host.Store.ContainsAsset(hall));
        Assert.Equal(0, hall.LoadingProgress);
        Assert.True(delivered!.IsDestroyed);
    }

    [Fact]
    public void AnUnreadableCacheFileIsRemovedAndTheAssetDownloadedWithoutAnError()
    {
        using var host = new AssetsHost();
        var hall = new Picture("Hall0", "0");
        host.Watch(hall);
        var file = host.CacheFile(hall);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, [1, 2, 3]);
        // Cache files are read through the web transport under a file address, so the bytes are
        // needed twice: on disk, where the file has to exist, and as the scripted answer.
        host.Web.AnswerBytes("GET", new Uri(file).AbsoluteUri, 200, [1, 2, 3]);
        host.Serve(hall, AssetsHost.Png());

        host.Scheduler.Request(hall, true, true, true);
        host.Host.RunFor(0.5);

        Assert.Equal(1, host.Count(hall.CompletedNoticeKey));
        // The broken file is not an error to the caller: the scheduler goes on to download the
        // picture and sends only the completed notice.
        Assert.Equal(0, host.Count(hall.ErrorNoticeKey));
        Assert.Empty(host.Errors);
        // The download has replaced the three bad bytes, so a later start finds a readable file.
        Assert.Equal(AssetsHost.Png(), File.ReadAllBytes(file));
        Assert.IsType<Texture>(host.Store.TryGetAsset(hall));
    }

    [Fact]
    public void AGoodCacheFileIsReadWithoutADownload()
    {
        using var host = new AssetsHost();
        var hall = new Picture("Hall0", "0");
        var file = host.CacheFile(hall);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, AssetsHost.Png());
        host.Web.AnswerBytes("GET", new Uri(file).AbsoluteUri, 200, AssetsHost.Png());

        host.Scheduler.Request(hall, true, true, true);
        host.Host.RunFor(0.5);

        Assert.IsType<Texture>(host.Store.TryGetAsset(hall));
        // The file address appears among the requests as well, so the check excludes only
        // addresses that begin with http.
        Assert.DoesNotContain(host.Web.Requests, r => r.Url.StartsWith("http", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedMemberFailsItsGroupAndBothCanBeAskedForAgain()
    {
        using var host = new AssetsHost();
        var (good, bad) = (new Picture("Hall0", "0"), new Picture("Hall1", "1"));
        var group = new Group("SceneLobby", good, bad);
        host.Watch(good, bad, group);
        host.Serve(good, AssetsHost.Png());
        // One member answers and the other gets a 404, which is enough to fail the whole group
        // with a single group error.
        host.Web.Answer("GET", host.Helper.GetUri(bad), 404);
        var pending = 0;
        host.Core.AddNoticeHandler("Pending", new Action(() => pending++));

        host.Scheduler.Request(group, Pending, true, true, true);
        host.Host.RunFor(0.5);

        Assert.Equal(1, host.Count(bad.ErrorNoticeKey));
        Assert.Equal(1, host.Count(group.ErrorNoticeKey));
        // Progress is back at 0 after the failure; a value left over from the attempt would make
        // the picture look as if it were still loading.
        Assert.Equal(0, bad.LoadingProgress);
        Assert.Contains(host.Errors, e => e.Contains("texture from \"" + host.Helper.GetUri(bad) + "\". Error:\"HTTP/1.1 404 Not Found\".", StringComparison.Ordinal));

        // Replaces the 404 with a good answer, so the second request for the same group can
        // succeed.
        host.Serve(bad, AssetsHost.Png());
        host.Scheduler.Request(group, Pending, true, true, true);
        host.Host.RunFor(0.5);

        Assert.Equal(1, host.Count(group.CompletedNoticeKey));
        // Counted over both requests: together, the failed one and the successful one send the
        // pending notice once.
        Assert.Equal(1, pending);
    }

    [Fact]
    public void AGroupWaitsForAMemberThatIsLoadingForSomeoneElse()
    {
        using var host = new AssetsHost();
        var (t, u) = (new Picture("T", "t"), new Picture("U", "u"));
        var group = new Group("G", t, u);
        AssetGroupResponseNotice? answer = null;
        host.Core.AddNoticeHandler(group.CompletedNoticeKey, new Action<AssetGroupResponseNotice>(n => answer = n));
        // The first picture takes longer and is requested on its own one frame earlier, so it is
        // still loading when the group asks for it.
        host.Serve(t, AssetsHost.Png(), frames: 4);
        host.Serve(u, AssetsHost.Png(), frames: 1);

        host.Scheduler.Request(t, true, true, true);
        host.Host.Step();
        host.Scheduler.Request(group, true, true, true);
        host.Host.RunFor(0.5);

        Assert.NotNull(answer);
        // The assets come in the order of the group's members, not in the order they finished,
        // which here is the reverse.
        Assert.Equal([host.Store.TryGetAsset(t)!, host.Store.TryGetAsset(u)!], answer.Value.Assets);
    }

    [Fact]
    public void ABuiltInGroupLoadsWithoutTheNetworkWithProgressNotices()
    {
        using var host = new AssetsHost();
        // The key has to match the path the helper builds for the view: directory "tests" and name
        // "AssetA" give "Tests/AssetA".
        TemplateCatalog.Register("Tests/AssetA", t => t.Root("AssetA", _ => { }));
        TemplateCatalog.Register("Tests/AssetB", t => t.Root("AssetB", _ => { }));
        var (a, b) = (new View("AssetA", "tests"), new View("AssetB", "tests"));
        var group = new Group("Views", a, b);
        host.Watch(group);

        host.Scheduler.Request(group, true, true, true);
        host.Host.RunFor(0.3);

        Assert.Empty(host.Web.Requests);
        Assert.Equal(1, host.Count(group.CompletedNoticeKey));
        Assert.True(host.Count(group.ProgressNoticeKey) >= 1);
        // Keys and Bodies grow together, so the position of the completed key is also the position
        // of its body.
        var assets = ((AssetGroupResponseNotice)host.Bodies[host.Keys.IndexOf(group.CompletedNoticeKey)]!).Assets;
        Assert.Equal(["AssetA", "AssetB"], assets.Cast<SceneObject>().Select(o => o.Name));
    }
}
