using Platform.Hosting;

namespace Sdk.Ads;

/// <summary>
/// Our stand-in for the ad-mediation SDK: a desktop network with no outside ads. Its units load after a short
/// delay and play the game's own promotional video in the window; the settings say whether ads are found and
/// whether they display. Callbacks come on the main thread, never inside the call that caused them.
/// </summary>
public static class AdMediation
{
    public const string NetworkName = "Desktop";
    const int NoFillCode = 204;
    const int DisplayErrorCode = -23;
    const string InterstitialFormat = "INTER";
    const string RewardedFormat = "REWARDED";

    static readonly HashSet<string> Loaded = [];
    static readonly HashSet<string> Loading = [];
    static readonly Dictionary<string, BannerUnit> Banners = [];
    static string _sdkKey = "";
    static int _generation;

    /// <summary>Raised each time the debugger is opened.</summary>
    public static event Action? MediationDebuggerShown;

    public static event Action? SdkInitialized;

    public static event Action<string>? InterstitialLoaded;

    public static event Action<string, int>? InterstitialLoadFailed;

    public static event Action<string, int>? InterstitialDisplayFailed;

    public static event Action<string>? InterstitialHidden;

    public static event Action<string>? RewardedAdLoaded;

    public static event Action<string, int>? RewardedAdLoadFailed;

    public static event Action<string, int>? RewardedAdDisplayFailed;

    public static event Action<string>? RewardedAdDisplayed;

    public static event Action<string>? RewardedAdClicked;

    public static event Action<string>? RewardedAdHidden;

    /// <summary>The viewer earned the reward: unit, reward label and amount.</summary>
    public static event Action<string, string, int>? RewardedAdReceivedReward;

    /// <summary>An ad of any format has earned: unit and what the network tells of it.</summary>
    public static event Action<string, AdInfo>? AdRevenuePaid;

    /// <summary>Whether the player allowed personalised ads; the desktop network shows only the game's own, so it is only kept.</summary>
    public static bool HasUserConsent { get; private set; }

    public static string UserId { get; private set; } = "";

    public static bool IsInitialized { get; private set; }

    /// <summary>The ad on screen, if any.</summary>
    public static AdPlayer? Playing { get; private set; }

    /// <summary>The banner on screen, if any.</summary>
    public static AdBanner? Banner { get; private set; }

    public static void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public static void SetSdkKey(string sdkKey) => _sdkKey = sdkKey ?? "";

    public static void SetUserId(string userId) => UserId = userId ?? "";

    /// <summary>Starts the network; without a key it never does.</summary>
    public static void InitializeSdk()
    {
        if (_sdkKey.Length == 0)
        {
            EngineConsole.Error("Ads: the network needs an SDK key to start");
            return;
        }
        Later(() =>
        {
            IsInitialized = true;
            SdkInitialized?.Invoke();
        });
    }

    /// <summary>Opens the debugger sheet over the game, telling what the network holds now.</summary>
    public static void ShowMediationDebugger()
    {
        EngineConsole.Log("Ads: mediation debugger: the desktop network, ads " + AdMediationSettings.Current.Fill);
        var settings = AdMediationSettings.Current;
        var report = string.Join('\n',
            "Network: " + NetworkName,
            "Started: " + (IsInitialized ? "yes" : "no"),
            "Ads: " + settings.Fill,
            "Loaded: " + (Loaded.Count == 0 ? "none" : string.Join(", ", Loaded.Order(StringComparer.Ordinal))),
            "Loading: " + (Loading.Count == 0 ? "none" : string.Join(", ", Loading.Order(StringComparer.Ordinal))),
            "Banner: " + (Banner is null ? "hidden" : "shown"));
        MediationDebuggerSheet.Show(report);
        MediationDebuggerShown?.Invoke();
    }

    public static bool IsTablet() => AdMediationSettings.Current.Tablet;

    public static void LoadInterstitial(string unit) => LoadAsync(unit, u => InterstitialLoaded?.Invoke(u), (u, code) => InterstitialLoadFailed?.Invoke(u, code)).Forget();

    public static bool IsInterstitialReady(string unit) => Loaded.Contains(unit);

    public static void ShowInterstitial(string unit, string placement) => Show(unit, placement, AdPlayer.Kind.Interstitial,
        code => InterstitialDisplayFailed?.Invoke(unit, code), null, () => InterstitialHidden?.Invoke(unit));

    public static void LoadRewardedAd(string unit) => LoadAsync(unit, u => RewardedAdLoaded?.Invoke(u), (u, code) => RewardedAdLoadFailed?.Invoke(u, code)).Forget();

    public static bool IsRewardedAdReady(string unit) => Loaded.Contains(unit);

    public static void ShowRewardedAd(string unit, string placement) => Show(unit, placement, AdPlayer.Kind.Rewarded,
        code => RewardedAdDisplayFailed?.Invoke(unit, code), () => RewardedAdReceivedReward?.Invoke(unit, "reward", 1), () => RewardedAdHidden?.Invoke(unit));

    /// <summary>Creates the banner of a unit, hidden; a unit's banner is created once.</summary>
    public static void CreateBanner(string unit) => Banners.TryAdd(unit, new BannerUnit());

    public static void SetBannerBackgroundColor(string unit, Platform.Color color)
    {
        if (Banners.TryGetValue(unit, out var banner))
            banner.Background = color;
    }

    public static void SetBannerPlacement(string unit, string placement)
    {
        if (Banners.TryGetValue(unit, out var banner))
            banner.Placement = placement;
    }

    /// <summary>Draws the unit's banner along the bottom of the window; when no ad is found nothing is drawn.</summary>
    public static void ShowBanner(string unit)
    {
        if (!Banners.TryGetValue(unit, out var banner))
        {
            EngineConsole.Warning("Ads: banner " + unit + " was never created");
            return;
        }
        if (AdMediationSettings.Current.Fill == AdFill.NoFill || Banner is not null)
            return;
        Banner = AdBanner.Open(banner.Background, banner.Placement);
    }

    public static void HideBanner(string unit)
    {
        if (!Banners.ContainsKey(unit) || Banner is not { } shown)
            return;
        Banner = null;
        shown.Close();
    }

    /// <summary>Forgets every unit and closes the ad on screen (tests).</summary>
    public static void ResetForTests()
    {
        _generation++;
        Loaded.Clear();
        Loading.Clear();
        Banners.Clear();
        if (Banner is { } banner)
            banner.Close();
        Banner = null;
        (_sdkKey, IsInitialized, UserId, HasUserConsent) = ("", false, "", false);
        if (Playing is { } player)
            Platform.Scenes.SceneObject.Destroy(player.Owner);
        Playing = null;
    }

    static async Task LoadAsync(string unit, Action<string> loaded, Action<string, int> failed)
    {
        if (!IsInitialized || !Loading.Add(unit))
            return;
        var generation = _generation;
        await Frames.Delay(AdMediationSettings.Current.LoadSeconds, realTime: true);
        if (generation != _generation)
            return;
        Loading.Remove(unit);
        if (AdMediationSettings.Current.Fill == AdFill.NoFill)
        {
            failed(unit, NoFillCode);
            return;
        }
        Loaded.Add(unit);
        loaded(unit);
    }

    static void Show(string unit, string placement, AdPlayer.Kind kind, Action<int> failed, Action? rewarded, Action hidden)
    {
        if (!Loaded.Remove(unit) || Playing is not null || AdMediationSettings.Current.Fill == AdFill.DisplayFailure)
        {
            Later(() => failed(DisplayErrorCode));
            return;
        }
        var settings = AdMediationSettings.Current;
        var seconds = kind == AdPlayer.Kind.Rewarded ? settings.RewardedSeconds : settings.InterstitialSeconds;
        Playing = AdPlayer.Open(kind, seconds, settings.CloseAtEnd, rewarded, () => RewardedAdClicked?.Invoke(unit), () =>
        {
            Playing = null;
            hidden();
        });
        var format = kind == AdPlayer.Kind.Rewarded ? RewardedFormat : InterstitialFormat;
        Later(() =>
        {
            if (kind == AdPlayer.Kind.Rewarded)
                RewardedAdDisplayed?.Invoke(unit);
            // The game's own ads earn nothing.
            AdRevenuePaid?.Invoke(unit, new AdInfo(0d, NetworkName, format, placement));
        });
    }

    static void Later(Action action) => MainThread.Post(action);

    sealed class BannerUnit
    {
        public Platform.Color Background = Platform.Color.Black;
        public string Placement = "";
    }
}
