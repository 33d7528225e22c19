/*
 * Paints one picture per card name onto a canvas the caller owns. Draw picks a case by exact name,
 * and each case lays down shapes from back to front, so the order of its calls decides what covers
 * what. CollectionArt.Card calls it after filling the background and glow, and adds the rarity
 * discs and the vignette afterwards. Stem and Petals build the flowers, Star supplies vertices for
 * polygons, and Length serves the distance functions passed to Shape. The only shared state is the
 * read-only palette, so calls do not affect each other except through the canvas.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The object each collection card shows, drawn in a 200 × 200 box around (100, 100), y up. Every card has its own
/// drawing, named as the card is, so a player tells the cards apart by what they show.
/// </summary>
static class CardPictograms
{
    /// <summary>
    /// The palette is shared by the cases: changing an entry recolours each drawing that names it,
    /// along with the tints mixed from it. CollectionArt holds its own White, Ink and Gold with
    /// equal values, which do not follow a change made here.
    /// </summary>
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 24, 60);
    static readonly Color32 Gold = new(250, 200, 40);
    static readonly Color32 DeepGold = new(200, 140, 20);
    static readonly Color32 Red = new(220, 50, 60);
    static readonly Color32 Orange = new(245, 140, 40);
    static readonly Color32 Yellow = new(255, 225, 70);
    static readonly Color32 Green = new(70, 170, 70);
    static readonly Color32 DarkGreen = new(30, 110, 50);
    static readonly Color32 Blue = new(60, 130, 220);
    static readonly Color32 Navy = new(30, 50, 110);
    static readonly Color32 Brown = new(140, 85, 45);
    static readonly Color32 Wood = new(190, 130, 70);
    static readonly Color32 Pink = new(245, 140, 180);
    static readonly Color32 Purple = new(140, 70, 190);
    static readonly Color32 Grey = new(150, 155, 170);
    static readonly Color32 Snow = new(235, 245, 255);
    static readonly Color32 Sand = new(240, 215, 160);

    /// <summary>
    /// Shortens the vertex lists below; coordinates are canvas units with y up.
    /// </summary>
    static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Draws the card's object; a name without a drawing of its own gets a plain gem.</summary>
    public static void Draw(Canvas c, string name)
    {
        // Labels must equal the names in CollectionArt.Albums letter for letter, including case
        // and spaces. Card later lays its rarity discs at y 175 to 193, so anything a case draws
        // that high near the middle can be partly covered.
        switch (name)
        {
            // Seaside
            case "Shell":
                // Five ribs fan out from the shared point (100, 50). Their tops are centred 26
                // apart, at x 48, 74, 100, 126 and 152, but are 28 wide, so neighbours overlap by
                // 2 and leave no gap. Heights fall by 14 per step from the middle: 150, 136, 122.
                // Odd i gets the lighter pink; for i = -1 the remainder is -1, which still counts
                // as not 0.
                for (var i = -2; i <= 2; i++)
                    c.Polygon(i % 2 == 0 ? Pink : Canvas.Mix(Pink, White, 0.4f), P(100, 50), P(100 + i * 26 - 14, 150 - Math.Abs(i) * 14), P(100 + i * 26 + 14, 150 - Math.Abs(i) * 14));
                // Drawn after the ribs so that it covers the point where they meet.
                c.Box(82, 40, 36, 20, 6, Canvas.Mix(Pink, Ink, 0.3f));
                break;
            case "Starfish":
                c.Polygon(Orange, Star(100, 100, 70, 30, 5));
                c.Polygon(Canvas.Mix(Orange, Yellow, 0.5f), Star(100, 100, 40, 16, 5));
                // Equal radii turn Star into a plain circle of points, so this gives ten dots, 36
                // degrees apart, 45 from the centre.
                foreach (var d in Star(100, 100, 45, 45, 5))
                    c.Circle(d.X, d.Y, 4, White);
                break;
            case "Anchor":
                c.Ring(100, 150, 14, 8, Navy);
                c.Box(94, 55, 12, 85, 4, Navy);
                c.Box(66, 118, 68, 12, 5, Navy);
                // The first term is negative in a band 6 either side of radius 48 around (100,
                // 95), and the maximum with y - 95 keeps only the half below y 95. At (100, 47) it
                // is max(-6, -48) = -6, inside; at (100, 143) it is max(-6, 48) = 48, outside. The
                // rectangle must contain the whole band, which reaches down to y 41.
                c.Shape(40, 30, 160, 100, (x, y) => MathF.Max(MathF.Abs(MathF.Sqrt((x - 100) * (x - 100) + (y - 95) * (y - 95)) - 48) - 6, y - 95), Navy);
                c.Polygon(Navy, P(44, 95), P(36, 78), P(60, 84));
                c.Polygon(Navy, P(156, 95), P(164, 78), P(140, 84));
                break;
            case "Lighthouse":
                c.Polygon(White, P(76, 30), P(124, 30), P(114, 130), P(86, 130));
                c.Polygon(Red, P(79, 60), P(121, 60), P(119, 80), P(81, 80));
                c.Polygon(Red, P(83, 100), P(117, 100), P(115, 118), P(85, 118));
                c.Box(82, 130, 36, 24, 4, Yellow);
                c.Polygon(Red, P(78, 154), P(122, 154), P(100, 176));
                // The alpha of 120 lets the background show through the beam. The with expression
                // makes a changed copy, so the shared Yellow stays opaque.
                c.Polygon(Yellow with { A = 120 }, P(118, 148), P(190, 170), P(190, 128));
                break;
            case "Sailboat":
                c.Polygon(Brown, P(40, 60), P(160, 60), P(140, 36), P(60, 36));
                c.Box(97, 60, 6, 110, 2, Ink);
                c.Polygon(White, P(106, 68), P(106, 168), P(160, 72));
                c.Polygon(Canvas.Mix(White, Red, 0.5f), P(94, 76), P(94, 150), P(50, 76));
                // The water comes last and reaches y 40, hiding the lowest 4 units of the hull,
                // whose bottom is at y 36.
                c.Polygon(Blue, P(20, 40), P(180, 40), P(180, 20), P(20, 20));
                break;
            case "Crab":
                c.Ellipse(100, 88, 50, 32, Red);
                // s is only -1 or 1 and multiplies each x offset from 100, so one body of code
                // draws both mirrored sides.
                for (var s = -1; s <= 1; s += 2)
                {
                    // Legs start 8 apart on the body (y 80, 72, 64) and end 12 apart (y 60, 48,
                    // 36), so they spread towards the tips.
                    for (var leg = 0; leg < 3; leg++)
                        c.Line(100 + s * 40, 80 - leg * 8, 100 + s * 72, 60 - leg * 12, 7, Red);
                    c.Line(100 + s * 36, 104, 100 + s * 58, 140, 8, Red);
                    c.Circle(100 + s * 62, 150, 16, Red);
                    c.Polygon(Canvas.Mix(Red, White, 0.3f), P(100 + s * 62, 150), P(100 + s * 78, 170), P(100 + s * 50, 170));
                    c.Line(100 + s * 14, 116, 100 + s * 18, 132, 4, Ink);
                    c.Circle(100 + s * 18, 134, 7, White);
                    c.Circle(100 + s * 18, 134, 3.5f, Ink);
                }
                break;
            case "Seagull":
                c.Polyline(12, White, P(30, 120), P(70, 140), P(100, 112), P(130, 140), P(170, 120));
                c.Ellipse(100, 106, 18, 12, White);
                c.Polygon(Orange, P(96, 98), P(104, 98), P(100, 84));
                // Retraces the outer stretch of each wing at width 4 over the white line of width
                // 12, leaving 4 units of white on both sides. The points must follow those of the
                // white line.
                c.Polyline(4, Grey, P(30, 120), P(70, 140));
                c.Polyline(4, Grey, P(130, 140), P(170, 120));
                break;
            case "Wave":
                // A crescent: the maximum of one circle's distance and the negated distance of
                // another subtracts the second from the first. At the centre of the hole, (126,
                // 110), the second term is +34, so the point is outside; at (60, 100) the terms
                // are -16 and about -33, so it is inside.
                c.Shape(20, 30, 180, 170, (x, y) => MathF.Max(Length(x - 110, y - 100) - 66, -(Length(x - 126, y - 110) - 34)), Blue);
                // A smaller disc with a larger hole, 52 and 40 against 66 and 34, gives a thinner
                // crescent lying over the dark one.
                c.Shape(20, 30, 180, 170, (x, y) => MathF.Max(Length(x - 110, y - 100) - 52, -(Length(x - 124, y - 108) - 40)), Canvas.Mix(Blue, White, 0.35f));
                c.Box(20, 30, 160, 34, 10, Canvas.Mix(Blue, Navy, 0.3f));
                c.Circle(150, 150, 8, White);
                c.Circle(166, 136, 6, White);
                break;
            case "Pearl":
                // The lower shell is an ellipse with half-axes 70 and 36, cut off above y 80.
                // Dividing by the half-axes makes the outline 1, and the factor 36 turns the
                // result back into rough canvas units: at (100, 52) it gives (0.5 - 1) * 36 = -18,
                // and the bottom edge is indeed 18 below, at y 34.
                c.Shape(30, 40, 170, 110, (x, y) => MathF.Max(Length((x - 100) / 70, (y - 70) / 36) - 1, y - 80) * 36, Canvas.Mix(Pink, Ink, 0.2f));
                // The upper shell keeps only the part of its ellipse above y 94, so a gap from y
                // 80 to 94 stays open between the halves.
                c.Shape(30, 90, 170, 170, (x, y) => MathF.Max(Length((x - 100) / 70, (y - 94) / 60) - 1, 94 - y) * 36, Canvas.Mix(Pink, Ink, 0.1f));
                // The pearl spans y 66 to 126 and is drawn after both halves, so it bridges the
                // gap between them.
                c.Disc(100, 96, 30, Snow);
                c.Circle(90, 106, 8, White);
                break;
            case "Compass":
                c.Disc(100, 100, 66, DeepGold);
                // The smaller disc leaves a rim 12 units wide showing from the one beneath.
                c.Disc(100, 100, 54, Snow);
                c.Polygon(Red, P(100, 148), P(112, 100), P(88, 100));
                c.Polygon(Navy, P(100, 52), P(112, 100), P(88, 100));
                c.Circle(100, 100, 7, Gold);
                c.Ring(100, 174, 8, 5, DeepGold);
                break;
            case "Treasure map":
                c.Polygon(Sand, P(34, 40), P(166, 50), P(170, 160), P(38, 152));
                c.Ellipse(36, 96, 10, 58, Canvas.Mix(Sand, Brown, 0.3f));
                c.Ellipse(168, 104, 10, 56, Canvas.Mix(Sand, Brown, 0.3f));
                c.Polyline(5, Brown, P(60, 70), P(80, 90), P(100, 80), P(116, 104));
                c.Line(122, 110, 146, 134, 8, Red);
                c.Line(146, 110, 122, 134, 8, Red);
                break;
            case "Golden chest":
                c.Box(40, 40, 120, 64, 8, Brown);
                // The lid is the upper half of an ellipse with half-axes 60 and 42, flat at y 104
                // and peaking at y 146. The gold band drawn next covers its seam with the box.
                c.Shape(40, 100, 160, 150, (x, y) => MathF.Max(Length((x - 100) / 60, (y - 104) / 42) - 1, 104 - y) * 42, Canvas.Mix(Brown, Wood, 0.5f));
                c.Box(40, 96, 120, 12, 3, Gold);
                c.Box(60, 40, 12, 108, 3, Gold);
                c.Box(128, 40, 12, 108, 3, Gold);
                c.Box(88, 80, 24, 28, 5, Gold);
                c.Circle(100, 90, 4, Ink);
                c.Glow(100, 150, 60, Yellow with { A = 180 });
                break;

            // Garden
            case "Daisy":
                // The stem goes first so that the bloom hides its upper end; the disc in turn
                // hides the middle, where the petals run together.
                Stem(c);
                Petals(c, 100, 120, 12, 34, 12, White);
                c.Disc(100, 120, 16, Yellow);
                break;
            case "Tulip":
                Stem(c);
                c.Ellipse(100, 124, 28, 34, Red);
                c.Polygon(Red, P(72, 124), P(72, 166), P(88, 140), P(100, 168), P(112, 140), P(128, 166), P(128, 124));
                break;
            case "Watering can":
                c.Box(50, 40, 80, 80, 10, Blue);
                c.Polygon(Blue, P(126, 70), P(130, 90), P(170, 128), P(176, 118));
                c.Box(164, 116, 20, 16, 4, Canvas.Mix(Blue, Navy, 0.4f));
                c.Ring(58, 110, 24, 8, Canvas.Mix(Blue, Navy, 0.4f));
                c.Box(50, 116, 80, 10, 4, Canvas.Mix(Blue, White, 0.4f));
                break;
            case "Ladybug":
                c.Disc(100, 92, 56, Red);
                c.Line(100, 40, 100, 148, 4, Ink);
                c.Circle(100, 150, 22, Ink);
                // Three pairs mirrored about x 100, so the two x values in each pair add up to
                // 200.
                foreach (var (x, y) in new[] { (76, 110), (124, 110), (70, 80), (130, 80), (88, 58), (112, 58) })
                    c.Circle(x, y, 9, Ink);
                c.Line(92, 166, 80, 182, 3, Ink);
                c.Line(108, 166, 120, 182, 3, Ink);
                break;
            case "Butterfly":
                c.Ellipse(66, 122, 36, 30, Purple);
                c.Ellipse(134, 122, 36, 30, Purple);
                c.Ellipse(72, 76, 26, 22, Pink);
                c.Ellipse(128, 76, 26, 22, Pink);
                c.Circle(66, 124, 10, Yellow);
                c.Circle(134, 124, 10, Yellow);
                // Drawn after the wings because the upper pair overlap by 4 around x 100 and the
                // lower pair leave a gap of 4; the body is wide enough to hide both.
                c.Ellipse(100, 100, 7, 42, Ink);
                c.Line(100, 140, 88, 166, 3, Ink);
                c.Line(100, 140, 112, 166, 3, Ink);
                break;
            case "Sunflower":
                Stem(c);
                Petals(c, 100, 120, 16, 38, 10, Yellow);
                c.Disc(100, 120, 24, Brown);
                break;
            case "Bee":
                // Wings come before the body, which covers their lower edges.
                c.Ellipse(80, 130, 24, 18, White with { A = 200 });
                c.Ellipse(120, 130, 24, 18, White with { A = 200 });
                c.Ellipse(100, 94, 52, 36, Yellow);
                // The stripes run from y 58 to 130, the full height of the body ellipse at its
                // middle, so they must change with it.
                c.Box(74, 58, 12, 72, 4, Ink);
                c.Box(104, 58, 12, 72, 4, Ink);
                c.Circle(146, 98, 8, Ink);
                c.Polygon(Ink, P(48, 94), P(36, 88), P(48, 100));
                break;
            case "Rose":
                Stem(c);
                c.Disc(100, 124, 36, Red);
                c.Ring(100, 124, 22, 4, Canvas.Mix(Red, Ink, 0.3f));
                c.Ring(102, 126, 10, 4, Canvas.Mix(Red, Ink, 0.3f));
                break;
            case "Bird house":
                c.Box(97, 20, 6, 40, 2, Brown);
                c.Box(60, 56, 80, 70, 6, Wood);
                c.Polygon(Red, P(48, 120), P(152, 120), P(100, 170));
                c.Circle(100, 96, 14, Ink);
                c.Box(96, 68, 8, 14, 2, Brown);
                break;
            case "Fountain":
                c.Box(40, 34, 120, 30, 8, Grey);
                c.Box(90, 64, 20, 50, 4, Canvas.Mix(Grey, White, 0.3f));
                c.Ellipse(100, 116, 40, 10, Grey);
                c.Polyline(6, Blue, P(100, 120), P(100, 160), P(72, 140), P(62, 70));
                // Starts at the peak of the first jet, so the rising part is drawn only once.
                c.Polyline(6, Blue, P(100, 160), P(128, 140), P(138, 70));
                c.Box(46, 56, 108, 8, 4, Canvas.Mix(Blue, White, 0.3f));
                break;
            case "Greenhouse":
                c.Box(36, 36, 128, 70, 4, Canvas.Mix(Snow, Blue, 0.25f));
                c.Polygon(Canvas.Mix(Snow, Blue, 0.15f), P(36, 106), P(164, 106), P(100, 160));
                // The end is inclusive: bars fall at x 36, 68, 100, 132 and 164, the last one on
                // the right wall. The step has to divide the width of 128 for that to hold.
                for (var x = 36; x <= 164; x += 32)
                    c.Line(x, 36, x, 106, 4, White);
                c.Polyline(4, White, P(36, 106), P(100, 160), P(164, 106));
                c.Disc(70, 56, 12, Green);
                c.Disc(130, 56, 12, Green);
                break;
            case "Golden rose":
                Stem(c);
                // The glow lies over the stem but under the bloom. The bloom repeats the geometry
                // of Rose in gold, so a change of shape there must be repeated here to keep the
                // two alike.
                c.Glow(100, 124, 70, Yellow with { A = 200 });
                c.Disc(100, 124, 36, Gold);
                c.Ring(100, 124, 22, 4, DeepGold);
                c.Ring(102, 126, 10, 4, DeepGold);
                break;

            // Carnival
            case "Balloon":
                c.Polyline(3, Ink, P(100, 76), P(92, 50), P(104, 24));
                c.Ellipse(100, 120, 38, 46, Red);
                c.Polygon(Red, P(100, 78), P(92, 68), P(108, 68));
                c.Ellipse(88, 136, 8, 14, White with { A = 150 });
                break;
            case "Ticket":
                c.Polygon(Orange, P(30, 70), P(150, 40), P(170, 120), P(50, 150));
                // Nothing is cut out: these dark discs are painted over the middle of the short
                // sides, (40, 110) and (160, 80), and read as notches.
                c.Disc(40, 110, 14, Canvas.Mix(Orange, Ink, 0.6f));
                c.Disc(160, 80, 14, Canvas.Mix(Orange, Ink, 0.6f));
                c.Polygon(Yellow, Star(100, 95, 26, 11, 5));
                break;
            case "Popcorn":
                c.Polygon(White, P(60, 120), P(140, 120), P(126, 30), P(74, 30));
                // Four stripes, at x 70, 90, 110 and 130, each narrowing from 10 wide at the top
                // to 8 at the bottom.
                for (var x = 70; x < 140; x += 20)
                    c.Polygon(Red, P(x, 120), P(x + 10, 120), P(x + 6, 30), P(x - 2, 30));
                foreach (var (x, y) in new[] { (70, 130), (92, 136), (114, 134), (132, 128), (82, 150), (106, 154), (124, 146) })
                    c.Circle(x, y, 15, Snow);
                break;
            case "Candy floss":
                c.Polygon(Wood, P(96, 24), P(104, 24), P(110, 90), P(90, 90));
                foreach (var (x, y, r) in new[] { (80, 110, 28f), (120, 110, 28f), (100, 136, 32f), (74, 138, 20f), (126, 140, 22f) })
                    c.Disc(x, y, r, Pink);
                break;
            case "Mask":
                c.Shape(30, 70, 170, 150, (x, y) => (Length((x - 100) / 70, (y - 112) / 38) - 1) * 38, Purple);
                c.Ellipse(72, 112, 18, 12, Ink);
                c.Ellipse(128, 112, 18, 12, Ink);
                c.Polygon(Gold, P(140, 140), P(172, 180), P(156, 136));
                c.Polygon(Pink, P(150, 140), P(190, 170), P(164, 132));
                c.Line(40, 90, 30, 40, 4, DeepGold);
                break;
            case "Drum":
                c.Box(44, 50, 112, 70, 10, Red);
                c.Ellipse(100, 120, 56, 18, Snow);
                c.Ellipse(100, 50, 56, 14, Red);
                c.Polyline(4, Gold, P(48, 58), P(72, 112), P(100, 58), P(128, 112), P(152, 58));
                c.Line(120, 134, 170, 176, 6, Wood);
                c.Line(80, 134, 36, 176, 6, Wood);
                break;
            case "Juggler":
                c.Box(84, 30, 32, 70, 10, Purple);
                c.Circle(100, 118, 18, Sand);
                c.Line(84, 88, 56, 120, 8, Purple);
                c.Line(116, 88, 144, 120, 8, Purple);
                c.Circle(60, 158, 12, Red);
                c.Circle(100, 170, 12, Yellow);
                c.Circle(140, 158, 12, Blue);
                break;
            case "Carousel":
                c.Polygon(Red, P(40, 130), P(160, 130), P(100, 176));
                c.Box(40, 122, 120, 12, 4, Gold);
                c.Box(40, 30, 120, 16, 4, Gold);
                // The white ellipses below use these same x values, so a pole and its ellipse must
                // be moved together.
                foreach (var x in new[] { 56, 100, 144 })
                    c.Line(x, 46, x, 122, 4, DeepGold);
                c.Ellipse(56, 84, 14, 10, White);
                c.Ellipse(144, 84, 14, 10, White);
                c.Ellipse(100, 76, 14, 10, White);
                break;
            case "Ferris wheel":
                c.Line(100, 100, 70, 26, 6, Grey);
                c.Line(100, 100, 130, 26, 6, Grey);
                c.Ring(100, 104, 58, 6, Blue);
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4;
                    c.Line(100, 104, 100 + 58 * MathF.Cos(a), 104 + 58 * MathF.Sin(a), 3, Blue);
                    // The box is centred on the rim point in x, with its top 2 below that point,
                    // so each cabin hangs upright instead of turning with its spoke. For i = 0 the
                    // rim point is (158, 104) and the box covers x 149 to 167 and y 88 to 102.
                    c.Box(100 + 58 * MathF.Cos(a) - 9, 104 + 58 * MathF.Sin(a) - 16, 18, 14, 4, i % 2 == 0 ? Red : Yellow);
                }
                c.Circle(100, 104, 8, Gold);
                break;
            case "Fireworks":
                foreach (var (x, y, col) in new[] { (76, 120, Red), (130, 90, Yellow), (110, 150, Blue) })
                {
                    // Ten rays, 36 degrees apart, run from 8 to 30 units out, leaving the centre
                    // of each burst empty.
                    for (var i = 0; i < 10; i++)
                    {
                        var a = i * MathF.PI / 5;
                        c.Line(x + 8 * MathF.Cos(a), y + 8 * MathF.Sin(a), x + 30 * MathF.Cos(a), y + 30 * MathF.Sin(a), 4, col);
                    }
                }
                c.Line(76, 30, 76, 84, 3, Canvas.Mix(Red, White, 0.5f));
                break;
            case "Parade float":
                c.Box(30, 50, 140, 40, 10, Pink);
                c.Circle(56, 44, 14, Ink);
                c.Circle(144, 44, 14, Ink);
                c.Polygon(Purple, P(50, 90), P(150, 90), P(130, 130), P(70, 130));
                c.Disc(100, 146, 22, Yellow);
                c.Polygon(Red, Star(100, 146, 14, 6, 5));
                break;
            case "Golden crown":
                // Drawn before the crown so that the light stays behind it.
                c.Glow(100, 110, 80, Yellow with { A = 180 });
                c.Polygon(Gold, P(40, 60), P(160, 60), P(170, 150), P(135, 110), P(100, 160), P(65, 110), P(30, 150));
                c.Box(40, 50, 120, 20, 4, DeepGold);
                c.Circle(100, 96, 10, Red);
                c.Circle(62, 88, 7, Blue);
                c.Circle(138, 88, 7, Green);
                break;

            // Winter fair
            case "Mitten":
                c.Box(64, 40, 64, 100, 30, Red);
                c.Ellipse(138, 100, 16, 24, Red);
                c.Box(60, 30, 72, 24, 8, Snow);
                c.Circle(84, 110, 6, Snow);
                c.Circle(108, 96, 6, Snow);
                break;
            case "Snowflake":
                for (var i = 0; i < 6; i++)
                {
                    // Arms stand 60 degrees apart. Their side twigs start 40 along the 66 of the
                    // arm and turn 0.8 radians, about 46 degrees, either way from the arm's own
                    // angle, which makes all six arms alike.
                    var a = i * MathF.PI / 3;
                    var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
                    c.Line(100, 100, 100 + 66 * dx, 100 + 66 * dy, 8, Snow);
                    var (mx, my) = (100 + 40 * dx, 100 + 40 * dy);
                    c.Line(mx, my, mx + 18 * MathF.Cos(a + 0.8f), my + 18 * MathF.Sin(a + 0.8f), 6, Snow);
                    c.Line(mx, my, mx + 18 * MathF.Cos(a - 0.8f), my + 18 * MathF.Sin(a - 0.8f), 6, Snow);
                }
                c.Circle(100, 100, 10, White);
                break;
            case "Candle":
                c.Box(80, 30, 40, 100, 6, Snow);
                c.Box(80, 104, 14, 30, 6, White);
                c.Line(100, 130, 100, 142, 3, Ink);
                // The glow comes before the flame so that it does not tint it; the flame then
                // covers the top of the wick.
                c.Glow(100, 156, 40, Yellow with { A = 200 });
                c.Ellipse(100, 156, 10, 18, Orange);
                c.Ellipse(100, 152, 5, 9, Yellow);
                break;
            case "Bell":
                // An ellipse whose half-width grows downwards, 40 at y 140 and 53.2 at y 80, which
                // gives the flare; the part below y 60 is cut off. The divisor must stay above
                // zero, and it does here, since it is still 35.6 at the top of the rectangle, y
                // 160.
                c.Shape(40, 40, 160, 160, (x, y) => MathF.Max(Length((x - 100) / (40 + (140 - y) * 0.22f), (y - 80) / 70) - 1, 60 - y) * 40, Gold);
                // Hides the flat cut at y 60.
                c.Box(40, 50, 120, 14, 6, DeepGold);
                c.Circle(100, 42, 12, DeepGold);
                c.Ring(100, 156, 10, 5, DeepGold);
                break;
            case "Gingerbread":
                // Head, body and limbs share one colour and overlap, so they merge into a single
                // figure; the face and buttons have to follow them.
                c.Circle(100, 140, 26, Wood);
                c.Box(70, 46, 60, 80, 20, Wood);
                c.Line(74, 104, 44, 120, 18, Wood);
                c.Line(126, 104, 156, 120, 18, Wood);
                c.Line(84, 54, 70, 28, 20, Wood);
                c.Line(116, 54, 130, 28, 20, Wood);
                c.Circle(92, 146, 4, Ink);
                c.Circle(108, 146, 4, Ink);
                c.Polyline(3, White, P(90, 132), P(100, 128), P(110, 132));
                c.Circle(100, 96, 5, Red);
                c.Circle(100, 76, 5, Green);
                break;
            case "Sled":
                c.Polygon(Red, P(40, 90), P(150, 90), P(150, 110), P(40, 110));
                c.Line(56, 90, 56, 66, 6, Ink);
                c.Line(134, 90, 134, 66, 6, Ink);
                c.Polyline(6, Ink, P(30, 66), P(150, 66), P(168, 80), P(166, 96));
                break;
            case "Snowman":
                c.Disc(100, 62, 40, Snow);
                c.Disc(100, 122, 28, Snow);
                c.Box(76, 146, 48, 8, 2, Ink);
                c.Box(84, 150, 32, 28, 3, Ink);
                c.Polygon(Orange, P(100, 126), P(100, 118), P(124, 120));
                c.Circle(92, 132, 3.5f, Ink);
                c.Circle(108, 132, 3.5f, Ink);
                // Covers the joint of the two discs, which overlap between y 94 and 102.
                c.Box(70, 96, 60, 10, 4, Red);
                break;
            case "Ice skates":
                c.Polygon(Snow, P(50, 70), P(130, 70), P(130, 90), P(100, 100), P(90, 150), P(56, 150));
                c.Line(60, 120, 94, 120, 4, Grey);
                c.Line(62, 106, 98, 106, 4, Grey);
                c.Box(40, 46, 110, 8, 4, Grey);
                c.Line(60, 54, 60, 70, 6, Grey);
                c.Line(120, 54, 120, 70, 6, Grey);
                break;
            case "Lantern":
                c.Ring(100, 160, 12, 5, Ink);
                c.Polygon(Ink, P(70, 140), P(130, 140), P(100, 160));
                c.Box(72, 48, 56, 92, 8, Navy);
                c.Glow(100, 94, 50, Yellow with { A = 220 });
                // The pane is painted over the glow, so the light shows only around it, on the
                // case and beyond.
                c.Box(80, 56, 40, 76, 4, Canvas.Mix(Yellow, White, 0.4f));
                c.Ellipse(100, 88, 8, 14, Orange);
                c.Box(66, 38, 68, 12, 4, Ink);
                break;
            case "Carol book":
                c.Polygon(DarkGreen, P(40, 50), P(100, 40), P(160, 50), P(160, 150), P(100, 140), P(40, 150));
                // The pages stop at x 98 and start again at x 102, so a strip of the green cover
                // shows between them as the spine.
                c.Polygon(Snow, P(48, 58), P(98, 50), P(98, 132), P(48, 140));
                c.Polygon(Snow, P(102, 50), P(152, 58), P(152, 140), P(102, 132));
                c.Circle(70, 82, 7, Ink);
                c.Line(76, 82, 76, 116, 3, Ink);
                c.Circle(126, 90, 7, Ink);
                c.Line(132, 90, 132, 122, 3, Ink);
                c.Line(76, 116, 132, 122, 3, Ink);
                break;
            case "Sleigh":
                c.Polygon(Red, P(50, 70), P(150, 70), P(160, 130), P(130, 110), P(60, 110));
                c.Polyline(6, Gold, P(30, 52), P(150, 52), P(170, 64));
                c.Line(60, 52, 64, 70, 5, Gold);
                c.Line(140, 52, 136, 70, 5, Gold);
                c.Box(60, 110, 60, 30, 10, DarkGreen);
                c.Polygon(Gold, Star(90, 150, 12, 5, 5));
                break;
            case "Golden star":
                c.Glow(100, 100, 90, Yellow with { A = 200 });
                // The darker star is larger and sits 2 lower, so the rim it leaves around the gold
                // one is thicker at the lower tips than at the top.
                c.Polygon(DeepGold, Star(100, 98, 76, 32, 5));
                c.Polygon(Gold, Star(100, 100, 68, 28, 5));
                c.Circle(84, 118, 8, White with { A = 180 });
                break;

            // Reached by a null or unmatched name without any error, so a misspelt card shows up
            // only as this shape. Equal radii with 6 points give a regular twelve-sided figure.
            default:
                c.Polygon(Gold, Star(100, 100, 60, 60, 6));
                break;
        }
    }

    /// <summary>
    /// Call this before drawing a bloom: the stalk ends at y 110, and the flower cases place their
    /// heads around y 120 to 124 to cover that end.
    /// </summary>
    static void Stem(Canvas c)
    {
        c.Line(100, 30, 100, 110, 8, DarkGreen);
        c.Ellipse(80, 66, 20, 9, Green);
        c.Ellipse(120, 56, 20, 9, Green);
    }

    /// <summary>
    /// Draws each petal as two thick lines from the centre, a darker one and then a narrower one 2
    /// units shorter, so the dark colour remains as an outline. With width 12 the lines are 19.2
    /// and 15.6 wide, leaving 1.8 on each side. Each petal overlaps the one before it, and a count
    /// of 0 draws nothing.
    /// </summary>
    static void Petals(Canvas c, float cx, float cy, int count, float reach, float width, Color32 color)
    {
        for (var i = 0; i < count; i++)
        {
            // Even steps around the circle starting at the right: 30 degrees for 12 petals, 22.5
            // for 16. MathF.PI makes the product a float before the division, so no fraction is
            // lost.
            var a = i * 2 * MathF.PI / count;
            c.Line(cx, cy, cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a), width * 1.6f, Canvas.Mix(color, Ink, 0.15f));
            c.Line(cx, cy, cx + (reach - 2) * MathF.Cos(a), cy + (reach - 2) * MathF.Sin(a), width * 1.3f, color);
        }
    }

    /// <summary>
    /// Distance from the origin; callers subtract the centre first, and for an ellipse also divide
    /// by its half-axes, so that 1 marks the outline.
    /// </summary>
    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>
    /// Returns points * 2 vertices that alternate between the outer and inner radius, starting with
    /// a tip straight up and going anticlockwise. Star(100, 100, 70, 30, 5) begins with (100, 170)
    /// and then about (82.4, 124.3). Equal radii give a regular polygon with twice as many corners
    /// as points. Zero points give an empty array, and a negative number makes the array creation
    /// throw.
    /// </summary>
    public static Vector2[] Star(float cx, float cy, float outer, float inner, int points)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            // The step is half the angle between two tips, 36 degrees for five points, because an
            // inner vertex lies between each pair.
            var angle = MathF.PI / 2 + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return result;
    }
}
