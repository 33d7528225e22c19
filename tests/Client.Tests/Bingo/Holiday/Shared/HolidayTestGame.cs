using Engine.Time.API;
using HolidayManager;
using HolidayManager.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Currency;

namespace Client.Tests.Bingo.Holiday.Shared;

/// <summary>The smallest mini-game: the base with a configuration read from text and the plain synchronized record.</summary>
sealed class HolidayTestGame : HolidayManagerGameController
{
    public const string Key = "TestGame";
    readonly BingoHolidayConfigData _config = new();

    /// <summary>
    /// Lets a test see how often the base asked for the check, which has no visible result of its
    /// own.
    /// </summary>
    public int TutorialChecks { get; private set; }

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    public override object? ConfigObject => _config;

    /// <summary>
    /// The order matters: the base is initialised first, then the configuration is filled, a fresh
    /// record replaces the former one, and only then is the save loaded for the key.
    /// </summary>
    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        base.Initialize(configDataJson, synchronizedData, shell);
        // Null text is read as an empty object, so a test may leave the configuration out.
        Platform.Serialization.JsonRecord.Overwrite(configDataJson ?? "{}", _config);
        // A new record on each call keeps the values of an earlier Initialize out of the save
        // loaded next.
        _saveVO = new HolidaySynchronizedData();
        LoadGameSave(Key, synchronizedData);
    }

    public override void CheckTutorialComplete()
    {
        // Counted before the base runs, so the call is noted even if the base throws.
        TutorialChecks++;
        base.CheckTutorialComplete();
    }
}

/// <summary>An ad service whose rewarded video is ready when the test says so; a shown ad pays when the test finishes it.</summary>
sealed class TestAds : IAdsManager
{
    /// <summary>
    /// Answers for each place alike, and stays as set: showing an ad does not use it up.
    /// </summary>
    public bool Ready { get; set; }

    public int Shown { get; private set; }

    /// <summary>
    /// Holds one callback, the success of the last ad shown; a second ShowRewarded before Finish
    /// replaces it.
    /// </summary>
    Action? _pending;

    public void Finish()
    {
        // The field is cleared before the callback runs, so an ad shown from inside the callback
        // keeps its own pending reward. A second Finish with no new ad does nothing.
        var pending = _pending;
        _pending = null;
        pending?.Invoke();
    }

    public event Action RectChanged { add { } remove { } }

    public event Action RewardReady { add { } remove { } }

    public event Action<PLACE>? RewardStarted { add { } remove { } }

    public event Action<PLACE, string>? RewardCompleted { add { } remove { } }

    public event Action<PLACE>? RewardErrorShowed { add { } remove { } }

    public event Action<PLACE>? RewardCanceled { add { } remove { } }

    public event Action? BannerShowed { add { } remove { } }

    public event Action? InterstitialReady { add { } remove { } }

    public event Action? InterstitialShowed { add { } remove { } }

    public event Action? InterstitialClosed { add { } remove { } }

    public string AdsPlatformName => "Test";

    public bool IsAdsAvailibleOnThisStore() => true;

    public void DisableAd()
    {
    }

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => null;

    public bool IsAdsShowedNow() => false;

    public bool IsAnyInterstitialReady(PLACE place, bool increaseCounter = false) => false;

    /// <summary>
    /// Reports the close at once and skips onShowed, so code that waits for an interstitial to end
    /// goes straight on.
    /// </summary>
    public void ShowInterstitial(PLACE place, Action? onShowed = null, Action? onClosed = null) => onClosed?.Invoke();

    public string GetInterstitialCustomData(PLACE place) => "";

    public void ProlongInterstitialIntervalDelayTime(PLACE place)
    {
    }

    public bool IsAnyRewardedReady(PLACE place) => Ready;

    /// <summary>
    /// The reward waits for Finish, which lets a test look at the game while the ad plays. The
    /// failure callback is not kept, so an ad here can only succeed or stay open.
    /// </summary>
    public void ShowRewarded(PLACE place, string customReward = "", Action? onSuccess = null, Action? onFailure = null)
    {
        Shown++;
        _pending = onSuccess;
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
}

/// <summary>A shell that only counts closes.</summary>
sealed class CountingShell : IHolidayManagerAPIShell
{
    /// <summary>
    /// A press on a blocked close button leaves this unchanged, which is how a test tells a blocked
    /// press from one that worked.
    /// </summary>
    public int Closed { get; private set; }

    public event Action? OnAdsComplete { add { } remove { } }

    public event Action? OnAdsFailed { add { } remove { } }

    public event Action<string>? OnItemBuyed { add { } remove { } }

    public bool _IsRewardVideoReady => false;

    public void ClosePopup() => Closed++;

    public void ShowAds()
    {
    }

    public void PlayMainGame()
    {
    }

    public void BuyItem(string name)
    {
    }

    public void GetReward(List<CurrencyReward> rewards)
    {
    }

    public void SendCustomAnalytics(HolidayAnalyticsEvent data)
    {
    }

    public ISynchronizedServerTimeService? GetServerTime() => null;

    public bool IsTester() => false;

    public void ShowPendingScreen()
    {
    }

    public string GetPremiumPurchasePrice() => "";

    public bool IsPurchasesReady() => false;

    public void SubscribeOnPurchasesParsed(Action method)
    {
    }

    public void UnsubscribeOnPurchasesParsed(Action method)
    {
    }

    /// <summary>
    /// The key comes back as its own translation, so texts do not depend on a loaded language.
    /// </summary>
    public string GetTranslation(string key) => key;
}
