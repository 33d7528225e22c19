/*
 * Plays one rewarded video through the desktop ad network, from a click on the popup's main button
 * to the request for its award. The constructor installs the extensions, feeds in the game data
 * and gives the ad manager a store and adapter, in that order, and then runs the host for a
 * second. The test opens the popup, clicks, lets the video run out and closes it. The mediation,
 * its settings and the ad manager hold static state, so the constructor resets the first and last
 * before use, and Dispose resets all three so that later tests start fresh.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Project.Promo;
using Project.Settings;
using Project.UI;
using Project.Users;
using Sdk.Ads;

namespace Client.Tests.Project.Promo;

/// <summary>Watch and win's GET NOW over the game's ad manager and the desktop network: it plays a video and claims the award.</summary>
[Collection("Host")]
public sealed class WatchAndWinVideoTests : IDisposable
{
    /// <summary>
    /// A bare run of members without braces or a trailing comma, because it is spliced in as the
    /// tail of the video's object in the game data.
    /// </summary>
    const string Open = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all",
        "show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();

    public WatchAndWinVideoTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.InstallExtension(new ProjectPromoExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.RetrieveProxy<global::Engine.Users.API.IPlayerProxy>(typeof(global::Engine.Users.API.IPlayerProxy))!.Level = 3;
        // The reward and the custom settings are JSON text inside JSON strings, hence the doubled
        // escapes.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(
            "{\"rewardedVideos\":{\"1\":{\"code\":\"lobby\",\"reward\":\"{\\\"credits\\\":25}\"," + Open + "}},\"interstitialAds\":{},"
            + "\"promos\":{\"1\":{\"code\":\"watch_and_download\",\"custom_settings\":\"{\\\"reward\\\":{\\\"credits\\\":150}}\"}}}")!);
        AdMediation.ResetForTests();
        RizurIviRizurav.ResetForTests();
        RizurIviRizurav.Core = _ui.Core;
        // A load of 0.2 seconds ends well within the one second the host runs below, so an ad is
        // ready before the test clicks.
        AdMediationSettings.Current = new AdMediationSettings { Fill = AdFill.Ready, LoadSeconds = 0.2, RewardedSeconds = 1 };
        var manager = new SceneObject("Ads").AddComponent<RizurIviRizurav>();
        manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = TemplateCatalog.Get(AdsObjects.AdapterTemplate) });
        _ui.Host.RunFor(1);
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        RizurIviRizurav.ResetForTests();
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _ui.Dispose();
    }

    [Theory]
    [InlineData(PLACE.Loading)]
    [InlineData(PLACE.none)]
    public void Get_now_plays_the_lobbys_video_when_no_feature_has_set_the_next_place_and_the_video_claims_the_award(PLACE next)
    {
        var asked = 0;
        _ui.Core.AddNoticeHandler(ProjectPromoApiConfig.WatchAndDownloadPromoAward.RequestNoticeKey, new Action(() => asked++));
        // Neither value names a place with a video in the data, whose one entry has the code
        // lobby, so playing at all shows the fallback to it.
        _ui.Core.RetrieveProxy<RewardedVideoListProxy>(typeof(RewardedVideoListProxy))!.SetNextVideoCode(next);
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.WatchAndDownloadPromo);
        _ui.RunUntil(() => _ui.Host.IsDrawn("WatchAndDownloadPromo/Panel"));

        _ui.Host.Click("WatchAndDownloadPromo/Panel/BtnMain");
        Assert.NotNull(AdMediation.Playing);
        // Runs 0.2 seconds past the one-second video, so the close comes after its end and earns
        // the award.
        _ui.Host.RunFor(1.2);
        AdMediation.Playing!.OnCloseClicked();
        _ui.Host.RunFor(1);

        Assert.Equal(1, asked);
        Assert.False(_ui.Host.IsDrawn("WatchAndDownloadPromo/Panel"));
    }
}
