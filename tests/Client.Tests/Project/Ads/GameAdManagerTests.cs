/*
 * Drives the ad manager through a network that shows nothing by itself: a test sets whether ads
 * are loaded, asks the manager for a show, and then raises the network's events by name. The
 * constructor loads offers for a few places, records the request, sound and scene notices in
 * order, and gives the manager an inactive template from which it makes its own network. Checks
 * compare the callers' callbacks with the recorded notices. The manager's core and its locator
 * binding are static, so disposal clears them before the next test.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Audio.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The game's ad manager over a scripted network: it shows only where the server's offers allow, settles each
/// rewarded show once, always answers its callers, and after an interstitial goes on to the waiting scene.
/// </summary>
[Collection("Host")]
public sealed class GameAdManagerTests : IDisposable
{
    /// <summary>
    /// The tail shared by the offers below, spliced in after the code, hence without braces. Its
    /// conditions are wide enough to let the player through, for example level 3 lies within
    /// "[1,~]".
    /// </summary>
    const string Open = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all","reward":"{\"credits\":50}",
        "show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();
    readonly RizurIviRizurav _manager;
    readonly ScriptedNetwork _network;
    readonly List<string> _sent = [];

    public GameAdManagerTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.RetrieveProxy<global::Engine.Users.API.IPlayerProxy>(typeof(global::Engine.Users.API.IPlayerProxy))!.Level = 3;
        // Rewarded offers exist for shop_coins and rewards, and an interstitial offer for lobby
        // alone. The refusals in the tests rest on this: a rewarded video at lobby or an
        // interstitial at shop_close has no offer behind it.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(
            "{\"rewardedVideos\":{\"1\":{\"code\":\"shop_coins\"," + Open + "},\"2\":{\"code\":\"rewards\"," + Open + "}},"
            + "\"interstitialAds\":{\"1\":{\"code\":\"lobby\"," + Open + "}}}")!);
        // These requests are recorded under their notice keys together with the place, so the
        // tests can compare both the order and the place of a report.
        foreach (var key in new object[] { "PayRewardedVideoRequest", "RewardedVideoCompletedRequest", "InterstitialAdShownRequest", "InterstitialAdCompletedRequest", "PayInterstitialAdRequest" })
            _ui.Core.AddNoticeHandler(key, new Action<PLACE>(place => _sent.Add($"{key} {place}")));
        _ui.Core.AddNoticeHandler(AudioNoticeKey.Mute, new Action(() => _sent.Add("Mute")));
        _ui.Core.AddNoticeHandler(AudioNoticeKey.UnMute, new Action(() => _sent.Add("UnMute")));
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowSceneAfterInterstitialAd, new Action<string>(scene => _sent.Add("Scene " + scene)));
        RizurIviRizurav.ResetForTests();
        // The static core is set before the component is added, as the manager takes its offers
        // and sends its notices through it.
        RizurIviRizurav.Core = _ui.Core;
        var template = new SceneObject("Network");
        template.AddComponent<ScriptedNetwork>();
        template.SetActive(false);
        _manager = new SceneObject("Ads").AddComponent<RizurIviRizurav>();
        // The store entry is added after the component but before the host first runs, which is
        // when the manager looks for its network. It uses the current store, as an entry for
        // another one would not match.
        _manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = template });
        _ui.Host.RunFor(0.1);
        // The network under test is the manager's copy and not the template. It is looked up by
        // its clone name first, then among the children, inactive ones included.
        _network = _manager.Owner.Rect.Find("Network(Clone)")?.Owner.GetComponent<ScriptedNetwork>() ?? _manager.Owner.GetComponentInChildren<ScriptedNetwork>(true)!;
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        RizurIviRizurav.ResetForTests();
        _ui.Dispose();
    }

    [Fact]
    public void The_manager_binds_itself_and_a_second_one_neither_binds_nor_makes_a_network()
    {
        Assert.Same(_manager, ServiceLocator.Get<IAdsManager>());
        Assert.Equal((true, "scripted"), (_network.Initialized, _manager.AdsPlatformName));

        var second = new SceneObject("Ads2").AddComponent<RizurIviRizurav>();
        _ui.Host.RunFor(0.1);

        Assert.Same(_manager, ServiceLocator.Get<IAdsManager>());
        // The name "undefined" shows that the second manager has no network behind it, though the
        // first one's is running.
        Assert.Equal("undefined", second.AdsPlatformName);
    }

    /// <summary>
    /// Each sequence raises two outcomes for one show. The first decides the result and the second
    /// must have no effect: "cancel,complete" ends in failure and pays nothing.
    /// </summary>
    public static TheoryData<string, string> Outcomes => new()
    {
        { "complete,cancel", "success" },
        { "cancel,complete", "failure" },
        { "error,complete", "failure" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_first_outcome_of_a_rewarded_show_settles_it(string sequence, string settled)
    {
        var calls = new List<string>();
        _manager.RewardCompleted += (place, _) => calls.Add("completed " + place);
        _manager.RewardCanceled += place => calls.Add("canceled " + place);
        _manager.RewardErrorShowed += place => calls.Add("error " + place);
        Assert.True(_manager.IsAnyRewardedReady(PLACE.shop_coins));

        _manager.ShowRewarded(PLACE.shop_coins, "", () => calls.Add("success"), () => calls.Add("failure"));
        _network.Start();
        foreach (var step in sequence.Split(','))
            _network.Raise(step);

        // Exactly one of the two callbacks may run, and exactly once.
        Assert.Equal(settled, Assert.Single(calls, c => c is "success" or "failure"));
        // The three event handlers write the place at the end of their text, so this counts them
        // together: one event for the show, whichever it was.
        Assert.Single(calls, c => c.EndsWith(" shop_coins", StringComparison.Ordinal));
        // A second UnMute would mean that the late outcome was handled as well.
        Assert.Equal(1, _sent.Count(s => s == "UnMute"));
        Assert.Equal(settled == "success", _sent.Contains("PayRewardedVideoRequest shop_coins"));
    }

    [Fact]
    public void A_refused_rewarded_show_calls_its_failure_and_a_rewards_video_skips_the_next_interstitial_once()
    {
        var failures = 0;
        // The two refusals differ: lobby has no rewarded offer, while shop_coins has one but the
        // network has nothing loaded. Both must call the failure callback at once, with no event
        // raised.
        _manager.ShowRewarded(PLACE.lobby, onFailure: () => failures++);
        _network.RewardedLoaded = false;
        _manager.ShowRewarded(PLACE.shop_coins, onFailure: () => failures++);
        Assert.Equal(2, failures);
        // A refused show must leave the sound alone, since no outcome would come to turn it on
        // again.
        Assert.DoesNotContain("Mute", _sent);

        _network.RewardedLoaded = true;
        _manager.ShowRewarded(PLACE.rewards);
        // Asking uses up the skip that the rewards video left behind, so the same question gives
        // false and then true. The order of these lines matters, and an extra call before them
        // would change the answers.
        Assert.False(_manager.IsAnyInterstitialReady(PLACE.lobby));
        Assert.True(_manager.IsAnyInterstitialReady(PLACE.lobby));
        // This refusal has another cause: choose_cards has no interstitial offer, and the skip is
        // already spent.
        Assert.False(_manager.IsAnyInterstitialReady(PLACE.choose_cards));
    }

    [Fact]
    public void An_interstitial_is_reported_and_leads_on_to_the_lobby_and_a_refused_one_still_answers()
    {
        var calls = new List<string>();
        // Without an offer the closed callback still runs, but no scene notice follows; the list
        // compared below holds a single scene, from the lobby show.
        _manager.ShowInterstitial(PLACE.shop_close, onClosed: () => calls.Add("refused closed"));

        _manager.ShowInterstitial(PLACE.lobby, () => calls.Add("showed"), () => calls.Add("closed"));
        _network.Raise("interstitial shown");
        _network.Raise("interstitial closed");
        // The repeated close must not call back, report or change the scene a second time.
        _network.Raise("interstitial closed");

        Assert.Equal(["refused closed", "showed", "closed"], calls);
        // The order is part of the check: the shown report comes before the sound goes off, and
        // the scene comes last, after the completion and the pay request.
        Assert.Equal(["InterstitialAdShownRequest lobby", "Mute", "UnMute", "InterstitialAdCompletedRequest lobby", "PayInterstitialAdRequest lobby", "Scene Lobby"], _sent);

        _sent.Clear();
        // With an offer but nothing loaded, the lobby still gets its scene and the caller its
        // closed callback, without any report or sound notice.
        _network.InterstitialLoaded = false;
        _manager.ShowInterstitial(PLACE.lobby, onClosed: () => calls.Add("nothing loaded"));
        Assert.Equal(["Scene Lobby"], _sent);
        Assert.Equal("nothing loaded", calls[^1]);
    }

    /// <summary>A network whose readiness the test sets and whose callbacks it raises.</summary>
    public sealed class ScriptedNetwork : Behaviour, IAdsPlatform
    {
        public bool Initialized { get; private set; }

        public bool RewardedLoaded { get; set; } = true;

        public bool InterstitialLoaded { get; set; } = true;

        public event Action? RectChanged;
        public event Action? RewardReady;
        public event Action? RewardStarted;
        public event Action? RewardCompleted;
        public event Action? RewardErrorShowed;
        public event Action? RewardCanceled;
        public event Action? InterstitialReady;
        public event Action? InterstitialShowed;
        public event Action? InterstitialClosed;
        public event Action? InterstitialDisplayFailed;

        public string PlatformName => "scripted";

        public void Start() => RewardStarted?.Invoke();

        /// <summary>
        /// Raises the event for the step and does nothing when no one has subscribed. An unknown or
        /// misspelt step falls through to RectChanged, so a typing error shows up as a missing
        /// outcome and not as an exception.
        /// </summary>
        public void Raise(string step)
        {
            var handler = step switch
            {
                "complete" => RewardCompleted,
                "cancel" => RewardCanceled,
                "error" => RewardErrorShowed,
                "interstitial shown" => InterstitialShowed,
                "interstitial closed" => InterstitialClosed,
                "interstitial failed" => InterstitialDisplayFailed,
                "ready" => RewardReady,
                "interstitial ready" => InterstitialReady,
                _ => RectChanged,
            };
            handler?.Invoke();
        }

        /// <summary>
        /// Ignores the switches and counts as ready at once, so no test has to wait for a network
        /// to start.
        /// </summary>
        public void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled, bool appOpenEnabled) => Initialized = true;

        public bool IsInterstitialReady() => InterstitialLoaded;

        public void ShowInterstitial(PLACE place)
        {
        }

        public bool IsRewardedReady() => RewardedLoaded;

        /// <summary>
        /// Showing has no effect here; the show stays open until the test raises an outcome.
        /// </summary>
        public void ShowRewarded(PLACE place)
        {
        }

        public bool IsBannerReady() => false;

        public void ShowBanner(BANNER_TYPE type, BANNER_POS position, PLACE place)
        {
        }

        public void HideBanners()
        {
        }

        public Dictionary<BANNER_POS, int>? GetBannerOffset() => null;

        public bool isInitialized() => Initialized;

        public bool IsSupportAppOpen() => false;

        public bool IsAppOpenAdAvailable() => false;

        public void ShowAppOpen()
        {
        }

        public void LoadAppOpen()
        {
        }
    }
}
