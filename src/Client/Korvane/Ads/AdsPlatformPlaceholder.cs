using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>
/// An adapter for a network whose SDK is not in this build: every operation but the name warns; rewarded and
/// interstitial ads count as ready, a rewarded show completes at once, and there is no banner and no app-open ad.
/// </summary>
public abstract class AdsPlatformPlaceholder : Behaviour, IAdsPlatform
{
    protected abstract string MissingSdkWarning { get; }

    public abstract string PlatformName { get; }

    // Only the completed reward is ever raised; the other events are accepted and never fire.
    public event Action? RewardCompleted;

    public event Action? RectChanged { add { } remove { } }
    public event Action? RewardReady { add { } remove { } }
    public event Action? RewardStarted { add { } remove { } }
    public event Action? RewardErrorShowed { add { } remove { } }
    public event Action? RewardCanceled { add { } remove { } }
    public event Action? InterstitialReady { add { } remove { } }
    public event Action? InterstitialShowed { add { } remove { } }
    public event Action? InterstitialClosed { add { } remove { } }
    public event Action? InterstitialDisplayFailed { add { } remove { } }

    void Warn() => EngineConsole.Warning(MissingSdkWarning);

    public void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled, bool appOpenEnabled) => Warn();

    public bool IsInterstitialReady()
    {
        Warn();
        return true;
    }

    public void ShowInterstitial(Constants.PLACE place) => Warn();

    public bool IsRewardedReady()
    {
        Warn();
        return true;
    }

    public void ShowRewarded(Constants.PLACE place)
    {
        Warn();
        RewardCompleted?.Invoke();
    }

    public bool IsBannerReady()
    {
        Warn();
        return false;
    }

    public void ShowBanner(BANNER_TYPE type, BANNER_POS position, Constants.PLACE place) => Warn();

    public void HideBanners() => Warn();

    public Dictionary<BANNER_POS, int>? GetBannerOffset()
    {
        Warn();
        return null;
    }

    public bool isInitialized()
    {
        Warn();
        return false;
    }

    public bool IsSupportAppOpen()
    {
        Warn();
        return false;
    }

    public bool IsAppOpenAdAvailable()
    {
        Warn();
        return false;
    }

    public void ShowAppOpen() => Warn();

    public void LoadAppOpen() => Warn();
}

/// <summary>The AdMob adapter's place in a build without the AdMob SDK; its unit settings are kept and read by nothing.</summary>
public sealed class AdsPlatformAdmob : AdsPlatformPlaceholder
{
    [Serialized] public string _interstitialUnitID = "";
    [Serialized] public string _rewardedUnitID = "";
    [Serialized] public string _bannerUnitID = "";
    [Serialized] public string _appOpenUnitID = "";
    [Serialized] public int _rewardedAdsParallelCount = 2;

    protected override string MissingSdkWarning =>
        "AdsPlatformADmob: Missed SDK_ADMOB in script defined symbols or not work in editor mode, or not works with this platform";

    public override string PlatformName => "Admob";
}

/// <summary>The Vungle adapter's place in a build without the Vungle SDK; its unit settings are kept and read by nothing.</summary>
public sealed class AdsPlatformVungle : AdsPlatformPlaceholder
{
    [Serialized] public VunglePlatformConfig PlatformConfig = new();

    protected override string MissingSdkWarning =>
        "VungleAdsPlatform: Missed SDK_VUNGLE_ADS in script defined symbols or not work in editor mode, or not works with this platform";

    public override string PlatformName => "Vungle";

    /// <summary>The Vungle application and its ad units.</summary>
    public sealed class VunglePlatformConfig
    {
        public string AppId = "";
        public List<string> InterstitialUnits = [];
        public List<string> RewardedUnits = [];
        public List<string> BannerUnits = [];
    }
}
