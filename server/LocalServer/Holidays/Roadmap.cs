using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// The rewards roadmap of the games that have one ("ProgressStages"): stages of points, steps paid at thresholds
/// within a stage, a chest when a stage is left, and a last stage that starts again. From one save to the next the
/// steps and chests passed become due, and the points gathered tell how much currency they took.
/// </summary>
internal static class Roadmap
{
    const string ChestMarker = "chest";

    // More stages in one save than any roadmap has is no play.
    const int MostStagesPerSave = 64;

    /// <summary>Whether the game's grants can be matched to its roadmap.</summary>
    public static bool Models(ScheduledHoliday holiday) => Stages(holiday.Parameters).Count > 0;

    /// <summary>Makes the steps and chests between the two saves due and returns the points gathered between them.</summary>
    public static long Walk(ActionContext context, ScheduledHoliday holiday, JsonObject? previous, JsonObject save)
    {
        var stages = Stages(holiday.Parameters);
        if (stages.Count == 0)
            return 0;
        var (fromStage, fromPoints, fromPaid) = previous is null ? (0, 0, 0) : Position(previous);
        var (toStage, toPoints, toPaid) = Position(save);
        if (toStage < fromStage)
            (fromStage, fromPoints, fromPaid) = (0, 0, 0);
        if (toStage - fromStage > MostStagesPerSave)
            throw new ApiException(ErrorCodes.VerificationFailed, "The holiday save skips more stages than the roadmap has");
        var gained = Absolute(stages, toStage, toPoints) - Absolute(stages, fromStage, fromPoints);
        if (toStage == fromStage && toPaid < fromPaid)
        {
            // The stage ended and started again: its steps after the old mark, then those up to the new one.
            DueSteps(context, holiday, stages, fromStage, fromPaid, int.MaxValue, chestsToo: false);
            DueSteps(context, holiday, stages, fromStage, int.MinValue, toPaid, chestsToo: false);
            return gained + Total(stages, fromStage);
        }
        for (var stage = fromStage; stage <= toStage; stage++)
            DueSteps(context, holiday, stages, stage, stage == fromStage ? fromPaid : int.MinValue, stage == toStage ? toPaid : int.MaxValue, chestsToo: stage < toStage);
        return Math.Max(0, gained);
    }

    /// <summary>The most points that <paramref name="spent"/> currency can buy; no bound for a game without a price per play.</summary>
    public static long MostPointsFor(JsonObject parameters, long spent)
    {
        var price = HolidayEarnings.Int(parameters["InteractPrice"]);
        if (price <= 0 || parameters["ProgressPointsConfig"] is not JsonArray draws || draws.Count == 0)
            return long.MaxValue;
        var most = draws.OfType<JsonObject>().Select(d => HolidayEarnings.Int(d["Count"])).DefaultIfEmpty(0).Max();
        // The VIP bonus is added in whole points.
        var vip = HolidayEarnings.Int(parameters["VipBonusPointsPercent"]);
        var perPlay = most + (most * Math.Max(vip, 0) + 99) / 100;
        return Math.Max(spent, 0) / price * perPlay;
    }

    static void DueSteps(ActionContext context, ScheduledHoliday holiday, List<JsonObject> stages, int stage, int above, int upTo, bool chestsToo)
    {
        foreach (var step in (StageAt(stages, stage)["ProgressRewards"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var threshold = HolidayEarnings.Int(step["ProgressCurrencyCount"]);
            if (threshold <= above || threshold > upTo || step["Reward"] is not JsonObject reward)
                continue;
            if (HolidayEarnings.Text(reward["currencyId"]) != ChestMarker)
            {
                HolidayEarnings.Due(context, holiday, reward, "holiday_step");
                continue;
            }
            if (chestsToo && holiday.Parameters["RewardChests"] is JsonArray chests && stage < chests.Count && chests[stage]?["Rewards"] is JsonArray rewards)
            {
                foreach (var chestReward in rewards.OfType<JsonObject>())
                    HolidayEarnings.Due(context, holiday, chestReward, "holiday_chest");
            }
        }
    }

    /// <summary>The stage, the points gathered in it and the points paid; a save without the paid mark counts all as paid.</summary>
    static (int Stage, int Points, int Paid) Position(JsonObject save)
    {
        var stage = Math.Max(0, HolidayEarnings.Int(save["RewardsStage"]));
        var points = HolidayEarnings.Int(save["RewardsProgressPoints"]);
        var paid = save["PaidProgressPoints"] is null ? -1 : HolidayEarnings.Int(save["PaidProgressPoints"]);
        return (stage, points, paid < 0 ? points : paid);
    }

    static long Absolute(List<JsonObject> stages, int stage, int points)
    {
        long total = points;
        for (var s = 0; s < stage; s++)
            total += Total(stages, s);
        return total;
    }

    static int Total(List<JsonObject> stages, int stage) => HolidayEarnings.Int(StageAt(stages, stage)["ProgressCurrencyCount"]);

    static JsonObject StageAt(List<JsonObject> stages, int stage) => stages[Math.Min(stage, stages.Count - 1)];

    static List<JsonObject> Stages(JsonObject parameters) => (parameters["ProgressStages"] as JsonArray ?? []).OfType<JsonObject>().ToList();
}
