/*
 * Runs the legacy save manager against a real save.json in a temporary data folder. Start creates
 * the manager, steps the host once and requires it to be loaded by then. The folder outlives a
 * single host, so a test can dispose the host and build another on the same path to imitate a
 * restart.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Save;
using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class SaveManagerLegacyTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(ISaveService));
    KorvaneHost _host;

    public SaveManagerLegacyTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_device_file_keeps_the_document_across_a_restart_and_is_read_once()
    {
        var save = Start();
        save.RegisterAndLoad("profile", new Profile { Name = "a \"b\" \\ c" });
        save.Save(forceSaveNow: true);

        _host.Dispose();
        _host = new KorvaneHost(_data.Path);
        var again = Start();
        var loaded = new Profile();
        again.RegisterAndLoad("profile", loaded);
        // With the file gone, the LoadSave below can only answer from what was read at load time.
        File.Delete(Path.Combine(AppPaths.PersistentData, "save.json"));

        Assert.Equal("a \"b\" \\ c", loaded.Name);
        Assert.NotNull(again.LoadSave("profile"));
    }

    [Fact]
    public void A_damaged_file_gives_no_document_and_deletion_cancels_the_pending_write()
    {
        // The JSON is cut off after the key, so parsing fails: one exception is reported and the
        // registered record keeps its own values.
        File.WriteAllText(Path.Combine(AppPaths.PersistentData, "save.json"), "{\"profile\":");
        var save = Start();
        var record = new Profile { Name = "kept" };
        save.RegisterAndLoad("profile", record);
        Assert.Equal("kept", record.Name);
        Assert.Single(_host.Exceptions);

        // Queues a delayed write, then deletes. The one-second run gives a write that was not
        // cancelled time to bring the file back.
        save.Save(false);
        save.DeleteSaveData();
        _host.RunFor(1);

        Assert.False(File.Exists(Path.Combine(AppPaths.PersistentData, "save.json")));
    }

    SaveManagerLegacy Start()
    {
        var save = new SceneObject("SaveManager").AddComponent<SaveManagerLegacy>();
        _host.Step();
        Assert.True(save.IsLoaded);
        return save;
    }

    public sealed class Profile
    {
        public string Name = "";
    }
}
