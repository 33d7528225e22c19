namespace Korvane.Currency;

/// <summary>A named rate: an amount of one currency against amounts of others; shown by the shop, never performed.</summary>
public sealed class CurrencyExchangeRate
{
    public string Name = "";
    public CurrencyExchangeConfig FromCurrency = new();
    public CurrencyExchangeConfig[] ToCurrency = [];
}
