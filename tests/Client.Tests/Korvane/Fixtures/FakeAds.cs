/*
 * Stands in for the ad service with no network or timing behind it: whatever a test sets is what
 * callers read, and callbacks run before the call returns. Rewarded video is the part with real
 * behaviour, split between `VideoReady`, `VideoWatched` and the list of shown places. Events reach
 * subscribers only when the test calls `Raise`, `CompleteVideo` or `MakeVideoReady`. Banners and
 * interstitials are never ready.
 */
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

    /// <summary>
    /// The empty accessors accept a subscription and drop it, so handlers of this event and of
    /// those below written the same way never run.
    /// </summary>
    public event Action<PLACE>? RewardStarted
    {
        add { }
        remove { }
    }

    public event Action<PLACE>? RewardErrorShowed
    {
        add { }
        remove { }
    }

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

    public event Action? InterstitialShowed
    {
        add { }
        remove { }
    }

    public event Action? InterstitialClosed
    {
        add { }
        remove { }
    }

    public string AdsPlatformName => "fake";

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => Offsets;

    public void Raise() => RectChanged?.Invoke();

    public void CompleteVideo(PLACE place) => RewardCompleted?.Invoke(place, "");

    /// <summary>
    /// The flag is set before the event, so a handler that asks `IsAnyRewardedReady` at once
    /// already gets true.
    /// </summary>
    public void MakeVideoReady()
    {
        VideoReady = true;
        RewardReady?.Invoke();
    }

    public bool IsAnyRewardedReady(PLACE place) => VideoReady;

    /// <summary>
    /// Records the place even if `VideoReady` is false, then calls exactly one of the two
    /// callbacks. `RewardCompleted` is not raised here; a test that needs it calls `CompleteVideo`
    /// as well.
    /// </summary>
    public void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null)
    {
        ShownVideos.Add(place);
        (VideoWatched ? onSuccess : onFailure)?.Invoke();
    }

    public bool IsAdsAvailibleOnThisStore() => true;

    public void DisableAd()
    {
    }

    public bool IsAdsShowedNow() => false;

    public bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false) => false;

    /// <summary>
    /// Reports closed at once without calling `onShowed`, so code waiting for the interstitial to
    /// end carries on.
    /// </summary>
    public void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null) => onClosed?.Invoke();

    public string GetInterstitialCustomData(PLACE place) => "";

    public void ProlongInterstitialIntervalDelayTime(PLACE place)
    {
    }

    public TimeSpan GetTimeForRewardedReady(PLACE place) => TimeSpan.Zero;

    public string GetAdsPlaceRewardString(PLACE place) => "";

    public int GetAdsPlaceRewardInt(PLACE place) => 0;

    public global::Korvane.Currency.CurrencyReward[] GetAdsPlaceRewardCurrency(PLACE place) => [];

    public string GetRewardCustomData(PLACE place) => "";

    public bool IsBannerReady(PLACE place) => false;

    public void ShowBanner(PLACE place)
    {
    }

    public void HideBanners()
    {
    }

    public bool IsBannerShowed() => false;

    public PLACE GetCurrentBannerAdsPlace() => PLACE.none;
}
