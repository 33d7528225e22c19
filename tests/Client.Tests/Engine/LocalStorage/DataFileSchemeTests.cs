/*
 * Checks how a data file is seeded, backed up and restored over several starts of the program. A
 * start is simulated by a fresh LocalStorageProxy over the same temporary folders, so only what is
 * on disk carries over. InitializeDataFile returns the record and maintains up to four files: the
 * current one, .previous, .start and .start.previous. Tests change the seed in _resources or
 * damage files between starts, then compare the contents through Content. The storage is built
 * directly from its roots, without an engine host.
 */
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Framework;

namespace Client.Tests.Engine.LocalStorage;

public sealed class DataFileSchemeTests : IDisposable
{
    const string Name = "SampleRecord";
    readonly TempFolder _folder = new();
    readonly Dictionary<string, string> _resources = new();

    public void Dispose()
    {
        Facade.RemoveCore<SchemeCore>();
        _folder.Dispose();
    }

    /// <summary>A new start: a fresh local storage over the same folders.</summary>
    ILocalStorageProxy Start()
    {
        var core = Facade.GetOrNewCore<SchemeCore>();
        // The core outlives a start because GetOrNewCore returns the existing one, so the storage
        // of the previous start is taken out before the new one is registered.
        core.RemoveProxy(typeof(ILocalStorageProxy));
        var storage = new LocalStorageProxy(
            new StorageRoots(_folder.File("app"), _folder.File("persistent"), _folder.File("cache")),
            path => _resources.GetValueOrDefault(path));
        core.RegisterProxy<ILocalStorageProxy>(storage);
        return storage;
    }

    sealed class SchemeCore : Facade
    {
    }

    /// <summary>
    /// Folder and file share the name, and the suffix goes before the extension: ".start" gives
    /// Data/SampleRecord/SampleRecord.start.json.
    /// </summary>
    string DataFile(string suffix = "") => _folder.File("persistent", "Data", Name, Name + suffix + ".json");

    /// <summary>
    /// Null means the file does not exist, which keeps it apart from an existing file without
    /// content.
    /// </summary>
    string? Content(string suffix = "") => File.Exists(DataFile(suffix)) ? File.ReadAllText(DataFile(suffix)) : null;

    [Fact]
    public void FirstStartSeedsFromTheBuiltInResource()
    {
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"seed\",\"Count\":1}";

        var record = Start().InitializeDataFile<SampleRecord>();

        Assert.Equal(new SampleRecord { Name = "seed", Count = 1 }, record);
        Assert.Equal("{\"Name\":\"seed\",\"Count\":1}", Content());
        Assert.Equal(Content(), Content(".start"));
        // The .previous files need an earlier generation, and the first start has none.
        Assert.Null(Content(".previous"));
        Assert.Null(Content(".start.previous"));
    }

    [Fact]
    public void FirstStartWithoutSeedLeavesAnEmptyFolder()
    {
        Assert.Null(Start().InitializeDataFile<SampleRecord>());

        // The folder itself is created even though there is nothing to put in it.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.File("persistent", "Data", Name)));
    }

    [Fact]
    public void ABadSeedWritesNothing()
    {
        // The JSON is cut off after the colon, so it cannot be parsed and must not become the
        // current file or be returned.
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":";

        Assert.Null(Start().InitializeDataFile<SampleRecord>());
        Assert.Null(Content());
    }

    /// <summary>
    /// Traces the generations. Start 1 leaves the seed in the current file and .start. Start 2
    /// moves it on to both .previous files, and then "written" replaces the current file. Start 3
    /// copies "written" to .previous and .start, while the seed from the old .start ends up in
    /// .start.previous.
    /// </summary>
    [Fact]
    public void EachStartMovesTheFileSetOneStep()
    {
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"seed\",\"Count\":1}";
        Start().InitializeDataFile<SampleRecord>();
        var firstStart = Content(".start");

        var second = Start();
        second.InitializeDataFile<SampleRecord>();
        second.WriteDataToDocuments(Name, new SampleRecord { Name = "written", Count = 2 });
        Assert.Equal(firstStart, Content(".previous"));
        Assert.Equal(firstStart, Content(".start.previous"));

        // The changed seed must have no effect, since a readable current file exists by now.
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"newer seed\",\"Count\":9}";
        var third = Start().InitializeDataFile<SampleRecord>();

        Assert.Equal(new SampleRecord { Name = "written", Count = 2 }, third);
        Assert.Equal(Content(), Content(".previous"));
        Assert.Equal(Content(), Content(".start"));
        Assert.Equal(firstStart, Content(".start.previous"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("{\"Name\":\"trunc")]
    [InlineData("")]
    public void ADamagedCurrentFileIsRestoredFromItsNewestGoodCopyAndKeptAside(string damaged)
    {
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"seed\",\"Count\":1}";
        Start().InitializeDataFile<SampleRecord>();
        // This start only writes and does not initialize, so the generations move on at the next
        // line, which brings "good" into .previous.
        Start().WriteDataToDocuments(Name, new SampleRecord { Name = "good", Count = 3 });
        Start().InitializeDataFile<SampleRecord>();
        // Both copies are captured before the damage, so the checks below can tell that the
        // restore took its content from a copy and left the copies as they were.
        var previous = Content(".previous");
        var start = Content(".start");
        File.WriteAllText(DataFile(), damaged);

        Assert.Equal(new SampleRecord { Name = "good", Count = 3 }, Start().InitializeDataFile<SampleRecord>());

        Assert.Equal(previous, Content());
        Assert.Equal(previous, Content(".previous"));
        Assert.Equal(start, Content(".start"));
        // The damaged text is moved to a file of its own rather than overwritten; exactly one such
        // file may appear for one restore.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(DataFile())!, Name + ".json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    /// <summary>
    /// At most one of the four files is readable in a case, so the name that comes back tells which
    /// source was used. In the last row none is, and only the built-in seed is left.
    /// </summary>
    [Theory]
    [InlineData(".start", "{\"Name\":\"start\",\"Count\":4}", "start")]
    [InlineData(".start.previous", "{\"Name\":\"older\",\"Count\":5}", "older")]
    [InlineData("", null, "seed")]
    public void ADamagedCurrentFileFallsBackToOlderCopiesThenToTheSeed(string goodSuffix, string? goodContent, string expected)
    {
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"seed\",\"Count\":1}";
        Start().InitializeDataFile<SampleRecord>();
        // Writes all four files, including the .previous ones that a single start has not made
        // yet.
        foreach (var suffix in new[] { "", ".previous", ".start", ".start.previous" })
            File.WriteAllText(DataFile(suffix), "\u0001\u00ff damaged");
        if (goodContent is not null)
            File.WriteAllText(DataFile(goodSuffix), goodContent);

        Assert.Equal(expected, Start().InitializeDataFile<SampleRecord>()!.Name);
        // A second start must give the same record, so the recovery has to have left something
        // readable on disk.
        Assert.Equal(expected, Start().InitializeDataFile<SampleRecord>()!.Name);
    }

    [Theory]
    [InlineData(".previous")]
    [InlineData(".start")]
    [InlineData(".start.previous")]
    public void ADamagedBackupIsReplacedByTheNextStart(string suffix)
    {
        _resources["Data/SampleRecord/SampleRecord"] = "{\"Name\":\"seed\",\"Count\":1}";
        Start().InitializeDataFile<SampleRecord>();
        // The second start is needed for the .previous files to exist before one of them is
        // damaged.
        Start().InitializeDataFile<SampleRecord>();
        File.WriteAllText(DataFile(suffix), "{\"Name\":");

        // A bad backup must not disturb the reading of a good current file.
        Assert.Equal("seed", Start().InitializeDataFile<SampleRecord>()!.Name);
        Start().InitializeDataFile<SampleRecord>();

        // No record is written between the starts, so the generations hold the same seed text and
        // a repaired backup equals the current file.
        Assert.Equal(Content(), Content(suffix));
    }

    [Fact]
    public void ProvidersAreChosenByTheExactExtension()
    {
        var storage = Start();

        // The extension is matched with its case, so ".JSON" finds no provider and the write
        // reports false.
        Assert.False(storage.WriteDataToDocuments("x", new SampleRecord(), ".JSON"));
        Assert.True(storage.WriteDataToDocuments("x", new SampleRecord { Name = "packed" }, ".json", compress: true));
        // The read is not told about the compression; the packed form has to be recognised from
        // the file.
        Assert.Equal("packed", storage.ReadDataFromDocuments<SampleRecord>("x")!.Name);
        Assert.False(storage.WriteDataToResources("x", new SampleRecord()));
    }

    /// <summary>
    /// Covers climbing out, an absolute path, a bare parent and a name that enters a folder before
    /// climbing past it. Reads and writes must both refuse, without throwing.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("..")]
    [InlineData("a/../../escape")]
    public void DataNamesCannotLeaveTheStorageFolders(string name)
    {
        var storage = Start();

        Assert.False(storage.WriteDataToDocuments(name, new SampleRecord { Name = "x" }));
        Assert.False(storage.WriteDataToCache(name, new SampleRecord { Name = "x" }));
        Assert.Null(storage.InitializeDataFile<SampleRecord>(name));
        Assert.Null(storage.ReadDataFromDocuments<SampleRecord>(name));

        // Lists the folders level by level, so a stray file or folder beside the expected ones
        // fails the test.
        Assert.Equal(["cache", "persistent"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(["Data"], Directory.GetFileSystemEntries(_folder.File("persistent")).Select(Path.GetFileName));
        Assert.Equal(["Assets", "Data"], Directory.GetFileSystemEntries(_folder.File("cache")).Select(Path.GetFileName).Order());
        // The absolute name points outside the temporary folder, so the listings above would not
        // notice it.
        Assert.False(File.Exists("/tmp/escape/escape.json"));
    }

    [Fact]
    public void EmptyingARootKeepsTheRootUsable()
    {
        var storage = Start();
        storage.WriteDataToCache("x", new SampleRecord { Name = "a" });

        storage.ClearDataCacheDirectory();

        // Only the content goes. The root has to remain, because the same storage instance writes
        // into it again without a new start.
        Assert.True(Directory.Exists(_folder.File("cache", "Data")));
        Assert.Empty(Directory.GetFileSystemEntries(_folder.File("cache", "Data")));
        Assert.True(storage.WriteDataToCache("x", new SampleRecord { Name = "b" }));
        Assert.Equal("b", storage.ReadDataFromCache<SampleRecord>("x")!.Name);
    }
}
