/*
 * Defines the closed set of banner kinds, each pairing a promo's code with the banner asset that
 * draws it. The static fields create the instances, Map indexes them by Code, and GetMap hands
 * that index to the event centre's extension, which passes it to its proxy. A new kind needs both
 * a field and an entry in the array behind Map, or a lookup by code will not find it.
 */
using Engine.EventCenter.API;
using Project.Assets;
using Banners = Project.Assets.EventCenterComponentAssetConfig;

namespace Project.EventCenter;

/// <summary>The banner kinds of the event centre and the shop, by the code a promo names in its event banner.</summary>
public sealed class EventCenterComponentConfig : EventCenterComponentConfigBase
{
    public static readonly EventCenterComponentConfig HumpDaySale = new("Promos_banner_HumpDaySale", Banners.HumpDaySaleBanner);
    public static readonly EventCenterComponentConfig LimitedTimeBundle = new("Promos_banner_LimitedTimeBundle", Banners.LimitedTimeBundleBanner);
    public static readonly EventCenterComponentConfig HotDeal = new("Promos_banner_HotDeal", Banners.HotDealBanner);
    public static readonly EventCenterComponentConfig PlayMobile = new("Promos_banner_PlayMobile", Banners.PlayMobileBanner);
    public static readonly EventCenterComponentConfig RateUs = new("Promos_banner_RateUs", Banners.RateUsBanner);
    /// <summary>
    /// The code lacks the field's "Bonus": a promo must name "Promos_banner_SurpriseSale" to get
    /// this banner.
    /// </summary>
    public static readonly EventCenterComponentConfig SurpriseSaleBonus = new("Promos_banner_SurpriseSale", Banners.SurpriseSaleBanner);
    public static readonly EventCenterComponentConfig WeekendSale = new("Promos_banner_WeekendSale", Banners.WeekendSaleBanner);
    public static readonly EventCenterComponentConfig TreasureDay = new("Promos_banner_TreasureDay", Banners.TreasureDayBanner);
    public static readonly EventCenterComponentConfig LuckySale = new("Promos_banner_LuckySale", Banners.LuckySaleBanner);
    public static readonly EventCenterComponentConfig MondayBundle = new("Promos_banner_MondayBundle", Banners.MondayBundleBanner);
    public static readonly EventCenterComponentConfig SpecialOffer = new("Promos_banner_SpecialOffer", Banners.SpecialOfferBanner);
    public static readonly EventCenterComponentConfig MoreGames = new("Promos_banner_MoreGames", Banners.MoreGamesBanner);
    public static readonly EventCenterComponentConfig BoostersSuperPack = new("Promos_banner_BoostersSuperPack", Banners.BoostersSuperPackBanner);
    /// <summary>
    /// Unlike its neighbours, this code has no "Promos_banner_" prefix.
    /// </summary>
    public static readonly EventCenterComponentConfig HolidaySale = new("HolidaySale", Banners.HolidaySaleBanner);

    /// <summary>
    /// Must stay below the fields above: static initialisers run in textual order, so an earlier
    /// Map would read nulls and fail on config.Code. ToDictionary also throws on a repeated code,
    /// which would make the whole type unusable.
    /// </summary>
    static readonly Dictionary<string, EventCenterComponentConfig> Map = new[]
    {
        HumpDaySale, LimitedTimeBundle, HotDeal, PlayMobile, RateUs, SurpriseSaleBonus, WeekendSale, TreasureDay, LuckySale, MondayBundle,
        SpecialOffer, MoreGames, BoostersSuperPack, HolidaySale,
    }.ToDictionary(config => config.Code);

    EventCenterComponentConfig(string code, EventCenterComponentAssetConfig asset)
        : base(code, asset)
    {
    }

    /// <summary>
    /// Returns a new dictionary over the same config instances, so a caller's additions or removals
    /// leave Map unchanged.
    /// </summary>
    public static Dictionary<string, EventCenterComponentConfig> GetMap() => new(Map);
}
