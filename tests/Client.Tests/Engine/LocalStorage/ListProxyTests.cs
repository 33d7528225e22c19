/*
 * Tests the keyed lists built on ListProxyBase, both in memory and over a restart. Start builds a
 * new host and core over the same data folder, so entries survive only if Flush wrote them to
 * disk. Loading is a separate step: the bound command fills the level list when the Initialize
 * notice is sent, not when the proxy is registered.
 */
using Engine.App.API;
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.LocalStorage;

namespace Client.Tests.Engine.LocalStorage;

[Collection("Host")]
public sealed class ListProxyTests : IDisposable
{
    readonly TempFolder _folder = new();
    HeadlessHost? _engine;

    public void Dispose()
    {
        Facade.RemoveCore<ListCore>();
        _engine?.Dispose();
        _folder.Dispose();
    }

    ListCore Start()
    {
        // Removes the old core and host first, or GetOrNewCore would return the core that still
        // holds the filled lists.
        Facade.RemoveCore<ListCore>();
        _engine?.Dispose();
        _engine = HeadlessHost.Create(new HostOptions { DataRoot = _folder.Path });
        var core = Facade.GetOrNewCore<ListCore>();
        core.InstallExtension(new ProjectLocalStorageExtension());
        core.RegisterProxy(typeof(LevelList), new LevelList());
        core.RegisterProxy(typeof(VendorList), new VendorList());
        core.BindCommand<InitializeLevelListCommand>(ApplicationNoticeKey.Initialize);
        return core;
    }

    static LevelList Levels(ListCore core) => core.RetrieveProxy<LevelList>(typeof(LevelList))!;

    [Fact]
    public void LookupsMergesAndCopies()
    {
        var levels = Levels(Start());
        levels.AddToList(new Dictionary<int, Level> { [1] = new(100), [2] = new(200) });
        levels.AddToList(new Dictionary<int, Level> { [2] = new(250) });

        // An unknown key gives the default value, which for Level equals Level(0), and does not
        // throw.
        Assert.Equal(new Level(0), levels.GetData(9));
        Assert.Equal(new Level(250), levels.GetData(2));
        Assert.Equal(new Level(100), levels.GetData(1));
        var copy = levels.GetList();
        // GetList returns a copy, so removing from it leaves the proxy's own entry in place.
        copy.Remove(1);
        Assert.True(levels.HasData(1));
        levels.RemoveData(1);
        // Removing a key that is already gone is allowed.
        levels.RemoveData(1);
        Assert.False(levels.HasData(1));
        levels.PurgeList();
        Assert.False(levels.isAnyData());
    }

    [Fact]
    public void AFlushedListIsReadBackAtTheNextStart()
    {
        var first = Start();
        Levels(first).AddToList(new Dictionary<int, Level> { [3] = new(300) });
        Levels(first).Flush();
        var vendor = first.RetrieveProxy<VendorList>(typeof(VendorList))!;
        vendor.SetData("pack", "gold");
        vendor.Flush();

        var later = Start();
        later.SendNotice(ApplicationNoticeKey.Initialize);

        Assert.Equal(new Level(300), Levels(later).GetData(3));
        // The path shows that the overridden FileName, with its suffix, names both the folder and
        // the file.
        Assert.True(File.Exists(_folder.File("data", "Data", "ProductList.android", "ProductList.android.json")));
    }

    [Fact]
    public void RemovalClearsTheFileName()
    {
        var core = Start();
        var levels = Levels(core);

        core.RemoveProxy(typeof(LevelList));

        // The test keeps its own reference, so it can still look at the list after the core has
        // let go of it.
        Assert.Null(levels.FileName);
    }

    /// <summary>
    /// Being a record struct, it compares by value, which the equality checks on read-back entries
    /// need.
    /// </summary>
    public readonly record struct Level(int Experience);

    sealed class LevelList() : ListProxyBase<int, Level>("LevelList");

    sealed class VendorList() : ListProxyBase<string, string>("ProductList")
    {
        public override string? FileName => base.FileName + ".android";
    }

    /// <summary>
    /// Needs no body: the type arguments tell the base command which list to fill and with which
    /// key and value types.
    /// </summary>
    sealed class InitializeLevelListCommand : InitializeListCommand<LevelList, int, Level>;

    sealed class ListCore : Facade
    {
    }
}
