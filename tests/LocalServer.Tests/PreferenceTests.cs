/*
 * Checks that settings, viewed notifications and support requests sent by one guest are stored,
 * filtered or refused as they should be. Each test starts with its own server and a key for that
 * guest; it sends game or support requests, then reads the result back through the account or
 * straight from the database. The database helpers rely on the order in which the guests are
 * created, because they name accounts by number.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The settings kept on the account, the notifications and the support request.</summary>
public sealed class PreferenceTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        // The first account on the new server, so it has id 1, which AddNotifications writes into
        // its rows.
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Changed_settings_come_back_with_the_account()
    {
        await _server.GameAsync("changeSoundLevel", _key, ("level", """{"sounds":40,"music":60,"voice":0}"""));
        await _server.GameAsync("changeCardsLayout", _key, ("changeCardsLayout", "FourCards"));
        await _server.GameAsync("changeAutoUseBoosters", _key, ("changeAutoUseBoosters", "1"));
        await _server.GameAsync("setChatFont", _key, ("chatFont", "1"));

        var account = await Account();

        // The level was sent as sounds, music, voice and comes back as a string in another order,
        // so the server writes its own text instead of echoing the input.
        Assert.Equal("""{"music":60,"sounds":40,"voice":0}""", account["soundLevel"]!.GetValue<string>());
        // The layout goes in by name and comes back as a number: FourCards is 1.
        Assert.Equal(1, account["payerCardsLayout"]!.GetValue<int>());
        Assert.Equal(1, account["autoUseBoosters"]!.GetValue<int>());
        Assert.Equal(1, account["chatFont"]!.GetValue<int>());
    }

    /// <summary>
    /// Each row breaks one rule: a level above 100, a missing voice, an array in place of an
    /// object, a word in place of a flag, a font number not accepted, and ids split by a semicolon
    /// where the valid call below uses a comma.
    /// </summary>
    [Theory]
    [InlineData("changeSoundLevel", "level", """{"sounds":101,"music":60,"voice":0}""")]
    [InlineData("changeSoundLevel", "level", """{"sounds":40,"music":60}""")]
    [InlineData("changeSoundLevel", "level", "[40,60,0]")]
    [InlineData("changeAutoUseBoosters", "changeAutoUseBoosters", "yes")]
    [InlineData("setChatFont", "chatFont", "2")]
    [InlineData("notificationViewed", "notificationId", "3;5")]
    public async Task A_malformed_setting_is_refused(string action, string field, string value)
    {
        Assert.Equal("0010", Envelope.CodeOf(await _server.GameAsync(action, _key, (field, value))));
    }

    [Fact]
    public async Task Viewed_notifications_disappear_and_other_players_notifications_stay()
    {
        // Must come before AddNotifications, whose second row belongs to account 2, the one
        // created here.
        var otherKey = await _server.GuestAsync("device-B");
        var (mine, theirs) = AddNotifications();

        // Sends both ids in one request with the first guest's key, so the other player's id has
        // to be passed over while the guest's own is removed.
        await _server.GameAsync("notificationViewed", _key, ("notificationId", $"{mine},{theirs}"));

        Assert.Empty((await Account())["userNotifications"]!.AsObject());
        var other = (await _server.SetupAsync("getUserData", ("eid", "device-B|gst"), ("ak", otherKey), ("gid", "device-B")))["account"]!;
        Assert.Equal("{\"" + theirs + "\":{\"id\":" + theirs + ",\"code\":55,\"params\":\"250|x\"}}", other["userNotifications"]!.ToJsonString());
    }

    [Fact]
    public async Task A_support_request_is_kept_without_its_auth_key()
    {
        var answer = await Support("player@example.org");

        Assert.Equal("""{"ok":1}""", answer.ToJsonString());
        var document = StoredSupportDocument();
        Assert.Equal("It hangs", document["message"]!.GetValue<string>());
        Assert.False(document.ContainsKey("ak"));
        // Searches the whole document, so the key may not survive inside another field either.
        Assert.DoesNotContain(_key, document.ToJsonString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("no address")]
    [InlineData("player@")]
    [InlineData("Player <player@example.org>")]
    public async Task A_support_request_without_a_reachable_address_is_refused_with_0055(string email)
    {
        Assert.Equal("0055", Envelope.CodeOf(await Support(email)));
        // The count shows that the refused request was not stored despite its error answer.
        Assert.Equal(0, (await _server.AccountAsync(Me))["supportRequests"]!.GetValue<long>());
    }

    Task<JsonObject> Support(string email)
    {
        // The key is put inside the packed document as well as being passed to the call. Without
        // it there, the test that the stored copy drops ak would prove nothing.
        var request = new JsonObject
        {
            ["subject"] = "quellmark_local_android_gst",
            ["message"] = "It hangs",
            ["email"] = email,
            ["ak"] = _key,
            ["eid"] = Me,
            ["payerStatus"] = "not_payer",
            ["userLevel"] = "1",
            ["network"] = "gst",
            ["lang"] = "en",
            ["vendor"] = "android",
            ["v"] = "0.0.1",
            ["gid"] = "device-A",
            ["pname"] = "quellmark",
            ["server_path"] = "http://127.0.0.1/quellmark/",
            ["data"] = null,
            ["pings"] = "",
            ["deviceInfoString"] = "desktop",
            ["capabilities"] = "",
            ["compressed"] = "1",
        };
        return _server.GeneralAsync("helpscout", _key, ("p", TestServer.Pack(request)));
    }

    async Task<JsonNode> Account() =>
        (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!;

    (long Mine, long Theirs) AddNotifications()
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute("INSERT INTO user_notifications (account_id, code, params) VALUES (1, 55, '250');");
        // Read right after its own insert, since the next insert replaces the last id.
        var mine = db.LastInsertId();
        db.Execute("INSERT INTO user_notifications (account_id, code, params) VALUES (2, 55, '250|x');");
        var theirs = db.LastInsertId();
        db.Commit();
        return (mine, theirs);
    }

    JsonObject StoredSupportDocument()
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath), readOnly: true);
        // The query has no filter, so it suits only a test that stores a single request; with none
        // stored, the parse fails.
        return (JsonObject)JsonNode.Parse((string)db.Scalar("SELECT document FROM support_requests;")!)!;
    }
}
