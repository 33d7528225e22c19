/*
 * Runs a real local server on a temporary database, sends it what the client's own signing,
 * packing and address code produces, and then reads the stored rows with SQL. InitializeAsync
 * starts the server and an HTTPS client that accepts its certificate; Send posts a packed event
 * and Scalar looks up the result. A test instance has its own folder and server, so row counts
 * start from nothing.
 */
using Engine.Vantorix.Impl;
using Korvane.Analytics;
using LocalServer;
using Microsoft.Data.Sqlite;

namespace Client.Tests.Engine.Vantorix;

/// <summary>What the client sends to the statistics endpoint and the metrics counter, as the local server takes it.</summary>
public sealed class StatisticsServerTests : IAsyncLifetime
{
    /// <summary>
    /// The untampered case holds only while the local server verifies with this same salt.
    /// </summary>
    const string Salt = "local-build-salt";

    readonly string _folder = Directory.CreateTempSubdirectory("statistics-").FullName;
    LocalServerHost? _server;
    HttpClient? _https;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick free ports, so the tests take the addresses from the running
        // server.
        _server = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, HttpsPort = 0, DatabasePath = Path.Combine(_folder, "server.db") });
        var thumbprint = _server.HttpsCertificate!.Thumbprint;
        // Accepts the certificate by comparing its thumbprint with that of the server just
        // started; a connection showing another certificate fails.
        _https = new HttpClient(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, certificate, _, _) => certificate?.Thumbprint == thumbprint });
    }

    public async Task DisposeAsync()
    {
        _https?.Dispose();
        await _server!.DisposeAsync();
        // Pooled SQLite connections can keep the database file open, which may block the folder's
        // deletion, so the pools are emptied after the server stops and before the delete.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(false, "{}", 1L)]
    [InlineData(true, "0040", 0L)]
    public async Task A_statistics_event_is_kept_with_whether_its_signature_held(bool tampered, string answerHolds, long signatureHeld)
    {
        var fields = new Dictionary<string, object?> { ["cid"] = "quellmark-local", ["method"] = "raund.end", ["eid"] = "e1", ["rid"] = null, ["roomId"] = 1, ["cost"] = 4.99f };
        // The signature is computed before sig joins the fields, so it does not cover itself.
        // Changing roomId from 1 to 2 afterwards makes it stale.
        fields["sig"] = VantorixEventSendRequestCommand.Sign(fields, Salt);
        if (tampered)
            fields["roomId"] = 2;

        var answer = await Send(VantorixApiService.Compress(fields));

        Assert.Contains(answerHolds, answer, StringComparison.Ordinal);
        // A tampered event is still stored, with sig_ok 0. The count is checked alongside because
        // Scalar also gives 0 when a query finds no row.
        Assert.Equal((1L, signatureHeld), (Scalar("SELECT count(*) FROM stat_events WHERE method = 'raund.end';"), Scalar("SELECT sig_ok FROM stat_events;")));
    }

    [Fact]
    public async Task The_metrics_counter_counts_escaped_names_by_application_and_event()
    {
        // GetLeftPart drops the path and its slash, leaving scheme, host and port. The ampersand
        // in a&b must be escaped, or the server would cut the event id short at a.
        var url = KorvaneMetricsAnalyticServicePlatform.CounterUrl(_server!.BaseAddress.GetLeftPart(UriPartial.Authority), "Bingo GooglePlay", "a&b");
        Assert.EndsWith("/input?appid=Bingo%20GooglePlay&eventid=a%26b", url, StringComparison.Ordinal);

        using var plain = new HttpClient();
        await plain.GetStringAsync(url);
        await plain.GetStringAsync(url);

        // Two requests add up in one row under the unescaped names.
        Assert.Equal(2L, Scalar("SELECT count FROM metrics_counts WHERE app_id = 'Bingo GooglePlay' AND event_id = 'a&b';"));
    }

    [Fact]
    public async Task The_statistics_endpoint_answers_only_over_https()
    {
        using var plain = new HttpClient();
        // This is the path Send uses over HTTPS; on the plain port it must look as if it did not
        // exist.
        var answer = await plain.PostAsync(new Uri(_server!.BaseAddress, "stat/api"), new FormUrlEncodedContent([new("action", "send")]));

        Assert.Equal(System.Net.HttpStatusCode.NotFound, answer.StatusCode);
    }

    async Task<string> Send(string cmpd)
    {
        var form = new FormUrlEncodedContent([new("action", "send"), new("method", "raund.end"), new("cmpd", cmpd), new("e", "1")]);
        var answer = await _https!.PostAsync(new Uri(_server!.HttpsBaseAddress!, "stat/api"), form);
        return await answer.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Opens its own connection to the server's database file while the server is still running. A
    /// query without rows yields null, which converts to 0.
    /// </summary>
    long Scalar(string sql)
    {
        using var connection = new SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
