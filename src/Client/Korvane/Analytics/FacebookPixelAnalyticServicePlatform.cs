using Platform.Hosting;

namespace Korvane.Analytics;

/// <summary>An idle adapter for the browser page's pixel: its SDK is not part of this build, so it never starts.</summary>
public sealed class FacebookPixelAnalyticServicePlatform : AnalyticsServicePlatform
{
    /// <summary>The browser page bridge, handed over by the analytics extension.</summary>
    public static object? ExternalInterfaceService { get; private set; }

    public static bool HasExternalInterfaceService => ExternalInterfaceService is not null;

    /// <summary>Takes the page bridge; <paramref name="verbose"/> builds say whether one came.</summary>
    public static void SetExternalInterfaceService(object? service, bool verbose)
    {
        ExternalInterfaceService = service;
        if (verbose)
            EngineConsole.Log(service is null
                ? "FacebookPixelAnalyticServicePlatform::set ExternalInterfaceService null"
                : "FacebookPixelAnalyticServicePlatform::set ExternalInterfaceService settled");
    }

    public override bool CanTesterBeTracked() => true;

    public override void TryToInit() => EngineConsole.Error("Insert SDK_FACEBOOK_PIXEL scriptable symbol in project settings");

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
    }
}
