namespace Korvane.Rewards;

/// <summary>A local timed bonus: its code, its period and its reward.</summary>
public sealed class HourlyBonus
{
    public string Code = "";
    public int BonusEveryMinutes;
    public string BonusCurrencyID = "";
    public int BonusCurrencyValue;
}
