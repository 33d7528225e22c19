using Engine.Products.Impl;
using Framework;
using Project.Products;

namespace Project.Shop;

/// <summary>
/// The two packs the round's booster panel offers: the second and third cheapest of the main shop. A catalogue
/// with fewer packs gives what those places hold, and the panel then leaves its offers as they were.
/// </summary>
public sealed class BuyBoostersUpdateBoosterProductsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = new List<ShopUpdateBoosterProductsData>();
        if (GetProxy<ProductListProxy>() is { } products)
        {
            var packs = products.FilterProductsGroupVersions(products.GetGroupOfType<ProductBoostersData>(ProductGroup.Shop));
            var sorted = packs.OrderBy(p => p.Price).ToList();
            // Only the places that exist: a short catalogue must not stop the panel.
            foreach (var p in sorted.Skip(1).Take(2))
                list.Add(new ShopUpdateBoosterProductsData(p.Code, p.Total, p.Total, p.Price, 0, ShopProducts.Categories(p), 0));
        }
        SendNotice(BuyBoostersNoticeKey.BoosterProductsUpdated, list);
    }
}
