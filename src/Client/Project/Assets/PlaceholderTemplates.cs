using Platform.Assets;

namespace Project.Assets;

/// <summary>
/// The catalogue templates whose views are not built yet. Each gets a plain, empty template, so a scene or popup that
/// names it loads and shows; a path leaves this list when its view registers its own template.
/// </summary>
public static class PlaceholderTemplates
{
    public static readonly string[] Paths =
    [
        "Popups/ActiveCollection",
        "Popups/GiftCenter",
        "Popups/SelectFriends",
        "Popups/SelectFriendsFriendElement",
        "Popups/InviteFriends",
        "Popups/InviteFriendsFriendElement",
        "Popups/CardCollection",
        "Popups/CountryWorldEndReward_New",
        "Popups/CountryWorldEndRewardNoPlace_New",
        "Popups/RulesWorldTourney",
        "Popups/WorldTournament",
        "Popups/LeaderboardPanel",
        "Popups/LastWeekResults",
        "Popups/StarTourneyEndReward",
        "Popups/BuyBoostersPromo",
        "Popups/BeSocial",
        "Popups/LikeUsPromo",
        "Popups/NewQuestsPromo",
        "Popups/PlayMobilePromo",
        "Popups/MoreGamesPromo",
        "Popups/MoreGamesItemElement",
        "Popups/ReturnPromo",
        "Popups/StarterPackPromo",
        "Popups/LimitedTimeBundlePromo",
        "Popups/RateUsPromo",
        "Popups/BoostersSuperPackPromo",
        "Popups/HumpDaySalePromo",
        "Popups/TreasureDayPromo",
        "Popups/WatchAndDownloadPromo",
        "Popups/GetBoostersPromo",
        "Popups/GetBoostersPromoElement",
        "Popups/Permissions",
        "Popups/StarTourneyPanel",
        "Popups/IntroduceFourCardsPromo",
        "Popups/IntroduceNewCardPromo",
        "Popups/IntroduceAutoUseBoostersPromo",
        "Popups/SurpriseSalePromo",
        "Popups/LuckySalePromo",
        "Popups/MondayBundlePromo",
        "Popups/WeekendSalePromo",
        "Popups/WatchVideo",
        "Popups/HolidayIntroPromo",
        "Popups/HolidaySalePromo",
        "Popups/RewardsCollectHotDealPromo",
        "Popups/WorldTournamentCountriesTab",
        "Popups/WorldTournamentTab",
        "Popups/ShopTabs/ShopPacksTab",
        "Popups/ShopTabs/ShopOfferElement",
        "Popups/GiftCenterTabs/GiftCenterEmptyGiftsTab",
        "Popups/GiftCenterTabs/GiftCenterEmptyInboxTab",
        "Popups/GiftCenterTabs/GiftCenterInboxTab",
        "Popups/GiftCenterTabs/GiftCenterRequestElement",
        "Popups/GiftCenterTabs/GiftCenterSendTab",
        "Popups/PatternsTabs/PatternsStarTourneyTab",
        "Popups/PatternsTabs/PatternsRewardsTab",
        "Popups/LeaderbordPanel/LeaderboardTopNationsTab",
        "Popups/LeaderbordPanel/LeaderboardYourCountryTab",
        "Components/WebView",
        "Components/LobbyCollectionPanel",
        "Components/TournamentPanel",
        "Components/TournamentPanelMobile",
        "Components/EventCenter/EventBannerTimer",
        "Components/EventCenter/EventBannerTimerShop",
        "Components/EventCenter/BoosterPackBanner",
        "Components/EventCenter/ComboOffersBanner",
        "Components/EventCenter/ConnectToFbBanner",
        "Components/EventCenter/GetBoostersBanner",
        "Components/EventCenter/ExclusiveStarterPackBanner",
        "Components/EventCenter/LimitedTimeBundleBanner",
        "Components/EventCenter/HumpDaySaleBanner",
        "Components/EventCenter/FanPageBanner",
        "Components/EventCenter/FirstTimeBuyerSpecialBanner",
        "Components/EventCenter/FreeGiftBanner",
        "Components/EventCenter/HotDealBanner",
        "Components/EventCenter/LikeUsBanner",
        "Components/EventCenter/PlayMobileBanner",
        "Components/EventCenter/RateUsBanner",
        "Components/EventCenter/SaleBanner",
        "Components/EventCenter/SurpriseSaleBanner",
        "Components/EventCenter/WeekendSaleBanner",
        "Components/EventCenter/TreasureDayBanner",
        "Components/EventCenter/UnlimitedBoostersBanner",
        "Components/EventCenter/LuckySaleBanner",
        "Components/EventCenter/MondayBundleBanner",
        "Components/EventCenter/SpecialOfferBanner",
        "Components/EventCenter/MoreGamesBanner",
        "Components/EventCenter/BoostersSuperPackBanner",
        "Components/EventCenter/HolidaySaleBannerShop",
        "Game/DoublePayoutFly",
        "Game/DoubleXpFly",
        "Game/GiftBoxFly",
        "Game/HolidayCoinFly",
    ];

    /// <summary>
    /// Gives every listed path that no view has registered an empty template, for the running host only: a view's
    /// template registered later takes the path over.
    /// </summary>
    public static void RegisterMissing()
    {
        foreach (var path in Paths)
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            TemplateCatalog.RegisterStandIn(path, t => t.Root(name, root => root.Stretch()));
        }
    }
}
