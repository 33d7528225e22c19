/*
 * Plays rounds on a test server, reports them to the nations service and checks the boards, the
 * awards and who may ask for them. Scoring takes two steps: PlayRoundAsync saves a round through
 * the game requests, then an updateUser report spends that round and puts its points on the
 * boards. NationsAsync speaks for the player in Me with _key, so tests about other callers go to
 * _server directly. Periods end by the test clock, which PlayRoundAsync also moves by 30 seconds.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The nations-ranking service: a round's score on the boards, the period rolled by the clock, awards paid once.</summary>
public sealed class NationsTests : IAsyncLifetime
{
    const string Me = "device-N|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-N");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task A_reported_round_moves_the_player_up_and_lists_every_place_it_passed()
    {
        await PlayRoundAsync(rating: 150);

        // The report claims 900 points for a round saved with 150, and 150 is what the checks
        // below expect.
        var update = await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "3"), ("xp", "900"), ("usedBoosters", "0"));
        var board = await NationsAsync("getData", Board("today"));

        Assert.Equal(150, update["awardedScores"]!.GetValue<int>());
        var user = update["user"]!;
        // With no points the player starts at place 41, the last one listed, and must climb,
        // though not to the top. The list runs from 1 to 41, so it covers the old place, the new
        // one and those in between.
        Assert.Equal(41, user["place"]!.GetValue<int>());
        Assert.Equal(0, user["xp"]!.GetValue<int>());
        var newPlace = user["newPlace"]!.GetValue<int>();
        Assert.InRange(newPlace, 2, 40);
        var places = update["leaderboard"]!.AsArray().Select(r => r!["place"]!.GetValue<int>()).ToList();
        Assert.Equal(Enumerable.Range(1, 41), places);
        Assert.Equal(newPlace, board["user"]!["place"]!.GetValue<int>());
        Assert.Equal(150, board["user"]!["xp"]!.GetValue<int>());
        Assert.True(board["endDateTimestamp"]!.GetValue<long>() > TestClock.T0);
        // The first report spent the only round played, so another report has nothing left to
        // score and is refused.
        Assert.Equal("0040", Envelope.CodeOf(await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "0"), ("xp", "10"), ("usedBoosters", "0"))));
    }

    /// <summary>
    /// One row per request to try, holding only the action's own fields; the test adds the id, the
    /// key and the sig. An action without a row here is not covered by the ownership check.
    /// </summary>
    public static TheoryData<string, (string Name, string Value)[]> Actions => new()
    {
        { "getData", TestServer.TodayBoard },
        { "getData", [("period", "currentweek"), ("subtype", "nations")] },
        { "updateUser", [("country", "WDW"), ("level", "1"), ("bingos", "1"), ("xp", "150"), ("usedBoosters", "0")] },
        { "getAwards", [] },
        { "getTournamentLeagues", [] },
        { "getUserPlaces", [] },
    };

    /// <summary>
    /// Ids are shown to every player in the chat, so only the key may open an account's figures; and a stranger's
    /// id must get the answer an unknown one gets, or the service tells which ids have an account.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public async Task Each_action_answers_only_the_owner_of_the_key_and_every_other_caller_the_same(string action, (string Name, string Value)[] fields)
    {
        const string Other = "device-O|gst";
        var otherKey = await _server.GuestAsync("device-O");
        // The owner needs an unspent round, or the owner's own updateUser at the end would be
        // refused as well.
        await PlayRoundAsync(rating: 150);

        // Each row spoils one or two parts of an otherwise good request: the id, the key or the
        // sig. The text in What serves only to name the case when a comparison fails.
        var refusals = new (string What, string Eid, string? Key, string Sig)[]
        {
            ("another's id with my key", Other, _key, "KQ"),
            ("another's id without a key", Other, null, "KQ"),
            ("an unknown id with my key", "nobody|gst", _key, "KQ"),
            ("an unknown id without a key", "nobody|gst", null, "KQ"),
            ("my id with a wrong key", Me, "0123456789abcdef0123456789abcdef", "KQ"),
            ("my id with another's key", Me, otherKey, "KQ"),
            ("my id without a key", Me, null, "KQ"),
            ("my id with an empty key", Me, "", "KQ"),
            ("my id and key with a wrong sig", Me, _key, "XX"),
        };
        var answers = new List<(string What, string Text)>();
        foreach (var (what, eid, key, sig) in refusals)
        {
            using var response = await _server.NationsPostAsync(action, eid, key, [.. fields, ("sig", sig)]);
            answers.Add((what, await response.Content.ReadAsStringAsync()));
        }
        // Sent after all the refusals on purpose: had one of them spent the round, the owner's
        // updateUser would now fail.
        var own = await NationsAsync(action, fields);

        // Whole answers are compared, not just their codes, since any difference in the text would
        // tell a caller which ids exist. The first is then checked for 0011, which settles the
        // code of the rest.
        Assert.All(answers, a => Assert.True(a.Text == answers[0].Text, $"{a.What}: {a.Text}"));
        Assert.Equal("0011", Envelope.CodeOf(TestServer.Parse(answers[0].Text)));
        Assert.Null(Envelope.CodeOf(own));
    }

    [Fact]
    public async Task A_stranger_who_knows_the_player_s_id_cannot_spend_the_round_before_the_player_s_own_report()
    {
        // The stranger has a valid key of their own, so the refusal rests on the key not belonging
        // to the id that was sent.
        var strangerKey = await _server.GuestAsync("device-S");
        await PlayRoundAsync(rating: 150);

        var stolen = await _server.NationsAsync("updateUser", Me, strangerKey, ("country", "WDW"), ("level", "1"), ("bingos", "0"), ("xp", "1"), ("usedBoosters", "0"));
        var own = await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "1"), ("xp", "150"), ("usedBoosters", "0"));

        Assert.Equal("0011", Envelope.CodeOf(stolen));
        Assert.Equal(150, own["awardedScores"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_report_with_lower_figures_spends_the_round_with_the_figures_the_server_counted()
    {
        await PlayRoundAsync(rating: 150);

        // The client's own figures never count, only the round the server recorded.
        var early = await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "0"), ("xp", "1"), ("usedBoosters", "0"));
        var board = await NationsAsync("getData", Board("today"));

        Assert.Equal(150, early["awardedScores"]!.GetValue<int>());
        Assert.Equal(150, board["user"]!["xp"]!.GetValue<int>());
    }

    [Fact]
    public async Task The_clock_past_midnight_ends_the_day_and_its_award_is_paid_once()
    {
        await PlayRoundAsync(rating: 2000);
        await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "1"), ("xp", "2000"), ("usedBoosters", "0"));
        // While the day is still running there is nothing to collect, even with a score on the
        // board.
        Assert.Empty((await NationsAsync("getAwards"))["awards"]!.AsArray());

        _server.Options.Clock.Advance(TimeSpan.FromDays(1));
        var today = await NationsAsync("getData", Board("today"));
        var awards = (await NationsAsync("getAwards"))["awards"]!.AsArray();
        // Read after the awards are listed but before one is collected, so the difference at the
        // end is the payment alone.
        var before = (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();
        var paid = await CollectAsync("yesterday");
        var again = await CollectAsync("yesterday");

        // The clock stands 30 seconds and one day after T0, and the new period starts exactly one
        // day after T0, so a day begins at its boundary and not at the player's first request.
        Assert.Equal(TestClock.T0 + 86400, today["startDateTimestamp"]!.GetValue<long>());
        // The new day starts without points, so the player is back at the last place.
        Assert.Equal(41, today["user"]!["place"]!.GetValue<int>());
        var award = Assert.Single(awards)!;
        Assert.Equal("yesterday", award["period"]!.GetValue<string>());
        // Ranked as the day ended, when the seeded players had a whole day's score.
        Assert.Equal(25, award["place"]!.GetValue<int>());
        Assert.Equal("bronze", award["tournamentLeague"]!.GetValue<string>());
        Assert.Equal(1, award["isWorld"]!.GetValue<int>());
        var credits = award["award"]!["credits"]!.GetValue<long>();
        Assert.Equal(credits, paid["rewards"]!["credits"]!.GetValue<long>());
        Assert.Null(paid["rewards"]!["cardspack"]);
        // The award promises a number of boosters and the payment spreads them over items, so the
        // amounts of the items are added up before comparing.
        Assert.Equal(award["award"]!["boosters"]!.GetValue<int>(), paid["rewards"]!["items"]!.AsObject().Sum(i => i.Value!.GetValue<int>()));
        Assert.Equal(before + credits, (await _server.AccountAsync(Me))["credits"]!.GetValue<long>());
        // The second request gets the same answer again; the balance check above shows that the
        // credits were added only once.
        Assert.Equal(paid.ToJsonString(), again.ToJsonString());
        Assert.Empty((await NationsAsync("getAwards"))["awards"]!.AsArray());
    }

    /// <summary>Accounts cost nothing to make: ones made after a day ended must not widen its tiers for a player's award.</summary>
    [Fact]
    public async Task Players_who_arrive_after_a_day_ended_do_not_widen_its_tiers()
    {
        await PlayRoundAsync(rating: 2000);
        await NationsAsync("updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "1"), ("xp", "2000"), ("usedBoosters", "0"));
        _server.Options.Clock.Advance(TimeSpan.FromDays(1));

        // Tiers end at a share of the number of players, so sixty more players in the count could
        // put place 25 into a better tier than bronze.
        for (var i = 0; i < 60; i++)
            await _server.GuestAsync($"late-{i}");
        var award = Assert.Single((await NationsAsync("getAwards"))["awards"]!.AsArray())!;

        Assert.Equal(25, award["place"]!.GetValue<int>());
        Assert.Equal("bronze", award["tournamentLeague"]!.GetValue<string>());
    }

    [Fact]
    public async Task Nations_carry_their_players_points_and_a_new_player_counts_for_their_own()
    {
        await PlayRoundAsync(rating: 700);
        // Taken after the round is played but before it is reported. The clock does not move
        // between the two reads, so the only change is the reported 700 points.
        var before = await NationsAsync("getData", ("period", "currentweek"), ("subtype", "nations"));
        await NationsAsync("updateUser", ("country", "USA"), ("level", "1"), ("bingos", "1"), ("xp", "700"), ("usedBoosters", "0"));
        var after = await NationsAsync("getData", ("period", "currentweek"), ("subtype", "nations"));

        // The report names USA, and the account's own country follows it.
        Assert.Equal("USA", (await _server.AccountAsync(Me))["gameCountry"]!.GetValue<string>());
        var rows = after["leaderboard"]!.AsArray();
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r!["place"]!.GetValue<int>()));
        Assert.DoesNotContain(rows, r => r!["country"]!.GetValue<string>() == "WDW");
        var points = rows.Select(r => r!["credits"]!.GetValue<long>()).ToList();
        Assert.All(points, p => Assert.True(p > 0));
        Assert.Equal(points.OrderByDescending(p => p), points);
        Assert.Equal(Points(before, "USA") + 700, Points(after, "USA"));

        static long Points(JsonObject board, string country) =>
            board["leaderboard"]!.AsArray().Single(r => r!["country"]!.GetValue<string>() == country)!["credits"]!.GetValue<long>();
    }

    [Fact]
    public async Task A_board_shows_the_tickets_its_tiers_pay_and_each_tier_ends_at_its_share_of_the_players()
    {
        var board = await NationsAsync("getData", Board("today"));

        var total = board["totalUsers"]!.GetValue<int>();
        var tiers = board["tournamentLeagues"]!.AsArray().Select(t => t!.AsObject()).ToList();
        var expectedPool = 0L;
        // The place where the next tier has to start. It moves to one past each tier's end, so a
        // gap or an overlap between tiers fails at once.
        var next = 1;
        foreach (var tier in tiers)
        {
            var (start, end, share) = (tier["startPlace"]!.GetValue<int>(), tier["endPlace"]!.GetValue<int>(), tier["percentUsers"]!.GetValue<double>());
            Assert.Equal(next, start);
            // A share counts from the top, not from the tier before: a share of 0.5 among 41
            // players would end at place 21, as 20.5 is rounded up. Max keeps a tier at least one
            // place long when few players would make it end before it starts. A share of 0 marks a
            // tier of a single place.
            Assert.Equal(share > 0 ? Math.Max(start, (int)Math.Ceiling(share * total)) : start, end);
            // Only places that have a player are paid, so the end is cut at the total: a tier from
            // 4 to 9 among 41 players counts 6 places, but only 4 if there were 7 players.
            expectedPool += tier["award"]!["credits"]!.GetValue<long>() * (Math.Min(end, total) - start + 1);
            next = end + 1;
        }
        Assert.Equal(["place1", "place2", "place3", "platinum", "gold", "silver", "bronze"], tiers.Select(t => t["code"]!.GetValue<string>()));
        Assert.Equal(expectedPool, board["prizePool"]!.GetValue<long>());
    }

    [Fact]
    public void The_world_tournament_and_the_one_day_tournament_share_one_ladder_of_shares()
    {
        // The rules page shows the world tournament's tiers; the one-day tournament's end popup its own league's share.
        var catalogue = Path.Combine(AppContext.BaseDirectory, "Data", "catalog");
        // Reads the catalogue from the test's output folder, so this test makes no request to the
        // server.
        var nations = JsonNode.Parse(File.ReadAllText(Path.Combine(catalogue, "nations.json")))!["tiers"]!.AsObject();
        var tournaments = JsonNode.Parse(File.ReadAllText(Path.Combine(catalogue, "tournaments.json")))!["series"]!.AsArray();

        // Keeps the code and the share of each league in order and leaves the awards out, so the
        // ladders must match in names, shares and sequence while the prizes may differ.
        static List<(string, double)> Ladder(JsonNode? leagues) =>
            [.. leagues!.AsArray().Select(l => (l!["code"]!.GetValue<string>(), l["percentUsers"]!.GetValue<double>()))];
        var ladder = Ladder(nations["day"]);
        Assert.All(nations, period => Assert.Equal(ladder, Ladder(period.Value)));
        Assert.All(tournaments, series => Assert.Equal(ladder, Ladder(series!["leagues"])));
    }

    async Task PlayRoundAsync(int rating)
    {
        // The started value is the same each time, which is enough because no test here plays more
        // than one round.
        var round = (await GameAsync("requestStartRound", """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":100,"chips":500}"""))["roundId"]!.GetValue<long>();
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        // The rating becomes the round's points. This object is sent as JSON text inside the
        // results, not as a nested object.
        var data = new JsonObject
        {
            ["award"] = new JsonObject { ["credits"] = 0, ["rating"] = rating, ["places"] = "1", ["items"] = new JsonObject() },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        var saved = await GameAsync("saveRoundResults", new JsonObject
        {
            ["bingoCount"] = 1,
            ["idRounds"] = round,
            ["win"] = 0,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = data.ToJsonString(),
        }.ToJsonString());
        // Stops the test here if the round was not saved, instead of at a later and less clear
        // check of the score.
        Assert.Equal(1, saved["saved"]!.GetValue<int>());
    }

    static (string Name, string Value)[] Board(string period) =>
        [("rateBy", "world"), ("period", period), ("subtype", "xp"), ("country", "WDW"), ("level", "1"), ("start", "-1")];

    /// <summary>
    /// The award sent is a fixed 1 credit and 1 booster; the test compares the payment with what
    /// getAwards listed, not with these figures.
    /// </summary>
    Task<JsonObject> CollectAsync(string period) =>
        _server.GameAsync("collectNationsRankAward", _key, ("period", period), ("isWorld", "1"), ("award", """{"credits":1,"boosters":1,"cardspackcode":""}"""));

    Task<JsonObject> GameAsync(string action, string edata) => _server.GameAsync(action, _key, ("edata", edata));

    Task<JsonObject> NationsAsync(string action, params (string Name, string Value)[] fields) => _server.NationsAsync(action, Me, _key, fields);
}
