namespace Korvane.Promo;

/// <summary>The local promos' save: the install moment, and per promo its completions, its run's start and its last completion.</summary>
public sealed class PromoSaveVO
{
    /// <summary>Local-time ticks; older saves hold a date text.</summary>
    public string InstallDate = "";
    public List<CounterVO> CompleteCounters = [];
    public List<DateVO> StartDates = [];
    public List<DateVO> CompleteDates = [];
}
