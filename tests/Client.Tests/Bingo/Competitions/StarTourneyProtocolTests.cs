/*
 * Tests the star tourney's exchange with the server by sending response notices with JSON bodies
 * and reading the model, the result list and the notices that follow. Receive delivers a
 * leaderboards answer; awards and medal counts arrive under their own response keys. Other tests
 * start from the client side, with a clock tick, a round's stars or a collect, and check which
 * requests go out. Most build on Board, which holds one running star tourney with id 7 and one
 * finished result with id 5.
 */
using Client.Tests.Engine.Logging;
using Engine.Analytics.API;
using Engine.Time.API;
using Engine.UsersStorage.API;
using Leaderboard;
using Project.Collections;
using Project.UI;
using Project.Users;
using Engine.Users.API;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The star tourney's answers into the model and the result list, its requests and its award crediting.</summary>
[Collection("Host")]
public sealed class StarTourneyProtocolTests : IDisposable
{
    /// <summary>
    /// The silver league is listed before gold although its key is higher, so the parser must order
    /// leagues by key. The player me|gst is in both the top five and the users, and the last user's
    /// place 90 lies beyond both leagues.
    /// </summary>
    const string Board = """
        {"leaderboards":{"a":{"id":7,"startDateTimestamp":1767225600,"updated":3,"hidden":0,"running":1,"completed":0,
          "leagues":{"1":{"code":"silver","percentUsers":0.15,"award":{"credits":20,"boosters":1}},"0":{"code":"gold","percentUsers":0.05,"award":{"credits":50,"boosters":2}}},
          "totalUsers":200,
          "firstFiveUsers":{"a":{"idExternal":"p|1","place":1,"score":90},"b":{"idExternal":"me|gst","place":2,"score":80}},
          "users":{"a":{"idExternal":"p|9","place":15,"score":12},"b":{"idExternal":"me|gst","place":16,"score":11},"c":{"idExternal":"p|11","place":90,"score":1}},
          "scores":{"daub":1}}},
         "awards":{"x":{"idLeaderBoard":5,"place":120,"totalUsers":1000,"league":{"code":"bronze","percentUsers":0.3,"limit":305,"count":200,"award":{"credits":10,"boosters":1}},"minLeague":{"code":"bronze"}}}}
        """;

    readonly CompetitionHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_answer_fills_the_model_with_closed_leagues_rows_by_place_and_the_results()
    {
        Receive(Board);

        var board = _host.Leaderboards.GetFirstActiveLeaderboard()!;
        // The start timestamp counts seconds since the Unix epoch: 1767225600 is midnight UTC on 1
        // January 2026.
        Assert.Equal((7, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), 3), (board.Id, board.StartDate, board.Updated));
        Assert.Equal(["gold", "silver", "other"], board.Leagues!.Select(l => l.Code));
        // Gold ends at 0.05 x 200 + 5 = 15 and silver at 0.15 x 200 + 5 = 35. The league "other"
        // is added by the client and holds the single place 36.
        Assert.Equal([15, 35, 36], board.Leagues!.Select(l => l.Limit));
        // Place 15 is the last of gold and 16 the first of silver, so these rows test the border;
        // 90 falls into no league and gets "other".
        Assert.Equal(["gold", "silver", "other"], board.Users!.Select(u => u.LeagueCode));
        Assert.Equal(new LeaderboardUserData { ExternalId = "me|gst", Place = 16, Score = 11, LeagueCode = "silver" }, board.CurrentUser);
        Assert.Equal(2, board.FirstFiveUsers!.Length);
        var unknown = Assert.Single(_host.SentWith<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey));
        // One request covers both lists, top five first, and names me|gst once although it has two
        // rows.
        Assert.Equal(["p|1", "me|gst", "p|9", "p|11"], unknown);
        var result = _host.LeaderboardResults.GetData(5);
        Assert.Equal((120, 1000, "bronze", 305, 200), (result.Place, result.TotalUsers, result.League.Code, result.League.Limit, result.League.Count));
        // The order matters: the boards are parsed first, then the results, and only then may a
        // reward popup be tried, since it needs the results in the list.
        Assert.Equal(["ParseLeaderboards", "ParseLeaderboardsResults", "TryToShowLeaderboardRewards"],
            _host.Core.Sent.Select(s => s.Key.ToString()!).Where(k => k is "ParseLeaderboards" or "ParseLeaderboardsResults" or "TryToShowLeaderboardRewards"));
    }

    [Fact]
    public void A_star_tourney_missing_from_the_next_answer_is_removed_and_the_own_row_stays_when_only_the_top_lists_it()
    {
        Receive(Board);
        Receive("""{"leaderboards":{"a":{"id":8,"running":1,"leagues":{"0":{"code":"gold","percentUsers":0.05}},"totalUsers":10,"firstFiveUsers":{"a":{"idExternal":"me|gst","place":1,"score":5}}}}}""");

        Assert.Null(_host.Leaderboards.GetLeaderboardById(7));
        Assert.Equal(8, _host.Leaderboards.GetFirstActiveLeaderboard()!.Id);
        // The new board lists the player only under firstFiveUsers. CurrentUser is filled from
        // users alone, so it keeps its default value.
        Assert.Equal(default, _host.Leaderboards.GetLeaderboardById(8)!.CurrentUser);
    }

    /// <summary>
    /// Each case breaks one thing: users as a string, a gap in the league keys (0, 1, then 7), and
    /// a row that is a number. The second value is the text expected in the log.
    /// </summary>
    public static TheoryData<string, string> MalformedBoards => new()
    {
        { """{"id":7,"running":1,"leagues":{"0":{"code":"gold"}},"users":"x"}""", "\"users\" is not an object" },
        { """{"id":7,"running":1,"leagues":{"0":{"code":"gold"},"1":{"code":"silver"},"7":{"code":"bronze"}},"totalUsers":10}""", "the league member \"7\"" },
        { """{"id":7,"running":1,"totalUsers":10,"users":{"a":{"idExternal":"me|gst","place":3,"score":1},"b":5}}""", "the row \"b\"" },
    };

    [Theory]
    [MemberData(nameof(MalformedBoards))]
    public void Malformed_leagues_and_rows_are_logged_and_skipped_and_the_parse_completes(string board, string logged)
    {
        using var console = new ConsoleCapture();

        Receive("""{"leaderboards":{"a":""" + board + "}}");

        // Exactly one line may name the fault, and the update notice must still go out, so one bad
        // member does not stop the rest of the answer.
        Assert.Single(console.Lines, line => line.Text.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(1, _host.Count(LeaderboardNoticeKey.LeaderboardsUpdated));
        Assert.NotNull(_host.Leaderboards.GetLeaderboardById(7));
    }

    [Fact]
    public void Rows_of_a_star_tourney_without_leagues_are_outside_every_league()
    {
        Receive("""{"leaderboards":{"a":{"id":7,"running":1,"totalUsers":10,"users":{"a":{"idExternal":"me|gst","place":3,"score":1}}}}}""");

        Assert.Equal("other", _host.Leaderboards.GetLeaderboardById(7)!.CurrentUser.LeagueCode);
    }

    [Fact]
    public void The_request_reports_running_star_tourneys_and_asks_for_users_with_force_first()
    {
        Receive(Board);
        _host.Leaderboards.GetLeaderboardById(7)!.UserScores = 2;
        // Board 9 is not running, so neither description may contain it.
        _host.Leaderboards.AddLeaderboard(9, new LeaderboardData { Id = 9 });

        // Both forms carry the client's scores and the last updated value; only "with_users" adds
        // force and userExist.
        Assert.Equal("""{"7":{"scores":2,"updated":3,"force":1,"userExist":1}}""", LeaderboardsRequestCommand.Describe("with_users", _host.Leaderboards.GetLeaderboards().Values));
        Assert.Equal("""{"7":{"scores":2,"updated":3}}""", LeaderboardsRequestCommand.Describe("get_result", _host.Leaderboards.GetLeaderboards().Values));
    }

    [Fact]
    public void The_clock_counts_thirty_days_from_the_start_and_reloads_the_settings_every_300_ticks()
    {
        Receive(Board);
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        _host.Core.Sent.Clear();

        // All 300 ticks carry the same time, which shows that the reload depends on the number of
        // ticks and not on the time they report.
        for (var tick = 1; tick <= 300; tick++)
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, start.AddDays(29));
        // Day 31 is past the thirty days, so the time left would be negative; the timer must stop
        // at zero.
        _host.Core.SendNotice(TimeNoticeKey.EverySecond, start.AddDays(31));

        // The timer notices are read from SentSilently, as they are not sent the way the other
        // notices are.
        var timer = _host.Core.SentSilently.Where(s => s.Key.Equals(LeaderboardNoticeKey.UpdateLeaderboardTimer)).Select(s => (TimeSpan)s.Body!).ToList();
        Assert.Equal(TimeSpan.FromDays(1), timer[0]);
        Assert.Equal(TimeSpan.Zero, timer[^1]);
        Assert.Equal(1, _host.Count(LeaderboardNoticeKey.LoadLeaderboardsSettings));
        Assert.Equal(0, _host.Count(LeaderboardNoticeKey.LoadLeaderboardsWithUsers));
    }

    [Fact]
    public void The_stars_of_a_round_become_the_running_boards_report_and_a_results_request()
    {
        Receive(Board);
        // This board is not running and has 4 old points, which must be reset to 0 rather than
        // reported.
        _host.Leaderboards.AddLeaderboard(9, new LeaderboardData { Id = 9, UserScores = 4 });

        _host.Core.SendNotice(LeaderboardNoticeKey.CalculateLeaderboardScores, 1);

        Assert.Equal((1, 0), (_host.Leaderboards.GetLeaderboardById(7)!.UserScores, _host.Leaderboards.GetLeaderboardById(9)!.UserScores));
        Assert.Equal(["get_result"], _host.SentWith<string>(LeaderboardApiConfig.Leaderboards.RequestNoticeKey));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(7, 1)]
    public void A_collect_is_asked_for_only_with_an_id(int id, int requests)
    {
        _host.Core.SendNotice(LeaderboardNoticeKey.CollectLeaderboardAward, id);

        Assert.Equal(requests, _host.Count(LeaderboardApiConfig.LeaderboardsReward.RequestNoticeKey));
    }

    [Fact]
    public void An_award_answer_credits_the_tickets_and_counts_the_boosters_of_its_items()
    {
        var before = _host.Player.Credits;

        // Entry "8" is a string instead of an object and must be passed over without losing the
        // award of entry "7".
        _host.Core.SendNotice(LeaderboardApiConfig.LeaderboardsReward.ResponseNoticeKey,
            CompetitionHost.Answer("""{"7":{"credits":20,"items":{"single_daub":2,"gift_box":1}},"8":"x"}"""));

        Assert.Equal(before + 20, _host.Player.Credits);
        var boosters = Assert.Single(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        // Two kinds of booster go to the collections, while the resource report below counts
        // pieces: 2 + 1 = 3.
        Assert.Equal(2, ((Dictionary<string, object?>)boosters["boosters"]!).Count);
        var reports = _host.SentWith<AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd);
        Assert.Equal([("tickets", 20), ("boosters", 3)], reports.Select(r => (r.Currency, r.Amount)));
        Assert.Equal([false], _host.SentWith<bool>(PlayerNoticeKey.UpdatePlayer));
    }

    [Fact]
    public void A_refused_award_credits_nothing_but_still_refreshes_the_player()
    {
        var before = _host.Player.Credits;

        _host.Core.SendNotice(LeaderboardApiConfig.LeaderboardsReward.ResponseNoticeKey, CompetitionHost.Refused("0020"));

        // The balance stays as it was, yet UpdatePlayer is sent once, just as after a granted
        // award.
        Assert.Equal(before, _host.Player.Credits);
        Assert.Equal([false], _host.SentWith<bool>(PlayerNoticeKey.UpdatePlayer));
    }

    [Fact]
    public void The_medal_counts_fill_the_players_star_tourney_info()
    {
        _host.Core.SendNotice(LeaderboardApiConfig.LeaderboardsUsersPlaces.ResponseNoticeKey, CompetitionHost.Answer(
            """{"places":{"gold":2,"place4":9,"count":3},"history":{"a":{"idLeaderBoards":5,"league":"gold","place":7,"dateEnd":86400,"award":{"credits":50}},"b":1}}"""));

        var info = _host.Player.LeaderboardInfo;
        // Place4 stays 0 although the answer says 9, while gold and count are taken over.
        Assert.Equal((2, 0, 3), (info.Places.Gold, info.Places.Place4, info.Places.Count));
        // History entry "b" is a number and is skipped. In the other one, dateEnd 86400 is in
        // seconds, one day after the epoch.
        var entry = Assert.Single(info.History!);
        Assert.Equal((5, "gold", 7, DateTime.UnixEpoch.AddDays(1)), (entry.LeaderboardId, entry.League, entry.Place, entry.DateEnd));
    }

    void Receive(string json) => _host.Core.SendNotice(LeaderboardApiConfig.Leaderboards.ResponseNoticeKey, CompetitionHost.Answer(json));
}
