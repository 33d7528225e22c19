/*
 * Keys that start or stop the server clock and announce its ticks.
 */
namespace Engine.Time.API;

public enum TimeNoticeKey
{
    StartTimer = 0,
    StopTimer = 1,
    EverySecond = 2,
    EveryMinute = 3,
    EveryFiveMinutes = 4,
}
