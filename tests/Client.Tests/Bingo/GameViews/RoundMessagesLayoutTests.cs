/*
 * Drives a round in a headless host, in the desktop or the phone layout, and checks where its
 * popups, marks and hints land. The layout tests start with ShowGame, which fills the shared room
 * state and brings the Game scene up, then send the notice that causes a message, let host time
 * pass and measure what is on screen. Box, Overlap and Inside do the geometry in world units,
 * while All and Numbers pick the objects to measure. The ordinal test needs no scene and asks
 * CellBehaviour for its text directly. The language is process-wide state, so it is put back when
 * a test ends.
 */
using Client.Tests.Project.UI;
using Tests.Shared;
using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Platform.Scenes;
using Platform.Text;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The round's messages keep clear of the numbers and of each other, on the desktop and on the phone: a daub's XP
/// stays on its own cell, a used booster's name shows over the boosters panel, and a tile's used mark stands beside
/// the booster's name, and the first round's bingo hint points at BINGO! over no card's cells.
/// </summary>
[Collection("Host")]
public sealed class RoundMessagesLayoutTests : IDisposable
{
    const long CardId = 1;

    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new();

    /// <summary>
    /// The test keeps the instance it registers, so ShowGame can write cards and balls straight
    /// into the state the core hands out for this type.
    /// </summary>
    public RoundMessagesLayoutTests() => _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);

    public void Dispose()
    {
        _game.Dispose();
        // The current language is static and outlives the host; without this a hint case run in
        // another language would carry it into later tests.
        Platform.Localization.Localizer.CurrentLanguage = "en";
    }

    /// <summary>
    /// Has to run before a test sends its round notice, since the views that answer it come with
    /// the scene. The phone screen, boosters, cards and balls are put in place first, so the scene
    /// comes up with them already there.
    /// </summary>
    void ShowGame(bool phone)
    {
        if (phone)
            _game.UsePhoneScreen();
        _game.Player.Boosters = new() { ["9"] = new PlayerBoosterData { Id = 9, Code = "9", Amount = 2 } };
        // Both cards get the same values, 1 + i * 3: cells 0, 1 and 2 hold 1, 4 and 7, and cell 24
        // holds 73. The balls dropped below are therefore the first three cells of either card.
        for (var id = 1; id <= 2; id++)
            _room.SetCard(id, new CardData { Id = id, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = 1 + i * 3 })] });
        _room.DroppedBalls = [1, 4, 7];
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        // The scene's name alone is not enough: a next scene still set means the switch is not
        // over.
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == "Game" && !_game.Ui.Scenes.IsNextSceneSet);
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.UpdateCards);
        _game.Ui.Host.RunFor(1.5);
    }

    /// <summary>
    /// Bounds of an object in world X and Y, with depth ignored. Min starts at the largest float
    /// and max at the smallest, so the first corner replaces both; a rotated object gets the
    /// upright box around its four corners.
    /// </summary>
    static (Vector2 Min, Vector2 Max) Box(SceneObject obj)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        obj.Rect.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, new Vector2(corner.X, corner.Y));
            max = Vector2.Max(max, new Vector2(corner.X, corner.Y));
        }
        return (min, max);
    }

    /// <summary>
    /// Boxes must intrude by more than half a unit on both axes to count, so shared edges and
    /// rounding pass. With a from 0 to 10 in X, b starting at 9.6 is clear (9.6 is not below 9.5),
    /// while b starting at 9.4 overlaps if Y does too.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f;

    /// <summary>
    /// Allows half a unit of spill on each side: against an outer right edge of 100, an inner edge
    /// at 100.4 passes and one at 100.6 fails.
    /// </summary>
    static bool Inside((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// Matches by name alone, so callers narrow the result themselves, by activity, parent or
    /// component.
    /// </summary>
    static List<SceneObject> All(string name)
    {
        var found = new List<SceneObject>();
        SceneObject.FindAll(name, found);
        return found;
    }

    /// <summary>
    /// The numbers a player can see on the cards: active, sitting directly under a cell and with
    /// text in them. The parent test drops other objects that share the name, and callers step up
    /// through Rect.Parent to reach the cell. The query is lazy, so it reads the scene at the
    /// moment it is enumerated.
    /// </summary>
    static IEnumerable<SceneObject> Numbers() => All("Number").Where(n => n.ActiveInHierarchy && n.Rect.Parent?.Owner.GetComponent<CellBehaviour>() != null
        && n.GetComponent<TextBase>()?.Text.Length > 0);

    /// <summary>
    /// The notice carries 3 XP for the daub and 25 for the multi-daub, so the popup has two lines
    /// to fit into the cell; "+25XP" proves the second one is there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daub_s_xp_with_its_multi_daub_line_stays_on_its_own_cell(bool phone)
    {
        ShowGame(phone);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowCellXp, new ShowCellXpData(CardId, 7, 3, 25, 0));
        _game.Ui.Host.RunFor(0.8);

        var popup = Assert.Single(All("CellXp"), p => p.ActiveInHierarchy);
        Assert.Contains("+25XP", popup.GetComponentInChildren<TextBase>()!.Text);
        // The popup hangs two levels below its cell, so the cell is its grandparent.
        var cell = popup.Rect.Parent!.Parent!.Owner;
        Assert.True(Inside(Box(popup), Box(cell)));
        // The popup may cover the number of its own cell, which is why that one is left out of the
        // check.
        Assert.DoesNotContain(Numbers(), n => n.Rect.Parent!.Owner != cell && Overlap(Box(popup), Box(n)));
    }

    /// <summary>
    /// In these cases the amount tells the card in steps of 25: 25 is the second, 50 the third (50
    /// / 25 + 1) and 75 the fourth.
    /// </summary>
    public static TheoryData<string, int, string> CardOrdinals => new()
    {
        { "en", 25, "2nd card" }, { "en", 50, "3rd card" }, { "en", 75, "4th card" },
        { "fr", 50, "3e carte" }, { "it", 75, "4ª cartella" }, { "es", 50, "3.er cartón" },
        { "de", 75, "4. Karte" }, { "pt", 25, "2ª cartela" }, { "jp", 75, "4枚目のカード" },
    };

    [Theory]
    [MemberData(nameof(CardOrdinals))]
    public void A_multi_daub_s_xp_names_its_card_in_the_language_s_own_ordinal(string language, int multiDaubXp, string card)
    {
        using var scope = new LanguageScope(language);

        Assert.Equal("+3XP\n+" + multiDaubXp + "XP " + card, CellBehaviour.XpText(new ShowCellXpData(CardId, 7, 3, multiDaubXp, 0)));
    }

    /// <summary>
    /// Widths under 1000 take the phone layout, so 560 runs as a phone and 1280 and 1920 as the
    /// desktop.
    /// </summary>
    [Theory]
    [InlineData(560)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void A_daub_s_xp_with_its_multi_daub_line_reads_at_every_window_size(int width)
    {
        using var scope = new LanguageScope("de");
        ShowGame(width < 1000);
        // The size changes after the scene is up, so the live layout has to adapt, and it gets a
        // moment to do so before the popup appears.
        _game.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        _game.Ui.Host.RunFor(0.3);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowCellXp, new ShowCellXpData(CardId, 7, 3, 75, 0));
        _game.Ui.Host.RunFor(0.8);

        Assert.Empty(PhoneTexts.Unreadable(_game.Ui.Host, "CellXp", PhoneTexts.ReadableAt(width)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_used_booster_s_name_shows_over_the_boosters_panel_clear_of_every_card(bool phone)
    {
        ShowGame(phone);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationFinished, BoosterType.DoubleDaub);
        _game.Ui.Host.RunFor(0.6);

        var popup = Assert.Single(All("PopupNameOfUsedBooster"), p => p.ActiveInHierarchy);
        // The two layouts have separate panels under different names, so the popup is measured
        // against the one in use.
        var panel = _game.Ui.Host.Find(phone ? "BoostersPanelMobile/Panel" : "BoostersPanel/Panel")!;
        Assert.True(Inside(Box(popup), Box(panel)));
        Assert.DoesNotContain(Numbers(), n => Overlap(Box(popup), Box(n)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_used_tile_s_mark_takes_the_amount_s_place_beside_the_booster_s_name(bool phone)
    {
        ShowGame(phone);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowUseBoosterAnimationResult, new ApplyBoosterNotice(BoosterType.DoubleXp, [], []));
        _game.Ui.Host.RunFor(0.5);

        // Tiles are named by the booster's numeric value. Asking for the used one with Single
        // fails both when no tile was marked and when more than one was.
        var tile = All("Booster" + (int)BoosterType.DoubleXp).Single(t => t.GetComponent<BoosterBehaviour>() is { IsUsed: true });
        var used = tile.Rect.Find("Used/Text")!.Owner;
        var name = tile.Rect.Find("Name")!.Owner;
        Assert.True(used.ActiveInHierarchy);
        Assert.False(tile.Rect.Find("Amount")!.Owner.ActiveInHierarchy);
        Assert.False(Overlap(Box(used), Box(name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_round_s_bingo_hint_points_at_the_card_s_bingo_button_over_no_card_s_cells(bool phone)
    {
        ShowGame(phone);
        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTutorial);
        _game.Ui.Host.RunFor(0.3);

        _game.Ui.Core.SendNotice(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(CardId, BingoType.Default, true) { IsBingo = true });
        _game.Ui.Host.RunFor(0.6);

        var pointer = _game.Ui.Host.Find("StepBingo")!;
        Assert.True(pointer.ActiveInHierarchy);
        // The pointer's own position is taken as its tip, so the check follows the pivot, not the
        // picture's box.
        var tip = pointer.Rect.Position;
        var buttons = All("BtnBingo").Where(b => b.ActiveInHierarchy).Select(Box).ToList();
        // Touching it: within a tenth of its height of its box.
        static bool Touches(Vector3 tip, (Vector2 Min, Vector2 Max) b, float near) =>
            tip.X >= b.Min.X - near && tip.X <= b.Max.X + near && tip.Y >= b.Min.Y - near && tip.Y <= b.Max.Y + near;
        // The slack scales with the button: one 40 units high lets the tip lie up to 4 units
        // outside its box. Either card's visible button will do.
        Assert.True(buttons.Any(b => Touches(tip, b, (b.Max.Y - b.Min.Y) / 10f)),
            $"the pointer's tip {tip} is off every BINGO! {string.Join(", ", buttons)}");
        var hint = Box(pointer.Rect.Find("Hint")!.Owner);
        var cells = Numbers().Select(n => n.Rect.Parent!.Owner).ToList();
        // With no cells found the next check would pass without testing anything.
        Assert.NotEmpty(cells);
        Assert.DoesNotContain(cells, c => Overlap(hint, Box(c)));
    }

    /// <summary>
    /// Pairs both layouts with the languages of the shared list, so a language added there is
    /// covered here too.
    /// </summary>
    public static TheoryData<bool, string> HintCases()
    {
        var cases = new TheoryData<bool, string>();
        foreach (string language in global::Tests.Shared.GameLanguages.All)
        {
            cases.Add(false, language);
            cases.Add(true, language);
        }
        return cases;
    }

    // The booster's and the bingo's hints in the window's smallest and middle sizes: every word readable (9 px on a
    // phone of 560 x 315, 12 px at 1280 x 720), inside its bubble, and the bubble over no card's cells.
    [Theory]
    [MemberData(nameof(HintCases))]
    public void The_round_s_tutorial_hints_read_in_their_bubbles_over_no_card_s_cells(bool phone, string language)
    {
        // Set before the scene is built, so its texts are made in this language from the start.
        Platform.Localization.Localizer.CurrentLanguage = language;
        ShowGame(phone);
        var (width, height, readable) = phone ? (560, 315, 9f) : (1280, 720, 12f);
        _game.Ui.Host.SetScreen(width, height);
        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowTutorial);
        _game.Ui.Host.RunFor(0.3);
        // Shown before the panel's USE has come up, the step waits for it, off screen, instead of standing over the cards.
        _game.Ui.Core.SendNotice(global::Tutorial.API.TutorialNoticeKey.UpdateTutorialStep, new global::Tutorial.API.TutorialStepNotice(true, global::Tutorial.API.TutorialStepCode.Booster));
        _game.Ui.Host.RunFor(0.5);
        Assert.False(_game.Ui.Host.IsDrawn("StepBooster/Hint"), "the booster's hint shows before its USE button");
        // A booster charged and ready, which brings its step up in a first round.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData { Charging = 3 });
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.BoosterReserved, BoosterType.GiftBox);
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(CardId, BingoType.Default, true) { IsBingo = true });
        _game.Ui.Host.RunFor(0.6);

        // Faults are collected, not asserted one by one, so a failing case reports both steps'
        // problems together.
        var faults = new List<string>();
        var cells = Numbers().Select(n => n.Rect.Parent!.Owner).ToList();
        Assert.NotEmpty(cells);
        foreach (var step in new[] { "StepBooster", "StepBingo" })
        {
            var bubble = _game.Ui.Host.Find(step + "/Hint")!;
            Assert.True(bubble.ActiveInHierarchy, $"{step}'s hint shows");
            var text = bubble.Rect.Find("Text")!.Owner.GetComponent<TextBase>()!;
            // Turns the font size from layout units into screen pixels by the ratio of the text
            // box's drawn height to its layout height: size 24 in a box 100 units high drawn 50
            // pixels high gives 12.
            var pixels = text.ShownFontSize * Platform.Headless.HeadlessHost.ScreenRectOf(text.Owner).Height / text.Owner.Rect.Size.Y;
            // The 0.05 absorbs rounding: against a limit of 12, 11.96 passes and 11.9 is a fault.
            if (pixels < readable - 0.05f || text.IsOverflowing || text.BreaksWord)
                faults.Add($"{step} '{text.Text}' {pixels:0.0} px{(text.IsOverflowing ? ", runs out of its bubble" : "")}{(text.BreaksWord ? ", cuts a word" : "")}");
            if (cells.Any(c => Overlap(Box(bubble), Box(c))))
                faults.Add($"{step}'s hint lies over a card's cells {Platform.Headless.HeadlessHost.ScreenRectOf(bubble)} {string.Join(";", cells.Where(c => Overlap(Box(bubble), Box(c))).Select(c => Platform.Headless.HeadlessHost.ScreenRectOf(c).ToString()))}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
