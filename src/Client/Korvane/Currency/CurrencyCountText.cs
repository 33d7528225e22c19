/*
 * Follows the currency manager only while enabled: OnEnabled subscribes and draws the current
 * balance, and OnDisabled unsubscribes.
 */
using System.Globalization;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Texts;

namespace Korvane.Currency;

/// <summary>A text that always shows the balance of one currency.</summary>
public sealed class CurrencyCountText : UniversalText
{
    public CURRENCY currency;

    ICurrencyManager? _currencyManager;

    /// <summary>
    /// Redraws nothing itself; the choice shows at the next enabling or matching balance event.
    /// </summary>
    public void SetCurrency(CURRENCY value) => currency = value;

    protected override void OnEnabled()
    {
        _currencyManager = ServiceLocator.Get<ICurrencyManager>();
        if (_currencyManager is null)
            return;
        _currencyManager.BalanceChanged += OnBalanceChanged;
        ShowBalance();
    }

    protected override void OnDisabled()
    {
        if (_currencyManager is not null)
            _currencyManager.BalanceChanged -= OnBalanceChanged;
    }

    void OnBalanceChanged(CURRENCY? changed, int balance)
    {
        // A null currency matches no value, so such an event is ignored.
        if (changed == currency)
            ShowBalance();
    }

    /// <summary>
    /// Reads the balance from the manager, not from the event, and shows 0 without one.
    /// </summary>
    void ShowBalance() => text = (_currencyManager?.GetCurrency(currency) ?? 0).ToString(CultureInfo.InvariantCulture);
}
