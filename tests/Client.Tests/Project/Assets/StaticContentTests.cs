/*
 * Loads one mixed group twice through the asset scheduler, each time waiting for the group's
 * completion notice. The first pass downloads from a running LocalServerHost and leaves files in a
 * temporary folder; the second uses a new AssetsHost on the same folder after that server has
 * stopped.
 */
using Client.Tests.Engine.Assets;
using Engine.Assets.API;
using LocalServer;
using Platform.Audio;
using Platform.Rendering;
using Platform.Text;
using Project.Assets;

namespace Client.Tests.Project.Assets;

/// <summary>The catalogue's remote assets from the local server's static content, then from the device cache.</summary>
[Collection("Host")]
public sealed class StaticContentTests
{
    sealed class Remote(string name, params INamedAssetConfig[] members) : AssetGroupConfigBase(name, members);

    [Fact]
    public async Task PicturesVoicesAtlasesAndTheFontLoadFromTheServerAndThenFromTheCache()
    {
        var folder = Directory.CreateTempSubdirectory("static-").FullName;
        // Six members give eight assets, because MainPreloader is itself a group of three. Results
        // keep this order, so index 0 is the hall picture, 3 the ball voice, and 5 and 6 the
        // preloader's font and atlas.
        var group = new Remote("Remote", HallAssetConfig.Hall0, HallAssetConfig.HallHistory10, AchievementAssetConfig.BingoGold, BallAssetConfig.Get(7)!,
            MusicAssetConfig.Music1, PrealoderAssetGroupConfig.MainPreloader);
        object[]? assets = null;
        // Port 0 lets the system pick a free port, and HostAndPort then carries the real one.
        await using (var server = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(folder, "server.db") }))
        {
            using var host = new AssetsHost(staticServer: server.HostAndPort, dataRoot: folder, language: "de");
            host.Core.AddNoticeHandler(group.CompletedNoticeKey, new Action<AssetGroupResponseNotice>(n => assets = n.Assets));
            host.Scheduler.Request(group, true, true, true);
            host.Host.RunUntil(() => assets is not null, 10);
            host.Host.StepFrames(3);

            Assert.NotNull(assets);
            Assert.All(group.Configs, c => Assert.True(File.Exists(host.CacheFile(c)), c.Name));
        }
        Assert.IsType<Texture>(assets![0]);
        Assert.IsType<SoundClip>(assets[3]);
        Assert.IsType<FontAsset>(assets[5]);
        Assert.IsType<SpriteAtlas>(assets[6]);

        // Cleared so that the second wait cannot end at once on the first pass's result.
        assets = null;
        using (var offline = new AssetsHost(staticServer: "127.0.0.1:9", dataRoot: folder, language: "de"))
        {
            offline.Core.AddNoticeHandler(group.CompletedNoticeKey, new Action<AssetGroupResponseNotice>(n => assets = n.Assets));
            offline.Scheduler.Request(group, true, true, true);
            offline.Host.RunUntil(() => assets is not null, 10);
        }
        Assert.Equal(8, assets?.Length);
        Directory.Delete(folder, recursive: true);
    }
}
