/*
 * Picks the product group from the project settings and the player's payer info, then sends that
 * group's booster packs in one BoosterProductsUpdated notice. The fallback to ProductGroup.Shop is
 * decided before version filtering, so a group whose packs are all filtered out gives an empty
 * list. Without a product list the notice still goes out, with no rows.
 */
using Engine.Products.Impl;
using Engine.Users.API;
using Framework;
using Project.Products;
using Project.Settings;

namespace Project.Shop;

/// <summary>The booster packs of the player's shop group (or of "kassa" when that group has none), dearest first.</summary>
public sealed class ShopUpdateBoosterProductsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var list = new List<ShopUpdateBoosterProductsData>();
        if (GetProxy<ProductListProxy>() is { } products)
        {
            var group = ShopProducts.Group(GetProxy<ProjectSettingsProxy>(), GetProxy<IPlayerProxy>()?.PayerInfo ?? default);
            var packs = products.GetGroupOfType<ProductBoostersData>(group);
            if (packs.Count == 0)
                packs = products.GetGroupOfType<ProductBoostersData>(ProductGroup.Shop);
            var sorted = products.FilterProductsGroupVersions(packs).OrderByDescending(p => p.Price).ToList();
            for (var i = 0; i < sorted.Count; i++)
            {
                var p = sorted[i];
                // IconId counts down from the dearest: with three packs it runs 2, 1, 0.
                list.Add(new ShopUpdateBoosterProductsData(p.Code, p.Total, p.Amount, p.Price, ShopProducts.TagIndex(p.Tag), ShopProducts.Categories(p), sorted.Count - 1 - i));
            }
        }
        SendNotice(ShopNoticeKey.BoosterProductsUpdated, list);
    }
}
