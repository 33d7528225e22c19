/*
 * Implements IAdsManager without an ad network. ShowInterstitial and ShowRewarded each open a
 * fresh copy of the placeholder view through Open and pass it callbacks, which the view runs as it
 * shows, closes or fails. The _showing flag spans that time and keeps a second ad from opening
 * over the first. Banners, cooldowns and place rewards answer with fixed empty values.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>
/// A development ad service: every ad is ready and shows as a local placeholder view, which can be set to fail.
/// It credits nothing and reports nothing.
/// </summary>
public sealed class MockAdsService : Service, IAdsManager
{
    [Serialized] bool _simulateFailureAds;
    [Serialized] SceneObject? _mockAdsUI;

    bool _showing;

    /// <summary>
    /// Registers the class as an implementation of IAdsManager when the type is first initialised,
    /// before any instance exists.
    /// </summary>
    static MockAdsService() => ServiceDeclarations.ServiceBind<MockAdsService>(typeof(IAdsManager));

    // Nothing loads, cancels or shows a banner here, so these are never raised.
    public event Action? RectChanged
    {
        add { }
        remove { }
    }

    public event Action? RewardReady
    {
        add { }
        remove { }
    }

    public event Action<PLACE>? RewardStarted;
    public event Action<PLACE, string>? RewardCompleted;
    public event Action<PLACE>? RewardErrorShowed;
    public event Action<PLACE>? RewardCanceled
    {
        add { }
        remove { }
    }

    public event Action? BannerShowed
    {
        add { }
        remove { }
    }

    public event Action? InterstitialReady
    {
        add { }
        remove { }
    }

    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;

    public bool SimulateFailureAds
    {
        get => _simulateFailureAds;
        set => _simulateFailureAds = value;
    }

    public string AdsPlatformName => "Mock";

    // The view's template is a prototype: it takes no part in the scene until a copy is made.
    protected override void OnAwake() => _mockAdsUI ??= TemplateCatalog.Get(MockAdsUI.TemplatePath);

    public override void Load()
    {
        ServiceLoadingComplete();
        EngineConsole.Log("MockAdsService: Loaded");
    }

    public bool IsAdsAvailibleOnThisStore() => true;

    public void DisableAd()
    {
    }

    /// <summary>
    /// Null is the interface's answer for an ad platform that offers no offsets.
    /// </summary>
    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => null;

    public bool IsAdsShowedNow() => _showing;

    public bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false) => true;

    public void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null)
    {
        // A call made while an ad is up, or with no template to copy, returns without running
        // either callback. The flag is tested first, so a refused call creates no view.
        if (_showing || Open() is not { } view)
            return;
        _showing = true;
        view.Run("Interstitial ads, place:" + place, () =>
        {
            onShowed?.Invoke();
            InterstitialShowed?.Invoke();
        }, () =>
        {
            // The caller's callback runs while _showing is still true, so an ad requested from
            // inside onClosed is refused. Handlers of InterstitialClosed run after the flag is
            // cleared and can open the next one.
            onClosed?.Invoke();
            _showing = false;
            InterstitialClosed?.Invoke();
        }, null);
    }

    public string GetInterstitialCustomData(PLACE place) => "";

    public void ProlongInterstitialIntervalDelayTime(PLACE place)
    {
    }

    public bool IsAnyRewardedReady(PLACE place) => true;

    public void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null)
    {
        if (_showing || Open() is not { } view)
            return;
        _showing = true;
        // Copied into the view before Run, because the view reads it once its delay is over.
        // Interstitials do not pass the setting on.
        view.simulateFailure = _simulateFailureAds;
        view.Run("Rewards ads, place:" + place, () => RewardStarted?.Invoke(place), () =>
        {
            // Closing the view counts as having watched the video, so the close callback is the
            // success path. The order matches the interstitial's: caller first, then the flag,
            // then the event.
            onSuccess?.Invoke();
            _showing = false;
            // Passes on the caller's customReward unchanged, which is an empty string by default.
            RewardCompleted?.Invoke(place, customReward);
        }, () =>
        {
            onFailure?.Invoke();
            _showing = false;
            RewardErrorShowed?.Invoke(place);
        });
    }

    public TimeSpan GetTimeForRewardedReady(PLACE place) => TimeSpan.Zero;

    public string GetAdsPlaceRewardString(PLACE place) => "";

    public int GetAdsPlaceRewardInt(PLACE place) => 0;

    public CurrencyReward[] GetAdsPlaceRewardCurrency(PLACE place) => [];

    public string GetRewardCustomData(PLACE place) => "";

    public bool IsBannerReady(PLACE place) => false;

    public void ShowBanner(PLACE place)
    {
    }

    public void HideBanners()
    {
    }

    public bool IsBannerShowed() => false;

    public PLACE GetCurrentBannerAdsPlace() => PLACE.Project;

    /// <summary>
    /// Returns null when there is no template or when the copy carries no MockAdsUI. Callers set
    /// _showing only after a view was returned, so a failed opening does not leave the service
    /// blocked.
    /// </summary>
    MockAdsUI? Open()
    {
        if (_mockAdsUI is null)
            return null;
        var copy = SceneObject.Instantiate(_mockAdsUI);
        copy.SetActive(true);
        // Keeps the ad alive through a scene change; otherwise its closing callback could be lost
        // and _showing would stay true.
        Scenes.KeepAcrossLoads(copy);
        // Moves the copy from the template's default layer to the last sorting layer. The template
        // must have a Canvas on its root, or this line throws.
        copy.GetComponent<Platform.UI.Canvas>()!.SortingLayerName = Platform.UI.SortingLayers.All[^1];
        return copy.GetComponent<MockAdsUI>();
    }
}
