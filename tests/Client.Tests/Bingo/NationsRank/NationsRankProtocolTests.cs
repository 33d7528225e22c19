/*
 * Sends JSON replies through the core under the response keys of the ranking service and checks
 * both the stored model and the notices that announce it. Board replies also fill the league
 * tiers, look up nicknames and ask the users storage for players it does not know. The reply to a
 * round's update goes further and hands the rewards screen its places, score and time left.
 * Replies are built with the host's Answer helper, so they pass through the real JSON parser, and
 * the tests rely on the sent list being empty once the host is built.
 */
using Engine.Http.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using NationsRank;
using Project.UI;
using Rewards.API;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The nations-ranking replies as the service sends them, parsed into the model and announced.</summary>
[Collection("Host")]
public sealed class NationsRankProtocolTests : IDisposable
{
    /// <summary>
    /// The reply mixes in entries that are not objects, the 7 among the tiers and "junk" among the
    /// rows, which the parser has to skip. The user's xp is a text while the rows use numbers, and
    /// both must be read as scores.
    /// </summary>
    const string BoardReply = """
        {"startDateTimestamp":1767225600,"endDateTimestamp":1767312000,"period":"today","rateBy":"world","prizePool":5000,
         "winningPlaces":31,"totalUsers":41,"hasPreviousResults":true,
         "user":{"place":3,"newPlace":2,"idExternal":"me|gst","country":"WDW","xp":"120","league":"place3","tournamentLeague":"place3","placeChange":-1},
         "tournamentLeagues":[{"period":"previousweek","code":"place1","percentUsers":0,"startPlace":1,"endPlace":1,"award":{"credits":50,"boosters":6,"cardsPack":"epic_pack"}},
                              {"period":"previousweek","code":"gold","percentUsers":0.1}, 7],
         "leaderboard":[{"place":1,"idExternal":"bot:n01","xp":400},{"place":2,"idExternal":"u7","xp":300},"junk",
                        {"place":3,"idExternal":"me|gst","xp":120},{"place":4,"idExternal":"bot:n02","xp":100}]}
        """;

    readonly NationsRankHost _host = new();

    public void Dispose() => _host.Dispose();

    void Reply(object key, string json) => _host.Core.SendNotice(key, NationsRankHost.Answer(json));

    /// <summary>
    /// "Ava" comes from the users storage and "Robin" is the player's own name from the host. The
    /// two bots are unknown, so they show as "Guest" and go out together in a single request for
    /// user data.
    /// </summary>
    [Fact]
    public void A_board_reply_is_stored_after_its_tiers_with_known_nicknames_and_one_request_for_the_unknown_players()
    {
        var known = new UserData();
        known.SetComponent(new UserDataComponent(true) { ExternalId = "u7", GameNickname = "Ava" });
        _host.Others.AddData("u7", known);

        Reply(NationsRankApiConfig.NationsRanks.ResponseNoticeKey, BoardReply);

        var board = _host.Model.GetLeaderboard("world", "today")!;
        Assert.Same(board, Assert.Single(_host.SentWith<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated)));
        Assert.Equal(["Guest", "Ava", "Robin", "Guest"], board.Users.Select(u => u.Nickname));
        Assert.Equal([1, 2, 3, 4], board.Users.Select(u => u.Place));
        Assert.Equal(["bot:n01", "bot:n02"], Assert.Single(_host.SentWith<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey)));
        Assert.Equal((120, 2, -1, "place3"), (board.User!.Score, board.User.NewPlace, board.User.PlaceChange, board.User.TournamentLeague));
        // Nicknames are filled in on the rows; the separate user object keeps none.
        Assert.Null(board.User.Nickname);
        Assert.Equal(new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc), board.EndDate);
        Assert.Equal((5000, 31, 41, true), (board.PrizePool, board.WinningPlaces, board.TotalUsers, board.HasPreviousResult));
        // The tiers arrived as "previousweek" but are read as "currentweek", because both names
        // normalize to the same week slot. The day slot stays empty, so asking for "today" gives
        // null.
        var week = _host.Model.GetTournamentLeagues("currentweek")!;
        Assert.Equal(["place1", "gold"], week.Select(l => l.Code));
        Assert.Equal(0.1m, week[1].PercentUsers);
        Assert.Null(week[1].Award);
        Assert.Equal("epic_pack", _host.Model.GetTournamentLeaguesByCode("previousweek", "place1")!.Award!.CardsPackCode);
        Assert.Null(_host.Model.GetTournamentLeagues("today"));
    }

    /// <summary>
    /// A missing leaderboard gives an empty array, not null, and a missing user gives null. Without
    /// a period the board has no slot to go into, so it is neither stored nor announced.
    /// </summary>
    [Theory]
    [InlineData("""{"period":"yesterday","rateBy":"world"}""", true, 0)]
    [InlineData("""{"rateBy":"world","leaderboard":[{"place":1}]}""", false, 0)]
    public void A_board_without_rows_has_none_and_one_without_a_period_is_dropped(string json, bool stored, int rows)
    {
        Reply(NationsRankApiConfig.NationsRanks.ResponseNoticeKey, json);

        var board = _host.Model.GetLeaderboard("world", "yesterday");
        Assert.Equal(stored, board != null);
        Assert.Equal(stored ? 1 : 0, _host.CountSent(NationsRankNoticeKey.NationsRankUpdated));
        if (board != null)
        {
            Assert.Equal(rows, board.Users.Length);
            Assert.Null(board.User);
        }
    }

    /// <summary>
    /// The response carries an Error, so the board stored beforehand must remain the same instance
    /// and no update may be announced.
    /// </summary>
    [Fact]
    public void An_error_reply_leaves_the_model_as_it_was()
    {
        _host.StoreToday(_host.Clock.Now.AddHours(1));
        var before = _host.Model.GetLeaderboard("world", "today");

        _host.Core.SendNotice(NationsRankApiConfig.NationsRanks.ResponseNoticeKey,
            new HttpResponse("{}", 200, false) { Error = new ErrorData(null, "0011", "Wrong sig", null) });

        Assert.Same(before, _host.Model.GetLeaderboard("world", "today"));
        Assert.Equal(0, _host.CountSent(NationsRankNoticeKey.NationsRankUpdated));
    }

    /// <summary>
    /// A reply without an awards entry keeps the earlier array, whereas an empty list replaces it.
    /// The chooser is notified after all three replies, including the one that brought no awards.
    /// </summary>
    [Fact]
    public void The_awards_list_is_kept_without_awards_replaced_by_a_list_and_each_reply_asks_the_chooser()
    {
        Reply(NationsRankApiConfig.NationsRankAwards.ResponseNoticeKey, """
            {"awards":[null,{"period":"previousweek","place":12,"league":"gold","tournamentLeague":"gold","bingos":4,"xp":900,"usedBoosters":2,"rounds":7,"isWorld":1,
                             "award":{"credits":40,"boosters":8}},{"period":"yesterday"}]}
            """);
        var first = _host.Model.GetAwards()!;
        Reply(NationsRankApiConfig.NationsRankAwards.ResponseNoticeKey, """{"tournamentLeagues":[{"period":"today","code":"gold"}]}""");
        var kept = _host.Model.GetAwards();
        Reply(NationsRankApiConfig.NationsRankAwards.ResponseNoticeKey, """{"awards":[]}""");

        // Three entries yield two awards, as the null one is dropped.
        Assert.Equal(2, first.Length);
        Assert.Equal((12, "gold", 900, 7, 1, 40, ""), (first[0].Place, first[0].TournamentLeagueCode, first[0].Xp, first[0].Rounds, first[0].IsWorld, first[0].Award!.Credits, first[0].Award!.CardsPackCode));
        Assert.Null(first[1].Award);
        Assert.Same(first, kept);
        Assert.Empty(_host.Model.GetAwards()!);
        // The tier came in the second reply as "today" and is found under "day", so an awards
        // reply stores tiers even when it has no awards.
        Assert.Equal("gold", _host.Model.GetTournamentLeagues("day")![0].Code);
        Assert.Equal(3, _host.CountSent(NationsRankNoticeKey.TryToShowCountryWorldEndReward));
    }

    /// <summary>
    /// The flag arrives as 1 here and as true in the board reply; both read as true. A credits
    /// value of -1 is kept as it is. The announced array and the one in the model are the same
    /// instance, so changing one changes the other.
    /// </summary>
    [Fact]
    public void The_countries_board_keeps_the_list_order_and_its_flag()
    {
        Reply(NationsRankApiConfig.NationsCountriesRanks.ResponseNoticeKey, """
            {"hasPreviousResults":1,"leaderboard":[{"place":1,"placeChange":2,"country":"USA","credits":10000},{"place":2,"country":"GBR","credits":-1}]}
            """);

        var notice = Assert.Single(_host.SentWith<NationsRankCountriesNotice>(NationsRankNoticeKey.NationsCountriesRankUpdated));
        Assert.True(notice.HasPreviousResult);
        Assert.Equal(["USA", "GBR"], notice.Countries.Select(c => c.Code));
        Assert.Equal([10000, -1], notice.Countries.Select(c => c.Credits));
        Assert.Same(notice.Countries, _host.Model.GetCountries());
    }

    [Fact]
    public void Medal_counts_are_announced_and_not_kept()
    {
        Reply(NationsRankApiConfig.NationsRanksUserPlaces.ResponseNoticeKey, """{"eid":"me|gst","place1":2,"gold":3,"count":5}""");

        var places = Assert.Single(_host.SentWith<NationsRankUserPlaces>(NationsRankNoticeKey.UserPlacesUpdated));
        // The reply has no place2, so that count reads as 0.
        Assert.Equal(("me|gst", 2, 0, 3, 5), (places.ExternalId, places.Place1, places.Place2, places.Gold, places.Count));
    }

    /// <summary>
    /// The score on the rewards screen is the user's xp plus the awarded scores: 120 + 80 = 200, or
    /// 120 when the reply leaves them out. The board ends at midnight and the clock stands at
    /// 20:00, which gives the four hours left.
    /// </summary>
    [Theory]
    [InlineData(",\"awardedScores\":80", 200)]
    [InlineData("", 120)]
    public void The_round_s_update_gives_the_rewards_screen_the_places_before_and_after_and_the_new_score(string awarded, int newScore)
    {
        // The reply brings tiers for the week alone, so the day's tier is stored first. The screen
        // must show this single tier and not the two weekly ones.
        _host.Model.SetTournamentLeagues("today", [new NationsRankTournamentLeague { Code = "place1", Period = "today" }]);
        _host.Clock.Now = new DateTime(2026, 1, 1, 20, 0, 0, DateTimeKind.Utc);

        Reply(NationsRankApiConfig.NationsRankUpdateUser.ResponseNoticeKey, BoardReply.Replace("\"hasPreviousResults\":true", "\"hasPreviousResults\":true" + awarded, StringComparison.Ordinal));

        var state = Assert.Single(_host.SentWith<UIComponentStateNotice>(UINoticeKey.SetComponentState));
        Assert.Same(UIComponentConfig.Rewards, state.Config);
        var data = ((RewardsData)state.StateValue!).NationRanksData;
        Assert.Equal((3, 2, newScore, 41), (data.CurrentPlace, data.NewPlace, data.NewScore, data.TotalUsers));
        Assert.Equal(TimeSpan.FromHours(4), data.TimeLeft);
        Assert.Equal(4, data.Users!.Length);
        Assert.Equal(["place1"], data.TournamentLeagues!.Select(l => l.Code));
        Assert.Equal(1, _host.CountSent(NationsRankNoticeKey.UserUpdated));
        // The board has to be stored and announced before the screen gets its state, since that
        // state is built from today's board.
        var order = _host.Core.Sent.Select(s => s.Key).ToList();
        Assert.True(order.IndexOf(NationsRankNoticeKey.NationsRankUpdated) < order.IndexOf(UINoticeKey.SetComponentState));
    }

    /// <summary>
    /// The reply concerns yesterday and no board for today was stored, so there is nothing to build
    /// the screen's data from. The user update is still announced.
    /// </summary>
    [Fact]
    public void A_round_s_update_without_today_s_board_leaves_the_rewards_screen_alone()
    {
        Reply(NationsRankApiConfig.NationsRankUpdateUser.ResponseNoticeKey, """{"period":"yesterday","rateBy":"world","user":{"place":1}}""");

        Assert.Equal(0, _host.CountSent(UINoticeKey.SetComponentState));
        Assert.Equal(1, _host.CountSent(NationsRankNoticeKey.UserUpdated));
    }
}
