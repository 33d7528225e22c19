/*
 * Reads the lobby's status bar as the player's data, the scene and the window size change, and
 * checks the notices its buttons send. Most tests set the player's values, show the lobby, then
 * step frames until the bar has caught up with a change. The layout tests call SetLayout on the
 * bar's behaviour with a scene name and a phone flag, then compare positions in the bar's own
 * units or rectangles on screen. The helpers Part and LeftEdge turn the bar's children into those
 * units.
 */
using Engine.Audio.API;
using Engine.UI.API;
using Engine.Users.API;
using Project.Users;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The lobby's status bar: balances that count up, the level, the sound switch and the buttons' notices.</summary>
[Collection("Host")]
public sealed class StatusBarTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public void Dispose() => _lobby.Dispose();

    [Fact]
    public void The_bar_shows_the_balances_and_level_and_counts_up_through_intermediate_values()
    {
        _lobby.Player.Credits = 1000;
        _lobby.Player.Level = 7;
        _lobby.ShowLobby();

        Assert.Equal("1,000", _lobby.Text("StatusBar/Bar/Credits/Value"));
        Assert.Equal("7", _lobby.Text("StatusBar/Bar/Level/Value"));

        // Values set before the lobby is shown stand at once; a change made while it is up is what
        // starts the counting.
        _lobby.Player.Credits = 1250;
        _lobby.Player.Level = 8;
        // The text is kept for every one of 90 frames, since an intermediate amount may stand for
        // only a few of them. The last frame must show the final amount.
        var shown = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            _lobby.Ui.Host.Step();
            shown.Add(_lobby.Text("StatusBar/Bar/Credits/Value"));
        }

        Assert.Contains(shown, text => text is not "1,000" and not "1,250");
        Assert.Equal("1,250", shown[^1]);
        Assert.Equal("8", _lobby.Text("StatusBar/Bar/Level/Value"));
    }

    [Fact]
    public void The_boosters_count_is_the_shop_s_boosters_without_the_chests_the_player_holds()
    {
        _lobby.Player.Boosters = new Dictionary<string, PlayerBoosterData>
        {
            ["single_daub"] = new() { Id = 1, Code = "single_daub", Amount = 20 },
            ["double_daub"] = new() { Id = 2, Code = "double_daub", Amount = 5 },
            ["chest"] = new() { Id = 10, Code = "chest", Amount = 2 },
        };
        _lobby.ShowLobby();

        // 20 + 5 = 25; the two chests are left out.
        Assert.Equal("25", _lobby.Text("StatusBar/Bar/Boosters/Value"));

        var boosters = _lobby.Player.Boosters!;
        // The chests drop to zero while one new booster joins: 20 + 5 + 1 = 26. Had the chests
        // been counted, the total would have gone from 27 to 26 instead of rising by one.
        boosters["chest"] = boosters["chest"] with { Amount = 0 };
        boosters["double_xp"] = new() { Id = 9, Code = "double_xp", Amount = 1 };
        // Assigned back through the player's property, so the bar sees a change of boosters; the
        // seconds that follow let the count finish.
        _lobby.Player.Boosters = boosters;
        _lobby.Ui.Host.RunFor(3);

        Assert.Equal("26", _lobby.Text("StatusBar/Bar/Boosters/Value"));
    }

    /// <summary>
    /// Only the card choice on a phone gives the three parts away; the same scene on a desktop and
    /// the lobby on a phone both keep them.
    /// </summary>
    [Theory]
    [InlineData("ChooseCards", true, false)]
    [InlineData("ChooseCards", false, true)]
    [InlineData("Lobby", true, true)]
    public void On_a_phone_the_card_choice_gives_the_level_boosters_and_chat_to_its_round_strip_and_keeps_the_coins(string scene, bool phone, bool shown)
    {
        _lobby.ShowLobby();
        if (phone)
        {
            // The phone's own sizes, the developer's wider ads button among them.
            _lobby.Ui.Host.SetScreen(560, 315);
            _lobby.Ui.Host.RunFor(0.3);
        }
        // The global prefix is needed because inside this namespace plain Project means
        // Client.Tests.Project.
        var bar = _lobby.Ui.Host.Find("StatusBar")!.GetComponent<global::Project.Lobby.StatusBarBehaviour>()!;

        bar.SetLayout(scene, phone);

        foreach (var part in new[] { "StatusBar/Bar/Level", "StatusBar/Bar/Boosters", "StatusBar/Bar/BtnChat" })
            Assert.Equal(shown, _lobby.Ui.Host.Exists(part));
        // The menu and the coins stay in every case, also where the other parts are gone.
        Assert.True(_lobby.Ui.Host.Exists("StatusBar/Bar/BtnMenu"));
        Assert.True(_lobby.Ui.Host.Exists("StatusBar/Bar/Credits/Value"));
        // A large balance keeps to one line in the coins' well.
        _lobby.Player.Credits = 50_000;
        _lobby.Ui.Host.RunFor(3);
        var coins = _lobby.Ui.Host.Find("StatusBar/Bar/Credits/Value")!.GetComponent<Platform.Text.TextBase>()!;
        Assert.True(coins.RenderedText == "50,000" && coins.LineCount == 1 && !coins.IsOverflowing, $"'{coins.RenderedText}' in {coins.LineCount} lines");
        if (shown)
            return;
        // Beside the strip (the bar's left 1100 units) and clear of the buttons on the right, in the bar's units.
        var (well, ads, full) = (Part("Credits"), Part("BtnAdsDebugger"), Part("BtnFullScreen"));
        // The buy button stands out past the well's right end.
        var right = well.AnchoredPosition.X + well.SizeDelta.X + Math.Max(0f, Part("Credits/BtnBuy").AnchoredPosition.X);
        Assert.True(well.AnchoredPosition.X >= 1100f, $"coins start at {well.AnchoredPosition.X}");
        // Both buttons are tested because either may be the nearer one; the coins' end includes
        // the part of the buy button that stands out.
        Assert.True(right < LeftEdge(ads) && right < LeftEdge(full), $"coins end at {right}, the ads button starts at {LeftEdge(ads)}");
        // The ads button is placed from the bar's right end, so its position is zero or negative
        // and adding the bar's width gives its right edge. At -100 that would be 1780.
        Assert.True(BarWidth + ads.AnchoredPosition.X <= LeftEdge(full), $"the ads button ends at {BarWidth + ads.AnchoredPosition.X}, past the full-screen button's start");

        // Back in the lobby the coins stand at the phone's place, right of the level's wider oval.
        bar.SetLayout("Lobby", isMobileScreen: true);
        Assert.Equal(230f, Part("Credits").AnchoredPosition.X);
    }

    /// <summary>
    /// The window crosses the phone size once in each direction, because a place set for the first
    /// size must not survive the change to the second.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 560, 315)]
    [InlineData(560, 315, 1280, 720)]
    public void A_window_resized_across_the_phone_size_keeps_the_coins_clear_of_the_level(int width, int height, int newWidth, int newHeight)
    {
        _lobby.Ui.Host.SetScreen(width, height);
        _lobby.ShowLobby();
        var bar = _lobby.Ui.Host.Find("StatusBar")!.GetComponent<global::Project.Lobby.StatusBarBehaviour>()!;

        _lobby.Ui.Host.SetScreen(newWidth, newHeight);
        _lobby.Ui.Host.RunFor(0.3);
        // The test itself tells the bar which layout to use; of the widths here, 560 counts as a
        // phone and 1280 does not.
        bar.SetLayout("Lobby", isMobileScreen: newWidth < 1000);
        _lobby.Ui.Host.RunFor(0.3);

        // Compares rectangles on screen and not positions, since the level's oval and the coins'
        // picture lie under different parents.
        var level = _lobby.Ui.Host.ScreenRectOf("StatusBar/Bar/Level");
        var coins = _lobby.Ui.Host.ScreenRectOf("StatusBar/Bar/Credits/Icon");
        Assert.False(level.Overlaps(coins), $"the level {level} overlaps the coins' picture {coins}");
        Assert.Equal(newWidth < 1000 ? 230f : 170f, Part("Credits").AnchoredPosition.X);
    }

    /// <summary>
    /// The bar's width in its own units, used to turn positions measured from its right end into
    /// distances from its left.
    /// </summary>
    const float BarWidth = 1880f;

    /// <summary>
    /// Takes a path below the bar, such as "Credits/BtnBuy". A part that does not exist ends the
    /// test with a null reference.
    /// </summary>
    Platform.Scenes.RectTransform Part(string name) => _lobby.Ui.Host.Find("StatusBar/Bar/" + name)!.Rect;

    /// <summary>The left edge of a part anchored and pivoted on the bar's right.</summary>
    static float LeftEdge(Platform.Scenes.RectTransform rect) => BarWidth + rect.AnchoredPosition.X - rect.SizeDelta.X;

    /// <summary>
    /// The chat opens from level 2 on: at level 1 the button shows but is locked, and in the game
    /// and booster scenes it is gone whatever the level.
    /// </summary>
    [Theory]
    [InlineData("Lobby", 1, true, false)]
    [InlineData("Lobby", 2, true, true)]
    [InlineData("ChooseCards", 1, true, false)]
    [InlineData("ChooseCards", 3, true, true)]
    [InlineData("Game", 3, false, false)]
    [InlineData("GameBuyBoosters", 3, false, false)]
    public void The_chat_button_opens_the_full_chat_from_the_chat_s_level_and_never_over_the_cards_in_play(string scene, int level, bool shown, bool opens)
    {
        _lobby.Player.Level = level;
        _lobby.Record<UIComponentNotice>(UINoticeKey.ShowUIComponent);
        _lobby.ShowLobby();
        var bar = _lobby.Ui.Host.Find("StatusBar")!.GetComponent<global::Project.Lobby.StatusBarBehaviour>()!;

        bar.SetLayout(scene, isMobileScreen: false);

        Assert.Equal(shown, _lobby.Ui.Host.IsDrawn("StatusBar/Bar/BtnChat"));
        // With the button hidden there is nothing left to check for the game scenes.
        if (!shown)
            return;
        var button = _lobby.Ui.Host.Find("StatusBar/Bar/BtnChat")!;
        var hint = button.GetComponent<global::Project.Hints.HintAreaBehaviour>()!;
        // The button and its hint are opposites: a locked button explains from which level the
        // chat is available, and a usable one has its hint switched off.
        Assert.Equal((opens, !opens, "chatIsAvailableFrom"), (button.GetComponent<Platform.UI.Button>()!.Interactable, hint.IsEnabled, hint.HintText));
        // Called directly, since a locked button would swallow a click; this shows that the method
        // checks the level by itself too.
        bar.OnShowChat();
        // Looks for the full-screen chat among the notices by reference, so other components the
        // lobby shows do not count.
        Assert.Equal(opens, _lobby.Heard.Any(n => n.Body is UIComponentNotice { Config: var config } && ReferenceEquals(config, UIComponentConfig.ChatFullScreen)));
    }

    /// <summary>
    /// One level above zero is enough, as with a voice level of 40 alone. A press then sends 0 for
    /// all groups when the switch is on, and 100 when it is off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0, 0, 40, true)]
    public void The_sound_switch_is_on_when_any_level_is_above_zero_and_a_press_sends_the_other_volume_for_all_groups(int music, int sound, int voice, bool on)
    {
        _lobby.Player.SoundLevels = new SoundLevelsData(music, sound, voice);
        _lobby.Record<VolumeNotice>(AudioNoticeKey.ChangeVolume);
        _lobby.ShowLobby();
        Assert.Equal(on, _lobby.Ui.Host.Exists("BtnSound/On"));

        _lobby.Ui.Host.Click("StatusBar/Bar/BtnSound");

        // Fails unless exactly one notice was heard, so a press that sent one notice per audio
        // group would not pass.
        var (_, body) = Assert.Single(_lobby.Heard);
        Assert.Equal(new VolumeNotice(AudioGroup.All, on ? 0 : 100), body);
        // Nothing stored the new levels here, so the bar reads the old ones back.
        Assert.Equal(on, _lobby.Ui.Host.Exists("BtnSound/On"));
    }

    /// <summary>
    /// Pairs each button's path with the body its notice must carry: a popup with a tab for the two
    /// buy buttons, the bare popup for the menu.
    /// </summary>
    public static TheoryData<string, object> Buttons => new()
    {
        { "Bar/Credits/BtnBuy", new UIComponentTabNotice(PopupConfig.Shop, "Tickets") },
        { "Bar/Boosters/BtnBuy", new UIComponentTabNotice(PopupConfig.Shop, "Boosters") },
        { "Bar/BtnMenu", PopupConfig.Settings },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void The_buttons_open_the_shop_at_the_tickets_and_boosters_tabs_and_the_settings(string button, object opened)
    {
        // Popups at a tab and plain popups are different notices with different bodies, so both
        // are recorded and each case finds its own.
        _lobby.Record<UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab);
        _lobby.Record<PopupConfigBase>(UINoticeKey.ShowPopup);
        _lobby.ShowLobby();

        _lobby.Ui.Host.Click(button);

        Assert.Contains(opened, _lobby.Heard.Select(n => n.Body));
    }

    [Fact]
    public void The_developer_s_ads_button_of_a_test_build_opens_the_ad_network_s_debugger()
    {
        _lobby.ShowLobby();
        Assert.True(_lobby.Ui.Host.IsDrawn("Bar/BtnAdsDebugger"));

        _lobby.Ui.Host.Click("Bar/BtnAdsDebugger");
        _lobby.Ui.Host.StepFrames(2);

        // The open sheet is held in a static property, so closing it at the end also keeps it from
        // reaching later tests.
        Assert.NotNull(global::Sdk.Ads.MediationDebuggerSheet.Open);
        Assert.Contains("Network: Desktop", global::Sdk.Ads.MediationDebuggerSheet.Open!.Report, StringComparison.Ordinal);
        _lobby.Ui.Host.Click(global::Sdk.Ads.MediationDebuggerSheet.CloseButton);
        Assert.Null(global::Sdk.Ads.MediationDebuggerSheet.Open);
    }

    [Fact]
    public void The_messages_badge_counts_only_messages_of_type_message()
    {
        _lobby.ShowLobby();
        Assert.False(_lobby.Ui.Host.Exists("MessagesBadge"));

        // Of the two messages only the second has the type that counts, and it is enough to bring
        // up the badge.
        _lobby.Player.Messages = new Dictionary<int, PlayerMessageData>
        {
            [1] = new() { Id = 1, Type = "gift" },
            [2] = new() { Id = 2, Type = "message" },
        };
        _lobby.Ui.Host.Step();

        Assert.True(_lobby.Ui.Host.Exists("MessagesBadge"));
    }
}
