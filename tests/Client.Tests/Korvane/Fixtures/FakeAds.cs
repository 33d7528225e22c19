using Korvane.Ads;
using Korvane.Constants;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>An ad service whose banner room and rewarded video the test sets; a shown video ends as the test says.</summary>
public sealed class FakeAds : IAdsManager
{
    public Dictionary<BANNER_POS, int>? Offsets { get; set; }

    public bool VideoReady { get; set; }

    /// <summary>Whether a shown video is watched to the end (success) or fails.</summary>
    public bool VideoWatched { get; set; } = true;

    public List<PLACE> ShownVideos { get; } = [];

    public event Action? RectChanged;

    public event Action<PLACE, string>? RewardCompleted;

    public event Action? RewardReady;

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => Offsets;

    public void Raise() => RectChanged?.Invoke();

    public void CompleteVideo(PLACE place) => RewardCompleted?.Invoke(place, "");

    public void MakeVideoReady()
    {
        VideoReady = true;
        RewardReady?.Invoke();
    }

    public bool IsAnyRewardedReady(PLACE place) => VideoReady;

    public void ShowRewarded(PLACE place, string customReward, Action onSuccess, Action onFailure)
    {
        ShownVideos.Add(place);
        (VideoWatched ? onSuccess : onFailure)();
    }
}
