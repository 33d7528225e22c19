/*
 * Pairs two update requests with the notices carrying their answers.
 */
namespace Project.Promo.Popups;

public enum GetBoostersPromoNoticeKey
{
    UpdateBoosters = 0,
    UpdateBoosterProducts = 1,
    BoosterProductsUpdated = 2,
    BoostersUpdated = 3,
}
