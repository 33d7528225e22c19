/*
 * Opens the real settings popup in a test host and checks what it draws, stores and sends. A test
 * first sets the player, the room's cards and, through Place, the scene, screen type and platform,
 * then calls Show, since those inputs have to be there when the popup opens. After that it reads
 * drawn nodes or the view's state, clicks, and picks the resulting notices out of the core's
 * record with Sent. The player starts as a guest named Lucy with sound levels at 100, and single
 * tests override what they need.
 */
using Tests.Shared;
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Audio.API;
using Engine.Config;
using Engine.ExternalInterface.API;
using Engine.Facebook.API;
using Engine.Promo.API;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Device;
using Platform.Hosting;
using Project.Hints;
using Project.Settings;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Settings;

/// <summary>The settings popup: which entries a place shows, the player's card, and what each control sends.</summary>
[Collection("Host")]
public sealed class SettingsPopupTests : IDisposable
{
    /// <summary>
    /// Filtering this list gives the drawn entries in this order, so the expected arrays in Places
    /// must keep the same order to compare equal.
    /// </summary>
    static readonly string[] Entries =
    [
        "BtnLobby", "BtnLobbyMobile", "OptionLayout", "OptionRateUs", "OptionFanPage", "OptionMoreGames", "OptionPlayMobile",
        "OptionFullScreen", "OptionShare", "OptionLogin", "OptionAppleSignIn",
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so the scope over the sound service
    /// exists by the time the recording one is bound.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly RecordingSounds _sounds = new();
    readonly UiHost _ui;

    public SettingsPopupTests()
    {
        // Bound before the host is built, so that the host and what it creates find the recording
        // sounds.
        ServiceLocator.Bind<ISoundService>(_sounds);
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        Player.ExternalId = "12345|gst";
        Player.Network = "gst";
        Player.GameNickname = "Lucy";
        Player.SoundLevels = new SoundLevelsData(100, 100, 100);
    }

    public void Dispose()
    {
        // The host goes first, while the sound service it was built with is still bound; the scope
        // closes after it.
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Registered under the engine's IPlayerProxy type but read through the project's interface,
    /// which adds what these tests set, such as the nickname and messages.
    /// </summary>
    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// The columns are scene, mobile screen, mobile platform, network, card count, whether the
    /// promo conditions pass, and the entries expected. The two Game rows differ in their cards
    /// alone: four bring the layout switch, two do not. The first two Lobby rows differ in the
    /// promo answer alone, which adds more games and play mobile.
    /// </summary>
    public static TheoryData<string, bool, bool, string, int, bool, string[]> Places => new()
    {
        { "Lobby", false, false, "gst", 0, false, ["OptionRateUs", "OptionFanPage", "OptionFullScreen"] },
        { "Lobby", false, false, "gst", 0, true, ["OptionRateUs", "OptionFanPage", "OptionMoreGames", "OptionPlayMobile", "OptionFullScreen"] },
        { "Lobby", true, true, "fb", 0, false, ["OptionRateUs", "OptionFanPage", "OptionShare", "OptionLogin"] },
        // A phone's layout leaves the two promos out even when they pass.
        { "Lobby", true, true, "fb", 0, true, ["OptionRateUs", "OptionFanPage", "OptionShare", "OptionLogin"] },
        { "Game", true, true, "fb", 4, false, ["BtnLobbyMobile", "OptionLayout"] },
        { "Game", true, true, "fb", 2, false, ["BtnLobbyMobile"] },
        { "ChooseCards", false, false, "gst", 0, false, ["BtnLobby", "OptionFullScreen"] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_scene_screen_platform_and_network_decide_the_entries(
        string scene, bool mobileScreen, bool mobilePlatform, string network, int cards, bool promosPass, string[] shown)
    {
        Player.Network = network;
        // Copying the asked mask into the answer passes whatever conditions are asked about.
        // Without the handler nobody fills the answer in, which stands for promos that do not
        // pass.
        if (promosPass)
            _ui.Core.AddNoticeHandler(PromoNoticeKey.CheckPromoConditions, new Action<PromoConditionNotice>(n => n.ConditionsMask = n.CheckConditionsMask));
        var room = _ui.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        // Cards get the keys 1 to the count; a count of 0 makes an empty range and so an empty
        // room.
        room.Cards = new SortedDictionary<long, CardData>(Enumerable.Range(1, cards).ToDictionary(n => (long)n, _ => new CardData()));
        Place(scene, mobileScreen, mobilePlatform);

        Show();

        Assert.Equal(shown, Entries.Where(e => _ui.Host.IsDrawn(e)));
        // The language entry is left out of Entries because it is expected for every row.
        Assert.True(_ui.Host.IsDrawn("OptionLanguage"));
        // The login state follows the network even in places where the login entry itself is
        // hidden.
        Assert.Equal(network == "fb", View.LoginState);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void The_card_shows_the_name_and_the_id_without_its_network_and_copying_takes_the_whole_id()
    {
        // The part from the bar on is the network: the card drops it and shows 12345, while the
        // clipboard gets the full 12345|fb.
        Player.ExternalId = "12345|fb";
        Show();

        Assert.Equal("Lucy", _ui.Host.TextOf("PlayerCard/UserName"));
        Assert.Equal("ID: 12345", _ui.Host.TextOf("PlayerCard/UserId"));
        _ui.Host.Click("BtnCopyUserId");

        Assert.Equal("12345|fb", Clipboard.Text);
        var hint = Assert.Single(Sent<ShowHintNotice>(ProjectUINoticeKey.ShowHint));
        Assert.Equal(("copied", 1f, false), (hint.Message, hint.Lifetime, hint.IsTailUp));
        // The name changes while the popup stays open, so the card has to pick it up without being
        // shown again.
        Player.GameNickname = "Max";
        _ui.Host.StepFrames(2);
        Assert.Equal("Max", _ui.Host.TextOf("PlayerCard/UserName"));
    }

    [Fact]
    public void A_guest_s_name_on_the_open_card_follows_a_language_switch()
    {
        // The scope lasts to the end of the test, so the switch to German below happens inside it
        // and is undone with it.
        using var _ = new LanguageScope("es");
        // The stored name stays English; the word for guest is translated for display and the
        // number kept, giving Invitado 5762 and then Gast 5762.
        Player.GameNickname = "Guest 5762";
        Show();
        Assert.Equal("Invitado 5762", _ui.Host.TextOf("PlayerCard/UserName"));

        Platform.Localization.Localizer.CurrentLanguage = "de";
        _ui.Host.StepFrames(1);

        Assert.Equal("Gast 5762", _ui.Host.TextOf("PlayerCard/UserName"));
    }

    [Fact]
    public void A_facebook_player_is_disconnected_the_login_check_follows_and_a_guest_is_offered_the_social_sign_in()
    {
        Player.Network = "fb";
        // A mobile screen and platform in the lobby, since that is where Places expects the login
        // entry to be drawn and it must be clickable here.
        Place("Lobby", true, true);
        Show();
        _ui.Host.Click("OptionLogin");
        Assert.Single(_ui.Core.All, n => n.Key.Equals(FacebookNoticeKey.DisconnectFacebook));
        // The click sends the request and nothing more: the network is still fb, so the login
        // state has not moved.
        Assert.True(View.LoginState);

        // The network changes before the notice is sent, because the view reads the player's
        // network again when the notice arrives. In the other order the state would stay true.
        Player.Network = "gst";
        _ui.Core.SendNotice(FacebookNoticeKey.DisconnectFacebook);
        Assert.False(View.LoginState);
        _ui.Host.Click("OptionLogin");

        Assert.Contains(PopupConfig.BeSocial, Sent<PopupConfigBase>(UINoticeKey.ShowPopup));
    }

    [Fact]
    public void A_login_notice_does_not_bring_back_the_login_entry_that_the_place_hid()
    {
        Player.Network = "fb";
        Place("Lobby", false, false);
        Show();
        Assert.False(_ui.Host.IsDrawn("OptionLogin"));

        // The notice refreshes the login state, which is true for fb, but must not make the entry
        // visible as a side effect; two frames give a late change time to show.
        _ui.Core.SendNotice(FacebookNoticeKey.FacebookConnected);
        _ui.Host.StepFrames(2);

        Assert.False(_ui.Host.IsDrawn("OptionLogin"));
        Assert.True(View.LoginState);
    }

    [Theory]
    [InlineData(new[] { "gift" }, "Support", false)]
    [InlineData(new[] { "gift", "message" }, "Messages", true)]
    public void Support_opens_at_the_messages_tab_only_when_the_player_has_a_message(string[] types, string tab, bool badge)
    {
        // Ids are positions in the array, so gift gets 0 and message gets 1 and the dictionary has
        // no duplicate keys. A gift alone counts as no message: no badge, and the Support tab.
        Player.Messages = types.Select((type, id) => new PlayerMessageData { Id = id, Type = type }).ToDictionary(m => m.Id);
        Show();
        Assert.Equal(badge, _ui.Host.IsDrawn("SupportBadge"));

        _ui.Host.Click("BtnSupport");

        Assert.Equal(new UIComponentTabNotice(TabbedPopupConfig.Support, tab), Assert.Single(Sent<UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab)));
    }

    [Fact]
    public void Switching_sound_off_mutes_the_group_and_the_effects_and_music_in_a_round_plays_at_the_game_level()
    {
        Place("Game", false, false);
        // The first level is the music's, as the false MusicState below shows. The click on
        // BtnSound therefore switches sound off, while the click on BtnMusic switches music on.
        Player.SoundLevels = new SoundLevelsData(0, 100, 100);
        Show();
        Assert.False(View.MusicState);

        _ui.Host.Click("BtnSound");
        _ui.Host.Click("BtnMusic");

        // Music comes back at the configured game volume and not at a full level because Place put
        // the player in the Game scene.
        Assert.Equal(
            [new VolumeNotice(AudioGroup.Sound, 0), new VolumeNotice(AudioGroup.Music, ProjectConfig.GetConfig().VolumeGame)],
            Sent<VolumeNotice>(AudioNoticeKey.ChangeVolume));
        // The last toggle recorded by the sound service is the effects going off.
        Assert.False(_sounds.Toggles[^1]);
        // Both clicks ask for the click sound, the second one after the effects were switched off.
        Assert.Equal(2, _sounds.Played.Count(id => id == "click"));
    }

    [Fact]
    public void Language_opens_the_chooser_and_the_legal_links_open_their_addresses()
    {
        var common = _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!;
        (common.Proto, common.TermsOfService, common.PrivacyPolicy) = ("https://", "example.test/terms", "example.test/privacy");
        Show();

        _ui.Host.Click("BtnTermsOfService");
        _ui.Host.Click("BtnPrivacyPolicy");
        _ui.Host.Click("OptionLanguage");

        Assert.Contains(PopupConfig.ChooseLanguage, Sent<PopupConfigBase>(UINoticeKey.ShowPopup));
        Assert.Equal(["https://example.test/terms", "https://example.test/privacy"], Sent<string>(ExternalInterfaceNoticeKey.OpenUrl));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    public void The_legal_links_read_whole_above_their_underlines_in_each_language(string language)
    {
        using var _ = new LanguageScope(language);
        Show();

        // Each buffer takes the four corners of one rectangle and is overwritten for every link,
        // so the comparison has to happen inside the loop.
        Span<System.Numerics.Vector3> text = stackalloc System.Numerics.Vector3[4];
        Span<System.Numerics.Vector3> line = stackalloc System.Numerics.Vector3[4];
        foreach (var link in new[] { "BtnTermsOfService", "BtnPrivacyPolicy", "BtnForgetMe" })
        {
            var label = _ui.Host.Find(link + "/Label")!;
            Assert.False(label.GetComponent<Platform.Text.TextBase>()!.IsOverflowing, link);
            label.Rect.GetWorldCorners(text);
            _ui.Host.Find(link + "/Underline")!.Rect.GetWorldCorners(line);
            // Corners 0 and 2 lie diagonally opposite, so the smaller Y of the two is the bottom
            // edge and the larger the top, whichever comes first. Y grows upwards, so an underline
            // that just touches the text's bottom still passes.
            var (textBottom, lineTop) = (MathF.Min(text[0].Y, text[2].Y), MathF.Max(line[0].Y, line[2].Y));
            Assert.True(lineTop <= textBottom, link + " is struck through by its underline");
        }
    }

    [Fact]
    public void The_layout_switch_stores_the_layout_tells_the_cards_and_hides_the_popup()
    {
        Player.CardsLayout = CardsLayout.FourCards;
        var room = _ui.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        // Three cards, above the two for which Places expects no layout switch, so that there is
        // an entry to click.
        room.Cards = new SortedDictionary<long, CardData> { [1] = new(), [2] = new(), [3] = new() };
        Place("Game", true, true);
        Show();
        // LayoutState is true for four cards, so the click flips it to two.
        Assert.True(View.LayoutState);

        _ui.Host.Click("OptionLayout");

        Assert.Equal(CardsLayout.TwoCards, Player.CardsLayout);
        Assert.Equal([CardsLayout.TwoCards], Sent<CardsLayout>(CardsNoticeKey.ChangeLayout));
        // The popup does not leave in the same step as the click, so the host runs until its
        // extension is gone.
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.Settings.ExtensionType));
    }

    [Fact]
    public void Once_the_game_is_rated_its_entry_goes_and_every_other_entry_keeps_its_place()
    {
        _ui.Core.AddNoticeHandler(PromoNoticeKey.CheckPromoConditions, new Action<PromoConditionNotice>(n => n.ConditionsMask = n.CheckConditionsMask));
        Place("Lobby", false, false);
        Show();
        string[] others = ["OptionLanguage", "OptionFanPage", "OptionMoreGames", "OptionPlayMobile", "OptionFullScreen"];
        // ToList measures the rectangles now, while the first popup is open. Left lazy, the query
        // would run against the second popup and compare its places with themselves.
        var before = others.Select(_ui.Host.ScreenRectOf).ToList();
        Assert.True(_ui.Host.IsDrawn("OptionRateUs"));

        // A stored version equal to the running one is what marks the game as rated. It is written
        // after the first popup has shown the entry, so the second opening has to notice it.
        Platform.Storage.StoredPrefs.SetString("rateuslastversion", App.Version);
        _ui.Host.Click("Settings/Panel/BtnClose");
        // The popup must be fully gone before it is shown again, or the checks could read the old
        // one.
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.Settings.ExtensionType));
        Show();

        Assert.False(_ui.Host.IsDrawn("OptionRateUs"));
        Assert.Equal(before, others.Select(_ui.Host.ScreenRectOf));
    }

    /// <summary>
    /// Sets up the surroundings the popup reads, so call it before Show. The screen type and the
    /// platform flag are separate inputs: the first picks the layout, the second goes into the
    /// options.
    /// </summary>
    void Place(string scene, bool mobileScreen, bool mobilePlatform)
    {
        _ui.Scenes.SetData(SceneConfig.GetMap(), mobileScreen ? ScreenType.LandscapeMobile : ScreenType.Landscape);
        // The next scene is looked up in the map set just above and becomes current with the
        // update that follows.
        _ui.Scenes.SetNextScene(_ui.Scenes.GetScene(scene));
        _ui.Scenes.UpdateCurrentScene();
        // The options are replaced as a whole, so the old proxy goes before the new one takes its
        // key.
        _ui.Core.RemoveProxy(typeof(ApplicationOptionsProxy));
        _ui.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsMobilePlatform = mobilePlatform }));
    }

    /// <summary>
    /// Looked up afresh on each use, as a reopened popup is a new object. Single throws unless the
    /// popup's layer holds exactly one child, so read it while the popup is open.
    /// </summary>
    SettingsBehaviour View => UiHost.Children(PopupConfig.Settings.Layer!.Container!).Single().GetComponent<SettingsBehaviour>()!;

    /// <summary>
    /// Bodies in sending order, from the whole record since the host was built. A notice with the
    /// right key but a null body or one of another type is dropped without an error, so T must
    /// match what is sent.
    /// </summary>
    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    /// <summary>
    /// Waits until the panel is drawn and then half a second more, so that reads and clicks meet a
    /// popup that has had time to open.
    /// </summary>
    void Show()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Settings);
        _ui.RunUntil(() => _ui.Host.IsDrawn("Settings/Panel"));
        _ui.Host.RunFor(0.5);
    }
}
