/*
 * Groups quest ids, triggers and awards in separate arrays, null by default.
 */
namespace Rewards.API;

public record struct RewardsQuestsData(int[]? Ids, string[]? TriggerTypes, int[]? TriggerValues, AwardData[]? Awards);
