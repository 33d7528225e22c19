/*
 * Starts the ad manager from the object that the ads catalogue builds, with a scripted source of
 * remote values bound in the service locator. The start helper binds the values, activates the
 * object and lets the host run, after which the tests ask the manager which banner places are
 * ready. Mediation, its settings, the manager's static state and the locator are shared by the
 * whole process, so they are reset before and after every test.
 */
using Korvane.Ads;
using Korvane.Constants;
using Korvane.RemoteConfig;
using Korvane.Services;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Serialization;
using Project.Ads;
using Sdk.Ads;

namespace Client.Tests.Project.Ads;

/// <summary>The game's ad manager as the start object makes it takes its rewarded switch and banner places from the remote values.</summary>
[Collection("Host")]
public sealed class AdsRemoteValuesTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create(new HostOptions { DataRoot = Directory.CreateTempSubdirectory("ads-remote-").FullName });

    public AdsRemoteValuesTests()
    {
        // Static state goes back to its start before anything is built, and the settings are in
        // place before the network loads its first ad.
        AdMediation.ResetForTests();
        RizurIviRizurav.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings { Fill = AdFill.Ready, LoadSeconds = 0.1 };
        TemplateCatalog.Scan(typeof(AdsObjects).Assembly);
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        ServiceLocator.Unbind<IRemoteConfigManager>();
        RizurIviRizurav.ResetForTests();
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _host.Dispose();
    }

    RizurIviRizurav Start(params (string Key, string Value)[] values)
    {
        // The values are bound before the object is activated, so the manager finds them when it
        // starts; the half second that follows leaves room for the 0.1 second load.
        ServiceLocator.Bind<IRemoteConfigManager>(new RemoteValues(values));
        var services = AdsObjects.Manager();
        services.SetActive(true);
        _host.RunFor(0.5);
        return services.GetComponent<RizurIviRizurav>()!;
    }

    [Fact]
    public void Remote_values_switch_rewarded_videos_off_and_move_the_banner()
    {
        var manager = Start((AdsObjects.RewardedEnabledKey, "false"),
            (AdsObjects.BannerPlacesKey, """{"BannerPlaces":[{"Name":"lobby","BannerType":0,"Position":1,"Enabled":true}]}"""));

        // The switch is read through the manager's serialized form. The next check shows that the
        // remote list replaces the built-in places: lobby becomes ready and choose_cards stops
        // being so.
        Assert.Contains("\"_rewardedEnabled\":false", JsonRecord.ToJson(manager), StringComparison.Ordinal);
        Assert.Equal((true, false), (manager.IsBannerReady(PLACE.lobby), manager.IsBannerReady(PLACE.choose_cards)));
        Assert.Contains(_host.Log.Entries, e => e.Text.StartsWith("RemoteJsonObject: Ads ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_remote_values_the_built_in_ones_stand()
    {
        var manager = Start();

        Assert.Contains("\"_rewardedEnabled\":true", JsonRecord.ToJson(manager), StringComparison.Ordinal);
        Assert.Equal((false, true), (manager.IsBannerReady(PLACE.lobby), manager.IsBannerReady(PLACE.choose_cards)));
    }

    [Fact]
    public void After_the_no_ads_purchase_no_remote_banner_place_brings_a_banner_back()
    {
        // Starting with values that are not loaded lets the purchase be applied first; the banner
        // places arrive after it.
        ServiceLocator.Bind<IRemoteConfigManager>(new RemoteValues() { IsLoaded = false });
        var services = AdsObjects.Manager();
        services.SetActive(true);
        _host.RunFor(0.5);
        var manager = services.GetComponent<RizurIviRizurav>()!;
        manager.DisableAd();

        ServiceLocator.Bind<IRemoteConfigManager>(new RemoteValues((AdsObjects.BannerPlacesKey, """{"BannerPlaces":[{"Name":"lobby","Position":1,"Enabled":true}]}""")));
        _host.RunFor(0.5);

        // The remote place did reach the list, so the refusal below comes from the purchase and
        // not from a missing place.
        Assert.Single(manager.BannerPlaces, place => place.Name == "lobby");
        Assert.False(manager.IsBannerReady(PLACE.lobby));
    }

    sealed class RemoteValues(params (string Key, string Value)[] values) : IRemoteConfigManager
    {
        /// <summary>
        /// Subscribers are dropped and never called, so the manager has to notice newly bound
        /// values without this event.
        /// </summary>
        public event Action? ConfigUpdated
        {
            add { }
            remove { }
        }

        public bool IsLoaded { get; init; } = true;

        /// <summary>
        /// For an unknown key the search yields a default pair whose value is null, and the caller
        /// gets an empty string.
        /// </summary>
        public string GetValue(string key) => values.FirstOrDefault(pair => pair.Key == key).Value ?? "";

        public void Load()
        {
        }

        public void UpdateRemoteConfig()
        {
        }
    }
}
