/*
 * Checks what the sinks for outside analytics services send, by reading the calls that
 * AnalyticsSdkLog records. The mapping theory creates a sink and calls TrackEvent directly, so
 * neither the queue nor its pace of one event a second takes part; the resume test goes through
 * RegisterEvent to exercise both. The call log, the social settings and the Facebook SDK's state
 * are static, so tests clear or set them before they measure, and Dispose resets the first two.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Services;
using Korvane.Utils;
using Platform.Scenes;
using global::Sdk.Analytics;
using global::Sdk.Social;

namespace Client.Tests.Korvane.Analytics;

/// <summary>What each outside service's stand-in is handed for an event, as its sink maps it.</summary>
[Collection("Host")]
public sealed class OutsideSinksTests : IDisposable
{
    /// <summary>
    /// The payload is JSON held as a string inside JSON, hence the double escaping. A sink has to
    /// parse twice to reach the signature behind signed=yes.
    /// </summary>
    const string Receipt = "{\"Payload\":\"{\\\"json\\\":\\\"{}\\\",\\\"signature\\\":\\\"sig\\\"}\"}";

    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    readonly KorvaneHost _host = new();

    public OutsideSinksTests()
    {
        ServiceLocator.Bind<IAnalyticsManager>(new RecordingAnalytics());
        _host.Step();
        // Clears whatever was logged while the host started, so tests begin with an empty call
        // list.
        AnalyticsSdkLog.Clear();
    }

    public void Dispose()
    {
        AnalyticsSdkLog.Clear();
        SocialSettings.Current = new SocialSettings();
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Each row holds a sink, an event key, its parameters and the expected calls, joined by a bar
    /// when one event yields several. Firebase multiplies ad revenue by 100, so 0.0015 becomes
    /// 0.15. GameAnalytics takes whole cents, 4.99 becoming 499, but reports 0 for EUR because the
    /// amount is sent for USD alone in these rows. AppsFlyer accepts a decimal comma, so "4,99"
    /// arrives as 4.99. A completed tutorial makes Facebook log two calls, its own key and the
    /// standard event.
    /// </summary>
    public static TheoryData<string, string, Dictionary<string, object?>, string> Cases => new()
    {
        { "Firebase", "pl_ads_revenue", new() { ["pr_revenue"] = "0.0015", ["pr_currency"] = "USD", ["pr_ad_network"] = "Net", ["pr_ad_format"] = "video", ["pr_placement"] = "Shop" },
            "Firebase LogEvent ad_impression ad_platform=ironSource ad_platform=Net ad_unit_name=Shop ad_format=video currency=USD value=0.15" },
        { "Firebase", "pl_round_start", new() { ["pr_amount"] = "3" }, "Firebase LogEvent pl_round_start pr_amount=3 value=3" },
        { "GameAnalytics", "pl_purchase_success", new() { ["pr_revenue"] = "4.99", ["pr_currency"] = "USD", ["pr_content_id"] = "pack", ["pr_placement"] = "shop", ["pr_receipt"] = Receipt },
            "GameAnalytics NewBusinessEventGooglePlay USD amount=499 itemType=iap itemId=pack cartType=shop signed=yes" },
        { "GameAnalytics", "pl_purchase_success", new() { ["pr_revenue"] = "4.99", ["pr_currency"] = "EUR", ["pr_content_id"] = "pack", ["pr_placement"] = "shop", ["pr_receipt"] = Receipt },
            "GameAnalytics NewBusinessEventGooglePlay EUR amount=0 itemType=iap itemId=pack cartType=shop signed=yes" },
        { "GameAnalytics", "pl_level_completed", new() { ["pr_level"] = 7, ["pr_level_type"] = "T", ["pr_level_score"] = 3 }, "GameAnalytics NewProgressionEvent Complete T:7 score=3" },
        { "GameAnalytics", "pl_ads_rewarded_showed", new() { ["pr_ad_network"] = "MixedNet", ["pr_placement"] = "the shop" },
            "GameAnalytics NewAdEvent Show RewardedVideo sdk=mixednet placement=pl_ads_rewarded_showed:the_shop" },
        { "GameAnalytics", "pl_other", new() { ["pr_amount"] = "4" }, "GameAnalytics NewDesignEvent pl_other value=4" },
        { "AppsFlyer", "pl_purchase_checkout", new() { ["pr_revenue"] = "4,99", ["pr_currency"] = "USD", ["pr_content_id"] = "pack" },
            "AppsFlyer sendEvent af_initiated_checkout af_content_id=pack af_price=4.99 af_currency=USD" },
        { "AppsFlyer", "pl_round_start", new(), "AppsFlyer sendEvent pl_round_start af_quantity=0" },
        { "Facebook", "pl_tutorial_completed", new() { ["pr_step"] = 2 }, "Facebook LogAppEvent pl_tutorial_completed value=0 pr_step=2|Facebook LogAppEvent fb_mobile_tutorial_completion value=2" },
        { "Facebook", "pl_purchase_success", new() { ["pr_receipt"] = Receipt }, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_sink_hands_its_service_the_mapped_event(string sink, string key, Dictionary<string, object?> parameters, string expected)
    {
        var tracker = Create(sink);
        // Creating the Facebook sink starts its SDK, which can log calls of its own; they must not
        // count as part of the mapping.
        AnalyticsSdkLog.Clear();

        tracker.TrackEvent(new AnalyticsEvent(key, parameters));

        // TrimEnd removes the space left behind when a call has no details.
        Assert.Equal(expected, string.Join("|", AnalyticsSdkLog.Calls.Select(call => (call.Sdk + " " + call.Call + " " + call.Details).TrimEnd())));
    }

    [Fact]
    public void A_resume_before_the_sdk_started_starts_it_activates_the_app_and_still_sends_one_event_a_second()
    {
        // The SDK's state is the process's: a start without a network leaves it stopped.
        SocialSettings.Current = new SocialSettings();
        // With no server address set, this start leaves the SDK stopped, whatever an earlier test
        // in the process did to it.
        FB.Init();
        _host.Step();
        _host.Step();
        Assert.False(FB.IsInitialized);
        // Clears the static flag left by the earlier start, so that the sink below can begin a new
        // one.
        FacebookUtils.IsFacebookInitializingStarted = false;
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri("http://127.0.0.1:1/social/v1/") };
        var window = _host.Headless.Backend.Window;
        // The window is minimized for a frame before the sink exists, so restoring it later counts
        // as a resume while the SDK is still starting.
        window.IsMinimized = true;
        _host.Step();
        var sink = new SceneObject("Facebook").AddComponent<FacebookAnalyticServicePlatform>();
        sink.TryToInit();
        // Back from the task bar in the frame before the SDK's start completes.
        window.IsMinimized = false;
        // Six events are queued, more than 3.5 seconds can send at one a second, so a doubled pace
        // would show in the count.
        for (var i = 0; i < 6; i++)
            sink.RegisterEvent("pl_event_" + i, null);
        AnalyticsSdkLog.Clear();

        _host.RunFor(3.5);

        Assert.True(FB.IsInitialized);
        Assert.True(sink.IsInited);
        var calls = AnalyticsSdkLog.Calls.Select(call => call.Call + " " + call.Details).ToList();
        // Exactly two activations are expected across the start and the resume; one or three would
        // fail.
        Assert.Equal(2, calls.Count(c => c.StartsWith("ActivateApp", StringComparison.Ordinal)));
        // If the resume began a second sending loop, about twice as many events would leave and
        // the count would pass 4.
        Assert.InRange(calls.Count(c => c.StartsWith("LogAppEvent pl_event_", StringComparison.Ordinal)), 3, 4);
    }

    AnalyticsServicePlatform Create(string sink)
    {
        var holder = new SceneObject(sink);
        AnalyticsServicePlatform created = sink switch
        {
            "Firebase" => holder.AddComponent<FirebaseAnalyticServicePlatform>(),
            "GameAnalytics" => holder.AddComponent<GameAnalyticsAnalyticServicePlatform>(),
            "AppsFlyer" => holder.AddComponent<AppsFlyerAnalyticServicePlatform>(),
            _ => holder.AddComponent<FacebookAnalyticServicePlatform>(),
        };
        // The Facebook sink is handed back only after its SDK has started, or after two seconds of
        // waiting, since its calls go through that SDK.
        if (sink == "Facebook")
        {
            SocialSettings.Current = new SocialSettings { ServerUrl = new Uri("http://127.0.0.1:1/social/v1/") };
            created.TryToInit();
            _host.RunUntil(() => FB.IsInitialized, 2);
        }
        return created;
    }

    [Fact]
    public void Only_the_latest_calls_are_kept_in_memory()
    {
        // Five calls more than the limit push out call0 to call4, so the oldest one left is call5.
        for (var i = 0; i < AnalyticsSdkLog.Kept + 5; i++)
            AnalyticsSdkLog.Record("Sdk", "call" + i);

        var calls = AnalyticsSdkLog.Calls;
        Assert.Equal(AnalyticsSdkLog.Kept, calls.Count);
        Assert.Equal("call5", calls[0].Call);
        Assert.Equal("call" + (AnalyticsSdkLog.Kept + 4), calls[^1].Call);
    }
}
