/*
 * Drives a freshly started test server through the requests that turn a device's guest into a
 * social account, merge two accounts, undo the link and exchange social tokens. The usual path is
 * a guest key and a social token, then ChangeNetworkAsync, which either links at once or answers
 * with a balance offer; ChooseAsync answers that offer, and PlayerAsync with the token settles the
 * merge. Later game calls show which keys still play, and account reads show where the goods went.
 * Expected uids follow from the order in which a test creates its accounts, so moving a GuestAsync
 * call changes them. Some tests also write straight to the server's database to set up goods that
 * no request here grants.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>Moving a device between its guest and a social account: each social identity is proven by a live token.</summary>
public sealed class NetworkChangeTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and awaits InitializeAsync
    /// before it, so the null never reaches a test and no accounts carry over between cases.
    /// </summary>
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// A null token leaves external_data out of the request altogether instead of sending it empty,
    /// which is how the "no token" case is made.
    /// </summary>
    Task<JsonObject> ChangeNetworkAsync(string gid, string key, string eid, string? token) =>
        _server.SetupAsync("changeNetwork", [("eid", eid), ("ak", key), ("gid", gid), .. token is null ? [] : new[] { ("external_data", token) }]);

    /// <summary>
    /// Sends the player request. With the token it does two jobs in these tests: it verifies a key
    /// that was got without proof, and it settles a merge after a choice.
    /// </summary>
    Task<JsonObject> PlayerAsync(string gid, string eid, string key, string? token = null) =>
        _server.SetupAsync("getUserData", [("eid", eid), ("ak", key), ("gid", gid), .. token is null ? [] : new[] { ("external_data", token) }]);

    /// <summary>
    /// The social id is fixed, so a test that merges must use social user 1000. A null key leaves
    /// ak out, and then only the device id says who is asking.
    /// </summary>
    Task<JsonObject> ChooseAsync(string gid, string? key, string choice) =>
        _server.SetupAsync("setActiveBalance", [("eid", "1000|fb"), ("gid", gid), ("activeBalance", choice), .. key is null ? [] : new[] { ("ak", key) }]);

    /// <summary>
    /// Only for answers that succeeded: a refusal carries no userAuthData, so the lookup throws and
    /// the test stops here instead of at an assertion.
    /// </summary>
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
        // Uid 1 is the guest created first in this test. Linking to a social id that has no
        // account yet therefore keeps the same account under a new external id.
        Assert.Equal(1, player["account"]!["uid"]!.GetValue<long>());
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", key)));
        // Linking revokes the guest's key, so a client has to go on with the key from the
        // changeNetwork answer.
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", guestKey)));
        // No request in the test sends a name, so this shows that the server itself filled in the
        // profile of social user 1000.
        Assert.Equal("Robin", (await _server.AccountAsync("1000|fb"))["firstName"]!.GetValue<string>());
    }

    /// <summary>
    /// The last value says which token to send: null for none, "forged" for a made-up one,
    /// otherwise the social user whose real token is fetched. The last row sends a real token of
    /// user 1000, so only the network part of the id can cause the refusal.
    /// </summary>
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
        // Only a user id reaches SocialTokenAsync; "forged" has to be caught before the default
        // arm, or it would be asked for as a user.
        var token = tokenOf switch
        {
            null => null,
            "forged" => "fake-00000000",
            _ => await _server.SocialTokenAsync(tokenOf),
        };

        var answer = await ChangeNetworkAsync("device-A", guestKey, eid, token);

        // Assert.True is used because it takes a message, so a failure names the row.
        Assert.True(Envelope.CodeOf(answer) == "0011", why);
        // The refused guest must still be account 1 under its old id, and its old key must still
        // play, so nothing was changed halfway.
        Assert.Equal(1, (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>());
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
    }

    [Fact]
    public async Task A_linked_device_s_key_plays_only_after_the_player_request_brings_a_token()
    {
        var token = await _server.SocialTokenAsync("1000");
        // The key in this answer is dropped on purpose, because it was proven by the token. The
        // test needs one that was got with the device id alone.
        await ChangeNetworkAsync("device-A", await _server.GuestAsync("device-A"), "1000|fb", token);

        // The request names the guest id, but the device is linked by now, so the answer points to
        // the social account and carries a key for it.
        var auth = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));
        var key = auth["authKey"]!.GetValue<string>();
        // The order matters: the key is tried before any proof, then with user 1001's token, then
        // with the right one. The last step also shows that a refused proof does not spoil the
        // key.
        var before = await _server.GameAsync("loadPromos", key);
        var refused = await PlayerAsync("device-A", "1000|fb", key, await _server.SocialTokenAsync("1001"));
        var player = await PlayerAsync("device-A", "1000|fb", key, token);

        Assert.Equal(("1000|fb", "fb", 1), (auth["idExternal"]!.GetValue<string>(), auth["network"]!.GetValue<string>(), auth["connected"]!.GetValue<int>()));
        // This message differs from "Invalid auth key", which a revoked key gets: the key is known
        // but waits for its proof.
        Assert.Equal("Session not verified", Envelope.MessageOf(before));
        Assert.Equal("0011", Envelope.CodeOf(refused));
        Assert.NotNull(player["account"]);
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", key)));
    }

    [Fact]
    public async Task Two_accounts_with_progress_are_merged_by_the_player_s_choice_within_ten_minutes()
    {
        var token = await _server.SocialTokenAsync("1000");
        // Device B links first so that 1000|fb already exists as uid 1. Without this, device A's
        // request would simply rename its guest, as in the first test, and there would be no
        // offer.
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        // %7C is the encoded | of the external id. The two accounts get different credits and
        // ratings so that the kept balance can be told from the other.
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":777,"rating":500}"""));

        var offer = await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        // Asked before the real choice: a device that has no part in the offer is refused, and the
        // next line shows that the offer outlives the attempt.
        var stranger = await ChooseAsync("device-C", null, "guest");
        var chosen = await ChooseAsync("device-A", guestKey, "guest");
        var player = await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token);
        // Repeated after the player request has settled the merge, so the guest's key can no
        // longer answer the offer.
        var again = await ChooseAsync("device-A", guestKey, "guest");

        // Only the credits were set by the test; the other three values are the guest's own state.
        // Comparing the JSON text also fixes the order of the fields and rules out extra ones.
        Assert.Equal(new JsonObject { ["credits"] = 777, ["boosters"] = 9, ["progress"] = 50, ["level"] = 1 }.ToJsonString(),
            offer["choose_balance"]!["guest"]!.ToJsonString());
        Assert.Equal(20, offer["choose_balance"]!["social"]!["credits"]!.GetValue<long>());
        Assert.Equal("0011", Envelope.CodeOf(stranger));
        Assert.Equal(("1000|fb", 1), (chosen["userAuthData"]!["idExternal"]!.GetValue<string>(), chosen["userAuthData"]!["connected"]!.GetValue<int>()));
        Assert.Equal("0011", Envelope.CodeOf(again));
        // The chosen balance replaces the other and is not added to it: credits are 777, not 797,
        // and the rating falls from 1500 to 500.
        Assert.Equal((777, 500), (player["account"]!["credits"]!.GetValue<long>(), player["account"]!["rating"]!.GetValue<long>()));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", KeyOf(chosen))));
        // The guest's balance went on with the social account: the used-up guest's own key plays no more.
        Assert.Equal("0011", Envelope.CodeOf(await _server.GameAsync("loadPromos", guestKey)));
        // The merge used the guest up, so the device comes back as a fresh guest.
        await _server.SetupAsync("disconnect", ("gid", "device-A"));
        // Uid 1 is the social account and uid 2 the guest used up by the merge, so a new guest
        // gets uid 3 and 500 credits instead of the old 777.
        var fresh = await _server.AccountAsync("device-A|gst");
        Assert.Equal((3, 500), (fresh["uid"]!.GetValue<long>(), fresh["credits"]!.GetValue<long>()));
    }

    /// <summary>
    /// The columns are the credits, coins and packs the social account must end with. Choosing
    /// "guest" gives 710, not 730, because balances are replaced; choosing "social" leaves 20 and
    /// brings no coins or packs over.
    /// </summary>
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
        // The block disposes the session before the next request, so the server does not meet a
        // connection still held open by the test.
        using (var db = new LocalServer.Storage.DbSession(new LocalServer.Storage.ServerDatabase(_server.Options.DatabasePath)))
        {
            // No round played: what the guest has, it bought.
            var guest = (long)db.Scalar("SELECT id FROM accounts WHERE eid = 'device-A|gst';")!;
            // The rating and rounds stay as they were, so a bought balance and its payer record
            // are all that can make the server offer a choice instead of discarding the guest.
            db.Execute("UPDATE accounts SET credits = 710, coins = 40, payer_sum = 4.99, payer_cnt = 1, payer_max = 4.99 WHERE id = $a;", ("$a", guest));
            db.Execute("INSERT INTO purchases (account_id, txn_id, product_code, price_usd, status, time) VALUES ($a, 't-1', 'credits_710', 4.99, 'completed', 0);", ("$a", guest));
            db.Execute("INSERT INTO card_packs (account_id, pack_id, code, amount) VALUES ($a, 1, 'free_pack', 25);", ("$a", guest));
            db.Commit();
        }

        var offer = await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var chosen = await ChooseAsync("device-A", guestKey, choice);

        Assert.Equal(710, offer["choose_balance"]!["guest"]!["credits"]!.GetValue<long>());
        Assert.Equal("1000|fb", chosen["userAuthData"]!["idExternal"]!.GetValue<string>());
        // The player request has to come before the account is read on the next line, since it is
        // what settles the choice.
        var player = (await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token))["account"]!;
        var social = await _server.AccountAsync("1000|fb");
        Assert.Equal((credits, coins), (social["credits"]!.GetValue<long>(), social["coins"]!.GetValue<long>()));
        // "1" is the pack_id inserted above. A missing entry counts as 0, which is what the
        // "social" row expects.
        Assert.Equal(packs, player["cardsPacks"]?["1"]?["count"]?.GetValue<int>() ?? 0);
        // Both rows expect the same payer record: what the guest paid follows the player even when
        // its balance is not kept.
        Assert.Equal((4.99, 1), (player["payerInfo"]!["sum"]!.GetValue<double>(), player["payerInfo"]!["cnt"]!.GetValue<int>()));
    }

    /// <summary>
    /// Each account holds goods of its own (credits, single daubs, card packs), a profile, statistics and bonus times;
    /// the guest collected its daily and 3-hour bonuses today. Whichever balance is kept, every balance and item of both
    /// accounts equals its ledger, nothing is held twice, and the player of the kept balance comes whole with it.
    /// </summary>
    [Theory]
    [InlineData("guest", "Ann", "DEU", 5, 6, 25, 0)]
    [InlineData("social", "Sunny", "FRA", 40, 5, 0, 4)]
    public async Task A_merge_moves_every_good_through_the_ledger_and_keeps_the_chosen_player_whole(
        string choice, string nickname, string country, long rounds, long daubs, long commonPacks, long uncommonPacks)
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("collect_bonus_daily", guestKey)));
        // Read as plain text because this action can answer with a bare false, which the last
        // assertion compares; it need not be an object.
        await _server.PostAsync("api.game.php", TestServer.Fields("collect_bonus_3_hours", ("ak", guestKey)));
        // Taken after the bonuses, so the credits include them, and before the merge, while the
        // guest can still be found by this id. Its uid is needed later to find the retired
        // account.
        var guest = await _server.AccountAsync("device-A|gst");
        // The two accounts get different packs, names and round counts, so each value checked
        // below shows which side it came from.
        Hold("1000|fb", daubs: 2, "uncommon_pack", 4, "Sunny", "FRA", rounds: 40);
        Hold("device-A|gst", daubs: 3, "common_pack", 25, "Ann", "DEU", rounds: 5);

        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var chosen = await ChooseAsync("device-A", guestKey, choice);
        var player = (await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token))["account"]!;
        var social = await _server.AccountAsync("1000|fb");
        // After the merge the used-up guest is kept under "merged:" and its uid; guest uid 2, for
        // example, becomes merged:2.
        var retired = await _server.AccountAsync("merged:" + guest["uid"]!.GetValue<long>());

        LedgerAssert.Balances(social);
        LedgerAssert.Balances(retired);
        var kept = choice == "guest" ? guest["credits"]!.GetValue<long>() : 20;
        // The expected daubs, 6 and 5, are the 3 or 2 added by Hold plus the 3 the account held
        // before. A sum of both accounts would be larger.
        Assert.Equal((kept, daubs), (social["credits"]!.GetValue<long>(), social["items"]!["1"]!.GetValue<long>()));
        Assert.Equal((commonPacks, uncommonPacks), (Packs(social, "common_pack"), Packs(social, "uncommon_pack")));
        // What the guest gave up it no longer holds; what it kept (its balance not chosen) stays its own.
        Assert.Equal(choice == "guest" ? 0 : guest["credits"]!.GetValue<long>(), retired["credits"]!.GetValue<long>());
        // Goods move only when the guest's balance is chosen. Otherwise the 25 packs stay on the
        // retired account, so they are neither lost nor copied.
        Assert.Equal(choice == "guest" ? 0 : 25, Packs(retired, "common_pack"));
        Assert.Equal((nickname, country, rounds), (player["gameNickname"]!.GetValue<string>(), player["gameCountry"]!.GetValue<string>(), player["roundCount"]!.GetValue<long>()));
        // The avatar pairs with the nickname as Hold wrote it: 3 for Ann, 7 for Sunny.
        Assert.Equal(choice == "guest" ? "3" : "7", player["gameAvatar"]!.GetValue<string>());
        // The guest's balance already holds today's bonuses.
        var daily = await _server.GameAsync("collect_bonus_daily", KeyOf(chosen));
        var hourly = await _server.PostAsync("api.game.php", TestServer.Fields("collect_bonus_3_hours", ("ak", KeyOf(chosen))));
        // Bonus times go with the kept balance. With "guest" the daily bonus is refused with 0040
        // and the 3-hour one answers false; with "social" both can be collected, because that
        // account had taken neither.
        Assert.Equal(choice == "guest" ? ("0040", true) : (null, false), (Envelope.CodeOf(daily), hourly == "false"));
    }

    /// <summary>
    /// A pack code the account does not hold counts as 0, but the packs object itself must be
    /// there.
    /// </summary>
    static long Packs(JsonObject account, string code) => account["packs"]![code]?.GetValue<long>() ?? 0;

    /// <summary>Goods written as a grant would write them, with their ledger row, and a profile and statistics of the player's own.</summary>
    void Hold(string eid, int daubs, string pack, int packs, string nickname, string country, long rounds)
    {
        using var db = new LocalServer.Storage.DbSession(new LocalServer.Storage.ServerDatabase(_server.Options.DatabasePath));
        var account = (long)db.Scalar("SELECT id FROM accounts WHERE eid = $e;", ("$e", eid))!;
        // Any code other than common_pack gets id 3, so a third kind of pack needs its own id
        // here.
        var packId = pack == "common_pack" ? 2 : 3;
        // This only raises an existing row. An account without item 1 would stay unchanged while
        // the ledger row below still counted the daubs.
        db.Execute("UPDATE items SET amount = amount + $n WHERE account_id = $a AND item_id = 1;", ("$n", daubs), ("$a", account));
        db.Execute("INSERT INTO card_packs (account_id, pack_id, code, amount) VALUES ($a, $p, $c, $n);", ("$a", account), ("$p", packId), ("$c", pack), ("$n", packs));
        // Mirrors the two writes above so that the account still equals its ledger: 3 daubs and 25
        // common packs give {"1":3} and {"common_pack":25}. Credits do not change, so their delta
        // is 0 and credits_after is copied from the account.
        db.Execute(
            "INSERT INTO ledger (account_id, time, kind, delta_credits, delta_items, credits_after, delta_packs) SELECT id, 0, 'test', 0, $i, credits, $p FROM accounts WHERE id = $a;",
            ("$a", account), ("$i", $$"""{"1":{{daubs}}}"""), ("$p", $$"""{"{{pack}}":{{packs}}}"""));
        db.Execute(
            "UPDATE accounts SET game_nickname = $n, game_country = $c, game_avatar = $v, rounds = $r WHERE id = $a;",
            ("$n", nickname), ("$c", country), ("$v", nickname == "Ann" ? "3" : "7"), ("$r", rounds), ("$a", account));
        db.Commit();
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
        // Gives the guest progress, so that linking to the existing social account leads to an
        // offer that ChooseAsync can answer.
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"rating":500}"""));
        // Read before the merge, while this external id still leads to the account that pays.
        var guestId = (await _server.AccountAsync("device-A|gst"))["uid"]!.GetValue<long>();
        // The buyer is derived from the guest's account id, so the receipt names the guest
        // although the social account's key redeems it later.
        using var bought = await _server.Http.PostAsync("/store/v1/purchase", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["storeProductId"] = "quellmark.kassa_credits_2",
            ["deviceId"] = "device-A",
            ["buyer"] = LocalServer.Billing.BillingActions.BuyerOf(guestId),
        }));
        var paid = TestServer.Parse(await bought.Content.ReadAsStringAsync());

        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        var chosen = await ChooseAsync("device-A", guestKey, choice);
        await PlayerAsync("device-A", "1000|fb", KeyOf(chosen), token);
        // Read only after the player request has settled the merge. Taken earlier, the change of
        // balance could pass for the credits of the purchase.
        var before = (await _server.AccountAsync("1000|fb"))["credits"]!.GetValue<long>();
        var redeemed = TestServer.Parse(await _server.PostAsync("api.billing.php", TestServer.Fields("",
            ("receipt", paid["receipt"]!.GetValue<string>()), ("user_currency", "USD"), ("real_price", paid["price"]!.ToString()),
            ("product_id", "quellmark.kassa_credits_2"), ("product_code", "kassa_credits_2"), ("ak", KeyOf(chosen)))));

        Assert.Equal("success", redeemed["status"]?.GetValue<string>());
        // Checks only that the credits grew, so a changed product amount does not break the test.
        Assert.True((await _server.AccountAsync("1000|fb"))["credits"]!.GetValue<long>() > before);
    }

    /// <summary>
    /// The player chose "guest"; before the player request settles it, someone answers the offer again with "social".
    /// Only the key the guest asked for the merge with may change the choice; a key got with the device id alone may not.
    /// </summary>
    public static TheoryData<string, string?, long> SecondChoices => new()
    {
        { "no key, the device id alone", "0011", 777 },
        { "the unproven key the first choice answered", "0011", 777 },
        { "a new key of the guest, asked for with the device id", "0040", 777 },
        { "the key the guest asked for the merge with", null, 20 },
    };

    [Theory]
    [MemberData(nameof(SecondChoices))]
    public async Task Only_the_key_the_guest_asked_for_the_merge_with_replaces_the_choice(string who, string? refused, long credits)
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":777,"rating":500}"""));
        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);
        // The key in this answer is not proven yet: no token has come with a player request since
        // the choice. Two of the rows below depend on that state.
        var first = await ChooseAsync("device-A", guestKey, "guest");

        // The row's text picks the key as well as naming the case. A text that matches no arm
        // falls through to guestKey, so rewording a row means rewording its arm too.
        var secondKey = who switch
        {
            "no key, the device id alone" => null,
            "the unproven key the first choice answered" => KeyOf(first),
            "a new key of the guest, asked for with the device id" => await _server.GuestAsync("device-A"),
            _ => guestKey,
        };
        var second = await ChooseAsync("device-A", secondKey, "social");
        // A refused second choice carries no key, so the first choice's key settles the merge; an
        // accepted one supplies the key to go on with.
        var settling = refused is null ? KeyOf(second) : KeyOf(first);
        var player = await PlayerAsync("device-A", "1000|fb", settling, token);

        Assert.True(Envelope.CodeOf(second) == refused, who);
        // 777 means the first choice, "guest", stood; 20 means the second, "social", replaced it.
        // The next line reads the account again to see that the stored balance agrees with the
        // player's answer.
        Assert.Equal(credits, player["account"]!["credits"]!.GetValue<long>());
        Assert.Equal(credits, (await _server.AccountAsync("1000|fb"))["credits"]!.GetValue<long>());
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", settling)));
        Assert.Equal("1000|fb", (await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A")))["idExternal"]!.GetValue<string>());
    }

    [Fact]
    public async Task An_offer_expires_after_ten_minutes()
    {
        var token = await _server.SocialTokenAsync("1000");
        await ChangeNetworkAsync("device-B", await _server.GuestAsync("device-B"), "1000|fb", token);
        // A rating of 1 on each side is enough here to get an offer, since only its age is tested.
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"rating":1}"""));
        var guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"rating":1}"""));
        await ChangeNetworkAsync("device-A", guestKey, "1000|fb", token);

        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromMinutes(10));
        // The clock stands exactly ten minutes after the offer, so the limit itself already counts
        // as too late.
        var late = await ChooseAsync("device-A", guestKey, "social");

        Assert.Equal("0040", Envelope.CodeOf(late));
    }

    [Fact]
    public async Task Disconnecting_revokes_the_device_s_social_keys_and_gives_it_a_fresh_guest()
    {
        var token = await _server.SocialTokenAsync("1000");
        // This key plays without a player request, because the changeNetwork request already
        // brought the token.
        var socialKey = KeyOf(await ChangeNetworkAsync("device-A", await _server.GuestAsync("device-A"), "1000|fb", token));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("loadPromos", socialKey)));

        var back = await _server.SetupAsync("disconnect", ("gid", "device-A"));
        var guestPlays = await _server.GameAsync("loadPromos", KeyOf(back));
        // A device the server has not seen is refused with 0010 and is not given a guest.
        var unknown = await _server.SetupAsync("disconnect", ("gid", "device-Z"));
        var auth = await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A"));

        Assert.Equal(("device-A|gst", "gst"), (back["userAuthData"]!["idExternal"]!.GetValue<string>(), back["userAuthData"]!["network"]!.GetValue<string>()));
        Assert.Equal("Invalid auth key", Envelope.MessageOf(await _server.GameAsync("loadPromos", socialKey)));
        Assert.Null(Envelope.CodeOf(guestPlays));
        // Uid 1 stayed with the social account, so the device gets a new account with uid 2, not
        // its former one back.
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
        // The three refusals each break one condition: the token belongs to another user, the key
        // belongs to a guest, or the token is already a long one. They run before the clock moves,
        // so expiry cannot be their cause.
        var foreign = await _server.GeneralAsync("graphproxy", key, ("getlat", "True"), ("sat", await _server.SocialTokenAsync("1001")));
        var guest = await _server.GeneralAsync("graphproxy", guestKey, ("getlat", "True"), ("sat", token));
        var relong = await _server.GeneralAsync("graphproxy", key, ("getlat", "True"), ("sat", longToken));
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromDays(30));

        // One second less than 60 days (60 × 86,400 = 5,184,000), so the long token must still
        // work after the 30 days added above.
        Assert.Equal(5183999, exchanged["expires_in"]!.GetValue<long>());
        Assert.NotEqual(token, longToken);
        Assert.Equal("1000", (await _server.SocialGetAsync("me", ("access_token", longToken)))["id"]!.GetValue<string>());
        Assert.Equal(["0011", "0011", "0011"], new[] { foreign, guest, relong }.Select(Envelope.CodeOf));
    }
}
