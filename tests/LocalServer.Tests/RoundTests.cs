/*
 * Follows rounds from start to saved result and checks what each report may change in the account.
 * Start and Save build the reports and Game sends them with the guest's key; the effect is then
 * read with AccountAsync, apart from the answer itself. A fresh guest has 500 credits, and the
 * expected balances are written as sums from there: stake off, bounded win on. Save also moves the
 * server's clock, so tests that save a round need no waiting step of their own.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The round reports: the server assigns the ids, debits, and credits only what the round's cards allow.</summary>
public sealed class RoundTests : IAsyncLifetime
{
    const string Me = "device-R|gst";
    /// <summary>
    /// The second guest exists only in tests that call GuestAsync("device-S"); its key is kept
    /// local so that Game goes on acting for the first.
    /// </summary>
    const string Other = "device-S|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-R");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Round_ids_count_up_from_one_a_repeat_start_is_the_same_round_and_cards_are_debited_once()
    {
        var first = await Start(cards: 2, bet: 3, started: 100);
        // The same start time makes this a repeat: it returns round 1 and takes nothing. The
        // stakes are therefore 2 × 3 = 6 and 1 × 1 = 1, leaving 493.
        var repeat = await Start(cards: 2, bet: 3, started: 100);
        var second = await Start(cards: 1, bet: 1, started: 200);

        Assert.Equal((1L, 1L, 2L), (Id(first), Id(repeat), Id(second)));
        var account = await _server.AccountAsync(Me);
        Assert.Equal(500 - 6 - 1, account["credits"]!.GetValue<long>());
        // Starting the second round while the first is unfinished marks the first as abandoned.
        Assert.Equal(["abandoned", "started"], account["rounds"]!.AsArray().Select(r => r!["state"]!.ToString()));
    }

    /// <summary>
    /// No cards, too many cards, and too high a bet. The dearest costs 12 of the 500 credits, so
    /// the refusals come from the bounds and not from a lack of credits.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(2, 6)]
    public async Task A_start_outside_the_card_and_bet_bounds_is_refused(int cards, int bet)
    {
        var answer = await Start(cards, bet, started: 100);

        Assert.Equal("0040", Envelope.CodeOf(answer));
        Assert.Equal(500, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task Results_pay_once_and_an_award_above_the_cards_bound_is_clamped_and_refused()
    {
        var round = Id(await Start(cards: 1, bet: 1, started: 100));

        var clamped = await Save(round, win: 5000, bingoCount: 3);
        // A smaller, acceptable win for a round already saved: the answer says saved, but nothing
        // more is paid.
        var repeat = await Save(round, win: 40, bingoCount: 1);

        Assert.Equal("0040", Envelope.CodeOf(clamped));
        Assert.Equal(1, repeat["saved"]!.GetValue<int>());
        var account = await _server.AccountAsync(Me);
        // The claim of 5000 on one card is cut to 50, giving 549. A refusal code on a save thus
        // does not mean that nothing was credited.
        Assert.Equal(500 - 1 + 50, account["credits"]!.GetValue<long>());
        // The repeat does not count as a second round, and the 3 bingos claimed on a single card
        // count as 1.
        Assert.Equal((1L, 1L), (account["counters"]!["rounds"]!.GetValue<long>(), account["counters"]!["bingos"]!.GetValue<long>()));
    }

    [Fact]
    public async Task Reports_for_a_round_the_server_did_not_assign_to_this_account_are_refused()
    {
        var otherKey = await _server.GuestAsync("device-S");
        var theirs = Id(await _server.GameAsync("requestStartRound", otherKey, ("edata", StartData(1, 1, 100))));

        Assert.Equal("0040", Envelope.CodeOf(await Save(theirs, win: 10, bingoCount: 0)));
        // Round 99 was given to nobody, while the one above belongs to the other guest; both are
        // refused with the same code.
        Assert.Equal("0040", Envelope.CodeOf(await Save(99, win: 10, bingoCount: 0)));
        Assert.Equal("0040", Envelope.CodeOf(await Game("ping", $$"""{"code":"GetUserAward","roundId":{{theirs}}}""")));
        // The other guest has paid the stake of 1 and gained nothing from the reports sent under
        // the wrong account.
        Assert.Equal(500 - 1, (await _server.AccountAsync(Other))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task Ping_releases_the_award_of_the_own_round_and_echoes_the_code()
    {
        var round = Id(await Start(cards: 1, bet: 1, started: 100));

        var answer = await Game("ping", $$"""{"code":"GetUserAward","roundId":{{round}}}""");

        Assert.Equal(("GetUserAward", round), (answer["code"]!.ToString(), answer["roundId"]!.GetValue<long>()));
    }

    [Fact]
    public async Task A_ping_that_names_no_round_releases_the_latest_round_of_the_account()
    {
        // With no round started yet there is no latest one to fall back on, so round 0 is refused.
        Assert.Equal("0040", Envelope.CodeOf(await Game("ping", """{"code":"GetUserAward","roundId":0}""")));
        var otherKey = await _server.GuestAsync("device-S");
        await Start(cards: 1, bet: 1, started: 100);
        var latest = Id(await Start(cards: 1, bet: 1, started: 200));
        // The other guest starts last, so the newest round on the server is not the newest of this
        // account; the answer must still name the latter.
        await _server.GameAsync("requestStartRound", otherKey, ("edata", StartData(1, 1, 300)));

        var answer = await Game("ping", """{"code":"GetUserAward","roundId":0}""");

        Assert.Equal(latest, answer["roundId"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_booster_is_taken_only_for_a_use_the_round_reported()
    {
        var round = Id(await Start(cards: 1, bet: 1, started: 100));
        var use = """{"usedItems":{"1":{"id":1,"code":"powerup","subcode":"single_daub","amount":1,"expired":"01/01/1970 00:00:00","enabled":true}}}""";

        // The same use is sent before and after the round's report; the report alone turns the
        // refusal into an accepted use.
        var unreported = await Game("useBooster", use);
        await Game("requestUpdateRound", $$"""{"roundId":{{round}},"idHalls":1,"usedItems":"1","updated":1}""");
        var reported = await Game("useBooster", use);

        Assert.Equal("0040", Envelope.CodeOf(unreported));
        Assert.Null(reported["error"]);
        // The expected stock of 2 is what remains after one accepted use.
        Assert.Equal(2, (await _server.AccountAsync(Me))["items"]!["1"]!.GetValue<long>());
    }

    [Fact]
    public async Task Emulate_raises_the_credits_only_within_the_round_s_allowance_and_never_lowers_them()
    {
        var round = Id(await Start(cards: 1, bet: 1, started: 100));
        await Save(round, win: 10, bingoCount: 1);

        // A lower figure is answered without an error but changes nothing, as the final balance
        // shows.
        var lower = await Game("emulate", """{"credits":1}""");
        // The win, and the wheel under the one bingo: at most the room wheel's largest tickets sector, 25.
        var within = await Game("emulate", """{"credits":534}""");
        var above = await Game("emulate", """{"credits":100000}""");

        Assert.Null(lower["error"]);
        Assert.Null(within["error"]);
        Assert.Equal("0040", Envelope.CodeOf(above));
        // 500 - 1 + 10 is 509 after the save, and the allowance of 25 lifts it to the 534 that was
        // accepted. The report of 100000 adds nothing.
        Assert.Equal(500 - 1 + 10 + 25, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_level_up_raises_the_level_by_the_experience_and_allows_the_new_levels_credits_and_booster()
    {
        await _server.Http.PostAsJsonAsync("/_dev/accounts/" + Uri.EscapeDataString(Me), new { rating = 990 });
        var round = Id(await Start(cards: 1, bet: 1, started: 100));
        // 40 of the rating are the diamond payoff, which is no experience: 990 + 20 crosses into level 2 at 1000.
        // No bingo, so no wheel: the level alone opens the allowance.
        await Save(round, win: 0, bingoCount: 0, rating: 60, roundXp: 20, places: "");

        // Read after the save, so that the reports below can be set relative to the real balance:
        // 20 credits more is the whole allowance of the new level, and 21 is one too many.
        var levelTwo = await _server.AccountAsync(Me);
        var credits = levelTwo["credits"]!.GetValue<long>();
        var doubleDaubs = levelTwo["items"]!["2"]!.GetValue<long>();
        // One double daub more than the account holds, the single booster the new level allows.
        var booster = await Game("emulate", new JsonObject { ["items"] = new JsonObject { ["2"] = new JsonObject { ["id"] = 2, ["amount"] = doubleDaubs + 1 } } }.ToJsonString());
        var levelCredits = await Game("emulate", $$"""{"credits":{{credits + 20}}}""");
        var beyond = await Game("emulate", $$"""{"credits":{{credits + 21}}}""");

        Assert.Equal((2, 1010L), (levelTwo["level"]!.GetValue<int>(), levelTwo["rating"]!.GetValue<long>()));
        Assert.Null(booster["error"]);
        Assert.Null(levelCredits["error"]);
        Assert.Equal("0040", Envelope.CodeOf(beyond));
        var after = await _server.AccountAsync(Me);
        // Both accepted reports are stored, and the refused one has not moved the credits past the
        // 20.
        Assert.Equal((credits + 20, doubleDaubs + 1), (after["credits"]!.GetValue<long>(), after["items"]!["2"]!.GetValue<long>()));
    }

    [Fact]
    public async Task Broker_state_answers_the_catalogue_state_or_the_maintenance_switch()
    {
        var active = await _server.GameAsync("brokerState", _key, ("brokerId", "1"));
        await _server.Http.PostAsync("/_dev/maintenance", new StringContent("""{"brokerId":1,"state":"updating"}"""));
        // The same request as before the switch, so the changed state can come from the switch
        // alone.
        var updating = await _server.GameAsync("brokerState", _key, ("brokerId", "1"));

        Assert.Equal("""{"brokerId":1,"state":"active"}""", active.ToJsonString());
        Assert.Equal("updating", updating["state"]!.ToString());
    }

    Task<JsonObject> Start(int cards, int bet, long started) => Game("requestStartRound", StartData(cards, bet, started));

    /// <summary>
    /// Moves the clock and reports the round as ended. The win is sent twice, as the award's
    /// credits and as the total. Places stays "1" unless a test passes its own, whatever bingoCount
    /// says, so a round without bingos that matters to the allowance has to pass an empty text.
    /// </summary>
    Task<JsonObject> Save(long round, int win, int bingoCount, double rating = 10.5, double? roundXp = null, string places = "1")
    {
        // The round has been played for longer than the shortest round.
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        var award = new JsonObject { ["credits"] = win, ["rating"] = rating, ["places"] = places, ["items"] = new JsonObject() };
        // Left out entirely when not given, so most tests send a report without an experience
        // figure.
        if (roundXp != null)
            award["roundXp"] = roundXp;
        var data = new JsonObject
        {
            ["award"] = award,
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        // The inner data goes in as text, JSON within JSON, and not as a nested object.
        var results = new JsonObject
        {
            ["bingoCount"] = bingoCount,
            ["idRounds"] = round,
            ["win"] = win,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = data.ToJsonString(),
        };
        return Game("saveRoundResults", results.ToJsonString());
    }

    Task<JsonObject> Game(string action, string edata) => _server.GameAsync(action, _key, ("edata", edata));

    /// <summary>
    /// The stake is worked out from cards and bet, so 2 cards at 3 send 6 chips and no cards send
    /// 0.
    /// </summary>
    static string StartData(int cards, int bet, long started) =>
        $$"""{"usersCount":1,"botsCount":5,"cardsCount":{{cards}},"idHalls":1,"usedChips":{{cards * bet}},"started":{{started}},"chips":500}""";

    /// <summary>
    /// For accepted starts: an answer without a roundId makes it throw.
    /// </summary>
    static long Id(JsonObject answer) => answer["roundId"]!.GetValue<long>();
}
