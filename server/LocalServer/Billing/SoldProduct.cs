using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Catalogues;

namespace LocalServer.Billing;

/// <summary>One product of the catalogue and the goods it grants, worked out as the client works them out.</summary>
internal sealed record SoldProduct(string Code, string Type, string Group, string Tier, bool Enabled, long Total,
    long PackCredits, IReadOnlyDictionary<string, int> Boosters, long HolidayCurrency)
{
    public decimal PriceUsd { get; init; }

    public static SoldProduct Read(JsonObject record, string where)
    {
        var code = Text(record, "code") ?? throw new CatalogueException($"{where}.code: missing");
        var type = Text(record, "type") ?? "";
        var data = record["data"] as JsonObject;
        var credits = data?["credits"] as JsonObject;
        var boosters = data?["boosters"] as JsonObject;
        if (type == "credits" && credits is null)
            throw new CatalogueException($"{where}.data.credits: a credits product needs it");
        if (type == "boosters" && boosters is null)
            throw new CatalogueException($"{where}.data.boosters: a boosters product needs it");
        var boosterAmounts = new Dictionary<string, int>(StringComparer.Ordinal);
        if (boosters is not null && type is "boosters" or "pack")
        {
            foreach (var (booster, amount) in boosters)
                boosterAmounts[booster] = Integer(amount, $"{where}.data.boosters.{booster}");
        }
        var creditsAmount = credits is null ? 0 : Integer(credits["amount"], $"{where}.data.credits.amount");
        var percents = credits?["percents"] is { } p ? Number(p, $"{where}.data.credits.percents") : 0d;
        // The client's rule for a credits block: the bonus share on top, halves to the even neighbour.
        var creditsTotal = (long)Math.Round((percents + 1d) * creditsAmount, MidpointRounding.ToEven);
        var total = type == "credits" ? creditsTotal : record["total"] is { } t ? Integer(t, $"{where}.total") : 0;
        var holiday = data?["holiday_currency"] is JsonObject h && type == "pack" ? Integer(h["amount"], $"{where}.data.holiday_currency.amount") : 0;
        var enabled = record["enabled"] is JsonValue e && e.GetValueKind() == JsonValueKind.Number && e.GetValue<int>() == 1;
        return new SoldProduct(code, type, Text(record, "group") ?? "", Text(record, "tier") ?? "", enabled, total,
            type == "pack" ? creditsAmount : 0, boosterAmounts, holiday);
    }

    static string? Text(JsonObject record, string key) =>
        record[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    static int Integer(JsonNode? node, string where) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var number)
            ? number
            : throw new CatalogueException($"{where} = {node?.ToJsonString() ?? "missing"}: expected a whole number");

    static double Number(JsonNode node, string where) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            ? value.GetValue<double>()
            : throw new CatalogueException($"{where} = {node.ToJsonString()}: expected a number");
}
