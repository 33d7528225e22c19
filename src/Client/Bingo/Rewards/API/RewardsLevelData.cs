namespace Rewards.API;

/// <summary>The player's rating before and after the round, the levels walked through and the level-up award.</summary>
public record struct RewardsLevelData(int CurrentXp, int NewXp, LevelInfo[]? Levels, AwardData AwardData);
