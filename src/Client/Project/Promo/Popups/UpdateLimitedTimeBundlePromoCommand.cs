using Engine.Products.Impl;
using Project.Users;
using Framework;
using Project.Products;

namespace Project.Promo.Popups;

/// <summary>Reads the limited time bundle's pack of the catalogue version in force; without the pack nothing is sent.</summary>
public sealed class UpdateLimitedTimeBundlePromoCommand : Command, ISimpleCommand
{
    public const string CommonCode = "limited_time_bundle_pack";

    public void Execute()
    {
        if (GetProxy<ProductListProxy>()?.GetProductWithVersionByCommonCode<ProductPackData>(CommonCode) is not { } pack)
            return;
        var boosters = pack.Boosters?.Boosters ?? new Dictionary<string, PlayerBoosterData>();
        SendNotice(ProjectPromoNoticeKey.LimitedTimeBundlePackUpdated,
            new LimitedTimeBundlePackNotice(pack.Price, pack.PriceOld, boosters, pack.Currency ?? "", pack.Credits?.Amount ?? 0));
    }
}
