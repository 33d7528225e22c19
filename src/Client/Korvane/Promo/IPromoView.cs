namespace Korvane.Promo;

/// <summary>A banner object that wants the configuration of the promo it shows.</summary>
public interface IPromoView
{
    void Init(PromoConfig config);
}
