/*
 * AnalyticsService.Load takes the entries whose Store matches the current one and creates their
 * sinks in the order listed, so with this default list any store but Google Play loads without
 * sinks.
 */
using Korvane.Constants;
using Korvane.Services;

namespace Korvane.Analytics;

/// <summary>The analytics service's record: per store, the sinks to create.</summary>
public sealed class AnalyticsServiceConfig : ServiceConfig
{
    public List<AnalyticsServiceStoreConfig> Stores = new()
    {
        new AnalyticsServiceStoreConfig
        {
            Store = STORE.GooglePlay,
            Templates =
            [
                AnalyticsSinkTemplates.AppsFlyer,
                AnalyticsSinkTemplates.Facebook,
                AnalyticsSinkTemplates.Firebase,
                AnalyticsSinkTemplates.GameAnalytics,
                AnalyticsSinkTemplates.KorvaneDataLake,
                AnalyticsSinkTemplates.KorvaneMetrics,
            ],
        },
    };
}
