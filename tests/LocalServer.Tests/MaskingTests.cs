/*
 * Sends requests that carry keys, tokens, packed data and device ids to a running test server,
 * then searches its log and its journal for them. The test framework makes a new instance for each
 * test, so InitializeAsync gives each one its own server and an empty history. The requests must
 * come before the log and the journal are read, as both hold only what has already happened. Where
 * masking leaves a trace, such as *** or a length, the trace is checked too, so simply dropping
 * the field would fail.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>Credentials never reach the log or the journal; packed fields appear by length only; secrets never leave.</summary>
public sealed class MaskingTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Keys_tokens_and_receipts_are_masked_and_packed_fields_logged_by_length()
    {
        var key = await _server.GuestAsync("device-A");
        var packed = TestServer.Pack(new JsonObject { ["device-A|gst"] = new JsonObject { ["user_type"] = "me" } });
        // The made-up tokens share the prefix TOKEN-, so the one search for it below covers them
        // in both requests, whatever field carried them.
        await _server.SetupAsync("getUserData", ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A"), ("external_data", "TOKEN-external"));
        await _server.GameAsync("updateUserData", key, ("p", packed), ("sat", "TOKEN-sat"), ("receipt", "TOKEN-receipt"),
            ("CSID", "TOKEN-csid"), ("access_token", "TOKEN-access"), ("authKey", "TOKEN-authkey"));

        var log = _server.Log.ToString();
        var journal = await _server.JournalAsync();
        // Single throws unless exactly one journal entry has this action, so a second
        // updateUserData request in this test would break the line.
        var update = journal.Single(e => e!["action"]!.GetValue<string>() == "updateUserData")!["fields"]!;

        foreach (var written in new[] { log, journal.ToJsonString() })
        {
            Assert.DoesNotContain(key, written);
            Assert.DoesNotContain("TOKEN-", written);
            Assert.DoesNotContain(packed, written);
        }
        Assert.Contains($"p=<{packed.Length} chars>", log);
        Assert.Contains("ak=***", log);
        Assert.Equal($"<{packed.Length} chars>", update["p"]!.GetValue<string>());
        Assert.Equal("***", update["ak"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_device_id_never_reaches_the_log_or_the_journal_wherever_a_request_carries_it()
    {
        const string Device = "5f0c2a9e8d7b6a5f4e3d2c1b0a998877";
        const string Guest = Device + "|gst";
        var key = await _server.GuestAsync(Device);
        await _server.SetupAsync("getUserData", ("eid", Guest), ("ak", key), ("gid", Device));
        await _server.GameAsync("getUsersData", key, ("users", "u1," + Guest));
        // Here the id sits inside the JSON text of edata, where masking chosen by field name would
        // miss it.
        await _server.GameAsync("requestStartRound", key, ("edata", $$"""{"note":"{{Guest}}","udid":"{{Device}}"}"""), ("eid", Guest), ("gid", Device));
        await _server.NationsAsync("getAwards", Guest, key);
        // The chat request carries the same key and id under other field names, and the GET below
        // carries them in its query string.
        await _server.Http.PostAsync("/chat/", new FormUrlEncodedContent(
            [new("act", "getMessages"), new("authKey", key), new("idExternal", Guest), new("network", "gst")]));
        await _server.Http.GetAsync($"/broker/enterRoom?pv=1&r=1&CSID={key}&udid={Device}&gid={Device}&json=true&hallId=1");

        var journal = (await _server.JournalAsync()).ToJsonString();
        foreach (var written in new[] { _server.Log.ToString(), journal })
            Assert.DoesNotContain(Device, written, StringComparison.Ordinal);
        // Only the part before the bar is hidden: the list "u1," plus the guest id is logged as
        // "u1,***|gst", with u1 left whole.
        Assert.Contains("eid=***|gst", _server.Log.ToString());
        Assert.Contains("users=u1,***|gst", _server.Log.ToString());
    }

    [Fact]
    public async Task Secrets_made_at_the_first_start_stay_the_same_and_never_leave_the_server()
    {
        var before = Secrets();
        var key = await _server.GuestAsync("device-A");
        var answers = await _server.PostAsync("api.setup.php", TestServer.Fields("getGameData", ("decode", "true")))
            + await _server.PostAsync("api.setup.php", TestServer.Fields("getUserData", ("decode", "true"), ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A")));
        await _server.RestartAsync();

        // The count guards the loop below, which would check nothing and pass on an empty list.
        Assert.Equal(3, before.Count);
        Assert.Equal(before, Secrets());
        foreach (var secret in before)
        {
            Assert.DoesNotContain(secret, answers, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain(secret, _server.Log.ToString(), StringComparison.OrdinalIgnoreCase);
        }
    }

    List<string> Secrets()
    {
        // Without pooling, disposing the connection closes the database file at once, so no handle
        // is left open when the server restarts.
        using var connection = new SqliteConnection($"Data Source={_server.Options.DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The fixed order lets the lists read before and after the restart be compared item by
        // item.
        command.CommandText = "SELECT value FROM server_secrets ORDER BY name;";
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }
}
