namespace Korvane.Currency;

/// <summary>An amount of a currency named by text, one side of an exchange rate.</summary>
public sealed class CurrencyExchangeConfig
{
    public string UniqueID = "";
    public int Value;
}
