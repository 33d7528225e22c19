/*
 * Reads an account's quest, show-history, achievement and counter rows and turns them into JSON
 * objects keyed by id or, for counters, by name. Each builder runs one query limited to the
 * account and adds one entry per row, so an account without rows gets an empty object. QuestsJson
 * goes through Quests and QuestJson, and QuestJson can also shape a single row on its own. Nothing
 * is written here and no state is kept between calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Quests;

/// <summary>The account's quest and achievement records, in the shapes the client's player parsers read.</summary>
internal static class QuestRecords
{
    /// <summary>
    /// Null means the account has no record of this quest yet, so callers must handle that case.
    /// </summary>
    public static Row? Quest(DbSession db, long accountId, long questId) =>
        db.QuerySingle("SELECT * FROM quests WHERE account_id = $a AND quest_id = $q;", ("$a", accountId), ("$q", questId));

    public static List<Row> Quests(DbSession db, long accountId) =>
        db.Query("SELECT * FROM quests WHERE account_id = $a ORDER BY quest_id;", ("$a", accountId));

    /// <summary>The account's "quests": every record under its quest id.</summary>
    public static JsonObject QuestsJson(DbSession db, long accountId)
    {
        var json = new JsonObject();
        foreach (var row in Quests(db, accountId))
            json[Key(row.Long("quest_id"))] = QuestJson(row, withAccountFields: true);
        return json;
    }

    /// <summary>One record; the "showQuests" answer leaves out the record id and the completion count.</summary>
    public static JsonObject QuestJson(Row row, bool withAccountFields)
    {
        var json = new JsonObject { ["idQuests"] = row.Long("quest_id") };
        // The two optional fields are added in place rather than at the end, so the remaining
        // fields keep the same order in both shapes.
        if (withAccountFields)
            json["id"] = row.Long("record_id");
        json["added"] = row.Long("added");
        json["count"] = row.Long("count");
        json["completed"] = row.Int("completed");
        json["completedDate"] = row.Long("completed_date");
        if (withAccountFields)
            json["completeCount"] = row.Long("complete_count");
        json["awardedPhases"] = row.Long("awarded_phases");
        json["awarded"] = row.Int("awarded");
        json["expired"] = row.Int("expired");
        return json;
    }

    public static JsonObject ShowHistoryJson(DbSession db, long accountId)
    {
        var json = new JsonObject();
        foreach (var row in db.Query("SELECT * FROM quest_show_history WHERE account_id = $a ORDER BY quest_id;", ("$a", accountId)))
            json[Key(row.Long("quest_id"))] = row.Long("time");
        return json;
    }

    public static JsonObject AchievementsJson(DbSession db, long accountId)
    {
        var json = new JsonObject();
        foreach (var row in db.Query("SELECT * FROM achievements WHERE account_id = $a ORDER BY achievement_id;", ("$a", accountId)))
        {
            // The two dates are passed on as stored text, unlike a quest's completedDate, which is
            // a number.
            json[Key(row.Long("achievement_id"))] = new JsonObject
            {
                ["idAchievements"] = row.Long("achievement_id"),
                ["completed"] = row.Int("completed"),
                ["notificated"] = row.Int("notificated"),
                ["awarded"] = row.Int("awarded"),
                ["completedDate"] = row.Text("completed_date"),
                ["awardedDate"] = row.Text("awarded_date"),
            };
        }
        return json;
    }

    public static JsonObject CountersJson(DbSession db, long accountId)
    {
        var json = new JsonObject();
        foreach (var row in db.Query("SELECT * FROM achievement_counters WHERE account_id = $a ORDER BY name;", ("$a", accountId)))
            json[row.Text("name")] = new JsonObject { ["counter"] = row.Long("counter"), ["counterChanged"] = row.Long("changed") };
        return json;
    }

    /// <summary>
    /// Formats in UTC with the invariant culture, so the machine's time zone and locale do not
    /// change the text: 86400 gives "1970-01-02 00:00:00".
    /// </summary>
    public static string Date(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// JSON property names must be strings; the invariant culture keeps them the same on every
    /// machine.
    /// </summary>
    static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);
}
