namespace Engine.Promo.API;

/// <summary>
/// A completion for the active promos: a completion code ("Purchase", or a promo popup's action) or, for the
/// second step, a promo code, with the purchase that completed it.
/// </summary>
public record struct CompleteActivePromoNotice(string PromoCode, object? Data)
{
    public CompleteActivePromoNotice(string promoCode)
        : this(promoCode, null)
    {
    }
}
