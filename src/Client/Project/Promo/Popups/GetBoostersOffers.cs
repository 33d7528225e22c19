using Project.Products;
using Project.Shop;

namespace Project.Promo.Popups;

/// <summary>
/// The get-boosters offers: the bundles dearest first, each with the amount it would hold without its bonus (the
/// dearest half again as much, the fifth a tenth), its boosters summed by tier and its picture index.
/// </summary>
public static class GetBoostersOffers
{
    static readonly double[] BonusDivisors = [1.5, 1.4, 1.33, 1.2, 1.1];

    public static List<ShopUpdateBoosterProductsData> Of(IEnumerable<ProductBoostersData> products)
    {
        var sorted = products.OrderByDescending(p => p.Price).ToList();
        var offers = new List<ShopUpdateBoosterProductsData>(sorted.Count);
        for (var i = 0; i < sorted.Count; i++)
        {
            var product = sorted[i];
            var amount = i < BonusDivisors.Length ? (int)Math.Round(product.Total / BonusDivisors[i], MidpointRounding.ToEven) : product.Total;
            offers.Add(new ShopUpdateBoosterProductsData(product.Code, product.Total, amount, product.Price, ShopProducts.TagIndex(product.Tag),
                ShopProducts.Categories(product), sorted.Count - 1 - i));
        }
        return offers;
    }

    /// <summary>The bonus the shop shows: what the total adds to the amount, in whole percent; none without a bonus.</summary>
    public static int BonusPercent(ShopUpdateBoosterProductsData offer) => offer.Amount > 0 ? offer.Total * 100 / offer.Amount - 100 : 0;
}
