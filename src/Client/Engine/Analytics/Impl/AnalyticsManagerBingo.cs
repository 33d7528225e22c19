using Platform.Hosting;
using System.Globalization;
using System.Text.Json;
using Engine.Config;
using Korvane.Analytics;

namespace Engine.Analytics.Impl;

/// <summary>The game's analytics service: testers are every build that is not a production one. It also writes the event log.</summary>
public sealed class AnalyticsManagerBingo : AnalyticsService
{
    public override bool IsTesterUser => ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION;

    /// <summary>Two log lines: the event's type and name, then its parameters, its once-only flags and the local time.</summary>
    public static void SaveEventLog(string type, string name, object? parameters, bool logTrackOnceForThisSession = false, bool logTrackOnceForAllTime = false)
    {
        Log.Info("AnalyticsBingo" + type + ":" + name);
        Log.Info("Event parameters:" + Json(parameters ?? "")
            + ", logTrackOnceForThisSession:" + (logTrackOnceForThisSession ? "True" : "False")
            + ", logTrackOnceForAllTime:" + (logTrackOnceForAllTime ? "True" : "False")
            + ", time:" + DeviceClock.Current.LocalNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
    }

    static string Json(object value)
    {
        try
        {
            return JsonSerializer.Serialize(value, value.GetType());
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException)
        {
            return JsonSerializer.Serialize(value.ToString());
        }
    }
}
