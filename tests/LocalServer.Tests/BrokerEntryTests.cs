/*
 * Checks who may enter a room by calling the broker address directly with a key, a device and an
 * "r" value. InitializeAsync makes one guest account with one key; IssueKey adds keys for further
 * devices to that same account through the database. Enter builds the query and supplies a new "r"
 * unless the test passes its own.
 */
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The room host's "enterRoom": the key of the device that asks, a one-time "r", one device per account at a time.</summary>
public sealed class BrokerEntryTests : IAsyncLifetime
{
    const string Gid = "device-E";
    TestServer _server = null!;
    string _key = "";
    int _nonce;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync(Gid);
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    async Task<JsonObject> Enter(string key, string gid, string? nonce = null)
    {
        // The counter moves only when no nonce is given. The first default ends in 1000001, the
        // next in 1000002, so no two calls of a test clash by accident.
        var query = $"pv=2&r={nonce ?? "1766750000" + (1000000 + ++_nonce)}&CSID={key}&udid={gid}&gid={gid}&json=true&hallId=1";
        return TestServer.Parse(await _server.Http.GetStringAsync("/broker/enterRoom?" + query));
    }

    [Fact]
    public async Task The_player_s_own_device_enters_room_1()
    {
        Assert.Equal("""{"roomId":1}""", (await Enter(_key, Gid)).ToJsonString());
    }

    [Fact]
    public async Task A_key_of_no_one_or_another_device_and_a_repeated_r_are_refused()
    {
        var repeated = "17667500001234567";
        // Uses up this "r" so that the last call of the test fails on it alone, its key and device
        // being right.
        await Enter(_key, Gid, repeated);
        // As a device linked to a social account gets one before the network has proven the player.
        var unproven = IssueKey("device-linked", verified: false);

        Assert.Equal("0011", Envelope.CodeOf(await Enter("0123456789abcdef0123456789abcdef", Gid)));
        Assert.Equal("0011", Envelope.CodeOf(await Enter(unproven, "device-linked")));
        // A valid key sent with another device's gid: the key counts only for the device it was
        // issued to.
        Assert.Equal("0011", Envelope.CodeOf(await Enter(_key, "device-F")));
        Assert.Equal("0010", Envelope.CodeOf(await Enter(_key, Gid, repeated)));
    }

    [Fact]
    public async Task A_second_device_of_the_account_within_a_minute_is_a_double_session()
    {
        var secondKey = IssueKey("device-phone");
        await Enter(_key, Gid);

        // Same account, other device, no time passed. The retry 61 seconds later, just over the
        // minute, is let in.
        var second = await Enter(secondKey, "device-phone");
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromSeconds(61));
        var later = await Enter(secondKey, "device-phone");

        Assert.Equal("0111", Envelope.CodeOf(second));
        Assert.Equal(1, later["roomId"]!.GetValue<int>());
    }

    /// <summary>
    /// Gives the guest's account a key for another gid, which is how one account comes to have two
    /// devices. The guest must already exist, or the lookup has no row to read the id from.
    /// </summary>
    string IssueKey(string gid, bool verified = true)
    {
        var database = new ServerDatabase(_server.Options.DatabasePath);
        using var db = new DbSession(database);
        var id = AccountStore.FindByEid(db, Gid + "|gst")!.Long("id");
        var key = AuthKeys.Issue(db, id, gid, verified, _server.Options.Clock.UtcNow.ToUnixTimeSeconds());
        db.Commit();
        return key;
    }
}
