/*
 * Runs the asset cache against real folders below a temporary data root. A test first lays down
 * version folders with CacheFile, then Start builds a host and a core whose settings name the
 * current version, and notices trigger the collecting and the clean-up. The results are read from
 * the cached assets proxy, the directory listing and the return values of WriteAssetToCache. Host
 * and core live until Dispose.
 */
using Engine.App.API;
using Engine.App.Impl;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Framework;
using Platform.Headless;
using Platform.Hosting;

namespace Client.Tests.Engine.LocalStorage;

[Collection("Host")]
public sealed class AssetCacheTests : IDisposable
{
    readonly TempFolder _folder = new();
    HeadlessHost? _engine;

    public void Dispose()
    {
        // The core goes before the host it was built on, and the folder last, because the host's
        // data root lies in it.
        Facade.RemoveCore<CacheCore>();
        _engine?.Dispose();
        _folder.Dispose();
    }

    (CacheCore Core, ILocalStorageProxy Storage) Start(string? src)
    {
        _engine?.Dispose();
        _engine = HeadlessHost.Create(new HostOptions { DataRoot = _folder.Path });
        var core = Facade.GetOrNewCore<CacheCore>();
        // Both settings proxies are registered before the extension is installed, so they are in
        // place whenever it looks for them.
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAssetsCacheEnabled = true }));
        core.RegisterProxy(typeof(VersionSettingsProxy), new VersionSettingsProxy { Src = src });
        core.InstallExtension(new LocalStorageExtension());
        return (core, core.RetrieveProxy<ILocalStorageProxy>(typeof(ILocalStorageProxy))!);
    }

    void CacheFile(string version, string name)
    {
        // The layout has to match the storage's own assets path, or the files would not be found
        // by the collecting step.
        Directory.CreateDirectory(_folder.File("cache", "Assets", version));
        File.WriteAllBytes(_folder.File("cache", "Assets", version, name), [1, 2, 3]);
    }

    [Fact]
    public void ThePlainVersionIsCollectedAndEveryOtherVersionFolderRemoved()
    {
        CacheFile("v12", "a1b2");
        CacheFile("v11", "old");
        CacheFile("x(v12)", "a name ending in a bracket");
        var (core, storage) = Start("v12");

        core.SendNotice(LocalStorageNoticeKey.CollectAssetsCacheInfo);
        core.SendNotice(LocalStorageNoticeKey.RemoveOutdatedAssetsCache);

        Assert.Equal(["a1b2"], core.RetrieveProxy<ICachedAssetsInfoProxy>(typeof(ICachedAssetsInfoProxy))!.GetFileNames());
        // v11 is gone, while x(v12), whose name ends in the current version in brackets, stays.
        // Its file is still not among the collected names, which come from v12 alone.
        Assert.Equal(["v12", "x(v12)"], Directory.GetDirectories(storage.AssetsCachePath).Select(Path.GetFileName).Order());
        Assert.True(storage.WriteAssetToCache("c3d4", "v12", [9]));
        // Empty content is refused even for the current version.
        Assert.False(storage.WriteAssetToCache("empty", "v12", []));
    }

    /// <summary>
    /// Without a usable current version nothing can be called outdated, so the clean-up must remove
    /// no folder, and nothing is collected or written either.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a/b")]
    [InlineData("C:\\x")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData(null)]
    public void AVersionThatIsNoPlainFolderNameTurnsTheCacheOff(string? src)
    {
        CacheFile("v11", "old");
        CacheFile("v12", "kept");
        // This is where "../x" would lead from the assets folder, so the folder must survive the
        // clean-up.
        Directory.CreateDirectory(_folder.File("cache", "x"));
        var (core, storage) = Start(src);

        core.SendNotice(LocalStorageNoticeKey.CollectAssetsCacheInfo);
        core.SendNotice(LocalStorageNoticeKey.RemoveOutdatedAssetsCache);

        Assert.Empty(core.RetrieveProxy<ICachedAssetsInfoProxy>(typeof(ICachedAssetsInfoProxy))!.GetFileNames());
        Assert.Equal(["v11", "v12"], Directory.GetDirectories(storage.AssetsCachePath).Select(Path.GetFileName).Order());
        Assert.True(Directory.Exists(_folder.File("cache", "x")));
        // The method takes a version string, so the null case is passed as an empty one.
        Assert.False(storage.WriteAssetToCache("f", src ?? "", [1]));
        Assert.False(storage.WriteAssetToCache("../f", "v12", [1]));
    }

    /// <summary>
    /// Dots inside a name are fine, as in 1.4.2, but a lone dot, either kind of slash or a leading
    /// space is refused.
    /// </summary>
    [Theory]
    [InlineData("v12", true)]
    [InlineData("1.4.2", true)]
    [InlineData("../x", false)]
    [InlineData("a\\b", false)]
    [InlineData(".", false)]
    [InlineData(" v1", false)]
    public void OnlyOnePlainSegmentIsSafe(string version, bool safe) => Assert.Equal(safe, AssetCacheVersion.IsSafe(version));

    sealed class CacheCore : Facade
    {
    }
}
