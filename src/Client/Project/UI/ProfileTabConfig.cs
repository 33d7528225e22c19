/*
 * Builds the fixed table of the profile popup's tabs, each pairing an extension type with a named
 * asset and one shared click sound. The private constructor keeps the instances to those created
 * here, in static fields. Two tabs build their extension from a mediator factory, the others from
 * their own extension's Register call. The table is read through List or copied through GetList.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;
using Project.Profile;

namespace Project.UI;

/// <summary>The profile popup's tabs. Each tab names the extension installed while it is open.</summary>
public sealed class ProfileTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly ProfileTabConfig ProfileMainTab = new(ProfileMainTabExtension.Register(), ProfileAssetConfig.ProfileMainTab);
    public static readonly ProfileTabConfig ProfileCollectionsTab = new(UIExtensionConstructors.Component((config, template, container) => new global::Collections.Views.ProfileCollectionsTabMediator(config, template, container)), ProfileAssetConfig.ProfileCollectionsTab);
    public static readonly ProfileTabConfig ProfileEpisodesTab = new(UIExtensionConstructors.Component((config, template, container) => new global::Collections.Views.ProfileEpisodesTabMediator(config, template, container)), ProfileAssetConfig.ProfileEpisodesTab);
    public static readonly ProfileTabConfig ProfileMyFriendsTab = new(ProfileMyFriendsTabExtension.Register(), ProfileAssetConfig.ProfileMyFriendsTab);
    public static readonly ProfileTabConfig ProfileAchievementsTab = new(ProfileAchievementsTabExtension.Register(), ProfileAssetConfig.ProfileAchievementsTab);

    /// <summary>
    /// Must stay below the tab fields: static initializers run in textual order, so a table placed
    /// above them would store nulls. Ordinal sorting enumerates Achievements, Collections,
    /// Episodes, Main, MyFriends, not the order written here.
    /// </summary>
    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["Main"] = ProfileMainTab,
        ["Collections"] = ProfileCollectionsTab,
        ["Episodes"] = ProfileEpisodesTab,
        ["MyFriends"] = ProfileMyFriendsTab,
        ["Achievements"] = ProfileAchievementsTab,
    };

    ProfileTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    /// <summary>
    /// Exposes the shared table itself under a read-only type; a caller that needs to change
    /// entries takes GetList instead.
    /// </summary>
    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
