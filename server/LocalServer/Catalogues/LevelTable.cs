using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Catalogues;

/// <summary>
/// The levels of levels.json as the client walks them after a round: a rating's level is the first whose range holds
/// it, and a level-up pays the new level's credits and boosters and the card pack of every level passed.
/// </summary>
internal sealed class LevelTable
{
    readonly List<Level> _levels;

    LevelTable(List<Level> levels) => _levels = levels;

    public static LevelTable Read(JsonObject file)
    {
        var levels = new List<Level>();
        foreach (var (_, node) in file)
        {
            if (node is not JsonObject record || Whole(record["idLevels"]) is not { } id
                || Whole(record["ratingLowerLimit"]) is not { } lower || Whole(record["ratingUpperLimit"]) is not { } upper)
                continue;
            var bonus = record["bonus"] as JsonObject;
            levels.Add(new Level((int)id, lower, upper,
                Whole(bonus?["credits"]) ?? 0, Whole(bonus?["boosters"]) ?? 0, bonus?["cardsPack"]?.ToString() ?? ""));
        }
        levels.Sort((a, b) => a.Id.CompareTo(b.Id));
        return new LevelTable(levels);
    }

    /// <summary>The level whose rating range holds the rating; 0 when none does.</summary>
    public int LevelOf(long rating)
    {
        foreach (var level in _levels)
        {
            if (level.Lower <= rating && rating < level.Upper)
                return level.Id;
        }
        return 0;
    }

    /// <summary>What a rating change from before to after pays, and the level it ends on (0 when no range holds it).</summary>
    public LevelUp Walk(long before, long after)
    {
        var oldLevel = LevelOf(before);
        var newLevel = LevelOf(after);
        var first = oldLevel == 0 ? newLevel : oldLevel;
        if (newLevel == first)
            return new LevelUp(newLevel, 0, 0, []);
        var reached = Find(newLevel);
        var packs = new List<string>();
        for (var id = first + 1; id <= newLevel; id++)
        {
            if (Find(id) is { CardsPack.Length: > 0 } passed)
                packs.Add(passed.CardsPack);
        }
        return new LevelUp(newLevel, reached?.Credits ?? 0, reached?.Boosters ?? 0, packs);
    }

    Level? Find(int id) => _levels.Find(level => level.Id == id);

    /// <summary>A whole number, or its text; a map of boosters counts its amounts together.</summary>
    static long? Whole(JsonNode? node)
    {
        switch (node)
        {
            case JsonValue value when value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<long>(out var number):
                return number;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String
                && long.TryParse(value.GetValue<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed):
                return parsed;
            case JsonObject map:
                return map.Sum(entry => Whole(entry.Value) ?? 0);
            default:
                return null;
        }
    }

    sealed record Level(int Id, long Lower, long Upper, long Credits, long Boosters, string CardsPack);
}
