/*
 * Identifies the notices that promo code sends to start work or report.
 */
namespace Engine.Promo.API;

public enum PromoNoticeKey
{
    TimeLeftChanged = 0,
    UpdatePromos = 1,
    ParsePromos = 2,
    ShowPromo = 3,
    CompleteActivePromos = 4,
    CompleteIfActivePromo = 5,
    CheckCustomConditionPromo = 6,
    CheckPromoConditions = 7,
}
