namespace HolidayManager.API;

/// <summary>The property names of the mini-games' analytics events, each written as its name.</summary>
public enum HolidayAnalyticsProperties
{
    pr_content_name = 0,
    pr_value = 1,
    pr_event_name = 2,
    pr_chest_id = 3,
    pr_collection_name = 4,
}
