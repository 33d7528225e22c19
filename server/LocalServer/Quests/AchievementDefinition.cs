/*
 * Turns the entries of the achievement catalogue into typed records, refusing an entry whose shape
 * or award is wrong with an exception that names its key. ReadAll builds each record from the
 * entry's fields and from Award, which unpacks the award from JSON held inside a string.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Quests;

/// <summary>One achievement of achievements.json: the counter it measures, its target and its award.</summary>
internal sealed record AchievementDefinition(int Id, string Code, string Field, bool Greater, int Value, int Credits, int Boosters, bool Enabled, JsonObject Source)
{
    const string File = "achievements.json";

    /// <summary>"greater" asks for more than the value; any other comparison for at least the value.</summary>
    public bool IsReachedBy(long counter) => Greater ? counter > Value : counter >= Value;

    public static IReadOnlyList<AchievementDefinition> ReadAll(JsonObject achievements)
    {
        var list = new List<AchievementDefinition>();
        foreach (var (key, node) in achievements)
        {
            var entry = node as JsonObject ?? throw new CatalogueException($"{File}: {key} = {node?.ToJsonString() ?? "null"}: expected an object");
            var (credits, boosters) = Award(key, entry);
            // Only the exact text "greater" makes the comparison strict: with value 10 it needs
            // 11, otherwise 10 is enough. Source is the catalogue's own node, not a copy, so it
            // must be cloned before it is put into another JSON tree.
            list.Add(new AchievementDefinition(
                CatalogueValidator.Integer(entry, File, "id"),
                CatalogueValidator.Text(entry, File, "code"),
                CatalogueValidator.Text(entry, File, "field"),
                CatalogueValidator.Text(entry, File, "cond") == "greater",
                CatalogueValidator.Integer(entry, File, "value"),
                credits,
                boosters,
                CatalogueValidator.Integer(entry, File, "enabled") == 1,
                entry));
        }
        return list;
    }

    static (int Credits, int Boosters) Award(string key, JsonObject entry)
    {
        JsonObject? award;
        try
        {
            // Malformed JSON, the text null and a list all end as null here, so one check below
            // reports them alike.
            award = JsonNode.Parse(CatalogueValidator.Text(entry, File, "award")) as JsonObject;
        }
        catch (JsonException)
        {
            award = null;
        }
        if (award == null)
            throw new CatalogueException($"{File}: {key}.award = {entry["award"]?.ToJsonString()}: expected a JSON text of an object");
        return (Amount(award, "credits"), Amount(award, "boosters"));

        // An absent amount counts as 0, so {"credits":50} gives (50, 0); a negative, fractional or
        // quoted amount is refused.
        int Amount(JsonObject owner, string name) => owner[name] switch
        {
            null => 0,
            JsonValue value when value.TryGetValue<int>(out var n) && n >= 0 => n,
            var other => throw new CatalogueException($"{File}: {key}.award.{name} = {other.ToJsonString()}: expected a whole amount"),
        };
    }
}
