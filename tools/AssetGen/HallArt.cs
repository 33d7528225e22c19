/*
 * Paints pictures purely from shape calls. Draw picks a painter from the Halls table by index,
 * runs it on a fresh canvas, then adds the vignette and, if asked, the lettering. The painters lay
 * a gradient first and work from back to front, because later shapes cover earlier ones, so the
 * order of their calls is part of the picture. They share small props such as Palm, Coin and
 * StarPoints, which take a position and usually a size or scale. Random details come from
 * generators created on the spot with fixed seeds, so no state passes from one picture to the next
 * and repeated runs match.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The hall pictures: one themed scene per hall, drawn on a 320 x 200 canvas (y up) with the hall's name across
/// the top. The lobby lays its timer over the bottom middle, so nothing there matters to the scene.
/// </summary>
static class HallArt
{
    public const int Width = 320;
    public const int Height = 200;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 24, 60);
    /// <summary>
    /// Ball picks a colour by (number - 1) / 15, so the order here decides which range of numbers
    /// gets which colour. Cabins, bunting and confetti index it with a literal 5, so those literals
    /// have to change along with the number of entries.
    /// </summary>
    static readonly Color32[] BallColors = [new(220, 50, 50), new(240, 140, 30), new(60, 170, 70), new(50, 110, 220), new(150, 70, 200)];

    /// <summary>
    /// The position in this table is the hall number that Draw expects, so reordering entries
    /// changes which picture a number yields. The delegate type hands each painter the font, though
    /// only Palace uses it, for the numbers on its balls.
    /// </summary>
    static readonly (string Name, Action<Canvas, Lettering> Draw)[] Halls =
    [
        ("Bingo Palace", Palace), ("Hawaii", Hawaii), ("San Francisco", SanFrancisco), ("Ocean City", OceanCity),
        ("Las Vegas", LasVegas), ("Open Road", OpenRoad), ("Starlight", Starlight), ("Carnival", Carnival),
        ("Snow Peak", SnowPeak), ("Coral Reef", CoralReef), ("Jackpot", Jackpot),
    ];

    public static int Count => Halls.Length;

    /// <summary>The scene of the hall, its name on it when <paramref name="titled"/>.</summary>
    public static Canvas Draw(int hall, Lettering font, bool titled)
    {
        var canvas = new Canvas(Width, Height);
        // The index must lie in 0 to Count - 1; anything else throws here.
        var (name, draw) = Halls[hall];
        draw(canvas, font);
        // Goes before the title so that the vignette darkens the scene but not the letters.
        canvas.Vignette(0.45f);
        // Names over 10 characters get the smaller size to fit the width: "San Francisco" (13) is
        // set at 27, while "Ocean City" (exactly 10) stays at 32.
        if (titled)
            font.Draw(canvas, name.ToUpperInvariant(), name.Length > 10 ? 27 : 32, Width / 2f, 158, new Color32(255, 250, 215), new Color32(255, 196, 60), Ink, 3);
        return canvas;
    }

    static void Palace(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(48, 18, 92), new Color32(150, 40, 150));
        // Each beam is 12 wide at the floor and 80 wide at the top edge, shifted sideways by lean
        // * 130. The beam at x 20 with lean 1 is centred on 150 at the top and the one at 300 on
        // 170, so all four converge near the middle. The low alpha lets the crossings build up
        // brighter.
        foreach (var (x, lean) in new[] { (20f, 1f), (300f, -1f), (110f, 0.4f), (210f, -0.4f) })
            c.Polygon(new Color32(255, 240, 200, 46), V(x - 6, 0), V(x + 6, 0), V(x + lean * 130 + 40, 200), V(x + lean * 130 - 40, 200));
        c.Ellipse(160, 12, 170, 34, new Color32(90, 20, 90));
        c.Ellipse(160, 18, 150, 22, new Color32(200, 70, 160, 120));
        Confetti(c, 3, 60, 0, 200);
        Ball(c, font, 84, 78, 34, 7);
        Ball(c, font, 236, 78, 34, 64);
        // Drawn after its neighbours because it slightly overlaps them: the centres are about 77.3
        // apart while the radii add up to 78.
        Ball(c, font, 160, 92, 44, 42);
        Sparkles(c, 5, 10, 40, 140, White);
    }

    static void Hawaii(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(140, 60, 150), new Color32(255, 190, 100));
        c.Glow(205, 70, 120, new Color32(255, 230, 150, 200));
        c.Circle(205, 72, 36, new Color32(255, 210, 90));
        // Covers the sun below y 64, which makes it sit on the horizon; its disc reaches down to
        // 36. The colour callback receives canvas coordinates, so y / 64 runs from 0 at the bottom
        // to 1 at the horizon.
        c.Box(0, 0, 320, 64, 0, (_, y) => Canvas.Mix(new Color32(20, 60, 130), new Color32(60, 130, 190), y / 64f));
        // Glints of the sun on the water. Each step moves the left edge by 4 and cuts the width by
        // 8, which keeps the bars centred on the sun's x of 205 while they narrow from 80 to 32
        // towards the viewer.
        for (var i = 0; i < 7; i++)
            c.Box(205 - 40 + i * 4, 56 - i * 8, 80 - i * 8, 2.5f, 1.2f, new Color32(255, 220, 140, 170));
        c.Polygon(new Color32(240, 200, 140), V(-10, 0), V(-10, 40), V(60, 36), V(150, 12), V(170, 0));
        Palm(c, 48, 30, V(72, 140));
        Palm(c, 96, 22, V(122, 112));
        Palm(c, 300, 0, V(262, 130));
        Sparkles(c, 11, 6, 20, 190, new Color32(255, 255, 230));
    }

    static void SanFrancisco(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(80, 150, 225), new Color32(255, 205, 170));
        c.Polygon(new Color32(120, 130, 170), V(0, 50), V(0, 78), V(50, 92), V(110, 70), V(180, 66), V(250, 84), V(320, 72), V(320, 50));
        c.Box(0, 0, 320, 56, 0, (_, y) => Canvas.Mix(new Color32(20, 70, 120), new Color32(70, 130, 180), y / 56f));
        var orange = new Color32(200, 60, 40);
        var (left, right, deck, top) = (88f, 236f, 60f, 150f);
        // Gives the main cable's point for t from 0 to 1 across the canvas: straight runs outside
        // the towers and a parabola between them. The offsets have to agree where the pieces join:
        // at a tower the straight run gives 70 + 76 = 146 and the parabola, with u at -1 or 1,
        // gives 68 + 78 = 146. At midspan u is 0 and the cable hangs at 68.
        Vector2 Cable(float t)
        {
            var x = t * 320;
            if (x <= left)
                return V(x, deck + 10 + (top - 14 - deck) * x / left);
            if (x >= right)
                return V(x, deck + 10 + (top - 14 - deck) * (320 - x) / (320 - right));
            var u = (x - left) / (right - left) * 2 - 1;
            return V(x, deck + 8 + (top - 4 - deck - 8) * u * u);
        }
        // Hangers every 8 units. Dividing x by 320 undoes the scaling inside Cable, so each hanger
        // ends on the cable directly above its foot. The cable and deck are drawn afterwards and
        // hide the ends.
        for (var x = 8f; x < 320; x += 8)
            c.Line(x, deck, x, Cable(x / 320).Y, 1f, new Color32(200, 60, 40, 190));
        // 81 samples put a point every 4 units. The towers at 88 and 236 are multiples of 4, so
        // the sharp bends fall exactly on sample points and are not cut off.
        c.Polyline(2.5f, orange, [.. Enumerable.Range(0, 81).Select(i => Cable(i / 80f))]);
        c.Box(0, deck - 6, 320, 7, 1, new Color32(170, 45, 35));
        foreach (var x in new[] { left, right })
        {
            c.Box(x - 10, 40, 6, top - 40, 1.5f, orange);
            c.Box(x + 4, 40, 6, top - 40, 1.5f, orange);
            foreach (var y in new[] { 82f, 112f, 138f })
                c.Box(x - 10, y, 20, 5, 1, orange);
            c.Ellipse(x, 42, 22, 4, new Color32(255, 255, 255, 60));
        }
        // Fog banks, last so that they veil the bridge. The five ellipses of a bank are w / 6
        // apart with a half-width of w / 4, so neighbours overlap and the faint alpha adds up
        // towards the middle.
        foreach (var (x, y, w) in new[] { (40f, 72f, 90f), (190f, 50f, 130f), (272f, 92f, 80f) })
            for (var i = 0; i < 5; i++)
                c.Ellipse(x + (i - 2) * w / 6, y + (i % 2) * 3, w / 4, 5 + i % 3 * 2, new Color32(255, 255, 255, 40));
    }

    static void OceanCity(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(60, 150, 235), new Color32(190, 230, 250));
        Cloud(c, 60, 120, 1f);
        Cloud(c, 150, 100, 0.7f);
        c.Box(0, 40, 320, 34, 0, (_, y) => Canvas.Mix(new Color32(20, 110, 170), new Color32(60, 170, 210), (y - 40) / 34f));
        for (var i = 0; i < 6; i++)
            c.Box(10 + i * 52, 56 + i % 3 * 5, 28, 2, 1, new Color32(255, 255, 255, 130));
        // The sand reaches y 44 and so covers the lowest 4 units of the sea; the boardwalk then
        // takes y 28 to 40, and the wheel's legs below end on its top edge.
        c.Box(0, 0, 320, 44, 0, new Color32(240, 210, 150));
        c.Box(0, 28, 320, 12, 0, new Color32(150, 90, 50));
        for (var x = 0f; x < 320; x += 12)
            c.Line(x, 29, x, 39, 1, new Color32(110, 60, 30));
        var (wx, wy, r) = (236f, 96f, 52f);
        c.Polygon(new Color32(230, 230, 240), V(wx - 4, wy), V(wx + 4, wy), V(wx + 34, 40), V(wx + 24, 40));
        c.Polygon(new Color32(230, 230, 240), V(wx - 4, wy), V(wx + 4, wy), V(wx - 24, 40), V(wx - 34, 40));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            c.Line(wx, wy, wx + r * MathF.Cos(a), wy + r * MathF.Sin(a), 1.6f, new Color32(245, 245, 255));
        }
        c.Ring(wx, wy, r, 4, new Color32(250, 90, 110));
        c.Ring(wx, wy, r - 10, 1.6f, new Color32(255, 255, 255));
        // The extra 0.26 radians is about 15 degrees, half the 30 degree spoke spacing, so the
        // cabins sit between spokes. Each box has its top edge centred on its rim point, so cabins
        // hang upright whatever their angle.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6 + 0.26f;
            c.Box(wx + r * MathF.Cos(a) - 6, wy + r * MathF.Sin(a) - 10, 12, 10, 3, BallColors[i % 5]);
        }
        c.Circle(wx, wy, 6, new Color32(250, 200, 60));
        Umbrella(c, 36, 6, new Color32(240, 70, 80));
        Umbrella(c, 96, 12, new Color32(250, 190, 40));
    }

    static void LasVegas(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(14, 8, 48), new Color32(120, 30, 120));
        Sparkles(c, 7, 30, 90, 200, new Color32(255, 255, 255, 200));
        // One generator supplies building sizes, window choices and gaps in sequence, so adding or
        // removing a single call to it reshapes everything drawn after that point.
        var random = new Random(4);
        // Starts left of the canvas so that the first building is cut by the edge. The loop header
        // has no step: x grows at the end of the body by the width plus a gap of 0 to 3, and since
        // the width is at least 18 the loop ends.
        for (var x = -4f; x < 320;)
        {
            var (w, h) = (random.Next(18, 34), random.Next(40, 110));
            c.Box(x, 0, w, h, 0, new Color32(30, 16, 60));
            // Windows stay at least 6 below the roof line at their lower edge. About two in three
            // are lit, and of those about one in four is pink; the colour is drawn from the
            // generator only for lit windows.
            for (var wy = 8f; wy < h - 6; wy += 9)
                for (var wx = x + 4; wx < x + w - 5; wx += 7)
                    if (random.Next(3) > 0)
                        c.Box(wx, wy, 3, 4, 0.5f, random.Next(4) == 0 ? new Color32(255, 120, 200) : new Color32(255, 220, 120, 220));
            x += w + random.Next(0, 4);
        }
        c.Glow(160, 88, 90, new Color32(255, 60, 170, 120));
        var star = StarPoints(160, 88, 52, 22, 5);
        // StarPoints returns an open list, so the first point is repeated to close the outline.
        // Three strokes, from 9 wide and faint to 1.2 wide and nearly white, build up the look of
        // a neon tube and must stay in that order.
        c.Polyline(9, new Color32(255, 60, 170, 70), [.. star, star[0]]);
        c.Polyline(3.5f, new Color32(255, 120, 210), [.. star, star[0]]);
        c.Polyline(1.2f, new Color32(255, 235, 250), [.. star, star[0]]);
        foreach (var (x, y) in new[] { (52f, 112f), (268f, 112f) })
        {
            c.Glow(x, y, 34, new Color32(60, 220, 255, 110));
            c.Polygon(new Color32(80, 230, 255), V(x, y + 22), V(x + 16, y), V(x, y - 22), V(x - 16, y));
            c.Polygon(new Color32(200, 250, 255), V(x, y + 22), V(x + 6, y), V(x, y - 22), V(x - 6, y));
        }
    }

    static void OpenRoad(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(70, 140, 225), new Color32(255, 200, 140));
        c.Glow(250, 80, 80, new Color32(255, 240, 200, 180));
        c.Circle(250, 80, 22, new Color32(255, 240, 190));
        c.Polygon(new Color32(180, 80, 50), V(10, 70), V(30, 118), V(90, 120), V(104, 70));
        c.Polygon(new Color32(150, 60, 40), V(10, 70), V(30, 118), V(44, 118), V(36, 70));
        c.Polygon(new Color32(200, 100, 60), V(210, 70), V(224, 100), V(300, 102), V(318, 70));
        c.Box(0, 0, 320, 72, 0, (_, y) => Canvas.Mix(new Color32(200, 110, 55), new Color32(240, 170, 100), y / 72f));
        // Perspective comes from the shape alone: the road is 200 wide at the bottom and 8 wide at
        // the horizon, y 72. The edge lines share its corners, so the three polygons have to be
        // changed together.
        c.Polygon(new Color32(70, 66, 80), V(60, 0), V(260, 0), V(164, 72), V(156, 72));
        c.Polygon(new Color32(230, 220, 200), V(60, 0), V(72, 0), V(160, 72), V(156, 72));
        c.Polygon(new Color32(230, 220, 200), V(248, 0), V(260, 0), V(164, 72), V(160, 72));
        // Centre dashes, one every 16 units and 9 long. Half shrinks the half-width in a straight
        // line towards the horizon, so the first dash goes from 5 at y 0 to 4.375 at y 9.
        for (var i = 0; i < 5; i++)
        {
            var (y0, y1) = (i * 16f, i * 16f + 9);
            float Half(float y) => 5 * (1 - y / 72);
            c.Polygon(new Color32(255, 210, 60), V(160 - Half(y0), y0), V(160 + Half(y0), y0), V(160 + Half(y1), y1), V(160 - Half(y1), y1));
        }
        // Cacti higher on the canvas count as farther away and get a smaller scale.
        Cactus(c, 30, 10, 1f);
        Cactus(c, 290, 20, 0.8f);
        Cactus(c, 206, 56, 0.35f);
    }

    static void Starlight(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(8, 14, 52), new Color32(70, 50, 140));
        Sparkles(c, 9, 70, 40, 200, new Color32(255, 255, 240, 220));
        c.Line(40, 150, 110, 118, 2, new Color32(255, 255, 255, 110));
        c.Circle(40, 150, 3, White);
        c.Glow(250, 118, 70, new Color32(255, 250, 200, 110));
        // A crescent made by subtracting one disc from another. The function is negative inside
        // the shape, and Math.Max with the negated second distance cuts that disc out. At the
        // moon's centre the terms are -34 and about 12.8, so it is cut away; at (225, 118) they
        // are -9 and about -10.3, so it is painted. The bounds leave 2 units around the disc of
        // radius 34.
        c.Shape(214, 82, 286, 154, (x, y) => Math.Max(Len(x - 250, y - 118) - 34, -(Len(x - 264, y - 128) - 30)), new Color32(255, 240, 180));
        // Far to near: each ridge is lower and darker than the one before and covers its foot. The
        // lit windows come after all three so that no ridge hides them.
        Hills(c, 70, 18, 0.030f, 1f, new Color32(40, 40, 100));
        Hills(c, 46, 14, 0.045f, 3f, new Color32(24, 24, 70));
        Hills(c, 24, 10, 0.060f, 5f, new Color32(12, 12, 40));
        foreach (var (x, y) in new[] { (70f, 50f), (90f, 44f), (230f, 30f), (248f, 34f) })
            c.Box(x, y, 4, 5, 1, new Color32(255, 220, 120));
    }

    static void Carnival(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(80, 180, 240), new Color32(210, 240, 255));
        Bunting(c, V(0, 130), V(90, 104), 0);
        Bunting(c, V(230, 104), V(320, 130), 2);
        c.Box(0, 0, 320, 30, 0, new Color32(90, 170, 70));
        Color32 red = new(220, 40, 60), cream = new(255, 245, 230);
        // Tent wall: eight stripes of 22.5 span x 70 to 250.
        for (var i = 0; i < 8; i++)
        {
            var (x0, x1) = (70 + i * 22.5f, 70 + (i + 1) * 22.5f);
            c.Polygon(i % 2 == 0 ? red : cream, V(x0, 16), V(x1, 16), V(x1, 86), V(x0, 86));
        }
        c.Polygon(new Color32(70, 20, 40), V(142, 16), V(178, 16), V(168, 62), V(152, 62));
        // Roof: eight wedges of 24.5 span x 62 to 258 and share the apex at (160, 150),
        // overhanging the wall by 8 on each side.
        for (var i = 0; i < 8; i++)
        {
            var (x0, x1) = (62 + i * 24.5f, 62 + (i + 1) * 24.5f);
            c.Polygon(i % 2 == 0 ? red : cream, V(x0, 88), V(x1, 88), V(160, 150));
        }
        // Scallops along the eaves. The radius is half a wedge, so neighbours just touch, and the
        // same parity test gives each one the colour of the wedge above it.
        for (var i = 0; i < 8; i++)
            c.Circle(62 + i * 24.5f + 12.25f, 88, 12.25f, i % 2 == 0 ? red : cream);
        c.Circle(160, 151, 4, new Color32(250, 200, 40));
        Confetti(c, 8, 40, 0, 200);
    }

    static void SnowPeak(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(90, 160, 235), new Color32(225, 240, 252));
        c.Polygon(new Color32(160, 185, 225), V(-20, 40), V(70, 120), V(130, 80), V(210, 130), V(340, 40));
        c.Polygon(new Color32(110, 130, 190), V(60, 40), V(170, 140), V(290, 40));
        c.Polygon(White, V(142, 114), V(170, 140), V(197, 115), V(184, 120), V(172, 110), V(158, 118));
        c.Polygon(new Color32(245, 248, 255), V(50, 103), V(70, 120), V(92, 106), V(80, 108), V(70, 102), V(60, 107));
        // The snowfield goes over the mountains because their bases lie at y 40, below its top at
        // 46.
        c.Box(0, 0, 320, 46, 0, (_, y) => Canvas.Mix(new Color32(200, 220, 245), new Color32(250, 252, 255), y / 46f));
        foreach (var (x, y, s) in new[] { (24f, 26f, 1.1f), (54f, 34f, 0.8f), (266f, 26f, 1.2f), (298f, 36f, 0.8f), (238f, 38f, 0.6f) })
            Pine(c, x, y, s);
        var random = new Random(12);
        for (var i = 0; i < 40; i++)
            c.Circle(random.Next(0, 320), random.Next(20, 200), random.Next(10, 22) / 10f, new Color32(255, 255, 255, 220));
        foreach (var (x, y) in new[] { (40f, 150f), (280f, 150f), (110f, 70f) })
            Snowflake(c, x, y, 8);
    }

    static void CoralReef(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(40, 170, 215), new Color32(0, 50, 110));
        foreach (var x in new[] { 40f, 130f, 230f })
            c.Polygon(new Color32(200, 250, 255, 36), V(x, 200), V(x + 40, 200), V(x - 20, 20), V(x - 50, 20));
        c.Polygon(new Color32(230, 200, 140), V(0, 0), V(0, 26), V(90, 34), V(200, 22), V(320, 32), V(320, 0));
        Seaweed(c, 30, 1.0f);
        Seaweed(c, 292, 0.8f);
        Coral(c, 70, 24, new Color32(250, 110, 140));
        Coral(c, 250, 24, new Color32(255, 150, 70));
        Fish(c, 110, 100, 1.2f, new Color32(255, 150, 40), false);
        Fish(c, 220, 128, 0.9f, new Color32(255, 220, 60), true);
        Fish(c, 178, 62, 0.7f, new Color32(240, 80, 120), true);
        var random = new Random(21);
        // Bubbles with radii from 2.0 to 5.9. The glint is offset up and to the left by a share of
        // the radius, so it keeps its place in bubbles of different sizes.
        for (var i = 0; i < 14; i++)
        {
            var (x, y, r) = (random.Next(10, 310), random.Next(40, 190), random.Next(20, 60) / 10f);
            c.Ring(x, y, r, 1.2f, new Color32(220, 250, 255, 200));
            c.Circle(x - r * 0.35f, y + r * 0.35f, r * 0.25f, new Color32(255, 255, 255, 200));
        }
    }

    static void Jackpot(Canvas c, Lettering font)
    {
        c.Gradient(new Color32(255, 190, 50), new Color32(190, 70, 20));
        // Stepping by 2 draws every other sixteenth of a circle, giving eight rays with equal
        // gaps. The farthest canvas corner is about 193 from the centre, so a length of 400
        // carries the outer ends well out of view.
        for (var i = 0; i < 16; i += 2)
        {
            var (a0, a1) = (i * MathF.PI / 8, (i + 1) * MathF.PI / 8);
            c.Polygon(new Color32(255, 240, 160, 70), V(160, 92), V(160 + 400 * MathF.Cos(a0), 92 + 400 * MathF.Sin(a0)), V(160 + 400 * MathF.Cos(a1), 92 + 400 * MathF.Sin(a1)));
        }
        c.Glow(160, 92, 110, new Color32(255, 250, 210, 170));
        foreach (var (x, y) in new[] { (40f, 10f), (66f, 10f), (52f, 22f), (260f, 10f), (284f, 10f), (272f, 22f), (98f, 4f), (226f, 4f) })
            Coin(c, x, y + 12, 14);
        Coin(c, 52, 130, 12);
        Coin(c, 270, 128, 12);
        Coin(c, 96, 82, 10);
        Coin(c, 228, 80, 10);
        // Three stacked stars: the dark one sits 4 lower and is slightly larger, so it shows as an
        // edge beneath, and the small pale one on top reads as a shine.
        c.Polygon(new Color32(150, 60, 10), StarPoints(160, 88, 50, 22, 5));
        c.Polygon(new Color32(255, 225, 70), StarPoints(160, 92, 48, 20, 5));
        c.Polygon(new Color32(255, 245, 170), StarPoints(160, 94, 30, 13, 5));
        Sparkles(c, 15, 12, 30, 170, White);
    }

    // A bingo ball: shaded body, white face, its number in ink.
    internal static void Ball(Canvas c, Lettering font, float x, float y, float r, int number)
    {
        // Integer division gives a band of 15 numbers to each colour: 7 gives index 0, 42 gives 2
        // and 64 gives 4. Numbers are expected in 1 to 75; 76 would give index 5, past the end of
        // the array.
        var color = BallColors[(number - 1) / 15];
        c.Ellipse(x + r * 0.1f, y - r * 0.92f, r * 0.9f, r * 0.2f, new Color32(0, 0, 0, 70));
        c.Shape(x - r, y - r, x + r, y + r, (px, py) => Len(px - x, py - y) - r, (px, py) =>
        {
            // Shading depends on the distance from a highlight point up and left of the centre,
            // scaled so that t nears 1 at the far rim. Below 0.5 the colour goes from a lightened
            // tone to the plain one, above it from plain to dark. Both branches give the plain
            // colour at 0.5, so no seam shows.
            var t = Math.Clamp(Len(px - (x - r * 0.35f), py - (y + r * 0.35f)) / (r * 1.5f), 0f, 1f);
            return t < 0.5f ? Canvas.Mix(Canvas.Mix(color, White, 0.45f), color, t * 2) : Canvas.Mix(color, Canvas.Mix(color, Ink, 0.55f), t * 2 - 1);
        });
        c.Circle(x, y, r * 0.58f, new Color32(255, 252, 245));
        c.Ring(x, y, r * 0.58f, 1.2f, Canvas.Mix(color, Ink, 0.3f));
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Two digits need a smaller size to fit the white face: with r 34, "64" is set at 21 and
        // "7" at 25, as the cast drops the fraction.
        font.DrawCentred(c, text, (int)(r * (text.Length > 1 ? 0.62f : 0.75f)), x, y, Ink, White, 0);
        c.Ellipse(x - r * 0.42f, y + r * 0.55f, r * 0.22f, r * 0.13f, new Color32(255, 255, 255, 150));
    }

    static void Palm(Canvas c, float x, float y, Vector2 crown)
    {
        // The trunk is built from ten short lines so that it can thin from 7 to 3.85 and alternate
        // two browns as it follows the curve.
        for (var i = 0; i < 10; i++)
        {
            var (t0, t1) = (i / 10f, (i + 1) / 10f);
            var (p0, p1) = (Bend(V(x, y), crown, t0), Bend(V(x, y), crown, t1));
            c.Line(p0.X, p0.Y, p1.X, p1.Y, 7 - i * 0.35f, i % 2 == 0 ? new Color32(120, 80, 45) : new Color32(95, 60, 35));
        }
        // Fronds fan out from the crown. Scaling the sine by 0.55 flattens the fan and adding 0.2
        // tilts it upwards, so the length given is only a factor, not the final reach.
        foreach (var (angle, length) in new[] { (0.2f, 48f), (0.9f, 40f), (1.6f, 34f), (2.3f, 40f), (2.95f, 48f), (-0.45f, 36f), (3.6f, 36f) })
            Leaf(c, crown, crown + length * V(MathF.Cos(angle), MathF.Sin(angle) * 0.55f + 0.2f), 9, new Color32(40, 120, 60));
        c.Circle(crown.X - 3, crown.Y - 3, 3.5f, new Color32(110, 70, 30));
        c.Circle(crown.X + 3, crown.Y - 4, 3.5f, new Color32(90, 55, 25));
    }

    /// <summary>
    /// Bows the straight line sideways by up to 8 in the direction it leans, with no shift at
    /// either end. From (48, 30) to (72, 140), t 0.5 gives (68, 85) instead of (60, 85). With equal
    /// x values the sign is 0 and the line stays straight.
    /// </summary>
    static Vector2 Bend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t) + V(MathF.Sin(t * MathF.PI) * 8 * MathF.Sign(to.X - from.X), 0);

    // A frond drooping towards its tip, widest in the middle.
    static void Leaf(Canvas c, Vector2 from, Vector2 to, float width, Color32 color)
    {
        const int steps = 10;
        // The two ends must differ, since normalising a zero vector gives NaN and spoils every
        // point.
        var direction = Vector2.Normalize(to - from);
        var normal = V(-direction.Y, direction.X);
        var length = Vector2.Distance(from, to);
        // Holds the outline as one loop: the first edge fills indices 0 to 10 forwards and the
        // other fills 21 down to 11, so each step i pairs with Length - 1 - i. Filling both edges
        // forwards would make the polygon cross itself.
        var points = new Vector2[steps * 2 + 2];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            // The droop grows with t squared, so the frond leaves the crown straight and its tip
            // ends 0.35 of its length below the target point.
            var spine = from + direction * length * t + V(0, -length * 0.35f * t * t);
            var half = width / 2 * MathF.Sin(MathF.PI * t);
            points[i] = spine + normal * half;
            points[points.Length - 1 - i] = spine - normal * half;
        }
        c.Polygon(color, points);
        // Halfway between each pair of edge points lies the spine, which gives the midrib without
        // storing it separately.
        c.Polyline(1f, new Color32(90, 170, 90), [.. points.Take(steps + 1).Select((p, i) => Vector2.Lerp(p, points[points.Length - 1 - i], 0.5f))]);
    }

    static void Cloud(Canvas c, float x, float y, float s)
    {
        foreach (var (dx, dy, r) in new[] { (-22f, 0f, 12f), (0f, 6f, 18f), (22f, 0f, 13f), (8f, -4f, 12f), (-10f, -4f, 11f) })
            c.Circle(x + dx * s, y + dy * s, r * s, new Color32(255, 255, 255, 235));
    }

    static void Umbrella(Canvas c, float x, float y, Color32 color)
    {
        var (cx, cy) = (x + 4, y + 38);
        c.Ellipse(x, y, 12, 3, new Color32(150, 110, 60, 90));
        c.Line(x, y, cx, cy + 10, 1.8f, new Color32(120, 90, 60));
        // Math.Max intersects an ellipse with the area above a wavy line, which leaves a dome with
        // a scalloped hem. Multiplying by 18 turns the ellipse's relative distance into roughly
        // canvas units, matching the other term. The colour callback splits the 48 wide dome into
        // six stripes of 8, starting with the given colour at the left.
        c.Shape(cx - 26, cy - 4, cx + 26, cy + 20, (px, py) =>
            Math.Max((Len((px - cx) / 24, (py - cy) / 18) - 1) * 18, cy - 2.5f * MathF.Cos((px - cx) * 0.52f) - py), (px, _) =>
            ((int)((px - cx + 24) / 8f) % 2 == 0) ? color : White);
        c.Circle(cx, cy + 19, 2, White);
    }

    static void Cactus(Canvas c, float x, float y, float s)
    {
        var green = new Color32(60, 140, 70);
        c.Line(x, y, x, y + 44 * s, 10 * s, green);
        // Both arms start on the trunk's centre line in the same green, so the joints do not show.
        c.Polyline(7 * s, green, V(x, y + 18 * s), V(x - 12 * s, y + 18 * s), V(x - 12 * s, y + 32 * s));
        c.Polyline(7 * s, green, V(x, y + 24 * s), V(x + 11 * s, y + 24 * s), V(x + 11 * s, y + 38 * s));
        c.Line(x + 2 * s, y + 4 * s, x + 2 * s, y + 40 * s, 1.5f * s, new Color32(110, 190, 110));
    }

    static void Hills(Canvas c, float height, float wave, float frequency, float phase, Color32 color)
    {
        var points = new List<Vector2> { V(0, 0) };
        // The step of 8 divides 320, so the last sample falls on the right edge. A step that does
        // not would leave a slanted gap before the closing corner.
        for (var x = 0f; x <= 320; x += 8)
            points.Add(V(x, height + wave * MathF.Sin(x * frequency + phase)));
        points.Add(V(320, 0));
        c.Polygon(color, [.. points]);
    }

    static void Bunting(Canvas c, Vector2 from, Vector2 to, int first)
    {
        // The string sags by 12 at its middle and meets both end points exactly.
        Vector2 At(float t) => Vector2.Lerp(from, to, t) - V(0, 12 * MathF.Sin(MathF.PI * t));
        c.Polyline(1.2f, new Color32(90, 60, 50), [.. Enumerable.Range(0, 21).Select(i => At(i / 20f))]);
        for (var i = 0; i < 6; i++)
        {
            // Each flag covers the middle 70 percent of its sixth of the string and follows the
            // sag, with its tip 13 below the midpoint of its top edge. The starting colour index
            // must not be negative, as the remainder would then be negative too.
            var (a, b) = (At((i + 0.15f) / 6), At((i + 0.85f) / 6));
            c.Polygon(BallColors[(first + i) % 5], a, b, (a + b) / 2 - V(0, 13));
        }
    }

    static void Pine(Canvas c, float x, float y, float s)
    {
        c.Box(x - 2.5f * s, y - 6 * s, 5 * s, 10 * s, 1, new Color32(100, 70, 40));
        // Tiers rise by 12 but are 22 tall (both times s), so each overlaps the one below; their
        // half-widths shrink from 20 to 15 to 10.
        for (var i = 0; i < 3; i++)
        {
            var (bottom, half) = (y + i * 12 * s, (20 - i * 5) * s);
            c.Polygon(new Color32(30, 100, 70), V(x - half, bottom), V(x + half, bottom), V(x, bottom + 22 * s));
            c.Polygon(new Color32(245, 250, 255), V(x - 4 * s, bottom + 16 * s), V(x + 4 * s, bottom + 16 * s), V(x, bottom + 22 * s));
        }
    }

    static void Snowflake(Canvas c, float x, float y, float r)
    {
        // Three lines through the centre, 60 degrees apart, give six arms.
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3 + MathF.PI / 2;
            c.Line(x - r * MathF.Cos(a), y - r * MathF.Sin(a), x + r * MathF.Cos(a), y + r * MathF.Sin(a), 1.6f, White);
        }
        c.Circle(x, y, 2, White);
    }

    static void Seaweed(Canvas c, float x, float s)
    {
        // The middle strand is thickest and tallest: at s 1 it rises 108 from y 10 while the side
        // ones rise 86.4. Adding strand to the sine's phase keeps the three from swaying in step.
        for (var strand = -1; strand <= 1; strand++)
            c.Polyline((5 - Math.Abs(strand)) * s, new Color32(40, 150, 90),
                [.. Enumerable.Range(0, 13).Select(i => V(x + strand * 10 * s + 6 * s * MathF.Sin(i * 0.8f + strand), 10 + i * 9 * s * (1 - 0.2f * Math.Abs(strand))))]);
    }

    static void Coral(Canvas c, float x, float y, Color32 color)
    {
        // Each call draws one segment, then forks into two that are turned 0.45 radians either way
        // and 0.72 as long. Depth 3 gives 15 segments and 8 pale tips, with lengths falling from
        // 26 to about 9.7. Only a depth of exactly 0 stops the recursion, so it must not start
        // negative.
        void Branch(Vector2 at, float angle, float length, int depth)
        {
            var end = at + length * V(MathF.Cos(angle), MathF.Sin(angle));
            c.Line(at.X, at.Y, end.X, end.Y, 2 + depth * 1.6f, color);
            if (depth == 0)
            {
                c.Circle(end.X, end.Y, 3, Canvas.Mix(color, White, 0.4f));
                return;
            }
            Branch(end, angle - 0.45f, length * 0.72f, depth - 1);
            Branch(end, angle + 0.45f, length * 0.72f, depth - 1);
        }
        Branch(V(x, y), MathF.PI / 2, 26, 3);
    }

    static void Fish(Canvas c, float x, float y, float s, Color32 color, bool left)
    {
        // Multiplies every offset along the body, so one set of numbers serves both directions;
        // the tail lies on the -d side and the eye on the +d side.
        var d = left ? -1 : 1;
        c.Polygon(Canvas.Mix(color, Ink, 0.2f), V(x - d * 16 * s, y), V(x - d * 30 * s, y + 11 * s), V(x - d * 30 * s, y - 11 * s));
        c.Ellipse(x, y, 20 * s, 12 * s, color);
        // The white stripe is a vertical band 6 * s wide, centred 2 * s towards the tail. Taking
        // the maximum with the body's ellipse trims its ends to the outline.
        c.Shape(x - 20 * s, y - 12 * s, x + 20 * s, y + 12 * s, (px, py) => Math.Max((Len((px - x) / (20 * s), (py - y) / (12 * s)) - 1) * 12 * s, MathF.Abs(px - x + d * 2 * s) - 3 * s), White);
        c.Circle(x + d * 11 * s, y + 3 * s, 3.2f * s, White);
        c.Circle(x + d * 12 * s, y + 3 * s, 1.8f * s, Ink);
    }

    internal static void Coin(Canvas c, float x, float y, float r)
    {
        c.Ellipse(x + 1, y - 2, r, r, new Color32(140, 60, 10, 120));
        c.Circle(x, y, r, new Color32(230, 160, 30));
        // The bright disc is shifted up and left, which leaves the darker rim thicker at the lower
        // right. The shift is about 0.11 r, and with the radius of 0.86 r it stays inside the
        // coin.
        c.Circle(x - r * 0.08f, y + r * 0.08f, r * 0.86f, new Color32(255, 215, 70));
        c.Ring(x, y, r * 0.6f, 1.2f, new Color32(210, 140, 20));
        c.Polygon(new Color32(220, 150, 20), StarPoints(x, y, r * 0.42f, r * 0.18f, 5));
    }

    internal static void Confetti(Canvas c, int seed, int count, float bottom, float top)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Half a turn of angles is enough because a strip looks the same from either end. The
            // bounds lose their fractions and the upper one is exclusive; bottom must not exceed
            // top, or Next throws.
            var (x, y, a) = (random.Next(0, 320), random.Next((int)bottom, (int)top), random.NextSingle() * MathF.PI);
            var (dx, dy) = (3 * MathF.Cos(a), 3 * MathF.Sin(a));
            c.Line(x - dx, y - dy, x + dx, y + dy, 2.4f, BallColors[random.Next(5)]);
        }
    }

    internal static void Sparkles(Canvas c, int seed, int count, float bottom, float top, Color32 color)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Radii run from 1.0 to 4.4. The order of the three draws decides the layout for a
            // given seed, so swapping them moves the sparkles.
            var (x, y, r) = (random.Next(4, 316), random.Next((int)bottom, (int)top), random.Next(10, 45) / 10f);
            c.Polygon(color, StarPoints(x, y, r, r * 0.3f, 4));
        }
    }

    /// <summary>
    /// Returns points * 2 corners, even ones on the outer radius and odd ones on the inner,
    /// starting straight up and turning by pi / points. Five points give 10 corners 36 degrees
    /// apart. The first corner is not repeated at the end.
    /// </summary>
    internal static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int points) =>
        [.. Enumerable.Range(0, points * 2).Select(i => V(cx + (i % 2 == 0 ? outer : inner) * MathF.Cos(MathF.PI / 2 + i * MathF.PI / points), cy + (i % 2 == 0 ? outer : inner) * MathF.Sin(MathF.PI / 2 + i * MathF.PI / points)))];

    static Vector2 V(float x, float y) => new(x, y);

    static float Len(float x, float y) => MathF.Sqrt(x * x + y * y);
}
