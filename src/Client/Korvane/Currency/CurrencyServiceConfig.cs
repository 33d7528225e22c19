using Korvane.Services;

namespace Korvane.Currency;

/// <summary>The kit's currencies; their order is the order of the saved balances.</summary>
public sealed class CurrencyServiceConfig : ServiceConfig
{
    public bool AutoSaveOnChangeBalance = true;
    public CurrencyConfig[] CurrencyTypes = [];
}
