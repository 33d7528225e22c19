/*
 * Decides which achievements an account has reached and pays their awards on request. The two
 * actions meet in the achievements table: one inserts a row for each achievement newly reached,
 * the other needs that row, grants the award and marks it awarded. Reaching is judged from
 * counters that Recompute derives from stored records before any client number is written. In
 * achievement_counters the server's and the client's numbers share a row per account and name, and
 * each upsert updates only its own columns.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Quests;

/// <summary>
/// The achievement actions. The counters the client sends are recorded beside the server's own, which it recomputes
/// from its records; completion and awards follow the server's counters only.
/// </summary>
internal static class AchievementActions
{
    const string AlreadyPaid = "0020";
    const string ConsecutiveDays = "consecutiveDays";
    /// <summary>
    /// Used against the difference of two stored times, so context.Now and the changed column must
    /// both be in seconds.
    /// </summary>
    const long SecondsPerDay = 86400;

    /// <summary>
    /// The achievement loop reads the dictionary returned by Recompute, not the table, so a number
    /// sent in this call cannot complete anything.
    /// </summary>
    public static ActionResult GetNewAchievements(ActionContext context)
    {
        if (Compressed.ReadJson(context.Fields, "counters") is not JsonObject claimed)
            throw ApiException.BadField("counters");
        var account = context.Session.AccountId;
        var counters = Recompute(context, account);
        foreach (var (name, node) in claimed)
        {
            if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.Number || !value.TryGetValue<long>(out var number))
                throw ApiException.BadField("counters");
            // A name without a row yet gets counter 0 and changed 0. Recompute relies on that zero
            // to tell a day counter that only the client has reported from one the server has
            // started.
            context.Db.Execute(
                """
                INSERT INTO achievement_counters (account_id, name, counter, changed, client_counter) VALUES ($a, $n, 0, 0, $c)
                ON CONFLICT (account_id, name) DO UPDATE SET client_counter = $c;
                """,
                ("$a", account), ("$n", name), ("$c", number));
        }
        var completed = new JsonObject();
        foreach (var achievement in context.Catalogues.Achievements)
        {
            // An achievement whose field Recompute does not supply is skipped without an error.
            if (!achievement.Enabled || !counters.TryGetValue(achievement.Field, out var counter) || !achievement.IsReachedBy(counter))
                continue;
            // The insert affects no row when the achievement was recorded earlier, so the answer's
            // completed list holds just the new ones. Source is cloned because a JsonNode can have
            // one parent and this one still belongs to the catalogue.
            var added = context.Db.Execute(
                "INSERT INTO achievements (account_id, achievement_id, completed, completed_date) VALUES ($a, $id, 1, $d) ON CONFLICT DO NOTHING;",
                ("$a", account), ("$id", achievement.Id), ("$d", QuestRecords.Date(context.Now)));
            if (added > 0)
                completed[achievement.Code] = achievement.Source.DeepClone();
        }
        return ActionResult.Json(new JsonObject
        {
            ["account"] = new JsonObject { ["achievements"] = QuestRecords.AchievementsJson(context.Db, account) },
            ["achievements"] = completed,
        });
    }

    /// <summary>Pays a completed achievement once: its tickets, and its boosters in the rules' booster.</summary>
    public static ActionResult GetAwardForAchievements(ActionContext context)
    {
        var id = context.Fields.RequiredInteger("idAchievements");
        var account = context.Session.AccountId;
        var row = context.Db.QuerySingle("SELECT * FROM achievements WHERE account_id = $a AND achievement_id = $id;", ("$a", account), ("$id", id));
        if (row == null || row.Int("completed") != 1)
            throw new ApiException(ErrorCodes.VerificationFailed, $"achievement {id} is not completed");
        // A repeated request gets its own code, which lets a caller tell it from an achievement
        // that was not completed.
        if (row.Int("awarded") == 1)
            throw new ApiException(AlreadyPaid, $"achievement {id} is paid");
        var definition = context.Catalogues.Achievements.FirstOrDefault(a => a.Id == id)
            ?? throw new ApiException(ErrorCodes.VerificationFailed, $"achievement {id} is not in the catalogue");
        var boosterCode = context.Catalogues.AchievementBoosterCode;
        var boosters = new Dictionary<string, int>(StringComparer.Ordinal);
        if (definition.Boosters > 0)
            boosters[boosterCode] = definition.Boosters;
        // Granting comes before the mark: if it throws, the update is not reached and the row is
        // not marked as paid.
        BonusGrants.Grant(context, "getAwardForAchievements", definition.Credits, boosters);
        context.Db.Execute(
            "UPDATE achievements SET awarded = 1, awarded_date = $d WHERE account_id = $a AND achievement_id = $id;",
            ("$d", QuestRecords.Date(context.Now)), ("$a", account), ("$id", id));
        var award = new JsonObject { ["id"] = id };
        if (definition.Credits > 0)
        {
            award["type"] = "credits";
            award["amount"] = definition.Credits;
        }
        if (definition.Boosters > 0)
            award["boosters"] = new JsonObject { [boosterCode] = definition.Boosters };
        return ActionResult.Json(new JsonObject { ["awardAchievements"] = award });
    }

    /// <summary>
    /// The server's counters: the level, the bingos, the bingos of the last saved round, the completed episodes, and the
    /// days of play, which grow by one when a day has passed since they last grew and a round was saved since.
    /// </summary>
    static Dictionary<string, long> Recompute(ActionContext context, long accountId)
    {
        var db = context.Db;
        var account = AccountStore.Load(db, accountId);
        var lastRound = db.QuerySingle(
            "SELECT bingo_count, saved_at FROM rounds WHERE account_id = $a AND saved_at > 0 ORDER BY round_id DESC LIMIT 1;", ("$a", accountId));
        var counters = new Dictionary<string, long>(StringComparer.Ordinal)
        {
            ["completeCollections"] = Collections.EpisodeActions.CompletedEpisodes(db, accountId),
            ["reachLevel"] = account.Long("level"),
            ["winBingo"] = account.Long("bingos"),
            ["winBingoOn"] = lastRound?.Long("bingo_count") ?? 0,
        };
        // This refreshes changed on every call, so the day counter must stay out of the dictionary
        // until the loop is done; otherwise its clock would restart each time and a day would
        // never pass.
        foreach (var (name, value) in counters)
            Store(db, accountId, name, value, context.Now);
        var days = Stored(db, accountId, ConsecutiveDays);
        var playedSince = lastRound != null && lastRound.Long("saved_at") >= (days?.Long("changed") ?? 0);
        // The first saved round starts the count at 1; without one, nothing is stored.
        if (days == null || days.Long("changed") == 0)
        {
            if (lastRound != null)
                Store(db, accountId, ConsecutiveDays, 1, context.Now);
        }
        else if (context.Now - days.Long("changed") >= SecondsPerDay && playedSince)
        {
            // With changed at 100000 and a round saved at 150000, the count grows from now =
            // 186400 on, not at 186399. A longer gap still adds one, and the new changed time
            // starts the next wait.
            Store(db, accountId, ConsecutiveDays, days.Long("counter") + 1, context.Now);
        }
        // Read again because either branch above may have stored a new value; 0 when there is no
        // row.
        counters[ConsecutiveDays] = Stored(db, accountId, ConsecutiveDays)?.Long("counter") ?? 0;
        return counters;
    }

    static Row? Stored(DbSession db, long accountId, string name) =>
        db.QuerySingle("SELECT * FROM achievement_counters WHERE account_id = $a AND name = $n;", ("$a", accountId), ("$n", name));

    static void Store(DbSession db, long accountId, string name, long value, long now) =>
        db.Execute(
            """
            INSERT INTO achievement_counters (account_id, name, counter, changed) VALUES ($a, $n, $c, $t)
            ON CONFLICT (account_id, name) DO UPDATE SET counter = $c, changed = $t;
            """,
            ("$a", accountId), ("$n", name), ("$c", value), ("$t", now));
}
