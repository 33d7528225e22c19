using Korvane.Constants;
using Korvane.Currency;

namespace Korvane.Ads;

/// <summary>
/// The one ad service every place of the client talks to: whether a rewarded video, an interstitial or a banner
/// may show at a place, showing it, and hearing how it went. The implementation bound last is the one callers reach.
/// </summary>
public interface IAdsManager
{
    /// <summary>Raised whenever the screen space taken by ads may have changed.</summary>
    event Action RectChanged;

    /// <summary>Raised when a rewarded video becomes ready.</summary>
    event Action RewardReady;

    event Action<PLACE>? RewardStarted;

    /// <summary>Raised when a rewarded video was watched to the end, with its place and its reward text.</summary>
    event Action<PLACE, string>? RewardCompleted;

    event Action<PLACE>? RewardErrorShowed;

    event Action<PLACE>? RewardCanceled;

    event Action? BannerShowed;

    event Action? InterstitialReady;

    event Action? InterstitialShowed;

    event Action? InterstitialClosed;

    /// <summary>The adapter's name; "undefined" when there is none.</summary>
    string AdsPlatformName { get; }

    bool IsAdsAvailibleOnThisStore();

    /// <summary>Interstitials, banners and app-open ads off for the rest of the run; banners are hidden.</summary>
    void DisableAd();

    /// <summary>Pixels taken at each edge, or none while the ad platform offers no offsets.</summary>
    Dictionary<BANNER_POS, int>? GetBannerOffsets();

    /// <summary>Whether a rewarded video is on screen.</summary>
    bool IsAdsShowedNow();

    bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false);

    /// <summary>Shows an interstitial; onShowed once it is on screen, onClosed when it closes or is refused.</summary>
    void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null);

    string GetInterstitialCustomData(PLACE place);

    void ProlongInterstitialIntervalDelayTime(PLACE place);

    /// <summary>Whether a rewarded video may show at the place now.</summary>
    bool IsAnyRewardedReady(PLACE place);

    /// <summary>Shows a rewarded video at the place when one is ready; success after the reward, failure when refused, canceled or failed.</summary>
    void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null);

    /// <summary>The place's cooldown left; zero or negative when none.</summary>
    TimeSpan GetTimeForRewardedReady(PLACE place);

    string GetAdsPlaceRewardString(PLACE place);

    int GetAdsPlaceRewardInt(PLACE place);

    CurrencyReward[] GetAdsPlaceRewardCurrency(PLACE place);

    string GetRewardCustomData(PLACE place);

    bool IsBannerReady(PLACE place);

    void ShowBanner(PLACE place);

    void HideBanners();

    bool IsBannerShowed();

    PLACE GetCurrentBannerAdsPlace();
}
