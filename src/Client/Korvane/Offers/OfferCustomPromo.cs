using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>A local promo's condition: shown only while the offer wall has offers.</summary>
public sealed class OfferCustomPromo : Behaviour
{
    public bool CanBeShowed() => ServiceLocator.Get<IOfferService>() is { } offers && offers.IsOfferAvailable;
}
