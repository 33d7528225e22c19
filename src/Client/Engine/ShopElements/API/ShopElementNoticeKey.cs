/*
 * Names the shop element notices; ParseShopElementsCommand sends CompleteParseShopElements after
 * its loop.
 */
namespace Engine.ShopElements.API;

public enum ShopElementNoticeKey
{
    CompleteParseShopElements = 0,
    CheckConditions = 1,
    CompleteShopElement = 2,
}
