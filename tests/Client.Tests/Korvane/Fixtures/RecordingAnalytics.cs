using Korvane.Analytics;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>Keeps every custom event as its key and its "pr_content_id".</summary>
public sealed class RecordingAnalytics : IAnalyticsManager
{
    public List<(string Key, string? ContentId)> Events { get; } = [];

    public void CustomEvent(string eventKey, int amount, Dictionary<string, object>? parameters) =>
        Events.Add((eventKey, parameters?.GetValueOrDefault("pr_content_id") as string));
}
