namespace Korvane.Analytics;

/// <summary>A custom event waiting for the analytics service to load.</summary>
public sealed record EventData(string EventKey, int Value = 0, Dictionary<string, object>? Parameters = null);
