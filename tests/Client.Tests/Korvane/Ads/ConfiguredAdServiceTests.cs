/*
 * Tests AdsService with a fake device clock and a network whose callbacks the test raises by hand.
 * The constructor registers the service's configuration, loads the service and picks up the
 * scripted network below it. Tests then ask for or show ads by place, call Start and Raise on the
 * network, and check callbacks, events, audio and readiness. The clock and the audio pause are
 * process-wide, so Dispose puts both back.
 */
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.Ads;
using Korvane.Ads;
using Korvane.Constants;
using Platform.Assets;
using Platform.Audio;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Ads;

/// <summary>
/// The maker's configured ad service over a scripted network: each rewarded show has one outcome, interstitials
/// wait for their clicks, a rewarded place cools down from the start of its ad, and no-ads leaves only rewarded ads.
/// </summary>
[Collection("Host")]
public sealed class ConfiguredAdServiceTests : IDisposable
{
    static readonly DateTime Now = new(2026, 12, 28, 12, 0, 0);

    readonly LocatorScope _scope = new(typeof(IAdsManager));
    readonly KorvaneHost _host = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the real clock before it
    /// is replaced.
    /// </summary>
    readonly IDeviceClock _clock = DeviceClock.Current;
    readonly FixedDeviceClock _device = new(Now);
    readonly AdsService _service;
    readonly GameAdManagerTests.ScriptedNetwork _network;

    public ConfiguredAdServiceTests()
    {
        DeviceClock.Current = _device;
        var template = new SceneObject("Network");
        template.AddComponent<GameAdManagerTests.ScriptedNetwork>();
        // The template is switched off, and the lookup further down passes true so that an
        // inactive network is found as well.
        template.SetActive(false);
        // Must be registered before Load, which needs this configuration. The places differ on
        // purpose: lobby has a 30-minute rewarded interval and a click count of 2, while rewards
        // and choose_cards set neither.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(AdsService), () => new AdsServiceConfig
        {
            _adsPlacesRewarded =
            [
                new AdsPlaceRewardedModel { Name = "rewards", RewardCurrency = [new global::Korvane.Currency.CurrencyReward("Coins", 50)] },
                new AdsPlaceRewardedModel { Name = "lobby", MinutesInterval = 30 },
            ],
            _adsPlacesInterstitial = [new AdsPlaceInterstitialModel { Name = "lobby", ClicksNeedToShow = 2 }, new AdsPlaceInterstitialModel { Name = "choose_cards" }],
            _appOpenEnabled = false,
            Stores = [new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = template }],
        });
        _service = new SceneObject("Ads").AddComponent<AdsService>();
        _service.Load();
        _network = _service.Owner.GetComponentInChildren<GameAdManagerTests.ScriptedNetwork>(true)!;
    }

    public void Dispose()
    {
        DeviceClock.Current = _clock;
        // A test that starts an ad without finishing it would otherwise leave the sound paused for
        // later tests.
        AudioOut.Paused = false;
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Two callbacks are raised in each case and the second must be ignored. A completed video that
    /// is then closed still pays, but a completion after a cancel or an error does not.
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
        _service.RewardCompleted += (_, _) => calls.Add("completed");
        _service.RewardCanceled += _ => calls.Add("canceled");
        _service.RewardErrorShowed += _ => calls.Add("error");

        _service.ShowRewarded(PLACE.rewards, "", () => calls.Add("success"), () => calls.Add("failure"));
        _network.Start();
        // Sound stops when the ad starts and must be back once the show is settled.
        Assert.True(AudioOut.Paused);
        foreach (var step in sequence.Split(','))
            _network.Raise(step);

        // The caller's two callbacks and the service's three events are checked separately: one of
        // each group fires, and the completed event goes with success.
        Assert.Equal(settled, Assert.Single(calls, c => c is "success" or "failure"));
        Assert.Single(calls, c => c is "completed" or "canceled" or "error");
        Assert.Equal(settled == "success", calls.Contains("completed"));
        Assert.False(AudioOut.Paused);
    }

    [Fact]
    public void An_interstitial_place_waits_for_its_clicks_and_no_ads_leaves_only_rewarded_ads()
    {
        // Asking is not a plain query: an unsuccessful call counts as a click. With
        // ClicksNeedToShow at 2, the first two calls return false and the third true.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => _service.IsAnyInterstitialReady(PLACE.lobby)));
        Assert.True(_service.IsAnyInterstitialReady(PLACE.choose_cards));

        // After this, interstitials are refused even where no clicks are needed, while rewarded
        // ads stay available.
        _service.DisableAd();

        Assert.False(_service.IsAnyInterstitialReady(PLACE.choose_cards));
        Assert.True(_service.IsAnyRewardedReady(PLACE.rewards));
    }

    [Fact]
    public void A_rewarded_place_cools_down_from_the_start_of_its_ad_whatever_its_outcome()
    {
        _service.ShowRewarded(PLACE.lobby);
        _network.Start();
        _network.Raise("cancel");
        _device.Advance(TimeSpan.FromMinutes(10));

        // The ad started at minute 0 and was canceled, yet 30 - 10 leaves about 20 minutes. The 21
        // minutes added below bring the total to 31, past the interval.
        Assert.InRange(_service.GetTimeForRewardedReady(PLACE.lobby).TotalMinutes, 19.9, 20.1);
        Assert.False(_service.IsAnyRewardedReady(PLACE.lobby));

        _device.Advance(TimeSpan.FromMinutes(21));
        Assert.True(_service.IsAnyRewardedReady(PLACE.lobby));
    }

    [Fact]
    public void A_reward_button_shows_its_reward_while_an_ad_is_ready_and_tells_when_there_is_none()
    {
        var node = new SceneObject("BtnVideo");
        node.AddComponent<Platform.UI.Button>();
        var text = new SceneObject("Reward").AddComponent<Platform.Text.Text>();
        // The node is inactive while the button is added and configured, so activating it
        // afterwards runs the button's start-up with its fields already set.
        node.SetActive(false);
        var button = node.AddComponent<RewardAdButton>();
        (button.Place, button.HideButtonWithoutAds, button.RewardTextField) = (PLACE.rewards, true, text);
        var noAds = 0;
        button.OnNoAds.AddListener(() => noAds++);

        node.SetActive(true);
        // The text is the amount of the reward configured for the rewards place.
        Assert.Equal(("50", true), (text.Text, node.ActiveSelf));

        // With no ad loaded, a click fires OnNoAds once and hides the node, because
        // HideButtonWithoutAds is set.
        _network.RewardedLoaded = false;
        button.OnButtonClick();
        Assert.Equal((1, false), (noAds, node.ActiveSelf));
    }

    /// <summary>
    /// Whole days are dropped: 26 hours is one day and 2 hours, so it shows as 02.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, "01:02:03")]
    [InlineData(26, 0, 5, "02:00:05")]
    public void A_cooldown_shows_the_hours_of_the_day_minutes_and_seconds(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, RewardAdButton.TimerText(new TimeSpan(hours, minutes, seconds)));
}
