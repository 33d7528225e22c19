using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>Checks the promos of its place every time it is enabled.</summary>
public sealed class PromoPlaceOnEnable : Behaviour
{
    public PLACE place;

    IPromoManager? _promoManager;

    static PromoPlaceOnEnable() =>
        ServiceDeclarations.InjectService<PromoPlaceOnEnable, IPromoManager>((p, s) => p._promoManager = s);

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        _promoManager?.CheckPromoPlacement(place);
    }
}
