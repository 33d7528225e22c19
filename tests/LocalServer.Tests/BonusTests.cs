/*
 * Drives the bonus actions of a started server, moves time through the clock that server reads,
 * and compares each answer with the account afterwards. xUnit builds a new instance per test case,
 * so InitializeAsync gives each case its own server start and guest key. Requests go through Game,
 * which returns a parsed answer, or Raw, which keeps the text; GiveSpin, SetFriends and SetChests
 * write to the server's database to set up what a new guest lacks. A successful action gives the
 * same answer again for 120 seconds, so a test that expects a refusal must first let that time
 * pass.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The bonus actions: the server decides readiness and prizes, refuses early or unpaid collections and credits the account.</summary>
public sealed class BonusTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const int NewPlayerCredits = 500;
    /// <summary>
    /// Has to match the server's own window: the repeat test asks after 119 seconds and again at
    /// 120, and expects the refusal only at 120.
    /// </summary>
    static readonly TimeSpan ReplayWindow = TimeSpan.FromSeconds(120);
    TestServer _server = null!;
    string _key = "";

    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task The_daily_track_pays_the_seven_days_the_popup_shows_stays_on_day_seven_and_restarts_after_two_days_away()
    {
        var paid = new List<string>();
        // A step of 21 hours clears the 20-hour wait yet keeps the streak. Eight rounds for seven
        // days show that day seven is paid again.
        for (var i = 0; i < 8; i++)
        {
            paid.Add((await Game("collect_progressive_daily_bonus"))["bonus"]!.ToJsonString());
            Clock.Advance(TimeSpan.FromHours(21));
        }
        // The loop has already ended with 21 hours, so the ninth collection comes 69 hours after
        // the eighth and starts the track again at 4 credits.
        Clock.Advance(TimeSpan.FromHours(48));
        paid.Add((await Game("collect_progressive_daily_bonus"))["bonus"]!.ToJsonString());

        Assert.Equal(
            [
                """{"credits":4}""", """{"credits":5}""", """{"credits":6}""", """{"credits":7}""",
                """{"credits":8}""", """{"double_payout":2}""", """{"instant_win":1}""", """{"instant_win":1}""", """{"credits":4}""",
            ],
            paid);
        var account = await _server.AccountAsync(Me);
        // 500 + 30 + 4 = 534: the double_payout and instant_win days add items and leave the
        // credits alone.
        Assert.Equal(NewPlayerCredits + 4 + 5 + 6 + 7 + 8 + 4, account["credits"]!.GetValue<long>());
        // Items 8 and 7 both go from 1 to 3, one through the single double_payout of 2, the other
        // through two instant_win prizes of 1.
        Assert.Equal(1 + 2, account["items"]!["8"]!.GetValue<long>());
        Assert.Equal(1 + 2, account["items"]!["7"]!.GetValue<long>());
        // The clock has not moved since the ninth collection, so the time of that collection is
        // still the present.
        Assert.Equal(Clock.UtcNow.ToUnixTimeSeconds(), account["lastDailyBonusTime"]!.GetValue<long>());
    }

    [Theory]
    [InlineData("collect_progressive_daily_bonus")]
    [InlineData("collect_bonus_daily")]
    public async Task A_daily_bonus_before_twenty_hours_is_refused_and_pays_nothing(string action)
    {
        await Game(action);
        // One second short of the limit, and far beyond the 120 seconds in which the first answer
        // would simply be repeated.
        Clock.Advance(TimeSpan.FromHours(20) - TimeSpan.FromSeconds(1));

        Assert.Equal("0040", Envelope.CodeOf(await Game(action)));
        Assert.Equal(NewPlayerCredits + 4, await Credits());

        // Now exactly 20 hours after the first collection. Success shows that the limit is
        // inclusive and that the refused attempt did not restart the wait.
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(Envelope.CodeOf(await Game(action)));
    }

    [Fact]
    public async Task The_free_wheel_shares_the_daily_clock_and_pays_the_sector_it_answers()
    {
        var spin = await Game("spinWheel", ("wheelId", "1"));

        Assert.Equal("0040", Envelope.CodeOf(await Game("collect_progressive_daily_bonus")));
        // Without this step the second spin would get the first spin's answer back. Two minutes
        // leave the 20-hour wait in force, so a refusal follows.
        Clock.Advance(ReplayWindow);
        Assert.Equal("0040", Envelope.CodeOf(await Game("spinWheel", ("wheelId", "1"))));
        Assert.Equal(0, spin["returnBonus"]!.GetValue<int>());
        Assert.Equal(0, spin["friend"]!.GetValue<int>());
        AssertPaid(spin, await _server.AccountAsync(Me), NewPlayerCredits);
        Assert.InRange(spin["daily"]!["slotNum"]!.GetValue<int>(), 1, 16);
    }

    [Fact]
    public async Task A_player_back_after_three_days_gets_the_third_return_day_on_the_free_wheel()
    {
        // Brings the balance to 504, so the spin below must leave 524 plus any credits won on the
        // wheel.
        await Game("collect_progressive_daily_bonus");
        Clock.Advance(TimeSpan.FromDays(3));
        var before = await Credits();

        var spin = await Game("spinWheel", ("wheelId", "1"));

        Assert.Equal(20, spin["returnBonus"]!.GetValue<int>());
        var account = await _server.AccountAsync(Me);
        // The reward is an amount of credits only when the code is ticket_win; with another code
        // it counts items and must stay out of the balance.
        var won = spin["daily"]!["code"]!.GetValue<string>() == "ticket_win" ? spin["daily"]!["reward"]!.GetValue<long>() : 0;
        Assert.Equal(before + 20 + won, account["credits"]!.GetValue<long>());
    }

    [Theory]
    [InlineData("2", "spin_wheel_1")]
    [InlineData("3", "spin_wheel_2")]
    public async Task A_golden_spin_needs_a_bought_spin_and_uses_it_up(string wheelId, string kind)
    {
        Assert.Equal("0040", Envelope.CodeOf(await Game("spinWheel", ("wheelId", wheelId))));

        // The clock stands still between the refusal above and the spin below, so the same request
        // has to be judged anew.
        GiveSpin(kind);
        var spin = await Game("spinWheel", ("wheelId", wheelId));

        Assert.Null(Envelope.CodeOf(spin));
        AssertPaid(spin, await _server.AccountAsync(Me), NewPlayerCredits);
        Clock.Advance(ReplayWindow);
        Assert.Equal("0040", Envelope.CodeOf(await Game("spinWheel", ("wheelId", wheelId))));
        // A golden spin leaves the daily clock alone: the daily bonus can still be collected
        // straight after it.
        Assert.Null(Envelope.CodeOf(await Game("collect_progressive_daily_bonus")));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("4")]
    [InlineData("")]
    public async Task An_unknown_wheel_is_a_bad_field(string wheelId) =>
        Assert.Equal("0010", Envelope.CodeOf(await Game("spinWheel", ("wheelId", wheelId))));

    [Fact]
    public async Task The_three_hour_bonus_answers_raw_text_and_false_until_its_time()
    {
        Assert.Equal("""{"bonus":6}""", await Raw("collect_bonus_3_hours"));
        Clock.Advance(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
        // Refusal here is the bare text false and not an envelope with a code, hence Raw instead
        // of Game.
        Assert.Equal("false", await Raw("collect_bonus_3_hours"));
        Assert.Equal(NewPlayerCredits + 6, await Credits());

        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("""{"bonus":6}""", await Raw("collect_bonus_3_hours"));
        Assert.Equal(NewPlayerCredits + 12, await Credits());
    }

    [Fact]
    public async Task Opening_chests_pays_one_prize_per_chest_and_uses_them_all_up()
    {
        Assert.Equal("0040", Envelope.CodeOf(await Game("openChest")));

        SetChests(3);
        var answer = await Game("openChest");

        var account = await _server.AccountAsync(Me);
        // The cast gives null when boosters is missing or is not an object, and the empty object
        // then stands for no boosters won.
        var boosters = answer["boosters"] as JsonObject ?? [];
        var credits = answer["credits"]!.GetValue<long>();
        // Each chest gives either one booster or one credit prize of 5 to 10. With one booster
        // from three chests, two credit prizes remain and credits must lie between 10 and 20.
        var ticketPrizes = 3 - boosters.Sum(b => b.Value!.GetValue<int>());
        Assert.Equal(NewPlayerCredits + credits, account["credits"]!.GetValue<long>());
        Assert.Equal(0, account["items"]!["10"]!.GetValue<long>());
        // A guest starts with three of item 1, the single_daub booster; those won from chests come
        // on top.
        Assert.Equal(3 + (boosters["single_daub"]?.GetValue<int>() ?? 0), account["items"]!["1"]!.GetValue<long>());
        Assert.InRange(credits, 5 * ticketPrizes, 10 * ticketPrizes);
        Clock.Advance(ReplayWindow);
        Assert.Equal("0040", Envelope.CodeOf(await Game("openChest")));
    }

    [Theory]
    [InlineData("collect_progressive_daily_bonus", "", "0040")]
    [InlineData("collect_bonus_daily", "", "0040")]
    [InlineData("spinWheel", "1", "0040")]
    [InlineData("openChest", "", "0040")]
    [InlineData("collect_bonus_3_hours", "", "false")]
    public async Task A_repeat_within_two_minutes_gets_the_same_answer_and_pays_nothing_and_after_them_the_refusal(string action, string wheelId, string refusal)
    {
        // Only the openChest row needs chests. Its first call uses up both, which is why the late
        // call is refused.
        SetChests(2);
        (string, string)[] own = wheelId.Length > 0 ? [("wheelId", wheelId)] : [];
        var first = await Raw(action, own);
        var account = await _server.AccountAsync(Me);

        Clock.Advance(ReplayWindow - TimeSpan.FromSeconds(1));
        // Another build of the client asks the same: the device's fields are not part of the request.
        var repeat = await Raw(action, [.. own, ("v", "0.0.2"), ("adid", "other")]);

        Assert.Equal(first, repeat);
        // Comparing the whole account also catches a repeat that changes no balance but adds a
        // ledger entry or moves a bonus time.
        Assert.Equal(account.ToJsonString(), (await _server.AccountAsync(Me)).ToJsonString());
        // Exactly 120 seconds after the first call the stored answer no longer applies: the waits
        // are still running and the chests are gone, so each row ends in its refusal.
        Clock.Advance(TimeSpan.FromSeconds(1));
        var late = await Raw(action, own);
        Assert.Equal(refusal, action == "collect_bonus_3_hours" ? late : Envelope.CodeOf(TestServer.Parse(late)));
    }

    [Fact]
    public async Task A_refusal_is_not_kept_so_a_repeat_after_the_reason_has_gone_succeeds()
    {
        Assert.Equal("0040", Envelope.CodeOf(await Game("openChest")));

        // No time passes before the next call, so it falls inside the window in which a kept
        // refusal would have come back.
        SetChests(1);

        Assert.Null(Envelope.CodeOf(await Game("openChest")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    public async Task The_wheel_s_friend_bonus_is_one_credit_per_friend_who_plays_at_most_ten(int playingFriends, int bonus)
    {
        SetFriends(playingFriends);

        var spin = await Game("spinWheel", ("wheelId", "1"));

        Assert.Equal(bonus, spin["friend"]!.GetValue<int>());
        AssertPaid(spin, await _server.AccountAsync(Me), NewPlayerCredits);
    }

    [Fact]
    public async Task Every_grant_is_in_the_ledger_with_the_balance_after_it()
    {
        await Game("collect_progressive_daily_bonus");
        await Raw("collect_bonus_3_hours");

        var ledger = (await _server.AccountAsync(Me))["ledger"]!.AsArray();
        // The order matters as well as the content: opening the account is itself an entry at 500,
        // followed by 504 and 510.
        Assert.Equal(["new_account", "collect_progressive_daily_bonus", "collect_bonus_3_hours"], ledger.Select(e => e!["kind"]!.GetValue<string>()));
        Assert.Equal([NewPlayerCredits, NewPlayerCredits + 4, NewPlayerCredits + 10], ledger.Select(e => e!["creditsAfter"]!.GetValue<long>()));
    }

    /// <summary>
    /// Checks that a spin paid what it answered. It reads the last ledger entry, so the spin must
    /// be the account's latest grant. From 500 with a friend bonus of 3, a ticket_win of 10 must
    /// give 513 credits and no items, while a reward of 2 under another code must give 503 credits
    /// and item changes that add up to 2.
    /// </summary>
    static void AssertPaid(JsonObject spin, JsonObject account, long creditsBefore)
    {
        var code = spin["daily"]!["code"]!.GetValue<string>();
        var reward = spin["daily"]!["reward"]!.GetValue<long>();
        var extra = spin["returnBonus"]!.GetValue<long>() + spin["friend"]!.GetValue<long>();
        Assert.Equal(creditsBefore + extra + (code == "ticket_win" ? reward : 0), account["credits"]!.GetValue<long>());
        var delta = account["ledger"]!.AsArray()[^1]!["deltaItems"]!.AsObject();
        Assert.Equal(code == "ticket_win" ? 0 : reward, delta.Sum(d => d.Value!.GetValue<long>()));
    }

    async Task<long> Credits() => (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();

    Task<JsonObject> Game(string action, params (string Name, string Value)[] own) => _server.GameAsync(action, _key, own);

    /// <summary>
    /// Returns the unparsed body, needed for the three-hour bonus and for comparing a repeat
    /// character by character. The key is added after the caller's own fields.
    /// </summary>
    Task<string> Raw(string action, params (string Name, string Value)[] own) => _server.PostAsync("api.game.php", TestServer.Fields(action, [.. own, ("ak", _key)]));

    /// <summary>
    /// Account 1 is the guest made in InitializeAsync, the first account in the database. One
    /// remaining spin is enough for exactly one golden spin.
    /// </summary>
    void GiveSpin(string kind)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute("INSERT INTO action_credits (account_id, kind, remaining) VALUES (1, $k, 1);", ("$k", kind));
        db.Commit();
    }

    /// <summary>The player's social account with that many friends who play, one friend who does not and one player who is no friend.</summary>
    void SetFriends(int playing)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute("UPDATE accounts SET social_id = 'me' WHERE id = 1;");
        // A friendship without an account row: counting friendships alone would give one too many.
        db.Execute("INSERT INTO social_friends (a, b) VALUES ('me', 'idle');");
        // An account without a friendship: counting accounts alone would go wrong too. Only the
        // pairs added in the loop have both.
        db.Execute("INSERT INTO accounts (eid, network, social_id, created) VALUES ('stranger|fb', 'fb', 'stranger', 0);");
        for (var i = 0; i < playing; i++)
        {
            db.Execute("INSERT INTO social_friends (a, b) VALUES ('me', $f);", ("$f", "f" + i));
            db.Execute("INSERT INTO accounts (eid, network, social_id, created) VALUES ($e, 'fb', $f, 0);", ("$e", $"f{i}|fb"), ("$f", "f" + i));
        }
        db.Commit();
    }

    void SetChests(int amount)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        // An update and not an insert, so it relies on the new guest already having a row for item
        // 10.
        db.Execute("UPDATE items SET amount = $n WHERE account_id = 1 AND item_id = 10;", ("$n", amount));
        db.Commit();
    }
}
