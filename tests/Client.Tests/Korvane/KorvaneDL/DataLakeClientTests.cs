/*
 * Drives the data-lake client end to end: events are recorded, uploaded over HTTPS to a real local
 * server, and then read straight from that server's SQLite file. Start configures the client and
 * UploadAndWait steps the host until the upload ends, so a test decides exactly when a batch
 * leaves. Swapping CollectURL between the live collector and a dead address plays a lost and a
 * regained connection. The client instance and the stored prefs are shared by the whole process,
 * which is why setup and teardown both clear the prefs.
 */
using System.Text.Json.Nodes;
using Client.Tests.Korvane.Fixtures;
using KorvaneDL;
using LocalServer;
using Microsoft.Data.Sqlite;
using Platform.Scenes;
using Platform.Storage;
using Platform.Web;

namespace Client.Tests.Korvane.KorvaneDL;

/// <summary>The data-lake client against the local server's collector, over the server's own HTTPS listener.</summary>
[Collection("Host")]
public sealed class DataLakeClientTests : IDisposable
{
    /// <summary>
    /// Nothing is expected to listen on port 1 of the loopback address, so an upload there fails as
    /// a connection, not as an answer from the collector.
    /// </summary>
    const string DeadCollector = "https://127.0.0.1:1" + LocalServerPaths.Collector;

    readonly TempDataFolder _data = new();
    readonly string _serverFolder = Directory.CreateTempSubdirectory("datalake-").FullName;
    readonly LocalServerHost _server;
    readonly KorvaneHost _host;

    /// <summary>
    /// Port 0 lets the system pick free ports. Task.Run starts the server without the caller's
    /// synchronization context, so blocking on the result cannot deadlock. The certificate is
    /// trusted before a client connects, and the prefs are wiped last so that each test begins as a
    /// first start.
    /// </summary>
    public DataLakeClientTests()
    {
        _server = Task.Run(() => LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, HttpsPort = 0, DatabasePath = Path.Combine(_serverFolder, "server.db") }))
            .GetAwaiter().GetResult();
        HttpTransport.TrustCertificate(_server.HttpsCertificate!.Thumbprint);
        _host = new KorvaneHost(_data.Path);
        _host.Step();
        StoredPrefs.DeleteAll();
    }

    /// <summary>
    /// GetLeftPart keeps scheme, host and port without a trailing slash, and the path constant
    /// brings its own leading one.
    /// </summary>
    string Collector => _server.HttpsBaseAddress!.GetLeftPart(UriPartial.Authority) + LocalServerPaths.Collector;

    /// <summary>
    /// The order matters: the client goes before its prefs and host, and the server stops before
    /// its folder is deleted. Pooled SQLite connections can keep server.db open after they are
    /// disposed, so the pools are cleared before the directory is removed.
    /// </summary>
    public void Dispose()
    {
        if (KDL.Instance is { } client)
            SceneObject.DestroyNow(client.Owner);
        StoredPrefs.DeleteAll();
        _host.Dispose();
        Task.Run(async () => await _server.DisposeAsync()).GetAwaiter().GetResult();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_serverFolder, recursive: true);
        _data.Dispose();
    }

    /// <summary>
    /// The three start events come before the recorded one and numbering runs on across them, 1 to
    /// 4. The first event carries no pr_install_date, while the fourth does.
    /// </summary>
    [Fact]
    public void A_first_start_sends_its_default_events_and_an_upload_leaves_nothing_on_the_device()
    {
        var client = Start(Collector);
        client.RecordEvent("pl_round_start", [new("pr_amount", "0")]);

        UploadAndWait(client);

        var events = ServerEvents();
        Assert.Equal(["newPlayer", "gameStarted", "clientDevice", "pl_round_start"], events.Select(e => e["eventName"]!.GetValue<string>()));
        Assert.Equal([1, 2, 3, 4], events.Select(e => e["eventNumber"]!.GetValue<int>()));
        Assert.All(events, e => Assert.Equal(client.UserID, e["userID"]!.GetValue<string>()));
        Assert.Equal(0d, events[0]["timeSinceFirstSession"]!.GetValue<double>());
        Assert.Null(events[0]["pr_install_date"]);
        Assert.NotNull(events[3]["pr_install_date"]);
        Assert.True(Tracking(client).EventStore.IsEmpty);
    }

    /// <summary>
    /// A refusal is an answer, so the batch is cleared from the store although the server kept
    /// nothing. Only a batch that got no answer, as in the next test, is held for another try.
    /// </summary>
    [Fact]
    public void A_batch_the_collector_rejects_is_dropped()
    {
        var client = Start(Collector, environmentKey: "");

        UploadAndWait(client);

        Assert.Empty(ServerEvents());
        Assert.True(Tracking(client).EventStore.IsEmpty);
    }

    [Fact]
    public void A_batch_that_could_not_be_sent_stays_and_goes_before_the_events_recorded_after_it()
    {
        var client = Start(DeadCollector);
        UploadAndWait(client);
        Assert.False(Tracking(client).EventStore.IsEmpty);
        Assert.Contains(_host.Warnings, line => line.EndsWith("Event upload failed - try again later.", StringComparison.Ordinal));

        // This event goes behind the held batch. The first upload to the live collector therefore
        // delivers only the three start events, and pl_later needs a second upload.
        client.RecordEvent("pl_later");
        client.CollectURL = Collector;
        UploadAndWait(client);
        Assert.Equal(["newPlayer", "gameStarted", "clientDevice"], ServerEvents().Select(e => e["eventName"]!.GetValue<string>()));

        UploadAndWait(client);
        Assert.Equal("pl_later", ServerEvents()[^1]["eventName"]!.GetValue<string>());
    }

    /// <summary>
    /// The order under test is server first, device second: the callback does the wipe and must
    /// already find ForgottenKey set.
    /// </summary>
    [Fact]
    public void Forget_me_deletes_the_players_events_on_the_server_before_the_device_is_wiped()
    {
        var client = Start(Collector);
        UploadAndWait(client);
        var userId = client.UserID!;
        Assert.NotEmpty(ServerEvents());

        var wiped = false;
        client.StartRoutine(client.ForgetMeThenWipe(() =>
        {
            wiped = true;
            Assert.True(StoredPrefs.HasKey(KDL.ForgottenKey));
            StoredPrefs.DeleteAll();
        }));
        _host.RunUntil(() => wiped, 30);

        Assert.Empty(ServerEvents());
        Assert.Equal(1L, Scalar("SELECT count(*) FROM datalake_forget_me WHERE user_id = $u;", userId));
        Assert.False(StoredPrefs.HasKey(KDL.ForgetMeKey));
        // The callback deleted ForgottenKey with the other prefs, yet the running client must
        // still refuse to track, so its delegate is checked after one more event.
        client.RecordEvent("pl_after_forget");
        Assert.IsType<KDLNonTracking>(client.Delegate);
    }

    /// <summary>
    /// The request fails against the dead address, but the wipe goes ahead. Without the kept
    /// request and user id, the next start could not tell the server whose events to delete.
    /// </summary>
    [Fact]
    public void Forget_me_the_collector_did_not_take_is_kept_through_the_wipe_and_sent_at_the_next_start()
    {
        var client = Start(Collector);
        UploadAndWait(client);
        var userId = client.UserID;
        client.CollectURL = DeadCollector;

        var wiped = false;
        client.StartRoutine(client.ForgetMeThenWipe(() =>
        {
            wiped = true;
            StoredPrefs.DeleteAll();
        }));
        _host.RunUntil(() => wiped, 30);
        // The callback has just deleted the stored prefs, so finding both keys here means the
        // client writes them after the callback returns.
        Assert.True(StoredPrefs.HasKey(KDL.ForgetMeKey));
        Assert.Equal(userId, StoredPrefs.GetString(KDL.UserIdKey));
        Assert.NotEmpty(ServerEvents());

        // The old client must be gone before Start asks for KDL.Instance again, or the test would
        // go on with the same one instead of a new start.
        SceneObject.DestroyNow(client.Owner);
        var next = Start(Collector);
        _host.RunUntil(() => StoredPrefs.HasKey(KDL.ForgottenKey), 30);
        next.RecordEvent("pl_not_tracked");

        Assert.IsType<KDLNonTracking>(next.Delegate);
        Assert.Empty(ServerEvents());
        Assert.Equal(1L, Scalar("SELECT count(*) FROM datalake_forget_me WHERE user_id = $u;", userId!));
    }

    /// <summary>
    /// Background upload is switched off before StartSDK, so that no batch leaves unless a test
    /// asks for it and the expected event lists stay exact.
    /// </summary>
    KDL Start(string collectUrl, string environmentKey = "KBNG_dev")
    {
        var client = KDL.Instance!;
        client.Settings.BackgroundEventUpload = false;
        client.StartSDK(new ConfigurationKDL { environmentKeyDev = environmentKey, collectUrl = collectUrl });
        return client;
    }

    /// <summary>
    /// The upload advances only while the host is stepped, so waiting means running it until
    /// IsUploading falls, with 30 as the limit.
    /// </summary>
    void UploadAndWait(KDL client)
    {
        client.Upload();
        _host.RunUntil(() => !client.IsUploading, 30);
    }

    /// <summary>
    /// IsType demands the exact type, so this also fails a test whose client has stopped tracking.
    /// </summary>
    static KDLImpl Tracking(KDL client) => Assert.IsType<KDLImpl>(client.Delegate);

    /// <summary>
    /// Ordering by rowid returns the payloads in the order the server inserted them, which the
    /// sequence checks rely on.
    /// </summary>
    List<JsonObject> ServerEvents()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT payload FROM datalake_events ORDER BY rowid;";
        using var reader = command.ExecuteReader();
        var events = new List<JsonObject>();
        while (reader.Read())
            events.Add((JsonObject)JsonNode.Parse(reader.GetString(0))!);
        return events;
    }

    /// <summary>
    /// SQLite returns count(*) as a 64-bit integer, hence the cast to long. The query must name its
    /// parameter $u.
    /// </summary>
    long Scalar(string sql, string user)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$u", user);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Opens a connection of its own on the server's database file; the caller owns it and has to
    /// dispose it.
    /// </summary>
    SqliteConnection Open()
    {
        var connection = new SqliteConnection("Data Source=" + Path.Combine(_serverFolder, "server.db"));
        connection.Open();
        return connection;
    }

    static class LocalServerPaths
    {
        public const string Collector = "/stat_core/kdlqueue.php";
    }
}
