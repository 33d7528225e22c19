/*
 * Ties each sale's promo code to the products its popup sells and to the test that a completed
 * purchase must pass. A popup asks its rule for Offers, which come from the product catalogue. A
 * purchase reaches the rule's complete command, whose inherited Execute looks up the product, asks
 * Completes, sends the promo code in a notice and unbinds. The treasure day has a command of its
 * own: it raises the completion count in the player's history, the same count from which its rule
 * picks the next day's packs.
 */
using Project.Shop;
using Engine.Utils;
using Framework;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Billing.API;
using Engine.Promo.Impl;
using Engine.Promo.API;
using System.Globalization;
using Engine.Products.API;
using Engine.UI.API;
using Platform.Scenes;
using Engine.Products.Impl;
using Project.Products;

namespace Project.Promo.Popups;

/// <summary>The starter pack: its popup buys the catalogue's current version of the pack.</summary>
public sealed class StarterPackRule : SaleRule
{
    /// <summary>
    /// Serves as promo code, as common code for the catalogue lookup and as group in the completion
    /// test, so a change here moves all three.
    /// </summary>
    const string CommonCode = "exclusive_starter_pack";

    public override string PromoCode => CommonCode;

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.StarterPackPromoComplete;

    public override Type CompleteCommand => typeof(StarterPackPromoCompleteCommand);

    /// <summary>
    /// When the catalogue has no such pack the lookup gives null and Single turns it into an empty
    /// list, so callers never meet a null entry.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => Single(ByCommonCode(products, CommonCode));

    // The popup buys the catalogue's current version of the pack, so its group, not its exact code, completes the promo.
    public override bool Completes(ProductData product) => product.Code == CommonCode || product.Group == CommonCode;
}

public sealed class LimitedTimeBundleRule : SaleRule
{
    /// <summary>
    /// The promo code lacks the "_pack" that the product's common code and group carry; the first
    /// goes into the completion notice, the second to the catalogue.
    /// </summary>
    public override string PromoCode => "limited_time_bundle";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete;

    public override Type CompleteCommand => typeof(LimitedTimeBundlePromoCompleteCommand);

    public override List<ProductData> Offers(ProductListProxy products) => Single(ByCommonCode(products, "limited_time_bundle_pack"));

    public override bool Completes(ProductData product) => product.Group == "limited_time_bundle_pack";
}

public sealed class HumpDaySaleRule : SaleRule
{
    public override string PromoCode => "hump_day_sale";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.HumpDaySalePromoComplete;

    public override Type CompleteCommand => typeof(HumpDaySalePromoCompleteCommand);

    /// <summary>
    /// Group filters by catalogue version before it cuts to three, so packs of another version do
    /// not use up the places.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => Group(products, "hump_day_sale");

    public override bool Completes(ProductData product) => product.Group == "hump_day_sale";
}

public sealed class BoostersSuperPackRule : SaleRule
{
    public override string PromoCode => "boosters_super_pack";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.BoostersSuperPackPromoComplete;

    public override Type CompleteCommand => typeof(BoostersSuperPackPromoComplete);

    /// <summary>
    /// Only booster products of the group are offered, filtered by version and cut to three. The
    /// spread builds a new list because a List of ProductBoostersData does not convert to a List of
    /// ProductData.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) =>
        [.. InForce(products, products.GetGroupOfType<ProductBoostersData>("boosters_super_pack")).Take(3)];

    public override bool Completes(ProductData product) => product.Group == "boosters_super_pack";
}

public sealed class GetBoostersRule : SaleRule
{
    public override string PromoCode => "get_boosters";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.GetBoostersPromoComplete;

    public override Type CompleteCommand => typeof(GetBoostersPromoCompleteCommand);

    /// <summary>
    /// Takes the booster products of the whole group, with no version filter and no limit of three.
    /// The group's name comes from the command's constant, which the completion test uses too.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) =>
        [.. products.GetGroupOfType<ProductBoostersData>(GetBoostersPromoUpdateBoosterProductsCommand.Group)];

    public override bool Completes(ProductData product) => product.Group == GetBoostersPromoUpdateBoosterProductsCommand.Group;
}

public sealed class LuckySaleRule : SaleRule
{
    public override string PromoCode => "lucky_sale";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.LuckyPromoComplete;

    public override Type CompleteCommand => typeof(LuckySalePromoCompleteCommand);

    /// <summary>
    /// One pack only: the first ProductPackData in the group's order, or an empty list when there
    /// is none.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => Single(products.GetGroupOfType<ProductPackData>("lucky_sale_pack").FirstOrDefault());

    public override bool Completes(ProductData product) => product.Group == "lucky_sale_pack";
}

/// <summary>A small, a medium and a big pack, each in five variants of rising value; the purchase draws the variant.</summary>
public sealed class SurpriseSaleRule : SaleRule
{
    /// <summary>
    /// Promo code, catalogue group and start of the variants' codes in one: Pattern("small") gives
    /// "surprize_sale_small_{0}". The spelling with "z" is part of the key and must match the
    /// catalogue.
    /// </summary>
    const string GroupName = "surprize_sale";

    public override string PromoCode => GroupName;

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.SurpriseSalePromoComplete;

    public override Type CompleteCommand => typeof(SurpriseSalePromoCompleteCommand);

    /// <summary>The common code of a pack's variant: "{0}" stands for the variant number.</summary>
    public static string Pattern(string pack) => GroupName + "_" + pack + "_{0}";

    /// <summary>
    /// Returns all variants in force, without a limit.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => InForce(products, products.GetGroup(GroupName));

    public override bool Completes(ProductData product) => product.Group == GroupName;
}

public sealed class MondayBundleRule : SaleRule
{
    public override string PromoCode => "monday_bundle";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.MondayBundlePromoComplete;

    public override Type CompleteCommand => typeof(MondayBundlePromoCompleteCommand);

    /// <summary>
    /// The pack is sold as "special_deal", both as common code and as group; "monday_bundle" names
    /// only the promo.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => Single(ByCommonCode(products, "special_deal"));

    public override bool Completes(ProductData product) => product.Group == "special_deal";
}

public sealed class WeekendSaleRule : SaleRule
{
    public override string PromoCode => "weekend_sale";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.WeekendSalePromoComplete;

    public override Type CompleteCommand => typeof(WeekendSalePromoCompleteCommand);

    public override List<ProductData> Offers(ProductListProxy products) => Group(products, "weekend_sale");

    public override bool Completes(ProductData product) => product.Group == "weekend_sale";
}

/// <summary>A sale in four days: each completed purchase moves the player on to the next day's packs.</summary>
public sealed class TreasureDayRule : SaleRule
{
    /// <summary>
    /// Has to stay a constant, because the complete command matches the product's group against it
    /// in a pattern.
    /// </summary>
    public const string Code = "treasure_day";
    /// <summary>
    /// One entry per day. The length of four goes with the "&amp; 3" in DayIndex and Suffix, so
    /// another number of days means changing those as well.
    /// </summary>
    static readonly string[] Suffixes = ["1st", "2nd", "3rd", "4th"];

    public override string PromoCode => Code;

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.TreasureDayPromoComplete;

    public override Type CompleteCommand => typeof(TreasureDayPromoCompleteCommand);

    /// <summary>
    /// Without a player DayIndex is 0, so this overload offers the first day's packs.
    /// </summary>
    public override List<ProductData> Offers(ProductListProxy products) => Offers(products, null);

    public override List<ProductData> Offers(ProductListProxy products, IPlayerProxy? player)
    {
        // The index counts from 0 and the product codes from 1: after five completions 5 & 3 is 1,
        // which gives "treasure_day_2".
        var day = "treasure_day_" + (DayIndex(player) + 1).ToString(CultureInfo.InvariantCulture);
        // Contains, rather than equality, lets a code carry more text around the day, so one day
        // can have several packs.
        return products.FilterProductsGroupVersions(products.GetGroup(Code)).FindAll(p => p.Code.Contains(day, StringComparison.Ordinal));
    }

    /// <summary>
    /// Any day's pack completes the promo, not just one of the day on offer.
    /// </summary>
    public override bool Completes(ProductData product) => product.Group == Code;

    /// <summary>0 to 3 from the promo's completions; the fifth purchase starts the first day again.</summary>
    public static int DayIndex(IPlayerProxy? player) =>
        player?.PromosHistory is { } history && history.TryGetValue(Code, out var entry) ? entry.CompleteCount & 3 : 0;

    /// <summary>
    /// The mask keeps every index inside the array: 4 gives "1st" again and -1 gives "4th".
    /// </summary>
    public static string Suffix(int dayIndex) => Suffixes[dayIndex & 3];
}

public sealed class HolidaySaleRule : SaleRule
{
    public override string PromoCode => "holiday_sale";

    public override PromoCompleteNoticeKey CompleteKey => PromoCompleteNoticeKey.HolidaySalePromoComplete;

    public override Type CompleteCommand => typeof(HolidaySalePromoCompleteCommand);

    /// <summary>
    /// The products' group, which differs from the promo code "holiday_sale".
    /// </summary>
    public const string GroupName = "holiday_pack";

    /// <summary>Every pack of the holiday's group in the catalogue's current version, in catalogue order.</summary>
    public override List<ProductData> Offers(ProductListProxy products) => [.. products.FilterProductsGroupVersions(products.GetGroupOfType<ProductPackData>(GroupName))];

    public override bool Completes(ProductData product) => product.Group == GroupName;
}

/// <summary>
/// Needs no body: the type argument picks the rule, and each closed generic base keeps its own
/// static Rule. The named class gives the rule's CompleteCommand a type to return.
/// </summary>
public sealed class StarterPackPromoCompleteCommand : SalePromoCompleteCommand<StarterPackRule>;

public sealed class LimitedTimeBundlePromoCompleteCommand : SalePromoCompleteCommand<LimitedTimeBundleRule>;

public sealed class HumpDaySalePromoCompleteCommand : SalePromoCompleteCommand<HumpDaySaleRule>;

public sealed class BoostersSuperPackPromoComplete : SalePromoCompleteCommand<BoostersSuperPackRule>;

public sealed class GetBoostersPromoCompleteCommand : SalePromoCompleteCommand<GetBoostersRule>;

public sealed class LuckySalePromoCompleteCommand : SalePromoCompleteCommand<LuckySaleRule>;

public sealed class SurpriseSalePromoCompleteCommand : SalePromoCompleteCommand<SurpriseSaleRule>;

public sealed class MondayBundlePromoCompleteCommand : SalePromoCompleteCommand<MondayBundleRule>;

public sealed class WeekendSalePromoCompleteCommand : SalePromoCompleteCommand<WeekendSaleRule>;

/// <summary>
/// Completes the treasure day on a purchase of its group, also one the store reports as already owned, and counts it in
/// the player's history at once so that the next showing offers the next day.
/// </summary>
public sealed class TreasureDayPromoCompleteCommand : Command, ICustomCommand<PurchaseData>
{
    public void Execute(PurchaseData purchase)
    {
        // The status is tested first, so other purchases skip the catalogue. A missing catalogue,
        // an unknown product or another group also ends here, with the command still bound for a
        // later purchase.
        if (purchase.Status is not ("completed" or "exists") || GetProxy<ProductListProxy>()?.GetData(purchase.ProductCode) is not { Group: TreasureDayRule.Code })
            return;
        SendNotice(PromoApiConfig.PromoCompleted.RequestNoticeKey, TreasureDayRule.Code);
        // Only an existing entry is counted; a history without one is left as it is, and DayIndex
        // then stays at 0.
        if (GetProxy<IPlayerProxy>() is { PromosHistory: { } history } player && history.TryGetValue(TreasureDayRule.Code, out var entry))
        {
            // This step moves the player on a day: from 3 to 4 completions the index goes from 3
            // back to 0.
            entry.CompleteCount++;
            entry.LastCompletedDate = PromoClock.Now(GetProxy<ISynchronizedServerTimeService>());
            // If the entry is a value type, TryGetValue gave a copy, and the new count would be
            // lost without this store.
            history[TreasureDayRule.Code] = entry;
            player.PromosHistory = history;
        }
        // Runs whether or not the history had an entry, so one binding handles one matching
        // purchase.
        Unbind();
    }
}

public sealed class HolidaySalePromoCompleteCommand : SalePromoCompleteCommand<HolidaySaleRule>;
