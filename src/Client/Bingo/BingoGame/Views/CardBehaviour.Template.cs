/*
 * Builds the scene object of one bingo card and stores the pieces that the rest of the class needs
 * in its serialized fields. Children are added back to front: body, header, tutorial lines, cell
 * area, button, then the two small reward pictures. The cell area is left empty here; CreateCells
 * fills it later from the card's data. The tutorial lines, star and puzzle piece start inactive
 * and are switched on by the Show methods of the class.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace BingoGame.Views;

public sealed partial class CardBehaviour
{
    const float HeaderHeight = 46f;
    const float ButtonHeight = 52f;
    const float Padding = 10f;
    /// <summary>
    /// Five cells with four gaps make a block of 5 * 96 + 4 * 4 = 496 by 5 * 54 + 4 * 3 = 282. The
    /// line sizes in Build are written for that block, so a change here must be carried over to
    /// them.
    /// </summary>
    static readonly Vector2 CellSize = new(96f, 54f);
    static readonly Vector2 CellSpacing = new(4f, 3f);
    static readonly string[] HeaderLetters = ["B", "I", "N", "G", "O"];

    [ViewTemplate("Game/Card/Card")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Card", root =>
    {
        root.Stretch().Add(out CardBehaviour view);
        root.Deco("Body", new ShapeStyle(GameArt.Panel, 20f, 4f, GameArt.Gold, ShapeKind.Rectangle, GameArt.PanelLight, Color.FromHex("#2A1850"))).Stretch();
        view._header = root.Node("Header").Top(0, -Padding).Size(5 * CellSize.X + 4 * CellSpacing.X, HeaderHeight).Children(header =>
        {
            for (var i = 0; i < HeaderLetters.Length; i++)
            {
                header.Deco("Letter" + HeaderLetters[i], new ShapeStyle(GameArt.Letters[i], 10f, 2f, Color.White.WithAlpha(0.6f)))
                    .TopLeft(i * (CellSize.X + CellSpacing.X), 0).Size(CellSize.X, HeaderHeight)
                    .Children(letter => letter.Label("Text", HeaderLetters[i], 38f, Color.White).Stretch().Outline(GameArt.Ink, 2f, -2f));
            }
        }).Object;
        // The tutorial's lit line lies under the cells, so it shows as a soft halo around them and never over a number.
        var lines = root.Node("TutorLines").Stretch(Padding, Padding + HeaderHeight + 4f, Padding, Padding + ButtonHeight + 6f);
        // The tutorial lights a line by the index of the ball's letter, so the five columns come first.
        for (var column = 0; column < 5; column++)
            view._tutorLightRows.Add(Line(lines, "Column" + column, new Vector2((column + 0.5f) / 5f, 0.5f), new Vector2(CellSize.X + 14f, 292f), 0f));
        // Rows follow the columns in the list, so row r has index 5 + r. Anchors grow upwards,
        // hence the subtraction: row 0 sits at 0.9 of the height and row 4 at 0.1.
        for (var row = 0; row < 5; row++)
            view._tutorLightRows.Add(Line(lines, "Row" + row, new Vector2(0.5f, 1f - (row + 0.5f) / 5f), new Vector2(506f, CellSize.Y + 12f), 0f));
        // The diagonals take indices 10 and 11. The 496 by 282 cell block has a diagonal about 571
        // long at about 30 degrees, which the length and the two opposite angles follow.
        view._tutorLightRows.Add(Line(lines, "Diagonal0", new Vector2(0.5f, 0.5f), new Vector2(580f, 40f), -30f));
        view._tutorLightRows.Add(Line(lines, "Diagonal1", new Vector2(0.5f, 0.5f), new Vector2(580f, 40f), 30f));
        // Uses the same insets as the tutorial lines, so that their fractional anchors fall on the
        // cells. At the slot size of 520 by 410 this leaves 282 units of height, exactly the five
        // rows.
        var cells = root.Node("CellRect").Stretch(Padding, Padding + HeaderHeight + 4f, Padding, Padding + ButtonHeight + 6f);
        view._transformCellRect = cells.Object.Rect;
        view._cellsLayout = cells.Grid(CellSize, CellSpacing, 5).Object.Rect;
        cells.Get<GridLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        var button = root.ShapeButton("BtnBingo", "BINGO!", 34f, GameArt.Grey).Localized("ui_bingo_exclaim").Bottom(0, Padding).Size(240, ButtonHeight)
            .OnClick(view, nameof(OnClickBingo));
        view._btnBingo = button.Get<Button>();
        view._btnBingoFace = button.Get<Shape>();
        // The star and the puzzle piece that flew into the card stay on it, drawn as everywhere else.
        view._shadowStar = Rewards.Impl.RewardsArt.ItemPicture(root, "ShadowStar", 46f, "star").BottomRight(-10, 10).Inactive().Object;
        view._shadowPuzzle = Rewards.Impl.RewardsArt.ItemPicture(root, "ShadowPuzzle", 46f, "puzzle").BottomLeft(10, 10).Inactive().Object;
    });

    static SceneObject Line(NodeBuilder parent, string name, Vector2 anchor, Vector2 size, float angle)
    {
        var line = parent.Deco(name, new ShapeStyle(GameArt.Gold.WithAlpha(0.35f), 16f, 3f, GameArt.Gold.WithAlpha(0.7f))).Size(size.X, size.Y).Rotate(angle).Inactive();
        // Both anchors on one point keep the line's size fixed and tie its place to a fraction of
        // the parent; the zero position then puts it right on that point.
        line.Object.Rect.AnchorMin = anchor;
        line.Object.Rect.AnchorMax = anchor;
        line.Object.Rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        return line.Object;
    }
}
