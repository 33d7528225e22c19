/*
 * Defines the banner templates under components/event_center as shared static instances. The
 * private constructor supplies the directory, so an entry gives only an asset name and a file
 * name. The class keeps no list or map, so code reaches a banner through its field. Most file
 * names are the field name in snake case, but three entries near the end break that pattern, so a
 * file name cannot be worked out from the field.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The banners of the lobby's event centre and the shop.</summary>
public sealed class EventCenterComponentAssetConfig : TemplateAssetConfigBase
{
    public static readonly EventCenterComponentAssetConfig EventBannerTimer = new("EventBannerTimer", "event_banner_timer");
    /// <summary>
    /// A separate template from EventBannerTimer, with its own file, so a change to the timer
    /// banner has to be made in both.
    /// </summary>
    public static readonly EventCenterComponentAssetConfig EventBannerTimerShop = new("EventBannerTimerShop", "event_banner_timer_shop");
    public static readonly EventCenterComponentAssetConfig BoosterPackBanner = new("BoosterPackBanner", "booster_pack_banner");
    public static readonly EventCenterComponentAssetConfig ComboOffersBanner = new("ComboOffersBanner", "combo_offers_banner");
    public static readonly EventCenterComponentAssetConfig ConnectToFbBanner = new("ConnectToFbBanner", "connect_to_fb_banner");
    public static readonly EventCenterComponentAssetConfig GetBoostersBanner = new("GetBoostersBanner", "get_boosters_banner");
    public static readonly EventCenterComponentAssetConfig ExclusiveStarterPackBanner = new("ExclusiveStarterPackBanner", "exclusive_starter_pack_banner");
    public static readonly EventCenterComponentAssetConfig LimitedTimeBundleBanner = new("LimitedTimeBundleBanner", "limited_time_bundle_banner");
    public static readonly EventCenterComponentAssetConfig HumpDaySaleBanner = new("HumpDaySaleBanner", "hump_day_sale_banner");
    public static readonly EventCenterComponentAssetConfig FanPageBanner = new("FanPageBanner", "fan_page_banner");
    public static readonly EventCenterComponentAssetConfig FirstTimeBuyerSpecialBanner = new("FirstTimeBuyerSpecialBanner", "first_time_buyer_special_banner");
    public static readonly EventCenterComponentAssetConfig FreeGiftBanner = new("FreeGiftBanner", "free_gift_banner");
    public static readonly EventCenterComponentAssetConfig HotDealBanner = new("HotDealBanner", "hot_deal_banner");
    public static readonly EventCenterComponentAssetConfig LikeUsBanner = new("LikeUsBanner", "like_us_banner");
    public static readonly EventCenterComponentAssetConfig PlayMobileBanner = new("PlayMobileBanner", "play_mobile_banner");
    public static readonly EventCenterComponentAssetConfig RateUsBanner = new("RateUsBanner", "rate_us_banner");
    public static readonly EventCenterComponentAssetConfig SaleBanner = new("SaleBanner", "sale_banner");
    public static readonly EventCenterComponentAssetConfig SurpriseSaleBanner = new("SurpriseSaleBanner", "surprise_sale_banner");
    public static readonly EventCenterComponentAssetConfig WeekendSaleBanner = new("WeekendSaleBanner", "weekend_sale_banner");
    public static readonly EventCenterComponentAssetConfig TreasureDayBanner = new("TreasureDayBanner", "treasure_day_banner");
    public static readonly EventCenterComponentAssetConfig UnlimitedBoostersBanner = new("UnlimitedBoostersBanner", "unlimited_boosters_banner");
    public static readonly EventCenterComponentAssetConfig LuckySaleBanner = new("LuckySaleBanner", "lucky_sale_banner");
    public static readonly EventCenterComponentAssetConfig MondayBundleBanner = new("MondayBundleBanner", "monday_bundle_banner");
    public static readonly EventCenterComponentAssetConfig SpecialOfferBanner = new("SpecialOfferBanner", "special_offer_banner");
    /// <summary>
    /// The file name has no banner suffix: the field is MoreGamesBanner but the file is more_games.
    /// </summary>
    public static readonly EventCenterComponentAssetConfig MoreGamesBanner = new("MoreGamesBanner", "more_games");
    /// <summary>
    /// The popup BoostersSuperPackPromo uses the same file name, boosters_super_pack. Only the
    /// directory tells them apart: components/event_center here, popups there.
    /// </summary>
    public static readonly EventCenterComponentAssetConfig BoostersSuperPackBanner = new("BoostersSuperPackBanner", "boosters_super_pack");
    /// <summary>
    /// Field, asset name and file name all differ here. The asset name ends in Shop, and the file
    /// name is in Pascal case instead of snake case, so searching for one form will not find the
    /// others.
    /// </summary>
    public static readonly EventCenterComponentAssetConfig HolidaySaleBanner = new("HolidaySaleBannerShop", "HolidaySaleBanner");

    /// <summary>
    /// The two strings sit side by side and have the same type, so the compiler does not notice if
    /// they are swapped: asset name first, file name second.
    /// </summary>
    EventCenterComponentAssetConfig(string name, string fileName) : base(name, ["components", "event_center"], fileName)
    {
    }
}
