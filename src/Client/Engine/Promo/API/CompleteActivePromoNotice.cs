namespace Engine.Promo.API;

/// <summary>A completion for the active promos: a code ("Purchase", or a promo popup's action) and what completed it.</summary>
public record struct CompleteActivePromoNotice(string PromoCode, object? Data);
