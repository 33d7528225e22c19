namespace HolidayManager.API;

/// <summary>Holiday state changes, published on the event bus without argument.</summary>
public enum HolidayManagerEventKeys
{
    CurrentHolidayInitialized = 0,
    HolidayEnded = 1,
    HolidayStarted = 2,
    HolidayComing = 3,
    SyncronizeUserHolidayData = 4,
}
