/*
 * Holds the rates that GetExchangeRate searches in array order.
 */
using Korvane.Services;

namespace Korvane.Currency;

public sealed class CurrencyExchangerServiceConfig : ServiceConfig
{
    public CurrencyExchangeRate[] Currency = [];
}
