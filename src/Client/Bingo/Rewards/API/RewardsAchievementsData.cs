/*
 * Holds achievement ids, codes and awards in separate arrays, null by default.
 */
namespace Rewards.API;

public record struct RewardsAchievementsData(int[]? Ids, string[]? Codes, AwardData[]? Awards);
