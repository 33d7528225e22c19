/*
 * Declares the phone counterparts of the scenes in SceneConfig, under the same names but with
 * phone components and, for the lobby, card choosing and game scenes, phone asset groups. GetMap
 * offers them in the same dictionary type as the desktop map, so code can work with either. A
 * scene added to one class needs a counterpart in the other if its name is to resolve on both
 * kinds of screen.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Project.Assets;

namespace Project.UI;

/// <summary>The scenes of the phone screen types (<see cref="ScreenType.LandscapeMobile"/> and <see cref="ScreenType.PortraitMobile"/>).</summary>
public sealed class SceneMobileConfig : SceneConfigBase
{
    public static readonly SceneMobileConfig Preloader = new("Preloader",
        [UIComponentConfig.Background, UIComponentConfig.Preloader], ScenesAssetGroupConfig.ScenePreloaderAssets);

    /// <summary>
    /// The component list equals the desktop lobby's; only the asset group differs.
    /// </summary>
    public static readonly SceneMobileConfig Lobby = new("Lobby",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.LobbyCollectionPanel, UIComponentConfig.LobbyTournamentPanel,
            UIComponentConfig.LobbyButtonsPanel, UIComponentConfig.LobbyEvents], ScenesAssetGroupConfig.SceneLobbyMobileAssets);

    /// <summary>
    /// Keeps the general StatusBar, while Game and GameBuyBoosters switch to StatusBarMobileGame.
    /// The desktop scene's ChatPanel has no counterpart in any phone scene here.
    /// </summary>
    public static readonly SceneMobileConfig ChooseCards = new("ChooseCards",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.TournamentPanelMobile, UIComponentConfig.RoundInfoPanelMobileGame,
            UIComponentConfig.ChooseCardsMobile], ScenesAssetGroupConfig.SceneChooseCardsMobileAssets);

    public static readonly SceneMobileConfig Game = new("Game",
        [UIComponentConfig.Background, UIComponentConfig.CardsMobile, UIComponentConfig.HistoryPanelMobile, UIComponentConfig.StatusBarMobileGame,
            UIComponentConfig.RoundInfoPanelMobileGame, UIComponentConfig.BallsMobile, UIComponentConfig.BoostersPanelMobile], ScenesAssetGroupConfig.SceneGameMobileAssets);

    /// <summary>
    /// Compared with Game, BuyBoostersMobile takes the place of HistoryPanelMobile and the round
    /// info panel is dropped, whereas the desktop version keeps its round info.
    /// </summary>
    public static readonly SceneMobileConfig GameBuyBoosters = new("GameBuyBoosters",
        [UIComponentConfig.Background, UIComponentConfig.CardsMobile, UIComponentConfig.BuyBoostersMobile, UIComponentConfig.StatusBarMobileGame,
            UIComponentConfig.BallsMobile, UIComponentConfig.BoostersPanelMobile], ScenesAssetGroupConfig.SceneGameMobileAssets);

    /// <summary>
    /// Game without its status bar and balls, on the same asset group.
    /// </summary>
    public static readonly SceneMobileConfig PreRewards = new("PreRewards",
        [UIComponentConfig.Background, UIComponentConfig.CardsMobile, UIComponentConfig.HistoryPanelMobile, UIComponentConfig.RoundInfoPanelMobileGame,
            UIComponentConfig.BoostersPanelMobile], ScenesAssetGroupConfig.SceneGameMobileAssets);

    /// <summary>
    /// Shares the desktop asset group, although the cards component is the phone one.
    /// </summary>
    public static readonly SceneMobileConfig Rewards = new("Rewards",
        [UIComponentConfig.Background, UIComponentConfig.CardsMobile, UIComponentConfig.Rewards], ScenesAssetGroupConfig.SceneRewardsAssets);

    /// <summary>
    /// Here the round info panel really sets this scene apart from Rewards, unlike on desktop.
    /// </summary>
    public static readonly SceneMobileConfig RewardsRoundInfo = new("RewardsRoundInfo",
        [UIComponentConfig.Background, UIComponentConfig.CardsMobile, UIComponentConfig.RoundInfoPanelMobileGame, UIComponentConfig.Rewards],
        ScenesAssetGroupConfig.SceneRewardsAssets);

    /// <summary>
    /// Kept below the scene fields so that they are already initialized when collected; a scene
    /// left out of this array is absent from GetMap.
    /// </summary>
    static readonly SceneMobileConfig[] Rows = [Preloader, Lobby, ChooseCards, Game, GameBuyBoosters, PreRewards, Rewards, RewardsRoundInfo];

    public SceneMobileConfig(string name, UIComponentConfigBase[] components, AssetGroupConfigBase assets) : base(name, components, assets)
    {
    }

    /// <summary>
    /// Returns a fresh dictionary per call, so a caller may change its copy without affecting
    /// others, but the scene objects inside are shared. Names must be unique or ToDictionary
    /// throws.
    /// </summary>
    public static Dictionary<string, SceneConfigBase> GetMap() => Rows.ToDictionary(row => row.Name, SceneConfigBase (row) => row);
}
