/*
 * Shows a countdown to a promo's end, rewritten by a routine once a second. Init finds the promo
 * and translates the prefix; it runs from OnStart when promoID is set, or from a caller such as
 * SalePopup. The routine needs a promo config, stops on disable and starts again on enable.
 */
using System.Collections;
using System.Globalization;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI.Texts;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>The time left of a promo's run after a translated prefix, hours not limited to a day; empty once it has ended.</summary>
public sealed class PromoTimerText : UniversalText
{
    public string promoID = "";

    /// <summary>Localization term of the prefix.</summary>
    public string textTag = "";

    IPromoManager? _promoManager;
    ILocalisationManager? _localisationManager;
    PromoConfig? _promoConfig;
    Routine? _updateTimer;
    string _bakedString = "";
    string _timerString = "";

    static PromoTimerText() =>
        ServiceDeclarations.InjectService<PromoTimerText, ILocalisationManager>((t, s) => t._localisationManager = s);

    protected override void OnAwake()
    {
        base.OnAwake();
        ServiceLocator.ResolveServicesInComponent(this);
    }

    protected override void OnStart()
    {
        if (promoID.Length > 0)
            Init(promoID);
    }

    protected override void OnDisabled()
    {
        StopRoutine(_updateTimer);
        _updateTimer = null;
    }

    protected override void OnEnabled()
    {
        // Before Init there is no promo to count down, so the start is then left to Init.
        if (_promoConfig is not null)
            StartTimer();
    }

    public void Init(string id)
    {
        promoID = id;
        _promoManager = ServiceLocator.Get<IPromoManager>();
        _promoConfig = _promoManager?.GetPromoConfigByID(id);
        if (textTag.Length > 0)
            _localisationManager = ServiceLocator.Get<ILocalisationManager>();
        if (_localisationManager is null)
            return;
        // The prefix is translated once per Init and reused by each tick.
        _bakedString = textTag.Length > 0 ? _localisationManager.GetTranslation(textTag) : "";
        // On an inactive object the routine is left to OnEnabled, which finds the config already
        // set.
        if (_promoConfig is not null && IsActiveAndEnabled)
            StartTimer();
    }

    void StartTimer()
    {
        // Ending the previous routine keeps a repeated Init from leaving two of them writing the
        // text.
        StopRoutine(_updateTimer);
        _updateTimer = StartRoutine(Tick());
    }

    IEnumerator Tick()
    {
        while (true)
        {
            // Written before the wait, so a new routine does not spend its first second with old
            // text.
            UpdateText();
            yield return Wait.RealSeconds(1);
        }
    }

    void UpdateText()
    {
        if (_promoManager is null || _promoConfig is null)
            return;
        var left = _promoManager.GetPromoEndDate(_promoConfig) - DeviceClock.Current.LocalNow;
        // At exactly zero the prefix goes too. The routine keeps running, so a later end date from
        // the manager brings the text back.
        _timerString = left > TimeSpan.Zero ? Format(_bakedString, left) : "";
        text = _timerString;
    }

    /// <summary>The prefix, a blank, then whole hours and two-digit minutes and seconds: 26 hours read 26:05:09.</summary>
    public static string Format(string prefix, TimeSpan left) =>
        prefix + " " + ((int)left.TotalHours).ToString(CultureInfo.InvariantCulture) + ":" + left.Minutes.ToString("D2", CultureInfo.InvariantCulture)
        + ":" + left.Seconds.ToString("D2", CultureInfo.InvariantCulture);
}
