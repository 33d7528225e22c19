/*
 * Draws a card as a coloured backdrop from PromoArt, then stamps small motifs round its edge.
 * Backdrop looks up a holiday's colours and drawing method in the table and hands them to Edged,
 * which works out the positions; Place picks a size and calls the motif. One Random runs through
 * positions, sizes and the motifs' own choices, so the same arguments give the same layout, and an
 * extra draw anywhere changes what follows it. Coordinates have y growing upwards, and motifs
 * paint from back to front: shadow, white rim, then colour.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The holiday sale's and holiday intro's backdrops, one per holiday game: the promo card in the holiday's colours
/// with its own motif (eggs, hearts, pumpkins, stars, snowflakes, leaves) scattered round the edge, so the offer in
/// the middle stays clear.
/// </summary>
static class HolidayPromoArt
{
    static readonly Color32 White = new(255, 255, 255);
    /// <summary>
    /// Translucent, so the backdrop shows through. Motifs draw it first and slightly lower, which
    /// lifts them off the card.
    /// </summary>
    static readonly Color32 Shadow = new(20, 10, 40, 80);

    /// <summary>Each holiday's game name, colours (light top, deep bottom, confetti) and motif.</summary>
    public static readonly (string Game, Color32 Light, Color32 Dark, Color32 Accent, Action<Canvas, Vector2, float, Random> Motif)[] Holidays =
    [
        ("IndependenceDay", new(90, 150, 255), new(30, 40, 140), new(255, 90, 90), Star),
        ("ValentinesDay", new(255, 130, 170), new(170, 20, 80), new(255, 220, 230), Heart),
        ("Easter", new(160, 225, 140), new(70, 140, 200), new(255, 225, 245), Egg),
        ("Halloween", new(255, 150, 40), new(60, 20, 90), new(140, 255, 120), Pumpkin),
        ("Thanksgiving", new(250, 190, 80), new(150, 60, 20), new(255, 240, 180), Leaf),
        ("NewYear", new(150, 220, 255), new(30, 70, 160), new(255, 255, 255), Snowflake),
    ];

    /// <summary>
    /// The holiday number indexes the table directly, so it must be from 0 to Holidays.Length - 1;
    /// anything else throws. The game name is not needed for drawing and is dropped.
    /// </summary>
    public static Canvas Backdrop(int width, int height, int holiday, int seed, bool popup = false)
    {
        var (_, light, dark, accent, motif) = Holidays[holiday];
        // The popup card carries its title and close button along the top and its buttons and captions along the
        // bottom: its motif runs down the sides only.
        return Edged(width, height, light, dark, accent, motif, seed, popupCard: popup);
    }

    /// <summary>The promo card in those colours with the motif round its edge.</summary>
    internal static Canvas Edged(int width, int height, Color32 light, Color32 dark, Color32 accent, Action<Canvas, Vector2, float, Random> motif, int seed,
        bool popupCard = false)
    {
        // The backdrop goes down first because the motifs are painted over it. It gets the seed
        // itself, not the Random below, so its own draws can't disturb the motif layout.
        var canvas = PromoArt.Backdrop(width, height, light, dark, accent, seed);
        var random = new Random(seed);
        // Sizes follow the shorter side, so motifs keep their proportion on wide and tall cards
        // alike. A 1000 × 400 card has a unit of 400 and a margin of 44.
        var unit = Math.Min(width, height);
        var margin = unit * 0.11f;
        // Round the edge: along the top and bottom, then down both sides, each with a little jitter.
        var across = width > height * 2 ? 7 : 6;
        // Dividing by across - 1 puts the first and last motif exactly on the side margins, so
        // across must stay above 1. At 1000 × 400 there are 7 columns, 152 apart, from x 44 to
        // 956.
        for (var i = 0; i < across && !popupCard; i++)
        {
            var x = margin + (width - 2 * margin) * i / (across - 1);
            // The jitter only pushes inwards, by up to 3% of the unit, so this row and the
            // opposite one never slip nearer the card's edge than the margin.
            Place(canvas, motif, random, new Vector2(x, margin + random.NextSingle() * unit * 0.03f), unit);
            Place(canvas, motif, random, new Vector2(x, height - margin - random.NextSingle() * unit * 0.03f), unit);
        }
        // Counting from 1 and stopping before down leaves out both ends, where the rows already
        // have their corner motifs. A height of 400 gives y 148 and 252; the popup card gets four
        // a side, at about 106, 169, 231 and 294.
        var down = popupCard ? 5 : 3;
        for (var i = 1; i < down; i++)
        {
            var y = margin + (height - 2 * margin) * i / down;
            Place(canvas, motif, random, new Vector2(margin, y), unit);
            Place(canvas, motif, random, new Vector2(width - margin, y), unit);
        }
        return canvas;
    }

    /// <summary>
    /// Sizes run from 5.5% to 8% of the unit, 22 to 32 for a unit of 400. The margin is therefore
    /// at least 1.375 sizes, and the furthest-reaching motif, the leaf with its rim, needs about
    /// 1.32, so none is cut off. Check this before enlarging a motif.
    /// </summary>
    static void Place(Canvas canvas, Action<Canvas, Vector2, float, Random> motif, Random random, Vector2 at, float unit) =>
        motif(canvas, at, unit * (0.055f + random.NextSingle() * 0.025f), random);

    internal static void Star(Canvas canvas, Vector2 at, float size, Random random)
    {
        var fill = random.Next(3) switch { 0 => new Color32(235, 50, 60), 1 => White, _ => new Color32(60, 90, 220) };
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36° at a time: even points are the tips at full size,
            // odd ones the notches at 0.45 of it.
            var angle = MathF.PI / 2 + MathF.Tau * i / 10;
            var reach = i % 2 == 0 ? size : size * 0.45f;
            points[i] = at + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        canvas.Polygon(Shadow, [.. points.Select(p => p - new Vector2(0, size * 0.12f))]);
        // Scaling the points about the centre by 1.18 makes the rim. It has to come before the
        // fill, which would otherwise be hidden under it.
        canvas.Polygon(White, [.. points.Select(p => at + (p - at) * 1.18f)]);
        canvas.Polygon(fill, points);
    }

    static void Heart(Canvas canvas, Vector2 at, float size, Random random)
    {
        var fill = random.Next(2) == 0 ? new Color32(230, 30, 80) : new Color32(255, 110, 150);
        // The classic heart curve, scaled so its width is about twice the size.
        var points = new Vector2[48];
        for (var i = 0; i < points.Length; i++)
        {
            var t = MathF.Tau * i / points.Length;
            var sin = MathF.Sin(t);
            // The x part runs from -16 to 16, hence the division by 16 below. At t = 0 the y part
            // is 13 - 5 - 2 - 1 = 5, the dip between the lobes; at half a turn it is -17, the
            // point at the bottom.
            var curve = new Vector2(16 * sin * sin * sin, 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
            points[i] = at + curve * (size / 16f);
        }
        canvas.Polygon(Shadow, [.. points.Select(p => p - new Vector2(0, size * 0.12f))]);
        canvas.Polygon(White, [.. points.Select(p => at + (p - at) * 1.16f)]);
        canvas.Polygon(fill, points);
        // A translucent highlight on the upper left lobe, drawn last so that it lies on the fill.
        canvas.Disc(at.X - size * 0.45f, at.Y + size * 0.35f, size * 0.14f, new Color32(255, 255, 255, 170));
    }

    static void Egg(Canvas canvas, Vector2 at, float size, Random random)
    {
        Color32[] shells = [new(255, 200, 220), new(190, 220, 255), new(255, 240, 150), new(200, 245, 190)];
        var shell = shells[random.Next(shells.Length)];
        // A darker tone of the shell. The factors are below 1, so the byte casts can't overflow:
        // (255, 200, 220) becomes (178, 120, 176).
        var band = new Color32((byte)(shell.R * 0.7f), (byte)(shell.G * 0.6f), (byte)(shell.B * 0.8f));
        var (rx, ry) = (size * 0.72f, size);
        canvas.Ellipse(at.X, at.Y - size * 0.12f, rx, ry, Shadow);
        canvas.Ellipse(at.X, at.Y, rx + size * 0.12f, ry + size * 0.12f, White);
        canvas.Ellipse(at.X, at.Y, rx, ry, shell);
        // A zigzag band round the egg's middle and a dotted one above it.
        var zig = new List<Vector2>();
        // Seven points, 0.3 rx apart, alternate below and above the middle. Stopping at 0.9 rx on
        // both sides keeps the band inside the shell.
        for (var i = 0; i <= 6; i++)
            zig.Add(new Vector2(at.X - rx * 0.9f + rx * 1.8f * i / 6, at.Y + (i % 2 == 0 ? -1 : 1) * size * 0.12f));
        canvas.Polyline(size * 0.12f, band, [.. zig]);
        for (var i = -1; i <= 1; i++)
            canvas.Disc(at.X + i * rx * 0.45f, at.Y + size * 0.45f, size * 0.09f, band);
    }

    static void Pumpkin(Canvas canvas, Vector2 at, float size, Random random)
    {
        var orange = random.Next(2) == 0 ? new Color32(245, 130, 20) : new Color32(255, 160, 40);
        var deep = new Color32(200, 90, 10);
        canvas.Ellipse(at.X, at.Y - size * 0.12f, size * 1.1f, size * 0.8f, Shadow);
        canvas.Ellipse(at.X, at.Y, size * 1.2f, size * 0.92f, White);
        // The dark lobes go under the orange ones and reach 1.05 sizes out against 0.9, so a dark
        // edge stays visible at the sides.
        canvas.Ellipse(at.X - size * 0.45f, at.Y, size * 0.6f, size * 0.78f, deep);
        canvas.Ellipse(at.X + size * 0.45f, at.Y, size * 0.6f, size * 0.78f, deep);
        canvas.Ellipse(at.X, at.Y, size * 0.55f, size * 0.8f, orange);
        canvas.Ellipse(at.X - size * 0.48f, at.Y, size * 0.42f, size * 0.7f, orange);
        canvas.Ellipse(at.X + size * 0.48f, at.Y, size * 0.42f, size * 0.7f, orange);
        canvas.Box(at.X - size * 0.1f, at.Y + size * 0.65f, size * 0.2f, size * 0.35f, size * 0.06f, new Color32(60, 130, 40));
        // The eyes are triangles with the point up, drawn after the orange lobes so that these
        // don't cover them.
        canvas.Polygon(new Color32(60, 20, 10), new Vector2(at.X - size * 0.45f, at.Y + size * 0.15f), new Vector2(at.X - size * 0.15f, at.Y + size * 0.15f), new Vector2(at.X - size * 0.3f, at.Y + size * 0.4f));
        canvas.Polygon(new Color32(60, 20, 10), new Vector2(at.X + size * 0.15f, at.Y + size * 0.15f), new Vector2(at.X + size * 0.45f, at.Y + size * 0.15f), new Vector2(at.X + size * 0.3f, at.Y + size * 0.4f));
    }

    internal static void Leaf(Canvas canvas, Vector2 at, float size, Random random)
    {
        Color32[] leaves = [new(230, 90, 30), new(250, 170, 40), new(190, 50, 30)];
        var fill = leaves[random.Next(leaves.Length)];
        // Any angle up to a full turn. This is a second draw from the shared Random, after the
        // colour.
        var turn = random.NextSingle() * MathF.Tau;
        // Rotates about the origin and only then moves to the leaf's place, so it must be given
        // offsets from the centre, already multiplied by size.
        Vector2 Turn(Vector2 p) => at + new Vector2(p.X * MathF.Cos(turn) - p.Y * MathF.Sin(turn), p.X * MathF.Sin(turn) + p.Y * MathF.Cos(turn));
        // A maple-like outline: a tip, two side lobes and two lower lobes round the stalk.
        Vector2[] outline = [new(0, 1.1f), new(0.25f, 0.55f), new(0.9f, 0.7f), new(0.55f, 0.15f), new(0.85f, -0.25f), new(0.2f, -0.3f), new(0, -0.75f),
            new(-0.2f, -0.3f), new(-0.85f, -0.25f), new(-0.55f, 0.15f), new(-0.9f, 0.7f), new(-0.25f, 0.55f)];
        var points = outline.Select(p => Turn(p * size)).ToArray();
        // The drop is applied after turning, so the shadow falls straight down whichever way the
        // leaf lies.
        canvas.Polygon(Shadow, [.. points.Select(p => p - new Vector2(0, size * 0.12f))]);
        canvas.Polygon(White, [.. points.Select(p => at + (p - at) * 1.16f)]);
        canvas.Polygon(fill, points);
        var vein = new Color32((byte)(fill.R * 0.7f), (byte)(fill.G * 0.6f), (byte)(fill.B * 0.6f));
        // The stalk end at -1 passes the outline's lowest point at -0.75 and sticks out as a stem,
        // while the upper end at 0.9 stops short of the tip at 1.1.
        var (stalk, tip) = (Turn(new Vector2(0, -1f) * size), Turn(new Vector2(0, 0.9f) * size));
        canvas.Line(stalk.X, stalk.Y, tip.X, tip.Y, size * 0.08f, vein);
    }

    internal static void Snowflake(Canvas canvas, Vector2 at, float size, Random random)
    {
        var ice = random.Next(2) == 0 ? White : new Color32(200, 235, 255);
        void Arms(Color32 colour, float width, Vector2 shift)
        {
            for (var i = 0; i < 3; i++)
            {
                var angle = MathF.PI / 2 + MathF.PI * i / 3;
                var d = size * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var c = at + shift;
                canvas.Line(c.X - d.X, c.Y - d.Y, c.X + d.X, c.Y + d.Y, width, colour);
            }
        }
        Arms(Shadow, size * 0.2f, new Vector2(0, -size * 0.1f));
        Arms(ice, size * 0.16f, Vector2.Zero);
        for (var i = 0; i < 6; i++)
        {
            // Starts at the same angle as the arms and also steps by 60°, so the discs sit on the
            // arms near their ends. Change both angles together.
            var angle = MathF.PI / 2 + MathF.Tau * i / 6;
            var end = at + size * 0.85f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            canvas.Disc(end.X, end.Y, size * 0.14f, ice);
        }
        canvas.Disc(at.X, at.Y, size * 0.22f, new Color32(120, 190, 250), ice, size * 0.06f);
    }
}
