using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// The journey game ("Stages" of "Levels"): the road to each level is paid in currency, and leaving a level pays
/// its quest's reward, and a chest level its chest too. From one save to the next the levels left become due, and
/// their roads tell how much currency they took.
/// </summary>
internal static class Journey
{
    const string ChestQuest = "chest";

    public static bool Models(ScheduledHoliday holiday) => Levels(holiday.Parameters).Count > 0;

    /// <summary>Makes the rewards of the levels left between the two saves due and returns the currency their roads took.</summary>
    public static long Walk(ActionContext context, ScheduledHoliday holiday, JsonObject? previous, JsonObject save)
    {
        var levels = Levels(holiday.Parameters);
        if (levels.Count == 0)
            return 0;
        var (fromLevel, fromRoad) = previous is null ? (0, 0) : Position(previous, levels.Count);
        var (toLevel, toRoad) = Position(save, levels.Count);
        if (toLevel < fromLevel)
            (fromLevel, fromRoad) = (0, 0);
        long needed = toRoad - fromRoad;
        for (var level = fromLevel; level < toLevel; level++)
        {
            var (price, config) = levels[level];
            needed += price;
            if (config["QuestReward"] is JsonObject reward)
                HolidayEarnings.Due(context, holiday, reward, "holiday_level");
            if (HolidayEarnings.Text(config["QuestID"]) == ChestQuest && holiday.Parameters["RewardChests"] is JsonArray chests
                && HolidayEarnings.Int(config["QuestCount"]) is var chest && chest >= 0 && chest < chests.Count && chests[chest]?["Rewards"] is JsonArray rewards)
            {
                foreach (var chestReward in rewards.OfType<JsonObject>())
                    HolidayEarnings.Due(context, holiday, chestReward, "holiday_chest");
            }
        }
        return Math.Max(0, needed);
    }

    /// <summary>The level reached and the currency already on its road, within the journey's levels.</summary>
    static (int Level, int Road) Position(JsonObject save, int count) =>
        (Math.Clamp(HolidayEarnings.Int(save["Level"]), 0, count), Math.Max(0, HolidayEarnings.Int(save["WastedCurrency"])));

    /// <summary>Every level of every stage in order, with the price of its stage's road.</summary>
    static List<(int Price, JsonObject Level)> Levels(JsonObject parameters)
    {
        var levels = new List<(int, JsonObject)>();
        foreach (var stage in (parameters["Stages"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var price = HolidayEarnings.Int(stage["LevelRoadPrice"]);
            foreach (var level in (stage["Levels"] as JsonArray ?? []).OfType<JsonObject>())
                levels.Add((price, level));
        }
        return levels;
    }
}
