/*
 * Tests how the analytics service turns calls into events and hands them to its sinks. Boot
 * registers sink templates and a config, then starts a host whose scene holds a TesterService; the
 * service builds the sinks, and each sink queues its events and tracks about one a second. Tests
 * therefore send events, run the host long enough for the queue to drain, and read what the
 * RecordingSink at a given index kept. Host and service belong to one test, while templates and
 * config are registered statically, so Boot registers them anew.
 */
using System.Globalization;
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Constants;
using Sdk.Store;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;

namespace Client.Tests.Korvane.Analytics;

/// <summary>
/// xunit runs the classes of one collection one after another, which matters because the service
/// locator, the registered templates and the SDK log are shared by the whole process.
/// </summary>
[Collection("Host")]
public sealed class AnalyticsServiceTests : IDisposable
{
    const string First = "Tests/FirstSink";
    const string Second = "Tests/SecondSink";
    const string Other = "Tests/OtherStoreSink";

    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    KorvaneHost? _host;
    TesterService? _service;

    public void Dispose()
    {
        _host?.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Every_event_goes_to_each_sink_of_the_builds_store_at_one_a_second()
    {
        // This list replaces the default one from Boot. The entry holding Other must yield no
        // sink, which the check of the sink names further down proves.
        Boot(s => s.Stores =
        [
            new() { Store = STORE.Appstore, Templates = [Other] },
            new() { Store = StoreConstants.GetCurrentStore(), Templates = [First, Second] },
        ]);
        for (var i = 0; i < 10; i++)
            _service!.CustomEvent("pl_event_" + i);

        _host!.RunFor(4.5);
        // One event a second gives about four or five of the ten after 4.5 seconds; the range
        // leaves room for frame timing.
        Assert.InRange(Sink(0).Tracked.Count, 4, 6);

        _host.RunFor(7);
        Assert.Equal(["FirstSink", "SecondSink"], _service!.Sinks.Select(s => s.Owner.Name));
        // After 11.5 seconds in all, the ten events have had time to leave. Both sinks must hold
        // the full list in sending order, so one sink tracking an event does not take it from the
        // other.
        foreach (var sink in _service.Sinks)
            Assert.Equal(Enumerable.Range(0, 10).Select(i => "pl_event_" + i), ((RecordingSink)sink).Tracked.Select(e => e.EventKey));
    }

    [Fact]
    public void A_custom_event_before_loading_waits_and_keeps_its_order_while_a_typed_one_is_lost()
    {
        Boot(loadAtStart: false);
        _service!.CustomEvent("pl_before", 3);
        // A typed call made before loading is dropped with a warning, whereas the CustomEvent
        // above is held and goes out ahead of those sent after Load.
        _service.AchievementUnlocked("lost");
        _service.Load();
        _service.CustomEvent("pl_after");

        _host!.RunFor(4);

        // Amounts reach the sink as text: 3 becomes "3", and a call without an amount gets "0".
        Assert.Equal([("pl_before", "3"), ("pl_after", "0")], Sink(0).Tracked.Select(e => (e.EventKey, e.pr_amount)));
        Assert.Contains(_host.Warnings, w => w.StartsWith("AnalyticsService not loaded yet.", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty mask list still has an effect: TrackOnlyThisEvents with no entries drops the event,
    /// and NotTrackThisEvents with no entries lets it through. With the entry pl_store_, the key
    /// pl_store_GooglePlay matches by prefix, so the first mode keeps it and the second drops it.
    /// </summary>
    [Theory]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, new string[0], "pl_shop_show", false)]
    [InlineData(EventsMaskType.NotTrackThisEvents, new string[0], "pl_shop_show", true)]
    [InlineData(EventsMaskType.NotTrackThisEvents, new[] { "pl_store_" }, "pl_store_GooglePlay", false)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, new[] { "pl_store_" }, "pl_store_GooglePlay", true)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, new[] { "" }, "pl_shop_show", false)]
    [InlineData(EventsMaskType.NotTrackThisEvents, new[] { "pl_round" }, "pl_shop_show", true)]
    public void The_masks_keep_or_drop_events_by_their_beginning(EventsMaskType mode, string[] custom, string key, bool tracked)
    {
        Boot(setupSink: sink =>
        {
            sink.EventsMaskMode = mode;
            sink.EventsMaskCustom = [.. custom];
        });
        _service!.CustomEvent(key);
        _host!.RunFor(2);

        Assert.Equal(tracked, Sink(0).Tracked.Count == 1);
    }

    [Fact]
    public void An_enumeration_mask_entry_stands_for_its_name()
    {
        // The mode stays at its default, which excludes what matches: the member name pl_store_
        // serves as a prefix and stops pl_store_GooglePlay, while pl_shop_show passes.
        Boot(setupSink: sink => sink.EventsMask = [AnalyticsEvents.pl_store_]);
        _service!.CustomEvent("pl_store_GooglePlay");
        _service.CustomEvent("pl_shop_show");
        _host!.RunFor(3);

        Assert.Equal(["pl_shop_show"], Sink(0).Tracked.Select(e => e.EventKey));
    }

    [Fact]
    public void Keys_reach_the_sinks_prepared_and_null_parameters_removed_while_the_services_own_parameters_win()
    {
        Boot();
        // The amount argument 7 competes with "99" under the same key and wins. In the event key
        // the space, the dot and the colon each become an underscore.
        _service!.CustomEvent("pl a.b:c", 7, new Dictionary<string, object> { ["pr_amount"] = "99", ["pr_empty"] = null!, ["pr_xp"] = 5 });
        _host!.RunFor(2);

        var tracked = Assert.Single(Sink(0).Tracked);
        Assert.Equal("pl_a_b_c", tracked.EventKey);
        Assert.Equal("7", tracked.pr_amount);
        Assert.False(tracked.Parameters.ContainsKey("pr_empty"));
        // Custom values keep their type: pr_xp is still the number 5, although the amount was
        // turned into text.
        Assert.Equal(5, tracked.Parameters["pr_xp"]);
        Assert.Contains(_host.Warnings, w => w == "AnalyticsServicePlatform : key pr_empty has null value! Key was removed.");
    }

    [Fact]
    public void Typed_events_carry_their_parameters_and_purchases_skip_sinks_that_testers_must_not_reach()
    {
        // The callback runs for each sink, so only FirstSink accepts testers, and TesterService
        // reports its user as a tester.
        Boot(setupSink: sink => sink.TesterTracked = sink.Owner.Name == "FirstSink");
        _service!.ResourceAdd("tickets", 5, "tickets", "currency", "Round", 40);
        _service.PurchaseSuccess("USD", "4.99", "pack_1", "shop", "{}");
        _service.PurchaseFailed("USD", "4.99", "pack_1", PurchaseFailureReason.UserCancelled, "shop");
        _service.ResourcesBalance(CURRENCY.Coins, 300);
        _host!.RunFor(6);

        Assert.Equal(["pl_resources_add", "pl_purchase_success", "pl_purchase_canceled", "pl_resources_balance"], Sink(0).Tracked.Select(e => e.EventKey));
        // Only the successful purchase is withheld from the second sink; a cancelled one still
        // reaches it, so the tester rule does not cover purchase events as a whole.
        Assert.Equal(["pl_resources_add", "pl_purchase_canceled", "pl_resources_balance"], Sink(1).Tracked.Select(e => e.EventKey));
        var resource = Sink(0).Tracked[0];
        // No level was passed, so pr_level shows "-1". The last argument, 40, is the balance after
        // the change and travels apart from the amount 5.
        Assert.Equal(("5", "tickets", "Round", "40", "-1"), (resource.pr_amount, resource.pr_currency, resource.pr_placement,
            resource.GetStringParameter("pr_balance_amount"), resource.GetStringParameter("pr_level")));
        var balance = Sink(0).Tracked[3];
        // A balance event puts its value in pr_balance_amount as a number and leaves pr_amount at
        // "-1".
        Assert.Equal(("-1", 300, "Coins"), (balance.pr_amount, balance.Parameters["pr_balance_amount"], balance.pr_currency));
    }

    [Fact]
    public void A_store_product_gives_its_currency_its_invariant_price_and_its_id()
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes 4.99 with a decimal comma, so a price formatted with the
        // current culture would fail the comparison below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Boot();
            var product = new Product(new ProductDefinition("pack_1", "store.pack_1", StoreProductType.Consumable), new ProductMetadata(4.99m, "EUR", "4,99 €"), true);
            _service!.PurchaseInitiatedCheckout(product, PLACE.Shop);
            _service.PurchaseSuccess(product, PLACE.Shop, "{}");
            _service.PurchaseFailed(product, PurchaseFailureReason.PaymentDeclined, "offer");
            // The reason picks the event: UserCancelled gives pl_purchase_canceled, while
            // PaymentDeclined above gives pl_purchase_error with the reason's name in pr_reason.
            _service.PurchaseFailed(product, PurchaseFailureReason.UserCancelled, PLACE.Shop);
            _host!.RunFor(6);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(
        [
            ("pl_purchase_checkout", "EUR", "4.99", "pack_1", "Shop"),
            ("pl_purchase_success", "EUR", "4.99", "pack_1", "Shop"),
            ("pl_purchase_error", "EUR", "", "pack_1", "offer"),
            ("pl_purchase_canceled", "EUR", "", "pack_1", "Shop"),
        ], Sink(0).Tracked.Select(e => (e.EventKey, e.pr_currency, e.pr_revenue, e.pr_content_id, e.pr_placement)));
        Assert.Equal("PaymentDeclined", Sink(0).Tracked[2].GetStringParameter("pr_reason"));
    }

    [Fact]
    public void A_sink_that_never_starts_keeps_its_events_and_the_others_go_on()
    {
        Boot(setupSink: sink => sink.StartsAtOnce = sink.Owner.Name != "FirstSink");
        _service!.CustomEvent("pl_one");
        _host!.RunFor(3);

        Assert.Empty(Sink(0).Tracked);
        // The event stays in the queue of the sink that has not started, so it is neither lost nor
        // able to block the second sink.
        Assert.Equal(1, Sink(0).QueuedCount);
        Assert.Single(Sink(1).Tracked);
    }

    [Fact]
    public void The_services_trace_goes_to_the_analytics_log_file_and_not_to_the_console()
    {
        var file = Path.Combine(Path.GetTempPath(), "analytics-trace-" + Guid.NewGuid().ToString("N") + ".log");
        // FilePath is static, so it is set back to null in the finally block; otherwise later
        // tests would go on writing to this file.
        global::Sdk.Analytics.AnalyticsSdkLog.FilePath = file;
        try
        {
            Boot();
            _service!.AchievementUnlocked("first_bingo");
            _host!.Step();

            Assert.Contains("AnalyticsService: AchievementUnlocked", File.ReadAllText(file), StringComparison.Ordinal);
            Assert.DoesNotContain(_host.Lines, line => line.Contains("AchievementUnlocked", StringComparison.Ordinal));

            // The device id is a guest's login: the file is a log like any other and never shows it.
            var deviceId = Guid.NewGuid().ToString();
            // The id is registered before it is logged, and both the free text of Note and the
            // details of Record have to hide it.
            global::Platform.Hosting.LogSecrets.Register(deviceId);
            global::Sdk.Analytics.AnalyticsSdkLog.Note("InitComplete. deviceID:" + deviceId);
            global::Sdk.Analytics.AnalyticsSdkLog.Record("Sdk", "SetUserId", deviceId);
            Assert.DoesNotContain(deviceId, File.ReadAllText(file), StringComparison.Ordinal);
        }
        finally
        {
            global::Sdk.Analytics.AnalyticsSdkLog.FilePath = null;
            File.Delete(file);
        }
    }

    /// <summary>
    /// The index follows the order of Templates in the config, and the cast holds because Boot
    /// registers nothing but RecordingSink templates.
    /// </summary>
    RecordingSink Sink(int index) => (RecordingSink)_service!.Sinks[index];

    void Boot(Action<AnalyticsServiceConfig>? setup = null, Action<RecordingSink>? setupSink = null, bool loadAtStart = true)
    {
        // The part after the slash becomes the owner's name, which setupSink callbacks use to tell
        // the sinks apart.
        foreach (var name in new[] { First, Second, Other })
            AnalyticsSinkTemplates.Register(name, AnalyticsSinkTemplates.Of<RecordingSink>(name.Split('/')[1], sink => setupSink?.Invoke(sink)));
        var config = new AnalyticsServiceConfig { Stores = [new() { Store = StoreConstants.GetCurrentStore(), Templates = [First, Second] }] };
        // The callback gets the finished default config, so a test can change part of it or
        // replace the store list.
        setup?.Invoke(config);
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(TesterService), () => config);
        _host = new KorvaneHost(scene0: () =>
        {
            var holder = new SceneObject("Analytics");
            // The holder stays inactive until LoadAtStart is set; on an active object the service
            // could start loading with the default value.
            holder.SetActive(false);
            _service = holder.AddComponent<TesterService>();
            _service.LoadAtStart = loadAtStart;
            holder.SetActive(true);
        });
        _host.Step();
        _host.Step();
    }

    /// <summary>The service of a tester's build, loaded at start or only when the test says so.</summary>
    sealed class TesterService : AnalyticsService
    {
        public bool LoadAtStart = true;

        public override bool IsTesterUser => true;
        bool _loadAsked;

        public override void Load()
        {
            // With LoadAtStart false the first call, made as the service starts, is only
            // remembered. The second call, made by the test, goes through to the real loading.
            if (!LoadAtStart && !_loadAsked)
            {
                _loadAsked = true;
                return;
            }
            base.Load();
        }
    }
}
