using Korvane.Constants;

namespace Korvane.Promo;

/// <summary>The maker's promos on the device: which may show, showing them at a place by priority, their runs and completions.</summary>
public interface IPromoManager
{
    event Action<PromoConfig>? PromoStarted;

    event Action<PromoConfig>? PromoCompleted;

    DateTime InstallDate { get; }

    void CheckPromoPlacement(PLACE place);

    void CompletePromo(PromoConfig config);

    /// <summary>The promos with a main banner that may show now, highest priority first.</summary>
    List<PromoConfig> GetAllPromoMainBanners();

    /// <summary>The promos with a shop banner that may show now, highest priority first.</summary>
    List<PromoConfig> GetAllPromoShopBanners();

    PromoConfig? GetPromoConfigByID(string promoID);

    /// <summary>The end of the promo's current run; now when it has none.</summary>
    DateTime GetPromoEndDate(PromoConfig config);

    bool IsPromoCanBeShowed(PromoConfig config);

    void ResetCompleteCounterByID(string promoID);

    /// <summary>Shows every promo of that id now, without its rules, such as the VIP offer.</summary>
    void ShowPromo(string promoID);

    void ShowPromo(PromoConfig config);
}
