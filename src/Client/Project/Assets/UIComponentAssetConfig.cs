/*
 * Describes the templates that scenes are put together from, all in the components directory. Each
 * field pairs the name passed to the base class with a file name, and ScenesAssetGroupConfig
 * combines the fields into the set a scene needs. Desktop and mobile forms are separate templates
 * with separate fields, so the choice between them is made by the group and not here.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The scene components.</summary>
public sealed class UIComponentAssetConfig : TemplateAssetConfigBase
{
    public static readonly UIComponentAssetConfig WebView = new("WebView", "web_view");
    /// <summary>
    /// Together with Background it makes up the ScenePreloader group.
    /// </summary>
    public static readonly UIComponentAssetConfig Preloader = new("Preloader", "preloader");
    public static readonly UIComponentAssetConfig PendingScreen = new("PendingScreen", "pending_screen");
    public static readonly UIComponentAssetConfig ShadedScreen = new("ShadedScreen", "shaded_screen");
    public static readonly UIComponentAssetConfig ChooseCards = new("ChooseCards", "choose_cards");
    public static readonly UIComponentAssetConfig ChooseCardsMobile = new("ChooseCardsMobile", "choose_cards_mobile");
    public static readonly UIComponentAssetConfig Background = new("Background", "background");
    public static readonly UIComponentAssetConfig Hint = new("Hint", "hint");
    /// <summary>
    /// The four lobby templates from here on are members of both the desktop and the mobile lobby
    /// group.
    /// </summary>
    public static readonly UIComponentAssetConfig LobbyButtonsPanel = new("LobbyButtonsPanel", "lobby_buttons_panel");
    public static readonly UIComponentAssetConfig LobbyCollectionPanel = new("LobbyCollectionPanel", "lobby_collection_panel");
    public static readonly UIComponentAssetConfig LobbyTournamentPanel = new("LobbyTournamentPanel", "lobby_tournament_panel");
    public static readonly UIComponentAssetConfig LobbyEvents = new("LobbyEvents", "lobby_events");
    public static readonly UIComponentAssetConfig RoundInfoPanel = new("RoundInfoPanel", "round_info_panel");
    /// <summary>
    /// Used while choosing cards on mobile; the game screen on mobile takes
    /// RoundInfoPanelMobileGame instead.
    /// </summary>
    public static readonly UIComponentAssetConfig RoundInfoPanelMobile = new("RoundInfoPanelMobile", "round_info_panel_mobile");
    public static readonly UIComponentAssetConfig RoundInfoPanelMobileGame = new("RoundInfoPanelMobileGame", "round_info_panel_mobile_game");
    /// <summary>
    /// Also serves the mobile lobby and the mobile card choice; only the mobile game group replaces
    /// it with StatusBarMobileGame.
    /// </summary>
    public static readonly UIComponentAssetConfig StatusBar = new("StatusBar", "status_bar");
    public static readonly UIComponentAssetConfig StatusBarMobileGame = new("StatusBarMobileGame", "status_bar_mobile_game");
    public static readonly UIComponentAssetConfig TournamentPanel = new("TournamentPanel", "tournament_panel");
    public static readonly UIComponentAssetConfig TournamentPanelMobile = new("TournamentPanelMobile", "tournament_panel_mobile");
    public static readonly UIComponentAssetConfig TrayNotification = new("TrayNotification", "tray_notification");
    public static readonly UIComponentAssetConfig Tutorial = new("Tutorial", "tutorial");
    public static readonly UIComponentAssetConfig TutorialMobile = new("TutorialMobile", "tutorial_mobile");
    /// <summary>
    /// The lookup name is RewardsNew, unlike the field and the file, so a search by the name
    /// "Rewards" does not match it.
    /// </summary>
    public static readonly UIComponentAssetConfig Rewards = new("RewardsNew", "rewards");
    public static readonly UIComponentAssetConfig RoundOver = new("RoundOver", "round_over");
    public static readonly UIComponentAssetConfig RewardsWheel = new("RewardsWheel", "rewards_wheel");

    /// <summary>
    /// Only the fields above can create instances, which keeps each template to one shared object.
    /// </summary>
    UIComponentAssetConfig(string name, string fileName) : base(name, ["components"], fileName)
    {
    }
}
