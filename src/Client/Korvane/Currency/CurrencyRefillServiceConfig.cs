/*
 * Lists the currencies that refill; Check walks them in order.
 */
using Korvane.Services;

namespace Korvane.Currency;

public sealed class CurrencyRefillServiceConfig : ServiceConfig
{
    public List<CurrencyRefillConfig> ReffiledCurrencies = [];
}
