/*
 * Keeps the crash-collection switch in a static field and records each assignment through
 * AnalyticsSdkLog, even one that leaves the value unchanged.
 */
namespace Sdk.Analytics;

/// <summary>Our stand-in for the crash-report SDK's collection switch.</summary>
public static class FirebaseCrashlytics
{
    static bool _collectionEnabled;

    public static bool IsCrashlyticsCollectionEnabled
    {
        get => _collectionEnabled;
        set
        {
            _collectionEnabled = value;
            AnalyticsSdkLog.Record("Firebase", "SetCrashlyticsCollectionEnabled", value ? "true" : "false");
        }
    }
}
