/*
 * Opens the watch-video and the watch-and-win popups over the ad manager and the desktop network,
 * and plays videos by clicking their buttons. The constructor loads the offers and the promo and
 * records two notices; a test then starts the ads with a chosen fill, stores the last and next
 * places, and shows the popup. Which window appears follows from those places and from whether a
 * video is loaded. The host has to run between steps, because loading, playing and drawing take
 * its time.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Project.Settings;
using Project.UI;
using Project.Users;
using Sdk.Ads;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The watch-video popup over the game's ad manager and the desktop network: it shows the earned reward and
/// offers another video when one is ready, offers the next video when one is set, and reports a new video shown;
/// watch and win's GET NOW plays a video over the same network.
/// </summary>
[Collection("Host")]
public sealed class WatchVideoPopupTests : IDisposable
{
    /// <summary>
    /// Conditions shared by both offers, open to the level 3 player set in the constructor. Each
    /// offer adds its own code and reward in front of them.
    /// </summary>
    const string Open = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all",
        "show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();
    readonly List<string> _sent = [];

    public WatchVideoPopupTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.InstallExtension(new global::Project.Promo.ProjectPromoExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.RegisterProxy<global::Engine.Localization.API.ILocalizationService>(new global::Engine.Localization.Impl.LocalizationService { CurrentLanguageCode = "en" });
        _ui.Core.RetrieveProxy<global::Engine.Users.API.IPlayerProxy>(typeof(global::Engine.Users.API.IPlayerProxy))!.Level = 3;
        // A reward is itself JSON held in a string, hence the double escaping. The amounts differ,
        // 25 credits for lobby, 3 boosters for shop_boosters and 150 credits for the promo, so the
        // text on screen tells which one was used.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(
            "{\"rewardedVideos\":{\"1\":{\"code\":\"lobby\",\"reward\":\"{\\\"credits\\\":25}\"," + Open + "},"
            + "\"2\":{\"code\":\"shop_boosters\",\"reward\":\"{\\\"boosters\\\":3}\"," + Open + "}},\"interstitialAds\":{},"
            + "\"promos\":{\"1\":{\"code\":\"watch_and_download\",\"custom_settings\":\"{\\\"reward\\\":{\\\"credits\\\":150}}\"}}}")!);
        _ui.Core.AddNoticeHandler(UINoticeKey.NeedCheckVideoReady, new Action(() => _sent.Add("NeedCheckVideoReady")));
        _ui.Core.AddNoticeHandler("RewardedVideoShownRequest", new Action<PLACE>(place => _sent.Add("Shown " + place)));
        AdMediation.ResetForTests();
        RizurIviRizurav.ResetForTests();
        RizurIviRizurav.Core = _ui.Core;
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        RizurIviRizurav.ResetForTests();
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _ui.Dispose();
    }

    RewardedVideoListProxy Videos => _ui.Core.RetrieveProxy<RewardedVideoListProxy>(typeof(RewardedVideoListProxy))!;

    /// <summary>
    /// Loading takes 0.2 seconds, so by the end of the 1 second run a video is ready, or is known
    /// not to be.
    /// </summary>
    void StartAds(AdFill fill)
    {
        AdMediationSettings.Current = new AdMediationSettings { Fill = fill, LoadSeconds = 0.2, RewardedSeconds = 1 };
        var manager = new SceneObject("Ads").AddComponent<RizurIviRizurav>();
        manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = TemplateCatalog.Get(AdsObjects.AdapterTemplate) });
        _ui.Host.RunFor(1);
    }

    /// <summary>
    /// The ads are started and both places stored before the popup is sent, since it picks its
    /// window from them when it opens. It then waits for the panel to be drawn and half a second
    /// more for it to settle.
    /// </summary>
    WatchVideoBehaviour Show(AdFill fill, PLACE last, PLACE next)
    {
        StartAds(fill);
        Videos.SetLastVideoCode(last);
        Videos.SetNextVideoCode(next);
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.WatchVideo);
        _ui.RunUntil(() => _ui.Host.IsDrawn("WatchVideo/Panel"));
        _ui.Host.RunFor(0.5);
        return _ui.Host.Find("WatchVideo")!.GetComponent<WatchVideoBehaviour>()!;
    }

    [Theory]
    [InlineData(AdFill.Ready, "state2", new string[0])]
    [InlineData(AdFill.NoFill, "state3", new[] { "NeedCheckVideoReady" })]
    public void After_a_video_the_earned_reward_shows_with_another_video_when_one_is_ready(AdFill fill, string window, string[] sent)
    {
        var view = Show(fill, PLACE.lobby, PLACE.none);

        Assert.Equal(window, view.CurrentWindow);
        Assert.True(_ui.Host.IsDrawn($"WatchVideo/Panel/{window}/BtnCollect"));
        Assert.False(view.ShowsBoosters);
        // The amount is that of the lobby offer, the last place watched.
        Assert.Equal("Coins: 25", _ui.Host.TextOf("TxtTypeAwards"));
        Assert.Equal("Watch a video and get free coins!", _ui.Host.TextOf("TxtBasic"));
        Assert.Equal(sent, _sent);
    }

    [Fact]
    public void A_next_video_is_offered_with_its_reward_and_its_new_video_is_reported_once_it_loads()
    {
        var view = Show(AdFill.Ready, PLACE.lobby, PLACE.shop_boosters);
        // With a next place set the popup opens in state1 and shows that place's reward, 3
        // boosters, and not the 25 credits of the last one.
        Assert.Equal("state1", view.CurrentWindow);
        Assert.True(view.ShowsBoosters);
        Assert.Equal("Boosters: 3", _ui.Host.TextOf("TxtTypeAwards"));
        Assert.Equal("Watch a video and get free boosters!", _ui.Host.TextOf("TxtBasic"));

        _ui.Host.Click("WatchVideo/Panel/state1/BtnYes");
        Assert.NotNull(AdMediation.Playing);
        // The video lasts 1 second, so after 1.2 it has run to its end and closing it counts as a
        // full view. The second run below gives the next video its 0.2 seconds to load.
        _ui.Host.RunFor(1.2);
        AdMediation.Playing!.OnCloseClicked();
        _ui.Host.RunFor(1);

        Assert.Equal("Shown shop_boosters", Assert.Single(_sent, s => s.StartsWith("Shown", StringComparison.Ordinal)));
        // Once the video has been watched, the same popup moves from the offer to the earned
        // reward, with another video ready.
        Assert.Equal("state2", view.CurrentWindow);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// Loading and none both stand for no place chosen by a feature, and with either the button
    /// must still find a video to play.
    /// </summary>
    [Theory]
    [InlineData(PLACE.Loading)]
    [InlineData(PLACE.none)]
    public void Watch_and_win_s_get_now_plays_the_lobby_s_video_when_no_feature_has_set_the_next_place_and_the_video_claims_it(PLACE next)
    {
        var asked = 0;
        // Counts the requests for the promo's award as they are sent; no answer from a server is
        // needed.
        _ui.Core.AddNoticeHandler(global::Project.Promo.ProjectPromoApiConfig.WatchAndDownloadPromoAward.RequestNoticeKey, new Action(() => asked++));
        StartAds(AdFill.Ready);
        Videos.SetNextVideoCode(next);
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.WatchAndDownloadPromo);
        _ui.RunUntil(() => _ui.Host.IsDrawn("WatchAndDownloadPromo/Panel"));

        _ui.Host.Click("WatchAndDownloadPromo/Panel/BtnMain");
        Assert.NotNull(AdMediation.Playing);
        _ui.Host.RunFor(1.2);
        AdMediation.Playing!.OnCloseClicked();
        _ui.Host.RunFor(1);

        // Watching the video to its end claims the award exactly once, and the popup closes by
        // itself.
        Assert.Equal(1, asked);
        Assert.False(_ui.Host.IsDrawn("WatchAndDownloadPromo/Panel"));
    }
}
