/*
 * Runs the card choice scene with the rewarded-video and interstitial extensions installed, while
 * AdMediation is told to fill or not to fill. The constructor resets the static ad state and feeds
 * in one choose_cards video; ShowChooseCards then sets the fill, creates the ads manager and opens
 * the scene, in that order. The tests compare what is drawn, which notices were recorded and
 * whether a video plays. As the ad state is static, Dispose resets it again.
 */
using BingoGame.Impl;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Sdk.Ads;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The card choice's video button: in the tips' place while a video is ready, with its reward, reported once, and a tap plays it.</summary>
[Collection("Host")]
public sealed class ChooseCardsVideoTests : IDisposable
{
    readonly LobbyHost _game = new();

    public ChooseCardsVideoTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        _game.Ui.Core.InstallExtension(new RewardedVideoExtension());
        _game.Ui.Core.InstallExtension(new InterstitialAdExtension());
        // Level 3 lies within the video's levels_interval, which starts at 1.
        _game.Player.Level = 3;
        // The reward is a JSON text inside the JSON, hence its escaped quotes; its 30 credits must
        // come back as "+30" on the button.
        _game.Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"interstitialAds":{},"rewardedVideos":{"1":{"code":"choose_cards","reward":"{\"credits\":30}","levels_interval":"[1,~]",
            "days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all","show_period":0,"max_complete_count":-1,
            "max_complete_count_in_period":-1,"active_interval":-1}}}
            """)!);
        // Recording starts before the scene opens, so the report sent when the button first shows
        // is caught.
        _game.Record<PLACE>("RewardedVideoShownRequest");
        AdMediation.ResetForTests();
        RizurIviRizurav.ResetForTests();
        RizurIviRizurav.Core = _game.Ui.Core;
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        RizurIviRizurav.ResetForTests();
        AdMediation.ResetForTests();
        AdMediationSettings.Current = new AdMediationSettings();
        _game.Dispose();
    }

    void ShowChooseCards(AdFill fill)
    {
        // The settings are in place before the manager exists, and the 0.2 seconds of loading end
        // within the 1 second run below.
        AdMediationSettings.Current = new AdMediationSettings { Fill = fill, LoadSeconds = 0.2 };
        var manager = new SceneObject("Ads").AddComponent<RizurIviRizurav>();
        manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = TemplateCatalog.Get(AdsObjects.AdapterTemplate) });
        _game.Ui.Host.RunFor(1);
        _game.Ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == "ChooseCards" && _game.Ui.Host.Exists("ChooseCards/BtnPlay"));
        _game.Ui.Host.RunFor(1);
    }

    [Fact]
    public void A_ready_video_takes_the_tips_place_with_its_reward_and_a_tap_plays_it()
    {
        ShowChooseCards(AdFill.Ready);

        Assert.True(_game.Ui.Host.IsDrawn("ChooseCards/BtnAds"));
        Assert.False(_game.Ui.Host.IsDrawn("ChooseCards/PanelTooltips"));
        Assert.Equal("+30", _game.Text("BtnAds/Reward"));
        // Comparing the whole list checks the number too: a second report of the same video would
        // fail.
        Assert.Equal([(object)PLACE.choose_cards], _game.Heard.Where(n => n.Key.Equals("RewardedVideoShownRequest")).Select(n => n.Body));

        _game.Ui.Host.Click("ChooseCards/BtnAds");
        Assert.NotNull(AdMediation.Playing);
    }

    [Fact]
    public void Without_a_video_the_tips_stay_and_there_is_no_button()
    {
        ShowChooseCards(AdFill.NoFill);

        Assert.False(_game.Ui.Host.IsDrawn("ChooseCards/BtnAds"));
        Assert.True(_game.Ui.Host.IsDrawn("ChooseCards/PanelTooltips"));
        Assert.DoesNotContain(_game.Heard, n => n.Key.Equals("RewardedVideoShownRequest"));
    }
}
