using Korvane.Services;

namespace Korvane.Ads;

/// <summary>The configured ad service's record: which formats are on, their places, rest times and the adapter per store.</summary>
public sealed class AdsServiceConfig : ServiceConfig
{
    public bool RewardedEnabled = true;
    public AdsPlaceRewardedModel[]? _adsPlacesRewarded;
    public bool _interstitialEnabled = true;
    public int _interstitialInterval;
    public int _interstitialIntervalAfterRewarded = 2;
    public AdsPlaceInterstitialModel[]? _adsPlacesInterstitial;
    public bool _bannerEnabled = true;
    public AdsPlaceBannerModel[]? _adsPlacesBanner;
    public bool _appOpenEnabled = true;
    public int _appOpenStartSession = 1;
    public int _appOpenLoadWaitSeconds = 5;
    public int _appOpenAfterAnotherAdMinSeconds = 60;
    public int _appOpenAfterAppPauseSeconds = 120;
    public AdsServiceStoreConfig[]? Stores;
}
