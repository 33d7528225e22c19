/*
 * Holds the group words as compile-time constants, usable in switch cases and attributes. Other
 * assemblies copy a constant's value when they are built, so they need rebuilding after a change.
 */
namespace Project.Products;

/// <summary>The product groups, the words of a product's group.</summary>
public static class ProductGroup
{
    public const string Tickets = "tickets";
    public const string Shop = "kassa";
    public const string ShopHigh = "kassa_hi";
    public const string ShopLow = "kassa_low";
    public const string StarterPack = "exclusive_starter_pack";
    public const string LimitedTimeBundlePack = "limited_time_bundle_pack";
    public const string FirstTimePack = "first_time_pack";
    public const string HumpDaySalePack = "hump_day_sale";
    public const string BoostersSuperPack = "boosters_super_pack";
    public const string FirstTimePackBoosters = "first_time_pack_boosters";
    public const string LuckySalePack = "lucky_sale_pack";
    /// <summary>
    /// The word is spelt differently from its constant, and string equality is exact, so text taken
    /// from the name would not match. Shop and Seasonal also differ from their words.
    /// </summary>
    public const string SurpriseSale = "surprize_sale";
    public const string SpecialDeal = "special_deal";
    public const string WeekendSale = "weekend_sale";
    public const string TreasureDayPack = "treasure_day";
    public const string SpinWheel = "spin_wheel";
    public const string DailySpecials = "daily_specials";
    public const string DailyDoubleSpecials = "daily_double_specials";
    public const string HolidayPack = "holiday_pack";
    public const string Seasonal = "seasonal_pack";
}
