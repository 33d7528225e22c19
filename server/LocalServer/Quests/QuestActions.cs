/*
 * Runs the life of a quest record, one row per account and quest: it is started, may be marked
 * expired, is paid phase by phase, and may then be started again in the same row. Start holds the
 * rules for both first and repeated runs and serves two of the actions. The column awarded_phases
 * ties payment to restarting: it is both the number of phases paid and the index of the next one.
 * Refused payments throw, while a start that is not allowed returns quietly.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Bonus;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Quests;

/// <summary>
/// The quest actions. The server starts and expires the records, counts their progress from its own events and pays
/// each phase once; the client's saved progress is recorded as a claim only.
/// </summary>
internal static class QuestActions
{
    const string AlreadyPaid = "0020";

    public static ActionResult LoadQuests(ActionContext context) =>
        ActionResult.Json(new JsonObject { ["quests"] = context.Catalogues.QuestCatalogue() });

    /// <summary>Notes the quests shown, (re)starts those asked for that may start, and answers both groups' records.</summary>
    public static ActionResult ShowQuests(ActionContext context)
    {
        // Both lists are parsed before anything is written, so a malformed one is refused with no
        // change made.
        var shown = Ids(context, "ids");
        var toStart = Ids(context, "idsStart");
        var account = context.Session.AccountId;
        foreach (var id in shown)
        {
            context.Db.Execute(
                "INSERT INTO quest_show_history (account_id, quest_id, time) VALUES ($a, $q, $t) ON CONFLICT (account_id, quest_id) DO UPDATE SET time = $t;",
                ("$a", account), ("$q", id), ("$t", context.Now));
        }
        // Starting comes before the answer is built, so the answer shows the fresh records. An id
        // listed twice starts once, because the second call finds an unfinished record.
        foreach (var id in toStart)
            Start(context, id);
        var answer = new JsonObject();
        foreach (var id in toStart.Concat(shown).Distinct())
        {
            // An id without a record, such as one Start turned down, is left out of the answer.
            if (QuestRecords.Quest(context.Db, account, id) is { } row)
                answer[id.ToString(CultureInfo.InvariantCulture)] = QuestRecords.QuestJson(row, withAccountFields: false);
        }
        return ActionResult.Json(new JsonObject { ["startQuests"] = answer });
    }

    /// <summary>
    /// The answer is empty whether or not the quest started.
    /// </summary>
    public static ActionResult StartQuests(ActionContext context)
    {
        Start(context, context.Fields.RequiredInteger("idQuest"));
        return ActionResult.Empty();
    }

    /// <summary>Marks the listed records expired whose time ran out before they were completed.</summary>
    public static ActionResult CheckExpireQuests(ActionContext context)
    {
        var account = context.Session.AccountId;
        var expired = new JsonArray();
        foreach (var id in Ids(context, "ids").Distinct())
        {
            var row = QuestRecords.Quest(context.Db, account, id);
            var quest = Definition(context, id);
            // A completed quest is not expired, which keeps its unpaid phases collectable. A quest
            // of 60 minutes added at 1000 runs out at 4600. Records already marked are skipped, so
            // the answer lists new expiries only.
            if (row == null || quest == null || row.Int("completed") == 1 || row.Int("expired") == 1 || !quest.RanOut(row.Long("added"), context.Now))
                continue;
            context.Db.Execute("UPDATE quests SET expired = 1 WHERE account_id = $a AND quest_id = $q;", ("$a", account), ("$q", id));
            expired.Add(id);
        }
        return ActionResult.Json(new JsonObject { ["expired"] = expired });
    }

    /// <summary>Pays the next phase of a quest once the server's own count has reached it.</summary>
    public static ActionResult CollectQuestsReward(ActionContext context)
    {
        var id = context.Fields.RequiredInteger("id");
        var phase = context.Fields.RequiredInteger("questPhase");
        var account = context.Session.AccountId;
        var row = QuestRecords.Quest(context.Db, account, id) ?? throw Refused($"quest {id} was not started");
        var quest = Definition(context, id) ?? throw Refused($"quest {id} is not in the catalogue");
        // With thresholds 5, 10, 20 and one phase paid, phase 1 is payable from a count of 10,
        // phase 0 is answered as already paid and phase 2 is refused.
        var paid = row.Long("awarded_phases");
        if (phase < paid)
            throw new ApiException(AlreadyPaid, $"phase {phase} of quest {id} is paid");
        // After this check phase equals paid and lies within the thresholds. Awards has the same
        // length, so both lookups below stay in range and the casts to int lose nothing.
        if (phase > paid || phase >= quest.Thresholds.Count)
            throw Refused($"phase {phase} of quest {id} is not the next one ({paid})");
        // This goes by the stored mark. Once it is set on an uncompleted quest, phases that were
        // reached but not collected can no longer be paid.
        if (row.Int("expired") == 1 && row.Int("completed") == 0)
            throw Refused($"quest {id} has expired");
        if (row.Long("count") < quest.Thresholds[(int)phase])
            throw Refused($"quest {id} has not reached phase {phase}");
        var award = quest.Awards[(int)phase];
        // An award mixes credits and booster codes under one set of keys; Grant takes them apart,
        // and a missing credits key gives 0.
        var boosters = award.Where(pair => pair.Key != "credits").ToDictionary(pair => pair.Key, pair => pair.Value, StringComparer.Ordinal);
        BonusGrants.Grant(context, "collectQuestsReward", award.GetValueOrDefault("credits"), boosters);
        var phases = paid + 1;
        // Moving the index on is what stops a second payment. The last phase also sets awarded,
        // which Start accepts as finished.
        context.Db.Execute(
            "UPDATE quests SET awarded_phases = $p, awarded = $done WHERE account_id = $a AND quest_id = $q;",
            ("$p", phases), ("$done", phases >= quest.Thresholds.Count ? 1 : 0), ("$a", account), ("$q", id));
        // Loaded after the grant so that the answer carries the new balance and items.
        var after = AccountStore.Load(context.Db, account);
        var items = AccountStore.Items(context.Db, account);
        return ActionResult.Json(new JsonObject
        {
            ["collectReward"] = new JsonObject { ["idQuests"] = id, ["awardedPhases"] = phases },
            ["quests"] = QuestRecords.QuestsJson(context.Db, account),
            ["credits"] = after.Long("credits"),
            ["items"] = AccountJson.Items(items),
            ["powerUps"] = AccountJson.PowerUps(items),
        });
    }

    /// <summary>The client's own count of its quests is kept beside the server's and in the claims, and changes nothing.</summary>
    public static ActionResult SaveUserQuests(ActionContext context)
    {
        if (ServerJson.TryParse(context.Fields.Required("quests")) is not JsonArray records)
            throw ApiException.BadField("quests");
        var account = context.Session.AccountId;
        var saved = 0;
        foreach (var node in records)
        {
            if (node is not JsonObject record || Whole(record["QuestId"]) is not { } questId || Whole(record["Value"]) is not { } value)
                throw ApiException.BadField("quests");
            // Writes client_value alone, so count and payment stay untouched. An id without a
            // record updates no row and adds nothing to saved.
            saved += context.Db.Execute(
                "UPDATE quests SET client_value = $v WHERE account_id = $a AND quest_id = $q;", ("$v", value), ("$a", account), ("$q", questId));
        }
        // The list is kept as it was sent, including entries that matched no record.
        context.Db.Execute(
            "INSERT INTO claims (account_id, time, action, claimed, applied, verdict) VALUES ($a, $t, 'saveUserQuests', $c, '{}', 'recorded');",
            ("$a", account), ("$t", context.Now), ("$c", ServerJson.Write(records)));
        return ActionResult.Json(new JsonObject { ["saved"] = saved });
    }

    /// <summary>
    /// A quest starts when the catalogue offers it to the account's level and its completions allow one more; a record
    /// starts again only once it is paid, expired, or completed with nothing left to pay.
    /// </summary>
    static void Start(ActionContext context, long id)
    {
        var quest = Definition(context, id);
        var account = context.Session.AccountId;
        if (quest == null || !quest.Active || !quest.SuitsLevel(AccountStore.Load(context.Db, account).Long("level")))
            return;
        var row = QuestRecords.Quest(context.Db, account, id);
        if (row != null)
        {
            // A completed quest with unpaid phases is not finished: restarting it would reset
            // awarded_phases and count, and the player would lose that reward.
            var finished = row.Int("awarded") == 1 || row.Int("expired") == 1
                || (row.Int("completed") == 1 && row.Long("awarded_phases") >= quest.Thresholds.Count);
            // A limit of -1 means no limit. complete_count runs across restarts, because the
            // upsert below does not reset it.
            var mayRepeat = quest.MaxCompleteCount == -1 || row.Long("complete_count") <= quest.MaxCompleteCount;
            if (!finished || !mayRepeat)
                return;
        }
        // Numbering spans the whole table, not one account, and begins at 1 when the table is
        // empty. A restarted quest gets a new number although it keeps its row.
        var recordId = (long)(context.Db.Scalar("SELECT COALESCE(MAX(record_id), 0) + 1 FROM quests;") ?? 1L);
        context.Db.Execute(
            """
            INSERT INTO quests (account_id, quest_id, record_id, added) VALUES ($a, $q, $r, $now)
            ON CONFLICT (account_id, quest_id) DO UPDATE SET record_id = $r, added = $now, count = 0, completed = 0, completed_date = 0,
                awarded_phases = 0, awarded = 0, expired = 0, client_value = 0;
            """,
            ("$a", account), ("$q", id), ("$r", recordId), ("$now", context.Now));
    }

    /// <summary>
    /// Null when the catalogue has no such quest, which can happen for a stored record too; each
    /// caller handles that case.
    /// </summary>
    static QuestDefinition? Definition(ActionContext context, long id) => context.Catalogues.Quests.FirstOrDefault(q => q.Id == id);

    /// <summary>A JSON list of quest ids, such as [3,7].</summary>
    static List<long> Ids(ActionContext context, string name)
    {
        if (ServerJson.TryParse(context.Fields.Required(name)) is not JsonArray list)
            throw ApiException.BadField(name);
        var ids = new List<long>();
        foreach (var node in list)
            ids.Add(Whole(node) ?? throw ApiException.BadField(name));
        return ids;
    }

    /// <summary>
    /// Null for a missing node, a quoted number or a fraction such as 3.5, so callers can refuse
    /// them all with one check.
    /// </summary>
    static long? Whole(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<long>(out var number) ? number : null;

    static ApiException Refused(string message) => new(ErrorCodes.VerificationFailed, message);
}
