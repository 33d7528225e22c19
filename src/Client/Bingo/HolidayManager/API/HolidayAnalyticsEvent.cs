namespace HolidayManager.API;

/// <summary>A mini-game's custom analytics event, sent through the shell.</summary>
public readonly record struct HolidayAnalyticsEvent(object EventKey, object? EventData, bool TrackOnceForAllTime);
