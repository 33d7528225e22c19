using System.Text.Json.Nodes;

namespace LocalServer.Holidays;

/// <summary>One holiday event: its game, its time span in server seconds and the parameters its mini-game reads.</summary>
internal sealed record ScheduledHoliday(string Game, long Start, long End, JsonObject Parameters, bool OnlyTesters)
{
    /// <summary>What the grants of this event are counted under.</summary>
    public string EventId => Game + ":" + Start.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The largest single reward of this currency id anywhere in the parameters (chests, roadmap steps, VIP rewards); 0 when none pays it.</summary>
    public int LargestReward(string currencyId) => Math.Max(Largest(Parameters, currencyId), LargestHarvest(currencyId));

    /// <summary>
    /// The garden game's vegetables pay their amount times the level's number, and again times the VIP multiplier;
    /// the largest harvest is that of the last level for a VIP player.
    /// </summary>
    int LargestHarvest(string currencyId)
    {
        if (Parameters["VegetablesConfig"] is not JsonArray vegetables)
            return 0;
        var levels = Parameters["Levels"] is JsonArray list && list.Count > 0 ? list.Count : 1;
        var vip = Parameters["VipRewardMultiplyer"] is JsonValue multiplier && multiplier.TryGetValue<int>(out var m) && m > 1 ? m : 1;
        var largest = 0;
        foreach (var vegetable in vegetables.OfType<JsonObject>())
        {
            if (vegetable["_rewardCurrencyType"] is JsonValue id && id.TryGetValue<string>(out var code) && code == currencyId
                && vegetable["_rewardCurrencyAmount"] is JsonValue amount && amount.TryGetValue<int>(out var count))
                largest = Math.Max(largest, count * levels * vip);
        }
        return largest;
    }

    static int Largest(JsonNode? node, string currencyId) => node switch
    {
        JsonObject reward when reward["currencyId"] is JsonValue id && id.TryGetValue<string>(out var code) && code == currencyId
            && reward["count"] is JsonValue count && count.TryGetValue<int>(out var amount) => Math.Max(amount, reward.Max(p => Largest(p.Value, currencyId))),
        JsonObject record => record.Select(p => Largest(p.Value, currencyId)).DefaultIfEmpty(0).Max(),
        JsonArray list => list.Select(e => Largest(e, currencyId)).DefaultIfEmpty(0).Max(),
        _ => 0,
    };
}
