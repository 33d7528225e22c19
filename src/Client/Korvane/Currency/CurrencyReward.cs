using Korvane.Constants;

namespace Korvane.Currency;

/// <summary>An amount of a currency named by text, as configuration records hold it.</summary>
public sealed class CurrencyReward
{
    public string currencyId = "";
    public int count;

    CURRENCY? _currencyType;

    public CurrencyReward()
    {
    }

    public CurrencyReward(string currencyId, int count)
    {
        this.currencyId = currencyId;
        this.count = count;
    }

    /// <summary>The parsed currency; a name that does not parse is parsed (and warned about) again on every read.</summary>
    public CURRENCY? CurrencyType => _currencyType ??= ConstantsConvert.StringToCurrency(currencyId);
}
