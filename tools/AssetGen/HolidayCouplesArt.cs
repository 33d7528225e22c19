/*
 * Draws the pictures of three holiday games from plain shapes and hands them out as (game, id,
 * canvas) triples. All is the way in: it calls a drawing method per picture, or loops over a small
 * table of colours, and yields each canvas as it is made. A drawing method starts a new canvas and
 * paints from back to front, since a later shape covers an earlier one. Coordinates are pixels
 * with y growing upward, so ground shadows sit at low y values. Heart is the shared helper and
 * paints on a canvas that its caller passes in.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The couples games' pictures: the map backdrops of Valentine's day, Easter and Halloween, the figures the movie
/// tints part by part, the bunnies, the houses, the currencies, the points and the stage chests.
/// </summary>
static class HolidayCouplesArt
{
    /// <summary>
    /// Side of the square pictures. Figures and bunnies keep this width but are 192 high. Shape
    /// coordinates are written out as plain numbers for these sizes, so changing the constant
    /// resizes the canvas and moves no shape.
    /// </summary>
    const int Size = 128;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Part = new(238, 238, 238);
    static readonly Color32 Ink = new(50, 30, 40);
    static readonly Color32 Shadow = new(20, 10, 40, 80);
    static readonly Color32 Skin = new(250, 210, 176);

    /// <summary>
    /// The game is part of the key because ids such as map, currency and chest_0 come back under
    /// each game. As an iterator it draws nothing until the caller enumerates it, and a second
    /// enumeration draws everything again.
    /// </summary>
    public static IEnumerable<(string Game, string Id, Canvas Picture)> All()
    {
        foreach (var (id, picture) in Figures())
            yield return ("ValentinesDay", id, picture);
        yield return ("ValentinesDay", "map", ValentineMap());
        yield return ("ValentinesDay", "currency", HeartCoin());
        yield return ("ValentinesDay", "points", Heart(new Canvas(Size, Size), 64, 60, 50, new Color32(230, 40, 80), White));
        yield return ("ValentinesDay", "fail", BrokenHeart());
        yield return ("Easter", "map", EasterMap());
        yield return ("Easter", "currency", Carrot());
        yield return ("Easter", "points", Egg(new Color32(120, 190, 250), new Color32(250, 220, 80)));
        yield return ("Easter", "fail", CrackedEgg());
        yield return ("Easter", "bunny_boy", Bunny(new Color32(200, 170, 140), new Color32(60, 120, 220)));
        yield return ("Easter", "bunny_girl", Bunny(new Color32(240, 240, 240), new Color32(240, 90, 160)));
        yield return ("Halloween", "map", HalloweenMap());
        yield return ("Halloween", "currency", PumpkinCoin());
        yield return ("Halloween", "points", Candy());
        yield return ("Halloween", "fail", Ghost());
        yield return ("Halloween", "basket", Basket(new Color32(240, 130, 30), false));
        yield return ("Halloween", "vip_basket", Basket(new Color32(140, 60, 200), true));
        // The index is both the id suffix and the seed that House varies its details by, so
        // reordering the colours also changes which house gets a chimney.
        Color32[] walls = [new(120, 80, 140), new(90, 110, 90), new(140, 90, 60), new(80, 90, 140), new(130, 60, 70), new(100, 100, 110)];
        for (var i = 0; i < walls.Length; i++)
            yield return ("Halloween", "house_" + i, House(walls[i], i));
        (string Game, Color32 Wood, Color32 Band)[] chests =
        [
            ("ValentinesDay", new(210, 60, 110), new(250, 210, 230)), ("Easter", new(110, 180, 90), new(250, 230, 120)),
            ("Halloween", new(90, 50, 120), new(250, 150, 40)),
        ];
        foreach (var (game, wood, band) in chests)
        {
            // Stages 0, 1 and 2 mix the wood toward white by 0, 0.15 and 0.30, and stage 2 swaps
            // the game's band colour for gold.
            for (var stage = 0; stage < 3; stage++)
                yield return (game, "chest_" + stage, Chest(Canvas.Mix(wood, White, stage * 0.15f), stage == 2 ? new Color32(250, 210, 40) : band));
        }
    }

    /// <summary>The figures are drawn in light grey, one layer per part, so each couple's colours tint them.</summary>
    static IEnumerable<(string Id, Canvas Picture)> Figures()
    {
        // Each pass builds seven layers on canvases of the same size with shared coordinates, so
        // they line up when stacked at one position. Moving a part in one layer means checking its
        // neighbours in the others.
        foreach (var who in new[] { "boy", "girl" })
        {
            var girl = who == "girl";
            // The hands are centred at y = 86 with radius 8 and so reach up to 94, while the
            // sleeves in the shirt layer end at 92; the two pixels of overlap keep a gap from
            // showing at the wrist.
            var skin = new Canvas(Size, 192).Ellipse(64, 8, 40, 7, Shadow).Box(58, 120, 12, 14, 4, Skin).Disc(64, 150, 26, Skin)
                .Disc(30, 86, 8, Skin).Disc(98, 86, 8, Skin).Disc(55, 152, 3, Ink).Disc(73, 152, 3, Ink).Line(57, 140, 71, 140, 2.5f, new Color32(200, 70, 90))
                .Disc(50, 144, 4, new Color32(250, 150, 160, 140)).Disc(78, 144, 4, new Color32(250, 150, 160, 140));
            // The girl's hair is a rounded box with a rectangle cut out of it. Clear has to run
            // before the two discs, because the large one reaches down into the cut area and would
            // otherwise lose its lower part.
            var hair = girl
                ? new Canvas(Size, 192).Box(34, 112, 60, 50, 18, Part).Clear(44, 110, 40, 38).Disc(64, 166, 28, Part).Disc(92, 170, 10, Part)
                : new Canvas(Size, 192).Ellipse(64, 168, 28, 14, Part).Box(38, 156, 10, 14, 4, Part).Box(80, 156, 10, 14, 4, Part);
            var shirt = girl
                ? new Canvas(Size, 192).Polygon(Part, new(46, 126), new(82, 126), new(88, 88), new(40, 88)).Box(26, 92, 14, 34, 6, Part).Box(88, 92, 14, 34, 6, Part)
                : new Canvas(Size, 192).Box(40, 84, 48, 44, 10, Part).Box(24, 92, 16, 34, 6, Part).Box(88, 92, 16, 34, 6, Part);
            // The girl's skirt widens from 44 pixels at y = 90 to 68 at y = 52. The boy's two
            // trouser legs are joined by a waistband and go down to y = 40, which overlaps the top
            // of the socks at 42.
            var pants = girl
                ? new Canvas(Size, 192).Polygon(Part, new(42, 90), new(86, 90), new(98, 52), new(30, 52))
                : new Canvas(Size, 192).Box(42, 40, 20, 50, 6, Part).Box(66, 40, 20, 50, 6, Part).Box(42, 78, 44, 12, 4, Part);
            // Stays empty for the boy, whose trousers already meet the socks. The skirt stops at y
            // = 52 and the socks at 42, so the girl needs bare legs from 30 to 54 to fill the
            // space and run under both.
            var legs = new Canvas(Size, 192);
            if (girl)
                legs.Box(46, 30, 12, 24, 4, Skin).Box(70, 30, 12, 24, 4, Skin);
            var socks = new Canvas(Size, 192).Box(44, 22, 16, 20, 4, Part).Box(68, 22, 16, 20, 4, Part);
            var shoes = new Canvas(Size, 192).Ellipse(50, 16, 15, 8, Part).Ellipse(78, 16, 15, 8, Part);
            // No rim is asked for, because a rim would bring a second colour into a layer meant to
            // take one tint.
            var icon = Heart(new Canvas(Size, 192), 64, 104, 12, Part, null);
            // The legs are merged into the skin picture, as they share its fixed colour and need
            // no layer of their own.
            yield return (who + "_skin", skin.Paste(legs, 0, 0));
            yield return (who + "_hair", hair);
            yield return (who + "_shirt", shirt);
            yield return (who + "_pants", pants);
            yield return (who + "_socks", socks);
            yield return (who + "_shoes", shoes);
            yield return (who + "_icon", icon);
        }
    }

    /// <summary>
    /// Paints a heart from two discs and a downward triangle, and returns the canvas for chaining.
    /// The r argument is the distance from (cx, cy) down to the tip, not a half width: with centre
    /// (64, 60) and r = 50 the lobes are centred at x = 36.5 and 91.5, the top is at y = 104 and
    /// the tip at y = 10.
    /// </summary>
    static Canvas Heart(Canvas c, float cx, float cy, float r, Color32 color, Color32? rim)
    {
        var half = r * 0.55f;
        // A tenth of r but at least 2, so small hearts keep a visible outline: r = 50 gives 5, and
        // any r below 20 gives 2.
        var rimWidth = rim == null ? 0 : Math.Max(2, r / 10);
        // The rim is a larger heart painted first, so the coloured one leaves a border of it
        // showing. Its tip drops by 1.4 rim widths because the sides slant, and a drop of one
        // width would leave them too thin near the point.
        if (rim is { } edge)
        {
            c.Disc(cx - half, cy + half * 0.6f, half + rimWidth, edge).Disc(cx + half, cy + half * 0.6f, half + rimWidth, edge)
                .Polygon(edge, new(cx - r * 1.07f - rimWidth * 0.3f, cy + half * 0.3f), new(cx + r * 1.07f + rimWidth * 0.3f, cy + half * 0.3f), new(cx, cy - r - rimWidth * 1.4f));
        }
        // The triangle's wide edge ends inside the lobes, so no corner sticks out: for r = 50 it
        // reaches 52.5 from the centre, where the discs reach about 54.1 at that height.
        return c.Disc(cx - half, cy + half * 0.6f, half, color).Disc(cx + half, cy + half * 0.6f, half, color)
            .Polygon(color, new(cx - r * 1.05f, cy + half * 0.35f), new(cx + r * 1.05f, cy + half * 0.35f), new(cx, cy - r))
            .Ellipse(cx - half, cy + half, half * 0.35f, half * 0.22f, new Color32(255, 255, 255, 120));
    }

    static Canvas HeartCoin() =>
        Heart(new Canvas(Size, Size).Disc(64, 62, 58, new Color32(250, 190, 210), White, 6), 64, 58, 36, new Color32(220, 30, 80), null);

    static Canvas BrokenHeart()
    {
        var c = Heart(new Canvas(Size, Size), 64, 60, 50, new Color32(150, 60, 90), White);
        // The crack is painted over the finished heart. It starts at y = 100 between the lobes,
        // which touch at 76.5, and stops at 14, just above the tip at 10.
        return c.Polyline(7, new Color32(60, 20, 40), new(64, 100), new(54, 78), new(72, 62), new(56, 42), new(64, 14));
    }

    static Canvas Egg(Color32 shell, Color32 band)
    {
        // The white ellipse is 3 pixels larger in both radii than the shell on top of it, which
        // leaves an even white outline.
        var c = new Canvas(Size, Size).Ellipse(64, 14, 36, 8, Shadow).Ellipse(64, 62, 40, 52, White).Ellipse(64, 62, 37, 49, shell);
        // Three zigzag bands 26 pixels apart, swinging between y = 40 and 48, 66 and 74, and 92
        // and 100.
        for (var i = 0; i < 3; i++)
            c.Polyline(5, band, new(30, 40 + i * 26), new(44, 48 + i * 26), new(56, 40 + i * 26), new(70, 48 + i * 26), new(84, 40 + i * 26), new(98, 48 + i * 26));
        return c.Ellipse(48, 88, 10, 14, new Color32(255, 255, 255, 120));
    }

    /// <summary>
    /// Reuses Egg in greys and paints the dark crack last, from x = 28 to 100, nearly the full
    /// width of the shell, which runs from 27 to 101 at its middle.
    /// </summary>
    static Canvas CrackedEgg() =>
        Egg(new Color32(190, 190, 200), new Color32(150, 150, 160)).Polyline(5, Ink, new(28, 70), new(44, 58), new(56, 74), new(70, 56), new(84, 72), new(100, 60));

    static Canvas Carrot()
    {
        Color32 orange = new(250, 130, 30), leaf = new(70, 170, 60);
        // The leaves come before the root so that its rounded top hides their lower ends.
        var c = new Canvas(Size, Size).Polygon(leaf, new(60, 96), new(46, 124), new(66, 104)).Polygon(leaf, new(64, 96), new(70, 126), new(74, 100))
            .Polygon(leaf, new(68, 96), new(92, 120), new(76, 98));
        c.Polygon(orange, new(40, 100), new(92, 100), new(70, 8), new(62, 8)).Disc(66, 96, 26, orange);
        // The grooves step down the root at y = 78, 60, 42 and 24. The left end moves in by 3 and
        // the right end by 2, so each is a pixel shorter than the last, from 14 down to 11, as the
        // root narrows.
        for (var i = 0; i < 4; i++)
            c.Line(52 + i * 3, 78 - i * 18, 66 + i * 2, 80 - i * 18, 3, Canvas.Mix(orange, Ink, 0.4f));
        return c;
    }

    static Canvas Bunny(Color32 fur, Color32 bow)
    {
        Color32 pink = new(250, 170, 190);
        var c = new Canvas(Size, 192).Ellipse(64, 8, 40, 7, Shadow);
        // The ears go before the head, which reaches up to y = 142 and covers their lowest 18
        // pixels, so they seem to grow from behind it.
        c.Ellipse(46, 156, 11, 32, fur).Ellipse(82, 156, 11, 32, fur).Ellipse(46, 156, 5, 24, pink).Ellipse(82, 156, 5, 24, pink);
        c.Ellipse(64, 56, 38, 46, fur).Ellipse(64, 50, 24, 30, Canvas.Mix(fur, White, 0.5f)).Disc(64, 112, 30, fur);
        c.Disc(53, 116, 4, Ink).Disc(75, 116, 4, Ink).Disc(64, 104, 5, pink).Line(58, 96, 70, 96, 2.5f, Ink);
        c.Polygon(bow, new(64, 84), new(44, 94), new(44, 74)).Polygon(bow, new(64, 84), new(84, 94), new(84, 74)).Disc(64, 84, 5, bow);
        // The feet are painted last to stand in front of the body.
        return c.Ellipse(44, 14, 14, 8, fur).Ellipse(84, 14, 14, 8, fur);
    }

    static Canvas PumpkinCoin()
    {
        Color32 orange = new(250, 140, 30);
        // The side lobes are covered in part by a slightly lighter middle one, which makes the
        // pumpkin look ribbed without any lines.
        var c = new Canvas(Size, Size).Disc(64, 62, 58, new Color32(60, 30, 90), White, 6)
            .Ellipse(42, 56, 22, 30, orange).Ellipse(86, 56, 22, 30, orange).Ellipse(64, 56, 24, 34, Canvas.Mix(orange, White, 0.1f))
            .Box(60, 86, 8, 16, 3, new Color32(90, 130, 40));
        return c.Polygon(Ink, new(44, 66), new(56, 66), new(50, 76)).Polygon(Ink, new(72, 66), new(84, 66), new(78, 76))
            .Polygon(Ink, new(42, 46), new(86, 46), new(76, 36), new(52, 36));
    }

    static Canvas Candy()
    {
        Color32 red = new(230, 50, 80);
        // The wrapper ends meet the sweet exactly: their inner points are at x = 30 and 98, the
        // edges of a disc of radius 34 round 64.
        var c = new Canvas(Size, Size).Polygon(red, new(30, 64), new(6, 88), new(6, 40)).Polygon(red, new(98, 64), new(122, 88), new(122, 40))
            .Disc(64, 64, 34, red, White, 4);
        for (var i = -1; i <= 1; i++)
            c.Line(50 + i * 16, 36, 66 + i * 16, 92, 6, White);
        return c.Ellipse(52, 78, 10, 6, new Color32(255, 255, 255, 140));
    }

    static Canvas Ghost()
    {
        Color32 sheet = new(235, 235, 250);
        var c = new Canvas(Size, Size).Disc(64, 76, 40, sheet).Box(24, 24, 80, 54, 6, sheet);
        // Four discs of radius 10 at x = 34, 54, 74 and 94 span 24 to 104, the same as the box
        // above, so the wavy hem ends flush with the sides.
        for (var i = 0; i < 4; i++)
            c.Disc(34 + i * 20, 24, 10, sheet);
        return c.Ellipse(50, 82, 7, 10, Ink).Ellipse(78, 82, 7, 10, Ink).Ellipse(64, 60, 8, 10, Ink);
    }

    static Canvas Basket(Color32 body, bool crown)
    {
        // The handle is a full ring painted before the body, which hides its lower half and leaves
        // an arch.
        var c = new Canvas(Size, Size).Ellipse(64, 12, 48, 8, Shadow).Ring(64, 70, 40, 8, Canvas.Mix(body, Ink, 0.3f))
            .Box(18, 16, 92, 58, 18, body).Ellipse(64, 74, 46, 10, Canvas.Mix(body, Ink, 0.35f));
        c.Polygon(Ink, new(40, 56), new(52, 56), new(46, 64)).Polygon(Ink, new(76, 56), new(88, 56), new(82, 64)).Polygon(Ink, new(44, 36), new(84, 36), new(64, 28));
        if (crown)
            c.Polygon(new Color32(250, 210, 40), new(44, 96), new(84, 96), new(90, 120), new(76, 106), new(64, 124), new(52, 106), new(38, 120));
        return c;
    }

    /// <summary>
    /// The seed picks the details: even ones get a chimney, and the remainder by 3 places the
    /// pumpkin at x = 34, 64 or 94. Over seeds 0 to 5 each pairing comes up once, so houses differ
    /// in more than colour. A negative seed would give a negative remainder and push the pumpkin
    /// further left.
    /// </summary>
    static Canvas House(Color32 wall, int seed)
    {
        var roof = Canvas.Mix(wall, Ink, 0.55f);
        var c = new Canvas(Size, Size).Ellipse(64, 10, 56, 8, Shadow).Box(20, 12, 88, 64, 4, wall)
            .Polygon(roof, new(10, 74), new(118, 74), new(64, 120)).Box(52, 12, 24, 38, 8, Canvas.Mix(wall, Ink, 0.7f));
        Color32 glow = new(250, 210, 80);
        c.Box(28, 46, 18, 18, 3, glow).Box(82, 46, 18, 18, 3, glow).Line(37, 46, 37, 64, 2, Ink).Line(91, 46, 91, 64, 2, Ink);
        // The base at y = 92 lies just under the roof slope, which is at about 92.7 at the
        // chimney's outer side, so no sky shows beneath it.
        if (seed % 2 == 0)
            c.Box(84, 92, 12, 22, 2, roof);
        return c.Disc(72, 30, 2.5f, glow).Ellipse(64 + (seed % 3 - 1) * 30, 12, 12, 9, new Color32(250, 140, 30));
    }

    /// <summary>
    /// The band is painted after body and lid because it covers the seam: the lid begins at y = 72
    /// and the band runs from 64 to 74.
    /// </summary>
    static Canvas Chest(Color32 wood, Color32 band) =>
        new Canvas(Size, Size).Ellipse(64, 20, 54, 10, Shadow).Box(14, 24, 100, 56, 10, wood).Box(14, 72, 100, 34, 16, Canvas.Mix(wood, Ink, 0.3f))
            .Box(14, 64, 100, 10, 4, band).Box(56, 52, 16, 28, 4, band).Disc(64, 60, 5, Canvas.Mix(band, Ink, 0.3f));

    // The backdrops are half the design size; the scene stretches them over the whole game.
    const int MapWidth = 960, MapHeight = 540;

    static Canvas ValentineMap()
    {
        var c = new Canvas(MapWidth, MapHeight).Gradient(new Color32(250, 200, 220), new Color32(120, 190, 110));
        // The ground is coloured by height: y / 330f runs from 0 at the bottom edge to 1 at the
        // horizon. The divisor has to match the box height for the blend to end there.
        c.Box(0, 0, MapWidth, 330, 0, (_, y) => Canvas.Mix(new Color32(110, 180, 100), new Color32(150, 205, 120), y / 330f));
        // The path starts at x = -20 and ends at 980, outside the 960-wide canvas, so its ends are
        // cut off by the edges.
        c.Polyline(46, new Color32(245, 225, 190), new(-20, 60), new(220, 150), new(480, 110), new(720, 220), new(980, 170));
        // A fixed seed makes the scatter repeat from run to run. The loops below share this one
        // sequence, so adding, removing or reordering a Next call shifts everything drawn after
        // it.
        var random = new Random(14);
        for (var i = 0; i < 14; i++)
        {
            float x = random.Next(20, MapWidth - 20), y = random.Next(230, 330);
            c.Box(x - 5, y - 40, 10, 46, 3, new Color32(120, 80, 50)).Disc(x, y + 16, 30, new Color32(90, 160, 80))
                .Disc(x - 12, y + 24, 6, new Color32(250, 150, 190)).Disc(x + 14, y + 10, 6, new Color32(250, 150, 190));
        }
        // Hearts on the ground stay below y = 220, under the trees; the fainter ones of the next
        // loop float from 360 up, clear of the horizon at 330.
        for (var i = 0; i < 26; i++)
            Heart(c, random.Next(0, MapWidth), random.Next(20, 220), random.Next(8, 16), new Color32(240, 90, 140, 200), null);
        for (var i = 0; i < 6; i++)
            Heart(c, random.Next(40, MapWidth - 40), random.Next(360, 520), random.Next(10, 22), new Color32(255, 255, 255, 110), null);
        return c;
    }

    static Canvas EasterMap()
    {
        var c = new Canvas(MapWidth, MapHeight).Gradient(new Color32(170, 220, 250), new Color32(240, 250, 220));
        c.Box(0, 0, MapWidth, 320, 0, (_, y) => Canvas.Mix(new Color32(100, 180, 80), new Color32(160, 215, 110), y / 320f));
        c.Disc(820, 460, 50, new Color32(255, 230, 120));
        var random = new Random(4);
        // The clouds follow the sun, so one that lands on it passes in front.
        for (var i = 0; i < 5; i++)
            c.Ellipse(random.Next(60, MapWidth - 60), random.Next(380, 500), random.Next(50, 90), 18, new Color32(255, 255, 255, 200));
        for (var i = 0; i < 12; i++)
        {
            float x = random.Next(20, MapWidth - 20), y = random.Next(250, 320);
            c.Disc(x, y, 34, new Color32(70, 150, 70)).Disc(x + 24, y - 6, 24, new Color32(80, 165, 75));
        }
        Color32[] petals = [new(250, 120, 160), new(250, 220, 80), new(180, 120, 240), White];
        // Colours go round the four petals in turn, 15 flowers each, so only the positions are
        // random.
        for (var i = 0; i < 60; i++)
        {
            float x = random.Next(0, MapWidth), y = random.Next(10, 240);
            c.Disc(x, y, 5, petals[i % petals.Length]).Disc(x, y, 2, new Color32(250, 200, 40));
        }
        return c;
    }

    static Canvas HalloweenMap()
    {
        var c = new Canvas(MapWidth, MapHeight).Gradient(new Color32(40, 20, 70), new Color32(90, 50, 110));
        c.Glow(780, 430, 120, new Color32(250, 240, 200, 120)).Disc(780, 430, 56, new Color32(250, 240, 200));
        c.Box(0, 0, MapWidth, 300, 0, (_, y) => Canvas.Mix(new Color32(30, 40, 40), new Color32(50, 60, 60), y / 300f));
        c.Polyline(60, new Color32(90, 90, 100), new(-20, 120), new(300, 150), new(640, 110), new(980, 140));
        var random = new Random(31);
        // Forty fence posts, 24 pixels apart. They start at y = 296, a little below the ground's
        // edge at 300, so they look planted in it.
        for (var x = 0; x < MapWidth; x += 24)
            c.Box(x, 296, 8, 40, 2, new Color32(20, 20, 30)).Polygon(new Color32(20, 20, 30), new(x - 1, 336), new(x + 9, 336), new(x + 4, 346));
        c.Box(0, 310, MapWidth, 6, 0, new Color32(20, 20, 30));
        for (var i = 0; i < 8; i++)
        {
            // Bats keep to y = 370 and above, over the fence points at 346. The upper limit of
            // Next is exclusive, so x is at most 759 and a wing tip reaches at most 803.
            float x = random.Next(20, MapWidth - 200), y = random.Next(370, 500);
            c.Polygon(new Color32(20, 10, 30), new(x, y), new(x + 14, y + 10), new(x + 22, y + 2), new(x + 30, y + 10), new(x + 44, y), new(x + 22, y - 6));
        }
        for (var i = 0; i < 10; i++)
        {
            float x = random.Next(20, MapWidth - 20), y = random.Next(20, 260);
            c.Ellipse(x, y, 16, 13, new Color32(240, 130, 30)).Box(x - 2, y + 10, 4, 8, 1, new Color32(80, 120, 40));
        }
        return c;
    }
}
