/*
 * Declares the game's plain popups as static rows, each joining an extension type, a view asset
 * and a modality flag. The static initialisers run in order: every row is built first, which also
 * registers its extension, and Rows then collects them for List and GetList. The constructor turns
 * the modality flag into a scene layer and fills in the default sounds before handing everything
 * to PopupConfigBase. Adding a popup therefore means declaring a field and also listing it in
 * Rows. The rows are shared objects, so code can refer to a popup by its field.
 */
using BingoGame.Views;
using Bonus.Impl;
using System.Numerics;
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;
using Project.Localization;
using Project.Profile;
using Project.Settings;

namespace Project.UI;

/// <summary>
/// The game's plain popups. Each row names the extension installed while it is up (a placeholder until its feature
/// is built), its view template and its queue. Every declared row is accepted by the popup model.
/// </summary>
public class PopupConfig : PopupConfigBase
{
    /// <summary>
    /// Goes to the base for every config built here; the constructor has no parameter that
    /// overrides it.
    /// </summary>
    const string SoundClickDefault = "click";
    /// <summary>
    /// Used when a row passes no soundOpen. PurchaseSuccess is the one row below that passes its
    /// own.
    /// </summary>
    const string SoundOpenDefault = "popup_open";

    /// <summary>
    /// The pattern of most rows: UIExtensionConstructors.Popup registers the lambda as the
    /// mediator's constructor and returns the extension type, then come the asset and the modality
    /// flag. Here the flag is true, so the constructor picks SceneLayerConfig.ModalPopups; with
    /// false it would pick SceneLayerConfig.Popups. The lambda runs only when a mediator is needed,
    /// so building the table creates no SystemMessageMediator.
    /// </summary>
    public static readonly PopupConfig SystemMessage = new(UIExtensionConstructors.Popup((config, template) => new SystemMessageMediator(config, template)), PopupAssetConfig.SystemMessage, true);
    public static readonly PopupConfig ProvideYourEmail = new(UIExtensionConstructors.Popup((config, template) => new ProvideYourEmailMediator(config, template)), PopupAssetConfig.ProvideYourEmail, true);
    public static readonly PopupConfig RoundInProgress = new(UIExtensionConstructors.Popup((config, template) => new RoundInProgressMediator(config, template)), PopupAssetConfig.RoundInProgress, true);
    /// <summary>
    /// The extension class supplies the type through its own Register call instead of a lambda
    /// here, so look there for how its mediator is made. The named soundOpen argument replaces
    /// "popup_open" with "offer_bought" for this popup.
    /// </summary>
    public static readonly PopupConfig PurchaseSuccess = new(Project.Billing.PurchaseSuccessExtension.Register(), PopupAssetConfig.PurchaseSuccess, true, soundOpen: "offer_bought");
    public static readonly PopupConfig PurchaseFailed = new(UIExtensionConstructors.Popup((config, template) => new Project.Billing.PurchaseFailedMediator(config, template)), PopupAssetConfig.PurchaseFailed, true);
    public static readonly PopupConfig ActiveCollection = new(UIExtensionConstructors.Popup((config, template) => new global::Collections.Views.ActiveCollectionMediator(config, template)), PopupAssetConfig.ActiveCollection, true);
    /// <summary>
    /// The only row that still uses a placeholder. Its view is a panel labelled "SelectFriends",
    /// taken from the marker type's name, and a click on the panel invokes the close action. To
    /// replace it, put the real extension here and then remove the marker from Placeholders, which
    /// would not compile the other way round.
    /// </summary>
    public static readonly PopupConfig SelectFriends = new(Placeholders.Popup<Placeholders.SelectFriends>(), PopupAssetGroupConfig.SelectFriendsAssetGroup, true);
    public static readonly PopupConfig BeSocial = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.BeSocialMediator(config, template)), PopupAssetConfig.BeSocial, true);
    /// <summary>
    /// The asset may be a group as well as a single entry, since the constructor takes either as an
    /// INamedAssetConfig.
    /// </summary>
    public static readonly PopupConfig ChooseLanguage = new(UIExtensionConstructors.Popup((config, template) => new ChooseLanguageMediator(config, template)), PopupAssetGroupConfig.ChooseLanguageAssetGroup, true);
    public static readonly PopupConfig ChooseCountry = new(UIExtensionConstructors.Popup((config, template) => new ChooseCountryMediator(config, template)), PopupAssetConfig.ChooseCountry, true);
    public static readonly PopupConfig DailyWheel = new(DailyWheelExtension.Register(), PopupAssetConfig.DailyWheel, true);
    public static readonly PopupConfig MergeAccounts = new(UIExtensionConstructors.Popup((config, template) => new MergeAccountsMediator(config, template)), PopupAssetConfig.MergeAccounts, true);
    public static readonly PopupConfig UpdateGame = new(UIExtensionConstructors.Popup((config, template) => new UpdateGameMediator(config, template)), PopupAssetConfig.UpdateGame, true);
    public static readonly PopupConfig UpdateApplication = new(UIExtensionConstructors.Popup((config, template) => new UpdateApplicationMediator(config, template)), PopupAssetConfig.UpdateApplication, true);
    public static readonly PopupConfig Permissions = new(UIExtensionConstructors.Popup((config, template) => new Facebook.PermissionsMediator(config, template)), PopupAssetConfig.Permissions, true);
    public static readonly PopupConfig StarTourneyPanel = new(UIExtensionConstructors.Popup((config, template) => new Leaderboard.Views.StarTourneyPanelMediator(config, template)), PopupAssetConfig.StarTourneyPanel, true);
    public static readonly PopupConfig ConnectionLost = new(UIExtensionConstructors.Popup((config, template) => new ConnectionLostMediator(config, template)), PopupAssetConfig.ConnectionLost, true);
    public static readonly PopupConfig LastWeekResults = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.LastWeekResultsMediator(config, template)), PopupAssetConfig.LastWeekResults, true);
    public static readonly PopupConfig EditProfile = new(UIExtensionConstructors.Popup((config, template) => new EditProfileMediator(config, template)), PopupAssetConfig.EditProfile, true);
    public static readonly PopupConfig WatchVideo = new(UIExtensionConstructors.Popup((config, template) => new Ads.WatchVideoMediator(config, template)), PopupAssetConfig.WatchVideo, true);
    public static readonly PopupConfig RewardsCollectHotDealPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.RewardsCollectHotDealPromoMediator(config, template)), PopupAssetConfig.RewardsCollectHotDealPromo, true);
    /// <summary>
    /// From here on most rows pass false and so go to the Popups layer, with modality off in the
    /// base as well.
    /// </summary>
    public static readonly PopupConfig HolidayManagerGameShell = new(UIExtensionConstructors.Popup((config, template) => new HolidayManager.Impl.HolidayManagerBingoGameShellMediator(config, template)), PopupAssetConfig.HolidayManagerGameShell, false);
    public static readonly PopupConfig CardsCollections = new(UIExtensionConstructors.Popup((config, template) => new CardsCollection.Views.CardsCollectionsMediator(config, template)), PopupAssetConfig.CardsCollections, false);
    /// <summary>
    /// The five challenge rows share ChallengeMediator and differ in their asset, so a change to
    /// that mediator reaches all five popups.
    /// </summary>
    public static readonly PopupConfig ChallengesUseBoosters = new(UIExtensionConstructors.Popup((config, template) => new Quests.Impl.ChallengeMediator(config, template)), PopupAssetConfig.ChallengesUseBoosters, false);
    public static readonly PopupConfig ChallengesPlayTheGame = new(UIExtensionConstructors.Popup((config, template) => new Quests.Impl.ChallengeMediator(config, template)), PopupAssetConfig.ChallengesPlayTheGame, false);
    public static readonly PopupConfig ChallengesRiseUpInTourney = new(UIExtensionConstructors.Popup((config, template) => new Quests.Impl.ChallengeMediator(config, template)), PopupAssetConfig.ChallengesRiseUpInTourney, false);
    public static readonly PopupConfig ChallengesVideoBonus = new(UIExtensionConstructors.Popup((config, template) => new Quests.Impl.ChallengeMediator(config, template)), PopupAssetConfig.ChallengesVideoBonus, false);
    public static readonly PopupConfig ChallengesWinBingos = new(UIExtensionConstructors.Popup((config, template) => new Quests.Impl.ChallengeMediator(config, template)), PopupAssetConfig.ChallengesWinBingos, false);
    public static readonly PopupConfig ProfileNew = new(UIExtensionConstructors.Popup((config, template) => new ProfileNewMediator(config, template)), PopupAssetConfig.ProfileNew, false);
    public static readonly PopupConfig Settings = new(UIExtensionConstructors.Popup((config, template) => new SettingsMediator(config, template)), PopupAssetConfig.Settings, false);
    public static readonly PopupConfig WorldTournament = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.WorldTournamentMediator(config, template)), PopupAssetConfig.WorldTournament, false);
    public static readonly PopupConfig LeaderboardPanel = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.LeaderboardPanelMediator(config, template)), PopupAssetConfig.LeaderboardPanel, false);
    public static readonly PopupConfig CountryWorldEndReward = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.CountryWorldEndRewardMediator(config, template)), PopupAssetConfig.CountryWorldEndReward, false);
    public static readonly PopupConfig CountryWorldEndRewardNoPlace = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.CountryWorldEndRewardNoPlaceMediator(config, template)), PopupAssetConfig.CountryWorldEndRewardNoPlace, false);
    public static readonly PopupConfig RulesWorldTourney = new(UIExtensionConstructors.Popup((config, template) => new NationsRank.RulesWorldTourneyMediator(config, template)), PopupAssetConfig.RulesWorldTourney, false);
    public static readonly PopupConfig StarTourneyEndReward = new(UIExtensionConstructors.Popup((config, template) => new Leaderboard.Views.StarTourneyEndRewardMediator(config, template)), PopupAssetConfig.StarTourneyEndReward, false);
    public static readonly PopupConfig OutOfTickets = new(UIExtensionConstructors.Popup((config, template) => new Project.Shop.OutOfTicketsMediator(config, template)), PopupAssetConfig.OutOfTickets, false);
    public static readonly PopupConfig LikeUsPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.LikeUsPromoMediator(config, template)), PopupAssetConfig.LikeUsPromo, false);
    public static readonly PopupConfig NewQuestsPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.NewQuestsPromoMediator(config, template)), PopupAssetConfig.NewQuestsPromo, false);
    public static readonly PopupConfig PlayMobilePromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.PlayMobilePromoMediator(config, template)), PopupAssetConfig.PlayMobilePromo, false);
    public static readonly PopupConfig MoreGamesPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.MoreGamesPromoMediator(config, template)), PopupAssetGroupConfig.MoreGamesAssetGroup, false);
    public static readonly PopupConfig BuyBoostersPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.BuyBoostersPromoMediator(config, template)), PopupAssetConfig.BuyBoostersPromo, false);
    /// <summary>
    /// Like the other rows that call Register, this one leaves the making of its mediator to a
    /// dedicated extension class.
    /// </summary>
    public static readonly PopupConfig SurpriseSalePromo = new(Promo.Popups.SurpriseSalePromoExtension.Register(), PopupAssetConfig.SurpriseSalePromo, false);
    public static readonly PopupConfig ReturnPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.ReturnPromoMediator(config, template)), PopupAssetConfig.ReturnPromo, false);
    public static readonly PopupConfig StarterPackPromo = new(Promo.Popups.StarterPackPromoExtension.Register(), PopupAssetConfig.StarterPackPromo, false);
    public static readonly PopupConfig LimitedTimeBundlePromo = new(Promo.Popups.LimitedTimeBundlePromoExtension.Register(), PopupAssetConfig.LimitedTimeBundlePromo, false);
    /// <summary>
    /// Modal although its neighbours are not: the flag belongs to the row, not to its place in the
    /// list, so check it when moving or copying rows.
    /// </summary>
    public static readonly PopupConfig BingoChestReward = new(UIExtensionConstructors.Popup((config, template) => new BingoChestRewardMediator(config, template)), PopupAssetConfig.BingoChestReward, true);
    public static readonly PopupConfig DailyBonus = new(UIExtensionConstructors.Popup((config, template) => new DailyBonusMediator(config, template)), PopupAssetConfig.DailyBonus, false);
    public static readonly PopupConfig RateUsPromo = new(UIExtensionConstructors.Popup((config, template) => new RateUs.Impl.RateUsPromoMediator(config, template)), PopupAssetConfig.RateUsPromo, false);
    public static readonly PopupConfig BoostersSuperPackPromo = new(Promo.Popups.BoostersSuperPackPromoExtension.Register(), PopupAssetConfig.BoostersSuperPackPromo, false);
    public static readonly PopupConfig HumpDaySalePromo = new(Promo.Popups.HumpDaySalePromoExtension.Register(), PopupAssetConfig.HumpDaySalePromo, false);
    public static readonly PopupConfig WatchAndDownloadPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.WatchAndDownloadPromoMediator(config, template)), PopupAssetConfig.WatchAndDownloadPromo, false);
    public static readonly PopupConfig GetBoostersPromo = new(Promo.Popups.GetBoostersPromoExtension.Register(), PopupAssetGroupConfig.GetBoostersPromoAssetGroup, false);
    public static readonly PopupConfig IntroduceFourCardsPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.IntroduceFourCardsPromoMediator(config, template)), PopupAssetConfig.IntroduceFourCardsPromo, false);
    public static readonly PopupConfig IntroduceNewCardPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.IntroduceNewCardPromoMediator(config, template)), PopupAssetConfig.IntroduceNewCardPromo, false);
    public static readonly PopupConfig IntroduceAutoUseBoostersPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.IntroduceAutoUseBoostersPromoMediator(config, template)), PopupAssetConfig.IntroduceAutoUseBoostersPromo, false);
    /// <summary>
    /// The namespace is written out because, in this expression, the plain name Shop would mean the
    /// field being declared and not the Project.Shop namespace.
    /// </summary>
    public static readonly PopupConfig Shop = new(Project.Shop.ShopExtension.Register(), PopupAssetGroupConfig.ShopAssetGroup, false);
    public static readonly PopupConfig LuckySalePromo = new(Promo.Popups.LuckySalePromoExtension.Register(), PopupAssetConfig.LuckySalePromo, false);
    public static readonly PopupConfig TreasureDayPromo = new(Promo.Popups.TreasureDayPromoExtension.Register(), PopupAssetConfig.TreasureDayPromo, false);
    public static readonly PopupConfig MondayBundlePromo = new(Promo.Popups.MondayBundlePromoExtension.Register(), PopupAssetConfig.MondayBundlePromo, false);
    public static readonly PopupConfig WeekendSalePromo = new(Promo.Popups.WeekendSalePromoExtension.Register(), PopupAssetConfig.WeekendSalePromo, false);
    /// <summary>
    /// The two holiday rows are modal again, unlike the sale promos before them.
    /// </summary>
    public static readonly PopupConfig HolidayIntroPromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.HolidayIntroPromoMediator(config, template)), PopupAssetConfig.HolidayIntroPromo, true);
    public static readonly PopupConfig HolidaySalePromo = new(UIExtensionConstructors.Popup((config, template) => new Promo.Popups.HolidaySalePromoMediator(config, template)), PopupAssetConfig.HolidaySalePromo, true);

    /// <summary>
    /// Must stay below the popup fields: static initialisers run in textual order, so a row
    /// declared after this array would be stored as null. The list is kept by hand, and a field
    /// left out of it still works as a reference but is absent from List and GetList. The entries
    /// follow the order of the declarations, which makes a missing one easy to spot.
    /// </summary>
    static readonly PopupConfig[] Rows =
    [
        SystemMessage,
        ProvideYourEmail,
        RoundInProgress,
        PurchaseSuccess,
        PurchaseFailed,
        ActiveCollection,
        SelectFriends,
        BeSocial,
        ChooseLanguage,
        ChooseCountry,
        DailyWheel,
        MergeAccounts,
        UpdateGame,
        UpdateApplication,
        Permissions,
        StarTourneyPanel,
        ConnectionLost,
        LastWeekResults,
        EditProfile,
        WatchVideo,
        RewardsCollectHotDealPromo,
        HolidayManagerGameShell,
        CardsCollections,
        ChallengesUseBoosters,
        ChallengesPlayTheGame,
        ChallengesRiseUpInTourney,
        ChallengesVideoBonus,
        ChallengesWinBingos,
        ProfileNew,
        Settings,
        WorldTournament,
        LeaderboardPanel,
        CountryWorldEndReward,
        CountryWorldEndRewardNoPlace,
        RulesWorldTourney,
        StarTourneyEndReward,
        OutOfTickets,
        LikeUsPromo,
        NewQuestsPromo,
        PlayMobilePromo,
        MoreGamesPromo,
        BuyBoostersPromo,
        SurpriseSalePromo,
        ReturnPromo,
        StarterPackPromo,
        LimitedTimeBundlePromo,
        BingoChestReward,
        DailyBonus,
        RateUsPromo,
        BoostersSuperPackPromo,
        HumpDaySalePromo,
        WatchAndDownloadPromo,
        GetBoostersPromo,
        IntroduceFourCardsPromo,
        IntroduceNewCardPromo,
        IntroduceAutoUseBoostersPromo,
        Shop,
        LuckySalePromo,
        TreasureDayPromo,
        MondayBundlePromo,
        WeekendSalePromo,
        HolidayIntroPromo,
        HolidaySalePromo,
    ];

    /// <summary>
    /// One flag decides two things: modality picks the layer and is also passed on itself, so the
    /// two cannot disagree. A null soundOpen becomes "popup_open", while an empty string is kept,
    /// because ?? replaces null alone; a null soundClose goes to the base as it is. An omitted
    /// scale reaches the base as (0, 0, 0), not (1, 1, 1). The constructor is public, but a config
    /// built elsewhere is not added to Rows.
    /// </summary>
    public PopupConfig(Type extensionType, INamedAssetConfig asset, bool modality, string? soundOpen = null, string? soundClose = null,
        Vector3 scaleDefault = default, Vector3 scaleMobile = default, bool canBeSeveralPopup = false)
        : base(extensionType, asset, modality ? SceneLayerConfig.ModalPopups : SceneLayerConfig.Popups, modality, SoundClickDefault,
            soundOpen ?? SoundOpenDefault, soundClose, scaleDefault, scaleMobile, canBeSeveralPopup)
    {
    }

    /// <summary>
    /// Returns the shared array behind a read-only type, without copying, so it is cheap to call
    /// repeatedly.
    /// </summary>
    public static IReadOnlyList<PopupConfig> List => Rows;

    /// <summary>
    /// Makes a new array on each call, so a caller may sort or overwrite its entries without
    /// touching Rows; the PopupConfig objects inside are still the shared ones.
    /// </summary>
    public static PopupConfig[] GetList() => [.. Rows];
}
