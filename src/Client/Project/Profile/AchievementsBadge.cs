using Project.Users;

namespace Project.Profile;

/// <summary>The profile's badge: shown while an achievement is completed and its award not yet collected.</summary>
public static class AchievementsBadge
{
    public static bool IsVisible(IEnumerable<ProjectPlayerAchievementData>? records)
    {
        if (records == null)
            return false;
        foreach (var record in records)
        {
            if (record.Completed && !record.Awarded)
                return true;
        }
        return false;
    }

    public static bool IsVisible(IEnumerable<ProfileUpdateAchievementsData>? achievements) =>
        achievements != null && IsVisible(achievements.Select(achievement => achievement.UserData));
}
