/*
 * Plays AdsPlatformApplovin against the desktop ad network in simulated time and records its
 * events as words in one list, so that their order can be compared. Adapter builds and initialises
 * the component and lets the first ad load; tests then show a video, close it at a chosen moment
 * and run time on until the gathered callbacks arrive. The network and its settings are static, so
 * they are reset on both sides of a test.
 */
using Korvane.Ads;
using Korvane.Constants;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.Ads;

namespace Client.Tests.Korvane.Ads;

/// <summary>
/// The network adapter over the desktop network: it starts only with a configured key, gathers the network's
/// callbacks into one delivery a fifth of a second later, and a rewarded video pays only when watched to the end.
/// </summary>
[Collection("Host")]
public sealed class DesktopAdNetworkTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("ads-").FullName });
    readonly List<string> _events = [];

    public DesktopAdNetworkTests()
    {
        AdMediation.ResetForTests();
        // A load takes 0.5 s and a video 2 s; the run times in the tests are chosen around these
        // two values.
        AdMediationSettings.Current = new AdMediationSettings { Fill = AdFill.Ready, LoadSeconds = 0.5, RewardedSeconds = 2 };
    }

    public void Dispose()
    {
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _host.Dispose();
    }

    /// <summary>
    /// Listeners are attached before Init, so the first ready is recorded. The one-second run then
    /// covers the 0.5 s load and the delay of its delivery.
    /// </summary>
    AdsPlatformApplovin Adapter(string key)
    {
        var adapter = new SceneObject("Network").AddComponent<AdsPlatformApplovin>();
        (adapter.SDKKey, adapter._rewardedUnitID, adapter._interstitialUnitID) = (key, "rewarded", "interstitial");
        adapter.RewardReady += () => _events.Add("ready");
        adapter.RewardStarted += () => _events.Add("started");
        adapter.RewardCompleted += () => _events.Add("completed");
        adapter.RewardCanceled += () => _events.Add("canceled");
        adapter.RectChanged += () => _events.Add("rect");
        adapter.Init(true, true, false, true);
        _host.RunFor(1);
        return adapter;
    }

    [Fact]
    public void Without_a_configured_key_the_network_never_starts()
    {
        Assert.Equal("", new SceneObject("Fresh").AddComponent<AdsPlatformApplovin>().SDKKey);

        var adapter = Adapter("");

        // A missing key is reported in the log and does not throw; the adapter stays usable and
        // answers that nothing is ready.
        Assert.Contains(_host.Log.Entries, e => e.Text.Contains("ApplovinAdsPlatform SDKKey must be setup!", StringComparison.Ordinal));
        Assert.False(adapter.isInitialized());
        Assert.False(adapter.IsRewardedReady());
        Assert.Empty(_events);
    }

    [Fact]
    public void A_video_watched_to_the_end_is_completed_before_it_is_closed_in_one_delivery()
    {
        var adapter = Adapter("configured-key");
        Assert.True(adapter.isInitialized() && adapter.IsRewardedReady());
        Assert.Equal(["ready"], _events);

        adapter.ShowRewarded(PLACE.choose_cards);
        Assert.Equal("started", _events[^1]);
        // Just past the 2 s length, so the video counts as watched when it is closed.
        _host.RunFor(2.05);
        AdMediation.Playing!.OnCloseClicked();
        _host.RunFor(0.1);
        // Only 0.1 s has passed since the close, so neither the completion nor the close has been
        // delivered.
        Assert.Equal(["ready", "started"], _events);

        _host.RunFor(0.3);
        // Closing raises canceled even after a completed video, so a listener must let the earlier
        // completed decide. A rect change follows both.
        Assert.Equal(["ready", "started", "completed", "rect", "canceled", "rect"], _events);
    }

    [Theory]
    [MemberData(nameof(global::Tests.Shared.GameLanguages.All), MemberType = typeof(global::Tests.Shared.GameLanguages))]
    public void The_videos_ad_badge_keeps_its_word_whole_in_its_box_in_every_language(string language)
    {
        var before = Platform.Localization.Localizer.CurrentLanguage;
        try
        {
            var adapter = Adapter("configured-key");
            // The language is process-wide, so the finally block restores it even when the
            // assertion fails.
            Platform.Localization.Localizer.CurrentLanguage = language;
            adapter.ShowRewarded(PLACE.choose_cards);
            // Half a second puts the video's overlay on screen while the 2 s video is still
            // playing.
            _host.RunFor(0.5);

            var badge = _host.Find("TopBar/Badge/Label")!.GetComponent<Platform.Text.TextBase>()!;
            // The label must fit on one line, with no word split and nothing running over the box.
            Assert.True(!badge.BreaksWord && !badge.IsOverflowing && badge.LineCount == 1, $"'{badge.RenderedText}' in {badge.LineCount} lines");
        }
        finally
        {
            Platform.Localization.Localizer.CurrentLanguage = before;
        }
    }

    [Fact]
    public void A_video_closed_before_its_end_is_only_canceled_and_the_next_one_loads()
    {
        var adapter = Adapter("configured-key");
        adapter.ShowRewarded(PLACE.lobby);
        // Half of the 2 s video, so the close gives canceled without completed.
        _host.RunFor(1);

        AdMediation.Playing!.OnCloseClicked();
        // Long enough for the delayed delivery and the 0.5 s load of the next ad, which brings the
        // second ready.
        _host.RunFor(1);

        Assert.Equal(["ready", "started", "canceled", "rect", "ready"], _events);
        Assert.True(adapter.IsRewardedReady());
    }
}
