using Korvane.Analytics;

namespace Client.Tests.Korvane.Analytics;

/// <summary>A sink that starts at once (unless told to wait) and keeps every event it tracks.</summary>
public sealed class RecordingSink : AnalyticsServicePlatform
{
    public List<AnalyticsEvent> Tracked { get; } = [];

    public bool TesterTracked { get; set; } = true;

    public bool StartsAtOnce { get; set; } = true;

    public override bool CanTesterBeTracked() => TesterTracked;

    public override void TryToInit()
    {
        if (StartsAtOnce)
            Start();
    }

    public void Start() => InitComplete();

    public override void TrackEvent(AnalyticsEvent analyticsEvent) => Tracked.Add(analyticsEvent);
}
