namespace Korvane.Promo;

/// <summary>A promo's own rule: handed its configuration once, then asked before each show.</summary>
public interface IPromoCustomBehavior
{
    void InitPromo(PromoConfig config);

    bool CanBeShowed();
}
