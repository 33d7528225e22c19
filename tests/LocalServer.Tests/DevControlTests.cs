/*
 * Starts real servers and drives them over HTTP, once with default options and once through the
 * shared test server. The first test expects 404 from the control routes; the second changes the
 * clock and an account, then checks the effects through game answers, the account's ledger and the
 * request journal.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The /_dev routes: present only when enabled, and what the clock, account and journal controls do.</summary>
public sealed class DevControlTests
{
    [Fact]
    public async Task Without_dev_control_the_routes_do_not_exist()
    {
        var folder = Directory.CreateTempSubdirectory("localserver-nodev-").FullName;
        await using (var host = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(folder, "s.db") }))
        {
            using var http = new HttpClient { BaseAddress = host.BaseAddress };
            foreach (var path in new[] { "/_dev/requests", "/_dev/faults", "/_dev/accounts/x%7Cgst" })
                Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
            Assert.Equal(HttpStatusCode.NotFound, (await http.PostAsync("/_dev/clock", JsonContent.Create(new { advanceSeconds = 5 }))).StatusCode);
        }
        // Pooled SQLite connections can hold the database file open after the host is disposed,
        // which would make deleting the folder fail on Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task The_clock_account_and_journal_controls_steer_the_server()
    {
        await using var server = await TestServer.StartAsync();
        await server.GuestAsync("device-A");

        // 72000 seconds is twenty hours; the exact comparison with T0 + 72000 below needs a clock
        // that does not run on by itself.
        await server.Http.PostAsJsonAsync("/_dev/clock", new { advanceSeconds = 72000 });
        var time = (await server.SetupAsync("getGameData"))["gameConfig"]!["SERVER_TIME"]!.GetValue<long>();
        await server.Http.PostAsJsonAsync("/_dev/accounts/device-A%7Cgst", new { credits = 7, items = new Dictionary<string, int> { ["1"] = 9 } });
        var account = await server.AccountAsync("device-A|gst");
        // Clears what the calls above journaled, so the empty journal below also shows that
        // neither this request nor the reading is recorded.
        await server.Http.DeleteAsync("/_dev/requests");

        Assert.Equal(TestClock.T0 + 72000, time);
        Assert.Equal(7, account["credits"]!.GetValue<long>());
        Assert.Equal(9, account["items"]!["1"]!.GetValue<long>());
        Assert.Equal(["new_account", "dev"], account["ledger"]!.AsArray().Select(e => e!["kind"]!.GetValue<string>()));
        // Setting credits is booked as a difference: 7 - 500 starting credits = -493.
        Assert.Equal(-493, account["ledger"]![1]!["deltaCredits"]!.GetValue<long>());
        Assert.Empty(await server.JournalAsync());
        Assert.Equal(HttpStatusCode.NotFound, (await server.Http.GetAsync("/_dev/accounts/nobody%7Cgst")).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await server.Http.PostAsJsonAsync("/_dev/restart", new { downMs = 10 })).StatusCode);
    }
}
