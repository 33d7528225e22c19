/*
 * Adds up unscaled frame time and asks the promo manager about the place when the sum reaches the
 * limit. The static constructor declares which service goes into which field. Each enable then
 * resolves them and starts the count from zero.
 */
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>An idle trigger: after this many seconds without a key or touch, and with no popup or ad up, checks its place.</summary>
public sealed class PromoPlaceWithoutActions : Behaviour
{
    public PLACE _place;
    public float _seconds = 60f;

    float _timer;
    IPromoManager? _promoManager;
    IPopupsManager? _popupsManager;
    IAdsManager? _adsManager;

    static PromoPlaceWithoutActions()
    {
        ServiceDeclarations.InjectService<PromoPlaceWithoutActions, IPromoManager>((p, s) => p._promoManager = s);
        ServiceDeclarations.InjectService<PromoPlaceWithoutActions, IPopupsManager>((p, s) => p._popupsManager = s);
        ServiceDeclarations.InjectService<PromoPlaceWithoutActions, IAdsManager>((p, s) => p._adsManager = s);
    }

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        _timer = 0f;
    }

    protected override void OnFrame()
    {
        // A popup or ad holds the count where it is, without clearing it.
        if (_popupsManager?.IsPopupShowing() == true || _adsManager?.IsAdsShowedNow() == true)
            return;
        if (Input.AnyKey || Input.TouchCount > 0)
        {
            _timer = 0f;
            return;
        }
        _timer += FrameTime.UnscaledDelta;
        if (_timer < _seconds)
            return;
        // Cleared before the check, so a player who stays idle triggers another one after a
        // further full period.
        _timer = 0f;
        _promoManager?.CheckPromoPlacement(_place);
    }
}
