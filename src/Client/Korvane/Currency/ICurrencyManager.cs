using Korvane.Constants;

namespace Korvane.Currency;

/// <summary>The economy kit's currency service, as far as the developer tools and analytics use it.</summary>
public interface ICurrencyManager
{
    /// <summary>Raised after every balance change with the currency (or none) and its new balance.</summary>
    event Action<CURRENCY?, int>? BalanceChanged;

    /// <summary>The balance of the currency; -1 for none or a currency that is not configured.</summary>
    int GetCurrency(CURRENCY? currency);

    /// <summary>Adds value to the balance of the currency; nothing without a currency.</summary>
    void AddCurrency(CURRENCY? currency, int value, REASON reason, string itemId, PLACE place);
}
