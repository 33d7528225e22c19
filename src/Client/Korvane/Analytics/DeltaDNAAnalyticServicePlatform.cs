using Platform.Hosting;

namespace Korvane.Analytics;

/// <summary>An idle adapter: its SDK is not part of this build, so it never starts.</summary>
public sealed class DeltaDNAAnalyticServicePlatform : AnalyticsServicePlatform
{
    public string environmentKeyDev = "";
    public string environmentKeyLive = "";
    public string collectUrl = "";
    public string engageUrl = "";
    public string hashSecret = "";

    public override bool CanTesterBeTracked() => true;

    public override void TryToInit() => EngineConsole.Error("Insert SDK_DELTADNA scriptable symbol in project settings");

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
    }
}
