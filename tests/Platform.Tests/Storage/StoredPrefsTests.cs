/*
 * Runs the static StoredPrefs store through headless hosts that share one data folder. A test
 * writes under one host, disposes it to end the session, then creates a second host on the same
 * folder to see what reached the disk. Because the store is static, the first host must be gone
 * before the next one starts, and the "Host" collection keeps its test classes from running in
 * parallel.
 */
using Platform.Headless;
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Tests.Storage;

[Collection("Host")]
public sealed class StoredPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so tests never share a folder, while both hosts
    /// of one test do.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), $"prefs-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }

    HeadlessHost Host() => HeadlessHost.Create(new HostOptions { DataRoot = _root });

    string PrefsFile => Path.Combine(_root, "data", StoredPrefs.FileName);

    [Fact]
    public void Values_survive_into_the_next_host_on_the_same_folder()
    {
        using (Host())
        {
            StoredPrefs.SetInt("coins", 42);
            StoredPrefs.SetFloat("volume", 0.25f);
            StoredPrefs.SetString("LanguageCode", "fr");
        }

        using var next = Host();

        Assert.Equal((42, 0.25f, "fr"), (StoredPrefs.GetInt("coins"), StoredPrefs.GetFloat("volume"), StoredPrefs.GetString("LanguageCode")));
        // "LanguageCode" holds a string, so reading it as an int gives the caller's default, 7,
        // just as a missing key does.
        Assert.Equal((7, "none"), (StoredPrefs.GetInt("LanguageCode", 7), StoredPrefs.GetString("missing", "none")));
        Assert.Equal("""{"coins":{"t":"i","v":42},"volume":{"t":"f","v":0.25},"LanguageCode":{"t":"s","v":"fr"}}""", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void A_leftover_temporary_file_never_replaces_the_good_one()
    {
        using (Host())
            StoredPrefs.SetString("k", "good");
        File.WriteAllText(PrefsFile + ".tmp", """{"k":{"t":"s","v":"half""");

        using var next = Host();

        Assert.Equal("good", StoredPrefs.GetString("k"));
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }

    [Fact]
    public void Delete_all_empties_the_store_and_the_file()
    {
        using (Host())
        {
            StoredPrefs.SetInt("a", 1);
            // Saving first puts "a" on disk, so the second host proves that DeleteAll clears the
            // file as well as the memory.
            StoredPrefs.Save();
            StoredPrefs.DeleteAll();
            Assert.False(StoredPrefs.HasKey("a"));
        }
        using var next = Host();

        Assert.False(StoredPrefs.HasKey("a"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_with_one_warning()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PrefsFile)!);
        File.WriteAllText(PrefsFile, "{not json");

        using var host = Host();

        Assert.False(StoredPrefs.HasKey("a"));
        Assert.Equal("{not json", File.ReadAllText(PrefsFile + ".bad"));
        Assert.Equal(1, host.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void Changes_are_saved_at_the_end_of_a_frame_at_most_every_two_seconds()
    {
        using var host = Host();
        // More than two seconds pass first, so the single step after SetInt is already due to
        // save.
        host.RunFor(2.1);

        StoredPrefs.SetInt("a", 1);
        host.Step();
        Assert.Contains("\"a\"", File.ReadAllText(PrefsFile));
        StoredPrefs.SetInt("b", 2);
        // One second after that save "b" is still in memory only; another 1.1 makes 2.1, past the
        // two-second limit.
        host.RunFor(1);
        Assert.DoesNotContain("\"b\"", File.ReadAllText(PrefsFile));
        host.RunFor(1.1);
        Assert.Contains("\"b\"", File.ReadAllText(PrefsFile));
    }
}
