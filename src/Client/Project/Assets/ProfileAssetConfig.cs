/*
 * Describes the templates of the profile popup's tabs and rows, which
 * PopupAssetGroupConfig.ProfileAssetGroup gathers so that they load together with the popup. A
 * field added here does not join that group by itself; it has to be listed there too.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The profile popup's tabs and list elements.</summary>
public sealed class ProfileAssetConfig : TemplateAssetConfigBase
{
    public static readonly ProfileAssetConfig ProfileAchievementElement = new("ProfileAchievementElement", "profile_achievement_element");
    public static readonly ProfileAssetConfig ProfileAchievementsTab = new("ProfileAchievementsTab", "profile_achievements_tab");
    public static readonly ProfileAssetConfig ProfileCollectionsTab = new("ProfileCollectionsTab", "profile_collections_tab");
    public static readonly ProfileAssetConfig ProfileEpisodesTab = new("ProfileEpisodesTab", "profile_episodes_tab");
    public static readonly ProfileAssetConfig ProfileFriendElement = new("ProfileFriendElement", "profile_friend_element");
    public static readonly ProfileAssetConfig ProfileHistoryElement = new("ProfileHistoryElement", "profile_history_element");
    public static readonly ProfileAssetConfig ProfileMainTab = new("ProfileMainTab", "profile_main_tab");
    public static readonly ProfileAssetConfig ProfileMyFriendsTab = new("ProfileMyFriendsTab", "profile_my_friends_tab");

    /// <summary>
    /// The directories are fixed here, outer one first, so a field gives only its lookup name and a
    /// file name below popups and profile_tabs.
    /// </summary>
    ProfileAssetConfig(string name, string fileName) : base(name, ["popups", "profile_tabs"], fileName)
    {
    }
}
