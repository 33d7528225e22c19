namespace Bonus.API;

/// <summary>Which wheel the daily-wheel popup shows: the free one, or the golden one bought in the store.</summary>
public enum DailyWheelState
{
    Default = 0,
    Golden = 1,
}
