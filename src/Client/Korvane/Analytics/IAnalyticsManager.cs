namespace Korvane.Analytics;

/// <summary>The analytics service: events queue until it has loaded, then go to every sink.</summary>
public interface IAnalyticsManager
{
    void CustomEvent(string eventKey, int amount, Dictionary<string, object>? parameters);
}
