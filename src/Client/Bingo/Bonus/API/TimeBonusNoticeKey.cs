namespace Bonus.API;

/// <summary>Readiness and time left of the daily and 3-hour bonuses, sent silently every second.</summary>
public enum TimeBonusNoticeKey
{
    DailyBonusReady = 0,
    DailyBonusUpdated = 1,
    HourlyBonusReady = 2,
    HourlyBonusUpdated = 3,
}
