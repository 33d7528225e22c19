/*
 * Keys of the notices that carry the shop's requests and results between its parts; the numbers
 * are explicit, so a new key needs an unused one.
 */
namespace Project.Shop;

public enum ShopNoticeKey
{
    OpenTab = 0,
    TabOpened = 1,
    CloseTab = 2,
    CloseShop = 3,
    UpdateTicketProducts = 4,
    TicketProductsUpdated = 5,
    PromoChecked = 6,
    UpdateBoosterProducts = 7,
    BoosterProductsUpdated = 8,
    UpdateBoosters = 9,
    BoostersUpdated = 10,
    BuyProduct = 11,
    UpdateBanners = 12,
    BannersUpdate = 13,
    UpdatePackProducts = 14,
    HideBannersPage = 15,
}
