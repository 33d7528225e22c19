/*
 * Reads the quest catalogue into records and answers the questions that depend on one quest alone:
 * its goal, whether a level suits it and whether its time is up. ReadAll passes each entry to
 * Read, which unpacks three fields packed as text: comma-separated thresholds, a JSON list of
 * awards and a level interval. The checks made there are what later code leans on when it indexes
 * phases without testing again, so loosening one affects counting and payment.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Quests;

/// <summary>One quest of quests.json, as the server judges it: its trigger, its phase thresholds and awards, its level range and time.</summary>
internal sealed record QuestDefinition(
    int Id,
    string TriggerType,
    IReadOnlyList<int> Thresholds,
    IReadOnlyList<IReadOnlyDictionary<string, int>> Awards,
    int TimeMinutes,
    char LeftBracket,
    int LevelFrom,
    char RightBracket,
    int LevelTo,
    int MaxCompleteCount,
    bool Active)
{
    const string File = "quests.json";
    /// <summary>
    /// Stands in for "~", and is then compared like any other upper bound.
    /// </summary>
    const int OpenUpperBound = 32767;

    /// <summary>The last threshold: reaching it completes the quest.</summary>
    public int Goal => Thresholds.Count == 0 ? 0 : Thresholds[^1];

    /// <summary>
    /// "[1,10)" suits levels 1 to 9 and "(1,10]" levels 2 to 10. Any character other than the
    /// square bracket makes that end exclusive.
    /// </summary>
    public bool SuitsLevel(long level) =>
        (LeftBracket == '[' ? level >= LevelFrom : level > LevelFrom) && (RightBracket == ']' ? level <= LevelTo : level < LevelTo);

    /// <summary>When a quest started at <paramref name="added"/> runs out; never for a quest without a time limit.</summary>
    public bool RanOut(long added, long now) => TimeMinutes > 0 && now >= added + (TimeMinutes * 60L);

    /// <summary>Reads the catalogue; a value of the wrong type stops the server with the quest, the key and the value.</summary>
    public static IReadOnlyList<QuestDefinition> ReadAll(JsonObject quests, IReadOnlyDictionary<string, int> boosterIds)
    {
        var list = new List<QuestDefinition>();
        foreach (var (key, node) in quests)
        {
            var quest = node as JsonObject ?? throw new CatalogueException($"{File}: {key} = {node?.ToJsonString() ?? "null"}: expected an object");
            list.Add(Read(key, quest, boosterIds));
        }
        return list;
    }

    static QuestDefinition Read(string key, JsonObject quest, IReadOnlyDictionary<string, int> boosterIds)
    {
        // The result is dropped; the call is made only for the validator's check of the field.
        CatalogueValidator.Text(quest, File, "code");
        var thresholds = Numbers(key, quest, "trigger_value");
        // "5,10,20" passes, while "5,5" and "0,5" fail. Rising order makes the last threshold the
        // goal, and a minimum of 1 keeps a new record, whose count is 0, from having reached a
        // phase already.
        if (thresholds.Count == 0 || thresholds.Zip(thresholds.Skip(1)).Any(pair => pair.First >= pair.Second) || thresholds[0] < 1)
            throw Bad(key, quest, "trigger_value", "rising whole numbers from 1");
        var awards = ReadAwards(key, quest, boosterIds);
        // Thresholds and awards are paired by position, so equal lengths let a valid phase index
        // serve both lists.
        if (awards.Count != thresholds.Count)
            throw Bad(key, quest, "award", "one award per phase");
        var (left, from, right, to) = Interval(key, quest);
        // The active flag is read more leniently than the rest: when it is missing or not a
        // number, the quest is inactive and no error is raised.
        return new QuestDefinition(
            CatalogueValidator.Integer(quest, File, "id"),
            CatalogueValidator.Text(quest, File, "trigger_type"),
            thresholds,
            awards,
            CatalogueValidator.Integer(quest, File, "quest_time_minutes"),
            left,
            from,
            right,
            to,
            CatalogueValidator.Integer(quest, File, "max_complete_count"),
            quest["active"] is JsonValue active && active.GetValueKind() == JsonValueKind.Number && active.GetValue<int>() != 0);
    }

    static List<int> Numbers(string key, JsonObject quest, string name)
    {
        var text = CatalogueValidator.Text(quest, File, name);
        var numbers = new List<int>();
        foreach (var part in text.Split(','))
        {
            // NumberStyles.None admits digits only, so "5, 10" fails on its space, as do a sign,
            // an empty part and a number too large for an int.
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                throw Bad(key, quest, name, "whole numbers separated by commas");
            numbers.Add(number);
        }
        return numbers;
    }

    static List<IReadOnlyDictionary<string, int>> ReadAwards(string key, JsonObject quest, IReadOnlyDictionary<string, int> boosterIds)
    {
        JsonNode? parsed;
        try
        {
            parsed = JsonNode.Parse(CatalogueValidator.Text(quest, File, "award"));
        }
        catch (JsonException)
        {
            throw Bad(key, quest, "award", "a JSON text");
        }
        var awards = new List<IReadOnlyDictionary<string, int>>();
        // The text null parses without an exception but gives a null node, so it is refused here
        // along with anything else that is not a list.
        foreach (var phase in parsed as JsonArray ?? throw Bad(key, quest, "award", "a JSON list of objects"))
        {
            var award = new Dictionary<string, int>(StringComparer.Ordinal);
            // One object per phase, such as [{"credits":50},{}]; an empty object is accepted and
            // makes a phase that pays nothing.
            foreach (var (name, value) in phase as JsonObject ?? throw Bad(key, quest, "award", "a JSON list of objects"))
            {
                if (value is not JsonValue amount || !amount.TryGetValue<int>(out var n) || n < 0)
                    throw Bad(key, quest, "award", "whole amounts");
                // Checking names at load time means a misspelt booster is reported with its quest,
                // not found when a player collects the phase.
                if (name != "credits" && !boosterIds.ContainsKey(name))
                    throw Bad(key, quest, "award", $"credits or a booster of boosters.json, not \"{name}\"");
                award[name] = n;
            }
            awards.Add(award);
        }
        return awards;
    }

    static (char Left, int From, char Right, int To) Interval(string key, JsonObject quest)
    {
        var text = CatalogueValidator.Text(quest, File, "levels_interval");
        var parts = text.Split(',');
        // "[1,10)" splits into "[1" and "10)". Each part needs its bracket and at least one more
        // character, which also keeps the slices and index lookups below in range.
        if (parts.Length != 2 || parts[0].Length < 2 || parts[1].Length < 2
            || !int.TryParse(parts[0][1..], NumberStyles.None, CultureInfo.InvariantCulture, out var from))
            throw Bad(key, quest, "levels_interval", "an interval such as [1,10) or [1,~]");
        var upper = parts[1][..^1];
        var to = upper == "~" ? OpenUpperBound
            : int.TryParse(upper, NumberStyles.None, CultureInfo.InvariantCulture, out var bound) ? bound
            : throw Bad(key, quest, "levels_interval", "an interval such as [1,10) or [1,~]");
        // "[1,~]" gives '[', 1, ']' and 32767. The brackets are passed on as they are, for
        // SuitsLevel to interpret.
        return (parts[0][0], from, parts[1][^1], to);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside an
    /// expression. An absent key and a JSON null both show as "missing".
    /// </summary>
    static CatalogueException Bad(string key, JsonObject quest, string name, string expected) =>
        new($"{File}: {key}.{name} = {quest[name]?.ToJsonString() ?? "missing"}: expected {expected}");
}
