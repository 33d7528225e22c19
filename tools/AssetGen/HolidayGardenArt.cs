/*
 * Draws the garden game's pictures from simple shapes and yields them by id. All calls a drawing
 * method per picture and builds the smallest ones, such as the dots and the water drop, in place.
 * Most crops and figures start from Base, a new canvas holding just a ground shadow, and add
 * shapes from back to front with y growing upward. Maple supplies leaf outlines to several
 * pictures, and Darker and Lighter supply shading. The field is the one large picture, with a size
 * of its own.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The garden game's pictures: nine crops (the pumpkin first), the sprout and the soil patch, the puppy, the
/// level's decorations, three chests, the acorn coin, the sprinkler, the die (blank for the board's number, and with
/// pips as an icon) and the autumn field behind the board.
/// </summary>
static class HolidayGardenArt
{
    /// <summary>
    /// Pictures that differ from this size, such as the leaf, the drop, the arrows, the dots and
    /// the field, give their own numbers.
    /// </summary>
    public const int Size = 128;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Shadow = new(30, 15, 5, 80);
    /// <summary>
    /// A translucent white for highlights; it is painted after the surface it brightens, which has
    /// to show through.
    /// </summary>
    static readonly Color32 Shine = new(255, 255, 255, 110);
    static readonly Color32 Stem = new(110, 75, 35);
    static readonly Color32 Green = new(70, 150, 50);
    static readonly Color32 DeepGreen = new(40, 105, 35);
    static readonly Color32 Orange = new(240, 135, 35);
    static readonly Color32 Red = new(200, 55, 35);
    static readonly Color32 Gold = new(250, 200, 50);

    /// <summary>
    /// Pictures are made one at a time as the caller enumerates. The number in a Vegetable id is
    /// fixed here by hand, so swapping two lines changes nothing, while swapping two numbers
    /// changes which crop goes by that id.
    /// </summary>
    public static IEnumerable<(string Id, Canvas Picture)> All()
    {
        yield return ("Vegetable0", Pumpkin());
        yield return ("Vegetable1", Carrot());
        yield return ("Vegetable2", Corn());
        yield return ("Vegetable3", Potato());
        yield return ("Vegetable4", Apple());
        yield return ("Vegetable5", Beet());
        yield return ("Vegetable6", Eggplant());
        yield return ("Vegetable7", Cabbage());
        yield return ("Vegetable8", Pear());
        yield return ("sprout", Sprout());
        yield return ("soil", Soil());
        yield return ("puppy", Puppy());
        yield return ("turkey", Turkey());
        yield return ("leaves", Leaves());
        yield return ("sheaf", Sheaf());
        yield return ("chest0", Chest(new Color32(200, 120, 60)));
        yield return ("chest1", Chest(new Color32(210, 215, 225)));
        yield return ("chest2", Chest(Gold));
        yield return ("currency_Thanksgiving", AcornCoin());
        yield return ("sprinkler", Sprinkler());
        yield return ("die", Die());
        yield return ("die_icon", DieIcon());
        // Radius 22 round the centre of a 48-pixel square leaves 2 pixels free above the top
        // point.
        yield return ("leaf", new Canvas(48, 48).Polygon(Orange, Maple(24, 24, 22)));
        // A disc with a triangle on top: the triangle's base at y = 14 lies inside the disc, and
        // its point at 30 makes the drop's tip.
        yield return ("drop", new Canvas(32, 32).Disc(16, 12, 10, new Color32(90, 170, 240)).Polygon(new Color32(90, 170, 240), new(7, 14), new(25, 14), new(16, 30)));
        yield return ("field", Field());
        yield return ("arrow_on", Arrow(Orange));
        yield return ("arrow_off", Arrow(new Color32(150, 120, 100)));
        yield return ("dot_on", new Canvas(32, 32).Disc(16, 16, 13, Gold, White, 2));
        yield return ("dot_off", new Canvas(32, 32).Disc(16, 16, 11, new Color32(120, 80, 50), new Color32(240, 210, 150), 2));
    }

    /// <summary>
    /// Each call returns a new canvas, so a caller can paint on it without touching another
    /// picture. The shadow is already there, and whatever is added covers it.
    /// </summary>
    static Canvas Base() => new Canvas(Size, Size).Ellipse(64, 18, 46, 9, Shadow);

    static Canvas Pumpkin()
    {
        Color32 dark = Darker(Orange);
        var c = Base();
        // The ribs go from the outside in, dark, then orange, then the light middle one, so each
        // covers the inner side of the one before and the pumpkin looks round.
        c.Ellipse(40, 54, 26, 34, dark).Ellipse(88, 54, 26, 34, dark).Ellipse(52, 54, 26, 36, Orange).Ellipse(76, 54, 26, 36, Orange);
        c.Ellipse(64, 54, 22, 38, Lighter(Orange)).Line(64, 20, 64, 88, 2, dark);
        return c.Box(58, 88, 12, 22, 4, Stem).Polygon(Green, new(70, 100), new(96, 112), new(84, 94)).Ellipse(46, 72, 8, 12, Shine);
    }

    static Canvas Carrot()
    {
        var c = Base();
        c.Polygon(Orange, new(40, 96), new(88, 96), new(66, 14));
        // The grooves sit at y = 36, 50, 64 and 78. Their left end moves out from x = 52 to 45
        // while the right end stays at 62, so they lengthen as the root widens. Dividing by 6f
        // keeps the fraction; y = 50 starts at about 49.7.
        for (var y = 36; y < 92; y += 14)
            c.Line(52 - (y - 36) / 6f, y, 62, y + 2, 3, Darker(Orange));
        return c.Polygon(Green, new(58, 96), new(44, 122), new(64, 104)).Polygon(DeepGreen, new(64, 96), new(66, 124), new(72, 100))
            .Polygon(Green, new(70, 96), new(90, 120), new(74, 102));
    }

    static Canvas Corn()
    {
        Color32 kernel = new(250, 215, 70);
        var c = Base().Ellipse(64, 64, 22, 44, kernel);
        // Seven rows of four, 28 kernels in all: y goes from 30 to 90, and x takes 50, 59, 68 and
        // 77. The husks are painted afterwards and overlap the sides.
        for (var y = 30; y < 100; y += 10)
            for (var x = 50; x <= 78; x += 9)
                c.Disc(x, y, 3, Darker(kernel));
        return c.Polygon(Green, new(36, 16), new(60, 40), new(44, 100)).Polygon(DeepGreen, new(92, 16), new(68, 40), new(86, 100));
    }

    static Canvas Potato()
    {
        Color32 skin = new(195, 145, 85);
        return Base().Ellipse(64, 56, 48, 34, skin).Ellipse(64, 60, 40, 26, Lighter(skin)).Disc(46, 62, 3, Darker(skin)).Disc(74, 70, 3, Darker(skin))
            .Disc(84, 50, 3, Darker(skin)).Disc(58, 44, 3, Darker(skin)).Ellipse(48, 72, 10, 6, Shine);
    }

    static Canvas Apple()
    {
        var c = Base().Disc(52, 56, 32, Red).Disc(76, 56, 32, Red).Disc(64, 52, 30, Lighter(Red));
        return c.Line(64, 80, 68, 100, 5, Stem).Polygon(Green, new(68, 94), new(94, 106), new(80, 88)).Ellipse(48, 70, 8, 12, Shine);
    }

    static Canvas Beet()
    {
        Color32 beet = new(150, 30, 80);
        // The root's flat top at y = 24 lies inside the disc, whose lower edge is at 22, so the
        // join does not show.
        var c = Base().Polygon(beet, new(58, 24), new(70, 24), new(64, 8)).Disc(64, 56, 34, beet).Disc(64, 58, 26, Lighter(beet));
        return c.Polygon(Green, new(56, 86), new(38, 122), new(62, 96)).Polygon(DeepGreen, new(72, 86), new(92, 122), new(68, 96)).Ellipse(52, 66, 7, 10, Shine);
    }

    static Canvas Eggplant()
    {
        Color32 purple = new(95, 45, 130);
        // Two overlapping discs of radius 30 and 22, set off to one side, make the bent body; the
        // lighter disc shades the thick end alone.
        var c = Base().Disc(58, 44, 30, purple).Disc(70, 72, 22, purple).Disc(60, 46, 22, Lighter(purple));
        return c.Polygon(Green, new(56, 88), new(92, 90), new(74, 104)).Box(72, 96, 8, 20, 3, DeepGreen).Ellipse(50, 52, 6, 12, Shine);
    }

    static Canvas Cabbage()
    {
        Color32 leaf = new(140, 200, 90);
        // Smaller and lighter discs laid one on another read as layers of leaves, with the veins
        // drawn over them.
        var c = Base().Disc(64, 58, 44, DeepGreen).Disc(64, 60, 36, Green).Disc(64, 60, 26, leaf).Disc(64, 62, 14, Lighter(leaf));
        return c.Line(64, 24, 64, 90, 3, DeepGreen).Line(40, 40, 64, 62, 3, DeepGreen).Line(88, 40, 64, 62, 3, DeepGreen);
    }

    static Canvas Pear()
    {
        Color32 pear = new(200, 210, 70);
        var c = Base().Disc(64, 46, 32, pear).Disc(64, 80, 20, pear).Disc(60, 50, 22, Lighter(pear));
        return c.Line(64, 96, 60, 114, 5, Stem).Polygon(Green, new(62, 106), new(86, 118), new(74, 100)).Ellipse(52, 54, 7, 12, Shine);
    }

    static Canvas Sprout()
    {
        Color32 earth = new(120, 75, 40);
        var c = Base().Ellipse(64, 30, 40, 16, earth).Ellipse(64, 34, 32, 10, Lighter(earth));
        c.Line(64, 34, 64, 80, 5, DeepGreen);
        return c.Ellipse(46, 84, 20, 10, Green).Ellipse(82, 90, 20, 10, Green).Ellipse(46, 86, 12, 5, Lighter(Green)).Ellipse(82, 92, 12, 5, Lighter(Green));
    }

    static Canvas Soil()
    {
        Color32 earth = new(120, 72, 36), rim = new(240, 210, 150);
        // Starts without Base, as the patch fills its square to within 2 pixels of the edge and
        // leaves no room for a shadow.
        var c = new Canvas(Size, Size).Panel(2, 2, 124, 124, 26, earth, rim, 5);
        // Five furrows, at y = 26, 44, 62, 80 and 98, each rising 4 pixels to the right so that
        // they look less ruled.
        for (var y = 26; y < 110; y += 18)
            c.Line(20, y, 108, y + 4, 4, Darker(earth));
        return c.Disc(30, 100, 3, Lighter(earth)).Disc(96, 40, 3, Lighter(earth)).Disc(70, 84, 2, Lighter(earth));
    }

    static Canvas Puppy()
    {
        Color32 fur = new(200, 140, 80), ear = new(130, 80, 40), dark = new(40, 25, 20);
        var c = Base().Ellipse(64, 34, 32, 22, fur).Disc(64, 70, 36, fur);
        // The ears follow the head because they hang in front of it.
        c.Ellipse(30, 72, 12, 26, ear).Ellipse(98, 72, 12, 26, ear).Ellipse(64, 58, 20, 14, Lighter(fur));
        c.Disc(50, 78, 6, dark).Disc(78, 78, 6, dark).Disc(52, 80, 2, White).Disc(80, 80, 2, White).Ellipse(64, 62, 8, 6, dark);
        // The collar, from y = 36 to 44, lies where the head overlaps the body and hides that
        // join.
        return c.Ellipse(64, 50, 6, 4, new Color32(230, 90, 100)).Box(46, 36, 36, 8, 4, Red).Disc(64, 34, 5, Gold);
    }

    static Canvas Turkey()
    {
        Color32[] feathers = [Red, Orange, Gold, new(150, 90, 40), Red, Orange, Gold];
        var c = Base();
        for (var i = 0; i < feathers.Length; i++)
        {
            // Spreads the feathers evenly from 27 to 153 degrees: with seven of them the step is
            // 21, and the fourth points straight up to (64, 94). Dividing by the length less one
            // makes the last land exactly on the end, so the list needs at least two colours; with
            // one, zero over zero would give NaN.
            var angle = MathF.PI * (0.15f + 0.7f * i / (feathers.Length - 1));
            c.Ellipse(64 + MathF.Cos(angle) * 34, 60 + MathF.Sin(angle) * 34, 16, 16, feathers[i]);
        }
        Color32 body = new(120, 70, 35);
        // The body comes after the feathers and covers their inner ends.
        c.Ellipse(64, 48, 26, 28, body).Disc(64, 80, 14, Lighter(body)).Disc(59, 84, 3, new Color32(30, 20, 10)).Disc(69, 84, 3, new Color32(30, 20, 10));
        return c.Polygon(Gold, new(60, 78), new(68, 78), new(64, 70)).Ellipse(70, 68, 4, 8, Red);
    }

    static Canvas Leaves()
    {
        var c = new Canvas(Size, Size).Line(10, 70, 118, 70, 3, Stem);
        Color32[] colours = [Red, Orange, Gold, Orange, Red];
        // The leaves hang at x = 18, 41, 64, 87 and 110, with every second one 8 pixels higher.
        // With radius 16 the row stays inside the 128-pixel width.
        for (var i = 0; i < colours.Length; i++)
            c.Polygon(colours[i], Maple(18 + i * 23, 58 + (i % 2) * 8, 16));
        return c;
    }

    static Canvas Sheaf()
    {
        Color32 wheat = new(235, 190, 90);
        var c = Base();
        // Seven stalks fan out from (64, 20) to x = 28 through 100 at y = 96, each with an ear at
        // its end.
        for (var i = -3; i <= 3; i++)
        {
            c.Line(64, 20, 64 + i * 12, 96, 4, Darker(wheat));
            c.Ellipse(64 + i * 12, 102, 6, 14, wheat);
        }
        // The tie is painted last. At y = 54 the outer stalks are about 16 pixels from the middle,
        // so a band 18 pixels to each side just holds them.
        return c.Box(46, 48, 36, 12, 4, Red);
    }

    /// <summary>
    /// The chests differ by the metal of the band and clasp. The lock's colour is derived from it,
    /// and the wood is the same in each.
    /// </summary>
    static Canvas Chest(Color32 band)
    {
        Color32 wood = new(150, 85, 35);
        return new Canvas(Size, Size).Ellipse(64, 20, 54, 10, Shadow).Box(14, 24, 100, 56, 10, wood).Box(14, 72, 100, 34, 16, Darker(wood))
            .Box(14, 64, 100, 10, 4, band).Box(56, 52, 16, 28, 4, band).Disc(64, 60, 5, Darker(band)).Polygon(Orange, Maple(64, 90, 12));
    }

    /// <summary>The game's currency: an acorn on a copper coin ringed in gold.</summary>
    static Canvas AcornCoin()
    {
        Color32 nut = new(190, 120, 50), cap = new(120, 75, 35);
        var c = new Canvas(Size, Size).Disc(64, 62, 58, new Color32(150, 70, 25), Gold, 6).Disc(64, 62, 46, new Color32(185, 95, 35));
        // The cap follows the nut and covers its top from y = 62, which makes the rim of the cap
        // visible across it.
        c.Ellipse(64, 52, 24, 30, nut).Ellipse(56, 54, 8, 16, Lighter(nut)).Ellipse(64, 76, 30, 14, cap);
        // Five slanted strokes, from x = 42 to 78, give the cap its texture; the next step, 87, is
        // past the limit.
        for (var x = 42; x <= 86; x += 9)
            c.Line(x, 68, x + 4, 86, 2, Darker(cap));
        return c.Box(61, 86, 6, 12, 2, Stem).Ellipse(46, 94, 12, 6, Shine);
    }

    static Canvas Sprinkler()
    {
        Color32 water = new(110, 185, 240), metal = new(150, 160, 175);
        var c = Base();
        // Whole rings of radius 30, 44 and 58 are drawn first, to be cut down to arcs of spray by
        // the Clear that follows.
        for (var i = 0; i < 3; i++)
            c.Ring(64, 60, 30 + i * 14, 3, water);
        // Wipes everything below y = 56, which takes the shadow from Base with it. That is why the
        // next statement paints the same shadow again, and why the metal parts have to come after
        // this line.
        c.Clear(0, 0, Size, 56);
        return c.Ellipse(64, 18, 46, 9, Shadow).Box(56, 20, 16, 40, 4, metal).Box(44, 56, 40, 14, 6, Darker(metal)).Disc(64, 72, 10, new Color32(230, 60, 60));
    }

    static Canvas Die()
    {
        // The lighter face is set 8 pixels above the darker box, so a strip of the darker one
        // shows along the bottom as the die's thickness.
        var c = new Canvas(Size, Size).Box(10, 6, 108, 108, 24, new Color32(200, 190, 170)).Box(10, 14, 108, 104, 24, new Color32(252, 248, 238));
        return c.Disc(28, 100, 4, new Color32(230, 220, 200)).Disc(100, 28, 4, new Color32(230, 220, 200));
    }

    /// <summary>A die seen from above a corner, its three faces showing one, two and three pips, for where it stands as an icon.</summary>
    static Canvas DieIcon()
    {
        Color32 top = new(252, 248, 238), left = new(232, 220, 200), right = new(205, 190, 165), edge = new(150, 120, 90), pip = new(150, 45, 35);
        // The cube is built from its nearest upper corner and three edge vectors, so the faces,
        // outlines and pips all follow these four values. They give a left corner at (12, 88), a
        // right one at (116, 88) and a far one at (64, 114).
        Vector2 near = new(64, 62), up = new(0, 56), toLeft = new(-52, 26), toRight = new(52, 26);
        var c = new Canvas(Size, Size).Ellipse(64, 12, 50, 9, Shadow);
        // The foot of the front edge, at (64, 6); the pips of both side faces are measured from
        // it.
        var bottom = near - up;
        c.Polygon(left, bottom, bottom + toLeft, near + toLeft, near).Polygon(right, bottom, near, near + toRight, bottom + toRight);
        c.Polygon(top, near, near + toLeft, near + toLeft + toRight, near + toRight);
        // The outlines wait until the three faces are filled, as neighbouring faces share edges
        // and a later fill would cover half of a line.
        c.Polyline(3, edge, bottom + toLeft, bottom, bottom + toRight).Polyline(3, edge, near + toLeft, near, near + toRight).Line(near.X, near.Y, bottom.X, bottom.Y, 3, edge);
        c.Polyline(3, edge, near + toLeft, near + toLeft + toRight, near + toRight).Line(near.X + toLeft.X, near.Y + toLeft.Y, bottom.X + toLeft.X, bottom.Y + toLeft.Y, 3, edge)
            .Line(near.X + toRight.X, near.Y + toRight.Y, bottom.X + toRight.X, bottom.Y + toRight.Y, 3, edge);
        // A pip at (u, v) across a face from its lower corner, flattened as the face is.
        void Pip(Vector2 corner, Vector2 across, Vector2 along, float u, float v, float rx, float ry)
        {
            // The two edge vectors act as the face's own axes, so u and v run from 0 to 1 whatever
            // its slant. On the top face (0.5, 0.5) gives (64, 88), its centre; on the left face
            // (0.28, 0.72) gives about (49.4, 53.6).
            var at = corner + (across * u) + (along * v);
            c.Ellipse(at.X, at.Y, rx, ry, pip);
        }
        Pip(near, toLeft, toRight, 0.5f, 0.5f, 10, 6);
        foreach (var (u, v) in new[] { (0.28f, 0.72f), (0.72f, 0.28f) })
            Pip(bottom, toLeft, up, u, v, 6, 8);
        foreach (var (u, v) in new[] { (0.25f, 0.75f), (0.5f, 0.5f), (0.75f, 0.25f) })
            Pip(bottom, toRight, up, u, v, 6, 8);
        return c;
    }

    /// <summary>A page arrow pointing left on a round button; the right one is drawn mirrored.</summary>
    static Canvas Arrow(Color32 fill) =>
        new Canvas(96, 96).Disc(48, 48, 44, fill, White, 4).Polygon(White, new(26, 48), new(62, 72), new(62, 24));

    /// <summary>An autumn field: a warm sky over rolling hills, furrowed earth and a row of trees in fall colours.</summary>
    static Canvas Field()
    {
        const int Width = 640, Height = 360;
        var c = new Canvas(Width, Height).Gradient(new Color32(250, 205, 120), new Color32(235, 150, 80));
        // The hills are whole ellipses centred near the horizon; the ground box painted next hides
        // what lies below y = 200.
        c.Ellipse(140, 200, 260, 70, new Color32(175, 120, 55)).Ellipse(520, 210, 280, 80, new Color32(160, 105, 45));
        c.Box(0, 0, Width, 200, 0, (x, y) => Canvas.Mix(new Color32(120, 70, 30), new Color32(150, 95, 40), y / 200f));
        // The last furrow starts at y = 188 and rises to 198, so none crosses the horizon at 200.
        for (var y = 20; y < 200; y += 24)
            c.Line(0, y, Width, y + 10, 4, new Color32(105, 60, 25, 140));
        Color32[] crowns = [Red, Orange, Gold, new(170, 60, 30), Orange];
        // Nine trees, 72 pixels apart from x = 30 to 606, taking the five crown colours in turn.
        // The trunks start at y = 196, just inside the ground, and the crowns cover their tops.
        for (var i = 0; i < 9; i++)
        {
            var x = 30 + i * 72;
            c.Box(x - 4, 196, 8, 30, 2, Stem).Disc(x, 238, 22, crowns[i % crowns.Length]).Disc(x - 8, 244, 10, Lighter(crowns[i % crowns.Length]));
        }
        // Applied last so that it acts on the finished scene.
        return c.Vignette(0.25f);
    }

    /// <summary>A five-pointed maple leaf round (cx, cy), pointing up.</summary>
    static Vector2[] Maple(float cx, float cy, float radius)
    {
        // Builds the outline from fourteen points 25.7 degrees apart, starting straight up. Even
        // points lie at the full radius and odd ones nearer the centre, which makes the jagged
        // edge. For centre (24, 24) and radius 22, point 0 is (24, 46) and point 1 is about (19.2,
        // 33.9).
        var points = new Vector2[14];
        for (var i = 0; i < 14; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.Tau / 14;
            var r = i % 2 == 0 ? radius : radius * (i is 6 or 8 ? 0.25f : 0.5f);
            points[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
        return points;
    }

    static Color32 Darker(Color32 color) => Canvas.Mix(color, new Color32(0, 0, 0), 0.3f);

    /// <summary>
    /// Weight 0.35 toward white, used for the lit side of a shape.
    /// </summary>
    static Color32 Lighter(Color32 color) => Canvas.Mix(color, new Color32(255, 255, 255), 0.35f);
}
