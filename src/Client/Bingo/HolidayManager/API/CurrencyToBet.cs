namespace HolidayManager.API;

/// <summary>The holiday currency one holiday cell earns at a bet.</summary>
public sealed class CurrencyToBet
{
    public int bet;
    public int currency;
}
