/*
 * Logs game events to cloud analytics once the cloud dependencies are available. TryToInit starts
 * the Init routine, which waits frame by frame, switches on analytics and crash collection,
 * completes the sink and logs app-open and login. After that OnAppPause logs app-open on each
 * resume, and TrackEvent sends events with their parameters as text, except ad revenue, which
 * AdRevenue turns into the SDK's ad impression.
 */
using System.Collections;
using System.Globalization;
using Korvane.Firebase;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Analytics;
using Sdk.Firebase;

namespace Korvane.Analytics;

/// <summary>The cloud analytics sink: waits for the cloud services to be available, then logs every event there.</summary>
public sealed class FirebaseAnalyticServicePlatform : AnalyticsServicePlatform
{
    /// <summary>
    /// 180000 milliseconds are 3 minutes without activity before a new session begins.
    /// </summary>
    const int SessionTimeoutMilliseconds = 180000;
    const string AdPlatform = "ironSource";

    IAnalyticsManager? _analyticsManager;

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit() => StartRoutine(Init());

    IEnumerator Init()
    {
        // Waits without a limit, so the sink stays unstarted while the dependencies are
        // unavailable. The loop stands outside the try because C# allows no yield return in a try
        // block that has a catch.
        while (FirebaseDependencies.Status != DependencyStatus.Available)
            yield return Wait.NextFrame;
        try
        {
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>();
            _analyticsManager?.LogDebug("FirebaseAnalyticServicePlatform init", force: true);
            FirebaseAnalytics.SetAnalyticsCollectionEnabled(true);
            FirebaseCrashlytics.IsCrashlyticsCollectionEnabled = true;
            FirebaseAnalytics.SetSessionTimeoutDuration(TimeSpan.FromMilliseconds(SessionTimeoutMilliseconds));
            InitComplete();
            FirebaseAnalytics.LogEvent(FirebaseAnalytics.EventAppOpen);
            FirebaseAnalytics.LogEvent(FirebaseAnalytics.EventLogin);
            _analyticsManager?.LogDebug("FirebaseAnalyticServicePlatform InitComplete", force: true);
        }
        catch (Exception exception)
        {
            EngineConsole.Error("FirebaseAnalyticServicePlatform:Init error " + exception.Message);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // The first app-open comes from Init; the IsInited check keeps a resume during the wait
        // from logging one before the SDK is set up.
        if (!paused && IsInited)
            FirebaseAnalytics.LogEvent(FirebaseAnalytics.EventAppOpen);
    }

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        try
        {
            var amount = analyticsEvent.GetIntParameter(nameof(AnalyticsProperties.pr_amount));
            // Put into the event's own dictionary before the loop below, so the amount travels
            // with the other parameters under the SDK's standard value name.
            analyticsEvent.Parameters.Add(FirebaseAnalytics.ParameterValue, amount);
            if (analyticsEvent.EventKey == nameof(AnalyticsEvents.pl_ads_revenue))
            {
                AdRevenue(analyticsEvent.pr_currency, analyticsEvent.pr_revenue, analyticsEvent.pr_ad_network, analyticsEvent.pr_ad_format, analyticsEvent.pr_placement);
                // Ad revenue leaves here, so neither its own key nor its other parameters are
                // logged.
                return;
            }
            var parameters = new List<Parameter>();
            // Values go out as text, numbers included, through the same TextOf conversion as in
            // the attribution sink.
            foreach (var (name, value) in analyticsEvent.Parameters)
                parameters.Add(new Parameter(name, AnalyticsEvent.TextOf(value)));
            FirebaseAnalytics.LogEvent(analyticsEvent.EventKey, [.. parameters]);
        }
        catch (Exception exception)
        {
            EngineConsole.Error("FirebaseAnalyticServicePlatform Exception");
            EngineConsole.Error(exception.ToString());
            throw;
        }
    }

    static void AdRevenue(string currency, string revenue, string network, string format, string placement)
    {
        // Revenue text that does not parse becomes 0, and the impression is still logged with that
        // value.
        var value = double.TryParse(revenue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0d;
        if (value > 0)
            value *= 100;
        FirebaseAnalytics.LogEvent(FirebaseAnalytics.EventAdImpression,
            new Parameter(FirebaseAnalytics.ParameterAdPlatform, AdPlatform),
            new Parameter(FirebaseAnalytics.ParameterAdPlatform, network),
            new Parameter(FirebaseAnalytics.ParameterAdUnitName, placement),
            new Parameter(FirebaseAnalytics.ParameterAdFormat, format),
            new Parameter(FirebaseAnalytics.ParameterCurrency, currency),
            new Parameter(FirebaseAnalytics.ParameterValue, value));
    }
}
