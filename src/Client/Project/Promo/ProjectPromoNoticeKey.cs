/*
 * Names the notices that the promo catalogue, the extension and the promo commands exchange, each
 * with an explicit, distinct number.
 */
namespace Project.Promo;

public enum ProjectPromoNoticeKey
{
    ShowFirstTimeBuyerPromo = 0,
    ShowCommunityPromo = 1,
    ShowRewardsCollectHotDealPromo = 2,
    CollectRewardsHotDealPromo = 3,
    ShowCollectRewardsHotDealPromo = 4,
    UpdateStarterPack = 5,
    StarterPackUpdated = 6,
    UpdateLimitedTimeBundlePack = 7,
    LimitedTimeBundlePackUpdated = 8,
    ShowRateUsPromo = 9,
}
