/*
 * Checks the download service and its disk cache against a fake web transport and a temporary
 * folder. Loads return tasks that progress as the host runs frames, and cache files are written by
 * BackgroundWriter, so a test runs frames and then flushes before it looks at the disk. A cached
 * file is named by the hash of its full URL, and an index file lists those names by group.
 */
using System.Text.Json;
using Client.Tests.Korvane.Fixtures;
using Korvane.FilesLoader;
using Korvane.Services;
using Korvane.Utils;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Platform.Web;

namespace Client.Tests.Korvane.FilesLoader;

[Collection("Host")]
public sealed class FilesLoadServiceTests : IDisposable
{
    const string Cdn = "http://cdn.test/";

    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(IFilesLoader));
    readonly FakeWebTransport _web = new();
    readonly KorvaneHost _host;

    public FilesLoadServiceTests()
    {
        // Registered before the service is created, so that it finds this configuration. A limit
        // of 0 does not forbid caching: the group "one" still keeps its file in the cache hit
        // test.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(FilesLoadService), () => new WebFilesLoaderConfig
        {
            cdnUrlPath = Cdn,
            RepeatFailLoadWaitSeconds = 0.1f,
            cacheGroups = [new AssetsCacheGroupConfig { cacheGroup = "cards", itemsLimit = 10 }, new AssetsCacheGroupConfig { cacheGroup = "one", itemsLimit = 0 }],
        });
        _host = new KorvaneHost(_data.Path);
        WebRequest.Transport = _web;
        Service = new SceneObject("FilesLoader").AddComponent<FilesLoadService>();
        _host.Step();
    }

    FilesLoadService Service { get; }

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Gives each card its own content: low byte, high byte, then 7. Card 300 becomes 44, 1, 7, as
    /// 300 = 256 + 44.
    /// </summary>
    static byte[] BytesOf(int i) => [(byte)i, (byte)(i >> 8), 7];

    string IndexFile => Path.Combine(Service.CachePath, FilesLoadService.CACHE_VO_PATH);

    [Fact]
    public void ManyLoadsIntoALimitedGroupKeepTheIndexAndTheFilesConsistent()
    {
        // Answers take one to three frames, so downloads finish in a different order than they
        // were requested.
        for (var i = 0; i < 500; i++)
            _web.AnswerBytes("GET", Cdn + "card" + i, 200, BytesOf(i), frames: 1 + i % 3);
        var tasks = new List<Task<byte[]?>>();
        // Each round loads ten new cards, as many as the group may hold, so from the second round
        // on old files must be evicted.
        for (var round = 0; round < 50; round++)
        {
            for (var i = round * 10; i < round * 10 + 10; i++)
                tasks.Add(Service.GetFileFromCdn("card" + i, "cards"));
            _host.RunFor(0.5);
            Assert.True(BackgroundWriter.Flush(TimeSpan.FromSeconds(5)));
            AssertIndexNamesOnlyGoodFiles();
        }
        _host.RunFor(3);
        Assert.True(BackgroundWriter.Flush(TimeSpan.FromSeconds(5)));

        Assert.All(tasks, t => Assert.True(t.IsCompletedSuccessfully));
        Assert.Equal(10, AssertIndexNamesOnlyGoodFiles());
        // Ten cached cards and the index file itself; evicted files must be gone from the disk.
        Assert.Equal(11, Directory.GetFiles(Service.CachePath).Length);
        Assert.Empty(_host.Exceptions);
    }

    /// <summary>
    /// Checks that every file named in the index exists with the right bytes, and returns how many
    /// there are, or 0 while no index has been written.
    /// </summary>
    int AssertIndexNamesOnlyGoodFiles()
    {
        if (!File.Exists(IndexFile))
            return 0;
        var index = JsonDocument.Parse(File.ReadAllText(IndexFile));
        var count = 0;
        foreach (var group in index.RootElement.GetProperty("groups").EnumerateArray())
        {
            foreach (var hash in group.GetProperty("hashes").EnumerateArray())
            {
                var name = hash.GetString()!;
                // A hash cannot be reversed, so all 500 card names are tried; First throws on a
                // name that belongs to none, which fails the test.
                var i = Enumerable.Range(0, 500).First(n => HashString.Hash(Cdn + "card" + n) == name);
                Assert.Equal(BytesOf(i), File.ReadAllBytes(Path.Combine(Service.CachePath, name)));
                count++;
            }
        }
        return count;
    }

    [Fact]
    public async Task ACacheHitNeedsNoDownload()
    {
        _web.AnswerBytes("GET", Cdn + "a", 200, [1, 2]);
        var first = Service.GetFileFromCdn("a", "one");
        _host.RunUntil(() => first.IsCompleted, 2);
        Assert.True(BackgroundWriter.Flush(TimeSpan.FromSeconds(5)));
        var cached = Path.Combine(Service.CachePath, HashString.Hash(Cdn + "a"));
        // The service reads a cached file through the same transport by its file address, so the
        // fake needs an answer for that too.
        _web.AnswerBytes("GET", new Uri(cached).AbsoluteUri, 200, [1, 2]);

        var again = Service.GetFileFromCdn("a", "one");
        _host.RunUntil(() => again.IsCompleted, 2);

        // Awaiting an unfinished task here would hang, since no more frames run; null makes the
        // assertion fail instead.
        Assert.Equal([1, 2], again.IsCompletedSuccessfully ? await again : null);
        Assert.Single(_web.Requests, r => r.Url == Cdn + "a");
        Assert.Equal([HashString.Hash(Cdn + "a")], Service.CachedNames("one"));
    }

    [Fact]
    public async Task AlwaysFailingDownloadsAreTriedTwiceThenReported()
    {
        var failed = 0;
        var load = Service.GetFileFromUrl(Cdn + "missing", "cards", failed: () => failed++);
        // No answer is registered for this address. The wait between tries is 0.1 seconds, so both
        // fit into the three allowed.
        _host.RunUntil(() => load.IsCompleted, 3);

        Assert.Null(await load);
        // Reported once for the whole load, not once per try.
        Assert.Equal(1, failed);
        Assert.Equal(2, _web.Requests.Count);
        Assert.Contains("FilesLoader GetFile asset not loaded: " + Cdn + "missing", _host.Errors);
    }
}
