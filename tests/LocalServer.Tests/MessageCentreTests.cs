/*
 * Sends gifts and help requests between signed-in social users of a test server and checks what
 * arrives, what is refused and what a claim pays. SocialAsync signs a user in and returns the key
 * that the other helpers need, and only a user who has been through it has a game account.
 * SendAsync and InboxAsync then act for whichever key they are given. The daily and 12-hour limits
 * follow the server's test clock, so the tests move Clock forward and the order of sends, claims
 * and moves is part of what they check.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// Gifts and help requests between social friends, the inbox, and the claim: a sender reaches only friends with game
/// accounts, once a day; a gift is one unit whatever its record says; a kind is claimed once every 12 hours.
/// </summary>
public sealed class MessageCentreTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    TestClock Clock => (TestClock)_server.Options.Clock!;

    /// <summary>A device signed in as that social user, with a proven key.</summary>
    async Task<string> SocialAsync(string socialId)
    {
        var gid = "device-" + socialId;
        var token = await _server.SocialTokenAsync(socialId);
        // The device starts as a guest, and changeNetwork exchanges the guest's key for the social
        // account's key.
        var changed = await _server.SetupAsync("changeNetwork", ("eid", socialId + "|fb"), ("ak", await _server.GuestAsync(gid)), ("gid", gid), ("external_data", token));
        var key = changed["userAuthData"]!["authKey"]!.GetValue<string>();
        // The answer is not used. The request is sent for its effect: it presents the new key
        // together with the social token, after which the key is ready for use.
        await _server.SetupAsync("getUserData", ("eid", socialId + "|fb"), ("ak", key), ("gid", gid), ("external_data", token));
        return key;
    }

    /// <summary>
    /// The kind of message goes out in code, while type is sent as null; in the inbox the kind
    /// comes back in type. The amount is text on both sides.
    /// </summary>
    static string Record(string code, string currency, string amount = "1") => new JsonObject
    {
        ["id"] = 0,
        ["code"] = code,
        ["type"] = null,
        ["actions"] = new JsonObject { ["amount"] = amount, ["currency"] = currency },
    }.ToJsonString();

    Task<JsonObject> SendAsync(string key, string to, string record) => _server.GameAsync("send_message", key, ("to", to), ("message", record));

    /// <summary>
    /// The answer is an object with one property per message, so the entries are unpacked into a
    /// list in the order the server wrote them.
    /// </summary>
    async Task<List<JsonObject>> InboxAsync(string key) =>
        [.. (await _server.GameAsync("get_messages", key)).Select(entry => (JsonObject)entry.Value!)];

    /// <summary>
    /// On success these actions answer with the bare message id, so the text is returned as it is;
    /// a test that expects a refusal parses it itself.
    /// </summary>
    Task<string> RawAsync(string action, string key, string id) =>
        _server.PostAsync("api.game.php", TestServer.Fields(action, ("message_id", id), ("ak", key)));

    [Fact]
    public async Task A_gift_reaches_each_friend_with_a_game_account_once_a_day_as_one_unit()
    {
        // The friend signs in before anything is sent, because a gift to someone without a game
        // account is not delivered.
        var friend = await SocialAsync("2001");
        var sender = await SocialAsync("1000");
        var guest = await _server.GuestAsync("device-guest");

        // One request with three recipients, answered for each separately. The amount of 500 is
        // there to show that the inbox still holds "1".
        var first = await SendAsync(sender, "2001|fb,2002|fb,1001|fb", Record("gift", "credits", amount: "500"));
        var again = await SendAsync(sender, "2001|fb", Record("gift", "credits"));
        var help = await SendAsync(sender, "2001|fb", Record("help_request", "boosters"));
        var plain = await SendAsync(sender, "2001|fb", Record("message", "credits"));
        var fromGuest = await SendAsync(guest, "2001|fb", Record("gift", "credits"));
        Clock.Advance(TimeSpan.FromDays(1));
        var nextDay = await SendAsync(sender, "2001|fb", Record("gift", "boosters"));

        // 2002 has no game account and 1001 is no friend of 1000.
        Assert.Equal("""{"2001|fb":true,"2002|fb":false,"1001|fb":false}""", first.ToJsonString());
        // In order: a second gift on the same day is refused, a help request has its own daily
        // turn, the kind "message" is not accepted, a guest is not a friend, and a day later a
        // gift may go again.
        Assert.Equal([false, true, false, false, true], new[] { again, help, plain, fromGuest, nextDay }.Select(a => a["2001|fb"]!.GetValue<bool>()));
        Assert.Equal("{}", (await SendAsync(sender, "", Record("gift", "credits"))).ToJsonString());
        var inbox = await InboxAsync(friend);
        // Only the three accepted sends are in the inbox, oldest first.
        Assert.Equal([("gift", "credits"), ("help_request", "boosters"), ("gift", "boosters")],
            inbox.Select(m => (m["type"]!.GetValue<string>(), m["actions"]!["currency"]!.GetValue<string>())));
        Assert.All(inbox, m => Assert.Equal(("1", "1000|fb"), (m["actions"]!["amount"]!.GetValue<string>(), m["from"]!.GetValue<string>())));
        Assert.Equal(TestClock.T0, inbox[0]["SendTime"]!.GetValue<long>());
        Assert.Empty(await InboxAsync(sender));
    }

    [Fact]
    public async Task Each_kind_of_gift_is_claimed_at_most_once_every_12_hours_and_a_claim_with_nothing_ready_is_refused()
    {
        var friend = await SocialAsync("2001");
        var sender = await SocialAsync("1000");
        var before = (await _server.AccountAsync("2001|fb"))["credits"]!.GetValue<long>();
        await SendAsync(sender, "2001|fb", Record("gift", "credits"));
        // Counted from the first gift: claim at hour 20, second gift and early claim at 25, next
        // claim at 32, booster gift at 56. The second gift thus falls on a new day, yet only 5
        // hours after the first claim.
        Clock.Advance(TimeSpan.FromHours(20));

        var claimed = await _server.GameAsync("claim_gifts", friend, ("type", "3"));
        var repeated = await _server.GameAsync("claim_gifts", friend, ("type", "3"));
        Clock.Advance(TimeSpan.FromHours(5));
        await SendAsync(sender, "2001|fb", Record("gift", "credits"));
        var tooSoon = await _server.GameAsync("claim_gifts", friend, ("type", "1"));
        Clock.Advance(TimeSpan.FromHours(7));
        // This is exactly 12 hours after the claim at hour 20, so the limit itself already counts
        // as ready.
        var ready = await _server.GameAsync("claim_gifts", friend, ("type", "3"));
        Clock.Advance(TimeSpan.FromDays(1));
        await SendAsync(sender, "2001|fb", Record("gift", "boosters"));
        // Only a booster gift is waiting now, so this claim is refused for lack of a gift and not
        // for being early; the claim with type 2 then pays it.
        var credited = await _server.GameAsync("claim_gifts", friend, ("type", "1"));
        var boosters = await _server.GameAsync("claim_gifts", friend, ("type", "2"));

        // Besides userBalance, the answer has one property per claimed gift, named by its id.
        // Single therefore also proves that just one gift was claimed.
        var giftId = claimed.Select(e => e.Key).Single(k => k != "userBalance");
        Assert.True(claimed[giftId]!.GetValue<bool>());
        Assert.Equal(before + 1, claimed["userBalance"]!["credits"]!.GetValue<long>());
        // A repeat at once is the client's retry: it gets the same answer and no second credit.
        Assert.Equal(claimed.ToJsonString(), repeated.ToJsonString());
        Assert.Equal(["0040", "0040"], new[] { tooSoon, credited }.Select(Envelope.CodeOf));
        // The count of 2 is one gift id plus userBalance, and the balance is now two credits above
        // the start, one for each credit gift.
        Assert.Equal((2, before + 2), (ready.Count, ready["userBalance"]!["credits"]!.GetValue<long>()));
        Assert.Equal(before + 2, boosters["userBalance"]!["credits"]!.GetValue<long>());
        // An item the player does not own may be missing from the balance, which counts as 0 here.
        var singleDaubs = claimed["userBalance"]!["items"]!["1"]?["amount"]?.GetValue<long>() ?? 0;
        Assert.Equal(singleDaubs + 1, boosters["userBalance"]!["items"]!["1"]!["amount"]!.GetValue<long>());
        Assert.Empty(await InboxAsync(friend));
        var ledger = (await _server.AccountAsync("2001|fb"))["ledger"]!.AsArray();
        // The three claims that paid something are in the ledger; the repeat and the two refusals
        // left no entry.
        Assert.Equal(3, ledger.Count(entry => entry!["kind"]!.GetValue<string>() == "claim_gifts"));
    }

    [Fact]
    public async Task A_friend_s_record_says_whether_a_gift_or_a_help_request_may_still_go_today_and_strangers_are_left_out()
    {
        await SocialAsync("2001");
        // This user gets a game account too, so being left out of the answer can only come from
        // not being a friend.
        await SocialAsync("1001");
        var sender = await SocialAsync("1000");
        await SendAsync(sender, "2001|fb", Record("gift", "credits"));

        var info = await _server.GameAsync("getFriendsInfo", sender, ("ids", "2001|fb,1001|fb,2002|fb"));

        var friends = info["friends"]!.AsObject();
        Assert.Equal(["2001|fb"], friends.Select(f => f.Key));
        // The gift sent above used up today's turn, so gift is 0, while helpRequest is still 1:
        // the two kinds are counted apart.
        Assert.Equal((0, 1, "Ava"), (friends["2001|fb"]!["gift"]!.GetValue<int>(), friends["2001|fb"]!["helpRequest"]!.GetValue<int>(),
            friends["2001|fb"]!["firstName"]!.GetValue<string>()));
        Assert.Null(friends["2001|fb"]!["authKey"]);
    }

    [Fact]
    public async Task Messages_are_read_handled_and_dismissed_only_by_their_owner_and_only_removable_ones_are_dismissed()
    {
        var friend = await SocialAsync("2001");
        var sender = await SocialAsync("1000");
        await SendAsync(sender, "2001|fb", Record("gift", "credits"));
        await SendAsync(sender, "2001|fb", Record("help_request", "credits"));
        // The ids follow the order of sending: ids[0] is the gift and ids[1] the help request.
        // They are kept as text for use in form fields and as property names.
        var ids = (await InboxAsync(friend)).Select(m => m["id"]!.GetValue<long>().ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();

        // Having sent the message gives no right to it: the sender gets the same code as the
        // friend does below for trying to dismiss a gift.
        Assert.Equal("0040", Envelope.CodeOf(TestServer.Parse(await RawAsync("read_message", sender, ids[0]))));
        Assert.Equal(ids[0], await RawAsync("read_message", friend, ids[0]));
        Assert.Equal("0040", Envelope.CodeOf(TestServer.Parse(await RawAsync("ignore_message", friend, ids[0]))));
        Assert.Equal(ids[1], await RawAsync("handle_message", friend, ids[1]));
        var many = await _server.GameAsync("handle_messages", friend, ("message_ids", ids[0] + "," + ids[1]));

        // The gift was only read and its dismissal refused, so it can still be handled; the help
        // request was handled a moment ago, so its second turn is false.
        Assert.Equal(new JsonObject { [ids[0]] = true, [ids[1]] = false }.ToJsonString(), many.ToJsonString());
        Assert.Empty(await InboxAsync(friend));
    }
}
