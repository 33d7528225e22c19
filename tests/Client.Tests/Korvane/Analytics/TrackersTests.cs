/*
 * Tests the trackers that watch sessions, levels, play time and ads, and report milestones to the
 * analytics manager. Each test adds a tracker to a scene object, drives it by frames or direct
 * calls, and reads what RecordingAnalytics received through the service locator. Progress is kept
 * in StoredPrefs, which outlives a single tracker, so the stored keys are deleted before and after
 * each test.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Platform.Scenes;
using Platform.Storage;
using Korvane.Services;

namespace Client.Tests.Korvane.Analytics;

/// <summary>The trackers' milestones: each reported once per device, and only the lowest one reached per step.</summary>
[Collection("Host")]
public sealed class TrackersTests : IDisposable
{
    /// <summary>
    /// A tracker that stores progress under a new key needs that key here, or its count leaks into
    /// the next test.
    /// </summary>
    static readonly string[] Keys =
    [
        SessionNumberTracker.SessionsCountKey, CurrencyCountTracker.TrackCountKey, AnalyticsTimerTracker.TrackedMinutesKey,
        AnalyticsTimerTracker.TrackedEveryMinutesKey, AnalyticsTimerTracker.SecondsFromFirstLaunchKey, AdsOptimisationTracker.CounterKey,
    ];

    readonly LocatorScope _scope = new(typeof(IAnalyticsManager), typeof(IAdsManager));
    readonly RecordingAnalytics _analytics = new();
    readonly KorvaneHost _host;

    public TrackersTests()
    {
        // The keys go before the host and the trackers exist, so no tracker can pick up an old
        // count.
        foreach (var key in Keys)
            StoredPrefs.DeleteKey(key);
        _host = new KorvaneHost();
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
        _host.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        foreach (var key in Keys)
            StoredPrefs.DeleteKey(key);
        _scope.Dispose();
    }

    [Fact]
    public void Each_start_reports_the_next_session_milestone_and_the_sixth_none()
    {
        for (var start = 0; start < 6; start++)
        {
            // A fresh component stands for a new launch: the count continues only because it is
            // read back from StoredPrefs.
            new SceneObject("Sessions").AddComponent<SessionNumberTracker>();
            _host.Step();
        }

        Assert.Equal([("pl_session_start_1", 1), ("pl_session_start_2", 2), ("pl_session_start_3", 3), ("pl_session_start_4", 4), ("pl_session_start_5", 5)], _analytics.Amounts);
    }

    [Fact]
    public void A_level_jump_reports_the_lowest_milestone_and_the_next_change_the_one_after()
    {
        var tracker = new SceneObject("Levels").AddComponent<CurrencyCountTracker>();
        tracker.OnBalanceChanged(CURRENCY.Coins, 500);
        // Level 55 is past 30, 40 and 50, yet this call reports 30 alone; 56 then reports 40 and
        // 57 reports 50. The coin balance of 500 reports nothing.
        tracker.OnBalanceChanged(CURRENCY.Level, 55);
        tracker.OnBalanceChanged(CURRENCY.Level, 56);
        tracker.OnBalanceChanged(CURRENCY.Level, 57);

        Assert.Equal(["pl_level_completed_30", "pl_level_completed_40", "pl_level_completed_50"], _analytics.Events.Select(e => e.Key));
    }

    [Theory]
    [InlineData(59.0, new string[0])]
    [InlineData(61.5, new[] { "pl_lifetime_1 1", "pl_lifetime 1" })]
    public void Play_time_reports_a_minute_only_once_it_is_over(double seconds, string[] expected)
    {
        new SceneObject("Timer").AddComponent<AnalyticsTimerTracker>();
        _host.RunFor(seconds);

        Assert.Equal(expected, _analytics.Amounts.Select(e => e.Key + " " + e.Amount));
    }

    [Fact]
    public void The_fourth_watched_video_reports_the_ads_achievement_once()
    {
        var ads = new FakeAds();
        // The ads manager is bound before the tracker is added, so the tracker can find it when it
        // starts.
        ServiceLocator.Bind<IAdsManager>(ads);
        new SceneObject("Ads").AddComponent<AdsOptimisationTracker>();
        _host.Step();

        for (var video = 0; video < 5; video++)
            ads.CompleteVideo(PLACE.Project);

        // Five videos give a single achievement call, while the stored counter goes on to 5.
        Assert.Equal(["AchievementUnlocked"], _analytics.TypedCalls);
        Assert.Equal(5, StoredPrefs.GetInt(AdsOptimisationTracker.CounterKey));
    }
}
