/*
 * Defines the popup templates as shared static instances, all directly in the popups directory.
 * Tabs that appear inside a popup are kept in separate classes with their own subdirectories,
 * while elements repeated in a popup's list sit here beside it. The private constructor takes an
 * asset name and a file name, and these do not always follow from the field name, so copy them
 * exactly when changing an entry. There is no list or map; code reaches a popup through its field.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>One template per popup and popup list element.</summary>
public sealed class PopupAssetConfig : TemplateAssetConfigBase
{
    public static readonly PopupAssetConfig ActiveCollection = new("ActiveCollection", "active_collection");
    /// <summary>
    /// Only the frame of the gift centre; its tabs are in GiftCenterTabAssetConfig.
    /// </summary>
    public static readonly PopupAssetConfig GiftCenter = new("GiftCenter", "gift_center");
    /// <summary>
    /// The names of this entry and the next three are also the last segments of the paths in
    /// PlaceholderTemplates, for example Popups/SelectFriends. Rename them in both places.
    /// </summary>
    public static readonly PopupAssetConfig SelectFriends = new("SelectFriends", "select_friends");
    public static readonly PopupAssetConfig SelectFriendsFriendElement = new("SelectFriendsFriendElement", "select_friends_friend_element");
    public static readonly PopupAssetConfig InviteFriends = new("InviteFriends", "invite_friends");
    public static readonly PopupAssetConfig InviteFriendsFriendElement = new("InviteFriendsFriendElement", "invite_friends_friend_element");
    public static readonly PopupAssetConfig OutOfTickets = new("OutOfTickets", "out_of_tickets");
    /// <summary>
    /// The rules popup itself; its tabs are in PatternAssetConfig.
    /// </summary>
    public static readonly PopupAssetConfig Patterns = new("Patterns", "patterns");
    /// <summary>
    /// The challenge popups have an underscore after Challenges in the asset name but not in the
    /// field name.
    /// </summary>
    public static readonly PopupAssetConfig ChallengesUseBoosters = new("Challenges_UseBoosters", "challenges_use_boosters");
    public static readonly PopupAssetConfig ChallengesPlayTheGame = new("Challenges_PlayTheGame", "challenges_play_the_game");
    public static readonly PopupAssetConfig ChallengesRiseUpInTourney = new("Challenges_RiseUpInTourney", "challenges_rise_up_in_tourney");
    public static readonly PopupAssetConfig ChallengesVideoBonus = new("Challenges_VideoBonus", "challenges_video_bonus");
    public static readonly PopupAssetConfig ChallengesWinBingos = new("Challenges_WinBingos", "challenges_win_bingos");
    /// <summary>
    /// A separate template from Profile below, with its own file; both remain available under their
    /// own fields.
    /// </summary>
    public static readonly PopupAssetConfig ProfileNew = new("ProfileNew", "profile_new");
    /// <summary>
    /// The field is plural twice over, while the asset name and the file name use the singular card
    /// and collection.
    /// </summary>
    public static readonly PopupAssetConfig CardsCollections = new("CardCollection", "card_collection");
    public static readonly PopupAssetConfig Profile = new("Profile", "profile");
    public static readonly PopupAssetConfig PurchaseFailed = new("PurchaseFailed", "purchase_failed");
    public static readonly PopupAssetConfig PurchaseSuccess = new("PurchaseSuccess", "purchase_success");
    /// <summary>
    /// The asset name ends in _New, which the field leaves out. The file name keeps the capital N
    /// here but has a small n in the next entry, which matters wherever paths are case-sensitive.
    /// </summary>
    public static readonly PopupAssetConfig CountryWorldEndReward = new("CountryWorldEndReward_New", "country_world_end_reward_New");
    public static readonly PopupAssetConfig CountryWorldEndRewardNoPlace = new("CountryWorldEndRewardNoPlace_New", "country_world_end_reward_no_place_new");
    public static readonly PopupAssetConfig RulesWorldTourney = new("RulesWorldTourney", "rules_world_tourney");
    public static readonly PopupAssetConfig WorldTournament = new("WorldTournament", "world_tournament");
    /// <summary>
    /// Only the panel; its two tabs are in LeaderboardPanelAssetConfig, in a subdirectory of
    /// popups.
    /// </summary>
    public static readonly PopupAssetConfig LeaderboardPanel = new("LeaderboardPanel", "leaderboard_panel");
    public static readonly PopupAssetConfig LastWeekResults = new("LastWeekResults", "last_week_results");
    public static readonly PopupAssetConfig StarTourneyEndReward = new("StarTourneyEndReward", "star_tourney_end_reward");
    public static readonly PopupAssetConfig Settings = new("Settings", "settings");
    public static readonly PopupAssetConfig Shop = new("Shop", "shop");
    public static readonly PopupAssetConfig Support = new("Support", "support");
    public static readonly PopupAssetConfig ProvideYourEmail = new("ProvideYourEmail", "provide_your_email");
    public static readonly PopupAssetConfig SystemMessage = new("SystemMessage", "system_message");
    public static readonly PopupAssetConfig RoundInProgress = new("RoundInProgress", "round_in_progress");
    public static readonly PopupAssetConfig BuyBoostersPromo = new("BuyBoostersPromo", "buy_boosters_promo");
    public static readonly PopupAssetConfig ChooseLanguage = new("ChooseLanguage", "choose_language");
    /// <summary>
    /// One entry of the language list, as a template apart from the popup so that it can be
    /// repeated.
    /// </summary>
    public static readonly PopupAssetConfig ChooseLanguageElement = new("ChooseLanguageElement", "choose_language_element");
    public static readonly PopupAssetConfig ChooseCountry = new("ChooseCountry", "choose_country");
    public static readonly PopupAssetConfig BeSocial = new("BeSocial", "be_social");
    public static readonly PopupAssetConfig LikeUsPromo = new("LikeUsPromo", "like_us_promo");
    public static readonly PopupAssetConfig NewQuestsPromo = new("NewQuestsPromo", "new_quests_promo");
    public static readonly PopupAssetConfig PlayMobilePromo = new("PlayMobilePromo", "play_mobile_promo");
    public static readonly PopupAssetConfig MoreGamesPromo = new("MoreGamesPromo", "more_games_promo");
    /// <summary>
    /// One entry of the more-games popup. The pictures of the games are textures, defined in
    /// MoreGamesAssetConfig.
    /// </summary>
    public static readonly PopupAssetConfig MoreGamesItemElement = new("MoreGamesItemElement", "more_games_item_element");
    /// <summary>
    /// The file is named just return, without the promo suffix that StarterPackPromo and others
    /// have.
    /// </summary>
    public static readonly PopupAssetConfig ReturnPromo = new("ReturnPromo", "return");
    public static readonly PopupAssetConfig StarterPackPromo = new("StarterPackPromo", "starter_pack_promo");
    public static readonly PopupAssetConfig LimitedTimeBundlePromo = new("LimitedTimeBundlePromo", "limited_time_bundle_promo");
    public static readonly PopupAssetConfig BingoChestReward = new("BingoChestReward", "bingo_chest_reward");
    public static readonly PopupAssetConfig DailyBonus = new("DailyBonus", "daily_bonus");
    /// <summary>
    /// Not the same popup as UpdateApplication below: each has its own template and file.
    /// </summary>
    public static readonly PopupAssetConfig UpdateGame = new("UpdateGame", "update_game");
    public static readonly PopupAssetConfig UpdateApplication = new("UpdateApplication", "update_application");
    public static readonly PopupAssetConfig DailyWheel = new("DailyWheel", "daily_wheel");
    public static readonly PopupAssetConfig MergeAccounts = new("MergeAccounts", "merge_accounts");
    public static readonly PopupAssetConfig RateUsPromo = new("RateUsPromo", "rate_us_promo");
    /// <summary>
    /// The file names of this entry and the next three leave out the promo suffix of the field. The
    /// two get-boosters entries after them keep it.
    /// </summary>
    public static readonly PopupAssetConfig BoostersSuperPackPromo = new("BoostersSuperPackPromo", "boosters_super_pack");
    public static readonly PopupAssetConfig HumpDaySalePromo = new("HumpDaySalePromo", "hump_day_sale");
    public static readonly PopupAssetConfig TreasureDayPromo = new("TreasureDayPromo", "treasure_day");
    public static readonly PopupAssetConfig WatchAndDownloadPromo = new("WatchAndDownloadPromo", "watch_and_download");
    public static readonly PopupAssetConfig GetBoostersPromo = new("GetBoostersPromo", "get_boosters_promo");
    /// <summary>
    /// One entry of the get-boosters popup, with promo in the file name like its parent.
    /// </summary>
    public static readonly PopupAssetConfig GetBoostersPromoElement = new("GetBoostersPromoElement", "get_boosters_promo_element");
    public static readonly PopupAssetConfig Permissions = new("Permissions", "permissions");
    public static readonly PopupAssetConfig StarTourneyPanel = new("StarTourneyPanel", "star_tourney_panel");
    public static readonly PopupAssetConfig ConnectionLost = new("ConnectionLost", "connection_lost");
    public static readonly PopupAssetConfig IntroduceFourCardsPromo = new("IntroduceFourCardsPromo", "introduce_four_cards_promo");
    public static readonly PopupAssetConfig IntroduceNewCardPromo = new("IntroduceNewCardPromo", "introduce_new_card_promo");
    public static readonly PopupAssetConfig IntroduceAutoUseBoostersPromo = new("IntroduceAutoUseBoostersPromo", "introduce_auto_use_boosters_promo");
    /// <summary>
    /// The only asset name here with a slash in it; the file name is plain edit_profile. Code that
    /// splits or joins names by slash has to allow for this entry.
    /// </summary>
    public static readonly PopupAssetConfig EditProfile = new("EditProfile/EditProfile", "edit_profile");
    /// <summary>
    /// The file name is spelled with a z, surprize_sale, although the field, the asset name and the
    /// matching event-centre banner use an s.
    /// </summary>
    public static readonly PopupAssetConfig SurpriseSalePromo = new("SurpriseSalePromo", "surprize_sale");
    public static readonly PopupAssetConfig LuckySalePromo = new("LuckySalePromo", "lucky_sale");
    public static readonly PopupAssetConfig MondayBundlePromo = new("MondayBundlePromo", "monday_bundle");
    public static readonly PopupAssetConfig WeekendSalePromo = new("WeekendSalePromo", "weekend_sale");
    public static readonly PopupAssetConfig HolidayManagerGameShell = new("HolidayManagerGameShell", "holiday_manager_game_shell");
    public static readonly PopupAssetConfig WatchVideo = new("WatchVideo", "watch_video");
    /// <summary>
    /// Keeps the promo suffix in its file name, while HolidaySalePromo next to it drops it.
    /// </summary>
    public static readonly PopupAssetConfig HolidayIntroPromo = new("HolidayIntroPromo", "holiday_intro_promo");
    public static readonly PopupAssetConfig HolidaySalePromo = new("HolidaySalePromo", "holiday_sale");
    /// <summary>
    /// One template per season. The four file names have no promo suffix, so spring is
    /// seasonal_spring.
    /// </summary>
    public static readonly PopupAssetConfig SeasonalSpringPromo = new("SeasonalSpringPromo", "seasonal_spring");
    public static readonly PopupAssetConfig SeasonalSummerPromo = new("SeasonalSummerPromo", "seasonal_summer");
    public static readonly PopupAssetConfig SeasonalAutumnPromo = new("SeasonalAutumnPromo", "seasonal_autumn");
    public static readonly PopupAssetConfig SeasonalWinterPromo = new("SeasonalWinterPromo", "seasonal_winter");
    /// <summary>
    /// The single and the double daily specials are two templates with separate files, so a shared
    /// change has to be made twice.
    /// </summary>
    public static readonly PopupAssetConfig DailySpecialsPromo = new("DailySpecialsPromo", "daily_specials");
    public static readonly PopupAssetConfig DailyDoubleSpecialsPromo = new("DailyDoubleSpecialsPromo", "daily_double_specials");
    public static readonly PopupAssetConfig RewardsCollectHotDealPromo = new("RewardsCollectHotDealPromo", "rewards_collect_hot_deal_promo");

    /// <summary>
    /// Every popup gets the same single directory, so a template that lives deeper, such as a tab,
    /// needs a class of its own. The asset name comes first and the file name second; both are
    /// strings, so a swap still compiles.
    /// </summary>
    PopupAssetConfig(string name, string fileName) : base(name, ["popups"], fileName)
    {
    }
}
