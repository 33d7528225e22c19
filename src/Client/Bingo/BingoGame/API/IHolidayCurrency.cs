namespace BingoGame.API;

/// <summary>
/// The holiday service's currency as a daubed holiday cell uses it, found through the service locator; without a
/// holiday service cards carry no holiday cells and a cell pays nothing.
/// </summary>
public interface IHolidayCurrency
{
    /// <summary>The running holiday's name in the game.</summary>
    string GameName { get; }

    /// <summary>The holiday cells a bought card carries: the configuration's "currencyCellsCount" while a holiday is active, else 0.</summary>
    int CurrencyCellsCount { get; }

    /// <summary>The currency of the first "currencyPerBet" entry for the bet; 0 when there is none.</summary>
    int CurrencyPerBet(int bet);

    /// <summary>Adds the amount to the collected buffer, credits it, synchronises with delay and returns the synchronised currency.</summary>
    int CollectCurrency(int amount);
}
