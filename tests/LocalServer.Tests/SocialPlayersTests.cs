/*
 * Starts the server with the "default" profile, in which the social players already own game
 * accounts, and follows their gifts into a test user's inbox. SignInAsync turns a device's guest
 * into the social account and hands back the key that the inbox reads and sends need.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>On a fresh database the catalogue's social players have game accounts and their gifts wait, once.</summary>
public sealed class SocialPlayersTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync("default");

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The guest is created first, since changeNetwork needs a guest's key; callers must go on with
    /// the key from its answer.
    /// </summary>
    async Task<string> SignInAsync(string socialId)
    {
        var gid = "device-" + socialId;
        var token = await _server.SocialTokenAsync(socialId);
        var changed = await _server.SetupAsync("changeNetwork", ("eid", socialId + "|fb"), ("ak", await _server.GuestAsync(gid)), ("gid", gid), ("external_data", token));
        return changed["userAuthData"]!["authKey"]!.GetValue<string>();
    }

    /// <summary>
    /// Reduces each message to its currency and sender, in the order of the answer.
    /// </summary>
    async Task<List<(string Currency, string From)>> InboxAsync(string key) =>
        [.. (await _server.GameAsync("get_messages", key)).Select(entry => (entry.Value!["actions"]!["currency"]!.GetValue<string>(), entry.Value!["from"]!.GetValue<string>()))];

    [Fact]
    public async Task The_friends_of_the_test_user_play_already_and_their_gifts_wait_in_its_inbox_once()
    {
        var friend = await _server.AccountAsync("2001|fb");
        Assert.Equal(("fb", "Ava"), (friend["network"]!.GetValue<string>(), friend["firstName"]!.GetValue<string>()));

        var key = await SignInAsync("1000");

        Assert.Equal([("credits", "2001|fb"), ("boosters", "2002|fb")], await InboxAsync(key));
        // The message travels as JSON text inside a form field, and the recipients as one
        // comma-separated list.
        var sent = await _server.GameAsync("send_message", key, ("to", "2001|fb,2003|fb"),
            ("message", new JsonObject { ["code"] = "gift", ["actions"] = new JsonObject { ["currency"] = "credits" } }.ToJsonString()));
        Assert.Equal("""{"2001|fb":true,"2003|fb":true}""", sent.ToJsonString());

        await _server.RestartAsync();
        // Two again after the restart: the gifts are neither lost nor seeded a second time. The
        // key from before the restart still opens the inbox.
        Assert.Equal(2, (await InboxAsync(key)).Count);
    }
}
