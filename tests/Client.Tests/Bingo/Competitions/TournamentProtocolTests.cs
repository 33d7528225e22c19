/*
 * Checks the tournament model without any popup, by sending notices into a test core and reading
 * the proxies, the player and the notices that come back. Second ticks drive the clock and the
 * reloads, JSON answers go in through the response notices, and a score notice drives the
 * provisional place. Receive stands for an answer to the tournaments request, while the award and
 * medal tests send their own response notices. The host is new for each test, so credits and sent
 * notices do not carry over.
 */
using Engine.Analytics.API;
using Engine.Time.API;
using Engine.Users.API;
using Project.Collections;
using Project.Users;
using Tournament;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The tournament model's clock, its answers, the provisional place after a round and the award crediting.</summary>
[Collection("Host")]
public sealed class TournamentProtocolTests : IDisposable
{
    readonly CompetitionHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected order is users, settings, users, settings, users: one request at the start,
    /// then one more after each of the two settings reloads that fall within 600 ticks.
    /// </summary>
    [Fact]
    public void Without_a_running_tournament_the_first_tick_asks_for_users_once_and_again_after_each_settings_reload()
    {
        var now = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        // The time sent never moves, so the reloads here depend on the number of ticks and not on
        // the date.
        for (var tick = 1; tick <= 600; tick++)
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, now);

        var keys = _host.Core.Sent.Select(s => s.Key).Where(k => k is TournamentNoticeKey.LoadTournamentsWithUsers or TournamentNoticeKey.LoadTournamentsSettings).ToList();
        Assert.Equal([TournamentNoticeKey.LoadTournamentsWithUsers, TournamentNoticeKey.LoadTournamentsSettings, TournamentNoticeKey.LoadTournamentsWithUsers, TournamentNoticeKey.LoadTournamentsSettings, TournamentNoticeKey.LoadTournamentsWithUsers], keys);
    }

    [Fact]
    public void An_active_tournament_reports_its_time_left_and_one_users_reload_once_it_has_ended()
    {
        // The two timestamps are 00:00 and 01:00 UTC on 1 January 2026, so the end below matches
        // the answer.
        Receive("""{"tournaments":{"a":{"id":6,"running":1,"startDateTimestamp":1767225600,"endDateTimestamp":1767229200}}}""");
        var spans = new List<TimeSpan>();
        void Record(TimeSpan left) => spans.Add(left);
        // The event is static. Without the removal in the finally block the handler would stay
        // attached during later tests.
        TournamentProxy.TournamentTimeUpdated += Record;
        try
        {
            // Drops what was sent while the answer was taken in, so the count below covers the
            // three ticks alone.
            _host.Core.Sent.Clear();
            var end = new DateTime(2026, 1, 1, 1, 0, 0, DateTimeKind.Utc);
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, end.AddMinutes(-10));
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, end.AddSeconds(5));
            _host.Core.SendNotice(TimeNoticeKey.EverySecond, end.AddSeconds(6));
        }
        finally
        {
            TournamentProxy.TournamentTimeUpdated -= Record;
        }

        Assert.Equal([TimeSpan.FromMinutes(10), TimeSpan.FromSeconds(-5), TimeSpan.FromSeconds(-6)], spans);
        // Two ticks lie past the end, but the second must not ask again.
        Assert.Equal(1, _host.Count(TournamentNoticeKey.LoadTournamentsWithUsers));
        var timer = _host.Core.SentSilently.Where(s => s.Key.Equals(TournamentNoticeKey.UpdateTournamentTimer)).Select(s => (TimeSpan)s.Body!);
        // The event passes on the negative spans, -5 and -6 seconds, while the timer notice stops
        // at zero.
        Assert.Equal([TimeSpan.FromMinutes(10), TimeSpan.Zero, TimeSpan.Zero], timer);
    }

    [Fact]
    public void A_start_alone_ends_a_day_later_and_the_client_start_lies_up_to_three_minutes_after_it()
    {
        Receive("""{"tournaments":{"a":{"id":6,"startDateTimestamp":1767225600}}}""");

        var tournament = _host.Tournaments.GetTournamentById(6)!;
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The day is counted from the server's start and not from the later client start.
        Assert.Equal(start.AddDays(1), tournament.EndDate);
        // Both bounds count as inside, so the delay may be anything from 0 to 179 seconds.
        Assert.InRange(tournament.StartDate, start, start.AddSeconds(179));
    }

    [Fact]
    public void Users_are_taken_only_with_a_newer_mtime_or_after_a_forced_reload()
    {
        Receive(Tournament(mtime: 5, ownPlace: 42));
        Receive(Tournament(mtime: 5, ownPlace: 30));
        // The second answer has the same mtime, 5, so its place 30 is ignored and 42 stays.
        Assert.Equal(42, _host.Tournaments.GetTournamentById(6)!.CurrentUser.Place);

        _host.Tournaments.GetTournamentById(6)!.NeedForceLoad = true;
        Receive(Tournament(mtime: 5, ownPlace: 30));

        var tournament = _host.Tournaments.GetTournamentById(6)!;
        // The forced answer is taken despite the equal mtime, and taking it clears the flag, so
        // the force works once.
        Assert.Equal((30, false), (tournament.CurrentUser.Place, tournament.NeedForceLoad));
        // The answer holds no nicknames: the user with the player's own id becomes Me and the
        // other one Guest.
        Assert.Equal("Me", tournament.CurrentUser.Nickname);
        Assert.Equal("Guest", tournament.Users![0].Nickname);
    }

    /// <summary>
    /// Each row holds places, scores, the player's index, the points, the expected place and
    /// whether a reload is forced. First row: 400 + 150 = 550 beats 420 and 500 but not 700, giving
    /// place 3. Second: 400 + 100 = 500 only ties with 500, giving 4. Third: 280 + 50 = 330 beats
    /// 290 and 300, giving 40, and the next known place is 3, so a reload is needed. Last: nothing
    /// is known above place 7, so it stays 7 and is forced.
    /// </summary>
    public static TheoryData<int[], int[], int, int, int, bool> Walks => new()
    {
        // Scores above the player at place 5: passes 420 and 500, stops at 700.
        { [1, 2, 3, 4, 5], [900, 700, 500, 420, 400], 4, 150, 3, false },
        // A tie keeps the player below the row.
        { [1, 2, 3, 4, 5], [900, 700, 500, 420, 400], 4, 100, 4, false },
        // Passing places 41 and 40 leaves a gap above the known rows.
        { [1, 2, 3, 40, 41, 42], [900, 800, 700, 300, 290, 280], 5, 50, 40, true },
        // First row at place 7.
        { [7, 8], [100, 90], 0, 50, 7, true },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_provisional_place_walks_up_past_lower_scores(int[] places, int[] scores, int own, int points, int newPlace, bool forced)
    {
        // The row at index own gets the player's id and the others get ids of their own.
        var users = places.Select((place, i) => new TournamentUserData { ExternalId = i == own ? "me|gst" : $"p|{i}", Place = place, Score = scores[i], LeagueCode = "gold" }).ToArray();
        // CurrentUser is the same object as its entry in Users, not a copy.
        _host.Tournaments.AddTournament(6, new TournamentData { Id = 6, Running = true, Users = users, CurrentUser = users[own] });

        _host.Core.SendNotice(TournamentNoticeKey.CalculateTournamentScores, points);

        var tournament = _host.Tournaments.GetTournamentById(6)!;
        Assert.Equal((newPlace, forced, points), (tournament.CurrentUser.NewPlace, tournament.NeedForceLoad, tournament.UserScores));
        // The points are kept apart in UserScores, and the score from the server stays as it was
        // until an answer replaces it.
        Assert.Equal(scores[own], tournament.CurrentUser.Score);
        Assert.Equal(["get_result"], _host.SentWith<string>(TournamentApiConfig.Tournaments.RequestNoticeKey));
    }

    [Fact]
    public void The_request_lists_running_tournaments_with_force_last()
    {
        _host.Tournaments.AddTournament(6, new TournamentData { Id = 6, Running = true, UserScores = 30, Mtime = 4, Updated = 2 });
        // Tournament 7 is not running, so neither request may mention it.
        _host.Tournaments.AddTournament(7, new TournamentData { Id = 7 });

        var tournaments = _host.Tournaments.GetTournaments().Values;
        // The comparison is on the exact text, so the order of the keys counts. userExist appears
        // in the with_users form alone and is 0 here, where no users are set.
        Assert.Equal("""{"6":{"scores":30,"mtime":4,"updated":2,"userExist":0,"force":1}}""", TournamentsRequestCommand.Describe("with_users", tournaments));
        Assert.Equal("""{"6":{"scores":30,"mtime":4,"updated":2,"force":1}}""", TournamentsRequestCommand.Describe("only_settings", tournaments));
    }

    [Fact]
    public void End_results_go_to_the_result_list_with_both_leagues()
    {
        Receive("""{"tournaments":{},"awards":{"a":{"idTournament":6,"place":12,"totalUsers":180,"league":{"code":"gold","percentUsers":0.15,"endPlace":27,"count":17,"award":{"credits":200,"boosters":2,"cardsPack":"pack_a"}},"minLeague":{"code":"bronze","percentUsers":0.7}}}}""");

        // The result is found under idTournament, 6, and not under the answer's own key "a".
        var result = _host.TournamentResults.GetData(6);
        Assert.Equal((12, 180, "gold", 27, 17), (result.Place, result.TotalUsers, result.League.Code, result.League.EndPlace, result.League.Count));
        Assert.Equal(new TournamentAwardData(200, 2, "pack_a"), result.League.Award);
        Assert.Equal(("bronze", 0.7), (result.MinLeague.Code, result.MinLeague.PercentUsers));
    }

    [Fact]
    public void Two_awards_in_one_answer_are_both_credited_and_the_completion_carries_the_last()
    {
        var before = _host.Player.Credits;

        _host.Core.SendNotice(TournamentApiConfig.TournamentsReward.ResponseNoticeKey, CompetitionHost.Answer(
            """{"a":{"credits":10,"boosters":0,"league":"gold"},"b":{"credits":20,"items":{"single_daub":2,"double_xp":1},"boosters":3,"league":"silver","12/3":1,"12/4":2}}"""));

        // Both entries are credited: 10 + 20 = 30.
        Assert.Equal(before + 30, _host.Player.Credits);
        // The completion is sent once for the whole answer. It holds the values of "b", and its
        // pack is null because that entry names none.
        Assert.Equal([new TournamentAwardData(20, 3, null)], _host.SentWith<TournamentAwardData>(TournamentNoticeKey.CollectTournamentAwardComplete));
        Assert.Single(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        var events = _host.SentWith<AnalyticsEventNotice>(AnalyticsNotice.SendEventCustom).Where(e => Equals(e.EventKey, AnalyticsEventsBingo.pl_tourney_chest_win));
        // One event goes out per award: "a" has no cards and counts 0, while "b" has 1 of "12/3"
        // and 2 of "12/4", together 3.
        Assert.Equal([0, 3], events.Select(e => (int)((Dictionary<string, object?>)e.EventData!)["pr_tour_chest_cards"]!));
        Assert.Equal([false], _host.SentWith<bool>(PlayerNoticeKey.UpdatePlayer));
    }

    /// <summary>
    /// The rewards popup waits for this completion before it goes on, so a refusal must send it
    /// too, with an empty award.
    /// </summary>
    [Fact]
    public void A_refused_award_still_completes_with_an_empty_award()
    {
        _host.Core.SendNotice(TournamentApiConfig.TournamentsReward.ResponseNoticeKey, CompetitionHost.Refused("0020"));

        Assert.Equal([default(TournamentAwardData)], _host.SentWith<TournamentAwardData>(TournamentNoticeKey.CollectTournamentAwardComplete));
        Assert.Equal([false], _host.SentWith<bool>(PlayerNoticeKey.UpdatePlayer));
    }

    /// <summary>
    /// A missing history stays null, an empty one becomes an array of length 0, and one entry gives
    /// length 1. An answer without places leaves gold at 0.
    /// </summary>
    [Theory]
    [InlineData("""{"places":{"gold":3,"count":11}}""", 3, null)]
    [InlineData("""{"history":{}}""", 0, 0)]
    [InlineData("""{"history":{"a":{"idTournaments":6,"league":"gold","place":12,"dateEnd":1700086400}}}""", 0, 1)]
    public void The_medal_counts_fill_the_players_tournament_info(string answer, int gold, int? history)
    {
        _host.Core.SendNotice(TournamentApiConfig.TournamentsUsersPlaces.ResponseNoticeKey, CompetitionHost.Answer(answer));

        Assert.Equal(gold, _host.Player.TournamentInfo.Places.Gold);
        Assert.Equal(history, _host.Player.TournamentInfo.History?.Length);
    }

    /// <summary>
    /// Builds an answer with two users in which just the mtime and the player's place vary, so a
    /// changed place can be traced to one answer.
    /// </summary>
    static string Tournament(int mtime, int ownPlace) =>
        """{"tournaments":{"a":{"id":6,"running":1,"mtime":""" + mtime + ""","leagues":{"0":{"code":"gold","percentUsers":0.5}},"totalUsers":100,"users":{"a":{"idExternal":"p|1","place":1,"score":900},"b":{"idExternal":"me|gst","place":""" + ownPlace + ""","score":100}}}}}""";


    /// <summary>
    /// Sends the JSON under the response key of the tournaments request, so it takes the path of a
    /// server answer. The tests read the proxies directly afterwards.
    /// </summary>
    void Receive(string json) => _host.Core.SendNotice(TournamentApiConfig.Tournaments.ResponseNoticeKey, CompetitionHost.Answer(json));
}
