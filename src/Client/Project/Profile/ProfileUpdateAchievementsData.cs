using Project.Achievements;
using Project.Users;

namespace Project.Profile;

/// <summary>One achievement as the profile shows it: its family, its level in the family and the player's state.</summary>
public sealed class ProfileUpdateAchievementsData
{
    public string GeneralName { get; set; } = "";

    public bool IsThreeLevels { get; set; }

    public int Level { get; set; }

    /// <summary>The definition; its value is already raised by one where the condition is "greater".</summary>
    public AchievementData GeneralData { get; set; }

    public ProjectPlayerAchievementData UserData { get; set; }

    public ProjectPlayerAchievementCounterData CounterData { get; set; }
}
