/*
 * Starts the server on a temporary data folder and checks which profile files it accepts. The
 * constructor copies the built catalogue there and adds an empty profile named "broken"; a test
 * puts a file into that profile, and Options points the server at the folder. Dispose deletes the
 * folder, so nothing may still hold the database open by then.
 */
using LocalServer.Catalogues;

namespace LocalServer.Tests;

/// <summary>A profile's file replaces the catalogue's whole; a file the client could not use stops the start, naming file, key and value.</summary>
public sealed class CatalogueTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("localserver-catalog-").FullName;
    /// <summary>
    /// Only a path: the constructor does not create the file, so its absence after a failed start
    /// shows that the catalogue was checked before the database was made.
    /// </summary>
    readonly string _database;

    public CatalogueTests()
    {
        var data = Path.Combine(AppContext.BaseDirectory, "Data", "catalog");
        Directory.CreateDirectory(Path.Combine(_root, "catalog"));
        foreach (var file in Directory.GetFiles(data))
            File.Copy(file, Path.Combine(_root, "catalog", Path.GetFileName(file)));
        Directory.CreateDirectory(Path.Combine(_root, "profiles", "broken"));
        _database = Path.Combine(_root, "server.db");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Each row holds a file name, its content and the pieces of text the error must contain.
    /// Values are expected as written in JSON, so the text lots appears with its quotation marks.
    /// In the second row item 1 is named double_xp, and the message must also give single_daub.
    /// </summary>
    public static TheoryData<string, string, string[]> Broken => new()
    {
        { "rules.json", """{"newPlayer":{"credits":"lots","coins":0,"level":1,"items":[]}}""", ["rules.json", "credits", "\"lots\""] },
        { "rules.json", """{"newPlayer":{"credits":500,"coins":0,"level":1,"items":[{"id":1,"code":"powerup","subcode":"double_xp","amount":3}]}}""",
            ["rules.json", "id 1", "double_xp", "single_daub"] },
        { "versions.json", """{"minimum":"0.0.1","released":"one","allowed":"99.0.0"}""", ["versions.json", "released", "\"one\""] },
        { "settings.json", """{"gameConfig":{"HTTP_SERVER":["a"]},"mobileSettings":{}}""", ["settings.json", "HTTP_SERVER", "[\"a\"]"] },
        { "settings.json", """{"gameConfig":{},"mobileSettings":{"android":{"DEPOSITS_PREFIX":7}}}""", ["settings.json", "android.DEPOSITS_PREFIX", "7"] },
        { "rooms.json", """[1,2]""", ["rooms.json", "object"] },
        { "levels.json", """{"1":""", ["levels.json", "not JSON"] },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public async Task A_bad_profile_file_stops_the_start_and_says_where(string file, string content, string[] said)
    {
        File.WriteAllText(Path.Combine(_root, "profiles", "broken", file), content);

        // ThrowsAsync accepts exactly this exception type, so a general JSON or file error that
        // escapes the server fails the test.
        var refusal = await Assert.ThrowsAsync<CatalogueException>(() => LocalServerHost.StartAsync(Options("broken")));

        foreach (var part in said)
            Assert.Contains(part, refusal.Message);
        Assert.False(File.Exists(_database));
    }

    [Fact]
    public async Task A_profile_file_that_cannot_be_read_stops_the_start_and_says_where()
    {
        // A link to nothing: listed as a file, it cannot be opened.
        File.CreateSymbolicLink(Path.Combine(_root, "profiles", "broken", "levels.json"), Path.Combine(_root, "nowhere.json"));

        var refusal = await Assert.ThrowsAsync<CatalogueException>(() => LocalServerHost.StartAsync(Options("broken")));

        Assert.Contains("levels.json: cannot be read", refusal.Message);
        Assert.False(File.Exists(_database));
    }

    /// <summary>
    /// Seen from the profiles folder, "../catalog" leads to a folder that does exist, so checking
    /// for existence alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("no-such-profile")]
    [InlineData("../catalog")]
    public async Task An_unknown_profile_stops_the_start(string profile)
    {
        await Assert.ThrowsAsync<CatalogueException>(() => LocalServerHost.StartAsync(Options(profile)));
    }

    [Fact]
    public async Task A_profile_file_replaces_the_catalogue_file_of_its_name()
    {
        // The profile is called "broken", but this file is valid. Its three values must come back
        // unchanged from the running server.
        File.WriteAllText(Path.Combine(_root, "profiles", "broken", "versions.json"), """{"minimum":"1.2","released":"1.3.0","allowed":"2.0"}""");
        await using var host = await LocalServerHost.StartAsync(Options("broken"));
        using var http = new HttpClient { BaseAddress = host.BaseAddress };

        using var response = await http.PostAsync("/quellmark/api.setup.php",
            new FormUrlEncodedContent(TestServer.Fields("getClientVersions", ("decode", "true"))));

        Assert.Equal("""{"VERSIONS_INFO":{"minimum":"1.2","released":"1.3.0","allowed":"2.0"}}""", await response.Content.ReadAsStringAsync());
        // SQLite keeps pooled connections open after use, and on Windows an open database file
        // would make the folder's deletion in Dispose fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so the test that gets an answer takes its address
    /// from the started host.
    /// </summary>
    LocalServerOptions Options(string profile) => new()
    {
        Port = 0,
        DatabasePath = _database,
        DataRoot = _root,
        Profile = profile,
    };
}
