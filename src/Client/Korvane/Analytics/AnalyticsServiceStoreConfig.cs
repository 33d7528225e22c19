using Korvane.Constants;

namespace Korvane.Analytics;

/// <summary>The sinks of one app store, by sink template name, in creation order.</summary>
public sealed class AnalyticsServiceStoreConfig
{
    public STORE Store;
    public List<string>? Templates = new();
}
