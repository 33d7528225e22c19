using Platform.Hosting;

namespace Korvane.Ads;

/// <summary>An interstitial place of the configured ad service: the clicks it waits for and its own interval.</summary>
[Serializable]
public sealed class AdsPlaceInterstitialModel
{
    public string Name = "";
    public string CustomData = "";
    public int ClicksNeedToShow;
    public int ClicksNeedToShowFirstSession;
    public bool Enabled = true;
    public float IntervalSeconds;

    double _intervalEndTime;

    /// <summary>The place's interval starts again from now (real time since start).</summary>
    public void UpdateNextIntervalDelayTime() => _intervalEndTime = FrameTime.RealTimeSinceStartup + IntervalSeconds;

    public bool CheckIntervalDelay() => FrameTime.RealTimeSinceStartup >= _intervalEndTime;
}
