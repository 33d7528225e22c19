using Korvane.Promo;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>A local promo's condition: shown only while the offer wall has offers.</summary>
public sealed class OfferCustomPromo : Behaviour, IPromoCustomBehavior
{
    public void InitPromo(PromoConfig config)
    {
    }

    public bool CanBeShowed() => ServiceLocator.Get<IOfferService>() is { } offers && offers.IsOfferAvailable;
}
