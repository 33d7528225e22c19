using System.Numerics;
using BingoGame.API;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

public partial class HistoryPanelBehaviour
{
    protected const int Rows = 15;
    static readonly Vector2 EntrySize = new(70f, 33f);
    static readonly (BoosterType Type, string Name)[] Tiles =
    [
        (BoosterType.SingleDaub, "powerup_single_daub_title"), (BoosterType.DoubleDaub, "powerup_double_daub_title"),
        (BoosterType.ColumnDaub, "powerup_column_daub_title"), (BoosterType.InstantWin, "powerup_instant_win_title"),
        (BoosterType.DoublePayout, "powerup_double_payout_title"), (BoosterType.DoubleXp, "powerup_double_xp_title"),
    ];

    /// <summary>The sizes that set a panel's look: the grid's entries and the boosters' tiles, with their fonts.</summary>
    /// <remarks>
    /// A letter's fifteen numbers stand in <c>SubColumns</c> columns under it, in reading order; a booster's name
    /// shrinks to fit its tile down to <c>TileMinFont</c>.
    /// </remarks>
    protected readonly record struct PanelLook(Vector2 Entry, float EntryFont, float LetterHeight, int TileColumns, Vector2 Tile, float TileFont)
    {
        public int SubColumns { get; init; } = 1;

        /// <summary>The gap between two letters' columns.</summary>
        public float GroupGap { get; init; } = 3f;

        /// <summary>How wide a number is drawn against its height: narrower numbers leave room between neighbours.</summary>
        public float NumberWidth { get; init; } = 1f;

        /// <summary>How opaque the grid's face is under the numbers.</summary>
        public float FaceAlpha { get; init; } = 0.15f;

        /// <summary>12 px in a window of 1280 x 720.</summary>
        public float TileMinFont { get; init; } = 18f;

        public float BuyFont { get; init; } = 28f;

        /// <summary>The share of a tile's width right of its name, kept for the amount.</summary>
        public float NameRight { get; init; } = 0.3f;

        /// <summary>The gap between two boosters' tiles.</summary>
        public float TileGap { get; init; } = 8f;

        /// <summary>The spacing of a booster name's two lines.</summary>
        public float NameLineSpacing { get; init; } = 1f;

        public float BuyHeight { get; init; } = 64f;

        public float BuyWidth { get; init; } = 260f;

        /// <summary>The margin of a tile's words at its edges.</summary>
        public float TileInset { get; init; } = 14f;

        /// <summary>The toggle's halves one over the other rather than side by side.</summary>
        public bool StackedToggle { get; init; }

        /// <summary>The toggle's margin below the panel's top, and the gap under it.</summary>
        public float ToggleTop { get; init; } = 12f;

        public float ToggleGap { get; init; } = 10f;

        /// <summary>The share of a tile's width right of its name that the used mark's word takes.</summary>
        public float UsedShare { get; init; } = 0.3f;
    }

    // Six tiles of this height leave room under them for the buy button at the panel's foot.
    static readonly PanelLook DesktopLook = new(EntrySize, 24f, 34f, 1, new Vector2(350f, 70f), 26f);

    [ViewTemplate("Game/HistoryPanel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("HistoryPanel", root =>
    {
        root.Stretch().Add(out HistoryPanelBehaviour view);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(-750, -225).Size(390, 630);
        BuildParts(view, panel, DesktopLook, new Vector2(260f, 50f), 26f);
    });

    /// <summary>
    /// The toggle at the top of the panel and, under it, the number grid and the boosters info; the grid's entries
    /// come back in number order (entry i for number i + 1).
    /// </summary>
    protected static List<SceneObject> BuildParts(HistoryPanelBehaviour view, NodeBuilder panel, PanelLook look, Vector2 toggleSize, float toggleFont)
    {
        // Two halves that name both parts, the one shown lit: a tap anywhere on it switches to the other. Stacked, each
        // half has the toggle's width, for the languages whose two words do not fit side by side.
        var width = toggleSize.X + 80f;
        var height = look.StackedToggle ? 2f * toggleSize.Y - 14f : toggleSize.Y;
        var toggle = panel.ShapeButton("BtnToggle", "", toggleFont, GameArt.PanelLight).Top(0, -look.ToggleTop).Size(width, height)
            .OnClick(view, nameof(OnToggle));
        view._toggleButton = toggle.Get<Button>();
        var (segmentWidth, segmentHeight) = look.StackedToggle ? (width - 12f, toggleSize.Y - 12f) : (width / 2f - 6f, toggleSize.Y - 10f);
        var boosters = Segment(toggle, "SegmentBoosters", "BOOSTERS", segmentWidth, segmentHeight, toggleFont * 0.8f);
        var historyHalf = Segment(toggle, "SegmentHistory", "History", segmentWidth, segmentHeight, toggleFont * 0.8f);
        view._segmentBoosters = (look.StackedToggle ? boosters.Top(0, -4) : boosters.Left(4, 0)).Get<Shape>();
        view._segmentHistory = (look.StackedToggle ? historyHalf.Bottom(0, 4) : historyHalf.Right(-4, 0)).Get<Shape>();
        var top = look.ToggleTop + height + look.ToggleGap;
        // Hung from its top edge with a fixed size, so that a change of its height unrolls it downwards.
        var room = panel.Object.Rect.SizeDelta;
        var gridWidth = 5f * (look.SubColumns * (look.Entry.X + 1f) - 1f) + 4f * look.GroupGap;
        var history = panel.Node("History").Top(0, -top).Size(Math.Max(room.X - 24f, gridWidth), room.Y - top - 12f).Add(out HistoryBehaviour grid);
        var daubs = BuildHistory(history, look);
        grid.SetEntries(daubs);
        view._historyBehaviour = grid;
        view._boostersInfoBehaviour = panel.Node("BoostersInfo").Stretch(12, top, 12, 12).Add(out BoostersInfoBehaviour info).Children(b =>
        {
            for (var i = 0; i < Tiles.Length; i++)
                info.Add(BuildTile(b, Tiles[i].Type, Tiles[i].Name, i, look));
            view._btnBuyBoosters = b.ShapeButton("BtnBuyBoosters", "GET MORE", look.BuyFont, GameArt.Green).Localized("ui_get_more").Bottom(0, 10).Size(look.BuyWidth, look.BuyHeight)
                .OnClick(info, nameof(BoostersInfoBehaviour.BuyBoosters)).Get<Button>();
        }).Get<BoostersInfoBehaviour>();
        return daubs;
    }

    // 12 px in a window of 1280 x 720.
    const float SegmentMinFont = 18f;

    static NodeBuilder Segment(NodeBuilder toggle, string name, string term, float width, float height, float font)
    {
        var segment = toggle.Deco(name, new ShapeStyle(GameArt.Gold, height / 2f)).Size(width, height);
        // The outline keeps thin strokes, such as the long vowel mark of "ブースター", from melting into the gold at a phone's size.
        var label = segment.Label("Label", term.ToUpperInvariant(), font, Color.White).Stretch(4, 0, 4, 0).Localized(term, TextModifier.UpperCase)
            .Outline(GameArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<Text>();
        (label.AutoSize, label.MinSize, label.MaxSize) = (true, Math.Min(font, SegmentMinFont), font);
        return segment;
    }

    static List<SceneObject> BuildHistory(NodeBuilder history, PanelLook look)
    {
        var gap = look.GroupGap;
        var size = look.Entry;
        var group = look.SubColumns * (size.X + 1f) - 1f;
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * (group + gap);
            history.Deco("Letter" + column, new ShapeStyle(GameArt.Letters[column], 8f)).Top(x, 0).Size(group, look.LetterHeight)
                .Children(l => l.Label("Text", BingoConfigLetter(column), look.EntryFont + 2f, Color.White).Stretch());
        }
        var daubs = new List<SceneObject>();
        for (var number = 1; number <= 75; number++)
        {
            var column = (number - 1) / Rows;
            var index = (number - 1) % Rows;
            var (row, sub) = (index / look.SubColumns, index % look.SubColumns);
            var x = (column - 2) * (group + gap) + (sub - (look.SubColumns - 1) / 2f) * (size.X + 1f);
            var entry = history.Node("Number" + NumberText(number)).Top(x, -(look.LetterHeight + 6f) - row * (size.Y + 1))
                .Size(size.X, size.Y);
            entry.Deco("Called", new ShapeStyle(GameArt.Letters[column], 8f, 2f, Color.White)).Stretch(2, 2, 2, 2).Inactive();
            var text = entry.Label("Text", NumberText(number), look.EntryFont, GameArt.TextBrown).Stretch();
            if (look.NumberWidth < 1f)
                text.Stretch(-4, 0, -4, 0).Object.Rect.LocalScale = new Vector3(look.NumberWidth, 1f, 1f);
            daubs.Add(entry.Object);
        }
        history.Deco("Face", new ShapeStyle(GameArt.CellFace.WithAlpha(look.FaceAlpha), 10f)).Stretch(-4, look.LetterHeight + 2f, -4, -4).Object.Rect.SetAsFirstSibling();
        return daubs;
    }

    // A tile's outline: a name's two lines keep inside it, where they ran over its edges.
    const float TileOutline = 2f;

    static BoosterBehaviour BuildTile(NodeBuilder parent, BoosterType type, string name, int index, PanelLook look)
    {
        var (column, row) = (index % look.TileColumns, index / look.TileColumns);
        var x = (column - (look.TileColumns - 1) / 2f) * (look.Tile.X + 8f);
        var tile = parent.Deco("Booster" + (int)type, new ShapeStyle(GameArt.PanelLight, 14f, TileOutline, GameArt.Gold)).Top(x, -row * (look.Tile.Y + look.TileGap))
            .Size(look.Tile.X, look.Tile.Y);
        // The booster's own picture, as everywhere, before its name, where the tile is wide enough for both.
        var side = look.TileColumns == 1 ? look.Tile.Y * 0.78f : 0f;
        var picture = side > 0f ? Rewards.Impl.RewardsArt.ItemPicture(tile, "Picture", side, Picture(type)).Left(10, 0).Object : null;
        var nameRight = look.Tile.X * look.NameRight;
        var label = tile.Label("Name", "", look.TileFont, Color.White, TextAlignment.MiddleLeft).Localized(name, TextModifier.UpperCase)
            .Stretch(side > 0f ? 20 + side : look.TileInset, TileOutline, nameRight, TileOutline).Get<Text>();
        (label.AutoSize, label.MinSize, label.MaxSize, label.LineSpacing) = (true, look.TileMinFont, look.TileFont, look.NameLineSpacing);
        // The amount takes the room right of the name, and shrinks in it rather than run over the name.
        var amount = tile.Label("Amount", "x0", look.TileFont + 6f, Color.White, TextAlignment.MiddleRight).Stretch(look.Tile.X - nameRight + 6f, 0, look.TileInset, 0).Get<Text>();
        (amount.AutoSize, amount.MinSize, amount.MaxSize) = (true, Math.Min(look.TileMinFont, look.TileFont + 6f), look.TileFont + 6f);
        // The used mark tints the tile and takes the amount's place, right of the name: over the whole tile its word
        // printed across the booster's name.
        var used = tile.Deco("Used", new ShapeStyle(GameArt.Green.WithAlpha(0.35f), 14f, 3f, GameArt.Green)).Stretch().Inactive();
        var usedLeft = look.Tile.X * (1f - look.UsedShare);
        var usedText = used.Label("Text", "USED", look.TileFont - 2f, Color.White, TextAlignment.MiddleRight).Localized("ui_used")
            .Stretch(usedLeft, 0, 8, 0).Outline(GameArt.Ink, 1f, -1f).Get<Text>();
        (usedText.AutoSize, usedText.MinSize, usedText.MaxSize) = (true, Math.Min(look.TileMinFont, look.TileFont - 2f), look.TileFont - 2f);
        var tileView = tile.Object.AddComponent<BoosterBehaviour>();
        tileView.Set(amount, type, used.Object);
        tileView.SetName(label, picture, look.TileInset, look.Tile.X - usedLeft);
        return tileView;
    }

    static string Picture(BoosterType type) => type switch
    {
        BoosterType.SingleDaub => "single_daub",
        BoosterType.DoubleDaub => "double_daub",
        BoosterType.ColumnDaub => "column_daub",
        BoosterType.InstantWin => "instant_win",
        BoosterType.DoublePayout => "double_payout",
        BoosterType.DoubleXp => "double_xp",
        BoosterType.GiftBox => "gift_box",
        _ => "booster",
    };

    static string BingoConfigLetter(int column) => BingoConfig.List[column].ToString();

    static string NumberText(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
