namespace Bonus.API;

public enum ProjectDailyWheelNoticeKey
{
    CollectSpinResponse = 0,
}
