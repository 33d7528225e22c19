using System.Globalization;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Quests;

/// <summary>
/// Advances the account's running quests from the server's own events: a saved round, a completed video. The client's
/// saved progress is only a claim; this is the count that pays.
/// </summary>
internal static class QuestProgress
{
    const string QuestsTrigger = "quests";
    const int PuzzleItem = 1005;
    static readonly Dictionary<string, string> BoosterTriggers = new(StringComparer.Ordinal)
    {
        ["single_daub"] = "use_single_daub",
        ["double_daub"] = "use_double_daub",
        ["coin_reward"] = "use_coin_reward",
        ["credit_reward"] = "use_credit_reward",
        ["instant_win"] = "use_instant_win",
        ["double_payout"] = "use_double_payout",
    };

    /// <summary>What a saved round counts: its experience, its bingos and places, and the boosters the server debited for it.</summary>
    public static Dictionary<string, int> RoundTriggers(ActionContext context, Row round, long experience, long bingoCount, string[] places, IReadOnlyDictionary<int, long> awardItems)
    {
        var triggers = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["xp"] = (int)Math.Min(experience, int.MaxValue),
            ["watch_ads"] = 0,
            ["rounds"] = 1,
        };
        var codes = context.Catalogues.Bonus.BoosterIds.ToDictionary(pair => pair.Value, pair => pair.Key);
        var used = Debited(context.Db, round);
        foreach (var id in used)
        {
            if (codes.TryGetValue(id, out var code) && BoosterTriggers.TryGetValue(code, out var trigger))
                triggers[trigger] = triggers.GetValueOrDefault(trigger) + 1;
        }
        if (used.Count > 0)
            triggers["use_boosters"] = used.Count;
        if (awardItems.GetValueOrDefault(PuzzleItem) > 0)
            triggers["collection_items"] = 1;
        if (places.Length > 0 && places[0] == "1")
            triggers["first_place"] = 1;
        if (bingoCount > 0)
        {
            triggers["bingo_per_round"] = (int)bingoCount;
            triggers["bingo"] = (int)bingoCount;
        }
        return triggers;
    }

    /// <summary>
    /// The item of each booster the server took for the round, in turn: the round's reports list types, but a use is
    /// the item the server debited.
    /// </summary>
    static List<int> Debited(DbSession db, Row round)
    {
        var ids = new List<int>();
        foreach (var row in db.Query(
            "SELECT delta_items FROM ledger WHERE account_id = $a AND kind = 'booster' AND ref = $r ORDER BY id;",
            ("$a", round.Long("account_id")), ("$r", round.Long("round_id").ToString(CultureInfo.InvariantCulture))))
        {
            if (ServerJson.TryParse(row.Text("delta_items")) is System.Text.Json.Nodes.JsonObject items)
            {
                foreach (var (key, _) in items)
                {
                    if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                        ids.Add(id);
                }
            }
        }
        return ids;
    }

    /// <summary>
    /// Adds the counts to every running quest of a counted trigger, completes those that reach their goal, then counts
    /// those completions towards the running "quests" quests.
    /// </summary>
    public static void Count(ActionContext context, long accountId, IReadOnlyDictionary<string, int> triggers)
    {
        var completed = 0;
        var running = Running(context, accountId);
        foreach (var (row, quest) in running)
        {
            if (quest.TriggerType == QuestsTrigger || !triggers.TryGetValue(quest.TriggerType, out var amount) || amount <= 0)
                continue;
            if (Advance(context.Db, row, quest, amount, context.Now))
                completed++;
        }
        if (completed == 0)
            return;
        foreach (var (row, quest) in running.Where(pair => pair.Quest.TriggerType == QuestsTrigger))
            Advance(context.Db, row, quest, completed, context.Now);
    }

    static List<(Row Row, QuestDefinition Quest)> Running(ActionContext context, long accountId)
    {
        var list = new List<(Row, QuestDefinition)>();
        foreach (var row in QuestRecords.Quests(context.Db, accountId))
        {
            var quest = context.Catalogues.Quests.FirstOrDefault(q => q.Id == row.Long("quest_id"));
            if (quest == null || !quest.Active || row.Int("completed") == 1 || row.Int("expired") == 1 || quest.RanOut(row.Long("added"), context.Now))
                continue;
            list.Add((row, quest));
        }
        return list;
    }

    /// <returns>Whether the quest reached its goal now.</returns>
    static bool Advance(DbSession db, Row row, QuestDefinition quest, int amount, long now)
    {
        var count = Math.Min(row.Long("count") + amount, quest.Goal);
        var done = count >= quest.Goal;
        db.Execute(
            """
            UPDATE quests SET count = $c, completed = $done, completed_date = CASE WHEN $done = 1 THEN $now ELSE completed_date END,
                complete_count = complete_count + $done
            WHERE account_id = $a AND quest_id = $q;
            """,
            ("$c", count), ("$done", done ? 1 : 0), ("$now", now), ("$a", row.Long("account_id")), ("$q", row.Long("quest_id")));
        return done;
    }
}
