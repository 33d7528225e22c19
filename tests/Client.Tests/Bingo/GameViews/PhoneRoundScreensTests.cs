/*
 * Drives the phone's bingo screens through a headless game host and checks what is drawn, what the
 * texts read and which notices go out. The constructor prepares the host, shares one room state
 * with it and starts recording three kinds of notice. A test then brings up a scene with
 * ShowScene, which waits for it to settle and empties the record, taps or sends notices in the
 * server's place, and reads the result through TextOf, Heard or the host's geometry. Anything a
 * scene needs while it is built, such as level or language, has to be set before ShowScene.
 */
using Tests.Shared;
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.App.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Application;
using Project.UI;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The phone's choose-cards screen and round information panel: the bet and cards chosen and bought by taps, the tip
/// line a phone hides while choosing, and the round's figures and the level-locked chat in the game scene.
/// </summary>
[Collection("Host")]
public sealed class PhoneRoundScreensTests : IDisposable
{
    const string ChooseCards = "ChooseCardsMobile";
    const string Panel = "RoundInfoPanelMobile";
    const string PlayerId = "phone-player";

    readonly LobbyHost _game = new(sortingLayers: true);
    /// <summary>
    /// The same instance is registered with the UI core, so a test can read what the taps changed
    /// and put cards in for the views to show.
    /// </summary>
    readonly RoomStateProxy _room = new();

    /// <summary>
    /// xUnit constructs the class anew for each test case, so recorded notices and room state don't
    /// carry over from one to the next. The type argument of each Record call matches the body that
    /// the assertions expect for that key.
    /// </summary>
    public PhoneRoundScreensTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _game.UsePhoneScreen();
        _game.Player.ExternalId = PlayerId;
        _game.Record<int>(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey);
        _game.Record<int>(BingoGameNoticeKey.BuyCards);
        _game.Record<UIComponentNotice>(UINoticeKey.ShowUIComponent);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives the bodies recorded under one key in the order of the record. The list is empty when
    /// nothing was heard, so a comparison with it also checks how many notices there were.
    /// </summary>
    List<object?> Heard(object key) => [.. _game.Heard.Where(n => n.Key.Equals(key)).Select(n => n.Body)];

    void ShowScene(string scene, string shown)
    {
        _game.Ui.Send(UINoticeKey.ShowScene, scene);
        // The scene's name alone is not enough: no further scene may be queued, and the object the
        // test is going to use must exist.
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == scene && !_game.Ui.Scenes.IsNextSceneSet && _game.Ui.Host.Exists(shown));
        _game.Ui.Host.RunFor(1);
        // What the scene's own start asked for is not the player's doing.
        _game.Heard.Clear();
    }

    /// <summary>
    /// The name is relative to the choose-cards screen, whereas TextOf takes its path as given.
    /// </summary>
    void Tap(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
            _game.Ui.Host.Click($"{ChooseCards}/{name}");
    }

    string TextOf(string name) => _game.Ui.Host.TextOf(name);

    [Fact]
    public void The_tournament_strip_comes_before_the_card_choice_in_the_scene_and_draws_over_its_frame()
    {
        ShowScene("ChooseCards", ChooseCards + "/BtnPlay");
        // ShowScene waited only for the play button, so the strip's panel needs a wait of its own.
        _game.Ui.RunUntil(() => _game.Ui.Host.IsDrawn("TournamentPanelMobile/Panel"));

        Assert.Equal<UIComponentConfigBase>([UIComponentConfig.Background, UIComponentConfig.StatusBar, UIComponentConfig.TournamentPanelMobile,
            UIComponentConfig.RoundInfoPanelMobileGame, UIComponentConfig.ChooseCardsMobile], SceneMobileConfig.ChooseCards.Components);
        // A positive draw order means that the first path is drawn over the second.
        Assert.True(_game.Ui.Host.DrawOrder("TournamentPanelMobile/Panel", ChooseCards + "/BtnPlay") > 0);
    }

    [Fact]
    public void An_open_popup_draws_over_the_tournament_strip()
    {
        ShowScene("ChooseCards", ChooseCards + "/BtnPlay");
        _game.Ui.RunUntil(() => _game.Ui.Host.IsDrawn("TournamentPanelMobile/Panel"));
        var popup = new Platform.Scenes.SceneObject("OpenPopupFixture");
        popup.Rect.SetParent(SceneLayerConfig.Popups.Container!.Rect, false);
        popup.Rect.SizeDelta = new System.Numerics.Vector2(400f, 300f);
        popup.AddComponent<Platform.UI.Shape>();
        _game.Ui.Host.RunFor(1);

        Assert.True(_game.Ui.Host.DrawOrder("OpenPopupFixture", "TournamentPanelMobile/Panel") > 0);
        // Checked again with the popup open, so that the popup can't pass merely because the strip
        // has sunk beneath the card choice.
        Assert.True(_game.Ui.Host.DrawOrder("TournamentPanelMobile/Panel", ChooseCards + "/BtnPlay") > 0);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("it")]
    [InlineData("jp")]
    public void At_the_top_of_the_card_choice_the_bar_s_buttons_and_the_tournament_strip_s_parts_stand_apart_and_read(string language)
    {
        using var _ = new LanguageScope(language);
        // As a player comes to it: from the lobby.
        ShowScene("Lobby", "StatusBar/Bar/BtnMenu");
        ShowScene("ChooseCards", ChooseCards + "/BtnPlay");
        string[] buttons = ["StatusBar/Bar/Credits", "StatusBar/Bar/Credits/BtnBuy", "StatusBar/Bar/BtnAdsDebugger", "StatusBar/Bar/BtnFullScreen", "StatusBar/Bar/BtnMenu"];
        // Buttons that are not drawn drop out of the comparison below, so this one is required
        // first; otherwise its overlaps could go unnoticed.
        Assert.True(_game.Ui.Host.IsDrawn(buttons[2]), "the developer's ads button shows");
        var drawn = buttons.Where(_game.Ui.Host.IsDrawn).Select(b => (Name: b, Box: _game.Ui.Host.ScreenRectOf(b))).ToList();
        // The ordinal comparison takes each pair once and never a button with itself. A parent's
        // path sorts before its child's, so one prefix test is enough to let BtnBuy lie inside
        // Credits. With all five drawn, 25 combinations shrink to 10 pairs, and to 9 without that
        // one.
        var overlaps = from a in drawn from b in drawn where string.CompareOrdinal(a.Name, b.Name) < 0 && !b.Name.StartsWith(a.Name + "/", StringComparison.Ordinal) && a.Box.Overlaps(b.Box) select $"{a.Name} over {b.Name}";
        Assert.Empty(overlaps);
        // The tournament strip under the bar: its league and place stay clear of the countdown's tiles.
        _game.Ui.RunUntil(() => _game.Ui.Host.IsDrawn("TournamentPanelMobile/Panel"));
        var header = _game.Ui.Host.Find("TournamentPanelMobile/Panel/BtnTournamentChest")!.GetComponentInChildren<global::NationsRank.TournamentHeaderBehaviour>(true)!;
        // Filled in directly, so the measurements below rest on a known league and place.
        header.SetHeader("platinum", 132, 0.7, null);
        _game.Ui.Host.RunFor(0.2);
        var timer = _game.Ui.Host.ScreenRectOf("TournamentPanelMobile/Panel/Timer");
        foreach (var part in new[] { "Header/Title", "Header/RankFrame" })
        {
            Assert.False(_game.Ui.Host.ScreenRectOf("TournamentPanelMobile/Panel/BtnTournamentChest/" + part).Overlaps(timer), $"{part} stands over the countdown");
            var text = _game.Ui.Host.Find("TournamentPanelMobile/Panel/BtnTournamentChest/" + part)!.GetComponentInChildren<Platform.Text.TextBase>()!;
            Assert.False(text.IsOverflowing, $"'{text.Text}' runs out of its box");
        }
        var label = _game.Ui.Host.Find("StatusBar/Bar/BtnAdsDebugger/Label")!.GetComponent<Platform.Text.TextBase>()!;
        Assert.False(label.IsOverflowing || label.BreaksWord, $"'{label.Text}' runs out of its button or cuts a word");
        // The label's height on screen divided by its own height is the scale, which turns the
        // font size into screen pixels. A font of 30 in a box 50 high that is drawn 25 pixels high
        // comes to 15 pixels.
        var pixels = label.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(label.Owner).Height / label.Owner.Rect.Size.Y;
        Assert.True(pixels >= global::Client.Tests.Project.UI.PhoneTexts.ReadablePixels, $"'{label.Text}' at {pixels:0.0} px");
    }

    [Fact]
    public void Taps_choose_the_bet_and_cards_and_play_buys_them_once_the_broker_is_active()
    {
        ShowScene("ChooseCards", ChooseCards + "/BtnPlay");
        Assert.Equal(SceneMobileConfig.ChooseCards, _game.Ui.Scenes.CurrentScene);
        Assert.False(_game.Ui.Host.Exists("ChooseCards/BtnPlay"));
        // A phone shows no tip line while the player chooses.
        Assert.False(_game.Ui.Host.IsDrawn($"{ChooseCards}/PanelTooltips"));
        // The total is cards times bet: 4 × 1 here, and 3 × 5 = 15 after the taps.
        Assert.Equal(("4", "1", "4"), (TextOf("CardsStepper/Value"), TextOf("BetStepper/Value"), TextOf("PanelChooseCards/TotalPrice")));

        Tap("BtnCardsMinus");
        Tap("BtnBetPlus", 3);
        Tap("BtnBetPlus", 2);
        // Five taps on plus from a bet of 1 would give 6 if each added one, so the expected 5 also
        // shows that not every tap does.
        Assert.Equal(("3", "5", "15"), (TextOf("CardsStepper/Value"), TextOf("BetStepper/Value"), TextOf("PanelChooseCards/TotalPrice")));
        Assert.Equal((3, 5), (_room.CardsAmount, _room.Bet));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(i => _game.Ui.Host.IsDrawn($"PanelChooseCards/CardPicture{i}")));

        Tap("BtnPlay");
        // Play only asks for the broker's state; the purchase waits for the answer.
        Assert.Equal([_game.Player.BrokerId], Heard(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey));
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "updating");
        Assert.Empty(Heard(BingoGameNoticeKey.BuyCards));
        // The "updating" answer bought nothing, so the player taps again before "active" arrives.
        // The single body of 3, the number of cards, shows that the two taps together buy once.
        Tap("BtnPlay");
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BrokerStateReceived, "active");
        Assert.Equal([3], Heard(BingoGameNoticeKey.BuyCards));

        // The room seats the player with the bought cards and counts down: the tips come back with the countdown.
        for (var id = 1; id <= 3; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        // The user list carries the id given to the player in the constructor, which is what marks
        // this player as seated.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Cards = _room.GetData().Cards, UserList = [PlayerId], StartRoundTimeout = 12 });
        _game.Ui.Host.RunFor(0.5);
        Assert.True(_game.Ui.Host.IsDrawn($"{ChooseCards}/PanelCountdown"));
        Assert.True(_game.Ui.Host.IsDrawn($"{ChooseCards}/PanelTooltips"));
        Assert.Equal("12", TextOf("PanelCountdown/Countdown"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_game_scene_panel_shows_the_rounds_figures_and_opens_the_chat_from_level_two(int level, bool chat)
    {
        // Set before the scene is shown, so the panel starts with the level under test.
        _game.Player.Level = level;
        // Each card gets 25 different values, from 1 to 73 in steps of three.
        for (var id = 1; id <= 2; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        ShowScene("Game", Panel + "/BtnChat");
        Assert.Equal(SceneMobileConfig.Game, _game.Ui.Scenes.CurrentScene);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData
        {
            Cards = _room.GetData().Cards,
            UserList = [PlayerId],
            IsRoundStarted = true,
            BingoCountToStopRound = 5,
            BingoCount = 2,
            UsersCount = 7,
            CardsCount = 19,
            RubyAmount = 3,
            RubyPayoff = 40,
        });
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowBoosterInRoundInfo, new[] { BoosterType.GiftBox, BoosterType.GiftBox });
        _game.Ui.Host.RunFor(0.5);

        // The bingos left are derived: 5 that stop the round less the 2 already called gives 3.
        // The other two figures are shown as sent.
        Assert.Equal(("3", "7", "19"), (TextOf($"{Panel}/BingoLeft/Value"), TextOf($"{Panel}/UsersInRound/Value"), TextOf($"{Panel}/CardsInRound/Value")));
        // The gift box count comes from the two equal entries in the booster notice.
        Assert.Equal(("x3", "40", "2"), (TextOf($"{Panel}/RubyAmount"), TextOf($"{Panel}/RubyPayoff"), TextOf($"{Panel}/GiftBoxCounter/Count")));
        var view = _game.Ui.Host.Find(Panel)!.GetComponent<RoundInfoPanelMobileBehaviour>()!;
        // The chat button and its hint area are opposites: the hint is enabled only while the chat
        // is locked, though its text is the same at both levels.
        Assert.Equal((chat, !chat, "chatIsAvailableFrom"), (view.IsChatInteractable, view.HintAreaBehaviour!.IsEnabled, view.HintAreaBehaviour.HintText));

        // A tap where the button stands, which a locked button ignores.
        _game.Ui.Host.ClickAt(_game.Ui.Host.ScreenCenterOf($"{Panel}/BtnChat"));
        // Filtered by component, so that showing some other component doesn't count as opening the
        // chat.
        var opened = Heard(UINoticeKey.ShowUIComponent).Cast<UIComponentNotice>().Where(n => n.Config == UIComponentConfig.ChatFullScreen);
        Assert.Equal(chat ? 1 : 0, opened.Count());
    }
}
