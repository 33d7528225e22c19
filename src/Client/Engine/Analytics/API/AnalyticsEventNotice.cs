namespace Engine.Analytics.API;

/// <summary>One analytics event: its key (an event-name value or a text), its data and its once-only rules.</summary>
public sealed record AnalyticsEventNotice(object EventKey, object? EventData = null, bool TrackOnceForThisSession = false, bool TrackOnceForAllTime = false);
