/*
 * Checks the life of an auth key: issuing, revoking, sharing one database between two servers,
 * surviving a restart and being stored as a hash. GuestAsync authorises a device and returns its
 * key, and a harmless loadPromos call then shows whether a key is accepted. A null envelope code
 * means accepted; a refused key gives the message Invalid auth key.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>Keys: issued per device, rotated at each authorisation, stored only as hashes, kept across restarts.</summary>
public sealed class AuthKeyTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task A_new_authorisation_revokes_the_device_s_earlier_key_and_leaves_other_devices_alone()
    {
        var first = await _server.GuestAsync("device-A");
        var other = await _server.GuestAsync("device-B");
        // The first key is shown to work beforehand, so its later refusal can be put down to the
        // second authorisation.
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", first)));
        var second = await _server.GuestAsync("device-A");

        Assert.Matches("^[0-9a-f]{32}$", second);
        Assert.NotEqual(first, second);
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", first)));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", second)));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", other)));
    }

    /// <summary>Two games started on one data folder run two servers on one file: a key one revokes, the other refuses too.</summary>
    [Fact]
    public async Task A_key_revoked_by_another_server_on_the_same_file_is_refused()
    {
        var first = await _server.GuestAsync("device-A");
        // Starting from the same options gives the second server the same database file.
        await using var other = await LocalServerHost.StartAsync(_server.Options);
        using var http = new HttpClient { BaseAddress = other.BaseAddress };
        async Task<JsonObject> PromosThroughOther(string key)
        {
            using var response = await http.PostAsync("/quellmark/api.game.php", new FormUrlEncodedContent(TestServer.Fields("loadPromos", ("ak", key))));
            return TestServer.Parse(await response.Content.ReadAsStringAsync());
        }
        // The other server accepts the key once before it is revoked, so an acceptance it merely
        // remembered would be caught below.
        Assert.Null(Envelope.CodeOf(await PromosThroughOther(first)));

        var second = await _server.GuestAsync("device-A");

        Assert.Equal("Invalid auth key", Envelope.MessageOf(await PromosThroughOther(first)));
        Assert.Null(Envelope.CodeOf(await PromosThroughOther(second)));
    }

    [Fact]
    public async Task The_same_device_keeps_its_guest_account_and_its_key_survives_a_restart()
    {
        var key = await _server.GuestAsync("device-A");
        await _server.GameAsync("changeCardsLayout", key, ("changeCardsLayout", "1"));

        await _server.RestartAsync();
        // The key was issued before the restart and is used after it without a new authorisation.
        var player = await _server.SetupAsync("getUserData", ("eid", "device-A|gst"), ("ak", key), ("gid", "device-A"));
        var again = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));

        // Account number 1, both here and after authorising again, shows that no second account
        // was made for the device.
        Assert.Equal(1, player["account"]!["uid"]!.GetValue<long>());
        Assert.Equal(1, player["account"]!["payerCardsLayout"]!.GetValue<int>());
        Assert.Equal("device-A|gst", again["idExternal"]!.GetValue<string>());
        Assert.Equal(1, (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>());
    }

    [Fact]
    public async Task Only_the_hash_of_a_key_is_stored()
    {
        var key = await _server.GuestAsync("device-A");

        using var connection = new SqliteConnection($"Data Source={_server.Options.DatabasePath}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key_hash FROM auth_keys;";
        // One key was issued, so the first row is the one to look at.
        var stored = (string)command.ExecuteScalar()!;

        Assert.NotEqual(key, stored);
        // The stored text has 64 characters, twice the length of the key.
        Assert.Equal(64, stored.Length);
        // SQLite may still hold recent writes in the -wal file, so it is searched too when it
        // exists. Latin1 turns each byte into one character, which lets a binary file be searched
        // for the key as text.
        foreach (var file in new[] { _server.Options.DatabasePath, _server.Options.DatabasePath + "-wal" }.Where(File.Exists))
            Assert.DoesNotContain(key, Encoding.Latin1.GetString(ReadShared(file)));
    }

    static byte[] ReadShared(string path)
    {
        // The server still has the database open for writing, so the file must be opened with
        // write sharing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>
    /// The rows break the id in turn: another device's id, a suffix other than gst, no suffix, a
    /// path in the device id, and an empty device id.
    /// </summary>
    [Theory]
    [InlineData("device-A|gst", "device-B")]
    [InlineData("device-A|fb", "device-A")]
    [InlineData("device-A", "device-A")]
    [InlineData("../x|gst", "../x")]
    [InlineData("|gst", "")]
    public async Task A_guest_is_keyed_on_a_well_formed_device_id_alone(string eid, string gid)
    {
        var answer = await _server.SetupAsync("loadUserAuthData", ("eid", eid), ("gid", gid));

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }
}
