/*
 * Builds the loader chunk that creates the analytics service and the trackers, and registers one
 * sink template for each outside service. Chunk is created when the class is first used, but its
 * callbacks add components only when they are invoked. The templates do not exist until Register
 * has run, so it must be called before a template is looked up. A template is a component type
 * with a name; the attribution and data lake ones also take a callback that fills in the sink's
 * settings.
 */
using Engine.Analytics.Impl;
using Korvane.Analytics;
using Korvane.Loader;
using Platform.Scenes;

namespace Project.Analytics;

/// <summary>
/// The game's analytics service and the sink templates its store entry names, with each sink's settings. The
/// outside services' keys are those of this local build; their SDKs here only record what they are given.
/// </summary>
public static class ProjectAnalyticsSinks
{
    const string LocalDevKey = "local-attribution-key";
    const string LocalLicenceKey = "local-licence-key";
    /// <summary>
    /// Prefix of both data lake environment keys, giving "KBNG_dev" and "KBNG_prod", so a change
    /// here moves both environments at once.
    /// </summary>
    const string ProjectCode = "KBNG";

    public static readonly LoaderChunk Chunk = new("Analytics", 10,
        ("AnalyticsService", services => services.AddComponent<AnalyticsManagerBingo>()),
        ("AnalyticsTrackers", AddTrackers));

    /// <summary>The trackers of the whole run, kept with the loader across scenes.</summary>
    static void AddTrackers(SceneObject trackers)
    {
        trackers.AddComponent<PlatformTracker>();
        trackers.AddComponent<SceneTracker>();
        trackers.AddComponent<SessionNumberTracker>();
        trackers.AddComponent<CurrencyCountTracker>();
        trackers.AddComponent<AnalyticsTimerTracker>();
        trackers.AddComponent<AdsOptimisationTracker>();
    }

    public static void Register()
    {
        // Uses the game's own subclass under the library's AppsFlyer key, so the component created
        // is the project type and its two keys come from the constants above.
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.AppsFlyer, AnalyticsSinkTemplates.Of<AppsflyerAnalyticServicePlatformBingo>("AppsflyerAnalytics", sink =>
        {
            sink.AppsflyerDevKey = LocalDevKey;
            sink.GooglePublicKey = LocalLicenceKey;
        }));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.Facebook, AnalyticsSinkTemplates.Of<FacebookAnalyticServicePlatform>("FacebookAnalytics"));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.FacebookPixel, AnalyticsSinkTemplates.Of<FacebookPixelAnalyticServicePlatform>("FacebookPixelAnalytics"));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.Firebase, AnalyticsSinkTemplates.Of<FirebaseAnalyticServicePlatform>("FirebaseAnalytics"));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.GameAnalytics, AnalyticsSinkTemplates.Of<GameAnalyticsAnalyticServicePlatform>("GameAnalytics"));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.DeltaDNA, AnalyticsSinkTemplates.Of<DeltaDNAAnalyticServicePlatform>("DeltaDNAAnalytics"));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.Adjust, AnalyticsSinkTemplates.Of<AdjustAnalyticServicePlatform>("AdjustAnalytics"));
        // Fills in the development and live keys together; nothing here chooses between them.
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.KorvaneDataLake, AnalyticsSinkTemplates.Of<KorvaneDataLakeAnalyticServicePlatform>("KorvaneDataLakeAnalytics", sink =>
        {
            sink.configuration.environmentKeyDev = ProjectCode + "_dev";
            sink.configuration.environmentKeyLive = ProjectCode + "_prod";
        }));
        AnalyticsSinkTemplates.Register(AnalyticsSinkTemplates.KorvaneMetrics, AnalyticsSinkTemplates.Of<KorvaneMetricsAnalyticServicePlatform>("KorvaneMetricsAnalytics"));
    }
}
