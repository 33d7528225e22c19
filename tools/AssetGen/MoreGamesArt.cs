/*
 * Builds a 480 by 300 banner for one entry of Games. Banner takes a palette and backdrop by the
 * entry's index, has Motif paint the game's picture around a point above the ribbon, then lays the
 * ribbon and title over it. Motif switches on the game's name and composes its picture from the
 * small helpers below it, which paint straight onto the canvas they are given. The y axis runs up
 * the canvas, so positive offsets are higher and shadows use lower y, and later paint covers
 * earlier paint.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The more-games promo's banners of our other games: each game's own picture over a promo card in its colours,
/// with the game's name on a ribbon along the bottom, so each banner reads as the game it opens.
/// </summary>
static class MoreGamesArt
{
    /// <summary>
    /// The motifs use fixed pixel offsets from their centre, so a change to the width or height
    /// moves them without scaling them.
    /// </summary>
    public const int Width = 480;
    public const int Height = 300;
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(30, 20, 50);
    static readonly Color32 Shadow = new(20, 10, 40, 90);
    static readonly Color32 Red = new(225, 40, 60);
    static readonly Color32 Gold = new(255, 200, 50);
    static readonly Color32 Ivory = new(252, 246, 228);
    /// <summary>
    /// The word_cross tiles index entries 0 to 4 directly, so at least five colours are needed; the
    /// other uses wrap round with a remainder or take the whole array.
    /// </summary>
    static readonly Color32[] Bright = [new(240, 70, 90), new(255, 190, 40), new(70, 200, 110), new(60, 150, 240), new(170, 90, 230)];

    /// <summary>
    /// Each name is both the key for Motif and the source of the printed title. The position picks
    /// the palette, the backdrop's number and the random seed, so inserting or reordering entries
    /// changes the look of the banners after them.
    /// </summary>
    public static readonly string[] Games =
    [
        "bingo_blitz_west", "slots_gold", "solitaire_trip", "mahjong_garden", "poker_night", "farm_hearts", "word_cross", "bubble_bay",
        "match_castle", "keno_club", "jewel_rush", "pirate_spin", "crossword_city", "domino_hall", "sudoku_sun", "spades_club",
        "rummy_royal", "tile_town", "pet_saga", "lucky_wheel",
    ];

    /// <summary>
    /// The index must lie within Games, or the array access throws. The palette index wraps round
    /// instead, so there may be fewer palettes than games.
    /// </summary>
    public static Canvas Banner(int index, Lettering lettering)
    {
        var game = Games[index];
        var (_, light, deep, accent) = PromoArt.Palettes[index % PromoArt.Palettes.Length];
        var canvas = PromoArt.Backdrop(Width, Height, light, deep, accent, 300 + index);
        // The picture sits above the ribbon, centred on the card's upper part.
        var at = new Vector2(Width / 2f, 182f);
        // Seeding with the index makes a banner come out the same on each run; crossword_city is
        // the motif that draws from it.
        Motif(game, canvas, at, lettering, new Random(index));
        // Comes after the motif because some pictures reach down this far: the lowest spoke knob
        // of pirate_spin spans y 66 to 86 and the ribbon y 16 to 86.
        canvas.Box(24, 16, Width - 48, 70, 30, (_, y) => Canvas.Mix(new Color32(40, 20, 70, 235), new Color32(90, 50, 130, 235), (y - 16) / 70f));
        // Turns "slots_gold" into "Slots Gold". Taking w[0] needs a letter in each part, so a
        // doubled, leading or trailing underscore in a name would throw.
        var title = string.Join(' ', game.Split('_').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
        lettering.DrawCentred(canvas, title, 38, Width / 2f, 51, White, Ink, 3);
        return canvas;
    }

    /// <summary>
    /// Paints the picture around the given centre. There is no default case, so a name without one
    /// leaves just the backdrop, ribbon and title.
    /// </summary>
    static void Motif(string game, Canvas c, Vector2 at, Lettering lettering, Random random)
    {
        switch (game)
        {
            case "bingo_blitz_west":
                // The balls are 120 apart with radius 62, so the second overlaps the first by 4.
                Ball(c, at + new Vector2(-60, -10), 62, Red, "B", lettering);
                Ball(c, at + new Vector2(60, -10), 62, new(60, 150, 240), "42", lettering);
                // A cowboy hat over the balls.
                c.Ellipse(at.X, at.Y + 52, 130, 22, new Color32(120, 70, 30));
                // The crown starts at the brim's middle line and ends at y 292, 8 below the
                // banner's top edge. The band has to follow it to stay visible.
                c.Box(at.X - 60, at.Y + 52, 120, 58, 22, new Color32(150, 90, 40));
                c.Box(at.X - 60, at.Y + 56, 120, 12, 4, new Color32(90, 50, 20));
                break;
            case "slots_gold":
                c.Box(at.X - 150, at.Y - 70, 300, 150, 24, Gold);
                // Inset by 12 on all sides of the gold box, which leaves that box showing as a
                // frame.
                c.Box(at.X - 138, at.Y - 58, 276, 126, 16, new Color32(120, 40, 20));
                for (var i = -1; i <= 1; i++)
                {
                    // Reels 76 wide and 90 apart leave gaps of 14. They run from -48 to +58 in y,
                    // so their middle, where the 7 goes, is at +5.
                    c.Box(at.X + i * 90 - 38, at.Y - 48, 76, 106, 10, Ivory);
                    lettering.DrawCentred(c, "7", 70, at.X + i * 90, at.Y + 5, Red, Ink, 2);
                }
                c.Line(at.X + 162, at.Y + 10, at.X + 182, at.Y + 70, 8, new Color32(200, 200, 210));
                // Painted after the lever so that it hides the lever's end.
                c.Disc(at.X + 184, at.Y + 74, 14, Red, White, 3);
                break;
            case "solitaire_trip":
                // Cards are painted from left to right, so each next one lies over the one before.
                Card(c, at + new Vector2(-70, -8), -0.35f, '\u2665', Red, lettering);
                Card(c, at + new Vector2(0, 4), 0f, '\u2660', Ink, lettering);
                Card(c, at + new Vector2(70, -8), 0.35f, '\u2666', Red, lettering);
                break;
            case "mahjong_garden":
                for (var i = -1; i <= 1; i++)
                {
                    var x = at.X + i * 92;
                    // The green box goes first, 4 further right and 8 lower than the ivory face,
                    // and shows as the tile's thickness.
                    c.Box(x - 38, at.Y - 66, 84, 126, 12, new Color32(40, 140, 80));
                    c.Box(x - 42, at.Y - 58, 84, 124, 12, Ivory);
                }
                // Dots, bamboo and a flower.
                for (var d = 0; d < 3; d++)
                    c.Disc(at.X - 92, at.Y - 30 + d * 30, 12, new[] { Red, new Color32(40, 140, 80), new Color32(60, 100, 220) }[d], White, 2);
                // Three sticks on the middle tile, from -40 to +48 in y, which centres them on the
                // face's middle at +4.
                for (var b = -1; b <= 1; b++)
                    c.Box(at.X + b * 20 - 6, at.Y - 40, 12, 88, 6, new Color32(40, 150, 70));
                // Petals of radius 15 sit 22 from the flower's centre and so leave a hole of
                // radius 7, which the gold disc of 11 covers afterwards.
                for (var p = 0; p < 5; p++)
                {
                    var angle = MathF.Tau * p / 5;
                    c.Disc(at.X + 92 + 22 * MathF.Cos(angle), at.Y + 4 + 22 * MathF.Sin(angle), 15, new Color32(255, 120, 170));
                }
                c.Disc(at.X + 92, at.Y + 4, 11, Gold);
                break;
            case "poker_night":
                // Stacked from the lowest up, 16 apart, so each chip hides the back of the one
                // beneath it.
                for (var s = 0; s < 5; s++)
                    Chip(c, new Vector2(at.X - 90, at.Y - 50 + s * 16), Bright[s % Bright.Length]);
                Card(c, at + new Vector2(40, 0), -0.18f, 'A', Ink, lettering);
                Card(c, at + new Vector2(100, 6), 0.18f, 'K', Red, lettering);
                break;
            case "farm_hearts":
                c.Polygon(new Color32(190, 40, 40), at + new Vector2(-100, -70), at + new Vector2(100, -70), at + new Vector2(100, 20), at + new Vector2(0, 80), at + new Vector2(-100, 20));
                // A bent band 12 thick along the two slopes, reaching 12 beyond the walls on
                // either side. It is painted after the walls to cover their sloping edge.
                c.Polygon(White, at + new Vector2(-112, 18), at + new Vector2(0, 92), at + new Vector2(112, 18), at + new Vector2(112, 30), at + new Vector2(0, 104), at + new Vector2(-112, 30));
                c.Box(at.X - 34, at.Y - 70, 68, 80, 4, new Color32(120, 30, 30));
                c.Line(at.X - 34, at.Y - 70, at.X + 34, at.Y + 10, 6, White);
                c.Line(at.X + 34, at.Y - 70, at.X - 34, at.Y + 10, 6, White);
                Heart(c, at + new Vector2(0, 38), 20, new Color32(255, 110, 150));
                break;
            case "word_cross":
                // WORD runs across, and G and N stand above and below the O, so the two lines
                // cross at that tile. Columns are 70 apart and rows 62, for tiles 60 wide.
                LetterTile(c, at + new Vector2(-105, 0), "W", Bright[0], lettering);
                LetterTile(c, at + new Vector2(-35, 0), "O", Bright[1], lettering);
                LetterTile(c, at + new Vector2(35, 0), "R", Bright[2], lettering);
                LetterTile(c, at + new Vector2(105, 0), "D", Bright[3], lettering);
                LetterTile(c, at + new Vector2(-35, 62), "G", Bright[4], lettering);
                LetterTile(c, at + new Vector2(-35, -62), "N", Bright[0], lettering);
                break;
            case "bubble_bay":
                for (var i = 0; i < 9; i++)
                {
                    // Whole-number division splits nine bubbles into rows of five and four. The
                    // second row is 60 higher and 32 further right, so its bubbles sit over the
                    // gaps: bubble 5 is at (-98, +20) from the centre.
                    var (x, y) = (at.X - 130 + (i % 5) * 65 + (i / 5) * 32, at.Y - 40 + (i / 5) * 60);
                    Bubble(c, new Vector2(x, y), 30, Bright[i % Bright.Length]);
                }
                break;
            case "match_castle":
                // Steps from -1 to 1, skipping the middle, for one tower on each side. Their inner
                // edges lie at 90 - 28 = 62, exactly where the wall between them ends.
                for (var t = -1; t <= 1; t += 2)
                {
                    c.Box(at.X + t * 90 - 28, at.Y - 70, 56, 130, 4, new Color32(180, 170, 200));
                    c.Polygon(new Color32(90, 60, 200), at + new Vector2(t * 90 - 38, 60), at + new Vector2(t * 90 + 38, 60), at + new Vector2(t * 90, 110));
                }
                c.Box(at.X - 62, at.Y - 70, 124, 100, 4, new Color32(200, 190, 220));
                c.Box(at.X - 22, at.Y - 70, 44, 60, 20, new Color32(100, 60, 40));
                Gem(c, at + new Vector2(0, 54), 26, Red);
                break;
            case "keno_club":
                // Two rows of four, the second 70 lower and 50 further right. The last ball
                // reaches x 474 with its radius of 34, so little room is left before the edge at
                // 480.
                for (var i = 0; i < 8; i++)
                    Ball(c, new Vector2(at.X - 150 + (i % 4) * 100 + (i / 4) * 50, at.Y + 34 - (i / 4) * 70), 34, Bright[i % Bright.Length],
                        (new[] { 7, 12, 23, 31, 48, 56, 64, 80 })[i].ToString(System.Globalization.CultureInfo.InvariantCulture), lettering);
                break;
            case "jewel_rush":
                Gem(c, at + new Vector2(-110, -16), 40, Red);
                Gem(c, at + new Vector2(0, 8), 56, new Color32(60, 180, 250));
                Gem(c, at + new Vector2(110, -16), 40, new Color32(70, 210, 110));
                break;
            case "pirate_spin":
                Wheel(c, at, 84, [new(140, 80, 40), new(170, 110, 60)], spokes: true);
                break;
            case "crossword_city":
                // Five translucent buildings behind the grid, each 60 to 129 high, as Next(70)
                // gives 0 to 69.
                for (var b = 0; b < 5; b++)
                    c.Box(at.X - 170 + b * 72, at.Y - 70, 56, 60 + random.Next(70), 4, new Color32(70, 60, 120, 200));
                // Ink cells fall where row + col is 1 or 4, which makes five of the fifteen: two
                // in each of the lower rows and one in the top row.
                for (var row = 0; row < 3; row++)
                    for (var col = 0; col < 5; col++)
                        c.Box(at.X - 100 + col * 40, at.Y - 20 + row * 40, 36, 36, 4, (row + col) % 3 == 1 ? Ink : Ivory);
                break;
            case "domino_hall":
                Domino(c, at + new Vector2(-80, 0), 2, 5);
                Domino(c, at + new Vector2(0, 6), 6, 3);
                Domino(c, at + new Vector2(80, 0), 4, 1);
                break;
            case "sudoku_sun":
                // Twelve rays, 30 degrees apart. They start on the disc's edge at 60, so the disc
                // painted next covers their inner ends.
                for (var r = 0; r < 12; r++)
                {
                    var angle = MathF.Tau * r / 12;
                    c.Line(at.X + 60 * MathF.Cos(angle), at.Y + 60 * MathF.Sin(angle), at.X + 96 * MathF.Cos(angle), at.Y + 96 * MathF.Sin(angle), 10, Gold);
                }
                c.Disc(at.X, at.Y, 60, new Color32(255, 170, 40), Gold, 6);
                // The grid's farthest corner is about 59.4 from the centre, so it just fits the
                // disc of radius 60. Cells are 26 wide on a pitch of 28.
                for (var row = 0; row < 3; row++)
                    for (var col = 0; col < 3; col++)
                        c.Box(at.X - 42 + col * 28, at.Y - 42 + row * 28, 26, 26, 4, Ivory);
                // The digits use the cells' middles: (-29, +27) is the top left cell and (+27,
                // -29) the bottom right one. A change to the grid has to be carried over here.
                lettering.DrawCentred(c, "5", 20, at.X - 29, at.Y + 27, Ink, White, 0);
                lettering.DrawCentred(c, "9", 20, at.X + 27, at.Y - 29, Ink, White, 0);
                break;
            case "spades_club":
                Spade(c, at + new Vector2(-70, 0), 60, Ink);
                Club(c, at + new Vector2(70, 0), 56, new Color32(30, 110, 60));
                break;
            case "rummy_royal":
                Card(c, at + new Vector2(-50, -18), -0.2f, 'Q', Red, lettering);
                Card(c, at + new Vector2(50, -18), 0.2f, 'J', Ink, lettering);
                // Comes after the cards so that it rests over their upper edges.
                Crown(c, at + new Vector2(0, 66), 70);
                break;
            case "tile_town":
                for (var h = -1; h <= 1; h++)
                {
                    var x = at.X + h * 100;
                    // Gives colours 1, 2 and 3 for h of -1, 0 and 1. The added 2 keeps the index
                    // from going negative, as a remainder in C# takes the sign of the left
                    // operand.
                    var wall = Bright[(h + 2) % Bright.Length];
                    c.Box(x - 40, at.Y - 70, 80, 80, 6, wall);
                    c.Polygon(new Color32(160, 60, 50), new Vector2(x - 52, at.Y + 10), new Vector2(x + 52, at.Y + 10), new Vector2(x, at.Y + 64));
                    c.Box(x - 14, at.Y - 70, 28, 44, 8, new Color32(90, 50, 30));
                }
                break;
            case "pet_saga":
                c.Ellipse(at.X, at.Y - 26, 58, 48, new Color32(130, 80, 50));
                // Four toes at about 32, 71, 109 and 147 degrees, which spreads them evenly about
                // the vertical above the pad.
                for (var t = 0; t < 4; t++)
                {
                    var angle = MathF.PI * (0.18f + 0.213f * t);
                    c.Ellipse(at.X + 88 * MathF.Cos(angle), at.Y - 20 + 80 * MathF.Sin(angle), 24, 30, new Color32(130, 80, 50));
                }
                Heart(c, at + new Vector2(-130, 40), 16, new Color32(255, 110, 150));
                Heart(c, at + new Vector2(130, 40), 16, new Color32(255, 110, 150));
                break;
            case "lucky_wheel":
                Wheel(c, at, 88, Bright, spokes: false);
                // The pointer goes last: its base is at +100, beyond the gold rim at 96, and its
                // tip reaches in to +70, over the sectors.
                c.Polygon(Red, at + new Vector2(-14, 100), at + new Vector2(14, 100), at + new Vector2(0, 70));
                break;
        }
    }

    /// <summary>
    /// Rotates about the origin by an angle in radians; with y running up, a positive angle turns
    /// anticlockwise.
    /// </summary>
    static Vector2 Turn(Vector2 v, float angle) => new(v.X * MathF.Cos(angle) - v.Y * MathF.Sin(angle), v.X * MathF.Sin(angle) + v.Y * MathF.Cos(angle));

    /// <summary>
    /// The corners go round in order, so the polygon does not cross itself. They are turned about
    /// the centre before it is added, which keeps the rectangle centred on the point at any angle.
    /// </summary>
    static Vector2[] Quad(Vector2 at, float width, float height, float angle) =>
        [at + Turn(new(-width / 2, -height / 2), angle), at + Turn(new(width / 2, -height / 2), angle), at + Turn(new(width / 2, height / 2), angle), at + Turn(new(-width / 2, height / 2), angle)];

    static void Card(Canvas c, Vector2 at, float angle, char pip, Color32 ink, Lettering lettering)
    {
        // Subtracting (-4, 6) moves the shadow 4 right and 6 down.
        c.Polygon(Shadow, Quad(at - new Vector2(-4, 6), 96, 134, angle));
        c.Polygon(new Color32(200, 200, 215), Quad(at, 96, 134, angle));
        // Smaller by 6 both ways, so the grey card beneath shows as an edge 3 wide.
        c.Polygon(White, Quad(at, 90, 128, angle));
        // The pip stays upright on a tilted card, as the lettering takes no angle.
        lettering.DrawCentred(c, pip.ToString(), 52, at.X, at.Y, ink, White, 0);
    }

    static void Ball(Canvas c, Vector2 at, float radius, Color32 colour, string text, Lettering lettering)
    {
        c.Disc(at.X + 3, at.Y - 5, radius, Shadow);
        c.Disc(at.X, at.Y, radius, colour, White, 4);
        c.Disc(at.X, at.Y, radius * 0.58f, White);
        // Longer texts get a smaller size to fit the white face: at radius 62 "B" is drawn at 49
        // and "42" at 38.
        lettering.DrawCentred(c, text, (int)(radius * (text.Length > 1 ? 0.62f : 0.8f)), at.X, at.Y, Ink, White, 0);
    }

    static void Chip(Canvas c, Vector2 at, Color32 colour)
    {
        c.Ellipse(at.X, at.Y - 4, 52, 18, Shadow);
        c.Ellipse(at.X, at.Y, 52, 18, colour);
        c.Ring(at.X, at.Y, 34, 5, new Color32(255, 255, 255, 150));
    }

    /// <summary>
    /// Follows the heart curve in 40 steps. Its x term peaks at 16, so dividing by 16 makes the
    /// size the heart's half-width; the tip, at t = pi, lies 17/16 of the size below the centre, or
    /// 21.25 for size 20.
    /// </summary>
    static void Heart(Canvas c, Vector2 at, float size, Color32 colour)
    {
        var points = new Vector2[40];
        for (var i = 0; i < points.Length; i++)
        {
            var t = MathF.Tau * i / points.Length;
            var sin = MathF.Sin(t);
            points[i] = at + new Vector2(16 * sin * sin * sin, 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) * (size / 16f);
        }
        c.Polygon(colour, points);
    }

    static void LetterTile(Canvas c, Vector2 at, string letter, Color32 colour, Lettering lettering)
    {
        c.Box(at.X - 28, at.Y - 34, 60, 60, 10, Shadow);
        c.Box(at.X - 30, at.Y - 30, 60, 60, 10, colour);
        c.Box(at.X - 26, at.Y - 26, 52, 52, 8, Ivory);
        lettering.DrawCentred(c, letter, 34, at.X, at.Y, Ink, White, 0);
    }

    static void Bubble(Canvas c, Vector2 at, float radius, Color32 colour)
    {
        c.Disc(at.X, at.Y, radius, colour, White, 3);
        c.Disc(at.X - radius * 0.35f, at.Y + radius * 0.35f, radius * 0.28f, new Color32(255, 255, 255, 190));
    }

    /// <summary>
    /// An inverted triangle with a bevelled top. The widest line is at 0.35 of the size, shared by
    /// the shadow, body and both light facets, so it must change in all of them. For size 40 it
    /// lies at +14, the top at +28 and the tip at -40.
    /// </summary>
    static void Gem(Canvas c, Vector2 at, float size, Color32 colour)
    {
        var light = Canvas.Mix(colour, White, 0.45f);
        c.Polygon(Shadow, at + new Vector2(-size + 4, 0.35f * size - 6), at + new Vector2(size + 4, 0.35f * size - 6), at + new Vector2(4, -size - 6));
        c.Polygon(colour, at + new Vector2(-size, 0.35f * size), at + new Vector2(size, 0.35f * size), at + new Vector2(0, -size));
        c.Polygon(light, at + new Vector2(-size * 0.6f, 0.7f * size), at + new Vector2(size * 0.6f, 0.7f * size), at + new Vector2(size, 0.35f * size), at + new Vector2(-size, 0.35f * size));
        c.Polygon(light, at + new Vector2(-size * 0.3f, 0.35f * size), at + new Vector2(size * 0.3f, 0.35f * size), at + new Vector2(0, -size * 0.6f));
    }

    static void Wheel(Canvas c, Vector2 at, float radius, Color32[] colours, bool spokes)
    {
        c.Disc(at.X + 4, at.Y - 6, radius + 8, Shadow);
        // Wider than the sectors by 8, so it shows round them as the rim.
        c.Disc(at.X, at.Y, radius + 8, Gold);
        // Both colour sets used here, of two and five, divide ten evenly, so the first and last
        // sectors differ where they meet. Three colours would put the same one on both sides of
        // that seam.
        const int Sectors = 10;
        for (var i = 0; i < Sectors; i++)
        {
            var (a0, a1) = (MathF.Tau * i / Sectors, MathF.Tau * (i + 1) / Sectors);
            // The extra point halfway along the arc keeps the edge close to round: at radius 88 it
            // falls about 1 pixel short of the circle, against more than 4 with a single straight
            // edge.
            c.Polygon(colours[i % colours.Length], at, at + radius * new Vector2(MathF.Cos(a0), MathF.Sin(a0)),
                at + radius * new Vector2(MathF.Cos((a0 + a1) / 2), MathF.Sin((a0 + a1) / 2)), at + radius * new Vector2(MathF.Cos(a1), MathF.Sin(a1)));
        }
        if (spokes)
        {
            c.Ring(at.X, at.Y, radius * 0.6f, 10, new Color32(110, 60, 30));
            for (var i = 0; i < 8; i++)
            {
                var angle = MathF.Tau * i / 8;
                // Spokes run 22 beyond the sectors to end in round handles; the hub, painted last,
                // covers the point where they meet.
                c.Line(at.X, at.Y, at.X + (radius + 22) * MathF.Cos(angle), at.Y + (radius + 22) * MathF.Sin(angle), 10, new Color32(110, 60, 30));
                c.Disc(at.X + (radius + 22) * MathF.Cos(angle), at.Y + (radius + 22) * MathF.Sin(angle), 10, new Color32(140, 80, 40));
            }
        }
        c.Disc(at.X, at.Y, radius * 0.18f, Gold, White, 3);
    }

    /// <summary>
    /// The tile is centred on the point, 144 high, so each half's middle is 36 above or below the
    /// dividing line.
    /// </summary>
    static void Domino(Canvas c, Vector2 at, int top, int bottom)
    {
        c.Box(at.X - 30, at.Y - 76, 64, 144, 12, Shadow);
        c.Box(at.X - 32, at.Y - 72, 64, 144, 12, Ivory);
        c.Line(at.X - 24, at.Y, at.X + 24, at.Y, 4, Ink);
        Pips(c, new Vector2(at.X, at.Y + 36), top);
        Pips(c, new Vector2(at.X, at.Y - 36), bottom);
    }

    static void Pips(Canvas c, Vector2 at, int count)
    {
        // Callers pass 1 to 6: six is handled by the last arm, which would also take any other
        // number. Its rows are 16 apart rather than 14, which leaves 4 between pips of radius 6.
        Vector2[] spots = count switch
        {
            1 => [new(0, 0)],
            2 => [new(-14, 14), new(14, -14)],
            3 => [new(-14, 14), new(0, 0), new(14, -14)],
            4 => [new(-14, 14), new(14, 14), new(-14, -14), new(14, -14)],
            5 => [new(-14, 14), new(14, 14), new(0, 0), new(-14, -14), new(14, -14)],
            _ => [new(-14, 16), new(14, 16), new(-14, 0), new(14, 0), new(-14, -16), new(14, -16)],
        };
        foreach (var spot in spots)
            c.Disc(at.X + spot.X, at.Y + spot.Y, 6, Ink);
    }

    static void Spade(Canvas c, Vector2 at, float size, Color32 colour)
    {
        // An upside-down heart on a little foot.
        var points = new Vector2[40];
        for (var i = 0; i < points.Length; i++)
        {
            var t = MathF.Tau * i / points.Length;
            var sin = MathF.Sin(t);
            // The same curve as in Heart with y negated, so the tip points up. Dividing by 18
            // makes it slightly smaller for its size: size 60 gives a half-width of about 53.
            points[i] = at + new Vector2(16 * sin * sin * sin, -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t))) * (size / 18f);
        }
        c.Polygon(colour, points);
        // The foot's upper point reaches into the body, so the two shapes of one colour read as a
        // single outline.
        c.Polygon(colour, at + new Vector2(-size * 0.4f, -size * 0.95f), at + new Vector2(size * 0.4f, -size * 0.95f), at + new Vector2(0, -size * 0.2f));
    }

    static void Club(Canvas c, Vector2 at, float size, Color32 colour)
    {
        c.Disc(at.X, at.Y + size * 0.4f, size * 0.36f, colour);
        c.Disc(at.X - size * 0.38f, at.Y - size * 0.08f, size * 0.36f, colour);
        c.Disc(at.X + size * 0.38f, at.Y - size * 0.08f, size * 0.36f, colour);
        // The foot's upper point is at the centre, so it also bridges the narrow gap between the
        // two side discs, about 2 pixels at size 56.
        c.Polygon(colour, at + new Vector2(-size * 0.36f, -size * 0.9f), at + new Vector2(size * 0.36f, -size * 0.9f), at + new Vector2(0, 0));
    }

    static void Crown(Canvas c, Vector2 at, float size)
    {
        // Seven corners: two along the base, then a peak, a dip, the taller middle peak, a dip and
        // the last peak.
        c.Polygon(Gold, at + new Vector2(-size, -size * 0.4f), at + new Vector2(size, -size * 0.4f), at + new Vector2(size, size * 0.3f),
            at + new Vector2(size * 0.5f, 0), at + new Vector2(0, size * 0.45f), at + new Vector2(-size * 0.5f, 0), at + new Vector2(-size, size * 0.3f));
        // A jewel sits just above each peak, 0.05 of the size higher. Comparing x with 0 is exact
        // here, since the middle value is the literal 0f and not a computed one.
        foreach (var x in new[] { -size, 0f, size })
            c.Disc(at.X + x, at.Y + (x == 0 ? size * 0.5f : size * 0.35f), 9, Red, White, 2);
    }
}
