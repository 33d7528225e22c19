/*
 * Declares each desktop and browser scene as a name, a list of UI components and an asset group.
 * The instances are static and shared, and GetMap indexes them by name for lookup.
 * SceneMobileConfig declares the same eight names for phones, so a scene name resolves in either
 * map. ProjectSceneShownCommand compares these names as plain strings, so renaming Preloader,
 * Lobby or ChooseCards here means changing it too.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Project.Assets;

namespace Project.UI;

/// <summary>The scenes of the desktop and browser screen types (<see cref="ScreenType.Landscape"/> and <see cref="ScreenType.Portrait"/>).</summary>
public sealed class SceneConfig : SceneConfigBase
{
    public static readonly SceneConfig Preloader = new("Preloader",
        [UIComponentConfig.Background, UIComponentConfig.Preloader], ScenesAssetGroupConfig.ScenePreloaderAssets);

    public static readonly SceneConfig Lobby = new("Lobby",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.LobbyCollectionPanel, UIComponentConfig.LobbyTournamentPanel,
            UIComponentConfig.LobbyButtonsPanel, UIComponentConfig.LobbyEvents], ScenesAssetGroupConfig.SceneLobbyAssets);

    public static readonly SceneConfig ChooseCards = new("ChooseCards",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.RoundInfoPanel, UIComponentConfig.ChatPanel,
            UIComponentConfig.TournamentPanel, UIComponentConfig.ChooseCards], ScenesAssetGroupConfig.SceneChooseCardsAssets);

    public static readonly SceneConfig Game = new("Game",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.RoundInfoPanel, UIComponentConfig.ChatPanel,
            UIComponentConfig.HistoryPanel, UIComponentConfig.BoostersPanel, UIComponentConfig.Balls, UIComponentConfig.Cards], ScenesAssetGroupConfig.SceneGameAssets);

    /// <summary>
    /// The Game layout with BuyBoosters in place of HistoryPanel; it uses the same asset group as
    /// Game.
    /// </summary>
    public static readonly SceneConfig GameBuyBoosters = new("GameBuyBoosters",
        [UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.RoundInfoPanel, UIComponentConfig.ChatPanel,
            UIComponentConfig.BuyBoosters, UIComponentConfig.BoostersPanel, UIComponentConfig.Balls, UIComponentConfig.Cards], ScenesAssetGroupConfig.SceneGameAssets);

    /// <summary>
    /// The Game layout without StatusBar and Balls, again on Game's asset group.
    /// </summary>
    public static readonly SceneConfig PreRewards = new("PreRewards",
        [UIComponentConfig.Background, UIComponentConfig.RoundInfoPanel, UIComponentConfig.ChatPanel, UIComponentConfig.HistoryPanel,
            UIComponentConfig.BoostersPanel, UIComponentConfig.Cards], ScenesAssetGroupConfig.SceneGameAssets);

    public static readonly SceneConfig Rewards = new("Rewards",
        [UIComponentConfig.Background, UIComponentConfig.Cards, UIComponentConfig.Rewards], ScenesAssetGroupConfig.SceneRewardsAssets);

    /// <summary>
    /// Has the same components and assets as Rewards and differs only in name; the phone version
    /// also adds a round info panel.
    /// </summary>
    public static readonly SceneConfig RewardsRoundInfo = new("RewardsRoundInfo",
        [UIComponentConfig.Background, UIComponentConfig.Cards, UIComponentConfig.Rewards], ScenesAssetGroupConfig.SceneRewardsAssets);

    /// <summary>
    /// Has to follow the scene fields, since static initializers run from top to bottom and earlier
    /// placement would collect nulls. A new scene must be listed here to appear in GetMap.
    /// </summary>
    static readonly SceneConfig[] Rows = [Preloader, Lobby, ChooseCards, Game, GameBuyBoosters, PreRewards, Rewards, RewardsRoundInfo];

    public SceneConfig(string name, UIComponentConfigBase[] components, AssetGroupConfigBase assets) : base(name, components, assets)
    {
    }

    /// <summary>
    /// Builds a new dictionary on each call around the same scene instances. Two rows with one name
    /// would make ToDictionary throw. The lambda's explicit return type makes the values
    /// SceneConfigBase, as the signature needs.
    /// </summary>
    public static Dictionary<string, SceneConfigBase> GetMap() => Rows.ToDictionary(row => row.Name, SceneConfigBase (row) => row);
}
