/*
 * Answers the nations-ranking actions of HTTP requests with JSON built from ranked standings.
 * HandleAsync queues each request on the server's writer, where Answer proves the caller, makes
 * sure the bots exist, runs the action and commits. The board actions rank players through
 * NationsScores, then BoardJson adds medal tiers and place changes. Tiers depend on the number of
 * players on the board, so the standings have to be ranked before tiers are placed. The awards
 * actions store and read rows in nations_awards.
 */
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Nations;

/// <summary>
/// The nations-ranking service: boards of the local players and the seeded ones, per period and scope, the
/// period-end awards and the medal counts. The periods roll with the server's clock.
/// </summary>
internal sealed class NationsService(ServerContext server)
{
    const int MinRows = 50;
    const int MaxRows = 300;
    /// <summary>
    /// Floor for the board that UpdateUser returns; MaxRows is not applied there.
    /// </summary>
    const int MinUpdateRows = 20;
    const string World = "world";
    const string Country = "country";
    /// <summary>
    /// Stored as an award's period and passed to NationsPeriod.Of without a null check, so each
    /// name must be one it knows.
    /// </summary>
    static readonly string[] AwardedPeriods = ["yesterday", "previousweek"];
    static readonly string[] ClaimedFigures = ["xp", "bingos", "usedBoosters"];
    /// <summary>
    /// Matched against the tournament_league of stored awards, so a tier whose code is missing here
    /// is left out of the medal counts.
    /// </summary>
    static readonly string[] MedalCodes = ["place1", "place2", "place3", "platinum", "gold", "silver", "bronze"];

    readonly NationsCatalogue _catalogue = NationsCatalogue.Load(server.Catalogues);

    /// <summary>
    /// Only an ApiException becomes an error answer; other exceptions pass through to the caller.
    /// The response is written after the database work has finished.
    /// </summary>
    public async Task HandleAsync(HttpContext context, string action)
    {
        var fields = RequestFields.Of(context);
        ActionResult answer;
        try
        {
            answer = await server.Writer.RunAsync(db => Answer(db, fields, action));
        }
        catch (ApiException refusal)
        {
            answer = ActionResult.Error(action, refusal.Code, refusal.Message);
        }
        await answer.WriteAsync(context.Response);
    }

    /// <summary>
    /// The caller is checked before anything is seeded or ranked. Commit is reached only when the
    /// action has produced its answer, so a refusal thrown on the way skips it.
    /// </summary>
    ActionResult Answer(DbSession db, RequestFields fields, string action)
    {
        var player = Caller(db, fields);
        if (!NationsScores.HasBots(db, _catalogue))
            NationsScores.SeedBots(db, _catalogue, server.Now);
        // The "nations" arm must stay above the plain "getData" arm, which would otherwise catch
        // its requests.
        var answer = action switch
        {
            "getData" when fields["subtype"] == "nations" => ActionResult.Json(Countries(db, Period(fields))),
            "getData" => ActionResult.Json(Board(db, fields, player)),
            "updateUser" => ActionResult.Json(UpdateUser(db, fields, player)),
            "getAwards" => ActionResult.Json(Awards(db, player)),
            "getTournamentLeagues" => ActionResult.Json(Leagues(db)),
            "getUserPlaces" => ActionResult.Json(UserPlaces(db, player)),
            _ => throw new ApiException(ErrorCodes.ActionsNotExists, $"Action '{action}' does not exist"),
        };
        db.Commit();
        return answer;
    }

    /// <summary>
    /// The account the key proves, when the id is its own. The sig is public and ids are shown in the chat, so only
    /// the key counts; every failure gets the same answer, so that none tells whether an id has an account.
    /// </summary>
    Row Caller(DbSession db, RequestFields fields)
    {
        var key = fields.Text("ak");
        // A wrong sig or an empty key leaves the session null without a key lookup, and null fails
        // the pattern below just as an unverified session does.
        var session = fields["sig"] != server.Options.NationsSig || key.Length == 0 ? null : AuthKeys.Use(db, key, server.Now);
        if (session is not { Verified: true } || session.Eid != fields.Text("eid"))
            throw new ApiException(ErrorCodes.WrongUser, "Wrong user");
        return AccountStore.Load(db, session.AccountId);
    }

    /// <summary>
    /// An unknown period name makes Of return null, which is refused as a bad field.
    /// </summary>
    NationsPeriod Period(RequestFields fields) => NationsPeriod.Of(fields.Required("period"), server.Now) ?? throw ApiException.BadField("period");

    JsonObject Board(DbSession db, RequestFields fields, Row player)
    {
        var period = Period(fields);
        var rateBy = fields.Required("rateBy");
        // A null country means the world board in the calls to Rank.
        string? country = rateBy switch
        {
            World => null,
            Country => NationsScores.CountryOf(fields.Text("country")),
            _ => throw ApiException.BadField("rateBy"),
        };
        var standings = NationsScores.Rank(db, _catalogue, period, country, server.Now);
        // Null when the player is not among the standings, for example on another country's board;
        // the place then counts as 0 and "user" is null.
        var own = standings.Find(s => s.AccountId == player.Long("id"));
        // The list reaches down to the player's own place within the limits: place 12 gives 50
        // rows, place 120 gives 120, place 500 gives 300. A shorter board lists everyone.
        var rows = Math.Min(Math.Min(Math.Max(MinRows, own?.Place ?? 0), MaxRows), standings.Count);
        return BoardJson(db, period, rateBy, country, standings, own, rows, own?.Place ?? 0);
    }

    /// <summary>
    /// Expects standings in place order and rows no greater than their count, since the loop
    /// indexes them directly. The newPlace reaches only the player's own "user" row.
    /// </summary>
    JsonObject BoardJson(DbSession db, NationsPeriod period, string rateBy, string? country, List<NationsStanding> standings, NationsStanding? own, int rows, int newPlace)
    {
        var tiers = Tiers(period, standings.Count);
        var changes = PlaceChanges(db, period, country, standings);
        var list = new JsonArray();
        for (var i = 0; i < rows; i++)
            list.Add(Row(standings[i], standings[i] == own ? own.Eid : standings[i].PublicId, tiers, changes));
        // The winning places end with the last tier, cut to the board's size: a tier ending at 50
        // on a board of 30 gives 30. This relies on the last tier reaching furthest down.
        return new JsonObject
        {
            ["startDateTimestamp"] = period.Start,
            ["endDateTimestamp"] = period.End,
            ["period"] = period.Name,
            ["rateBy"] = rateBy,
            ["prizePool"] = NationsTier.PrizePool(tiers, standings.Count),
            ["winningPlaces"] = tiers.Length == 0 ? 0 : Math.Min(tiers[^1].EndPlace, standings.Count),
            ["totalUsers"] = standings.Count,
            ["hasPreviousResults"] = !period.HasEnded(server.Now),
            ["user"] = own is null ? null : OwnRow(own, tiers, changes, newPlace),
            ["leaderboard"] = list,
            ["tournamentLeagues"] = new JsonArray([.. tiers.Select(t => (JsonNode)t.Json(period.Name))]),
        };
    }

    JsonObject OwnRow(NationsStanding own, NationsTier[] tiers, Dictionary<long, int> changes, int newPlace)
    {
        // Row sets newPlace to the current place; it is overwritten here because UpdateUser passes
        // the place after the round.
        var row = Row(own, own.Eid, tiers, changes);
        row["newPlace"] = newPlace;
        return row;
    }

    /// <summary>A row; the asking player's own entry keeps its external id, the others carry their public id.</summary>
    static JsonObject Row(NationsStanding standing, string id, NationsTier[] tiers, Dictionary<long, int> changes)
    {
        // A player without a score gets no tier, even when their place falls inside one, as can
        // happen on a sparsely played board.
        var tier = standing.HasScore ? TierOf(tiers, standing.Place)?.Code ?? "" : "";
        return new JsonObject
        {
            ["place"] = standing.Place,
            ["newPlace"] = standing.Place,
            ["idExternal"] = id,
            ["country"] = standing.Country,
            ["xp"] = standing.Xp,
            ["league"] = tier,
            ["tournamentLeague"] = tier,
            ["placeChange"] = changes.GetValueOrDefault(standing.AccountId),
        };
    }

    /// <summary>How many places each player rose since the same moment of the period before.</summary>
    Dictionary<long, int> PlaceChanges(DbSession db, NationsPeriod period, string? country, List<NationsStanding> standings)
    {
        var previous = period.Previous();
        // Moves the moment back by the distance between the two starts. With starts 100 and 200
        // and an end of 300, now 250 compares with 150; once the period has ended, 300 compares
        // with 200.
        var then = Math.Min(server.Now, period.End) - (period.Start - previous.Start);
        var before = NationsScores.Rank(db, _catalogue, previous, country, then).Where(s => s.HasScore).ToDictionary(s => s.AccountId, s => s.Place);
        var changes = new Dictionary<long, int>();
        foreach (var standing in standings)
        {
            // Positive means a rise: from place 8 to 5 gives 3. Players without a score in both
            // periods get no entry, which Row reads as 0.
            if (standing.HasScore && before.TryGetValue(standing.AccountId, out var place))
                changes[standing.AccountId] = place - standing.Place;
        }
        return changes;
    }

    /// <summary>
    /// A period kind without tiers yields an empty array, so its board shows no leagues, prize pool
    /// or winning places.
    /// </summary>
    NationsTier[] Tiers(NationsPeriod period, int totalUsers) =>
        _catalogue.Tiers.TryGetValue(period.Kind, out var tiers) ? NationsTier.Placed(tiers, totalUsers) : [];

    /// <summary>
    /// Both ends of a tier are inclusive; null means the place wins nothing.
    /// </summary>
    static NationsTier? TierOf(NationsTier[] tiers, int place) => tiers.FirstOrDefault(t => place >= t.StartPlace && place <= t.EndPlace);

    /// <summary>
    /// Spends the round's credit, then answers today's world board as it stood before the round, with the player's
    /// place before and after it; every place between the two is listed.
    /// </summary>
    JsonObject UpdateUser(DbSession db, RequestFields fields, Row player)
    {
        var account = player.Long("id");
        // The figures must still be well-formed, though the round's own record is what counts.
        foreach (var figure in ClaimedFigures)
            fields.RequiredInteger(figure);
        // Spending comes first, so a report without a recorded round is refused before any score
        // is added.
        var spent = NationsScores.Spend(db, account)
            ?? throw new ApiException(ErrorCodes.VerificationFailed, "No round is left to report");
        var today = NationsPeriod.Of("today", server.Now)!;
        // Must be ranked before Add, or the board and the old place would already include this
        // round.
        var before = NationsScores.Rank(db, _catalogue, today, null, server.Now);
        // Relies on the world board listing the caller even before their first score of the day.
        var own = before.Find(s => s.AccountId == account)!;
        // The country comes from the stored account and the score from the spent round, not from
        // the request.
        NationsScores.Add(db, account, NationsScores.CountryOf(player.Text("game_country")), server.Now, spent);
        var after = NationsScores.Rank(db, _catalogue, today, null, server.Now);
        var newPlace = after.Find(s => s.AccountId == account)!.Place;
        // MaxRows would cut off the old place of a low-ranked player: place 500 of 1000 lists 500
        // rows, while place 7 lists 20.
        var board = BoardJson(db, today, World, null, before, own, Math.Min(Math.Max(MinUpdateRows, own.Place), before.Count), newPlace);
        board["awardedScores"] = spent.Xp;
        return board;
    }

    /// <summary>The countries by the XP of their players; a country without any is not ranked.</summary>
    JsonObject Countries(DbSession db, NationsPeriod period)
    {
        var current = CountryPlaces(db, period, Math.Min(server.Now, period.End));
        // Takes the same moment one period length earlier, so a running period is compared with an
        // equally long stretch of the one before.
        var previous = CountryPlaces(db, period.Previous(), Math.Min(server.Now, period.End) - (period.End - period.Start));
        var list = new JsonArray();
        foreach (var (code, place, xp) in current)
        {
            // A country missing from the earlier list yields a default tuple with 0 XP, so its
            // placeChange below becomes 0.
            var before = previous.Find(c => c.Code == code);
            list.Add(new JsonObject
            {
                ["place"] = place,
                ["placeChange"] = xp > 0 && before.Xp > 0 ? before.Place - place : 0,
                ["country"] = code,
                // A nation's points are its players' XP of the period; a nation whose players have none is not ranked.
                ["credits"] = xp > 0 ? xp : -1,
            });
        }
        return new JsonObject { ["hasPreviousResults"] = !period.HasEnded(server.Now), ["leaderboard"] = list };
    }

    List<(string Code, int Place, long Xp)> CountryPlaces(DbSession db, NationsPeriod period, long now)
    {
        // Sums XP over the whole world board, leaving out players without a country. Ties are
        // ordered by code, so equal countries get distinct, repeatable places.
        var totals = NationsScores.Rank(db, _catalogue, period, null, now)
            .Where(s => s.Country != NationsScores.NoCountry)
            .GroupBy(s => s.Country, StringComparer.Ordinal)
            .Select(g => (Code: g.Key, Xp: g.Sum(s => s.Xp)))
            .OrderByDescending(c => c.Xp).ThenBy(c => c.Code, StringComparer.Ordinal)
            .ToList();
        return [.. totals.Select((c, i) => (c.Code, i + 1, c.Xp))];
    }

    /// <summary>Works out the awards of the periods that ended since, once, and lists those not yet collected.</summary>
    JsonObject Awards(DbSession db, Row player)
    {
        var account = player.Long("id");
        foreach (var name in AwardedPeriods)
        {
            var period = NationsPeriod.Of(name, server.Now)!;
            // Without a score row the player did not take part in that period, and no award is
            // stored.
            if (db.QuerySingle("SELECT * FROM nations_scores WHERE account_id = $a AND period_key = $k;", ("$a", account), ("$k", period.Key)) is not { } score)
                continue;
            // Ranks as of the period's end, not the time of the request, so asking later does not
            // move that cut-off.
            var standings = NationsScores.Rank(db, _catalogue, period, null, period.End, madeBy: period.End);
            var place = standings.Find(s => s.AccountId == account)!.Place;
            var tier = TierOf(Tiers(period, standings.Count), place);
            // OR IGNORE keeps a row that already exists, so repeated calls do not overwrite an
            // award or its collected state. A place outside the tiers is still stored, with an
            // empty league and a zero award.
            db.Execute(
                """
                INSERT OR IGNORE INTO nations_awards (account_id, period_key, is_world, period, place, league, tournament_league, xp, bingos, used_boosters, rounds, award)
                VALUES ($a, $k, 1, $p, $place, $t, $t, $x, $b, $u, $r, $award);
                """,
                ("$a", account), ("$k", period.Key), ("$p", name), ("$place", place), ("$t", tier?.Code ?? ""), ("$x", score.Long("xp")),
                ("$b", score.Long("bingos")), ("$u", score.Long("used_boosters")), ("$r", score.Long("rounds")),
                ("$award", ServerJson.Write(tier?.AwardJson() ?? new JsonObject { ["credits"] = 0, ["boosters"] = 0, ["cardsPack"] = "" })));
        }
        var awards = new JsonArray();
        // Lists every uncollected award of the account, including those stored by earlier calls
        // for older periods.
        foreach (var row in db.Query("SELECT * FROM nations_awards WHERE account_id = $a AND collected_at = 0 ORDER BY period_key;", ("$a", account)))
        {
            awards.Add(new JsonObject
            {
                ["period"] = row.Text("period"),
                ["place"] = row.Long("place"),
                ["league"] = row.Text("league"),
                ["tournamentLeague"] = row.Text("tournament_league"),
                ["bingos"] = row.Long("bingos"),
                ["xp"] = row.Long("xp"),
                ["usedBoosters"] = row.Long("used_boosters"),
                ["rounds"] = row.Long("rounds"),
                ["isWorld"] = row.Long("is_world"),
                ["award"] = ServerJson.TryParse(row.Text("award")),
            });
        }
        var today = NationsPeriod.Of("today", server.Now)!;
        var leagues = Tiers(today, NationsScores.Rank(db, _catalogue, today, null, server.Now).Count);
        return new JsonObject
        {
            ["tournamentLeagues"] = new JsonArray([.. leagues.Select(t => (JsonNode)t.Json(today.Name))]),
            ["awards"] = awards,
        };
    }

    JsonObject Leagues(DbSession db)
    {
        // Today's world player count places the tiers of every kind. With three fixed places and a
        // 0.25 share, 200 players give places 4 to 50; 10 players give only place 4.
        var total = NationsScores.Rank(db, _catalogue, NationsPeriod.Of("today", server.Now)!, null, server.Now).Count;
        var answer = new JsonObject();
        foreach (var (kind, tiers) in _catalogue.Tiers)
            answer[kind] = new JsonArray([.. NationsTier.Placed(tiers, total).Select(t => (JsonNode)t.Json(kind))]);
        return answer;
    }

    static JsonObject UserPlaces(DbSession db, Row player)
    {
        var answer = new JsonObject { ["eid"] = player.Text("eid") };
        var count = 0L;
        foreach (var code in MedalCodes)
        {
            // Collected and uncollected awards both count. COUNT always returns one number, so the
            // cast never meets null.
            var n = (long)db.Scalar("SELECT COUNT(*) FROM nations_awards WHERE account_id = $a AND tournament_league = $t;", ("$a", player.Long("id")), ("$t", code))!;
            answer[code] = n;
            count += n;
        }
        answer["count"] = count;
        return answer;
    }
}
