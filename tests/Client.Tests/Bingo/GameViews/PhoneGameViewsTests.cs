/*
 * Opens the phone's card choice and round scenes in a lobby host and checks their panels for
 * behaviour, for readable texts and for parts that cover each other. ShowGame or a holiday set-up
 * stores the data first, ShowScene waits for the scene, and notices, taps or a new language then
 * change its state. The layout tests gather faults as strings from Unreadable, Covered and
 * CoversWords and assert once at the end, so one run reports every bad state. Those helpers rest
 * on Corners, Inside and Overlap, which work on boxes in world coordinates. The language is static
 * state, so Dispose puts it back.
 */
using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.Lobby;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Audio.API;
using Engine.UI.API;
using Engine.UI.Impl;
using HolidayManager;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The ball tube, the history panel and the boosters panel of a phone screen in the game scene: the calls in the
/// tube and in the number grid, the grid unrolling and rolling up, and the booster slot.
/// </summary>
[Collection("Host")]
public sealed class PhoneGameViewsTests : IDisposable
{
    /// <summary>
    /// The grid holds the 75 bingo numbers under five letters, which makes 75 / 5 = 15 rows.
    /// </summary>
    const int GridRows = 15;
    // A booster tile's outline, drawn inside its edge.
    const float TileBorder = 2f;

    /// <summary>
    /// Read as the test object is made, before any test sets a language, so that Dispose can
    /// restore it for the tests that follow.
    /// </summary>
    readonly string _languageBefore = Platform.Localization.Localizer.CurrentLanguage ?? "en";
    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new();
    /// <summary>
    /// Set only by RunHoliday, so it stays null in the tests without a holiday.
    /// </summary>
    LocatorScope? _holidayScope;

    public PhoneGameViewsTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _game.Record<RequestAudioNotice>(AudioNoticeKey.Request);
        _game.Record<BoosterType>(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey);
    }

    public void Dispose()
    {
        _game.Dispose();
        Platform.Localization.Localizer.CurrentLanguage = _languageBefore;
        // The holiday's scope ends last, once the host that used its services is closed.
        _holidayScope?.Dispose();
    }

    /// <summary>
    /// Starts the named holiday and returns its service. The tests call it before they open a
    /// scene, so the views are built with the holiday running. Call it once a test: there is one
    /// field for the scope that Dispose has to end.
    /// </summary>
    HolidayManagerService RunHoliday(string game)
    {
        _holidayScope = new(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        HolidayManagerService? holiday = null;
        // The posted action runs as frames are stepped, so the component exists only after the two
        // steps below.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _game.Ui.Host.StepFrames(2);
        // With two dollar signs only the double braces are filled in, and the single ones belong
        // to the JSON: the text becomes {"gameName":"IndependenceDay"}. The largest int as endTime
        // keeps the holiday from ending during the test.
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = $$"""{"gameName":"{{game}}"}""", ["endTime"] = int.MaxValue });
        return holiday;
    }

    BallsBehaviour Tube => _game.Ui.Host.Find("BallsMobile")!.GetComponent<BallsBehaviour>()!;

    /// <summary>
    /// Looked up at each use, because the history test passes through other scenes and must then
    /// read the panel that is shown now.
    /// </summary>
    HistoryPanelMobileBehaviour History => _game.Ui.Host.Find("HistoryPanelMobile")!.GetComponent<HistoryPanelMobileBehaviour>()!;

    List<object?> Heard(object key) => [.. _game.Heard.Where(n => n.Key.Equals(key)).Select(n => n.Body)];

    /// <summary>
    /// Opens the game with two cards and the given number of boosters; zero brings up the empty
    /// slot. The player's and the room's data are stored before the scene opens, and the notices
    /// sent by the opening are dropped at the end.
    /// </summary>
    void ShowGame(int boosters = 2)
    {
        _game.UsePhoneScreen();
        _game.Ui.Scenes.SetNextScene(_game.Ui.Scenes.GetScene("Lobby"));
        _game.Ui.Scenes.UpdateCurrentScene();
        _game.Player.Boosters = new() { ["9"] = new PlayerBoosterData { Id = 9, Code = "9", Amount = boosters } };
        for (var id = 1; id <= 2; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        ShowScene("Game");
        _game.Heard.Clear();
    }

    void ShowScene(string scene)
    {
        _game.Ui.Send(UINoticeKey.ShowScene, scene);
        // Both conditions are needed: the name may already match while a further change of scene
        // is still waiting.
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == scene && !_game.Ui.Scenes.IsNextSceneSet);
        _game.Ui.Host.RunFor(1.5);
    }

    /// <summary>
    /// Takes the whole list of calls so far, oldest first, and not just the new ball. The proxy
    /// gets the list before the notice goes out, so a view that reads either one sees the same
    /// balls.
    /// </summary>
    void Call(params int[] balls)
    {
        _room.DroppedBalls = balls;
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { DroppedBalls = balls });
        // Two seconds let the balls roll to rest, since the tests compare their places exactly.
        _game.Ui.Host.RunFor(2);
    }

    [Fact]
    public void A_called_ball_rolls_into_the_first_phone_slot_and_is_marked_in_the_phone_grid()
    {
        ShowGame();
        Assert.Equal(SceneMobileConfig.Game, _game.Ui.Scenes.CurrentScene);

        Call(5, 23);

        Assert.Equal([5, 23], Tube.Balls.Select(b => b.Number));
        var newest = Tube.Balls[^1];
        Assert.Equal(("I", Tube.TransformStart!.AnchoredPosition), (newest.Title, newest.Rect.AnchoredPosition));
        Assert.True(newest.IsShown);
        // Two balls came in one update, yet only one sound may be asked for.
        Assert.Single(Heard(AudioNoticeKey.Request));
        var grid = History.HistoryBehaviour!;
        // 6 was never called and shows that the grid does not simply mark everything.
        Assert.Equal((true, true, false), (grid.IsMarked(5), grid.IsMarked(23), grid.IsMarked(6)));

        // The phone tube keeps four balls: of five calls the oldest slides out, shrinks and goes.
        Call(5, 23, 40, 41, 60);

        Assert.Equal([23, 40, 41, 60], Tube.Balls.Select(b => b.Number));
        Assert.Equal(Tube.TransformStart.AnchoredPosition, Tube.Balls[^1].Rect.AnchoredPosition);
        Assert.All(new[] { 40, 41, 60 }, n => Assert.True(grid.IsMarked(n)));
    }

    [Fact]
    public void Opening_the_history_unrolls_the_grid_row_by_row_and_the_boosters_roll_it_up_and_the_choice_is_kept()
    {
        ShowGame();
        var history = History.HistoryBehaviour!;
        Assert.Equal(HistoryState.Boosters, History.State);
        Assert.True(_game.Ui.Host.IsDrawn("HistoryPanelMobile/BoostersInfo"));
        // Rolled up means both that no row shows and that the grid has no height left.
        Assert.Equal((0, 0f), (ShownRows(), history.Rect.SizeDelta.Y));

        _game.Ui.Host.Click("HistoryPanelMobile/BtnToggle");
        // After a quarter of the time between 1 and 14 rows must show, which tells a row-by-row
        // opening from one that jumps.
        _game.Ui.Host.RunFor(History.ScaleDuration / 4);
        Assert.InRange(ShownRows(), 1, GridRows - 1);
        var unrolling = history.Rect.SizeDelta.Y;

        _game.Ui.Host.RunFor(1);
        Assert.Equal(GridRows, ShownRows());
        // The height read midway must lie at least 1 unit away from both the closed and the open
        // height.
        Assert.InRange(unrolling, 1f, history.Rect.SizeDelta.Y - 1f);
        // Fifteen rows of 28 units need a height of 420 or more.
        Assert.True(history.Rect.SizeDelta.Y >= 15 * 28f, "the whole grid has room");
        Assert.True(_game.Ui.Host.IsDrawn("HistoryPanelMobile/History/Number75"));
        Assert.False(_game.Ui.Host.IsDrawn("HistoryPanelMobile/BoostersInfo"));

        // The next game scene of the phone opens the history as it was left.
        ShowScene("GameBuyBoosters");
        ShowScene("Game");
        Assert.Equal(HistoryState.History, History.State);
        Assert.Equal(GridRows, ShownRows());

        _game.Ui.Host.Click("HistoryPanelMobile/BtnToggle");
        _game.Ui.Host.RunFor(1);
        Assert.Equal((0, 0f), (ShownRows(), History.HistoryBehaviour!.Rect.SizeDelta.Y));
        Assert.True(_game.Ui.Host.IsDrawn("HistoryPanelMobile/BoostersInfo"));
        // The choice is also held in UIStateProxy, outside the panel, so it can outlive the panel
        // of one scene.
        Assert.Equal(HistoryState.Boosters, _game.Ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<HistoryState?>(UIComponentConfig.HistoryPanelMobile));

        // A tap back while the grid unrolls ends with the grid rolled up.
        _game.Ui.Host.Click("HistoryPanelMobile/BtnToggle");
        _game.Ui.Host.RunFor(History.ScaleDuration / 4);
        _game.Ui.Host.Click("HistoryPanelMobile/BtnToggle");
        _game.Ui.Host.RunFor(1);
        Assert.Equal((0, 0f, HistoryState.Boosters), (ShownRows(), History.HistoryBehaviour!.Rect.SizeDelta.Y, History.State));
    }

    [Fact]
    public void The_phone_boosters_panel_shows_the_reserved_booster_at_full_charge_and_applies_it_by_a_tap()
    {
        ShowGame();
        Assert.Equal("x2", _game.Text("HistoryPanelMobile/Booster9/Amount"));

        // The charge is sent before the reservation, so the slot is full when the booster arrives
        // and can show it ready for a tap.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 3 });
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.DoubleXp);
        _game.Ui.Host.RunFor(1.5);

        Assert.Equal(3, Enumerable.Range(1, 3).Count(i => _game.Ui.Host.Exists($"BoostersPanelMobile/Star{i}/Lit")));
        Assert.True(_game.Ui.Host.IsDrawn("BoostersPanelMobile/ImgBooster/DoubleXp"));
        _game.Ui.Host.Click("BoostersPanelMobile/" + BoostersPanelBehaviour.ApplyButtonName);
        // The tap must send one request only, for the type that was reserved.
        Assert.Equal([BoosterType.DoubleXp], Heard(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey));
    }

    [Fact]
    public void The_phone_column_beside_the_cards_holds_the_tube_and_the_panels_on_screen_without_overlaps()
    {
        ShowGame();
        string[] parts = ["CardsMobile/Card0", "CardsMobile/Card1", "StatusBarMobileGame/Bar", "RoundInfoPanelMobile/Panel", "RoundInfoPanelMobile/Boosters", "BallsMobile/Tube", "HistoryPanelMobile/Panel", "BoostersPanelMobile/Panel"];
        // Boxes in world coordinates can be compared although the parts hang under different
        // parents.
        var boxes = parts.Select(Box).ToArray();
        var screen = Corners(_game.Ui.Root.Rect);

        Assert.All(boxes, box => Assert.True(Inside(box, screen), $"{box} leaves the screen {screen}"));
        for (var i = 0; i < boxes.Length; i++)
        {
            // Starting at i + 1 tests each pair once and no part against itself: eight parts give
            // 28 pairs.
            for (var j = i + 1; j < boxes.Length; j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"{parts[i]} overlaps {parts[j]}");
        }
    }

    // The game scene's views on a phone, each text of which must read.
    static readonly string[] GameViews = ["CardsMobile", "BallsMobile", "HistoryPanelMobile", "BoostersPanelMobile", "RoundInfoPanelMobile", "StatusBarMobileGame"];

    // Every booster the slot can show charged, each with its name under its picture.
    static readonly BoosterType[] ChargedBoosters =
        [BoosterType.SingleDaub, BoosterType.DoubleDaub, BoosterType.ColumnDaub, BoosterType.GiftBox, BoosterType.InstantWin, BoosterType.DoublePayout, BoosterType.DoubleXp];

    // Portuguese and French carry long words over two lines, German's compound names take the room of the pictures,
    // Spanish and Italian stack the toggle's two words and run the empty slot's long words across the panel.
    [Theory]
    [InlineData(2, "en")]
    [InlineData(0, "en")]
    [InlineData(2, "pt")]
    [InlineData(0, "pt")]
    [InlineData(2, "de")]
    [InlineData(0, "de")]
    [InlineData(2, "fr")]
    [InlineData(0, "fr")]
    [InlineData(2, "jp")]
    [InlineData(0, "jp")]
    [InlineData(2, "es")]
    [InlineData(2, "it")]
    [InlineData(0, "es")]
    [InlineData(0, "it")]
    public void In_a_phone_sized_window_every_text_of_the_game_scene_reads_in_each_state_of_its_panels(int boosters, string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        // Read back because a code that did not take effect would leave another language tested
        // under this one's name.
        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        ShowGame(boosters);
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Host.RunFor(0.5);
        // The window shrank after the scene had opened, and it must still be the phone's scene
        // that is measured.
        Assert.Equal(SceneMobileConfig.Game, _game.Ui.Scenes.CurrentScene);
        Call(5, 23, 40, 61);
        // The first of several states: with no boosters the slot is empty, with two it is still
        // charging. The state's name goes into each fault, since all of them are reported together
        // at the end.
        var faults = Unreadable(boosters == 0 ? "out of boosters" : "charging");
        Assert.Equal(boosters == 0, _game.Ui.Host.IsDrawn("BoostersPanelMobile/Panel/Slot/EmptyPanel/BtnEmptyBuyBoosters"));
        if (boosters == 0)
            faults.AddRange(EmptySlotCovers());

        if (boosters > 0)
        {
            // One full charge serves the whole loop, in which only the reserved type changes.
            _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 3 });
            foreach (var type in ChargedBoosters)
            {
                // None lets the next reservation in.
                _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.None);
                _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, type);
                _game.Ui.Host.RunFor(1.5);
                // Asserted first, because if the booster did not show, the text check after it
                // would miss the name it is meant to judge.
                Assert.True(_game.Ui.Host.IsDrawn($"BoostersPanelMobile/ImgBooster/{type}"), $"{type} shows");
                faults.AddRange(Unreadable($"{type} ready"));
            }

            // The used mark's word beside the name, or the picture standing for a name that cannot read beside it.
            BoosterType[] used = [BoosterType.InstantWin, BoosterType.DoublePayout, BoosterType.DoubleXp];
            // The result notice is sent directly, so the tiles are marked used without playing the
            // three animations.
            foreach (var type in used)
                _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(type, null));
            _game.Ui.Host.RunFor(0.5);
            var tiles = History.BoostersInfoBehaviour!.Boosters.Where(t => used.Contains(t.BoosterType)).ToArray();
            // Beside the used mark a tile may give up its name or its picture, but one of the two
            // must still say which booster it is.
            Assert.All(tiles, tile => Assert.True(tile.IsUsed && (tile.ShowsName || tile.ShowsPicture), $"{tile.BoosterType} is marked used and named"));
            faults.AddRange(Unreadable("boosters used"));
        }

        _game.Ui.Host.Click("HistoryPanelMobile/BtnToggle");
        _game.Ui.Host.RunFor(1);
        Assert.True(_game.Ui.Host.IsDrawn("HistoryPanelMobile/History/Number75"));
        faults.AddRange(Unreadable("the history open"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The phone's round has no status bar: the boosters panel's count is the player's booster balance there.
    [Theory]
    [InlineData("Game")]
    [InlineData("GameBuyBoosters")]
    [InlineData("PreRewards")]
    public void In_each_phone_round_scene_the_booster_balance_shows_and_follows_the_player_s_count(string scene)
    {
        // Seven differs from ShowGame's default of two, so a balance that ignores the player's
        // data would be noticed.
        ShowGame(boosters: 7);
        // ShowGame has already opened Game, so only the other two scenes need a change.
        if (scene != "Game")
            ShowScene(scene);
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Host.RunFor(0.5);
        const string Value = "BoostersPanelMobile/Panel/Count/Value";
        Assert.True(_game.Ui.Host.IsDrawn(Value), "the balance is drawn");
        Assert.Equal("7", _game.Ui.Host.Find(Value)!.GetComponent<Platform.Text.TextBase>()!.Text);
        // The filter matches any part of a path, not only a view's name: "Count" limits the check
        // to texts below the count.
        var faults = Unreadable(scene, ["Count"]);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_phone_s_empty_slot_takes_the_stars_row_and_a_new_count_gives_the_stars_and_the_slot_back()
    {
        ShowGame(boosters: 0);
        // One star's worth of charge is sent, so the missing star below is due to the empty slot
        // and not to a lack of charge.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 1 });
        _game.Ui.Host.RunFor(0.5);
        const string Slot = "BoostersPanelMobile/Panel/Slot";
        Assert.True(_game.Ui.Host.IsDrawn(Slot + "/EmptyPanel/Text"));
        Assert.False(_game.Ui.Host.IsDrawn("BoostersPanelMobile/Panel/Stars/Star1"));
        // Measured now, as the slot changes its height once there are boosters again.
        var emptySlot = Box(Slot);

        _game.Player.Boosters = new() { ["9"] = new PlayerBoosterData { Id = 9, Code = "9", Amount = 2 } };
        // One frame lets the panel take in the new count before the same charge is sent again;
        // only then is the first star expected to be lit.
        _game.Ui.Host.Step();
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 1 });
        _game.Ui.Host.RunFor(0.5);

        Assert.False(_game.Ui.Host.IsDrawn(Slot + "/EmptyPanel"));
        Assert.True(_game.Ui.Host.Exists("BoostersPanelMobile/Panel/Stars/Star1/Lit"));
        var slot = Box(Slot);
        Assert.True(slot.Max.Y - slot.Min.Y > emptySlot.Max.Y - emptySlot.Min.Y, "the slot stands full height again");
        Assert.False(Overlap(slot, Box("BoostersPanelMobile/Panel/Count")), "and clear of the column");
    }

    // "RONDA TERMINADA" and "ROUND TERMINATO" are the long ones.
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("it")]
    [InlineData("pt")]
    public void On_a_phone_the_round_over_banner_keeps_to_the_cards_reads_and_leaves_the_panels_beside_them_clear(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        ShowGame();
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Host.RunFor(0.5);
        _game.Ui.Core.SendNotice(Rewards.API.PreRewardsNoticeKey.ShowRoundOver);
        const string Ribbon = "RoundOver/Ribbon";
        // The ribbon is skipped while it is not drawn, so the drawn frames are counted: a banner
        // that never came would otherwise pass without a fault.
        var (faults, shown) = (new List<string>(), 0);
        // Frame by frame through its grow, which overshoots.
        for (var frame = 0; frame < 30; frame++)
        {
            // Thirty steps of 0.05 seconds follow the banner for 1.5 seconds, so a cover that
            // lasts only a moment is seen too.
            _game.Ui.Host.RunFor(0.05);
            if (!_game.Ui.Host.IsDrawn(Ribbon))
                continue;
            shown++;
            faults.AddRange(Covered(Ribbon, ["HistoryPanelMobile/Panel", "BoostersPanelMobile/Panel", "BallsMobile/Tube", "RoundInfoPanelMobile/Panel", "StatusBarMobileGame/Bar"]));
            faults.AddRange(Unreadable("round over", ["RoundOver"]));
        }
        Assert.True(shown > 0, "the banner shows");
        // The same fault can return in many frames and is listed once; texts with other sizes or
        // coordinates in them stay separate.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    [Fact]
    public void A_booster_name_too_long_to_read_whole_on_a_phone_takes_its_picture_s_room_and_gives_it_back_in_a_language_where_it_fits()
    {
        ShowGame();
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 3 });
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.ColumnDaub);
        _game.Ui.Host.RunFor(1.5);
        var tiles = History.BoostersInfoBehaviour!.Boosters;
        var icon = _game.Ui.Host.Find("BoostersPanelMobile/ImgBooster/ColumnDaub")!.GetComponent<BoosterIcon>()!;
        Assert.All(tiles, tile => Assert.True(tile.ShowsPicture, $"{tile.BoosterType} shows its picture"));
        Assert.True(icon.ShowsName);
        // The size in English is kept as the measure for the growth in German and for the exact
        // return afterwards.
        var picture = icon.Icon.Rect.Find("Picture")!.SizeDelta;

        // In German the panel's language changes under it: no compound name is cut, each tile keeps its name in line.
        Platform.Localization.Localizer.CurrentLanguage = "de";
        // The scene stays open while the language changes, so the panels must lay themselves out
        // again within 0.2 seconds.
        _game.Ui.Host.RunFor(0.2);
        Assert.Equal("SPALTENMARKIERUNG", _game.Text("HistoryPanelMobile/Booster3/Name"));
        Assert.All(tiles, tile => Assert.False(tile.ShowsPicture, $"{tile.BoosterType} gives its picture's room to the name"));
        Assert.False(icon.ShowsName);
        // The picture must become more than twice as wide as in English, so a slight stretch is
        // not enough.
        Assert.True(icon.Icon.Rect.Find("Picture")!.SizeDelta.X > 2 * picture.X, "the charged booster's picture fills the name's room");
        Assert.True(Inside(Corners(icon.Icon.Rect.Find("Picture")!), Corners(icon.Icon.Rect)), "and stays in its icon");
        var faults = Unreadable("German");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        Platform.Localization.Localizer.CurrentLanguage = "en";
        _game.Ui.Host.RunFor(0.2);
        Assert.All(tiles, tile => Assert.True(tile.ShowsPicture));
        // Back in English the size must be equal to the first one, so switching to and fro leaves
        // no drift.
        Assert.Equal((true, picture), (icon.ShowsName, icon.Icon.Rect.Find("Picture")!.SizeDelta));
    }

    /// <summary>
    /// Gives the shared list a name in this class, so MemberData can find it without naming another
    /// type.
    /// </summary>
    public static TheoryData<string> Languages => global::Tests.Shared.GameLanguages.All;

    [Theory]
    [MemberData(nameof(Languages))]
    public void On_a_phone_every_booster_name_s_lines_stay_inside_its_tile_s_border(string language)
    {
        ShowGame();
        _game.Ui.Host.SetScreen(560, 315);
        Platform.Localization.Localizer.CurrentLanguage = language;
        _game.Ui.Host.RunFor(0.2);
        var faults = new List<string>();
        foreach (var tile in History.BoostersInfoBehaviour!.Boosters)
        {
            var name = tile.Owner.Rect.Find("Name")!.Owner.GetComponent<Text>()!;
            // The lines' whole height, as the font draws them, within the tile less its outline on both edges.
            var room = tile.Owner.Rect.Size.Y - 2 * TileBorder;
            // Room is the tile's height less 2 units at each edge, with half a unit of tolerance:
            // a tile 40 high leaves 36, so a name 36.4 high passes and one of 36.6 is a fault. A
            // name that is not active is not judged.
            if (name.Owner.ActiveInHierarchy && (name.PreferredHeight > room + 0.5f || name.IsOverflowing || name.BreaksWord))
                faults.Add($"'{name.Text}' {name.LineCount} lines, {name.PreferredHeight:0} high for {room:0}");
        }
        Platform.Localization.Localizer.CurrentLanguage = "en";
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void While_a_holiday_runs_on_a_phone_its_bet_label_and_its_round_counter_read_and_cover_no_other_part()
    {
        // The holiday runs before the first scene opens. ShowGame is not used here, as the card
        // choice has to come before the game.
        RunHoliday("IndependenceDay");
        _game.UsePhoneScreen();
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Scenes.SetNextScene(_game.Ui.Scenes.GetScene("Lobby"));
        _game.Ui.Scenes.UpdateCurrentScene();
        ShowScene("ChooseCards");
        Assert.Equal(SceneMobileConfig.ChooseCards, _game.Ui.Scenes.CurrentScene);
        const string bet = "ChooseCardsMobile/HolidayBet/IndependenceDayLobbyBet";
        Assert.True(_game.Ui.Host.IsDrawn(bet + "/Frame/Amount"), "the bet label shows on the card choice");
        var faults = Unreadable("the card choice", ["HolidayBet"]);
        // A first round's pointer comes down onto PLAY: the label stands clear of it.
        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTutorial);
        _game.Ui.Host.RunFor(1);
        _game.Ui.Core.SendNotice(global::Tutorial.API.TutorialNoticeKey.UpdateTutorialStep, new global::Tutorial.API.TutorialStepNotice(true, global::Tutorial.API.TutorialStepCode.ChooseCards));
        _game.Ui.Host.RunFor(1);
        // Covered passes over parts that are not drawn, so without this the pointer could be
        // missing and the label would still seem clear of it.
        Assert.True(_game.Ui.Host.IsDrawn("Tutorial/StepChooseCards/Hand"), "the pointer shows on PLAY");
        faults.AddRange(Covered(bet, ["ChooseCardsMobile/Title", "ChooseCardsMobile/PanelChooseCards", "ChooseCardsMobile/PanelRubyAndJackpot", "ChooseCardsMobile/PanelButtons",
            "ChooseCardsMobile/PanelTooltips", "StatusBar/Bar", "TournamentPanelMobile/Panel", "RoundInfoPanelMobile/Panel", "RoundInfoPanelMobile/Boosters", "Tutorial/StepChooseCards/Hand/Stem", "Tutorial/StepChooseCards/Hand/Head"]));

        // The cards are stored only now, so the card choice above was measured with none bought.
        for (var id = 1; id <= 2; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        ShowScene("Game");
        // A daubed holiday cell brings the counter in.
        var counter = _game.Ui.Host.Find("IndependenceDayCurrencyCollectFrame")!.GetComponent<HolidayManager.Impl.HolidayManagerCollectFrameBehaviour>()!;
        // Show is called directly instead of daubing a cell, and is posted so that it runs with
        // the host's frames.
        MainThread.Post(counter.Show);
        _game.Ui.Host.RunFor(0.7);
        const string frame = "RoundInfoPanelMobile/HolidayFrame/IndependenceDayCurrencyCollectFrame/Frame";
        // Asserted first for the same reason as the pointer: texts that are not drawn cannot be
        // found at fault.
        Assert.True(_game.Ui.Host.IsDrawn(frame + "/Balance"), "the currency counter slides in");
        faults.AddRange(Unreadable("the round's counter"));
        faults.AddRange(Covered(frame, ["CardsMobile/Card0", "CardsMobile/Card1", "StatusBarMobileGame/Bar", "RoundInfoPanelMobile/Panel", "RoundInfoPanelMobile/Boosters",
            "BallsMobile/Tube", "HistoryPanelMobile/Panel", "BoostersPanelMobile/Panel"]));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The title's words differ in width by language.
    [Theory]
    [MemberData(nameof(Holiday.GamePhoneProbe.Languages), MemberType = typeof(Holiday.GamePhoneProbe))]
    public void While_a_holiday_quest_runs_on_a_phone_its_banner_reads_in_the_title_row_and_covers_no_other_part(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        // The returned service is needed because the quest is written into its data, 12 rounds of
        // 15, before the card choice opens.
        var holiday = RunHoliday("IndependenceDay");
        (holiday.synchronizedData!.QuestID, holiday.synchronizedData.QuestProgress, holiday.synchronizedData.QuestProgressTarget) = ("rounds", 12, 15);
        _game.UsePhoneScreen();
        _game.Player.ExternalId = "phone-player";
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Scenes.SetNextScene(_game.Ui.Scenes.GetScene("Lobby"));
        _game.Ui.Scenes.UpdateCurrentScene();
        ShowScene("ChooseCards");
        const string banner = "ChooseCardsMobile/HolidayQuest/IndependenceDayQuestBanner/Frame";
        // Progress and target stored above must read as one text, which also proves that the
        // banner has picked up the quest.
        Assert.Equal("12/15", _game.Ui.Host.TextOf(banner + "/Progress"));
        string[] row = ["ChooseCardsMobile/PanelChooseCards", "ChooseCardsMobile/PanelRubyAndJackpot", "ChooseCardsMobile/HolidayBet", "StatusBar/Bar",
            "TournamentPanelMobile/Panel", "RoundInfoPanelMobile/Panel", "RoundInfoPanelMobile/Boosters"];
        var faults = Unreadable("the card choice", ["HolidayQuest"]);
        // It opens the holiday's game: a fingertip's 7 mm at least.
        var tap = Platform.Headless.HeadlessHost.ScreenRectOf(_game.Ui.Host.Find(banner)!);
        // The shorter side decides: a banner of 60x24 px is a fault, one of 60x26 is not.
        if (Math.Min(tap.Width, tap.Height) < 26f)
            faults.Add($"the banner is {tap.Width:0}x{tap.Height:0} px");
        faults.AddRange(Covered(banner, row));
        // The title is missing from the row above because its box may be wider than its words;
        // only the words have to stay clear.
        faults.AddRange(CoversWords(banner, "ChooseCardsMobile/Title"));

        // Bought cards count down under the tips, which come back on a phone.
        for (var id = 1; id <= 4; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        // UserList names the ExternalId given to the player above, so the countdown is this
        // player's own.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Cards = _room.GetData().Cards, UserList = ["phone-player"], StartRoundTimeout = 12 });
        _game.Ui.Host.RunFor(0.5);
        Assert.True(_game.Ui.Host.IsDrawn("ChooseCardsMobile/PanelTooltips"));
        faults.AddRange(Unreadable("the countdown", ["HolidayQuest"]));
        // The countdown adds two parts, the tips and the selected cards, to those the banner must
        // leave clear.
        faults.AddRange(Covered(banner, [.. row, "ChooseCardsMobile/PanelTooltips", "ChooseCardsMobile/PanelCardsSelected"]));
        faults.AddRange(CoversWords(banner, "ChooseCardsMobile/Title"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The empty slot's words and the slot under them leave the column's words, numbers and controls clear.
    IEnumerable<string> EmptySlotCovers()
    {
        const string Panel = "BoostersPanelMobile/Panel";
        var words = Words(Panel + "/Slot/EmptyPanel/Text");
        if (!Inside(words, Box(Panel)))
            yield return $"the empty slot's words {words} leave the panel";
        var slot = Box(Panel + "/Slot");
        (string Name, (Vector2, Vector2) Box)[] column = [("the count", Words(Panel + "/Count/Caption")), ("the count's value", Words(Panel + "/Count/Value")),
            ("the no-boosters mark", Box(Panel + "/Count/NoBoosters")), ("the automatic use", Box(Panel + "/AutoUsePanel")),
            ("the rules button", Box(Panel + "/Buttons/BtnInfo")), ("the buy button", Box(Panel + "/Buttons/BtnBuyBoosters"))];
        // The slot joins the column for this round only: the words hang under it in the tree but
        // must lie outside its box.
        foreach (var (name, box) in column.Append(("the slot", slot)))
        {
            if (Overlap(words, box))
                yield return $"the empty slot's words {words} cover {name} {box}";
        }
        // Here the slot itself is compared, so it is left out of the list; it would overlap
        // itself.
        foreach (var (name, box) in column)
        {
            if (Overlap(slot, box))
                yield return $"the empty slot {slot} covers {name} {box}";
        }
        // The buy button is the one part that has to lie inside the slot and not clear of it.
        if (!Inside(Box(Panel + "/Slot/EmptyPanel/BtnEmptyBuyBoosters"), slot))
            yield return "the empty slot's buy button leaves the slot";
    }

    // A centred text's box may run wider than its words: what a piece must leave clear is the words.
    IEnumerable<string> CoversWords(string piece, string textPath)
    {
        var words = Words(textPath);
        if (Overlap(Box(piece), words))
            yield return $"{piece} {Box(piece)} covers the words of {textPath} {words}";
    }

    (Vector2 Min, Vector2 Max) Words(string textPath)
    {
        var text = _game.Ui.Host.Find(textPath)!.GetComponent<Platform.Text.TextBase>()!;
        var (min, max) = Corners(text.Owner.Rect);
        // Scale turns the text's own units into world units: a box 200 wide that spans 100 in the
        // world gives 0.5, so words 120 wide become 60 and reach 30 to each side of the middle.
        // Max guards against dividing by a width of zero.
        var scale = (max.X - min.X) / Math.Max(1f, text.Owner.Rect.Size.X);
        // The words are held to the box, so a text that runs out of it is not measured beyond its
        // edges here; Unreadable reports that case.
        var (halfWidth, halfHeight) = (Math.Min(max.X - min.X, text.PreferredWidth * scale) / 2f, Math.Min(max.Y - min.Y, text.PreferredHeight * scale) / 2f);
        // Measuring from the middle fits centred text only; for text set to one side the result
        // would be shifted.
        var middle = (min + max) / 2f;
        return (middle - new Vector2(halfWidth, halfHeight), middle + new Vector2(halfWidth, halfHeight));
    }

    // The parts a piece covers, or its leaving the screen.
    IEnumerable<string> Covered(string piece, string[] parts)
    {
        // The method runs as its result is read, so the caller must add it to the faults while the
        // state in question is on screen.
        var box = Box(piece);
        if (!Inside(box, Corners(_game.Ui.Root.Rect)))
            yield return $"{piece} leaves the screen";
        foreach (var part in parts)
        {
            // A part that is not drawn cannot be covered. The test comes first, so Box is not
            // asked for a part that is missing.
            if (_game.Ui.Host.IsDrawn(part) && Overlap(box, Box(part)))
                yield return $"{piece} {box} covers {part} {Box(part)}";
        }
    }

    // Texts drawn under 9 px on the screen, running out of their boxes, or with a word cut over two lines.
    List<string> Unreadable(string state, string[]? views = null)
    {
        var faults = new List<string>();
        foreach (var drawn in _game.Ui.Host.DrawnTexts())
        {
            // The slashes make the name match a whole step of the path: "/Count/" finds texts
            // below Count, but not below a CountPanel. With no views given, the game scene's own
            // list is used.
            if (drawn.Text.Trim().Length == 0 || !(views ?? GameViews).Any(v => drawn.Path.Contains("/" + v + "/", StringComparison.Ordinal)))
                continue;
            if (_game.Ui.Host.Find(drawn.Path)?.GetComponent<Platform.Text.TextBase>() is not { } text)
                continue;
            var rect = Platform.Headless.HeadlessHost.ScreenRectOf(text.Owner);
            // The font size is scaled by the box's height on screen over its own height: size 18
            // in a box 40 high that takes 20 px gives 18 * 20 / 40 = 9 px, which just passes. Max
            // guards against a height of zero.
            var pixels = text.ShownFontSize * rect.Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            if (pixels < 9f || text.IsOverflowing || text.BreaksWord)
                faults.Add($"{state}: {drawn.Path} '{drawn.Text}' {pixels:0.0} px{(text.IsOverflowing ? ", runs out of its box" : "")}{(text.BreaksWord ? ", cuts a word" : "")}");
        }
        return faults;
    }

    /// <summary>
    /// A row counts only when both its B and its O cell are active, so a row with just one of them
    /// does not.
    /// </summary>
    int ShownRows() => History.DaubRows.Count(row => row.B!.ActiveSelf && row.O!.ActiveSelf);

    (Vector2 Min, Vector2 Max) Box(string query) => Corners(_game.Ui.Host.Find(query)!.Rect);

    /// <summary>
    /// Gives the upright box around a rectangle's four world corners, without their depth, so it
    /// also holds for a turned rectangle.
    /// </summary>
    internal static (Vector2 Min, Vector2 Max) Corners(Platform.Scenes.RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Min starts at the largest value and max at the smallest, so the first corner replaces
        // both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, new Vector2(corner.X, corner.Y)), Vector2.Max(max, new Vector2(corner.X, corner.Y)));
        return (min, max);
    }

    /// <summary>
    /// Half a unit of tolerance at each edge absorbs rounding: a box 0.4 over the edge is still
    /// inside, one 0.6 over is not.
    /// </summary>
    internal static bool Inside((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) screen) =>
        box.Min.X >= screen.Min.X - 0.5f && box.Min.Y >= screen.Min.Y - 0.5f && box.Max.X <= screen.Max.X + 0.5f && box.Max.Y <= screen.Max.Y + 0.5f;

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: 0 to 10 beside 10 to 20
    /// is clear, while 0 to 11 is not.
    /// </summary>
    internal static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
