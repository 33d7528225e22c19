/*
 * Sends the notice that opens the card choice and follows what happens on the way there, with the
 * ad manager working over the desktop network. The chosen fill decides whether an interstitial is
 * ready, missing or fails to display, and the recorded notices show the reports, the sound changes
 * and the final scene in order. The scene change itself is only recorded and not carried out.
 * Static ad state is reset before the manager is made and again on disposal.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Audio.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Project.Settings;
using Project.Users;
using Sdk.Ads;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The interstitial on the way into the card choice, through the game's ad manager and the desktop network: shown
/// and reported when one is ready, skipped when none is, and ended without a report when it cannot display.
/// </summary>
[Collection("Host")]
public sealed class SceneInterstitialTests : IDisposable
{
    /// <summary>
    /// The single offer is for choose_cards, so an interstitial on the way there depends on nothing
    /// but the fill.
    /// </summary>
    const string Offer = """
        {"interstitialAds":{"1":{"code":"choose_cards","levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all",
        "weekdays":"all","show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1}},"rewardedVideos":{}}
        """;

    readonly UiHost _ui = new();
    readonly List<string> _sent = [];

    public SceneInterstitialTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.RetrieveProxy<global::Engine.Users.API.IPlayerProxy>(typeof(global::Engine.Users.API.IPlayerProxy))!.Level = 3;
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(Offer)!);
        // The command that would open the scene is taken off the notice, so the handler below can
        // record the scene's name without the scene being loaded.
        _ui.Core.UnbindCommand(UINoticeKey.ShowSceneAfterInterstitialAd, typeof(global::Engine.UI.Impl.ShowSceneCommand));
        foreach (var key in new object[] { "InterstitialAdShownRequest", "InterstitialAdCompletedRequest", "PayInterstitialAdRequest" })
            _ui.Core.AddNoticeHandler(key, new Action<PLACE>(place => _sent.Add($"{key} {place}")));
        _ui.Core.AddNoticeHandler(AudioNoticeKey.Mute, new Action(() => _sent.Add("Mute")));
        _ui.Core.AddNoticeHandler(AudioNoticeKey.UnMute, new Action(() => _sent.Add("UnMute")));
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowSceneAfterInterstitialAd, new Action<string>(scene => _sent.Add("Scene " + scene)));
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

    void StartAds(AdFill fill)
    {
        // The times fit the runs around them: loading takes 0.5 seconds of the 1 second run below,
        // and the ad lasts 1 second and closes by itself within the 2 seconds that the test runs.
        AdMediationSettings.Current = new AdMediationSettings { Fill = fill, LoadSeconds = 0.5, InterstitialSeconds = 1, CloseAtEnd = true };
        var manager = new SceneObject("Ads").AddComponent<RizurIviRizurav>();
        manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = TemplateCatalog.Get(AdsObjects.AdapterTemplate) });
        _ui.Host.RunFor(1);
    }

    /// <summary>
    /// The scene ends every list. A display failure has already reported the ad as shown and muted
    /// the sound, so the sound must come back, but the completion and pay requests are left out.
    /// </summary>
    public static TheoryData<AdFill, string[]> Outcomes => new()
    {
        { AdFill.Ready, ["InterstitialAdShownRequest choose_cards", "Mute", "UnMute", "InterstitialAdCompletedRequest choose_cards", "PayInterstitialAdRequest choose_cards", "Scene ChooseCards"] },
        { AdFill.NoFill, ["Scene ChooseCards"] },
        { AdFill.DisplayFailure, ["InterstitialAdShownRequest choose_cards", "Mute", "UnMute", "Scene ChooseCards"] },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_card_choice_waits_for_a_ready_interstitial_and_always_comes(AdFill fill, string[] expected)
    {
        StartAds(fill);

        _ui.Core.SendNotice(UINoticeKey.ShowScene, "ChooseCards");
        // Checked before the host runs again: a ready ad plays as soon as the notice is sent.
        Assert.Equal(fill == AdFill.Ready, AdMediation.Playing is not null);
        // Without a fill the scene comes at once, so an empty list is passed and the check holds
        // by itself. In the other two cases the scene must still be waiting.
        Assert.DoesNotContain("Scene ChooseCards", fill == AdFill.NoFill ? [] : _sent);
        _ui.Host.RunFor(2);

        Assert.Equal(expected, _sent);
        Assert.Null(AdMediation.Playing);
    }

    /// <summary>
    /// The place depends on both scenes: Lobby counts as login when coming from Preloader or from
    /// no scene, and as lobby when coming from Game. Going from ChooseCards to Game gives null, so
    /// no ad belongs there.
    /// </summary>
    [Theory]
    [InlineData("Preloader", "Lobby", PLACE.login)]
    [InlineData("", "Lobby", PLACE.login)]
    [InlineData("Game", "Lobby", PLACE.lobby)]
    [InlineData("Lobby", "ChooseCards", PLACE.choose_cards)]
    [InlineData("ChooseCards", "Game", null)]
    public void Only_the_way_into_the_lobby_or_the_card_choice_is_an_ad_place(string previous, string next, PLACE? place) =>
        Assert.Equal(place, global::Engine.UI.Impl.ShowInterstitialAdBeforeSceneCommand.PlaceOf(previous, next));
}
