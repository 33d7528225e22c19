/*
 * Turns analytics calls into text records for AnalyticsSdkLog.Record, which keeps them in memory
 * and appends them to the log file. The two setters also store their value in a static property,
 * so it can be read back. LogEvent does not look at CollectionEnabled, so events are recorded
 * whether it is on or off.
 */
namespace Sdk.Analytics;

/// <summary>Our stand-in for the cloud analytics SDK: there is no analytics service here, so its calls are recorded.</summary>
public static class FirebaseAnalytics
{
    const string Name = "Firebase";

    public const string EventAppOpen = "app_open";
    public const string EventLogin = "login";
    public const string EventAdImpression = "ad_impression";
    public const string ParameterValue = "value";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterCurrency = "currency";

    public static bool CollectionEnabled { get; private set; }

    public static TimeSpan SessionTimeout { get; private set; }

    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        AnalyticsSdkLog.Record(Name, nameof(SetAnalyticsCollectionEnabled), enabled ? "true" : "false");
    }

    public static void SetSessionTimeoutDuration(TimeSpan timeSpan)
    {
        SessionTimeout = timeSpan;
        // The cast drops any fraction of a millisecond: 1.5 seconds is recorded as "1500".
        AnalyticsSdkLog.Record(Name, nameof(SetSessionTimeoutDuration), ((long)timeSpan.TotalMilliseconds).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static void LogEvent(string name, params Parameter[] parameters)
    {
        // Each parameter is written by its own ToString, so "login" with a number 1.5 named
        // "value" gives "login value=1.5".
        AnalyticsSdkLog.Record(Name, nameof(LogEvent), name + (parameters.Length > 0 ? " " + string.Join(" ", (object[])parameters) : ""));
    }
}
