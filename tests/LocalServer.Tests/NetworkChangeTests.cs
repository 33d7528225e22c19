using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>Moving a device between its guest and a social account: each social identity is proven by a live token.</summary>
public sealed class NetworkChangeTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    Task<JsonObject> ChangeNetworkAsync(string gid, string key, string eid, string? token) =>
        _server.SetupAsync("changeNetwork", [("eid", eid), ("ak", key), ("gid", gid), .. token is null ? [] : new[] { ("external_data", token) }]);

    Task<JsonObject> PlayerAsync(string gid, string eid, string key, string? token = null) =>
        _server.SetupAsync("getUserData", [("eid", eid), ("ak", key), ("gid", gid), .. token is null ? [] : new[] { ("external_data", token) }]);

    static string KeyOf(JsonObject answer) => answer["userAuthData"]!["authKey"]!.GetValue<string>();

    [Fact]
    public async Task A_guest_who_proves_a_new_social_id_becomes_that_account_and_its_new_key_plays()
    {
        var guestKey = await _server.GuestAsync("device-A");
        var token = await _server.SocialTokenAsync("1000");

        var changed = await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var key = KeyOf(changed);
        var player = await PlayerAsync("device-A", "1000|fb", key, token);

        Assert.Equal((1, "1000|fb", "fb"), (changed["connected"]!.GetValue<int>(), changed["userAuthData"]!["idExternal"]!.GetValue<string>(),
            changed["userAuthData"]!["network"]!.GetValue<string>()));
        Assert.Equal(1, player["account"]!["uid"]!.GetValue<long>());
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", key)));
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", guestKey)));
        Assert.Equal("Robin", (await _server.AccountAsync("1000|fb"))["firstName"]!.GetValue<string>());
    }

    public static TheoryData<string, string, string?> Unproven => new()
    {
        { "no token", "1000|fb", null },
        { "another user's token", "1000|fb", "1001" },
        { "a forged token", "1000|fb", "forged" },
        { "a network without proof", "1000|agc", "1000" },
    };

    [Theory]
    [MemberData(nameof(Unproven))]
    public async Task A_network_change_without_proof_of_that_social_id_is_refused_and_changes_nothing(string why, string eid, string? tokenOf)
    {
        var guestKey = await _server.GuestAsync("device-A");
        var token = tokenOf switch
        {
            null => null,
            "forged" => "fake-00000000",
            _ => await _server.SocialTokenAsync(tokenOf),
        };

        var answer = await ChangeNetworkAsync("device-A", guestKey, eid, token);

        Assert.True(Envelope.CodeOf(answer) == "0011", why);
        Assert.Equal(1, (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>());
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
    }

    [Fact]
    public async Task A_linked_device_s_key_plays_only_after_the_player_request_brings_a_token()
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-A", await _server.GuestAsync("device-A"), "1000|fb", token);

        var auth = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));
        var key = auth["authKey"]!.GetValue<string>();
        var before = await _server.GameAsync("loadPromos", key);
        var refused = await PlayerAsync("device-A", "1000|fb", key, await _server.SocialTokenAsync("1001"));
        var player = await PlayerAsync("device-A", "1000|fb", key, token);

        Assert.Equal(("1000|fb", "fb", 1), (auth["idExternal"]!.GetValue<string>(), auth["network"]!.GetValue<string>(), auth["connected"]!.GetValue<int>()));
        Assert.Equal("Session not verified", Envelope.MessageOf(before));
        Assert.Equal("0011", Envelope.CodeOf(refused));
        Assert.NotNull(player["account"]);
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", key)));
    }

    [Fact]
    public async Task Two_accounts_with_progress_are_merged_by_the_player_s_choice_within_ten_minutes()
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":777,"rating":500}"""));

        var offer = await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var stranger = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-C"), ("activeBalance", "guest"));
        var chosen = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", "guest"));
        var player = await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token);
        var again = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", "guest"));

        Assert.Equal(new JsonObject { ["credits"] = 777, ["boosters"] = 9, ["progress"] = 50, ["level"] = 1 }.ToJsonString(),
            offer["choose_balance"]!["guest"]!.ToJsonString());
        Assert.Equal(20, offer["choose_balance"]!["social"]!["credits"]!.GetValue<long>());
        Assert.Equal("0040", Envelope.CodeOf(stranger));
        Assert.Equal(("1000|fb", 1), (chosen["userAuthData"]!["idExternal"]!.GetValue<string>(), chosen["userAuthData"]!["connected"]!.GetValue<int>()));
        Assert.Equal("0040", Envelope.CodeOf(again));
        Assert.Equal((777, 500), (player["account"]!["credits"]!.GetValue<long>(), player["account"]!["rating"]!.GetValue<long>()));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", KeyOf(chosen))));
        // The guest's balance went on with the social account: the used-up guest's own key plays no more.
        Assert.Equal("0011", Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
        // The merge used the guest up, so the device comes back as a fresh guest.
        await _server.SetupAsync("disconnect", ("gid", "device-A"));
        var fresh = await _server.AccountAsync("device-A|gst");
        Assert.Equal((3, 500), (fresh["uid"]!.GetValue<long>(), fresh["credits"]!.GetValue<long>()));
    }

    [Theory]
    [InlineData("guest", 710, 40, 25)]
    [InlineData("social", 20, 0, 0)]
    public async Task A_guest_who_only_bought_is_offered_the_choice_and_its_purchases_stay_with_the_account_that_goes_on(
        string choice, long credits, long coins, int packs)
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        using (var db = new LocalServer.Storage.DbSession(new LocalServer.Storage.ServerDatabase(_server.Options.DatabasePath)))
        {
            // No round played: what the guest has, it bought.
            var guest = (long)db.Scalar("SELECT id FROM accounts WHERE eid = 'device-A|gst';")!;
            db.Execute("UPDATE accounts SET credits = 710, coins = 40, payer_sum = 4.99, payer_cnt = 1, payer_max = 4.99 WHERE id = $a;", ("$a", guest));
            db.Execute("INSERT INTO purchases (account_id, txn_id, product_code, price_usd, status, time) VALUES ($a, 't-1', 'credits_710', 4.99, 'completed', 0);", ("$a", guest));
            db.Execute("INSERT INTO card_packs (account_id, pack_id, code, amount) VALUES ($a, 1, 'common_pack', 25);", ("$a", guest));
            db.Commit();
        }

        var offer = await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var chosen = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", choice));

        Assert.Equal(710, offer["choose_balance"]!["guest"]!["credits"]!.GetValue<long>());
        Assert.Equal("1000|fb", chosen["userAuthData"]!["idExternal"]!.GetValue<string>());
        var player = (await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token))["account"]!;
        var social = await _server.AccountAsync("1000|fb");
        Assert.Equal((credits, coins), (social["credits"]!.GetValue<long>(), social["coins"]!.GetValue<long>()));
        Assert.Equal(packs, player["cardsPacks"]?["1"]?["count"]?.GetValue<int>() ?? 0);
        Assert.Equal((4.99, 1), (player["payerInfo"]!["sum"]!.GetValue<double>(), player["payerInfo"]!["cnt"]!.GetValue<int>()));
    }

    /// <summary>A purchase the guest paid but had not yet redeemed (its answer lost) is redeemed by the account that goes on, whichever balance stays.</summary>
    [Theory]
    [InlineData("guest")]
    [InlineData("social")]
    public async Task A_purchase_the_guest_had_not_redeemed_yet_is_redeemed_by_the_account_that_goes_on(string choice)
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"rating":500}"""));
        var guestId = (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>();
        using var bought = await _server.Http.PostAsync("/store/v1/purchase", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["storeProductId"] = "quellmark.kassa_credits_2",
            ["deviceId"] = "device-A",
            ["buyer"] = LocalServer.Billing.BillingActions.BuyerOf(guestId),
        }));
        var paid = TestServer.Parse(await bought.Content.ReadAsStringAsync());

        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var chosen = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", choice));
        await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token);
        var before = (await _server.AccountAsync("1000|fb"))["credits"]!.GetValue<long>();
        var redeemed = TestServer.Parse(await _server.PostAsync("api.billing.php", TestServer.Fields("",
            ("receipt", paid["receipt"]!.GetValue<string>()), ("user_currency", "USD"), ("real_price", paid["price"]!.ToString()),
            ("product_id", "quellmark.kassa_credits_2"), ("product_code", "kassa_credits_2"), ("ak", KeyOf(chosen)))));

        Assert.Equal("success", redeemed["status"]?.GetValue<string>());
        Assert.True((await _server.AccountAsync("1000|fb"))["credits"]!.GetValue<long>() > before);
    }

    [Fact]
    public async Task A_merge_chosen_with_the_device_id_alone_settles_nothing_until_the_player_request_proves_the_social_id()
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":777,"rating":500}"""));
        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);

        // Someone who knows the device id and the public social id answers the offer first.
        var stranger = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", "social"));
        var strangerPlays = await _server.GameAsync("loadPromos", KeyOf(stranger));
        var strangerProves = await PlayerAsync("device-A", "1000|fb", KeyOf(stranger));
        var untouched = await _server.AccountAsync("device-A|gst");
        var chosen = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", "guest"));
        var player = await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token);

        Assert.Equal("Session not verified", Envelope.MessageOf(strangerPlays));
        Assert.Equal("0011", Envelope.CodeOf(strangerProves));
        Assert.Equal(777, untouched["credits"]!.GetValue<long>());
        Assert.Equal((777, 500), (player["account"]!["credits"]!.GetValue<long>(), player["account"]!["rating"]!.GetValue<long>()));
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", KeyOf(stranger))));
        Assert.Equal("0011", Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
        var boot = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));
        Assert.Equal("1000|fb", boot["idExternal"]!.GetValue<string>());
    }

    [Fact]
    public async Task An_offer_expires_after_ten_minutes()
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"rating":1}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"rating":1}"""));
        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);

        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromMinutes(10));
        var late = await _server.SetupAsync("setActiveBalance", ("eid", "1000|fb"), ("gid", "device-A"), ("activeBalance", "social"));

        Assert.Equal("0040", Envelope.CodeOf(late));
    }

    [Fact]
    public async Task Disconnecting_revokes_the_device_s_social_keys_and_gives_it_a_fresh_guest()
    {
        var token = await _server.SocialTokenAsync("1000");
        var socialKey = KeyOf(await ChangeNetworkAsync("device-A", await _server.GuestAsync("device-A"), "1000|fb", token));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", socialKey)));

        var back = await _server.SetupAsync("disconnect", ("gid", "device-A"));
        var guestPlays = await _server.GameAsync("loadPromos", KeyOf(back));
        var unknown = await _server.SetupAsync("disconnect", ("gid", "device-Z"));
        var auth = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));

        Assert.Equal(("device-A|gst", "gst"), (back["userAuthData"]!["idExternal"]!.GetValue<string>(), back["userAuthData"]!["network"]!.GetValue<string>()));
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", socialKey)));
        Assert.Null(Envelope.CodeOf(guestPlays));
        Assert.Equal(2, (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>());
        Assert.Equal("0010", Envelope.CodeOf(unknown));
        Assert.Equal("gst", auth["network"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_graph_proxy_exchanges_only_the_caller_s_own_short_token()
    {
        var token = await _server.SocialTokenAsync("1000");
        var key = KeyOf(await ChangeNetworkAsync("device-A", await _server.GuestAsync("device-A"), "1000|fb", token));
        var guestKey = await _server.GuestAsync("device-B");

        var exchanged = await _server.GeneralAsync("graphproxy", key, ("getlat", "True"), ("sat", token));
        var longToken = exchanged["access_token"]!.GetValue<string>();
        var foreign = await _server.GeneralAsync("graphproxy", key, ("getlat", "True"), ("sat", await _server.SocialTokenAsync("1001")));
        var guest = await _server.GeneralAsync("graphproxy", guestKey, ("getlat", "True"), ("sat", token));
        var relong = await _server.GeneralAsync("graphproxy", key, ("getlat", "True"), ("sat", longToken));
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromDays(30));

        Assert.Equal(5183999, exchanged["expires_in"]!.GetValue<long>());
        Assert.NotEqual(token, longToken);
        Assert.Equal("1000", (await _server.SocialGetAsync("me", ("access_token", longToken)))["id"]!.GetValue<string>());
        Assert.Equal(["0011", "0011", "0011"], new[] { foreign, guest, relong }.Select(Envelope.CodeOf));
    }
}
