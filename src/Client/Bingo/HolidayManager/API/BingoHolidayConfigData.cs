namespace HolidayManager.API;

/// <summary>The bingo side of a holiday's configuration: its card collection and its cells on bingo cards.</summary>
public class BingoHolidayConfigData : HolidayConfigData
{
    public int cardCollectionId;
    public int currencyCellsCount;
    public List<CurrencyToBet> currencyPerBet = [];
}
