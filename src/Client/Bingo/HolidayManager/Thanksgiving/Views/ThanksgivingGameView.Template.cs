/*
 * Builds the garden game's node tree and hands its live parts to the view and the controller.
 * Build adds both components to the root first, so the helpers can bind clicks to the view and
 * fill its private fields as they go; the controller gets its cells, animators and popups last,
 * through WireShared and WireScene. Popups made of a shade and a card come from the Popup helper,
 * which leaves them inactive, while the harvest card has its own builder. CellPosition places both
 * the ring's cells and the puppy's start, so the two agree.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingGameView
{
    /// <summary>The ring is seven cells across and five down; cell 0 is the top left corner and the ring runs clockwise.</summary>
    const int Columns = 7;
    const int Rows = 5;
    /// <summary>
    /// Distance between the centres of neighbouring cells. The board's size follows from it, 7 *
    /// 146 = 1022 by 5 * 146 = 730, and so do the meadow and the decorations' area; the die, the
    /// Move button and the hint use fixed offsets and need checking by hand when it changes.
    /// </summary>
    const float Pitch = 146f;

    /// <summary>
    /// The empty path targets the animated node itself. The die grows from 0.4 past its full size
    /// to 1.15 at 0.35 s and settles at 1 by 0.6 s; its spin ends at 0.45 s, so it already stands
    /// upright while it settles.
    /// </summary>
    static readonly Clip DieShow = Clip.Build("Show", 0.6f)
        .Scale("", Ease.OutBack, (0f, 0.4f), (0.35f, 1.15f), (0.6f, 1f))
        .RotationZ("", (0f, -200f), (0.45f, 0f), Ease.OutCubic)
        .Done();

    /// <summary>
    /// Must stay below DieShow: static fields are initialised in the order they are written, and
    /// above it the graph would take a null clip. The default state is empty, so the die rests
    /// until "Show" is played.
    /// </summary>
    static readonly AnimatorGraph DieGraph = AnimatorGraph.Build("ThanksgivingDie")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("Show", DieShow)
        .Done();

    /// <summary>
    /// The garden game: an autumn field with the ring of soil patches, the puppy on it, the die, the move button and
    /// the level's decorations inside the ring; the chest panel and the VIP pump on the right; the balance, VIP,
    /// rules and exits along the top.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/Thanksgiving")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Thanksgiving", root =>
    {
        // Both components exist before any child is built, because the header and the popups bind
        // their clicks to this view instance and store nodes in it.
        root.Stretch().Add(out ThanksgivingGameController controller).Add(out ThanksgivingGameView view);
        view._controller = controller;
        var leaf = ThanksgivingArt.Picture("leaf");
        var field = root.Image("Field", ThanksgivingArt.Picture("field")).Stretch();
        // The picture stretches over the whole root and is only scenery, so it must not take
        // pointer input. The same switch is turned off below on other pictures and plates that lie
        // near or over buttons.
        field.Get<Image>().RaycastTarget = false;
        BuildHeader(root, view);
        var board = root.Node("Board").Center(-190, -50).Size(Columns * Pitch, Rows * Pitch);
        // The meadow fills the space the ring leaves free: five by three cells less a margin of
        // 20, which is 710 by 418.
        var inside = board.Shape("Meadow", new ShapeStyle(ThanksgivingArt.Moss.WithAlpha(0.55f), 40f, 4f, ThanksgivingArt.Wheat.WithAlpha(0.5f))).Center(0, 0)
            .Size((Columns - 2) * Pitch - 20, (Rows - 2) * Pitch - 20);
        inside.Get<Shape>().RaycastTarget = false;
        var (levelPanel, levelDecorations) = BuildLevel(board, view);
        // Two rows of seven and two columns of five count each corner twice, hence the minus 4: 2
        // * 12 - 4 = 20 cells. The array index is the ring index given to CellPosition, so the
        // order of this array is the order of the walk.
        var cells = new ThanksgivingCell[2 * (Columns + Rows) - 4];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = ThanksgivingCell.Build(board, i, CellPosition(i), leaf);
        // The puppy starts on cell 0 and is added after the cells, as a later child of the board.
        // Its pivot lies a fifth of the way up, 24 of its 120 units, so its position refers to a
        // point near the bottom of the picture rather than its middle.
        var piece = board.Image("Player", ThanksgivingArt.Picture("puppy")).Center(CellPosition(0).X, CellPosition(0).Y).Size(120, 120).Pivot(0.5f, 0.2f);
        piece.Get<Image>().RaycastTarget = false;
        var die = board.Image("Die", ThanksgivingArt.Picture("die")).Center(-150, 10).Size(130, 130).Animator(DieGraph);
        die.Get<Image>().RaycastTarget = false;
        // The step count is a child of the die, so it grows and spins along with it. The question
        // mark is only the text it is built with.
        die.Label("Steps", "?", 64, ThanksgivingArt.Bark).Stretch().Add<ThanksgivingUIMoveStepsCounter>();
        ThanksgivingUIButtonMove.Build(board).Center(130, 10);
        var side = root.Node("Side").TopRight(-30, -140).Size(400, 900).Column(20f);
        ThanksgivingUIChestPanel.Build(side).LayoutSize(400, 420);
        // Starts inactive for players without VIP; OnVip in the view switches it on. Until then
        // the pump's OnEnabled does not run, so it neither listens to the controller nor counts
        // down.
        view._pump = ThanksgivingPump.Build(side, ThanksgivingArt.Picture("drop")).LayoutSize(250, 230).Inactive().Object;
        BuildTutorial(board, view);
        var reward = BuildRewardPopup(root);
        var noCurrency = BuildNoCurrencyPopup(root, view);
        var notGrowYet = ThanksgivingUINotGrowYetPopup.Build(root);
        var vip = BuildVipPopup(root);
        BuildChestPopup(root, view);
        controller.WireShared(rulesPopup: BuildRulesPopup(root));
        // Comes last because it passes on nodes and popups made by the steps above. The cells go
        // in ring order, and the die goes as its animator rather than as a node.
        controller.WireScene(cells, piece.Object, die.Get<Animator>(), levelPanel, levelDecorations, reward, noCurrency, notGrowYet, vip);
    });

    static Vector2 CellPosition(int index)
    {
        // Each branch walks one side and leaves the corner it ends on out of the next. Indices 0
        // to 6 are the top row, 7 to 10 go down the right, 11 to 16 go left along the bottom and
        // 17 to 19 go up the left. Index 11 gives column 6 - (11 - 7 - 5 + 2) = 5 in row 4; index
        // 19 gives row 4 - (19 - 14 - 5 + 3) = 1, just below cell 0. The index must lie within 0
        // to 19, since nothing here wraps it.
        int column, row;
        if (index < Columns)
            (column, row) = (index, 0);
        else if (index < Columns + Rows - 1)
            (column, row) = (Columns - 1, index - Columns + 1);
        else if (index < 2 * Columns + Rows - 2)
            (column, row) = (Columns - 1 - (index - Columns - Rows + 2), Rows - 1);
        else
            (column, row) = (0, Rows - 1 - (index - 2 * Columns - Rows + 3));
        // Measures from the board's centre with y pointing up, so the row is subtracted while the
        // column is added. Cell 0 lands at (-438, 292) and cell 10, the bottom right corner, at
        // (438, -292).
        return new Vector2((column - (Columns - 1) / 2f) * Pitch, ((Rows - 1) / 2f - row) * Pitch);
    }

    /// <summary>
    /// Phone size of the header's buttons: both sides of the round ones, only the height of the
    /// pills. The phone offsets change with it to keep the row on one line, its centres 66 below
    /// the top edge: 26 + 40 for the discs, 24 + 42 for the pills and 20 + 46 on a phone.
    /// </summary>
    const float PhoneButton = 92f;

    static void BuildHeader(NodeBuilder root, ThanksgivingGameView view)
    {
        var balance = root.Shape("Balance", ThanksgivingArt.Panel).TopLeft(30, -24).Size(300, 84);
        // The icon uses the same picture name as the no-currency popup and the VIP perk, so the
        // currency looks alike in all three places.
        balance.Image("Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture)).Left(10, 0).Size(72, 72).Get<Image>().RaycastTarget = false;
        balance.Label("Count", "0", 40, LobbyArt.Gold).Center(30, 0).Size(200, 60).Outline(LobbyArt.Ink, 2f, -2f).Add<HolidayCurrencyCounter>();
        var title = root.Shape("Title", ThanksgivingArt.OrangePill).Top(-190, -24).Size(560, 84);
        title.Get<Shape>().RaycastTarget = false;
        title.Label("Text", "Harvest Festival", 42, Color.White).Stretch(20, 0, 20, 0).Localized("thx_title").Outline(LobbyArt.Ink, 2f, -2f);
        // On a phone the header's buttons are a fingertip high.
        root.ShapeButton("BtnRules", LobbyArt.Disc(LobbyArt.Sky, Color.White), "?", 44).TopRight(-600, -26).Size(80, 80).OnPhone(p => p.TopRight(-596, -20).Size(PhoneButton, PhoneButton))
            .Add<HolidayButtonBlocker>()
            .OnClick(view, nameof(OnClickRules));
        // The button and the badge below occupy the same rectangle, on a phone too, and the view
        // shows one or the other. Move or resize them together, or the header jumps when the
        // player becomes VIP.
        var vip = root.ShapeButton("BtnVip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-400, -24).Size(180, 84).OnPhone(p => p.TopRight(-400, -20).Size(180, PhoneButton))
            .Add<HolidayButtonBlocker>()
            .OnClick(view, nameof(OnClickVip));
        vip.Label("Caption", "VIP", 36, ThanksgivingArt.Bark).Stretch().Localized("thx_vip");
        view._vipButton = vip.Object;
        // Built inactive, so the button shows until the view learns the VIP state. It has no click
        // handler and takes no pointer input: it only reports the state.
        view._vipBadge = root.Shape("VipBadge", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-400, -24).Size(180, 84).OnPhone(p => p.TopRight(-400, -20).Size(180, PhoneButton)).Children(b =>
        {
            b.Get<Shape>().RaycastTarget = false;
            b.Label("Caption", "VIP \u2714", 32, ThanksgivingArt.Bark).Stretch().Localized("thx_vip_active");
        }).Inactive().Object;
        // Leaves through its own component, unlike the button in the no-currency popup, which
        // calls the view. The phone font is set on the child named "Label", so it depends on the
        // name ShapeButton gives its caption.
        root.ShapeButton("BtnPlayBingo", ThanksgivingArt.PlumPill, "Play bingo", 28).TopRight(-120, -24).Size(260, 84).OnPhone(p => p.TopRight(-120, -20).Size(260, PhoneButton))
            .Localized("thx_play_bingo")
            .Children(b => b.Child("Label").OnPhone(p => p.FontSize(ThanksgivingArt.PhoneText))).Add<HolidayButtonBlocker>().Add<HolidayOpenMainGameButton>();
        root.ShapeButton("BtnCloseGame", LobbyArt.Disc(ThanksgivingArt.Rust, Color.White), "\u2715", 40).TopRight(-24, -26).Size(80, 80)
            .OnPhone(p => p.TopRight(-18, -20).Size(PhoneButton, PhoneButton)).Add<HolidayButtonBlocker>().Add<HolidayCloseGameButton>();
    }

    /// <summary>The level's plaque and the decorations each level adds to the meadow: leaves, then corn sheaves, then the turkey.</summary>
    static (Animator Panel, Animator Decorations) BuildLevel(NodeBuilder board, ThanksgivingGameView view)
    {
        // Two graphs with matching state names, "Idle" and "Open" plus the level's number, so the
        // plaque and the decorations can be put in the same state by the same name.
        var panelGraph = AnimatorGraph.Build("ThanksgivingLevelPanel");
        var decorationGraph = AnimatorGraph.Build("ThanksgivingLevelDecorations");
        for (var level = 0; level < ThanksgivingGameController.LevelsCount; level++)
        {
            // The number becomes part of state and node names, so it is written culture-free;
            // those names must match exactly.
            var number = level.ToString(CultureInfo.InvariantCulture);
            panelGraph.State("Idle" + number, Clip.Empty, isDefault: level == 0);
            var idle = Clip.Build("Idle" + number, 0.01f);
            // Each idle clip sets the whole set of decorations, not just the newest, so entering
            // any level directly shows the right meadow. For level 2, decorations 1 and 2 are on
            // and 3 is off.
            for (var d = 1; d < ThanksgivingGameController.LevelsCount; d++)
                idle.Active("Decoration" + d, (0f, d <= level));
            decorationGraph.State("Idle" + number, idle.Done(), isDefault: level == 0);
            // Level 0 is where the game starts and adds no decoration, so it has an idle state but
            // no opening one.
            if (level == 0)
                continue;
            panelGraph.State("Open" + number, Clip.Build("Open" + number, 0.6f).Scale("", Ease.OutBack, (0f, 1.5f), (0.6f, 1f)).Done());
            var open = Clip.Build("Open" + number, 0.6f);
            // The opening clip repeats the idle clip's switches at time 0: the new decoration must
            // be active before its growth can be seen, and the earlier ones must stay.
            for (var d = 1; d < ThanksgivingGameController.LevelsCount; d++)
                open.Active("Decoration" + d, (0f, d <= level));
            // Only the decoration that this level adds grows in, from a tenth of its size; those
            // of earlier levels stand still.
            open.Scale("Decoration" + number, Ease.OutBack, (0f, 0.1f), (0.6f, 1f));
            decorationGraph.State("Open" + number, open.Done());
        }
        var decorations = board.Node("Decorations").Center(0, 0).Size((Columns - 2) * Pitch, (Rows - 2) * Pitch).Animator(decorationGraph.Done());
        // The clips find these pictures by name, so "Decoration" plus the level must stay in step
        // with the loops above. They start inactive, which agrees with the default state "Idle0".
        decorations.Image("Decoration1", ThanksgivingArt.Picture("leaves")).Center(-300, 150).Size(150, 110).Inactive().Get<Image>().RaycastTarget = false;
        decorations.Image("Decoration2", ThanksgivingArt.Picture("sheaf")).Center(320, -130).Size(120, 150).Inactive().Get<Image>().RaycastTarget = false;
        decorations.Image("Decoration3", ThanksgivingArt.Picture("turkey")).Center(320, 120).Size(150, 150).Inactive().Get<Image>().RaycastTarget = false;
        var plaque = board.Shape("LevelPanel", ThanksgivingArt.Plate).Center(0, 150).Size(260, 60).Animator(panelGraph.Done());
        plaque.Get<Shape>().RaycastTarget = false;
        // Left empty here; the view's OnLevel writes the localized level once the save is loaded
        // and again after each level-up.
        view._levelText = plaque.Label("Level", "", 32, LobbyArt.Gold).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        return (plaque.Get<Animator>(), decorations.Get<Animator>());
    }

    // The hint stands inside the ring under the die and the Move button: below the board it covered the bottom row.
    static void BuildTutorial(NodeBuilder board, ThanksgivingGameView view)
    {
        // On a phone it takes the meadow's width under Move, on up to three lines at a size that reads.
        var hint = board.Shape("Tutorial", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Center(0, -135).Size(680, 100).OnPhone(p => p.Center(0, -140).Size(700, 124)).Inactive();
        // The hint must fit in the meadow, whose lower edge lies 209 below the centre. On a phone
        // it is 124 high around -140, so it ends at -202, and its 700 units of width stay within
        // 710. It takes no input, since it stands close to the Move button.
        hint.Get<Shape>().RaycastTarget = false;
        hint.Label("Text", "Press Move: the puppy hops round the garden and picks what grows where it lands.", 26, ThanksgivingArt.Bark).Stretch(24, 0, 24, 0)
            .Localized("thx_tutorial_move").OnPhone(p => p.Stretch(26, 2, 26, 2).FontSize(ThanksgivingArt.PhoneSmall));
        view._tutorial = hint.Object;
    }

    static ThanksgivingUIRewardPopup BuildRewardPopup(NodeBuilder root)
    {
        // Beside the board under the chest panel: the harvest never covers the Move button while it shows.
        var card = root.Shape("RewardPopup", ThanksgivingArt.Panel).TopRight(-20, -590).Size(420, 300).Inactive();
        card.Get<Shape>().RaycastTarget = false;
        // The component sits on the card itself, which has no shade behind it, so the rest of the
        // game stays visible and reachable while the harvest is shown.
        card.Add(out ThanksgivingUIRewardPopup popup);
        var ribbon = card.Shape("Ribbon", ThanksgivingArt.OrangePill).Top(0, 30).Size(320, 70);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Harvest!", 36, Color.White).Stretch().Localized("thx_harvest").Outline(LobbyArt.Ink, 2f, -2f);
        // The two containers are empty nodes: the popup gets their rects as places for the icons,
        // because crop and bonus differ from one harvest to the next.
        popup.VegetableIconContainer = card.Node("Vegetable").Center(-90, -20).Size(130, 130).Object.Rect;
        popup.BonusIconContainer = card.Node("Bonus").Center(60, -20).Size(90, 90).Object.Rect;
        popup.BonusAmountText = card.Label("Amount", "", 40, LobbyArt.Gold).Center(140, -20).Size(140, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // The paid reward by name under its icon and count ("Coins", "Acorns").
        popup.BonusNameText = card.Label("Name", "", 28, ThanksgivingArt.Cream).Center(100, -100).Size(220, 44).Outline(LobbyArt.Ink, 1f, -1f)
            .OnPhone(p => p.Center(90, -100).Size(240, 48).FontSize(ThanksgivingArt.PhoneText)).Get<Text>();
        return popup;
    }

    static SceneObject BuildNoCurrencyPopup(NodeBuilder root, ThanksgivingGameView view)
    {
        // The component-free popup: the card holds the content, but the shade is what gets
        // switched on and off, so the shade is both kept by the view and returned for the
        // controller. Its buttons call the view, whose OnClickCloseNoCurrency hides that same
        // node.
        var card = Popup(root, "NoCurrencyPopup", "thx_no_acorns", "Not enough acorns", 780, 480, out var shade);
        card.Image("Coin", ThanksgivingArt.Picture(ThanksgivingArt.CurrencyPicture)).Center(0, 70).Size(120, 120).Get<Image>().RaycastTarget = false;
        card.Label("Text", "Play bingo: holiday cells on your cards earn acorns.", 30, ThanksgivingArt.Cream).Center(0, -40).Size(700, 90).Localized("thx_no_acorns_text");
        card.ShapeButton("BtnPlay", ThanksgivingArt.PlumPill, "Play bingo", 32).Bottom(-170, 30).Size(300, 90).Localized("thx_play_bingo").OnClick(view, nameof(OnClickPlayBingo));
        card.ShapeButton("BtnOk", ThanksgivingArt.GreenPill, "OK", 32).Bottom(170, 30).Size(300, 90).Localized("thx_ok").OnClick(view, nameof(OnClickCloseNoCurrency));
        view._noCurrencyPopup = shade.Object;
        return shade.Object;
    }

    static ThanksgivingUIVipPopup BuildVipPopup(NodeBuilder root)
    {
        var card = Popup(root, "VipPopup", "thx_vip_title", "Harvest VIP", 860, 640, out var shade);
        // The component goes on the shade, the outermost node of the popup, so it is inactive
        // together with everything it controls.
        shade.Add(out ThanksgivingUIVipPopup popup);
        var rows = card.Node("Perks").Center(0, 50).Size(760, 300).Column(14f);
        // The perk rows are built with empty amounts; Perk returns each amount's text and the
        // popup keeps it, as it does with the price.
        popup.FreeMoveAmountTextField = Perk(rows, "FreeMoves", "die_icon", "thx_vip_free_moves", "Free moves every day");
        popup.RewardMultiplyerAmountTextField = Perk(rows, "Multiplier", ThanksgivingArt.VegetablePicture(0), "thx_vip_harvest", "Every harvest pays more");
        popup.RewardAmountTextField = Perk(rows, "Acorns", ThanksgivingArt.CurrencyPicture, "thx_vip_acorns", "Acorns at once, and the sprinkler");
        popup.VipPriceText = card.Label("Price", "", 40, LobbyArt.Gold).Bottom(-170, 130).Size(300, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Buy and OK share one place, and OK starts inactive. Only one of them may be active at a
        // time, or they would lie on top of each other.
        popup.BuyButton = card.ShapeButton("BtnBuy", ThanksgivingArt.GreenPill, "Buy", 36).Bottom(-170, 30).Size(300, 90).Localized("thx_buy")
            .OnClick(popup, nameof(ThanksgivingUIVipPopup.BuyVip)).Object;
        popup.OkButton = card.ShapeButton("BtnOk", ThanksgivingArt.GreenPill, "OK", 36).Bottom(-170, 30).Size(300, 90).Localized("thx_ok")
            .OnClick(popup, nameof(ThanksgivingUIVipPopup.Close)).Inactive().Object;
        card.ShapeButton("BtnLater", ThanksgivingArt.PlumPill, "Later", 36).Bottom(170, 30).Size(300, 90).Localized("thx_later")
            .OnClick(popup, nameof(ThanksgivingUIVipPopup.Close));
        return popup;
    }

    static Text Perk(NodeBuilder rows, string name, string picture, string term, string text)
    {
        // The layout size repeats the row's size so that the column keeps it at 760 by 90; three
        // rows with two gaps of 14 take 298 of the 300 units available.
        var row = rows.Shape(name, ThanksgivingArt.Plate).Size(760, 90).LayoutSize(760, 90);
        row.Get<Shape>().RaycastTarget = false;
        row.Image("Icon", ThanksgivingArt.Picture(picture)).Left(50, 0).Size(76, 76).Get<Image>().RaycastTarget = false;
        // The margins keep the text between the icon and the amount: 760 - 140 - 190 leaves it 430
        // units.
        row.Label("Text", text, 24, ThanksgivingArt.Cream, TextAlignment.MiddleLeft).Stretch(140, 0, 190, 0).Localized(term);
        return row.Label("Amount", "", 40, LobbyArt.Gold).Right(-30, 0).Size(150, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
    }

    static void BuildChestPopup(NodeBuilder root, ThanksgivingGameView view)
    {
        var card = Popup(root, "ChestPopup", "thx_chest_opened", "Chest opened!", 900, 600, out var shade);
        // The first chest's picture is only a start value; ShowChest replaces it with the one for
        // the chest being opened.
        view._chestPicture = card.Image("Chest", ThanksgivingArt.Picture("chest0")).Top(0, -100).Size(160, 160).Get<Image>();
        view._chestPicture.RaycastTarget = false;
        // At the card's size of 900 by 600 the margins leave 740 by 200, exactly the height of a
        // ThanksgivingRewardItem tile. The row stays empty until ShowChest fills it.
        view._chestItems = card.Node("Items").Stretch(80, 265, 80, 135).Row(16f).Object;
        card.ShapeButton("BtnCollectChest", ThanksgivingArt.GreenPill, "Collect", 36).Bottom(0, 30).Size(300, 90).Localized("COLLECT")
            .OnClick(view, nameof(OnClickCollectChest));
        view._chestPopup = shade.Object;
    }

    /// <summary>The shared paged rules: how the garden works, then every crop with its reward in each level.</summary>
    static HolidayUIRulesPopup BuildRulesPopup(NodeBuilder root)
    {
        // The card keeps its size on a phone, so that the header stays whole above it; its table's words grow instead.
        var card = Popup(root, "RulesPopup", "thx_rules", "How to play", 1040, 860, out var shade, fillPhone: false);
        // Below the header, so the balance, the VIP button and the exits stay whole above the card and its close.
        card.Center(0, -70);
        // On the shade, as in the VIP popup, while the pages, dots and arrows belong to the card.
        shade.Add(out HolidayUIRulesPopup popup);
        var intro = card.Node("PageHowTo").Stretch(40, 130, 40, 130);
        intro.Image("Puppy", ThanksgivingArt.Picture("puppy")).Center(-260, 120).Size(200, 200).Get<Image>().RaycastTarget = false;
        intro.Image("Pumpkin", ThanksgivingArt.Picture(ThanksgivingArt.VegetablePicture(0))).Center(0, 120).Size(180, 180).Get<Image>().RaycastTarget = false;
        intro.Image("Chest", ThanksgivingArt.Picture("chest2")).Center(260, 120).Size(200, 200).Get<Image>().RaycastTarget = false;
        // The translated text may be longer than the English one, so it may shrink to 20 to stay
        // within its 920 by 290 box.
        var how = intro.Label("Text", "Each move costs acorns. Collect every pumpkin to open the level's chest; each level pays more.", 30, ThanksgivingArt.Cream)
            .Center(0, -135).Size(920, 290).Localized("thx_rules_text").Get<Text>();
        (how.AutoSize, how.MinSize) = (true, 20f);
        var grid = ThanksgivingUIRulesRewardGridTab.Build(card);
        // The second page starts hidden, to match the first dot being lit and the left arrow being
        // drawn as off.
        grid.Owner.SetActive(false);
        var dots = card.Node("Dots").Bottom(0, 40).Size(80, 30).Row(16f);
        var on = ThanksgivingArt.Picture("dot_on");
        var off = ThanksgivingArt.Picture("dot_off");
        // One dot per page, in page order; a third page needs a third dot here and another entry
        // in the Wire call.
        var dotImages = new[] { dots.Image("Dot0", on).Size(30, 30).LayoutSize(30, 30).Get<Image>(), dots.Image("Dot1", off).Size(30, 30).LayoutSize(30, 30).Get<Image>() };
        var arrowOn = ThanksgivingArt.Picture("arrow_on");
        var arrowOff = ThanksgivingArt.Picture("arrow_off");
        // On a phone the arrows and the close are a fingertip wide.
        var left = card.Image("ArrowLeft", arrowOff).Bottom(-160, 24).Size(70, 70).OnPhone(p => p.Bottom(-170, 14).Size(92, 92));
        // The arrows are plain images turned into buttons. The image is the button's target
        // graphic and is also passed to Wire, together with the on and off pictures.
        left.Add<Button>(b => b.TargetGraphic = left.Get<Image>()).OnClick(popup, nameof(HolidayUIRulesPopup.Left));
        var right = card.Image("ArrowRight", arrowOn).Bottom(160, 24).Size(70, 70).OnPhone(p => p.Bottom(170, 14).Size(92, 92));
        // Both arrows use the same pictures; a horizontal scale of -1 mirrors this one to point
        // right.
        right.Object.Rect.LocalScale = new Vector3(-1f, 1f, 1f);
        right.Add<Button>(b => b.TargetGraphic = right.Get<Image>()).OnClick(popup, nameof(HolidayUIRulesPopup.Right));
        card.ShapeButton("BtnClose", LobbyArt.Disc(ThanksgivingArt.Rust, Color.White), "\u2715", 36).TopRight(-20, -20).Size(74, 74).OnPhone(p => p.TopRight(-16, -16).Size(92, 92))
            .OnClick(popup, nameof(HolidayUIRulesPopup.Close));
        // Called once all the parts exist. The pages must come in the same order as the dots: the
        // how-to page first, then the reward table.
        popup.Wire([intro.Object, grid.Owner], dotImages, on, off, arrowOn, arrowOff, left.Get<Image>(), right.Get<Image>(), null);
        return popup;
    }

    /// <summary>
    /// A shade over the game with a card and its ribbon title; returns the card, its shade inactive. On a phone the
    /// card fills the game (unless told not to), so that its words read at the phone's size.
    /// </summary>
    internal static NodeBuilder Popup(NodeBuilder root, string name, string term, string title, float width, float height, out NodeBuilder shade, bool fillPhone = true)
    {
        // The shade stretches over the root and holds the card, so switching this one node shows
        // or hides the whole popup. It starts inactive, and callers need it through the out
        // parameter to do that or to attach a component.
        shade = root.Shape(name, new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var card = shade.Shape("Panel", ThanksgivingArt.Panel).Center(0, 0).Size(width, height);
        if (fillPhone)
            card.Add<PhoneFit>();
        // The ribbon takes 70 percent of the given width and sticks out above the card's top edge:
        // a card 780 wide gets a ribbon of 546.
        var ribbon = card.Shape("Ribbon", ThanksgivingArt.OrangePill).Top(0, 30).Size(width * 0.7f, 80);
        ribbon.Get<Shape>().RaycastTarget = false;
        // A longer translation ("No hay bellotas suficientes") takes a smaller size rather than running out of the ribbon.
        var label = ribbon.Label("Title", title, 40, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(term).Get<Text>();
        (label.AutoSize, label.MinSize, label.MaxSize) = (true, 28f, 40f);
        // Returns the card rather than the shade, because callers go on to place their content on
        // it.
        return card;
    }
}
