/*
 * Paints three pictures with the shapes of Canvas: a stage with a bingo card, an end card with the
 * logo, and a wide banner. Each public method starts from a gradient and adds layers from back to
 * front, so the order of calls decides what covers what. Card, Confetti and Sparkles draw into the
 * canvas they are given and return nothing. The scattered shapes come from seeded random numbers,
 * so a picture comes out the same when it is made again.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The pictures of the desktop ad player: the stage of the game's own promotional "video", over which the player
/// moves balls and coins, and its end card.
/// </summary>
static class AdArt
{
    public const int Width = 960;
    public const int Height = 540;
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 24, 60);
    /// <summary>
    /// Card takes one colour for each of its five columns and Confetti picks an index below 5, so
    /// the array needs at least five entries.
    /// </summary>
    static readonly Color32[] Colors = [new(220, 50, 50), new(240, 140, 30), new(60, 170, 70), new(50, 110, 220), new(150, 70, 200)];

    /// <summary>A night stage under spotlights, with a bingo card on a stand and a heap of prizes.</summary>
    public static Canvas Stage(Lettering font)
    {
        var c = new Canvas(Width, Height).Gradient(new Color32(24, 14, 70), new Color32(120, 30, 120));
        // Each beam is 36 wide at the top edge and 240 wide at y = 60, and lean moves its foot
        // sideways: from x = 80 with lean 1 the foot is centred on 340. The low alpha of 40 lets
        // crossing beams add up.
        foreach (var (x, lean) in new[] { (80f, 1f), (880f, -1f), (300f, 0.5f), (660f, -0.5f) })
            c.Polygon(new Color32(255, 240, 200, 40), V(x - 18, Height), V(x + 18, Height), V(x + lean * 260 + 120, 60), V(x + lean * 260 - 120, 60));
        c.Ellipse(Width / 2f, 60, 520, 110, new Color32(70, 16, 80));
        c.Ellipse(Width / 2f, 78, 460, 70, new Color32(190, 60, 150, 130));
        Confetti(c, 7, 220);
        Card(c, font, Width / 2f, 250);
        HallArt.Coin(c, 190, 120, 34);
        HallArt.Coin(c, 236, 104, 28);
        HallArt.Coin(c, 760, 116, 32);
        HallArt.Ball(c, font, 150, 200, 52, 12);
        HallArt.Ball(c, font, 820, 206, 56, 71);
        Sparkles(c, 11, 40, White);
        // The vignette comes last because it darkens whatever is already painted.
        return c.Vignette(0.4f);
    }

    /// <summary>The last frame: the game's logo over a burst of light.</summary>
    public static Canvas EndCard(Lettering font)
    {
        var c = new Canvas(Width, Height).Gradient(new Color32(40, 20, 110), new Color32(200, 60, 130));
        // Sixteen rays, a step of π / 8 apart, close the full circle. Each is a triangle 0.18
        // radians wide, and its length of 900 passes the corners, which are about 551 from the
        // centre.
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            c.Polygon(new Color32(255, 230, 160, 34), V(Width / 2f, Height / 2f),
                V(Width / 2f + 900 * MathF.Cos(a - 0.09f), Height / 2f + 900 * MathF.Sin(a - 0.09f)), V(Width / 2f + 900 * MathF.Cos(a + 0.09f), Height / 2f + 900 * MathF.Sin(a + 0.09f)));
        }
        c.Glow(Width / 2f, Height / 2f + 30, 330, new Color32(255, 220, 150, 160));
        Confetti(c, 3, 260);
        // Multiplies before dividing, because 5 / 8 alone would be 0 in whole numbers.
        var logo = LogoArt.Draw(font).Shrink(LogoArt.Width * 5 / 8, LogoArt.Height * 5 / 8);
        c.Paste(logo, (Width - logo.Width) / 2, (Height - logo.Height) / 2 + 10);
        Sparkles(c, 5, 50, White);
        return c.Vignette(0.35f);
    }

    /// <summary>The banner along the bottom of the window: the game's logo between balls and coins, ten times as wide as high.</summary>
    public static Canvas Banner(Lettering font)
    {
        const int width = 1280, height = 128;
        var c = new Canvas(width, height).Gradient(new Color32(120, 30, 120), new Color32(40, 20, 110));
        // The rays start 40 below the picture and end on the top edge, centred at 0, 160 and so on
        // up to 1280.
        for (var i = 0; i < 9; i++)
            c.Polygon(new Color32(255, 230, 160, 26), V(width / 2f, -40), V(i * 160 - 40, height), V(i * 160 + 40, height));
        c.Glow(width / 2f, height / 2f, 300, new Color32(255, 200, 150, 90));
        for (var i = 0; i < 3; i++)
        {
            // The balls stand at x = 70, 170 and 270 with the numbers 7, 26 and 45, alternately 6
            // above and 6 below the middle.
            HallArt.Ball(c, font, 70 + i * 100, height / 2f + (i % 2 == 0 ? 6 : -6), 40, 7 + i * 19);
            HallArt.Coin(c, width - 80 - i * 90, height / 2f + (i % 2 == 0 ? -4 : 8), 30);
        }
        // The logo becomes 120 high with its width in proportion, which leaves 4 pixels above and
        // below it.
        var logo = LogoArt.Draw(font).Shrink(LogoArt.Width * (height - 8) / LogoArt.Height, height - 8);
        c.Paste(logo, (width - logo.Width) / 2, 4);
        Sparkles(c, 17, 24, White);
        // y grows upwards, so this 4-pixel line runs along the top edge.
        c.Line(0, height - 2, width, height - 2, 4f, new Color32(255, 196, 60));
        return c;
    }

    /// <summary>A card of 5 by 5 cells on its stand, a few of them daubed.</summary>
    static void Card(Canvas c, Lettering font, float cx, float cy)
    {
        const float cell = 52f, gap = 6f;
        // Five cells and six gaps, counting the outer ones: 260 + 36 = 296. The boxes below add
        // height above that for the title letters.
        var size = 5 * cell + 6 * gap;
        var (left, bottom) = (cx - size / 2, cy - size / 2 - 20);
        c.Polygon(new Color32(90, 40, 20), V(cx - 30, 40), V(cx + 30, 40), V(cx + 16, bottom), V(cx - 16, bottom));
        c.Box(left - 10, bottom - 10, size + 20, size + 70, 22, new Color32(255, 196, 60));
        c.Box(left, bottom, size, size + 50, 16, new Color32(255, 250, 235));
        const string title = "BINGO";
        for (var col = 0; col < 5; col++)
        {
            var x = left + gap + col * (cell + gap);
            font.DrawCentred(c, title[col].ToString(), 36, x + cell / 2, bottom + size + 24, Colors[col], White, 0);
            for (var row = 0; row < 5; row++)
            {
                var y = bottom + gap + row * (cell + gap);
                c.Box(x, y, cell, cell, 8, new Color32(246, 236, 215));
                // Column col keeps to 1 + 15 × col up to 15 + 15 × col, and the steps of 4 do not
                // repeat within five rows. Row 2 of column 1 gives 1 + 15 + 11 % 15 = 27.
                var number = 1 + col * 15 + (row * 4 + col * 3) % 15;
                var text = row == 2 && col == 2 ? "★" : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
                font.DrawCentred(c, text, 24, x + cell / 2, y + cell / 2, Ink, White, 0);
                // Daubs rows 0 and 4 of the even columns and row 2 of the odd ones, eight cells in
                // all, row 0 being the lowest. The colour is translucent, so the number shows
                // through.
                if ((row + col * 2) % 4 == 0)
                    c.Circle(x + cell / 2, y + cell / 2, cell * 0.4f, new Color32(230, 60, 120, 170));
            }
        }
    }

    static void Confetti(Canvas c, int seed, int count)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Half a turn covers every slant, as a stroke looks the same from either end.
            var (x, y, a) = (random.Next(0, Width), random.Next(0, Height), random.NextSingle() * MathF.PI);
            var (dx, dy) = (7 * MathF.Cos(a), 7 * MathF.Sin(a));
            c.Line(x - dx, y - dy, x + dx, y + dy, 4f, Colors[random.Next(5)]);
        }
    }

    static void Sparkles(Canvas c, int seed, int count, Color32 color)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Centres stay 8 pixels off the edges, and the radius runs from 2.0 to 8.9 in tenths.
            var (x, y, r) = (random.Next(8, Width - 8), random.Next(8, Height - 8), random.Next(20, 90) / 10f);
            c.Polygon(color, HallArt.StarPoints(x, y, r, r * 0.3f, 4));
        }
    }

    static Vector2 V(float x, float y) => new(x, y);
}
