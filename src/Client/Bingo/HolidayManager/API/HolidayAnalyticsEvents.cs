namespace HolidayManager.API;

/// <summary>The mini-games' custom analytics events, each sent as its name.</summary>
public enum HolidayAnalyticsEvents
{
    pl_holiday_event_use = 0,
    pl_holiday_tutor_complete = 1,
    pl_holiday_chest_collect = 2,
    pl_card_collection_completed = 3,
    pl_collection_completed = 4,
}
