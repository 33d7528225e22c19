using Korvane.Constants;

namespace Korvane.Currency;

/// <summary>A currency that refills by a step per interval while below its cap.</summary>
public sealed class CurrencyRefillConfig
{
    public string _currency = "";
    public int RefillMinuteInterval = 1;
    public int RefillCurrencyValue = 1;
    public int RefillCurrencyMax = 10;

    public CURRENCY? Currency => ConstantsConvert.StringToCurrency(_currency);
}
