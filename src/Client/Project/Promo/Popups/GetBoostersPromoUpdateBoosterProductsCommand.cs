using Engine.Products.Impl;
using Framework;
using Project.Products;

namespace Project.Promo.Popups;

/// <summary>The get-boosters offers from the booster bundles of the catalogue version in force; none when the catalogue has none.</summary>
public sealed class GetBoostersPromoUpdateBoosterProductsCommand : Command, ISimpleCommand
{
    public const string Group = "first_time_pack_boosters";

    public void Execute()
    {
        var products = GetProxy<ProductListProxy>();
        var bundles = products is null ? [] : products.FilterProductsGroupVersions(products.GetGroupOfType<ProductBoostersData>(Group));
        SendNotice(GetBoostersPromoNoticeKey.BoosterProductsUpdated, GetBoostersOffers.Of(bundles));
    }
}
