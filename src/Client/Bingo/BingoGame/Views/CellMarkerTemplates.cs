/*
 * Builds the node trees for the markers laid over a bingo cell, with one static method per
 * template path. The daub, the wrong daub and the help mark stretch over the cell, while most
 * boosters go through Badge, which pins a small shape to the top right corner. The holiday marker
 * has its own corner layout and shares HolidayPicture with the flying coin. Nothing is kept
 * between calls: a marker that needs behaviour gets its component added to the root of its tree.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>The pictures that go on a cell: daub, wrong daub, help mark and the booster markers.</summary>
public static class CellMarkerTemplates
{
    // Small enough to sit in the corner beside a two-digit number rather than over its last digit.
    const float BadgeSize = 23f;

    [ViewTemplate("Game/Card/Cell/CellDaub")]
    static SceneObject Daub(TemplateBuilder t) => t.Root("CellDaub", root =>
    {
        root.Stretch().Add<CellDaubBehaviour>();
        root.Deco("Tint", new ShapeStyle(GameArt.Daub.WithAlpha(0.3f), 10f, 3f, GameArt.Daub)).Stretch();
        // The tint below is at 0.3 alpha and lets the cell show through, but this disc is opaque
        // and covers the number in the middle.
        root.Deco("Stamp", new ShapeStyle(GameArt.Daub, 0f, 4f, Color.White.WithAlpha(0.9f), ShapeKind.Ellipse)).Center().Size(50, 50);
        // Offset up and to the left, the highlight spans -18 to 0 across and 3 to 15 up, so it
        // stays inside the disc's radius of 25.
        root.Deco("Shine", new ShapeStyle(Color.White.WithAlpha(0.35f), 0f, 0f, default, ShapeKind.Ellipse)).Center(-9, 9).Size(18, 12);
    });

    [ViewTemplate("Game/Card/Cell/CellWrongDaub")]
    static SceneObject WrongDaub(TemplateBuilder t) => t.Root("CellWrongDaub", root =>
    {
        root.Stretch().Add<CellWrongDaubBehaviour>();
        root.Deco("Tint", new ShapeStyle(GameArt.Red.WithAlpha(0.35f), 10f)).Stretch();
        // Two equal bars turned 45 degrees opposite ways cross in the middle as an X; their
        // centres and sizes must match or the cross goes lopsided.
        root.Deco("Stroke1", new ShapeStyle(GameArt.Red, 3f)).Center().Size(50, 8).Rotate(45);
        root.Deco("Stroke2", new ShapeStyle(GameArt.Red, 3f)).Center().Size(50, 8).Rotate(-45);
    });

    [ViewTemplate("Game/Card/Cell/CellTooltipHelp")]
    static SceneObject TooltipHelp(TemplateBuilder t) => t.Root("CellTooltipHelp", root =>
    {
        // Negative insets make the mark 3 units larger than the cell on each side, so its gold
        // border frames the cell instead of covering its edge.
        root.Stretch(-3, -3, -3, -3).Add<CellTooltipHelpBehaviour>();
        root.Deco("Glow", new ShapeStyle(GameArt.Gold.WithAlpha(0.35f), 12f, 4f, GameArt.Gold)).Stretch();
    });

    /// <summary>
    /// The plain case of Badge: the empty mark skips the label and no component is added, so this
    /// marker is a picture alone.
    /// </summary>
    [ViewTemplate("Game/Card/Cell/CellRuby")]
    static SceneObject Ruby(TemplateBuilder t) => Badge(t, "CellRuby", GameArt.Ruby, "", rotate: true);

    [ViewTemplate("Game/Card/Cell/CellStar")]
    static SceneObject Star(TemplateBuilder t) => Badge(t, "CellStar", GameArt.Gold, "★", ShapeKind.Ellipse, add: n => n.Add<CellStarBehaviour>());

    [ViewTemplate("Game/Card/Cell/CellGiftBox")]
    static SceneObject GiftBox(TemplateBuilder t) => Badge(t, "CellGiftBox", GameArt.Green, "?", add: n => n.Add<CellGiftBoxBehaviour>());

    [ViewTemplate("Game/Card/Cell/CellInstantWin")]
    static SceneObject InstantWin(TemplateBuilder t) => Badge(t, "CellInstantWin", GameArt.Orange, "!", add: n => n.Add<CellInstantWinBehaviour>());

    [ViewTemplate("Game/Card/Cell/CellDoubleAll")]
    static SceneObject DoubleAll(TemplateBuilder t) => Badge(t, "CellDoubleAll", GameArt.Letters[0], "x2", add: n => n.Add<CellDoubleAllBehaviour>());

    [ViewTemplate("Game/Card/Cell/CellDoubleXp")]
    static SceneObject DoubleXp(TemplateBuilder t) => Badge(t, "CellDoubleXp", GameArt.Letters[2], "2X", add: n => n.Add<CellDoubleXpBehaviour>());

    [ViewTemplate("Game/Card/Cell/CellHoliday")]
    static SceneObject Holiday(TemplateBuilder t) => t.Root("CellHoliday", root =>
    {
        // The white disc is 29 units wide (23 + 6), larger than the other badges because the
        // picture inside loses 2 units to its inset on each side.
        root.TopRight(-3, -3).Size(BadgeSize + 6, BadgeSize + 6);
        root.Deco("Badge", new ShapeStyle(Color.White, 0f, 2f, GameArt.Letters[3], ShapeKind.Ellipse)).Stretch();
        HolidayPicture(root);
    });

    /// <summary>The holiday's coin flying from its cell to the round's currency frame.</summary>
    [ViewTemplate("Game/HolidayCoinFly")]
    static SceneObject HolidayCoinFly(TemplateBuilder t) => t.Root("HolidayCoinFly", root =>
    {
        root.Center(0, 0).Size(64, 64);
        HolidayPicture(root);
    });

    /// <summary>The running holiday's currency picture, filling the node.</summary>
    static void HolidayPicture(NodeBuilder root)
    {
        // Pairs each listed game with its picture, so that the cell behaviour holds the whole set
        // and the template need not know which holiday is running.
        var icons = new List<HolidayManager.Impl.HolidayIcon>();
        foreach (var game in HolidayManager.Widgets.HolidayCurrencyPictures.Games)
            icons.Add(new HolidayManager.Impl.HolidayIcon { holidayName = game, Icon = HolidayManager.Widgets.HolidayCurrencyPictures.Of(game) });
        // The image starts with no picture; it is handed to the behaviour together with the list
        // in Wire below, so both must exist before that call.
        var image = root.Image("Icon", null).Stretch(2, 2, 2, 2).Get<Image>();
        image.RaycastTarget = false;
        root.Add<HolidayManager.Impl.HolidayManagerCellBehaviour>(c => c.Wire(image, icons));
    }

    /// <summary>A small badge in the cell's top right corner, so the number stays readable.</summary>
    static SceneObject Badge(TemplateBuilder t, string name, Color color, string mark, ShapeKind kind = ShapeKind.Rectangle, bool rotate = false,
        Action<NodeBuilder>? add = null) => t.Root(name, root =>
    {
        root.TopRight(-1, -1).Size(BadgeSize, BadgeSize);
        // Runs on the root, not on the badge shape, so a rotated or scaled badge does not affect
        // the component's node.
        add?.Invoke(root);
        var badge = root.Deco("Badge", new ShapeStyle(color, rotate ? 4f : 8f, 2f, Color.White, kind)).Stretch();
        // Turns the square into a diamond. At 0.8 the side is 18.4 and the diagonal about 26,
        // close to the 23 unit box; unscaled, the diagonal would be about 32.5 and reach further
        // towards the number.
        if (rotate)
            badge.Scale(0.8f).Rotate(45);
        if (mark.Length > 0)
            root.Label("Mark", mark, 15f, Color.White).Stretch().Outline(GameArt.Ink, 1f, -1f);
    });
}
