/*
 * Holds one stored time per currency, found by linear search.
 */
namespace Korvane.Currency;

public sealed class CurrencyRefillServiceSaveVO
{
    public List<CurrencyRefilledTime> LastReffiledTimes = [];
}
