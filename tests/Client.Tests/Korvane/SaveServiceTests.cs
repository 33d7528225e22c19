/*
 * Exercises the save service with real files in a temporary folder and, where a test needs it, a
 * scripted cloud platform. A test puts files or a platform in place first, since StartService
 * loads the copies and picks the current storage; records are registered after that and take their
 * values from the chosen document. Restart replaces the host but keeps the folder, so what was
 * written can be read back. The platform instance is static, so it is remembered when the test
 * object is created and restored in Dispose.
 */
using System.Text.Json.Nodes;
using Client.Tests.Korvane.Fixtures;
using Korvane.Save;
using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;
using Sdk.SavedGames;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class SaveServiceTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(ISaveService));
    readonly IGamesPlatform _platformBefore = PlayGamesPlatform.Instance;
    KorvaneHost _host;

    public SaveServiceTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        PlayGamesPlatform.Instance = _platformBefore;
        _scope.Dispose();
        _host.Dispose();
        _data.Dispose();
    }

    string SaveFile => Path.Combine(AppPaths.PersistentData, "save.json");

    [Fact]
    public void A_registered_record_survives_a_restart_with_quotes_and_backslashes_in_its_texts()
    {
        var save = StartService();
        var record = new Profile { Name = "Ann \"the \\ best\" {}", Level = 7 };
        save.RegisterAndLoad("profile", record);
        save.Save(forceSaveNow: true);

        Restart();
        var again = StartService();
        var loaded = new Profile();
        again.RegisterAndLoad("profile", loaded);

        Assert.Equal(("Ann \"the \\ best\" {}", 7), (loaded.Name, loaded.Level));
        // The file as a whole must also stay valid JSON, even though the name holds quotes, a
        // backslash and braces.
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(SaveFile)));
    }

    /// <summary>
    /// The id "Currencies" is claimed three times: twice by the same writer and once by a
    /// registered object. The object wins although it came later, and the document holds the id
    /// once.
    /// </summary>
    [Fact]
    public void The_document_holds_registered_objects_first_then_writers_each_id_once()
    {
        var save = StartService();
        var writer = new CurrencyWriter(120);
        save.Register(writer);
        save.Register(writer);
        save.RegisterAndLoad("Currencies", new Profile());
        save.RegisterAndLoad("profile", new Profile { Level = 2 });

        save.Save(forceSaveNow: true);

        var document = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
        Assert.Equal(["Currencies", "profile"], document.Select(member => member.Key));
        // A registered object is stored as text nested under its own key again, whereas the writer
        // would supply a currency_values array. Finding a string here shows whose entry was
        // written.
        Assert.IsType<string>(document["Currencies"]!["Currencies"]!.GetValue<string>());
        Assert.Contains("SaveService: Register Currencies", _host.Lines);
    }

    [Fact]
    public void A_registered_object_is_written_under_its_first_key_and_a_missing_entry_leaves_it_alone()
    {
        var save = StartService();
        var record = new Profile { Level = 4 };
        save.RegisterAndLoad("first", record);
        // The same object under a second key: the lookup finds no entry, so Level stays 4, and the
        // later save still writes it under "first" only.
        save.RegisterAndLoad("second", record);

        Assert.Equal(4, record.Level);
        Assert.Contains("SaveService : key not founded : second", _host.Lines);
        save.Save(forceSaveNow: true);
        var document = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
        Assert.Equal(["first"], document.Select(member => member.Key));
    }

    [Fact]
    public void Requests_within_the_delay_make_one_write_with_the_state_of_its_time()
    {
        var save = StartService();
        var record = new Profile { Level = 1 };
        save.RegisterAndLoad("profile", record);
        var writes = new List<string>();
        save.OnDebug += line => writes.Add(line);

        // This request starts the delay. The later ones, even the forced one, join the pending
        // write instead of making their own.
        save.Save(false);
        _host.RunFor(0.2f);
        record.Level = 2;
        save.Save(false);
        save.Save(forceSaveNow: true);
        Assert.Empty(writes);
        _host.RunFor(0.2f);
        // Changed about 0.4 seconds after the first request and still included, so the record is
        // read when the write happens, not when it is asked for.
        record.Level = 3;
        _host.RunFor(0.2f);

        Assert.Single(writes);
        // Records are percent-encoded inside the document; this is "Level":3.
        Assert.Contains("%22Level%22%3A3", writes[0]);
    }

    [Theory]
    [InlineData(120, 80, "LocalSavedStorage")]
    [InlineData(80, 120, "GooglePlaySaveStorage")]
    [InlineData(50, 50, "LocalSavedStorage")]
    public void The_copy_with_more_progress_is_read_and_ties_go_to_the_first_storage(int device, int cloud, string chosen)
    {
        // Both copies have the same shape and the same second balance, 5, so only the first
        // balance decides. With 120 on the device and 80 in the cloud, the device copy is chosen
        // and LoadSave returns 120.
        File.WriteAllText(SaveFile, Document(device));
        PlayGamesPlatform.Instance = new ScriptedGamesPlatform { CloudJson = Document(cloud) };

        var save = StartService();

        Assert.Contains("SaveService: current storage = " + chosen, _host.Lines);
        Assert.Equal(Math.Max(device, cloud), save.LoadSave("Currencies")!["currency_values"]![0]!.GetValue<int>());
    }

    /// <summary>
    /// Neither copy has a Currencies entry, so both count as zero and the tie goes to the device
    /// file, although the cloud copy holds more data.
    /// </summary>
    [Fact]
    public void A_document_without_the_progress_path_counts_zero_for_both_copies()
    {
        File.WriteAllText(SaveFile, "{\"other\":{}}");
        PlayGamesPlatform.Instance = new ScriptedGamesPlatform { CloudJson = "{\"other\":{\"x\":1}}" };

        StartService();

        Assert.Contains("SaveService: currencyKey not find key Currencies", _host.Lines);
        Assert.Contains("SaveService: current storage = LocalSavedStorage", _host.Lines);
    }

    [Fact]
    public void Writes_reach_every_synchronized_storage_and_the_cloud_commits_only_the_newest_waiting_document()
    {
        var cloud = new ScriptedGamesPlatform();
        PlayGamesPlatform.Instance = cloud;
        var save = StartService();
        var record = new Profile();
        save.RegisterAndLoad("profile", record);

        // Three forced saves with no frame between them, so the cloud cannot finish one before the
        // next arrives.
        for (var level = 1; level <= 3; level++)
        {
            record.Level = level;
            save.Save(forceSaveNow: true);
        }
        _host.StepFrames(10);

        // Two commits for three saves: a document still waiting is replaced by a newer one, so an
        // intermediate level is skipped while the last commit holds level 3.
        Assert.Equal(2, cloud.Commits.Count);
        Assert.Contains("%22Level%22%3A3", cloud.Commits[^1]);
        Assert.Contains("%22Level%22%3A3", File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// No scripted platform is installed here, so the sign-in ends as Canceled. The missing "Save
    /// data" line shows that the cloud storage was not asked to write.
    /// </summary>
    [Fact]
    public void Without_a_cloud_sign_in_the_device_file_is_used_and_alone_receives_writes()
    {
        var save = StartService();
        save.RegisterAndLoad("profile", new Profile { Level = 5 });

        save.Save(forceSaveNow: true);

        Assert.Contains("GooglePlaySaveStorage: sign in result = Canceled", _host.Lines);
        Assert.Contains("SaveService: current storage = LocalSavedStorage", _host.Lines);
        Assert.DoesNotContain("GooglePlaySaveStorage: Save data = ", string.Join("\n", _host.Lines));
        Assert.True(File.Exists(SaveFile));
    }

    [Fact]
    public void A_damaged_device_file_gives_no_copy_and_the_service_still_loads()
    {
        File.WriteAllText(SaveFile, "{\"Curr");

        var save = StartService();
        var record = new Profile { Level = 9 };
        save.RegisterAndLoad("profile", record);

        Assert.True(save.IsLoaded);
        // With no readable copy there is nothing to apply, so the record keeps the value it was
        // registered with.
        Assert.Equal(9, record.Level);
        Assert.Single(_host.Errors, line => line.StartsWith("LocalSavedStorage: Load failed"));

        // The next save does not write over what the damaged file held.
        save.Save(forceSaveNow: true);
        var aside = Assert.Single(Directory.GetFiles(AppPaths.PersistentData, "save.json.damaged-*"));
        // The damaged text is moved aside byte for byte readable, under a name that starts with
        // save.json.damaged-, before the new document takes its place.
        Assert.Equal("{\"Curr", File.ReadAllText(aside));
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_document_and_the_unsaved_one_is_written_at_quit()
    {
        var save = StartService();
        var record = new Profile { Level = 1 };
        save.RegisterAndLoad("profile", record);
        save.Save(forceSaveNow: true);
        var before = File.ReadAllText(SaveFile);
        // The write goes through save.json.tmp first. A folder of that name makes it fail before
        // save.json is touched, which is why the earlier document survives.
        Directory.CreateDirectory(SaveFile + ".tmp");

        record.Level = 2;
        save.Save(forceSaveNow: true);

        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.Contains(_host.Errors, line => line.StartsWith("LocalSavedStorage: Save failed"));

        // Clears the obstacle so that the write made at quit can succeed. No further Save call
        // follows: the service has to remember by itself that level 2 is unsaved.
        Directory.Delete(SaveFile + ".tmp");
        // The step handles the close request, and the unsaved document is written during it.
        // Restarting afterwards proves that level 2 came from the file.
        _host.Headless.Backend.Window.CloseRequested = true;
        _host.Step();
        Restart();
        var loaded = new Profile();
        StartService().RegisterAndLoad("profile", loaded);

        Assert.Equal(2, loaded.Level);
    }

    [Fact]
    public void Deleting_the_save_cancels_the_pending_write_and_a_later_save_writes_again()
    {
        var save = StartService();
        save.RegisterAndLoad("profile", new Profile { Level = 3 });
        save.Save(forceSaveNow: true);

        // Leaves a write pending over an existing file, so the deletion has to remove the file and
        // also stop that write from recreating it within the next second.
        save.Save(false);
        var deletion = save.DeleteSaveData();
        _host.RunFor(1f);

        Assert.True(deletion.IsCompletedSuccessfully);
        Assert.False(File.Exists(SaveFile));

        // Deletion cancels only what was pending; the service still accepts new requests, and the
        // delayed write creates the file again.
        save.Save(false);
        _host.RunFor(1f);
        Assert.True(File.Exists(SaveFile));
    }

    [Fact]
    public void Look_ups_before_the_storages_answer_find_no_current_storage()
    {
        PlayGamesPlatform.Instance = new ScriptedGamesPlatform();
        var save = new SceneObject("SaveService").AddComponent<SaveService>();
        // Load is called directly and the host is not stepped, so the storages have had no chance
        // to answer. A lookup at this point returns null and logs an error instead of throwing.
        save.Load();

        Assert.False(save.IsLoaded);
        Assert.Null(save.LoadSave("profile"));
        Assert.Contains("SaveService: CurrentStorage is null", _host.Errors);
    }

    SaveService StartService()
    {
        var save = new SceneObject("SaveService").AddComponent<SaveService>();
        _host.RunUntil(() => save.IsLoaded, seconds: 6);
        return save;
    }

    /// <summary>
    /// Ends the host, drops the ISaveService binding so that the next service can take its place,
    /// and opens a new host on the same folder. Services obtained before the call belong to the
    /// ended host.
    /// </summary>
    void Restart()
    {
        _host.Dispose();
        ServiceLocator.Unbind<ISaveService>();
        _host = new KorvaneHost(_data.Path);
    }

    /// <summary>
    /// Builds a document with a progress value; Document(120) gives
    /// {"Currencies":{"currency_values":[120,5]}}.
    /// </summary>
    static string Document(int firstBalance) => $"{{\"Currencies\":{{\"currency_values\":[{firstBalance},5]}}}}";

    public sealed class Profile
    {
        public string Name = "";
        public int Level;
    }

    sealed class CurrencyWriter(int balance) : ISaveable
    {
        public string SaveId => "Currencies";

        public Dictionary<string, object> Save() => new() { ["currency_values"] = new[] { balance } };
    }
}
