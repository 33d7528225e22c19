/*
 * Plays leaderboards and tournaments as one guest against a server started with "default", whose
 * boards already hold seeded players. A score has to be earned first: PlayRound starts and saves a
 * round, and a get_result report is then counted up to what that round brought. Advancing the
 * clock past a board's end makes the next load list an award, which a collect action pays. Single
 * and Row pick the board and the player's row out of the answers.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// Tournaments and the star tourney on the server: boards of the local players and the seeded ones, scores bounded by
/// the saved rounds, results once the clock passes a board's end, and each award paid once.
/// </summary>
public sealed class CompetitionTests : IAsyncLifetime
{
    const string Me = "device-C|gst";
    TestServer _server = null!;
    string _key = "";
    /// <summary>
    /// Goes up with each round played, so no two start requests of a test are the same.
    /// </summary>
    long _started = 5000;

    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync("default");
        _key = await _server.GuestAsync("device-C");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task The_star_tourney_lists_the_seeded_players_and_the_own_row_with_the_leagues_in_index_order()
    {
        var board = Single(await Game("loadLeaderBoards", ("type_action", "with_users"), ("leaderboards", "{}")), "leaderboards");

        // Thirty seeded players and the guest make 31; with a score of 0 the guest comes last.
        Assert.Equal(31, board["totalUsers"]!.GetValue<int>());
        Assert.Equal(["0", "1", "2", "3", "4", "5", "6", "7"], board["leagues"]!.AsObject().Select(l => l.Key));
        Assert.Equal(5, board["firstFiveUsers"]!.AsObject().Count);
        var own = Row(board["users"]!, Me);
        Assert.Equal((31, 0), (own["place"]!.GetValue<int>(), own["score"]!.GetValue<int>()));
        // A seeded player's id taken from the board must also work in getUsersData, or the client
        // could not show a name for the row.
        var seeded = board["firstFiveUsers"]!.AsObject().First().Value!["idExternal"]!.GetValue<string>();
        var names = await Game("getUsersData", ("users", seeded));
        Assert.Equal("Ava", names[seeded]!["firstName"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("loadLeaderBoards", "leaderboards")]
    [InlineData("loadTournaments", "tournaments")]
    public async Task Another_guest_on_a_board_shows_by_its_public_id_which_leads_back_to_its_record(string action, string parameter)
    {
        var victimKey = await _server.GuestAsync("device-V");
        // Loading the board is what puts this second guest on it; without this call there would be
        // no foreign row to look for.
        await _server.GameAsync(action, victimKey, ("type_action", "with_users"), (parameter, "{}"));

        var answer = await Game(action, ("type_action", "with_users"), (parameter, "{}"));

        Assert.DoesNotContain("device-V", answer.ToJsonString(), StringComparison.Ordinal);
        var board = Single(answer, parameter);
        Assert.Equal(0, Row(board["users"]!, Me)["score"]!.GetValue<int>());
        // Public ids start with u and no other row's id does, so Single also proves that exactly
        // one other guest is listed.
        var victimId = board["users"]!.AsObject().Select(r => r.Value!["idExternal"]!.GetValue<string>()).Single(id => id.StartsWith('u'));
        var users = await Game("getUsersData", ("users", victimId));
        Assert.Equal(victimId, users[victimId]!["idExternal"]!.GetValue<string>());
        Assert.DoesNotContain("device-V", users.ToJsonString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The claims are higher than what one round brings: 3 stars claimed against 1 saved, and 500
    /// points against the round's rating of 10.
    /// </summary>
    [Theory]
    [InlineData("loadLeaderBoards", "leaderboards", 3, 1)]
    [InlineData("loadTournaments", "tournaments", 500, 10)]
    public async Task A_reported_score_counts_at_most_what_the_last_saved_round_earned_and_once(string action, string parameter, int claim, int earned)
    {
        var first = Single(await Game(action, ("type_action", "with_users"), (parameter, "{}")), parameter);
        var id = first["id"]!.GetValue<long>();
        await PlayRound(stars: 1);
        // With three dollar signs only triple braces are filled in, so the JSON's own braces stay
        // as they are: for id 12 and claim 3 this gives {"12":{"scores":3,"updated":1}}.
        var report = $$$"""{"{{{id}}}":{"scores":{{{claim}}},"updated":1}}""";

        var counted = Single(await Game(action, ("type_action", "get_result"), (parameter, report)), parameter);
        // The same report goes out again with no new round behind it, so the score must not grow.
        var again = Single(await Game(action, ("type_action", "get_result"), (parameter, report)), parameter);

        Assert.Equal(earned, Row(counted["users"]!, Me)["score"]!.GetValue<int>());
        Assert.Equal(earned, Row(again["users"]!, Me)["score"]!.GetValue<int>());
        if (parameter == "tournaments")
            Assert.True(counted["mtime"]!.GetValue<long>() > first["mtime"]!.GetValue<long>());
    }

    /// <summary>
    /// The last number is how many days take the clock past the end of the board: 31 for the star
    /// tourney, 2 for a tournament.
    /// </summary>
    [Theory]
    [InlineData("loadLeaderBoards", "leaderboards", "collectLeaderBoardsReward", "getLeaderBoardsUsersPlaces", 31)]
    [InlineData("loadTournaments", "tournaments", "collectTournamentsReward", "getTournamentsUsersPlaces", 2)]
    public async Task A_board_ends_with_the_clock_and_its_award_is_paid_once(string load, string parameter, string collect, string places, int days)
    {
        var id = Single(await Game(load, ("type_action", "with_users"), (parameter, "{}")), parameter)["id"]!.GetValue<long>();
        Assert.Empty((await Game(load, ("type_action", "only_settings"), (parameter, "{}")))["awards"]!.AsObject());
        Clock.Advance(TimeSpan.FromDays(days));

        var after = await Game(load, ("type_action", "with_users"), (parameter, "{}"));

        var result = Assert.Single(after["awards"]!.AsObject()).Value!;
        Assert.Equal(31, result["place"]!.GetValue<int>());
        // A different id shows that the load opened a new board in place of the ended one.
        Assert.NotEqual(id, Single(after, parameter)["id"]!.GetValue<long>());
        // The balance is read before collecting and again after the refused second try, so the
        // difference must be exactly one award.
        var before = await Credits();
        var paid = await Game(collect, ("ids", $"[{id}]"));
        Assert.Single(paid.AsObject());
        Clock.Advance(TimeSpan.FromMinutes(3));
        // A second collection of the same id gives 0020, and the load that follows no longer lists
        // the award.
        Assert.Equal("0020", Envelope.CodeOf(await Game(collect, ("ids", $"[{id}]"))));
        Assert.Empty((await Game(load, ("type_action", "only_settings"), (parameter, "{}")))["awards"]!.AsObject());
        Assert.Equal(before + paid[id.ToString(System.Globalization.CultureInfo.InvariantCulture)]!["credits"]!.GetValue<long>(), await Credits());
        Assert.Equal(1, (await Game(places, []))["places"]!["count"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_place_in_a_paying_league_is_paid_the_server_award_whatever_the_client_claims()
    {
        var id = Single(await Game("loadLeaderBoards", ("type_action", "with_users"), ("leaderboards", "{}")), "leaderboards")["id"]!.GetValue<long>();
        // Each round is reported before the next is played, because a report counts no more than
        // the last saved round earned. Four times 4 makes the 16 stars needed for the place below.
        for (var i = 0; i < 4; i++)
        {
            await PlayRound(stars: 4);
            await Game("loadLeaderBoards", ("type_action", "get_result"), ("leaderboards", $$$"""{"{{{id}}}":{"scores":4,"updated":1}}"""));
        }
        Clock.Advance(TimeSpan.FromDays(31));
        var result = Assert.Single((await Game("loadLeaderBoards", ("type_action", "only_settings"), ("leaderboards", "{}")))["awards"]!.AsObject()).Value!;

        var paid = await Game("collectLeaderBoardsReward", ("ids", $"[{id}]"));

        // 16 stars tie the seeded player of 16, who scored first: place 16 of 31, in bronze (places 11 to 13 + 5).
        Assert.Equal((16, "bronze"), (result["place"]!.GetValue<int>(), result["league"]!["code"]!.GetValue<string>()));
        Assert.Equal("""{"credits":50,"items":{"single_daub":1}}""", paid[id.ToString(System.Globalization.CultureInfo.InvariantCulture)]!.ToJsonString());
    }

    [Fact]
    public async Task The_star_fields_of_emulate_stay_within_the_stars_of_the_saved_rounds()
    {
        // With 3 stars saved, this claim of 2 current stars and no award is refused with 0040.
        await PlayRound(stars: 3);
        Assert.Equal("0040", Envelope.CodeOf(await Game("emulate", ("edata", """{"currentStars":2,"awardedStars":0}"""))));
        // Nine more stars bring the total to 12, on which 10 current stars and one award are
        // accepted along with 6 credits.
        for (var i = 0; i < 9; i++)
            await PlayRound(stars: 1);
        var account = await _server.AccountAsync(Me);
        var credits = account["credits"]!.GetValue<long>();

        var chest = await Game("emulate", ("edata", $$"""{"credits":{{credits + 6}},"currentStars":10,"awardedStars":1}"""));

        Assert.Null(Envelope.CodeOf(chest));
        account = await _server.AccountAsync(Me);
        var counters = account["counters"]!;
        Assert.Equal((credits + 6, 10, 1), (account["credits"]!.GetValue<long>(), counters["currentStars"]!.GetValue<int>(), counters["awardedStars"]!.GetValue<int>()));
        // The same 12 stars do not carry a second award.
        Assert.Equal("0040", Envelope.CodeOf(await Game("emulate", ("edata", """{"awardedStars":2}"""))));
    }

    /// <summary>
    /// Takes the only entry whatever its key and fails if there are none or several. Callers read
    /// the board's id from inside it.
    /// </summary>
    static JsonObject Single(JsonObject answer, string member) => (JsonObject)Assert.Single(answer[member]!.AsObject()).Value!;

    /// <summary>
    /// Throws if the player is missing or listed twice, so each lookup also checks that the row is
    /// unique.
    /// </summary>
    static JsonNode Row(JsonNode rows, string eid) => rows.AsObject().Select(r => r.Value!).Single(r => r["idExternal"]!.GetValue<string>() == eid);

    /// <summary>
    /// Plays one round without a bingo that brings the given number of stars and a rating of 10.
    /// The round id from the start answer must go into the results, so the two requests cannot be
    /// swapped.
    /// </summary>
    async Task PlayRound(int stars)
    {
        var start = await Game("requestStartRound", ("edata", $$"""{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":2,"started":{{_started++}},"chips":500}"""));
        var round = start["roundId"]!.GetValue<long>();
        Clock.Advance(TimeSpan.FromSeconds(30));
        // The stars travel as the count of item 1003, and the rating is what a tournament counts.
        var data = new JsonObject
        {
            ["award"] = new JsonObject { ["credits"] = 0, ["rating"] = 10.0, ["places"] = "", ["items"] = new JsonObject { ["1003"] = stars } },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };
        var results = new JsonObject { ["bingoCount"] = 0, ["idRounds"] = round, ["win"] = 0, ["level"] = 0, ["ended"] = 1, ["data"] = data.ToJsonString() };
        // Checking here stops a test at the round that was not saved, instead of letting it
        // surface later as a wrong score.
        Assert.Null(Envelope.CodeOf(await Game("saveRoundResults", ("edata", results.ToJsonString()))));
    }

    async Task<long> Credits() => (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();

    Task<JsonObject> Game(string action, params (string Name, string Value)[] fields) => _server.GameAsync(action, _key, fields);
}
