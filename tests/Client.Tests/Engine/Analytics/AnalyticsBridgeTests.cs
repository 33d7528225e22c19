/*
 * Sends analytics notices through a bridge core and checks what comes out on both sides. The
 * constructor binds a recording analytics manager and installs the analytics extension on the
 * core. A delivered event can leave two traces: a notice under the event's own key in the core's
 * Sent list, and a call recorded by the manager. Session filtering lives in memory, while
 * once-ever filtering relies on stored preferences, so the tests use fresh keys from Key and
 * delete them afterwards.
 */
using Client.Tests.Korvane.Fixtures;
using Engine.Analytics.API;
using Engine.Analytics.Impl;
using Framework;
using Korvane.Analytics;
using Korvane.Services;
using Platform.Headless;
using Platform.Storage;

namespace Client.Tests.Engine.Analytics;

/// <summary>The analytics notices through the bridge: the once-only filters, the calls they become and the key sent on.</summary>
[Collection("Host")]
public sealed class AnalyticsBridgeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the locator scope opens before the host is
    /// created. Dispose takes them down in the opposite order.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    readonly HeadlessHost _engine = HeadlessHost.Create();
    readonly RecordingAnalytics _analytics = new();
    readonly BridgeCore _core;
    readonly List<string> _marks = [];

    public AnalyticsBridgeTests()
    {
        // The manager is bound before the extension is installed, so it can be resolved from the
        // moment the extension is in place.
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
        _core = Facade.GetOrNewCore<BridgeCore>();
        _core.InstallExtension(new AnalyticsExtension());
    }

    public void Dispose()
    {
        // Once-ever marks are kept in stored preferences under the event key and would outlast the
        // test, so they are deleted while the host is still alive.
        foreach (var mark in _marks)
            StoredPrefs.DeleteKey(mark);
        Facade.RemoveCore<BridgeCore>();
        _engine.Dispose();
        _scope.Dispose();
    }

    public enum Filter { None, Session, Ever }

    /// <summary>
    /// The rows show how the filters mix. Session then None delivers 1, because a key on the
    /// session list also blocks later unfiltered sends. None then Session twice delivers 2, because
    /// an unfiltered send does not enter the list. Ever twice then None delivers 2, because the
    /// stored mark stops only sends that ask for the once-ever filter.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsNotice.SendEventCustom, new[] { Filter.None, Filter.None }, 2)]
    [InlineData(AnalyticsNotice.SendEventCustom, new[] { Filter.Session, Filter.Session }, 1)]
    [InlineData(AnalyticsNotice.SendEventCustom, new[] { Filter.Session, Filter.None, Filter.None }, 1)]
    [InlineData(AnalyticsNotice.SendEventCustom, new[] { Filter.None, Filter.Session, Filter.Session }, 2)]
    [InlineData(AnalyticsNotice.SendEventCustom, new[] { Filter.Ever, Filter.Ever, Filter.None }, 2)]
    [InlineData(AnalyticsNotice.SendEvent, new[] { Filter.Session, Filter.Session }, 1)]
    [InlineData(AnalyticsNotice.SendEvent, new[] { Filter.Ever, Filter.Ever }, 1)]
    public void The_once_only_filters_drop_the_report_and_the_key_notice_together(AnalyticsNotice notice, Filter[] filters, int delivered)
    {
        var key = Key();
        foreach (var filter in filters)
            _core.SendNotice(notice, new AnalyticsEventNotice(key, null, filter == Filter.Session, filter == Filter.Ever));

        Assert.Equal(delivered, _core.Sent.Count(sent => Equals(sent.Key, key)));
        // The manager's events are counted only for the custom notice, since a plain SendEvent
        // with a text key reaches no sink and shows up only as the key notice.
        if (notice == AnalyticsNotice.SendEventCustom)
            Assert.Equal(delivered, _analytics.Events.Count(e => e.Key == key));
    }

    [Fact]
    public void The_two_event_notices_keep_separate_session_lists()
    {
        var key = Key();
        _core.SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(key, null, TrackOnceForThisSession: true));
        _core.SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(key, null, TrackOnceForThisSession: true));

        // Both sends get through although each asks for once per session, so neither notice saw
        // the other's entry. Only the custom one becomes an event at the manager.
        Assert.Equal(2, _core.Sent.Count(sent => Equals(sent.Key, key)));
        Assert.Single(_analytics.Events, e => e.Key == key);
    }

    [Fact]
    public void A_once_ever_event_is_dropped_in_a_later_run()
    {
        var key = Key();
        // Writing the mark straight to the preferences imitates an earlier run: this session has
        // not sent the key, so only the stored value can cause the drop.
        StoredPrefs.SetString(key, "completed");

        _core.SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(key, null, TrackOnceForAllTime: true));

        Assert.DoesNotContain(_core.Sent, sent => Equals(sent.Key, key));
        Assert.Empty(_analytics.Events);
    }

    /// <summary>
    /// Level 10 gives the typed call and an extra custom event named after the level; level 11
    /// gives the typed call alone.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { "UserLevelAchieved" }, new[] { "pl_level_10" })]
    [InlineData(11, new[] { "UserLevelAchieved" }, new string[0])]
    public void A_level_up_reports_the_level_and_the_milestone_levels_a_custom_event(int level, string[] typed, string[] custom)
    {
        _core.SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_user_level, new Dictionary<string, object> { ["pr_level"] = level, ["pr_xp"] = 5 }));

        Assert.Equal(typed, _analytics.TypedCalls);
        Assert.Equal(custom, _analytics.Events.Select(e => e.Key));
    }

    [Fact]
    public void A_promo_event_reports_its_code_as_the_content_id_and_a_text_key_reaches_no_sink()
    {
        _core.SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, new Dictionary<string, object> { ["PromoCode"] = "rate_us" }));
        _core.SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice("pl_free_text"));

        Assert.Equal([("pl_promo_completed", "rate_us")], _analytics.Events);
        Assert.Contains(_core.Sent, sent => Equals(sent.Key, "pl_free_text"));
    }

    [Fact]
    public void A_resource_notice_without_an_amount_reaches_nothing()
    {
        // The first argument is the amount. The add with 0 is dropped and the remove with 2 goes
        // through, which shows that the missing call is due to the amount.
        _core.SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(0, 10, "tickets", "tickets", "tickets", "Round"));
        _core.SendNotice(AnalyticsNotice.SendResourceRemove, new AnalyticsResourcesNotice(2, 8, "tickets", "tickets", "tickets", "BuyCards"));

        Assert.Equal(["ResourceRemove"], _analytics.TypedCalls);
    }

    /// <summary>
    /// Makes a key no other test has used, so filters left by one case cannot affect the next, and
    /// remembers it for Dispose to delete from the preferences.
    /// </summary>
    string Key()
    {
        var key = "pl_test_" + Guid.NewGuid().ToString("N");
        _marks.Add(key);
        return key;
    }

    /// <summary>
    /// The facade creates and removes cores by type, so a type of its own gives this class a core
    /// that it can remove without touching others.
    /// </summary>
    public sealed class BridgeCore : RecordingFacade;
}
