/*
 * Registers templates for round currency icons and for skin pictures, under paths by which other
 * views place them. Each template method only picks a name, colours and, for currencies, a glyph
 * and a size, then hands them to one of two shared builders. A change to a builder therefore
 * reaches each icon of its kind.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>The kit's icons: currency coins at "Currency/" and "CurrencyBig/", and the skins' shop pictures.</summary>
public static class KitArt
{
    public static readonly Color Coin = LobbyArt.Gold;
    public static readonly Color Gem = LobbyArt.Rose;
    public static readonly Color Crown = LobbyArt.Violet;
    public static readonly Color Star = LobbyArt.Sky;

    /// <summary>
    /// HourlyBonusView and the shop's exchange element use this path as a literal, so a rename has
    /// to be made there too.
    /// </summary>
    [ViewTemplate("Currency/Coins")]
    static SceneObject Coins(TemplateBuilder t) => CurrencyIcon(t, "Coins", Coin, "\u00A2", 64);

    /// <summary>
    /// The root has the same name as in the small version; the path alone tells the two apart.
    /// </summary>
    [ViewTemplate("CurrencyBig/Coins")]
    static SceneObject CoinsBig(TemplateBuilder t) => CurrencyIcon(t, "Coins", Coin, "\u00A2", 128);

    [ViewTemplate("Currency/Ruby")]
    static SceneObject Ruby(TemplateBuilder t) => CurrencyIcon(t, "Ruby", Gem, "\u2666", 64);

    [ViewTemplate("CurrencyBig/Ruby")]
    static SceneObject RubyBig(TemplateBuilder t) => CurrencyIcon(t, "Ruby", Gem, "\u2666", 128);

    [ViewTemplate("Currency/Vip")]
    static SceneObject Vip(TemplateBuilder t) => CurrencyIcon(t, "Vip", Crown, "\u2605", 64);

    [ViewTemplate("CurrencyBig/Vip")]
    static SceneObject VipBig(TemplateBuilder t) => CurrencyIcon(t, "Vip", Crown, "\u2605", 128);

    [ViewTemplate("Currency/Level")]
    static SceneObject Level(TemplateBuilder t) => CurrencyIcon(t, "Level", Star, "\u25B2", 64);

    [ViewTemplate("CurrencyBig/Level")]
    static SceneObject LevelBig(TemplateBuilder t) => CurrencyIcon(t, "Level", Star, "\u25B2", 128);

    /// <summary>
    /// The colours go in as top and bottom of the card's gradient, then the accent for the centre
    /// cell and the ball.
    /// </summary>
    [ViewTemplate("Kit/SkinIcons/Classic")]
    static SceneObject ClassicIcon(TemplateBuilder t) => SkinIcon(t, "Classic", LobbyArt.Violet, LobbyArt.Dusk, LobbyArt.Gold);

    [ViewTemplate("Kit/SkinIcons/Ocean")]
    static SceneObject OceanIcon(TemplateBuilder t) => SkinIcon(t, "Ocean", LobbyArt.Sky, LobbyArt.Ocean, Color.FromHex("#9FF3FF"));

    [ViewTemplate("Kit/SkinIcons/Sunset")]
    static SceneObject SunsetIcon(TemplateBuilder t) => SkinIcon(t, "Sunset", LobbyArt.Amber, LobbyArt.Berry, LobbyArt.Gold);

    [ViewTemplate("Kit/SkinIcons/Forest")]
    static SceneObject ForestIcon(TemplateBuilder t) => SkinIcon(t, "Forest", LobbyArt.Mint, LobbyArt.Leaf, LobbyArt.Cream);

    [ViewTemplate("Kit/SkinIcons/Royal")]
    static SceneObject RoyalIcon(TemplateBuilder t) => SkinIcon(t, "Royal", LobbyArt.Berry, LobbyArt.Night, LobbyArt.Gold);

    /// <summary>
    /// The disc, shine and glyph are fractions of the size, so both versions keep their
    /// proportions. At 64 the rim is 4 wide and the glyph 37.12 high; at 128 they are 8 and 74.24.
    /// The outline of the glyph stays at 1.5 in both.
    /// </summary>
    static SceneObject CurrencyIcon(TemplateBuilder t, string name, Color fill, string glyph, float size) => t.Root(name, root =>
    {
        root.Center().Size(size, size);
        root.Shape("Rim", LobbyArt.Disc(fill, Color.White, size / 16f)).Stretch().Get<Shape>().RaycastTarget = false;
        // Moved left and up from the centre, by 10.24 and 11.52 at size 64, to look like light
        // falling on the disc.
        root.Shape("Shine", LobbyArt.Disc(Color.White.WithAlpha(0.35f), Color.Clear, 0f)).Center(-size * 0.16f, size * 0.18f).Size(size * 0.34f, size * 0.22f)
            .Get<Shape>().RaycastTarget = false;
        var text = root.Label("Glyph", glyph, size * 0.58f, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.5f), 1.5f, -1.5f).Get<TextBase>();
        // Keeps a glyph that is wider than the icon from being wrapped.
        text.HorizontalOverflow = HorizontalOverflow.Overflow;
    });

    /// <summary>A small bingo card in the skin's colours: its frame, its five rows of cells and a ball.</summary>
    static SceneObject SkinIcon(TemplateBuilder t, string name, Color top, Color bottom, Color accent) => t.Root(name, root =>
    {
        root.Stretch();
        root.Shape("Card", new ShapeStyle(bottom, 26f, 5f, Color.White.WithAlpha(0.9f), GradientTop: top, GradientBottom: bottom)).Stretch(14, 14, 14, 14)
            .Get<Shape>().RaycastTarget = false;
        // The cells have a fixed size: five of 28 and four gaps of 5 take 160. With insets of 38
        // on both sides, the card needs a parent of 236 by 236 to hold them exactly.
        var grid = root.Node("Cells").Stretch(38, 38, 38, 38).Grid(new System.Numerics.Vector2(28, 28), new System.Numerics.Vector2(5, 5), columns: 5);
        for (var i = 0; i < 25; i++)
        {
            // Index 12 is row 2, column 2 counted from zero, the middle of the 5 by 5 grid, and
            // gets the accent colour.
            var free = i == 12;
            grid.Shape("Cell" + i, new ShapeStyle(free ? accent : Color.White.WithAlpha(0.8f), 7f)).Size(28, 28).Get<Shape>().RaycastTarget = false;
        }
        // Added last, so the ball covers the cells in the lower right corner.
        root.Shape("Ball", LobbyArt.Disc(accent, Color.White, 4f)).BottomRight(-22, 22).Size(64, 64).Get<Shape>().RaycastTarget = false;
    });
}
