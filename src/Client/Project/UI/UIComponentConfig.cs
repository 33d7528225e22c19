/*
 * Holds the table of in-game components as static objects, one per screen part, built together
 * when the class is first initialised. An entry ties three things: the extension type that runs
 * the component, the asset its view comes from, and the scene layer the view is put on. The
 * extension type comes either from UIExtensionConstructors.Component, given a function that makes
 * the mediator, or from the Register method of an extension class of its own. Other code names an
 * entry by its field: TryShowTrayNotificationCommand tests TrayNotification.ExtensionType to learn
 * whether the tray is up, then sends the same entry in a ShowUIComponent notice.
 */
using BingoGame.Views;
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;
using Project.Hints;
using Project.Lobby;
using Project.Shop;
using Project.UI.Impl.View.Components;
using Rewards.Impl;
using Tutorial.Impl;
using Tutorial.Views;

namespace Project.UI;

/// <summary>The game's UI components and their layers; each names the extension installed while it is up.</summary>
public sealed class UIComponentConfig : UIComponentConfigBase
{
    /// <summary>
    /// Goes to the base constructor for every entry here, since the constructor below takes no
    /// sound of its own.
    /// </summary>
    const string SoundClickDefault = "click";

    /// <summary>
    /// The lambda only describes how to make the mediator; none is made while this table is built.
    /// Its three arguments are the ones a mediator's constructor takes, as TrayNotificationMediator
    /// shows, and the container may be null.
    /// </summary>
    public static readonly UIComponentConfig WebView = new(UIExtensionConstructors.Component((config, template, container) => new WebViewMediator(config, template, container)), UIComponentAssetConfig.WebView, SceneLayerConfig.Overall);
    public static readonly UIComponentConfig Preloader = new(UIExtensionConstructors.Component((config, template, container) => new PreloaderMediator(config, template, container)), UIComponentAssetConfig.Preloader, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig PendingScreen = new(UIExtensionConstructors.Component((config, template, container) => new PendingScreenMediator(config, template, container)), UIComponentAssetConfig.PendingScreen, SceneLayerConfig.Overall);
    /// <summary>
    /// Shares its asset with ShadedScreenModal, so a change to the ShadedScreen view shows in both;
    /// the mediator and the layer are what tell the two apart.
    /// </summary>
    public static readonly UIComponentConfig ShadedScreen = new(UIExtensionConstructors.Component((config, template, container) => new ShadedScreenMediator(config, template, container)), UIComponentAssetConfig.ShadedScreen, SceneLayerConfig.PrimaryOver);
    /// <summary>
    /// A separate entry rather than a second use of ShadedScreen, because an entry holds one layer
    /// and this shade belongs on PopupsOver.
    /// </summary>
    public static readonly UIComponentConfig ShadedScreenModal = new(UIExtensionConstructors.Component((config, template, container) => new ShadedScreenModalMediator(config, template, container)), UIComponentAssetConfig.ShadedScreen, SceneLayerConfig.PopupsOver);
    public static readonly UIComponentConfig Background = new(UIExtensionConstructors.Component((config, template, container) => new BackgroundMediator(config, template, container)), UIComponentAssetConfig.Background, SceneLayerConfig.Background);
    /// <summary>
    /// The layer must stay apart from Popups and ModalPopups: the tray's mediator gathers the
    /// active children of those two as the popups to keep clear of, and on either of them the
    /// tray's own view could be counted as an obstacle to itself.
    /// </summary>
    public static readonly UIComponentConfig TrayNotification = new(UIExtensionConstructors.Component((config, template, container) => new TrayNotificationMediator(config, template, container)), UIComponentAssetConfig.TrayNotification, SceneLayerConfig.ModalPopupsOver);
    /// <summary>
    /// Takes its type from HintExtension instead of a mediator lambda, and shares the tray notice's
    /// layer.
    /// </summary>
    public static readonly UIComponentConfig Hint = new(HintExtension.Register(), UIComponentAssetConfig.Hint, SceneLayerConfig.ModalPopupsOver);
    public static readonly UIComponentConfig StatusBar = new(UIExtensionConstructors.Component((config, template, container) => new StatusBarMediator(config, template, container)), UIComponentAssetConfig.StatusBar, SceneLayerConfig.Primary1);
    /// <summary>
    /// The phone's bar during a game has a mediator as well as an asset of its own, unlike pairs
    /// such as ChooseCards, where only the asset changes.
    /// </summary>
    public static readonly UIComponentConfig StatusBarMobileGame = new(UIExtensionConstructors.Component((config, template, container) => new StatusBarMobileGameMediator(config, template, container)), UIComponentAssetConfig.StatusBarMobileGame, SceneLayerConfig.Primary1);
    public static readonly UIComponentConfig LobbyButtonsPanel = new(UIExtensionConstructors.Component((config, template, container) => new LobbyButtonsPanelMediator(config, template, container)), UIComponentAssetConfig.LobbyButtonsPanel, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig LobbyTournamentPanel = new(UIExtensionConstructors.Component((config, template, container) => new LobbyTournamentPanelMediator(config, template, container)), UIComponentAssetConfig.LobbyTournamentPanel, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig LobbyEvents = new(UIExtensionConstructors.Component((config, template, container) => new LobbyEventsMediator(config, template, container)), UIComponentAssetConfig.LobbyEvents, SceneLayerConfig.Primary);
    /// <summary>
    /// The global:: prefix starts the name lookup at the root namespace, so a Collections namespace
    /// nearer to Project.UI cannot be picked instead.
    /// </summary>
    public static readonly UIComponentConfig LobbyCollectionPanel = new(UIExtensionConstructors.Component((config, template, container) => new global::Collections.Views.LobbyCollectionPanelMediator(config, template, container)), UIComponentAssetConfig.LobbyCollectionPanel, SceneLayerConfig.Primary);
    /// <summary>
    /// The mediator is generic over its view class, so the behaviour named here has to agree with
    /// the component that the RoundInfoPanel asset carries.
    /// </summary>
    public static readonly UIComponentConfig RoundInfoPanel = new(UIExtensionConstructors.Component((config, template, container) => new RoundInfoPanelMediator<RoundInfoPanelBehaviour>(config, template, container)), UIComponentAssetConfig.RoundInfoPanel, SceneLayerConfig.Primary2);
    public static readonly UIComponentConfig RoundInfoPanelMobile = new(UIExtensionConstructors.Component((config, template, container) => new RoundInfoPanelMobileMediator(config, template, container)), UIComponentAssetConfig.RoundInfoPanelMobile, SceneLayerConfig.Primary);
    /// <summary>
    /// Runs the same mediator as RoundInfoPanelMobile, with another asset and on Primary2 instead
    /// of Primary; a change to RoundInfoPanelMobileMediator therefore reaches both entries.
    /// </summary>
    public static readonly UIComponentConfig RoundInfoPanelMobileGame = new(UIExtensionConstructors.Component((config, template, container) => new RoundInfoPanelMobileMediator(config, template, container)), UIComponentAssetConfig.RoundInfoPanelMobileGame, SceneLayerConfig.Primary2);
    /// <summary>
    /// The asset is a group here, not a single component asset; the constructor accepts either, as
    /// it asks only for an INamedAssetConfig.
    /// </summary>
    public static readonly UIComponentConfig ChatPanel = new(ChatPanelExtension.Register(), ChatPanelAssetGroupConfig.ChatPanelAssetGroup, SceneLayerConfig.Primary2);
    /// <summary>
    /// The short names c, t and k stand in the same places as config, template and container above;
    /// the order matters, not the names.
    /// </summary>
    public static readonly UIComponentConfig ChatFastMessages = new(UIExtensionConstructors.Component((c, t, k) => new ChatFastMessagesMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatFastMessages, SceneLayerConfig.Primary1);
    public static readonly UIComponentConfig ChatSettings = new(UIExtensionConstructors.Component((c, t, k) => new ChatSettingsMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatSettings, SceneLayerConfig.Primary1);
    public static readonly UIComponentConfig ChatSmiles = new(UIExtensionConstructors.Component((c, t, k) => new ChatSmilesMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatSmiles, SceneLayerConfig.Primary1);
    public static readonly UIComponentConfig ChatBlackList = new(UIExtensionConstructors.Component((c, t, k) => new ChatBlackListMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatBlackList, SceneLayerConfig.Primary1);
    /// <summary>
    /// The full-screen chat and its two helpers below, smiles and fast messages, all sit on
    /// PrimaryOver, whereas the ordinary chat panel is on Primary2 and its helpers on Primary1.
    /// Move one of a set and its place relative to the others changes.
    /// </summary>
    public static readonly UIComponentConfig ChatFullScreen = new(ChatFullScreenExtension.Register(), ChatPanelAssetGroupConfig.ChatFullScreenAssetGroup, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig ChatFullScreenSmiles = new(UIExtensionConstructors.Component((c, t, k) => new ChatFullScreenSmilesMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatFullScreenSmiles, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig ChatFullScreenFastMessages = new(UIExtensionConstructors.Component((c, t, k) => new ChatFullScreenFastMessagesMediator(c, t, k)), ChatPanelComponentAssetConfig.ChatFullScreenFastMessages, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig Tutorial = new(TutorialExtension<TutorialBehaviour>.Register(), UIComponentAssetConfig.Tutorial, SceneLayerConfig.PrimaryOver);
    /// <summary>
    /// Both tutorials use the same extension and the same TutorialBehaviour, so the phone's view
    /// has to offer whatever that behaviour needs; only the asset is different.
    /// </summary>
    public static readonly UIComponentConfig TutorialMobile = new(TutorialExtension<TutorialBehaviour>.Register(), UIComponentAssetConfig.TutorialMobile, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig TournamentPanel = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.TournamentPanelMediator(config, template, container)), UIComponentAssetConfig.TournamentPanel, SceneLayerConfig.Primary);
    /// <summary>
    /// Desktop and phone share the mediator and the layer, so a difference between the two has to
    /// live in the assets.
    /// </summary>
    public static readonly UIComponentConfig TournamentPanelMobile = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.TournamentPanelMediator(config, template, container)), UIComponentAssetConfig.TournamentPanelMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig ChooseCards = new(UIExtensionConstructors.Component((config, template, container) => new ChooseCardsMediator(config, template, container)), UIComponentAssetConfig.ChooseCards, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig ChooseCardsMobile = new(UIExtensionConstructors.Component((config, template, container) => new ChooseCardsMediator(config, template, container)), UIComponentAssetConfig.ChooseCardsMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig HistoryPanel = new(UIExtensionConstructors.Component((config, template, container) => new HistoryPanelMediator<HistoryPanelBehaviour>(config, template, container)), GameAssetConfig.HistoryPanel, SceneLayerConfig.Primary);
    /// <summary>
    /// One generic mediator serves both history panels, but with a different view class for each;
    /// the type argument and the asset must be changed together.
    /// </summary>
    public static readonly UIComponentConfig HistoryPanelMobile = new(UIExtensionConstructors.Component((config, template, container) => new HistoryPanelMediator<HistoryPanelMobileBehaviour>(config, template, container)), GameAssetConfig.HistoryPanelMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig BoostersPanel = new(UIExtensionConstructors.Component((config, template, container) => new BoostersPanelMediator(config, template, container)), GameAssetConfig.BoostersPanel, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig BoostersPanelMobile = new(UIExtensionConstructors.Component((config, template, container) => new BoostersPanelMediator(config, template, container)), GameAssetConfig.BoostersPanelMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig Balls = new(UIExtensionConstructors.Component((config, template, container) => new BallsMediator(config, template, container)), GameAssetConfig.Balls, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig BallsMobile = new(UIExtensionConstructors.Component((config, template, container) => new BallsMediator(config, template, container)), GameAssetConfig.BallsMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig Cards = new(CardsExtension.Register(), GameAssetConfig.Cards, SceneLayerConfig.Primary);
    /// <summary>
    /// The phone's cards have an extension class of their own, so a change made in CardsExtension
    /// has to be checked against CardsMobileExtension too.
    /// </summary>
    public static readonly UIComponentConfig CardsMobile = new(CardsMobileExtension.Register(), GameAssetConfig.CardsMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig BuyBoosters = new(BuyBoostersExtension.Register(), GameAssetConfig.BuyBoosters, SceneLayerConfig.Primary2);
    /// <summary>
    /// The extension is the one BuyBoosters uses, yet the layer is not: Primary here, Primary2 on
    /// the desktop.
    /// </summary>
    public static readonly UIComponentConfig BuyBoostersMobile = new(BuyBoostersExtension.Register(), GameAssetConfig.BuyBoostersMobile, SceneLayerConfig.Primary);
    public static readonly UIComponentConfig Rewards = new(UIExtensionConstructors.Component((config, template, container) => new RewardsMediator(config, template, container)), UIComponentAssetConfig.Rewards, SceneLayerConfig.Primary1);
    public static readonly UIComponentConfig RoundOver = new(UIExtensionConstructors.Component((config, template, container) => new RoundOverMediator(config, template, container)), UIComponentAssetConfig.RoundOver, SceneLayerConfig.PrimaryOver);
    public static readonly UIComponentConfig RewardsWheel = new(UIExtensionConstructors.Component((config, template, container) => new RewardsWheelMediator(config, template, container)), UIComponentAssetConfig.RewardsWheel, SceneLayerConfig.PrimaryOver);

    /// <summary>
    /// Adds the shared click sound to what the entry gives and leaves the storing to the base
    /// class. An entry that needs another sound would need a further parameter here.
    /// </summary>
    public UIComponentConfig(Type extensionType, INamedAssetConfig asset, SceneLayerConfig layer) : base(extensionType, asset, SoundClickDefault, layer)
    {
    }
}
