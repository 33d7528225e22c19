/*
 * Keeps a refill countdown on screen from the refill service's timer. The texts are translated
 * once in OnAwake; while enabled, the service's one-second event and balance changes of this
 * currency both lead to OnTimerUpdated, which reads the remaining time and passes it to
 * UpdateView. Without the refill service nothing is drawn.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Localisation;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Currency;

/// <summary>Shows the countdown to a currency's next refill and what it brings, or the "full" text at the cap.</summary>
public sealed class CurrencyRefillTimer : Behaviour
{
    public CURRENCY _currency;
    public SceneObject? _timerObject;
    public Text? _timerText;
    public Text? _bonusValue;
    public string _fullCurrencyLocalizationKey = "Full";
    public string _timerPrefixLocalizationKey = "";

    CurrencyRefillService? _refillService;
    ICurrencyManager? _currencyManager;
    ILocalisationManager? _localisation;
    string _bakedCurrencyLocalized = "";
    string _bakedCurrencyFullLocalized = "";
    string _bakedTimerPrefixLocalized = "";

    static CurrencyRefillTimer()
    {
        ServiceDeclarations.InjectService<CurrencyRefillTimer, CurrencyRefillService>((timer, service) => timer._refillService = service);
        ServiceDeclarations.InjectService<CurrencyRefillTimer, ICurrencyManager>((timer, manager) => timer._currencyManager = manager);
        ServiceDeclarations.InjectService<CurrencyRefillTimer, ILocalisationManager>((timer, localisation) => timer._localisation = localisation);
    }

    protected override void OnAwake()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        if (_localisation is null)
            return;
        // {0} stays in the text as a slot for UpdateView to fill: with prefix "+" and translation
        // "Coins" it is "+{0} Coins", shown as "+1 Coins" for a refill of 1. A null prefix adds
        // nothing.
        _bakedCurrencyLocalized = _currencyManager?.GetCurrencyBonusPrefix(_currency) + "{0} " + _localisation.GetTranslation(_currency.ToString());
        if (!string.IsNullOrEmpty(_fullCurrencyLocalizationKey))
            _bakedCurrencyFullLocalized = _localisation.GetTranslation(_fullCurrencyLocalizationKey);
        if (!string.IsNullOrEmpty(_timerPrefixLocalizationKey))
            _bakedTimerPrefixLocalized = _localisation.GetTranslation(_timerPrefixLocalizationKey);
    }

    protected override void OnEnabled()
    {
        if (_refillService is not null)
            _refillService.TimerUpdatedEvent += OnTimerUpdated;
        if (_currencyManager is not null)
            _currencyManager.BalanceChanged += OnBalanceChanged;
        // Draws at once instead of leaving old text until the next event.
        OnTimerUpdated();
    }

    protected override void OnDisabled()
    {
        if (_refillService is not null)
            _refillService.TimerUpdatedEvent -= OnTimerUpdated;
        if (_currencyManager is not null)
            _currencyManager.BalanceChanged -= OnBalanceChanged;
    }

    void OnBalanceChanged(CURRENCY? currency, int balance)
    {
        if (currency == _currency)
            OnTimerUpdated();
    }

    void OnTimerUpdated()
    {
        if (_refillService is not null)
            UpdateView(_refillService.GetTimerForRefill(_currency));
    }

    void UpdateView(TimeSpan timer)
    {
        // Both tests are needed: just after a refill up to the cap the stored time is fresh and
        // the timer positive, though nothing is left to refill. The service is not null here, as
        // OnTimerUpdated checks it first.
        var counting = timer > TimeSpan.Zero && _refillService!.CanBeRefilled(_currency);
        _timerObject?.SetActive(counting);
        if (_timerText is not null)
        {
            // A custom TimeSpan format needs its colons escaped; 90 seconds show as 00:01:30.
            _timerText.Text = counting
                ? _bakedTimerPrefixLocalized + " " + timer.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
                : _bakedCurrencyFullLocalized;
        }
        if (_bonusValue is not null)
            _bonusValue.Text = string.Format(CultureInfo.InvariantCulture, _bakedCurrencyLocalized, _refillService!.GetValueForRefill(_currency));
    }
}
