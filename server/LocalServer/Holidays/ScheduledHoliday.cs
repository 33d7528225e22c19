using System.Text.Json.Nodes;

namespace LocalServer.Holidays;

/// <summary>One holiday event: its game, its time span in server seconds and the parameters its mini-game reads.</summary>
internal sealed record ScheduledHoliday(string Game, long Start, long End, JsonObject Parameters, bool OnlyTesters)
{
    /// <summary>What the grants of this event are counted under.</summary>
    public string EventId => Game + ":" + Start.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The largest single reward of this currency id anywhere in the parameters (chests, roadmap steps, VIP rewards); 0 when none pays it.</summary>
    public int LargestReward(string currencyId) => Largest(Parameters, currencyId);

    static int Largest(JsonNode? node, string currencyId) => node switch
    {
        JsonObject reward when reward["currencyId"] is JsonValue id && id.TryGetValue<string>(out var code) && code == currencyId
            && reward["count"] is JsonValue count && count.TryGetValue<int>(out var amount) => Math.Max(amount, reward.Max(p => Largest(p.Value, currencyId))),
        JsonObject record => record.Select(p => Largest(p.Value, currencyId)).DefaultIfEmpty(0).Max(),
        JsonArray list => list.Select(e => Largest(e, currencyId)).DefaultIfEmpty(0).Max(),
        _ => 0,
    };
}
