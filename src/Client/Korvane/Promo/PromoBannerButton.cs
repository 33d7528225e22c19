/*
 * Keeps a banner visible only while its promo may show, and opens that promo on click. Init finds
 * the configuration by id, whether OnStart calls it with a preset PromoID or the creator of the
 * banner does. UpdateButton then asks the manager and switches the owner object on or off. It runs
 * again on the manager's start and completion events and, when the promo has an ActivePeriod, once
 * a second.
 */
using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>A button that opens a promo; shown only while the promo may show, checked each second for a promo with runs.</summary>
public sealed class PromoBannerButton : ButtonClickListener
{
    public string PromoID = "";
    public PromoTimerText? PromoTimer;

    PromoConfig? _promoConfig;
    Routine? _updateTimer;
    IPromoManager? _promoManager;

    static PromoBannerButton() =>
        ServiceDeclarations.InjectService<PromoBannerButton, IPromoManager>((b, s) => b._promoManager = s);

    protected override void OnStart()
    {
        base.OnStart();
        if (PromoID.Length > 0)
            Init(PromoID);
    }

    public void Init(string promoID)
    {
        PromoID = promoID;
        _promoManager = ServiceLocator.Get<IPromoManager>();
        _promoConfig = _promoManager?.GetPromoConfigByID(promoID);
        PromoTimer?.Init(promoID);
        UpdateButton();
    }

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        if (_promoManager is not null)
        {
            _promoManager.PromoStarted += OnPromoChanged;
            _promoManager.PromoCompleted += OnPromoChanged;
        }
        // Does nothing until Init has found a configuration, because UpdateButton returns early
        // without one.
        UpdateButton();
    }

    protected override void OnDisabled()
    {
        if (_promoManager is not null)
        {
            _promoManager.PromoStarted -= OnPromoChanged;
            _promoManager.PromoCompleted -= OnPromoChanged;
        }
        StopRoutine(_updateTimer);
        _updateTimer = null;
    }

    void OnPromoChanged(PromoConfig config) => UpdateButton();

    void UpdateButton()
    {
        if (_promoManager is null || _promoConfig is null)
            return;
        Owner.SetActive(_promoManager.IsPromoCanBeShowed(_promoConfig));
        // The null test keeps one timer at a time, and OnDisabled clears the field so a later
        // enable can start another. The active state is read after SetActive, so a button just
        // hidden starts no timer.
        if (_promoConfig.ActivePeriod > 0 && _updateTimer is null && IsActiveAndEnabled)
            _updateTimer = StartRoutine(EverySecond());
    }

    IEnumerator EverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            UpdateButton();
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _promoManager?.ShowPromo(PromoID);
    }
}
