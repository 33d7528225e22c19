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
        await _server.SetupAsync("getUserData", ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A"), ("external_data", "TOKEN-external"));
        await _server.GameAsync("updateUserData", key, ("p", packed), ("sat", "TOKEN-sat"), ("receipt", "TOKEN-receipt"),
            ("CSID", "TOKEN-csid"), ("access_token", "TOKEN-access"), ("authKey", "TOKEN-authkey"));

        var log = _server.Log.ToString();
        var journal = await _server.JournalAsync();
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
    public async Task Secrets_made_at_the_first_start_stay_the_same_and_never_leave_the_server()
    {
        var before = Secrets();
        var key = await _server.GuestAsync("device-A");
        var answers = await _server.PostAsync("api.setup.php", TestServer.Fields("getGameData", ("decode", "true")))
            + await _server.PostAsync("api.setup.php", TestServer.Fields("getUserData", ("decode", "true"), ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A")));
        await _server.RestartAsync();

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
        using var connection = new SqliteConnection($"Data Source={_server.Options.DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM server_secrets ORDER BY name;";
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }
}
