/*
 * Names the notices that carry the profile's requests and their answers between its commands and
 * its tabs.
 */
namespace Project.Profile;

/// <summary>The profile popups' notices.</summary>
public enum ProfileNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
    UpdatePlayer = 3,
    PlayerUpdated = 4,
    UpdateUserProgress = 5,
    UserProgressUpdated = 6,
    UpdateHistory = 7,
    HistoryUpdated = 8,
    UpdatePlacements = 9,
    PlacementsUpdated = 10,
    /// <summary>
    /// The friend rows travel under UpdateFriendsNoticeKey.Profile, not under a key of this enum.
    /// </summary>
    UpdateFriends = 11,
    UpdateAchievements = 12,
    AchievementsUpdated = 13,
    CountAchievements = 14,
    AchievementsCountResult = 15,
    ClaimReward = 16,
}
