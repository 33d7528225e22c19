using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Platform.Scenes;
using Project.Products;
using Project.Shop;

namespace Project.Promo.Popups;

/// <summary>
/// What a sale popup sells and which purchase completes it: the offers it takes from the product catalogue, and
/// the test that a completed purchase must pass.
/// </summary>
public abstract class SaleRule
{
    public abstract string PromoCode { get; }

    public abstract PromoCompleteNoticeKey CompleteKey { get; }

    public abstract Type CompleteCommand { get; }

    public abstract List<ProductData> Offers(ProductListProxy products);

    /// <summary>The offers for this player; most sales sell the same to everyone.</summary>
    public virtual List<ProductData> Offers(ProductListProxy products, IPlayerProxy? player) => Offers(products);

    public abstract bool Completes(ProductData product);

    protected static List<ProductData> Single(ProductData? product) => product is null ? [] : [product];

    protected static ProductData? ByCommonCode(ProductListProxy products, string code) => products.GetProductWithVersionByCommonCode<ProductData>(code);

    /// <summary>The group's products of the catalogue version in force, in catalogue order.</summary>
    protected static List<T> InForce<T>(ProductListProxy products, List<T> group) where T : ProductData =>
        group.Count == 0 ? group : products.FilterProductsGroupVersions(group);

    protected static List<ProductData> Group(ProductListProxy products, string group, int max = 3) => [.. InForce(products, products.GetGroup(group)).Take(max)];
}

/// <summary>Completes its sale promo on the first completed purchase that passes the sale's test, then unbinds itself.</summary>
public abstract class SalePromoCompleteCommand<TRule> : Command, ICustomCommand<PurchaseData> where TRule : SaleRule, new()
{
    static readonly TRule Rule = new();

    public void Execute(PurchaseData purchase)
    {
        if (purchase.Status != "completed" || GetProxy<ProductListProxy>()?.GetData(purchase.ProductCode) is not { } product || !Rule.Completes(product))
            return;
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(Rule.PromoCode));
        Unbind();
    }
}

public static class PromoOffers
{
    /// <summary>"$4.99" for dollars and the number alone otherwise, for the sales whose caption names the currency.</summary>
    public static string DollarPrice(float price, string? currency) =>
        (currency is null or "" or "USD" ? "$" : "") + price.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>The currency's mark, a space and the price: "$ 4.99", "EUR 4.99".</summary>
    public static string MarkedPrice(float price, string? currency) =>
        (currency is null or "" or "USD" ? "$" : currency) + " " + price.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds below an hour; from an hour up the hours come first, counted past a day.</summary>
    public static string Countdown(TimeSpan left)
    {
        var seconds = Math.Max(0L, (long)left.TotalSeconds);
        var (hours, minutes, rest) = (seconds / 3600, seconds / 60 % 60, seconds % 60);
        return hours > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", hours, minutes, rest)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, rest);
    }
}
