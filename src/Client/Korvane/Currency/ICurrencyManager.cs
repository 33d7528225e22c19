using Korvane.Constants;

namespace Korvane.Currency;

/// <summary>What the developer tools need of the currency service: add an amount of a currency.</summary>
public interface ICurrencyManager
{
    /// <summary>Adds value to the balance of the currency; nothing without a currency.</summary>
    void AddCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place);
}
