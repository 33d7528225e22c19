using Korvane.Constants;

namespace Korvane.DropTables;

/// <summary>What a currency can be exchanged for: the opening of a drop table.</summary>
public sealed class ExchangeDropTableData
{
    public CURRENCY PriceCurrency;
    public EXCHANGE_TYPE ExchangeType;
    public string ReceiveDropTableId = "";
    public CurrencyExchangeData CurrencyExchangeData = new();
}
