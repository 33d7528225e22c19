/*
 * Paints the pictures in code and hands them out from All as pairs of id and canvas. Scenery, Tree
 * and the other methods each fill a new canvas with chained drawing calls, where later shapes
 * cover earlier ones, so the order of calls sets the depth. HouseShape and PineShape instead add
 * to a canvas they are given. Coordinates are pixels with y growing upwards, mostly fixed numbers
 * that fit one canvas size. Only Scenery uses random numbers, seeded by the stage, so its pictures
 * repeat from run to run.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The journey's pictures: four winter sceneries, Santa on his sleigh, the level signs of each stage, the chests in
/// their four finishes, the lantern checkpoint, the lock, the glow and sparkle, and the snowflake coin.
/// </summary>
static class HolidayWinterArt
{
    /// <summary>
    /// The icons' coordinates are written for this size, with 64 as the middle. Changing it alone
    /// would crop the drawings or leave empty space, not scale them.
    /// </summary>
    const int Icon = 128;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Snow = new(235, 245, 255);
    static readonly Color32 Shadow = new(10, 20, 50, 90);
    static readonly Color32 Red = new(210, 40, 55);
    static readonly Color32 Gold = new(250, 200, 50);
    static readonly Color32 Pine = new(30, 120, 80);
    static readonly Color32 Wood = new(140, 85, 45);

    /// <summary>
    /// The position in this list becomes the number in the chest ids, so reordering the entries
    /// swaps the finishes behind the ids.
    /// </summary>
    static readonly (Color32 Body, Color32 Band)[] ChestFinishes =
    [
        (new(160, 95, 45), new(230, 180, 60)), (new(110, 130, 160), new(220, 230, 245)),
        (new(200, 150, 30), new(255, 235, 140)), (new(70, 150, 220), new(220, 245, 255)),
    ];

    /// <summary>
    /// An iterator: a picture is painted only when the caller reaches it, and going through the
    /// sequence again paints everything anew.
    /// </summary>
    public static IEnumerable<(string Id, Canvas Picture)> All()
    {
        // The count matches the cases 0 to 3 in Scenery. A further stage would get sky and hills
        // but no landmark until a case is added there.
        for (var i = 0; i < 4; i++)
            yield return ("location" + i, Scenery(i));
        yield return ("backdrop", Scenery(-1));
        yield return ("santa", Sleigh());
        yield return ("santa_face", SantaFace(70));
        yield return ("currency_NewYear", SnowflakeCoin());
        yield return ("checkpoint", Lantern());
        yield return ("lock", Lock());
        yield return ("glow", new Canvas(Icon, Icon).Glow(64, 64, 62, White));
        yield return ("sparkle", Sparkle());
        yield return ("quest0", House());
        yield return ("quest1", Snowman());
        yield return ("quest2", Tree());
        yield return ("quest3", Gift());
        for (var i = 0; i < ChestFinishes.Length; i++)
        {
            yield return ("chest" + i, Chest(ChestFinishes[i].Body, ChestFinishes[i].Band, open: false));
            yield return ("chest" + i + "_open", Chest(ChestFinishes[i].Body, ChestFinishes[i].Band, open: true));
        }
    }

    /// <summary>A night landscape 960 × 320: sky, stars, snowy hills and the stage's own landmark (none for the map's backdrop, stage -1).</summary>
    static Canvas Scenery(int stage)
    {
        // The stages stand side by side on the map: one sky and a hill line that leaves and meets each edge at the
        // same height and colour, so no seam shows where one stage's picture ends and the next begins.
        var c = new Canvas(960, 320).Gradient(new Color32(18, 34, 84), new Color32(8, 14, 40));
        // Gives each stage its own star pattern, with seed 39 for the backdrop. The pines of stage
        // 2 draw from the same generator after the stars, so changing the number of stars also
        // moves the trees.
        var random = new Random(40 + stage);
        // Stars lie between y 150 and 319. The hills are painted later and hide those that fall
        // behind them.
        for (var i = 0; i < 70; i++)
            c.Disc(random.Next(960), 150 + random.Next(170), 1f + (float)random.NextDouble() * 1.6f, new Color32(255, 255, 230, (byte)(140 + random.Next(110))));
        // These bands of light belong to stage 3 but can't move into the switch below, as they
        // must lie behind the moon and hills. The five translucent ellipses narrow from 460 to 300
        // and overlap, which makes the light strongest where they meet.
        if (stage == 3)
        {
            for (var i = 0; i < 5; i++)
                c.Ellipse(480, 250 - i * 8, 460 - i * 40, 26, new Color32(80, 230, 160, 40));
        }
        c.Disc(820, 270, 30, new Color32(250, 245, 220)).Glow(820, 270, 80, new Color32(255, 250, 220, 60));
        // The hills mirror each other: centres 200 from either edge, the snow in the middle. At x
        // 0 and x 960 alike the hill line is at about y 142, which is what hides the seam, so any
        // change on one side needs its mirror on the other.
        c.Ellipse(200, 40, 380, 120, new Color32(205, 224, 247)).Ellipse(760, 40, 380, 120, new Color32(205, 224, 247)).Ellipse(480, 0, 620, 70, Snow);
        switch (stage)
        {
            // Adding half the height to 108 makes up for HouseShape taking the centre, so all
            // three houses stand on y 108 whatever their height.
            case 0:
                // The village lies on the hill just ahead of where the sleigh starts (x 22-138, up to y 180) and
                // left of the first level bubble (from x 290), above the road's lanterns.
                foreach (var (x, h) in new[] { (168, 50), (214, 62), (260, 46) })
                    HouseShape(c, x, 108 + h / 2f, 36, h);
                break;
            case 1:
                // The ice spans x 180 to 780, and the reeds stand around its two ends, leaning 6
                // pixels to the right.
                c.Ellipse(480, 70, 300, 44, new Color32(150, 200, 240)).Ellipse(480, 74, 260, 30, new Color32(190, 225, 250));
                foreach (var x in new[] { 170, 200, 760, 790 })
                    c.Line(x, 80, x + 6, 140, 4, new Color32(80, 90, 60));
                // The sleigh waits at the stage's start (x 22-138): the pines stand at the far shore.
                PineShape(c, 860, 70, 130);
                PineShape(c, 912, 66, 90);
                break;
            case 2:
                // Even with the random shift and the widest branches, about 90 to a side, the
                // trees stay between x 10 and 913, so none is cut at a seam.
                for (var i = 0; i < 12; i++)
                    PineShape(c, 100 + i * 64 + random.Next(20), 60 + random.Next(30), 120 + random.Next(80));
                break;
            case 3:
                c.Polygon(new Color32(200, 225, 250), new(80, 60), new(220, 230), new(360, 60)).Polygon(new Color32(220, 240, 255), new(560, 60), new(700, 250), new(880, 60));
                // The pole reaches from y 60 to 230. The red stripes start every 28 pixels and the
                // last ends at 222, below the gold ball that covers the pole's top.
                c.Box(472, 60, 16, 170, 6, White);
                for (var i = 0; i < 6; i++)
                    c.Box(472, 70 + i * 28, 16, 12, 2, Red);
                c.Disc(480, 236, 14, Gold, White, 3);
                break;
        }
        return c;
    }

    /// <summary>
    /// Takes the centre of the house, not its foot. The walls rise from y - height / 2 to y +
    /// height * 0.2, where the roof starts; the ridge is at y + height * 0.75, so the whole stands
    /// 1.25 heights tall.
    /// </summary>
    static void HouseShape(Canvas c, float x, float y, float width, float height)
    {
        var eave = width * 0.16f;
        c.Box(x - width / 2, y - height / 2, width, height * 0.7f, 4, new Color32(150, 70, 50)).Polygon(Snow, new(x - width / 2 - eave, y + height * 0.2f), new(x, y + height * 0.75f),
            new(x + width / 2 + eave, y + height * 0.2f));
        var (windowWidth, windowHeight) = (width * 0.36f, height * 0.26f);
        // The glow is centred on the window by adding half the window's height to its lower edge.
        c.Box(x - windowWidth / 2, y - height / 4, windowWidth, windowHeight, 3, new Color32(255, 210, 90))
            .Glow(x, y - height / 4 + windowHeight / 2, windowWidth * 1.2f, new Color32(255, 210, 90, 90));
    }

    /// <summary>
    /// Here y is the lower edge of the lowest branches. The trunk has a fixed size and starts 16
    /// below that, with its top 4 pixels hidden behind the branches.
    /// </summary>
    static void PineShape(Canvas c, float x, float y, float height)
    {
        c.Box(x - 6, y - 16, 12, 20, 2, Wood);
        for (var i = 0; i < 3; i++)
        {
            // Three tiers, each higher and narrower: half-widths 0.45, 0.34 and 0.23 of the
            // height, starting at 0, 0.26 and 0.52 of it. Each is 0.45 tall, so the tree ends at
            // 0.97 of the height.
            var w = height * (0.45f - i * 0.11f);
            var bottom = y + i * height * 0.26f;
            c.Polygon(Canvas.Mix(Pine, new Color32(10, 60, 40), i * 0.15f), new(x - w, bottom), new(x, bottom + height * 0.45f), new(x + w, bottom));
            // At this level the green is a third of w wide to each side, so a cap of 0.4 hangs
            // slightly over the branches.
            c.Polygon(Snow, new(x - w * 0.4f, bottom + height * 0.3f), new(x, bottom + height * 0.45f), new(x + w * 0.4f, bottom + height * 0.3f));
        }
    }

    /// <summary>Santa in his red sleigh with the gift sack, 230 × 170.</summary>
    static Canvas Sleigh()
    {
        // Built from back to front: runners, sack, Santa, and the sleigh's body last. The body
        // reaches up to y 92 and hides the lower ends of the sack and of Santa, which go down to
        // 76 and 78.
        var c = new Canvas(230, 170).Ellipse(115, 14, 100, 10, Shadow);
        c.Polyline(6, Gold, new Vector2(20, 22), new Vector2(200, 22), new Vector2(222, 40));
        c.Line(60, 22, 60, 40, 5, Gold).Line(160, 22, 160, 40, 5, Gold);
        c.Disc(150, 110, 34, new Color32(150, 100, 60)).Disc(140, 138, 10, Gold).Box(132, 120, 36, 8, 3, Red);
        c.Disc(90, 108, 30, Red).Disc(90, 136, 22, new Color32(250, 210, 180)).Ellipse(90, 122, 24, 14, White);
        c.Polygon(Red, new(70, 146), new(90, 176), new(110, 146)).Disc(100, 168, 7, White).Box(68, 142, 44, 8, 4, White);
        c.Disc(83, 138, 3, new Color32(40, 30, 30)).Disc(97, 138, 3, new Color32(40, 30, 30));
        c.Box(18, 36, 180, 56, 24, Red).Box(18, 36, 180, 16, 8, new Color32(160, 20, 40)).Box(30, 72, 150, 8, 4, Gold);
        return c;
    }

    static Canvas SantaFace(int size)
    {
        // The face is laid out on a 70 × 70 grid and every coordinate and radius is multiplied by
        // s, so a size of 140 doubles them all. The f keeps the division from dropping the
        // fraction.
        var s = size / 70f;
        var c = new Canvas(size, size).Disc(35 * s, 30 * s, 26 * s, new Color32(250, 210, 180)).Ellipse(35 * s, 18 * s, 24 * s, 16 * s, White);
        c.Polygon(Red, new(10 * s, 42 * s), new(35 * s, 68 * s), new(60 * s, 42 * s)).Box(8 * s, 38 * s, 54 * s, 9 * s, 4 * s, White).Disc(48 * s, 62 * s, 6 * s, White);
        return c.Disc(27 * s, 32 * s, 3 * s, new Color32(40, 30, 30)).Disc(43 * s, 32 * s, 3 * s, new Color32(40, 30, 30)).Disc(35 * s, 26 * s, 4 * s, new Color32(230, 110, 110));
    }

    static Canvas SnowflakeCoin()
    {
        var c = new Canvas(Icon, Icon).Disc(64, 62, 58, new Color32(40, 110, 210), White, 6);
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            var tip = new Vector2(64 + MathF.Cos(angle) * 40, 62 + MathF.Sin(angle) * 40);
            c.Line(64, 62, tip.X, tip.Y, 6, White);
            // The side branches leave the arm at 24 of its 40 pixels, 0.8 radians to either side.
            // For the arm pointing right they start at (88, 62) and end near (96, 71) and (96,
            // 53).
            var mid = new Vector2(64 + MathF.Cos(angle) * 24, 62 + MathF.Sin(angle) * 24);
            c.Line(mid.X, mid.Y, mid.X + MathF.Cos(angle + 0.8f) * 12, mid.Y + MathF.Sin(angle + 0.8f) * 12, 4, White);
            c.Line(mid.X, mid.Y, mid.X + MathF.Cos(angle - 0.8f) * 12, mid.Y + MathF.Sin(angle - 0.8f) * 12, 4, White);
        }
        // The middle disc covers the spot where the six arms meet.
        return c.Disc(64, 62, 8, Snow).Ellipse(44, 90, 16, 8, new Color32(255, 255, 255, 90));
    }

    static Canvas Lantern()
    {
        // The post ends at y 50, inside the lamp box that starts at 46, so no gap shows between
        // them. The glow comes before the box and stays behind it.
        var c = new Canvas(54, 80).Ellipse(27, 6, 18, 4, Shadow).Line(27, 4, 27, 50, 5, new Color32(50, 50, 70));
        return c.Glow(27, 60, 26, new Color32(255, 200, 80, 150)).Box(15, 46, 24, 26, 6, Gold).Box(19, 50, 16, 18, 4, new Color32(255, 245, 200))
            .Polygon(new Color32(50, 50, 70), new(11, 72), new(27, 80), new(43, 72));
    }

    static Canvas Lock()
    {
        // The ring's centre lies level with the body's top edge at y 38. The body is drawn over
        // the lower half, and what remains is the shackle.
        var c = new Canvas(52, 60).Ring(26, 38, 14, 6, new Color32(150, 170, 200));
        return c.Box(6, 4, 40, 34, 8, new Color32(90, 110, 150)).Box(6, 4, 40, 34, 8, new Color32(110, 135, 180)).Disc(26, 24, 5, new Color32(30, 40, 60))
            .Box(24, 10, 4, 12, 2, new Color32(30, 40, 60));
    }

    static Canvas Sparkle()
    {
        var c = new Canvas(80, 80).Glow(40, 40, 38, new Color32(255, 255, 220, 160));
        // The four tips touch the middles of the canvas edges, and the inner corners lie only 6
        // pixels from the centre on each axis, which makes the rays thin.
        return c.Polygon(White, new(40, 0), new(46, 34), new(80, 40), new(46, 46), new(40, 80), new(34, 46), new(0, 40), new(34, 34));
    }

    static Canvas House()
    {
        var c = new Canvas(Icon, Icon).Ellipse(64, 14, 50, 9, Shadow);
        c.Box(24, 16, 80, 60, 6, new Color32(190, 110, 60)).Box(54, 16, 20, 34, 4, new Color32(110, 60, 30));
        // The snow outline goes up over the ridge at y 116 and back along a second one at 104, so
        // it is a band along the slopes and the red roof shows beneath it.
        c.Polygon(Red, new(12, 70), new(64, 116), new(116, 70)).Polygon(Snow, new(12, 70), new(64, 116), new(116, 70), new(104, 70), new(64, 104), new(24, 70));
        return c.Box(30, 44, 18, 18, 3, new Color32(255, 220, 100)).Box(80, 44, 18, 18, 3, new Color32(255, 220, 100)).Disc(70, 34, 3, Gold);
    }

    static Canvas Snowman()
    {
        var c = new Canvas(Icon, Icon).Ellipse(64, 12, 44, 8, Shadow).Disc(64, 42, 34, Snow).Disc(64, 88, 24, Snow);
        // The scarf covers y 66 to 76, where head and body overlap, and so hides the join.
        c.Box(42, 66, 44, 10, 4, Red).Box(70, 48, 12, 22, 4, Red);
        c.Box(44, 108, 40, 6, 2, new Color32(40, 40, 60)).Box(50, 112, 28, 16, 3, new Color32(40, 40, 60));
        c.Disc(56, 94, 3, new Color32(30, 30, 40)).Disc(72, 94, 3, new Color32(30, 30, 40)).Polygon(new Color32(240, 130, 40), new(62, 88), new(84, 84), new(62, 82));
        return c.Disc(64, 50, 4, new Color32(30, 30, 40)).Disc(64, 36, 4, new Color32(30, 30, 40));
    }

    static Canvas Tree()
    {
        var c = new Canvas(Icon, Icon).Ellipse(64, 10, 44, 8, Shadow);
        // The pine's tip comes to about y 115, so the star centred on 112 covers it and, with a
        // radius of 13, still fits the icon.
        PineShape(c, 64, 22, 96);
        foreach (var (x, y, color) in new[] { (50f, 40f, Red), (78f, 48f, Gold), (60f, 66f, new Color32(90, 170, 250)), (72f, 82f, Red), (56f, 92f, Gold) })
            c.Disc(x, y, 5, color);
        var star = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 13f : 5f;
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            star[i] = new Vector2(64 + MathF.Cos(angle) * radius, 112 + MathF.Sin(angle) * radius);
        }
        return c.Polygon(Gold, star);
    }

    static Canvas Gift()
    {
        var c = new Canvas(Icon, Icon).Ellipse(64, 14, 48, 9, Shadow).Box(22, 16, 84, 66, 8, new Color32(60, 150, 90)).Box(16, 76, 96, 20, 6, new Color32(80, 180, 110));
        // The ribbons come after box and lid, so the upright one runs unbroken from y 16 to the
        // lid's top at 96.
        c.Box(56, 16, 16, 80, 3, Gold).Box(16, 80, 96, 10, 3, Gold);
        return c.Ellipse(48, 104, 18, 10, Gold).Ellipse(80, 104, 18, 10, Gold).Disc(64, 100, 8, new Color32(220, 160, 30));
    }

    /// <summary>
    /// Open and closed chests share the lower box, so they line up when one picture replaces the
    /// other. Only the lid and what lies in front of it or below it differ.
    /// </summary>
    static Canvas Chest(Color32 body, Color32 band, bool open)
    {
        var c = new Canvas(Icon, Icon).Ellipse(64, 16, 54, 10, Shadow).Box(14, 20, 100, 56, 10, body).Box(14, 60, 100, 10, 4, band);
        if (open)
        {
            // The raised lid starts at y 96 and the box ends at 76; the coins and glow fill the
            // gap. The lid is drawn after the glow, which would otherwise shine over it.
            c.Glow(64, 84, 52, new Color32(255, 240, 160, 200)).Disc(48, 80, 9, Gold).Disc(66, 84, 10, Gold).Disc(82, 78, 8, Gold);
            return c.Box(14, 96, 100, 26, 12, Canvas.Mix(body, new Color32(0, 0, 0), 0.25f)).Box(14, 96, 100, 8, 4, band);
        }
        // The closed lid overlaps the box from y 70. The latch and its keyhole come last because
        // they lie across both.
        return c.Box(14, 70, 100, 34, 16, Canvas.Mix(body, new Color32(0, 0, 0), 0.25f)).Box(14, 66, 100, 10, 4, band).Box(56, 50, 16, 28, 4, band)
            .Disc(64, 60, 5, Canvas.Mix(band, new Color32(0, 0, 0), 0.3f));
    }
}
