namespace Korvane.Ads;

/// <summary>One ad network as an ad manager drives it: loading, readiness and showing of each format, with its callbacks.</summary>
public interface IAdsPlatform
{
    event Action? RectChanged;
    event Action? RewardReady;
    event Action? RewardStarted;
    event Action? RewardCompleted;
    event Action? RewardErrorShowed;
    event Action? RewardCanceled;
    event Action? InterstitialReady;
    event Action? InterstitialShowed;

    /// <summary>The interstitial was closed, or a show was refused.</summary>
    event Action? InterstitialClosed;

    /// <summary>The interstitial that began to show could not be displayed; it ends the show as a close would, unseen.</summary>
    event Action? InterstitialDisplayFailed;

    string PlatformName { get; }

    void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled, bool appOpenEnabled);

    bool IsInterstitialReady();

    void ShowInterstitial(Constants.PLACE place);

    bool IsRewardedReady();

    void ShowRewarded(Constants.PLACE place);

    bool IsBannerReady();

    void ShowBanner(BANNER_TYPE type, BANNER_POS position, Constants.PLACE place);

    void HideBanners();

    Dictionary<BANNER_POS, int>? GetBannerOffset();

    bool isInitialized();

    bool IsSupportAppOpen();

    bool IsAppOpenAdAvailable();

    void ShowAppOpen();

    void LoadAppOpen();
}
