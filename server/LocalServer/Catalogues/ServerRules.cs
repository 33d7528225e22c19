/*
 * Turns the "newPlayer" section of rules.json into typed records at load time. Read takes the
 * fields through CatalogueValidator, so a missing or mistyped one stops loading, and it compares
 * the items with boosters.json before keeping them.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Catalogues;

/// <summary>The server's own rules from rules.json.</summary>
internal sealed record ServerRules(NewPlayerRules NewPlayer)
{
    const string File = "rules.json";

    public static ServerRules Read(JsonObject rules, JsonObject boosters)
    {
        var newPlayer = CatalogueValidator.Member<JsonObject>(rules, File, "newPlayer");
        // The list must be present but may be empty; the longer path only makes the error message
        // show the nesting.
        var items = CatalogueValidator.Member<JsonArray>(newPlayer, File, "items", "newPlayer.items");
        var grants = new List<ItemGrant>();
        foreach (var entry in items)
        {
            var item = entry as JsonObject ?? throw new CatalogueException($"{File}: newPlayer.items[] = {entry?.ToJsonString() ?? "null"}: expected an object");
            var grant = new ItemGrant(
                CatalogueValidator.Integer(item, File, "id"),
                CatalogueValidator.Text(item, File, "code"),
                CatalogueValidator.Text(item, File, "subcode"),
                CatalogueValidator.Integer(item, File, "amount"));
            CheckBoosterIdentity(grant, boosters);
            grants.Add(grant);
        }
        // Only gameCountry is optional: absent or null gives an empty string, but a value that is
        // not text still throws.
        return new ServerRules(new NewPlayerRules(
            CatalogueValidator.Integer(newPlayer, File, "credits"),
            CatalogueValidator.Integer(newPlayer, File, "coins"),
            CatalogueValidator.Integer(newPlayer, File, "level"),
            grants,
            newPlayer["gameCountry"] is null ? "" : CatalogueValidator.Text(newPlayer, File, "gameCountry")));
    }

    /// <summary>A booster item's id is its booster number and its subcode the booster's code, or the client applies the wrong one.</summary>
    static void CheckBoosterIdentity(ItemGrant grant, JsonObject boosters)
    {
        // Entries are matched by their "id" field, not their property name. If booster 3 has code
        // "a", a grant with id 3 and subcode "b" throws; a grant whose id matches no booster
        // passes.
        foreach (var (_, entry) in boosters)
        {
            if (entry is JsonObject booster && booster["id"]?.GetValue<int>() == grant.Id
                && booster["code"]?.GetValue<string>() is { } code && code != grant.Subcode)
                throw new CatalogueException($"{File}: newPlayer.items id {grant.Id} subcode = \"{grant.Subcode}\": the booster {grant.Id} is \"{code}\"");
        }
    }
}
