/*
 * Turns a tap into a promo check: each enable looks the manager up, and a click runs the base
 * handling first, then asks about the place set last.
 */
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace Korvane.Promo;

/// <summary>A button whose tap checks the promos of its place.</summary>
public sealed class PromoPlaceButton : ButtonClickListener
{
    public PLACE place;

    IPromoManager? _promoManager;

    protected override void OnEnabled() => _promoManager = ServiceLocator.Get<IPromoManager>();

    public void SetPlace(PLACE newPlace) => place = newPlace;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _promoManager?.CheckPromoPlacement(place);
    }
}
