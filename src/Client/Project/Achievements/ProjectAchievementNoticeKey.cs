namespace Project.Achievements;

/// <summary>Notice keys of the achievements feature.</summary>
public enum ProjectAchievementNoticeKey
{
    ParseList = 0,
    CalculateAchievements = 1,
    UpdateAchievements = 2,
}
