using Korvane.Constants;

namespace Korvane.Promo;

/// <summary>What the views need of the local promo manager: show the best promo configured for a place.</summary>
public interface IPromoManager
{
    void CheckPromoPlacement(PLACE place);

    /// <summary>The promos with a shop banner that may show now, highest priority first.</summary>
    List<PromoConfig> GetAllPromoShopBanners();

    /// <summary>Shows the promo of that id, such as the VIP offer.</summary>
    void ShowPromo(string promoID);
}
