/*
 * Runs the real server host inside the test process on a temporary database and wraps its HTTP
 * routes in helpers. StartAsync is the way to get an instance: it makes the folder and the
 * options, then starts the host and a client for its address. The helpers build form fields in a
 * fixed order, post them and parse the answer; the key from GuestAsync is what the game, general
 * and nations calls send as "ak". Restarts replace Host and Http but reuse Options, so the
 * database, clock and log carry over. DisposeAsync stops the host and removes the folder.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Tests;

/// <summary>A real server on a free loopback port with a fresh database, and a client that speaks its wire format.</summary>
public sealed class TestServer : IAsyncDisposable
{
    readonly string _folder;

    TestServer(string folder, LocalServerOptions options, LocalServerHost host)
    {
        _folder = folder;
        Options = options;
        Host = host;
        Http = new HttpClient { BaseAddress = host.BaseAddress };
    }

    public LocalServerOptions Options { get; private set; }

    public LocalServerHost Host { get; private set; }

    /// <summary>
    /// Replaced together with Host on a restart, since port 0 can bring a new address. A reference
    /// kept across a restart is a disposed client.
    /// </summary>
    public HttpClient Http { get; private set; }

    /// <summary>The request log, with every line of the requests answered so far.</summary>
    public StringWriter Log
    {
        get
        {
            // Brings lines the host still holds into the writer before a test reads it. The cast
            // relies on StartAsync having put a StringWriter in the options.
            Host.FlushLog();
            return (StringWriter)Options.Log!;
        }
    }

    public static async Task<TestServer> StartAsync(string profile = "e2e", string? dataRoot = null)
    {
        var folder = Directory.CreateTempSubdirectory("localserver-tests-").FullName;
        // Port 0 lets the system pick a free port, so the address has to be read from the host
        // after the start. Time stands at TestClock.T0 until a test moves it.
        var options = new LocalServerOptions
        {
            Port = 0,
            DatabasePath = Path.Combine(folder, "server.db"),
            Profile = profile,
            DevControl = true,
            Clock = new TestClock(),
            Log = new StringWriter(),
            DataRoot = dataRoot ?? Path.Combine(AppContext.BaseDirectory, "Data"),
        };
        return new TestServer(folder, options, await LocalServerHost.StartAsync(options));
    }

    /// <summary>Stops the server and starts it again on the same database, as a restart would.</summary>
    public async Task RestartAsync()
    {
        // The client goes first, dropping its kept-alive connections before the host shuts down.
        Http.Dispose();
        await Host.DisposeAsync();
        Host = await LocalServerHost.StartAsync(Options);
        Http = new HttpClient { BaseAddress = Host.BaseAddress };
    }

    /// <summary>The common fields in the client's order, then the action's own, then the key.</summary>
    public static List<KeyValuePair<string, string>> Fields(string action, params (string Name, string Value)[] own)
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("v", "0.0.1"), new("network", "gst"), new("lang", "en"), new("vendor", "android"),
            new("cpv", "2"), new("action", action), new("adid", ""), new("json", "1"),
        };
        foreach (var (name, value) in own)
        {
            // An own field with a common name replaces the value in place and keeps the order:
            // ("lang", "de") changes the third field, while an unknown name is appended. If a name
            // is given twice, the last value stays.
            var at = fields.FindIndex(f => f.Key == name);
            if (at >= 0)
                fields[at] = new(name, value);
            else
                fields.Add(new(name, value));
        }
        return fields;
    }

    public async Task<string> PostAsync(string script, IEnumerable<KeyValuePair<string, string>> fields)
    {
        using var response = await Http.PostAsync("/quellmark/" + script, new FormUrlEncodedContent(fields));
        // Refused actions also arrive with status 200; their error code is inside the JSON body,
        // so callers must check the parsed answer.
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Sends no "ak", because this is the script a device gets its key from.
    /// </summary>
    public async Task<JsonObject> SetupAsync(string action, params (string Name, string Value)[] own) =>
        Parse(await PostAsync("api.setup.php", Fields(action, [.. own, ("decode", "true")])));

    /// <summary>
    /// The key is added after the action's own fields, so it also overrides an "ak" passed among
    /// them.
    /// </summary>
    public async Task<JsonObject> GameAsync(string action, string key, params (string Name, string Value)[] own) =>
        Parse(await PostAsync("api.game.php", Fields(action, [.. own, ("ak", key)])));

    public async Task<JsonObject> GeneralAsync(string action, string key, params (string Name, string Value)[] own) =>
        Parse(await PostAsync("api.general.php", Fields(action, [.. own, ("ak", key)])));

    /// <summary>A nations action as the client posts it: the id, the sig and "json", the action's own fields, then the key.</summary>
    public Task<HttpResponseMessage> NationsPostAsync(string action, string eid, string? key, params (string Name, string Value)[] own)
    {
        var fields = new List<KeyValuePair<string, string>> { new("eid", eid), new("sig", "KQ"), new("json", "true") };
        // Unlike in Fields, a name that is already present is not replaced but sent a second time.
        fields.AddRange(own.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        // A null key leaves the field out altogether, which is not the same request as one with an
        // empty key.
        if (key is not null)
            fields.Add(new("ak", key));
        return Http.PostAsync("/nations/" + action, new FormUrlEncodedContent(fields));
    }

    /// <summary>
    /// For answers expected to be 200; use NationsPostAsync to look at another status.
    /// </summary>
    public async Task<JsonObject> NationsAsync(string action, string eid, string? key, params (string Name, string Value)[] own)
    {
        using var response = await NationsPostAsync(action, eid, key, own);
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        return Parse(await response.Content.ReadAsStringAsync());
    }

    /// <summary>The fields of a player's own board of the day.</summary>
    public static (string Name, string Value)[] TodayBoard { get; } =
        [("rateBy", "world"), ("period", "today"), ("subtype", "xp"), ("country", "WDW"), ("level", "1"), ("start", "-1")];

    /// <summary>Signs a device in as a guest and returns its auth key.</summary>
    public async Task<string> GuestAsync(string gid)
    {
        // The account id is the device id plus "|gst": "device-T" becomes "device-T|gst", the form
        // AccountAsync and PublicId take.
        var auth = await SetupAsync("loadUserAuthData", ("eid", gid + "|gst"), ("gid", gid));
        return auth["authKey"]!.GetValue<string>();
    }

    /// <summary>The fake social network's login dialog, with its outcome chosen.</summary>
    public Task<JsonObject> SocialLoginAsync(string userId, string permissions, string outcome = "ok") =>
        SocialPostAsync("login", ("user_id", userId), ("permissions", permissions), ("outcome", outcome));

    /// <summary>
    /// The status is not checked, so a test can read the body of a refused login too.
    /// SocialGetAsync, by contrast, throws on an error status.
    /// </summary>
    public async Task<JsonObject> SocialPostAsync(string path, params (string Name, string Value)[] fields)
    {
        using var response = await Http.PostAsync("/social/v1/" + path, new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))));
        return Parse(await response.Content.ReadAsStringAsync());
    }

    public async Task<JsonObject> SocialGetAsync(string path, params (string Name, string Value)[] query) =>
        Parse(await Http.GetStringAsync("/social/v1/" + path + "?" + string.Join('&', query.Select(q => q.Name + "=" + Uri.EscapeDataString(q.Value)))));

    /// <summary>A live token of the social user.</summary>
    public async Task<string> SocialTokenAsync(string userId) =>
        (await SocialLoginAsync(userId, "public_profile,user_friends"))["access_token"]!.GetValue<string>();

    public async Task<JsonObject> AccountAsync(string eid) =>
        Parse(await Http.GetStringAsync("/_dev/accounts/" + Uri.EscapeDataString(eid)));

    /// <summary>The id other players are shown of the guest, as the database holds it.</summary>
    public string PublicId(string eid)
    {
        // Reads the database file directly, beside the running server. A missing account or a null
        // column gives an empty string.
        using var db = new LocalServer.Storage.DbSession(new LocalServer.Storage.ServerDatabase(Options.DatabasePath));
        return db.Scalar("SELECT public_id FROM accounts WHERE eid = $e;", ("$e", eid)) as string ?? "";
    }

    public async Task<JsonArray> JournalAsync() => (JsonArray)JsonNode.Parse(await Http.GetStringAsync("/_dev/requests"))!;

    public async Task<int> AddFaultAsync(JsonObject rule)
    {
        using var response = await Http.PostAsJsonAsync("/_dev/faults", rule);
        // Throws if the rule is rejected, so that a test does not carry on without its fault in
        // place.
        response.EnsureSuccessStatusCode();
        return Parse(await response.Content.ReadAsStringAsync())["id"]!.GetValue<int>();
    }

    /// <summary>
    /// Text whose root is an array or a plain value fails the cast, and with it the test.
    /// </summary>
    public static JsonObject Parse(string text) => (JsonObject)JsonNode.Parse(text)!;

    public static string Pack(JsonNode document) => Compressed.Pack(document);

    /// <summary>Stops the server, does <paramref name="whileDown"/> to its database file, and starts it again.</summary>
    public Task RestartAsync(Action<string> whileDown) => RestartAsync(path =>
    {
        // The returned task makes this lambda bind to the Func overload; without it the lambda
        // would be an Action and the method would call itself without end.
        whileDown(path);
        return Task.CompletedTask;
    });

    /// <inheritdoc cref="RestartAsync(Action{string})"/>
    public async Task RestartAsync(Func<string, Task> whileDown)
    {
        Http.Dispose();
        await Host.DisposeAsync();
        // Pooled connections keep the file open after the host is gone; they must be closed before
        // whileDown can replace or delete it.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        await whileDown(Options.DatabasePath);
        Host = await LocalServerHost.StartAsync(Options);
        Http = new HttpClient { BaseAddress = Host.BaseAddress };
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Host.DisposeAsync();
        // Without this, the pool could still hold server.db open and the folder could not be
        // deleted on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
