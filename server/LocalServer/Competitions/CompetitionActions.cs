/*
 * Serves the requests of two competition kinds through shared private methods: loading the running
 * boards, collecting awards and listing past places. Load joins the account to each running board,
 * applies a reported score if asked, and reloads the board so that the reply shows the new
 * ranking. Ended boards are found from the account's rows in competition_scores, so joining is
 * what later makes an award possible. The collected_at column separates unpaid boards from paid
 * ones, and competition_rounds remembers which rounds a board has already counted. Boards are
 * snapshots, so any write to the scores needs a fresh CompetitionBoard.Load to become visible.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Bonus;
using LocalServer.Protocol;

namespace LocalServer.Competitions;

/// <summary>
/// The tournament and star-tourney actions. The server keeps the boards: a score reported after a round counts only
/// up to what that saved round earned, once; a board's results appear once the server clock passes its end, and each
/// award is paid once from the server's own league table.
/// </summary>
internal static class CompetitionActions
{
    /// <summary>
    /// Error code for a collect request that paid nothing but named at least one board paid
    /// earlier.
    /// </summary>
    const string AlreadyPaid = "0020";
    const int LeaderboardStar = 1003;
    const int TopTournamentRows = 3;
    const int TopLeaderboardRows = 5;
    const int RowsAround = 12;
    /// <summary>
    /// Only get_result changes scores; the other two values pass validation and get the same reply,
    /// and joining happens for all three.
    /// </summary>
    static readonly string[] TypeActions = ["only_settings", "with_users", "get_result"];

    /// <summary>
    /// The public actions differ only in the kind they pass on, which selects the catalogue series,
    /// the kind value in the tables and the JSON field names.
    /// </summary>
    public static ActionResult LoadTournaments(ActionContext context) => Load(context, CompetitionKind.Tournament);

    public static ActionResult LoadLeaderBoards(ActionContext context) => Load(context, CompetitionKind.Leaderboard);

    public static ActionResult CollectTournamentsReward(ActionContext context) => Collect(context, CompetitionKind.Tournament);

    public static ActionResult CollectLeaderBoardsReward(ActionContext context) => Collect(context, CompetitionKind.Leaderboard);

    public static ActionResult GetTournamentsUsersPlaces(ActionContext context) => Places(context, CompetitionKind.Tournament);

    public static ActionResult GetLeaderBoardsUsersPlaces(ActionContext context) => Places(context, CompetitionKind.Leaderboard);

    static ActionResult Load(ActionContext context, CompetitionKind kind)
    {
        var type = context.Fields.Required("type_action");
        if (!TypeActions.Contains(type))
            throw ApiException.BadField("type_action");
        // The same name is used for the request field that is read and for the board list in the
        // reply.
        var parameter = kind == CompetitionKind.Tournament ? "tournaments" : "leaderboards";
        if (ServerJson.TryParse(context.Fields.Required(parameter)) is not JsonObject reported)
            throw ApiException.BadField(parameter);
        var boards = new List<CompetitionBoard>();
        foreach (var series in context.Catalogues.Competitions.Of(kind))
        {
            // A series whose first start is still ahead has no board, so it is missing from the
            // reply.
            if (CompetitionBoard.Running(context, series) is not { } board)
                continue;
            // Joining comes before Apply, whose UPDATE needs the account's row to exist.
            board.Join(context);
            if (type == "get_result" && reported[board.Id.ToString(CultureInfo.InvariantCulture)] is JsonObject claim)
                Apply(context, board, claim);
            // The first snapshot was taken before the join and the score change. Without this
            // reload a newly joined account would get place 0 and an old ranking.
            boards.Add(CompetitionBoard.Load(context, series, board.Index));
        }
        var list = new JsonObject();
        foreach (var board in boards)
            list[board.Id.ToString(CultureInfo.InvariantCulture)] = BoardJson(context, board);
        var awards = new JsonObject();
        foreach (var board in Ended(context, kind, uncollectedOnly: true))
            awards[board.Id.ToString(CultureInfo.InvariantCulture)] = ResultJson(context, board);
        return ActionResult.Json(new JsonObject { [parameter] = list, ["awards"] = awards });
    }

    /// <summary>
    /// Adds the score the client reports for its last saved round, at most what that round earned on the server (its
    /// rating, or its stars), and each round once.
    /// </summary>
    static void Apply(ActionContext context, CompetitionBoard board, JsonObject claim)
    {
        // A missing, non-numeric or non-positive score ends here, without using up a round or
        // writing to the claims table.
        var claimed = Whole(claim["scores"]) ?? 0;
        if (claimed <= 0)
            return;
        var kind = board.Series.Kind.ToString();
        var account = context.Session.AccountId;
        // Finds the newest round saved from the board's start up to, but not including, its end
        // that this board has not counted yet. Counted rounds are kept per kind and board, so one
        // round can still count on another series' board.
        var round = context.Db.QuerySingle(
            """
            SELECT round_id, rating, award_items FROM rounds
            WHERE account_id = $a AND saved_at >= $start AND saved_at < $end
              AND round_id NOT IN (SELECT round_id FROM competition_rounds WHERE kind = $k AND board_id = $b)
            ORDER BY round_id DESC LIMIT 1;
            """,
            ("$a", account), ("$start", board.Start), ("$end", board.End), ("$k", kind), ("$b", board.Id));
        // Without a matching round nothing is earned. A tournament takes the round's rating; a
        // leaderboard takes the number stored under key 1003 in award_items, or 0 if that JSON is
        // unreadable or lacks the key.
        var earned = round == null ? 0
            : board.Series.Kind == CompetitionKind.Tournament ? round.Long("rating")
            : Whole((ServerJson.TryParse(round.Text("award_items")) as JsonObject)?[LeaderboardStar.ToString(CultureInfo.InvariantCulture)]) ?? 0;
        // A claim of 500 against 320 earned applies 320, while a claim of 200 applies 200. The
        // round is used up either way, so the unclaimed 120 of the second case cannot be added
        // later.
        var applied = Math.Min(claimed, earned);
        if (round != null)
        {
            // Recorded even when 0 is applied, which keeps the round from being picked again for
            // this board. The new row also raises the board's Mtime.
            context.Db.Execute(
                "INSERT INTO competition_rounds (kind, board_id, round_id, applied) VALUES ($k, $b, $r, $n);",
                ("$k", kind), ("$b", board.Id), ("$r", round.Long("round_id")), ("$n", applied));
            // The updated time matters for ranking: among equal scores the earlier one stands
            // higher.
            context.Db.Execute(
                "UPDATE competition_scores SET score = score + $n, updated = $now WHERE kind = $k AND board_id = $b AND account_id = $a;",
                ("$n", applied), ("$now", context.Now), ("$k", kind), ("$b", board.Id), ("$a", account));
        }
        // Logs each positive claim with its outcome. When no round matched, the entry shows 0
        // applied and the verdict "clamped".
        context.Db.Execute(
            "INSERT INTO claims (account_id, time, action, claimed, applied, verdict) VALUES ($a, $t, $action, $c, $n, $v);",
            ("$a", account), ("$t", context.Now), ("$action", context.Fields.Action), ("$c", ServerJson.Write(claim)),
            ("$n", applied.ToString(CultureInfo.InvariantCulture)), ("$v", applied < claimed ? "clamped" : "accepted"));
    }

    static ActionResult Collect(ActionContext context, CompetitionKind kind)
    {
        if (ServerJson.TryParse(context.Fields.Required("ids")) is not JsonArray ids)
            throw ApiException.BadField("ids");
        var account = context.Session.AccountId;
        var answer = new JsonObject();
        // Only consulted when no board was paid, to choose between the two errors at the end.
        var paidBefore = false;
        foreach (var node in ids)
        {
            var id = Whole(node) ?? throw ApiException.BadField("ids");
            var row = context.Db.QuerySingle(
                "SELECT collected_at FROM competition_scores WHERE kind = $k AND board_id = $b AND account_id = $a;",
                ("$k", kind.ToString()), ("$b", id), ("$a", account));
            // Skips ids the account never joined, ids whose series the catalogue lacks and boards
            // still running. A board counts as ended from the very second of its End.
            if (row == null || Board(context, kind, id) is not { } board || board.End > context.Now)
                continue;
            if (row.Long("collected_at") > 0)
            {
                paidBefore = true;
                continue;
            }
            // Marked before the grant and within the loop, so an id listed twice in one request is
            // paid once: the second pass reads the new collected_at.
            context.Db.Execute(
                "UPDATE competition_scores SET collected_at = $now WHERE kind = $k AND board_id = $b AND account_id = $a;",
                ("$now", context.Now), ("$k", kind.ToString()), ("$b", id), ("$a", account));
            // PlaceOf gives a place from 1 and LeagueOf the league holding it. Outside every
            // league the result is null: the board is still marked as collected, with 0 credits,
            // no items and, for a tournament, the league code "other".
            var league = board.LeagueOf(board.PlaceOf(account))?.League;
            var items = league?.Items ?? new Dictionary<string, int>();
            BonusGrants.Grant(context, context.Fields.Action, league?.Credits ?? 0, items);
            var award = new JsonObject { ["credits"] = league?.Credits ?? 0, ["items"] = ItemsJson(items) };
            if (kind == CompetitionKind.Tournament)
            {
                award["boosters"] = league?.Boosters ?? 0;
                award["league"] = league?.Code ?? "other";
            }
            answer[id.ToString(CultureInfo.InvariantCulture)] = award;
        }
        // One paid board is enough for a normal answer; skipped ids are simply absent from it. An
        // empty ids array ends in the verification error below.
        if (answer.Count > 0)
            return ActionResult.Json(answer);
        throw paidBefore
            ? new ApiException(AlreadyPaid, "the award is paid")
            : new ApiException(ErrorCodes.VerificationFailed, "no ended board of this account among the ids");
    }

    static ActionResult Places(ActionContext context, CompetitionKind kind)
    {
        var account = context.Session.AccountId;
        var places = new JsonObject();
        // Preset to 0 so that the reply holds each of these codes even for an account without past
        // boards. A league with another code is not tallied, but its board still appears in the
        // history and in the count.
        foreach (var code in new[] { "place1", "place2", "place3", "platinum", "gold", "silver", "bronze" })
            places[code] = 0;
        var history = new JsonObject();
        var count = 0;
        // Boards already collected are included here, since this is a history and not a list of
        // open awards.
        foreach (var board in Ended(context, kind, uncollectedOnly: false))
        {
            count++;
            var place = board.PlaceOf(account);
            var league = board.LeagueOf(place)?.League;
            if (league != null && places[league.Code] is JsonValue value)
                places[league.Code] = value.GetValue<int>() + 1;
            history[board.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                [kind == CompetitionKind.Tournament ? "idTournaments" : "idLeaderBoards"] = board.Id,
                ["league"] = league?.Code ?? "other",
                ["place"] = place,
                ["dateEnd"] = board.End,
                ["award"] = new JsonObject { ["credits"] = league?.Credits ?? 0, ["boosters"] = league?.Boosters ?? 0 },
            };
        }
        places["count"] = count;
        return ActionResult.Json(new JsonObject { ["places"] = places, ["history"] = history });
    }

    /// <summary>The account's boards whose end the server clock has passed.</summary>
    static List<CompetitionBoard> Ended(ActionContext context, CompetitionKind kind, bool uncollectedOnly)
    {
        var boards = new List<CompetitionBoard>();
        // With $all at 1 the collected_at test is bypassed. The end time is checked in code below,
        // because it is worked out from the series' anchor and period and is not a column of this
        // table.
        var rows = context.Db.Query(
            "SELECT board_id FROM competition_scores WHERE kind = $k AND account_id = $a AND ($all = 1 OR collected_at = 0) ORDER BY board_id;",
            ("$k", kind.ToString()), ("$a", context.Session.AccountId), ("$all", uncollectedOnly ? 0 : 1));
        foreach (var row in rows)
        {
            if (Board(context, kind, row.Long("board_id")) is { } board && board.End <= context.Now)
                boards.Add(board);
        }
        return boards;
    }

    /// <summary>
    /// A board id carries both its series and its index within that series. Null means the
    /// catalogue of this kind has no such series, and callers then pass over the board.
    /// </summary>
    static CompetitionBoard? Board(ActionContext context, CompetitionKind kind, long id)
    {
        var series = context.Catalogues.Competitions.Of(kind).FirstOrDefault(s => s.Id == CompetitionSeries.SeriesOf(id));
        return series == null ? null : CompetitionBoard.Load(context, series, CompetitionSeries.IndexOf(id));
    }

    static JsonObject BoardJson(ActionContext context, CompetitionBoard board)
    {
        var tournament = board.Series.Kind == CompetitionKind.Tournament;
        var leagues = new JsonObject();
        for (var i = 0; i < board.Leagues.Count; i++)
            leagues[i.ToString(CultureInfo.InvariantCulture)] = LeagueJson(board, board.Leagues[i], forResult: false);
        var place = board.PlaceOf(context.Session.AccountId);
        var top = tournament ? TopTournamentRows : TopLeaderboardRows;
        // The status values are constants because Load passes in only boards that are running.
        var json = new JsonObject
        {
            ["id"] = board.Id,
            ["startDateTimestamp"] = board.Start,
            ["updated"] = 1,
            ["hidden"] = 0,
            ["running"] = 1,
            ["completed"] = 0,
        };
        if (tournament)
        {
            json["endDateTimestamp"] = board.End;
            json["lastRoomShift"] = 0;
            json["mtime"] = board.Mtime;
        }
        json["leagues"] = leagues;
        json["totalUsers"] = board.Ranking.Count;
        if (!tournament)
            json["firstFiveUsers"] = Rows(board, context.Session.AccountId, 1, top, tournament);
        // An account at place 20 gets rows 1 to 3 and 8 to 32 on a tournament, and rows 14 to 32
        // on a leaderboard, whose top five travel separately in firstFiveUsers.
        json["users"] = tournament
            ? Rows(board, context.Session.AccountId, 1, top, tournament, place - RowsAround, place + RowsAround)
            : Rows(board, context.Session.AccountId, place - (RowsAround / 2), place + RowsAround, tournament);
        json["scores"] = new JsonObject { ["daub"] = 1, ["bingo"] = 100, ["bingo1"] = 300, ["bingo2"] = 200, ["bingo3"] = 100 };
        return json;
    }

    /// <summary>
    /// The rows of the places from <paramref name="first"/> to <paramref name="last"/>, and of a second range, by
    /// place: the reader's own row under its external id, everybody else's under the public id.
    /// </summary>
    static JsonObject Rows(CompetitionBoard board, long reader, int first, int last, bool tournament, int secondFirst = 0, int secondLast = -1)
    {
        var rows = new JsonObject();
        // Walking the real ranking clips ranges that start below 1 or run past the last place. It
        // also gives a place covered by both ranges a single row: at place 5 a tournament sends 1
        // to 17 once each.
        for (var place = 1; place <= board.Ranking.Count; place++)
        {
            // The default second range, 0 to -1, holds no place, so callers with one range can
            // leave it out.
            if ((place < first || place > last) && (place < secondFirst || place > secondLast))
                continue;
            var standing = board.Ranking[place - 1];
            var shown = standing.AccountId == reader ? standing.Eid : standing.PublicId;
            var row = new JsonObject { ["idExternal"] = shown, ["place"] = place };
            if (tournament)
                row["newPlace"] = place;
            row["score"] = standing.Score;
            rows[place.ToString(CultureInfo.InvariantCulture)] = row;
        }
        return rows;
    }

    /// <summary>
    /// The account's result on an ended board. Where no league holds the place, or no league pays,
    /// an empty object is sent in place of null.
    /// </summary>
    static JsonObject ResultJson(ActionContext context, CompetitionBoard board)
    {
        var place = board.PlaceOf(context.Session.AccountId);
        var league = board.LeagueOf(place);
        var min = board.MinLeague;
        return new JsonObject
        {
            [board.Series.Kind == CompetitionKind.Tournament ? "idTournament" : "idLeaderBoard"] = board.Id,
            ["place"] = place,
            ["totalUsers"] = board.Ranking.Count,
            ["league"] = league == null ? new JsonObject() : LeagueJson(board, league, forResult: true),
            ["minLeague"] = min == null ? new JsonObject() : LeagueJson(board, min, forResult: true),
        };
    }

    /// <summary>
    /// The shape depends on both kind and use. Tournaments have endPlace in either use and
    /// startPlace only while running; leaderboards give their last place as limit, and only in a
    /// result. The count of places is sent for results of both kinds.
    /// </summary>
    static JsonObject LeagueJson(CompetitionBoard board, LeaguePlaces places, bool forResult)
    {
        var league = places.League;
        var award = new JsonObject { ["credits"] = league.Credits, ["boosters"] = league.Boosters };
        var json = new JsonObject { ["code"] = league.Code, ["percentUsers"] = league.PercentUsers };
        if (board.Series.Kind == CompetitionKind.Tournament)
        {
            award["cardsPack"] = "";
            if (!forResult)
                json["startPlace"] = places.Start;
            json["endPlace"] = places.End;
        }
        else if (forResult)
        {
            json["limit"] = places.End;
        }
        if (forResult)
            json["count"] = places.Count;
        json["award"] = award;
        return json;
    }

    static JsonObject ItemsJson(IReadOnlyDictionary<string, int> items) =>
        new(items.Select(item => KeyValuePair.Create(item.Key, (JsonNode?)item.Value)));

    /// <summary>
    /// Null marks anything that is not a whole JSON number, including a quoted "12". This lets
    /// Collect reject a bad id, while Apply turns null into 0.
    /// </summary>
    static long? Whole(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<long>(out var number) ? number : null;
}
