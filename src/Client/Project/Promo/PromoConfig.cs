/*
 * Defines which promos the client knows and the texts and keys that tie them to the rest of the
 * game. Each static PromoConfig joins a promo code to its view and to the notice that opens it,
 * and GetMap hands them out by code to the extension and the debug console. The codes also appear
 * as plain text in the custom rules, the completion commands and the banner table, so a changed
 * code must change there too. The completion keys are sent by PromosCompleteCommand and answered
 * by each promo's own handler.
 */
using Engine.Promo.API;
using Engine.UI.API;
using PopupTable = Project.UI.PopupConfig;

namespace Project.Promo;

/// <summary>The game's promo catalogue: each promo code the client knows, the view that shows it and how it opens.</summary>
public sealed class PromoConfig : PromoConfigBase
{
    /// <summary>
    /// It has no view, so PromoDevViews registers no console action for it; its show command opens
    /// a page instead.
    /// </summary>
    public static readonly PromoConfig CommunityPromo = new("community", null, ProjectPromoNoticeKey.ShowCommunityPromo);
    public static readonly PromoConfig LikeUsPromo = new("like", PopupTable.LikeUsPromo);
    /// <summary>
    /// The code is also a case in CheckCustomConditionPromoCommand. If the two texts differ, the
    /// switch falls to its default and the promo passes without its rule. The same holds for the
    /// other codes that have a case there.
    /// </summary>
    public static readonly PromoConfig NewQuestsPromo = new("new_quests_available", PopupTable.NewQuestsPromo);
    public static readonly PromoConfig MoreGamesPromo = new("more_games", PopupTable.MoreGamesPromo);
    public static readonly PromoConfig PlayMobile = new("play_mobile", PopupTable.PlayMobilePromo);
    public static readonly PromoConfig StarterPackPromo = new("exclusive_starter_pack", PopupTable.StarterPackPromo);
    public static readonly PromoConfig BuyBoostersPromo = new("buy_boosters", PopupTable.BuyBoostersPromo);
    public static readonly PromoConfig ReturnPromo = new("return", PopupTable.ReturnPromo);
    /// <summary>
    /// The view is the shop itself. The own show key is needed because
    /// ShowFirstTimeBuyerPromoCommand also picks the tab and binds the completion.
    /// </summary>
    public static readonly PromoConfig FirstTimeBuyerSpecialPromo = new("first_time_buyer_special", PopupTable.Shop, ProjectPromoNoticeKey.ShowFirstTimeBuyerPromo);
    public static readonly PromoConfig LimitedTimeBundlePromo = new("limited_time_bundle", PopupTable.LimitedTimeBundlePromo);
    public static readonly PromoConfig RateUsPromo = new("rate_us", PopupTable.RateUsPromo, ProjectPromoNoticeKey.ShowRateUsPromo);
    public static readonly PromoConfig HumpDaySalePromo = new("hump_day_sale", PopupTable.HumpDaySalePromo);
    public static readonly PromoConfig LuckySalePromo = new("lucky_sale", PopupTable.LuckySalePromo);
    /// <summary>
    /// The spelling of the code is part of the key: BannerAffiliation looks it up in the same form.
    /// </summary>
    public static readonly PromoConfig SurpriseSalePromo = new("surprize_sale", PopupTable.SurpriseSalePromo);
    public static readonly PromoConfig BoostersSuperPackPromo = new("boosters_super_pack", PopupTable.BoostersSuperPackPromo);
    public static readonly PromoConfig HolidayIntroPromo = new("holiday_intro", PopupTable.HolidayIntroPromo);
    public static readonly PromoConfig GetBoostersPromo = new("get_boosters", PopupTable.GetBoostersPromo);
    public static readonly PromoConfig IntroduceFourCardsPromo = new("introduce_four_cards", PopupTable.IntroduceFourCardsPromo);
    public static readonly PromoConfig TreasureDayPromo = new("treasure_day", PopupTable.TreasureDayPromo);
    public static readonly PromoConfig WatchAndDownloadPromo = new("watch_and_download", PopupTable.WatchAndDownloadPromo);
    public static readonly PromoConfig WeekendSalePromo = new("weekend_sale", PopupTable.WeekendSalePromo);
    public static readonly PromoConfig MondayBundlePromo = new("monday_bundle", PopupTable.MondayBundlePromo);
    public static readonly PromoConfig HolidaySalePromo = new("holiday_sale", PopupTable.HolidaySalePromo);
    public static readonly PromoConfig IntroduceNewCardPromo = new("introduce_new_bingo", PopupTable.IntroduceNewCardPromo);
    public static readonly PromoConfig IntroduceAutoUseBoostersPromo = new("introduce_auto_booster", PopupTable.IntroduceAutoUseBoostersPromo);
    /// <summary>
    /// HotDealCheckCommand asks for the conditions under this same code. The award's server action
    /// is "rewards_collect_hot_deal", without the ending.
    /// </summary>
    public static readonly PromoConfig RewardsCollectHotDealPromo = new("rewards_collect_hot_deal_promo", PopupTable.RewardsCollectHotDealPromo, ProjectPromoNoticeKey.ShowRewardsCollectHotDealPromo);

    /// <summary>
    /// Must stay below the configs: static fields are initialised in the order they are written, so
    /// above them it would read nulls and fail. A new config must be added here as well, or GetMap
    /// leaves it out. Two configs with one code make ToDictionary throw, which fails the whole
    /// type's initialisation.
    /// </summary>
    static readonly Dictionary<string, PromoConfig> Map = new[]
    {
        CommunityPromo, LikeUsPromo, NewQuestsPromo, MoreGamesPromo, PlayMobile, StarterPackPromo, BuyBoostersPromo, ReturnPromo,
        FirstTimeBuyerSpecialPromo, LimitedTimeBundlePromo, RateUsPromo, HumpDaySalePromo, LuckySalePromo, SurpriseSalePromo,
        BoostersSuperPackPromo, HolidayIntroPromo, GetBoostersPromo, IntroduceFourCardsPromo, TreasureDayPromo, WatchAndDownloadPromo,
        WeekendSalePromo, MondayBundlePromo, HolidaySalePromo, IntroduceNewCardPromo, IntroduceAutoUseBoostersPromo, RewardsCollectHotDealPromo,
    }.ToDictionary(config => config.Code);

    /// <summary>
    /// Without a show key of its own, a promo opens through the common ShowPromo notice. Private,
    /// so configs are created only in this class.
    /// </summary>
    PromoConfig(string code, UIComponentConfigBase? component, Enum? showNoticeKey = null)
        : base(code, component, showNoticeKey ?? PromoNoticeKey.ShowPromo)
    {
    }

    /// <summary>
    /// Returns a new dictionary each time, so a caller that adds or removes entries does not alter
    /// the catalogue; the configs inside are shared.
    /// </summary>
    public static Dictionary<string, PromoConfig> GetMap() => new(Map);
}

/// <summary>The shop section that sells each promo's offer.</summary>
public static class ProjectPromoBannerAffiliation
{
    /// <summary>
    /// Covers only some of the catalogue's codes, so look up with TryGetValue: the indexer throws
    /// for a code such as "weekend_sale".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> BannerAffiliation = new Dictionary<string, string>
    {
        ["exclusive_starter_pack"] = "credits",
        ["surprize_sale"] = "credits",
        ["hump_day_sale"] = "credits",
        ["lucky_sale"] = "credits",
        ["get_boosters"] = "boosters",
        ["buy_boosters"] = "boosters",
        ["boosters_super_pack"] = "boosters",
    };
}

/// <summary>
/// Constants of text rather than an enum, so they compare directly with place names held as text.
/// </summary>
public static class ProjectPromoPlaceToShow
{
    public const string Login = "login";
    public const string RoundEnd = "round_end";
    public const string RoundEndWin = "round_end_win";
    public const string RoundEndLose = "round_end_lose";
    public const string ChooseCards = "choose_cards";
    public const string PurchaseFailed = "purchase_failed";
    public const string PurchaseDismissed = "purchase_dismissed";
    public const string PurchaseSuccess = "purchase_success";
}

/// <summary>The completion notice of each promo that a player's action can complete; each promo popup answers its own.</summary>
public enum PromoCompleteNoticeKey
{
    BuyBoostersPromoComplete = 0,
    /// <summary>
    /// PromosCompleteCommand does not send this one; its purchase, more-games, mobile and
    /// holiday-intro cases cover other keys.
    /// </summary>
    NewQuestsPromoComplete = 1,
    MoreGamesPromoComplete = 2,
    PlayMobilePromoComplete = 3,
    /// <summary>
    /// Has a listener only after the offer has been shown, because ShowFirstTimeBuyerPromoCommand
    /// makes the binding.
    /// </summary>
    FirstTimeBuyerPromoComplete = 4,
    StarterPackPromoComplete = 5,
    LimitedTimeBundlePromoComplete = 6,
    HumpDaySalePromoComplete = 7,
    BoostersSuperPackPromoComplete = 8,
    GetBoostersPromoComplete = 9,
    LuckyPromoComplete = 10,
    SurpriseSalePromoComplete = 11,
    ConnectToFacebookPromoComplete = 12,
    MondayBundlePromoComplete = 13,
    WeekendSalePromoComplete = 14,
    TreasureDayPromoComplete = 15,
    DailySpecialsPromoComplete = 16,
    DailyDoubleSpecialsPromoComplete = 17,
    HolidayIntroPromoComplete = 18,
    HolidaySalePromoComplete = 19,
    SeasonalSpringPromoComplete = 20,
    SeasonalSummerPromoComplete = 21,
    SeasonalWinterPromoComplete = 22,
    SeasonalAutumnPromoComplete = 23,
}

/// <summary>
/// Two notices with the same flags are equal, as a record struct compares by value; the default
/// value has both flags false.
/// </summary>
public readonly record struct PromoCheckedNotice(bool IsFirstTimeBuyerActive, bool IsHotDealActive);
