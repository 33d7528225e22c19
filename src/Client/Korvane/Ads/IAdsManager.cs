using Korvane.Constants;

namespace Korvane.Ads;

/// <summary>What the views need of the ad service: the room that shown banners take on screen, and rewarded videos.</summary>
public interface IAdsManager
{
    /// <summary>Raised when a rewarded video becomes ready.</summary>
    event Action RewardReady;

    /// <summary>Raised when a rewarded video was watched to the end, with its place and its reward text.</summary>
    event Action<PLACE, string>? RewardCompleted;

    /// <summary>Raised whenever the screen space taken by ads may have changed.</summary>
    event Action RectChanged;

    /// <summary>Pixels taken at each edge, or none while the ad platform offers no offsets.</summary>
    Dictionary<BANNER_POS, int>? GetBannerOffsets();

    /// <summary>Whether a rewarded video may show at the place now.</summary>
    bool IsAnyRewardedReady(PLACE place);

    /// <summary>Shows a rewarded video at the place when one is ready; the callbacks tell whether it was watched to the end.</summary>
    void ShowRewarded(PLACE place, string customReward, Action onSuccess, Action onFailure);
}
