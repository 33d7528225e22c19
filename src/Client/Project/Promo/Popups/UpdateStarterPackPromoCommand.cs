/*
 * Tells listeners what the starter pack costs and holds, through one StarterPackUpdated notice.
 * Execute looks the pack up by its common code and adds up its boosters per shop tier and overall.
 * When the versioned pack is missing, CreateFakeProduct builds the same kind of notice from a
 * plain product and fixed amounts, so a listener handles both cases alike. Without the product
 * list, or without either product, no notice goes out.
 */
using Engine;
using Engine.Products.Impl;
using Framework;
using Project.Products;
using Project.Shop;

namespace Project.Promo.Popups;

/// <summary>
/// Reads the starter pack of the catalogue version in force and sums its boosters by tier. Without that pack the
/// plain "exclusive_starter_pack" product is offered with the pack's standard contents.
/// </summary>
public sealed class UpdateStarterPackPromoCommand : Command, ISimpleCommand
{
    public const string CommonCode = "exclusive_starter_pack";
    /// <summary>
    /// Must equal the sum of the three tiers set in CreateFakeProduct: 15 + 10 + 5 = 30.
    /// </summary>
    const int FallbackBoosters = 30;
    const int FallbackCredits = 50;

    Dictionary<string, float> _boosters = new() { [ShopProducts.Basic] = 0f, [ShopProducts.Advanced] = 0f, [ShopProducts.Unique] = 0f };

    public void Execute()
    {
        if (GetProxy<ProductListProxy>() is not { } products)
        {
            Log.Info("UpdateStarterPackPromoCommand:: productListProxy is null");
            return;
        }
        if (products.GetProductWithVersionByCommonCode<ProductPackData>(CommonCode) is not { } pack)
        {
            Log.Info("UpdateStarterPackPromoCommand:: product is null");
            CreateFakeProduct(products);
            return;
        }
        Log.Info("UpdateStarterPackPromoCommand:: product is ready");
        var total = 0;
        foreach (var (code, booster) in pack.Boosters?.Boosters ?? [])
        {
            // A booster code that the shop does not list has no tier, yet it still counts in the
            // total. With 10 of a listed basic booster and 4 of an unlisted one, the basic tier
            // grows by 10 and the total by 14.
            var index = Array.FindIndex(ShopProducts.Boosters, b => b.Code == code);
            if (index >= 0)
                _boosters[ShopProducts.Boosters[index].Category] += booster.Amount;
            total += booster.Amount;
        }
        SendNotice(ProjectPromoNoticeKey.StarterPackUpdated, new StarterPackNotice(pack.Price, pack.PriceOld, _boosters, total, pack.Currency ?? "", pack.Credits?.Amount ?? 0));
    }

    void CreateFakeProduct(ProductListProxy products)
    {
        // The same text serves as the group's name and as the product's code, since the group may
        // hold other products. Price and currency come from the product found; only the contents
        // are fixed.
        if (products.GetGroup(CommonCode).Find(p => p.Code == CommonCode) is not { } product)
            return;
        _boosters = new() { [ShopProducts.Basic] = 15f, [ShopProducts.Advanced] = 10f, [ShopProducts.Unique] = 5f };
        SendNotice(ProjectPromoNoticeKey.StarterPackUpdated,
            new StarterPackNotice(product.Price, product.PriceOld, _boosters, FallbackBoosters, product.Currency ?? "", FallbackCredits));
    }
}
