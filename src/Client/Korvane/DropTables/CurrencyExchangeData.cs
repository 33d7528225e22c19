using Korvane.Constants;

namespace Korvane.DropTables;

public sealed class CurrencyExchangeData
{
    public int price;
    public int recieveValue;
    public CURRENCY recieveCurrency;
}
