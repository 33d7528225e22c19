/*
 * Pairs the request to pick the shop's offers with its answer.
 */
namespace Project.Shop;

public enum BuyBoostersNoticeKey
{
    UpdateBoosterProducts = 0,
    BoosterProductsUpdated = 1,
}
