using HolidayManager.API;

namespace HolidayManager.NewYear;

/// <summary>The journey's progress that the server keeps: the level travelled to and the currency already on its road.</summary>
public class NewYearSynchronizedData : HolidaySynchronizedData
{
    public int Level;
    public int WastedCurrency;

    /// <summary>Currency a move took from the balance that is not yet on the road; a closed game finishes the move at its next start.</summary>
    public int MoveCurrencyPending;
}
