using Korvane.Constants;

namespace Korvane.Currency;

/// <summary>When a currency last refilled, or when the spend that started its countdown happened (local time text).</summary>
public sealed class CurrencyRefilledTime
{
    public CURRENCY Currency;
    public string LastReffiledTime = "";
}
