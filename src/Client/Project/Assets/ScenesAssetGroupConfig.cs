/*
 * Lists, for a scene in its desktop or mobile form, the components that have to be loaded with it.
 * A member may itself be a group, as with the game groups, because groups and single assets are
 * both accepted as INamedAssetConfig. The two lobby groups share one member list through
 * LobbyMembers, while the other scenes spell out theirs because their mobile forms use different
 * templates. GetList hands out a copy of the listed groups.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>One group per scene and screen type: what must be loaded before the scene shows.</summary>
public sealed class ScenesAssetGroupConfig : AssetGroupConfigBase
{
    public static readonly ScenesAssetGroupConfig ScenePreloaderAssets = new("ScenePreloader", UIComponentAssetConfig.Background, UIComponentAssetConfig.Preloader);

    public static readonly ScenesAssetGroupConfig SceneLobbyAssets = new("SceneLobby", LobbyMembers());

    /// <summary>
    /// The mobile lobby has the same members as the desktop one and differs only in its group name.
    /// </summary>
    public static readonly ScenesAssetGroupConfig SceneLobbyMobileAssets = new("SceneLobbyMobile", LobbyMembers());

    public static readonly ScenesAssetGroupConfig SceneChooseCardsAssets = new("SceneChooseCards",
        UIComponentAssetConfig.Background, UIComponentAssetConfig.StatusBar, UIComponentAssetConfig.RoundInfoPanel,
        ChatPanelComponentAssetConfig.ChatPanel, UIComponentAssetConfig.TournamentPanel, UIComponentAssetConfig.ChooseCards);

    /// <summary>
    /// Unlike the desktop group this one has no chat panel, and it takes the mobile forms of the
    /// round info, tournament and card choice templates.
    /// </summary>
    public static readonly ScenesAssetGroupConfig SceneChooseCardsMobileAssets = new("SceneChooseCardsMobile",
        UIComponentAssetConfig.Background, UIComponentAssetConfig.StatusBar, UIComponentAssetConfig.RoundInfoPanelMobile,
        UIComponentAssetConfig.TournamentPanelMobile, UIComponentAssetConfig.ChooseCardsMobile);

    public static readonly ScenesAssetGroupConfig SceneGameAssets = new("SceneGame",
        UIComponentAssetConfig.Background, UIComponentAssetConfig.StatusBar, UIComponentAssetConfig.RoundInfoPanel,
        ChatPanelComponentAssetConfig.ChatPanel, GameAssetGroupConfig.GameAssetGroup);

    /// <summary>
    /// The game screen has mobile templates of its own for the status bar and the round info,
    /// distinct from those of the mobile card choice.
    /// </summary>
    public static readonly ScenesAssetGroupConfig SceneGameMobileAssets = new("SceneGameMobile",
        UIComponentAssetConfig.Background, UIComponentAssetConfig.StatusBarMobileGame, UIComponentAssetConfig.RoundInfoPanelMobileGame,
        GameAssetGroupConfig.GameMobileAssetGroup);

    public static readonly ScenesAssetGroupConfig SceneRewardsAssets = new("SceneRewardsAssets", UIComponentAssetConfig.Rewards);

    /// <summary>
    /// It has to follow the groups, since static fields are initialized in textual order and
    /// earlier use would store nulls.
    /// </summary>
    static readonly ScenesAssetGroupConfig[] List =
    [
        SceneLobbyAssets, SceneLobbyMobileAssets, SceneChooseCardsAssets, SceneChooseCardsMobileAssets, SceneGameAssets, SceneGameMobileAssets,
        SceneRewardsAssets,
    ];

    ScenesAssetGroupConfig(string name, params INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    public static List<ScenesAssetGroupConfig> GetList() => [.. List];

    /// <summary>
    /// Each call builds a new array, so the two lobby groups do not share one; a component added
    /// here reaches both.
    /// </summary>
    static INamedAssetConfig[] LobbyMembers() =>
    [
        EventCenterComponentAssetConfig.EventBannerTimer, UIComponentAssetConfig.Background, UIComponentAssetConfig.StatusBar,
        UIComponentAssetConfig.LobbyButtonsPanel, UIComponentAssetConfig.LobbyTournamentPanel, UIComponentAssetConfig.LobbyCollectionPanel,
        UIComponentAssetConfig.LobbyEvents,
    ];
}
