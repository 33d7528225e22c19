/*
 * Merges a device's guest into an existing social account and checks who owns the progress
 * afterwards, both in the database and through game requests. InitializeAsync builds the two
 * accounts and stores their numeric ids, the guest's key and the social token, which the tests and
 * helpers share. The table tests write rows with Hold, run MergeAsync and read the rows back with
 * Marks; the others play rounds through PlayRoundAsync and look at what the server answers.
 * MergeAsync uses the guest up, so anything that needs the guest's key has to be done before it.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>
/// A guest with progress connects to a social account with progress of its own. Keeping the guest's balance takes
/// along everything the guest completed, claimed or counted, so nothing paid once is paid again; the used-up guest
/// holds none of it and is on no board.
/// </summary>
public sealed class MergeProgressTests : IAsyncLifetime
{
    const string Social = "1000|fb";
    const string Guest = "device-A|gst";
    /// <summary>
    /// The two marks must differ, since the mark is what tells whose row was read back. The social
    /// mark is the smaller one, so it comes first in the sorted list from Marks.
    /// </summary>
    const int GuestMark = 7;
    const int SocialMark = 3;
    /// <summary>
    /// Also used as a prefix for tables whose rows belong to a round: the second statement takes
    /// the new round's id from last_insert_rowid(), so nothing may be inserted between the two.
    /// </summary>
    const string Round = "INSERT INTO rounds (account_id, started_client, cards_count, bet, used_chips, state, started_at) VALUES ($a, 0, $m, 1, 1, 'saved', 0);";
    TestServer _server = null!;
    string _token = "";
    string _guestKey = "";
    long _guestId;
    long _socialId;
    /// <summary>
    /// Goes up with each round played, so the first start request sends 1000 and the next 1001, and
    /// no two rounds of a test look alike.
    /// </summary>
    long _started = 1000;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _token = await _server.SocialTokenAsync("1000");
        // The social account is first made from another device, so it already exists with figures
        // of its own when the guest of device-A connects to it.
        await _server.SetupAsync("changeNetwork", ("eid", Social), ("ak", await _server.GuestAsync("device-B")), ("gid", "device-B"), ("external_data", _token));
        await _server.Http.PostAsync("/_dev/accounts/1000%7Cfb", new StringContent("""{"credits":20,"rating":1500,"level":2}"""));
        _guestKey = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"rating":500}"""));
        // The ids are read before any merge because the guest can no longer be looked up by its
        // device id as the same account afterwards, while its number stays.
        _guestId = (await _server.AccountAsync(Guest))["uid"]!.GetValue<long>();
        _socialId = (await _server.AccountAsync(Social))["uid"]!.GetValue<long>();
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The id under which the used-up guest is found after a merge. It is worked out on each read,
    /// as _guestId is not known until InitializeAsync has run.
    /// </summary>
    string Retired => "merged:" + _guestId;

    /// <summary>
    /// One table of progress: the column read back, a row as the game writes it with the mark in that column, and
    /// whether the guest's rows replace the social account's (a round played stays history beside the other's).
    /// </summary>
    public static TheoryData<string, string, string, bool> Tables => new()
    {
        { "achievements", "achievement_id", "INSERT INTO achievements (account_id, achievement_id, completed, awarded) VALUES ($a, $m, 1, 1);", true },
        { "achievement_counters", "counter", "INSERT INTO achievement_counters (account_id, name, counter) VALUES ($a, 'winBingo', $m);", true },
        { "quests", "count", "INSERT INTO quests (account_id, quest_id, record_id, added, count) VALUES ($a, 1, 1, 0, $m);", true },
        { "quest_show_history", "time", "INSERT INTO quest_show_history (account_id, quest_id, time) VALUES ($a, 1, $m);", true },
        { "player_cards", "count", "INSERT INTO player_cards (account_id, collection_id, card_id, count) VALUES ($a, 1, 1, $m);", true },
        { "collection_rewards", "collection_id", "INSERT INTO collection_rewards (account_id, collection_id, reward_received) VALUES ($a, $m, 1);", true },
        { "episode_pieces", "count", "INSERT INTO episode_pieces (account_id, episode_id, item_id, count) VALUES ($a, 1, 1, $m);", true },
        { "episode_progress", "completions", "INSERT INTO episode_progress (account_id, episode_id, completions) VALUES ($a, 1, $m);", true },
        { "holiday_saves", "updated", "INSERT INTO holiday_saves (account_id, game, data, updated) VALUES ($a, 'garden', '{}', $m);", true },
        { "holiday_grants", "tickets", "INSERT INTO holiday_grants (account_id, event_id, day, tickets) VALUES ($a, 'spring', 1, $m);", true },
        { "holiday_wallets", "earned", "INSERT INTO holiday_wallets (account_id, event_id, earned, points) VALUES ($a, 'spring', $m, $m);", true },
        { "nations_scores", "xp", "INSERT INTO nations_scores (account_id, period_key, xp) VALUES ($a, 'day', $m);", true },
        { "nations_awards", "xp", "INSERT INTO nations_awards (account_id, period_key, is_world, period, xp) VALUES ($a, 'day', 1, 'today', $m);", true },
        { "nations_credits", "xp", Round + "INSERT INTO nations_credits (round_id, account_id, xp, bingos, used_boosters) VALUES (last_insert_rowid(), $a, $m, 0, 0);", true },
        { "competition_scores", "score", "INSERT INTO competition_scores (kind, board_id, account_id, score, updated) VALUES ('Tournament', 1, $a, $m, 0);", true },
        { "shop_element_history", "complete_count", "INSERT INTO shop_element_history (account_id, code, complete_count) VALUES ($a, 'starter', $m);", true },
        { "ad_history", "complete_count", "INSERT INTO ad_history (account_id, kind, place, complete_count) VALUES ($a, 'rewarded', 'lobby', $m);", true },
        { "promo_history", "complete_count", "INSERT INTO promo_history (account_id, code, complete_count) VALUES ($a, 'starter', $m);", true },
        { "rounds", "cards_count", Round, false },
        { "allowances", "credits", Round + "INSERT INTO allowances (round_id, account_id, credits, items, puzzle_pieces, expires) VALUES (last_insert_rowid(), $a, $m, '{}', 0, 0);", false },
        { "holiday_round_cells", "cells", Round + "INSERT INTO holiday_round_cells (round_id, account_id, event_id, cards, cells, per_cell) VALUES (last_insert_rowid(), $a, 'spring', 1, $m, 1);", false },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public async Task Keeping_the_guest_moves_each_table_of_its_progress_and_leaves_the_used_up_guest_none(string table, string column, string insert, bool replaces)
    {
        // Both accounts get the same insert and differ only in the mark. For quests, both then
        // have a row for quest 1, so the merge has to settle a clash and cannot just change the
        // owner of the guest's row.
        Hold(_socialId, insert, SocialMark);
        Hold(_guestId, insert, GuestMark);

        await MergeAsync("guest");

        // For quests the social account's 3 gives way and [7] is left; for rounds both stay and
        // the result is [3, 7]. A merge that joined the two sets of achievements would give [3, 7]
        // as well, and fail here.
        Assert.Equal(replaces ? [GuestMark] : [SocialMark, GuestMark], Marks(table, column, _socialId));
        Assert.Empty(Marks(table, column, _guestId));
        // Both ledgers are checked, because moving a holiday wallet changes what the giving
        // account holds as well as the receiving one.
        LedgerAssert.Balances(await _server.AccountAsync(Social));
        LedgerAssert.Balances(await _server.AccountAsync(Retired));
    }

    [Fact]
    public async Task Keeping_the_social_balance_leaves_each_account_its_own_progress()
    {
        // The rows of the whole table list go into one database here, so each new entry in Tables
        // must be able to stand beside the others for the same account.
        foreach (var row in Tables)
        {
            Hold(_socialId, (string)row[2], SocialMark);
            Hold(_guestId, (string)row[2], GuestMark);
        }

        await MergeAsync("social");

        Assert.All(Tables, row =>
        {
            Assert.Equal([SocialMark], Marks((string)row[0], (string)row[1], _socialId));
            // The retired guest still has its old number, so its rows are found by _guestId
            // although its external id has changed.
            Assert.Equal([GuestMark], Marks((string)row[0], (string)row[1], _guestId));
        });
        LedgerAssert.Balances(await _server.AccountAsync(Social));
        LedgerAssert.Balances(await _server.AccountAsync(Retired));
    }

    [Fact]
    public async Task An_achievement_the_guest_was_paid_for_is_neither_completed_nor_paid_again_after_the_merge()
    {
        for (var round = 0; round < 3; round++)
            await PlayRoundAsync(rating: 10);
        // Three rounds with one bingo each bring exactly this one achievement. It has to be
        // completed and paid before the merge, or the refusal afterwards would prove nothing.
        Assert.Equal(["bingo_bronze"], (await AchievementsAsync(_guestKey))["achievements"]!.AsObject().Select(a => a.Key));
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("getAwardForAchievements", _guestKey, ("idAchievements", "1"))));
        // Read after the award was paid, so it includes it. The social account must end with
        // exactly this sum: the guest's balance taken over, with no second award on top.
        var paid = (await _server.AccountAsync(Guest))["credits"]!.GetValue<long>();

        var key = await MergeAsync("guest");
        var again = await AchievementsAsync(key);
        var award = await _server.GameAsync("getAwardForAchievements", key, ("idAchievements", "1"));

        Assert.Empty(again["achievements"]!.AsObject());
        // The merged account is refused the award because the guest's record of it, completed and
        // awarded, came along with the balance.
        Assert.Equal("0020", Envelope.CodeOf(award));
        var social = await _server.AccountAsync(Social);
        Assert.Equal(paid, social["credits"]!.GetValue<long>());
        LedgerAssert.Balances(social);
    }

    /// <summary>
    /// With the guest kept, its 150 points move to the social account; with the social balance
    /// kept, that account has scored nothing itself and shows 0.
    /// </summary>
    [Theory]
    [InlineData("guest", 150)]
    [InlineData("social", 0)]
    public async Task The_country_board_shows_the_merged_player_once_and_not_the_device_s_new_guest(string choice, long xp)
    {
        await PlayRoundAsync(rating: 150);
        // Makes sure the guest really scored before the merge. Otherwise the 0 expected for the
        // social choice could come from a round that never counted.
        Assert.Equal(150, (await _server.NationsAsync("updateUser", Guest, _guestKey, ("country", "WDW"), ("level", "1"), ("bingos", "1"), ("xp", "150"), ("usedBoosters", "0")))["awardedScores"]!.GetValue<int>());

        await MergeAsync(choice);
        // The device's next start gives it a guest again, which stands aside while the device plays the social account.
        var start = await _server.SetupAsync("loadUserAuthData", ("eid", Guest), ("gid", "device-A"));
        Assert.Equal(Social, start["idExternal"]!.GetValue<string>());
        var socialKey = start["authKey"]!.GetValue<string>();
        // The new key is first presented together with the social token, as in MergeAsync, and
        // only then used to ask for the board.
        Assert.NotNull((await _server.SetupAsync("getUserData", ("eid", Social), ("ak", socialKey), ("gid", "device-A"), ("external_data", _token)))["account"]);
        // The country is read from the account's row after the merge, so the board asked for is
        // the one the merged player now belongs to.
        var board = await _server.NationsAsync("getData", Social, socialKey,
            ("rateBy", "country"), ("period", "today"), ("subtype", "xp"), ("country", Country(_socialId)), ("level", "1"), ("start", "-1"));

        var ids = board["leaderboard"]!.AsArray().Select(r => r!["idExternal"]!.GetValue<string>()).ToList();
        Assert.Single(ids, id => id == Social);
        // The used-up guest would be shown by its retired id.
        Assert.DoesNotContain(Retired, ids);
        // The device's new guest would be listed by its public id, so that is the form to look
        // for.
        Assert.DoesNotContain(_server.PublicId(Guest), ids);
        Assert.Equal(xp, board["user"]!["xp"]!.GetValue<long>());
    }

    /// <summary>The guest connects, the balance is chosen, and the player request settles the merge; the social account's key.</summary>
    async Task<string> MergeAsync(string choice)
    {
        // The choice must be offered here; without it there would be no merge for the tests to
        // examine.
        Assert.NotNull((await _server.SetupAsync("changeNetwork", ("eid", Social), ("ak", _guestKey), ("gid", "device-A"), ("external_data", _token)))["choose_balance"]);
        // The choice is still made with the guest's key, and its answer brings the social
        // account's key. The getUserData request that follows uses the new key, and the tests must
        // not look at the result before that request has been answered.
        var chosen = await _server.SetupAsync("setActiveBalance", ("eid", Social), ("gid", "device-A"), ("activeBalance", choice), ("ak", _guestKey));
        var key = chosen["userAuthData"]!["authKey"]!.GetValue<string>();
        Assert.NotNull((await _server.SetupAsync("getUserData", ("eid", Social), ("ak", key), ("gid", "device-A"), ("external_data", _token)))["account"]);
        return key;
    }

    /// <summary>The row written as the game would, and the holiday currency it holds through the ledger as a grant pays it.</summary>
    void Hold(long account, string insert, int mark)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        // The text may hold two statements, a round and the row that belongs to it. Both use the
        // same $a and $m, so such a round also carries the mark in cards_count.
        db.Execute(insert, ("$a", account), ("$m", mark));
        // Adds only what the ledger still lacks. After a wallet row with 7 earned, the wallets sum
        // to 7 and the ledger to 0, so the entry is 7; at the next Hold it is 7 - 7 = 0. Credits
        // change by 0 and credits_after repeats the current balance, so the credit side still adds
        // up.
        db.Execute(
            """
            INSERT INTO ledger (account_id, time, kind, delta_credits, credits_after, delta_holiday)
            SELECT id, 0, 'test', 0, credits, (SELECT COALESCE(SUM(earned), 0) FROM holiday_wallets WHERE account_id = $a)
                - (SELECT COALESCE(SUM(delta_holiday), 0) FROM ledger WHERE account_id = $a)
            FROM accounts WHERE id = $a;
            """,
            ("$a", account));
        db.Commit();
    }

    List<long> Marks(string table, string column, long account)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath), readOnly: true);
        // Names cannot be SQL parameters, so the table and column are put into the text; they come
        // from Tables. DISTINCT matters when every insert was run for one account: four of them
        // create a round with the same mark, and rounds must still read back as a single 3.
        return [.. db.Query($"SELECT DISTINCT {column} AS mark FROM {table} WHERE account_id = $a ORDER BY mark;", ("$a", account)).Select(r => r.Long("mark"))];
    }

    string Country(long account)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath), readOnly: true);
        return (string)db.Scalar("SELECT game_country FROM accounts WHERE id = $a;", ("$a", account))!;
    }

    async Task PlayRoundAsync(int rating)
    {
        // A round needs both requests in this order: the start answers with the round's id, and
        // the save has to name it. In between, the clock moves 30 seconds, so the round has lasted
        // some time when its results arrive.
        var start = await _server.GameAsync("requestStartRound", _guestKey,
            ("edata", $$"""{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":{{_started++}},"chips":500}"""));
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromSeconds(30));
        var data = new JsonObject
        {
            ["award"] = new JsonObject { ["credits"] = 0, ["rating"] = rating, ["places"] = "1", ["items"] = new JsonObject() },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        // The inner data is passed as JSON text inside the JSON of the results, so it is encoded
        // twice; an object in its place would change the shape of the request.
        var results = new JsonObject { ["bingoCount"] = 1, ["idRounds"] = start["roundId"]!.GetValue<long>(), ["win"] = 0, ["level"] = 0, ["ended"] = 1, ["data"] = data.ToJsonString() };
        Assert.Null(Envelope.CodeOf(await _server.GameAsync("saveRoundResults", _guestKey, ("edata", results.ToJsonString()))));
    }

    /// <summary>
    /// The counters sent are empty, so whatever the answer lists comes from the rounds the server
    /// recorded and not from figures claimed by the caller.
    /// </summary>
    Task<JsonObject> AchievementsAsync(string key) => _server.GameAsync("getNewAchievements", key, ("counters", TestServer.Pack(new JsonObject())));
}
