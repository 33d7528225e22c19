/*
 * Carries the completed and total achievement counts together as one value.
 */
namespace Project.Profile;

public readonly record struct AchievementsCountResultNotice(int CompletedAchievementsCount, int TotalAchievementsCount);
