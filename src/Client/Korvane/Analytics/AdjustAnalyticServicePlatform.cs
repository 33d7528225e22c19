using Platform.Hosting;

namespace Korvane.Analytics;

/// <summary>An idle adapter: its SDK is not part of this build, so it never starts.</summary>
public sealed class AdjustAnalyticServicePlatform : AnalyticsServicePlatform
{
    public string _appToken = "";
    public List<(AnalyticsEvents EventKey, string EventToken)> _baseEventsTokens = [];
    public List<(string EventKey, string EventToken)> _customEventsTokens = [];

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit() => EngineConsole.Error("Insert SDK_ADJUST scriptable symbol in project settings");

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
    }
}
