/*
 * Checks the two ad adapters that stand in for networks without an SDK, through the shared
 * IAdsPlatform interface. One theory runs once per adapter: it adds the component to a scene
 * object, subscribes to three events, calls the operations and then compares answers, raised
 * events and logged warnings. The headless host has to exist first, because the warnings are read
 * back from its log.
 */
using Korvane.Ads;
using Korvane.Constants;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Ads;

/// <summary>The adapters of networks this build has no SDK for: always ready, a rewarded show paid at once, no banner.</summary>
[Collection("Host")]
public sealed class PlaceholderAdapterTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("ads-").FullName });

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, string> Adapters => new()
    {
        { "Admob", "AdsPlatformADmob: Missed SDK_ADMOB" },
        { "Vungle", "VungleAdsPlatform: Missed SDK_VUNGLE_ADS" },
    };

    [Theory]
    [MemberData(nameof(Adapters))]
    public void A_placeholder_is_ready_pays_a_rewarded_show_at_once_and_warns_on_every_operation_but_its_name(string name, string warning)
    {
        var owner = new SceneObject(name);
        IAdsPlatform adapter = name == "Admob" ? owner.AddComponent<AdsPlatformAdmob>() : owner.AddComponent<AdsPlatformVungle>();
        var events = new List<string>();
        adapter.RewardStarted += () => events.Add("started");
        adapter.RewardCompleted += () => events.Add("completed");
        adapter.InterstitialClosed += () => events.Add("closed");

        adapter.Init(true, true, true, true);
        var answers = (adapter.isInitialized(), adapter.IsRewardedReady(), adapter.IsInterstitialReady(), adapter.IsBannerReady(),
            adapter.IsSupportAppOpen(), adapter.IsAppOpenAdAvailable(), adapter.GetBannerOffset());
        adapter.ShowInterstitial(PLACE.Project);
        adapter.ShowRewarded(PLACE.Project);

        Assert.Equal(name, adapter.PlatformName);
        Assert.Equal((false, true, true, false, false, false, (Dictionary<BANNER_POS, int>?)null), answers);
        // ShowInterstitial raises no closed event, and ShowRewarded raises completed without
        // started.
        Assert.Equal(["completed"], events);
        // Ten is Init, the seven queries in the tuple and the two shows. Subscribing to events and
        // reading PlatformName add no warning, so another operation called above would raise this
        // number.
        Assert.Equal(10, _host.Log.Entries.Count(e => e.Kind == LogKind.Warning && e.Text.StartsWith(warning, StringComparison.Ordinal)));
    }
}
