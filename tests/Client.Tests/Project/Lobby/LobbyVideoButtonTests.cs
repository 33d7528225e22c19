/*
 * Runs the lobby's rewarded video button and the challenge strip inside a headless lobby, with a
 * fake ads service in place of the real one. The constructor binds the fake, loads a video
 * configuration and starts listening for notices; a test then sets whether a video is ready, shows
 * the lobby, steps frames and reads what is drawn. xUnit builds a new instance for each test case,
 * so the lists of notices start empty. The layout tests resize the same lobby between phone and
 * desktop sizes and check how many quests the strip still has room for.
 */
using Tests.Shared;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.UI.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Serialization;
using Project.Ads;
using Project.Lobby;
using Project.UI;
using Client.Tests.Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>
/// The lobby's video button: it stands with its credits while a lobby video is ready and plays it through the ad
/// service; on a phone it shares the challenge strip's row with the holiday button. The strip's title reads in every language.
/// </summary>
[Collection("Host")]
public sealed class LobbyVideoButtonTests : IDisposable
{
    readonly LobbyHost _lobby = new();
    readonly FakeAds _ads = new();
    /// <summary>
    /// Filled by the handlers added in the constructor, so the tests can count how often a notice
    /// was sent as well as see what it carried.
    /// </summary>
    readonly List<PLACE> _shownReports = [];
    readonly List<PopupConfigBase> _popups = [];

    public LobbyVideoButtonTests()
    {
        ServiceLocator.Bind<IAdsManager>(_ads);
        _lobby.Ui.Core.InstallExtension(new RewardedVideoExtension());
        // One video at the lobby's place, with a reward that is itself JSON inside a string. Its
        // 25 credits are the source of the "+25" expected on the button.
        _lobby.Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"rewardedVideos":{"1":{"code":"lobby","reward":"{\"credits\":25}","levels_interval":"[1,~]","days_after_install":"[0,~]",
            "audienceExpression":"all","show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1}}}
            """)!);
        _lobby.Ui.Core.AddNoticeHandler("RewardedVideoShownRequest", new Action<PLACE>(_shownReports.Add));
        _lobby.Ui.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase>(_popups.Add));
    }

    /// <summary>
    /// The binding is held in a static locator and would outlive this instance, so it is removed
    /// before the lobby goes.
    /// </summary>
    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        _lobby.Dispose();
    }

    bool ButtonDrawn => _lobby.Ui.Host.IsDrawn("LobbyEvents/BtnRewardedVideo");

    [Fact]
    public void The_button_comes_when_a_video_is_ready_with_its_credits_and_is_reported_once()
    {
        _lobby.ShowLobby();
        Assert.False(ButtonDrawn);
        Assert.Empty(_shownReports);

        // Made ready twice on purpose: the second call must not add a second entry to the shown
        // reports.
        _ads.MakeVideoReady();
        _ads.MakeVideoReady();
        _lobby.Ui.Host.Step();

        Assert.True(ButtonDrawn);
        Assert.Equal("+25", _lobby.Text("BtnRewardedVideo/Reward"));
        Assert.Equal([PLACE.lobby], _shownReports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_plays_the_lobby_video_and_either_way_opens_the_watch_video_popup(bool watched)
    {
        // Set before the lobby is shown, so the button already stands when it is clicked.
        _ads.VideoReady = true;
        _ads.VideoWatched = watched;
        _lobby.ShowLobby();

        _lobby.Ui.Host.Click("LobbyEvents/BtnRewardedVideo");
        _lobby.Ui.Host.Step();

        Assert.Equal([PLACE.lobby], _ads.ShownVideos);
        Assert.Equal([PopupConfig.WatchVideo], _popups);
    }

    [Fact]
    public void A_press_without_a_ready_video_does_nothing()
    {
        _ads.VideoReady = true;
        _lobby.ShowLobby();
        // Only the flag changes, after the button has been drawn, so the click has to meet the ad
        // service's present state and not the one the button was shown for.
        _ads.VideoReady = false;

        _lobby.Ui.Host.Click("LobbyEvents/BtnRewardedVideo");
        _lobby.Ui.Host.Step();

        Assert.Empty(_ads.ShownVideos);
        Assert.Empty(_popups);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_phone_the_holiday_button_takes_a_slot_of_the_strip_and_gives_it_back_on_a_desktop_or_when_it_goes(bool video)
    {
        _ads.VideoReady = video;
        _lobby.ShowLobby();
        var events = _lobby.Ui.Host.Find("LobbyEvents")!.GetComponent<LobbyEventsBehaviour>()!;
        // The test builds the holiday button itself, in the column that also holds the video's
        // pill. Its width of 136 gives the half width of 68 in the position expected below.
        var holiday = new Platform.Scenes.SceneObject("HolidayButton", _lobby.Ui.Host.Find("LobbyEvents/Column"));
        holiday.Rect.SizeDelta = new System.Numerics.Vector2(136f, 176f);
        _lobby.Ui.Host.SetScreen(560, 315);
        _lobby.Ui.Host.Step();

        events.PlaceHolidayButton(holiday);
        Assert.True(events.IsHolidayInStrip);
        // The strip has three quests at most here; a standing video takes one place and a holiday
        // button in the strip another. With both that is 3 - 1 - 1 = 1, and with the holiday
        // button alone 2.
        Assert.Equal(video ? 1 : 2, events.Challenges!.GetShowQuestCount());
        var pill = _lobby.Ui.Host.Find("LobbyEvents/Column")!.Rect.Find("BtnRewardedVideo")!;
        // The pill's position is read whether or not a video is ready, because without one the
        // holiday button must take exactly that place.
        var slot = pill.AnchoredPosition;
        // Left of the video's pill, a spacing apart, while it stands, else in that last slot; over the strip's card, at full size.
        Assert.Equal(video ? slot.X - (pill.SizeDelta.X / 2f) - 4f - 68f : slot.X, holiday.Rect.AnchoredPosition.X);
        Assert.True(holiday.Rect.SiblingIndex > events.Challenges.Owner.Rect.SiblingIndex);
        Assert.Equal(1f, holiday.Rect.LocalScale.X);

        // On the desktop size the holiday button leaves the strip and shrinks to 0.7, so only the
        // video still costs the strip a place.
        _lobby.Ui.Host.SetScreen(1280, 720);
        _lobby.Ui.Host.Step();
        Assert.False(events.IsHolidayInStrip);
        Assert.Equal(video ? 2 : 3, events.Challenges.GetShowQuestCount());
        Assert.Equal(0.7f, holiday.Rect.LocalScale.X);

        _lobby.Ui.Host.SetScreen(560, 315);
        _lobby.Ui.Host.Step();
        Assert.True(events.IsHolidayInStrip);
        // The holiday over, its button goes and the strip has its slot back.
        Platform.Scenes.SceneObject.DestroyNow(holiday);
        // The strip takes its place back during a frame, so one must run after the button is
        // destroyed.
        _lobby.Ui.Host.Step();
        Assert.False(events.IsHolidayInStrip);
        Assert.Equal(video ? 2 : 3, events.Challenges.GetShowQuestCount());
    }

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void The_strip_s_title_keeps_to_one_readable_line_of_whole_words_on_a_phone_and_a_desktop(string language)
    {
        // The language is set before the lobby is shown, and the scope lasts to the end of the
        // test.
        using var _ = new LanguageScope(language);
        _lobby.ShowLobby();
        foreach (var (width, height, readable) in new[] { (560, 315, 9f), (1280, 720, 12f) })
        {
            _lobby.Ui.Host.SetScreen(width, height);
            _lobby.Ui.Host.Step();
            var text = _lobby.Ui.Host.Find("Challenges/Ribbon/Text")!.GetComponent<Platform.Text.TextBase>()!;
            // Turns the font size from layout units into screen pixels by the ratio of the text's
            // height on screen to its height in units. A size of 20 in a box 40 units high that
            // covers 30 pixels reads at 20 * 30 / 40 = 15 pixels.
            var pixels = text.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(text.Owner).Height / text.Owner.Rect.Size.Y;
            Assert.True(text.LineCount == 1 && !text.IsOverflowing && !text.BreaksWord && pixels >= readable,
                $"{width}x{height}: '{text.RenderedText}' in {text.LineCount} lines at {pixels:0.0} px");
        }
    }

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void The_button_s_words_read_whole_inside_it(int width, string language)
    {
        using var _ = new LanguageScope(language);
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        _lobby.ShowLobby();
        _ads.MakeVideoReady();
        _lobby.Ui.Host.RunFor(0.5);

        // The search is limited to paths under the button and returns a list of faults; an empty
        // list passes, and a failure prints each fault on its own line.
        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/BtnRewardedVideo/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
