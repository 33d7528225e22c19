using Platform;

namespace AssetGen;

/// <summary>
/// The game's one logo, on a clear ground: a gold ring whose tail is a bingo ball (the Q of the maker's name) with
/// BINGO across it, over the name QUELLMARK. The window's first frame, the loading screen and the ads all show it.
/// </summary>
static class LogoArt
{
    public const int Width = 1024;
    public const int Height = 560;
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 16, 70);
    static readonly Color32 Gold = new(255, 196, 60);
    static readonly Color32 DeepGold = new(200, 120, 20);

    public static Canvas Draw(Lettering font)
    {
        const float cx = Width / 2f, cy = 340f, r = 170f;
        var c = new Canvas(Width, Height);
        c.Glow(cx, cy, r * 1.6f, new Color32(255, 210, 140, 70));
        // The ring's face: deep violet, lighter towards the top left.
        c.Shape(cx - r, cy - r, cx + r, cy + r, (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r, (x, y) =>
            Canvas.Mix(new Color32(120, 60, 200), new Color32(46, 20, 100), Math.Clamp(MathF.Sqrt((x - cx + 60) * (x - cx + 60) + (y - cy - 60) * (y - cy - 60)) / (r * 1.8f), 0f, 1f)));
        c.Ring(cx, cy, r + 4, 12, Ink);
        c.Ring(cx, cy, r - 8, 22, DeepGold);
        c.Ring(cx, cy, r - 6, 14, Gold);
        c.Ring(cx, cy, r - 2, 3, new Color32(255, 240, 190));
        foreach (var (dx, dy, size) in new[] { (-92f, 96f, 16f), (104f, 84f, 11f), (-40f, 128f, 8f), (70f, -110f, 9f) })
            c.Polygon(new Color32(255, 246, 210, 220), HallArt.StarPoints(cx + dx, cy + dy, size, size * 0.3f, 4));
        TailBall(c, cx + r * 0.78f, cy - r * 0.82f, 66f);
        font.Draw(c, "BINGO", 128, cx, cy - 44, White, new Color32(255, 150, 200), Ink, 8);
        font.Draw(c, "QUELLMARK", 104, cx, 36, new Color32(255, 250, 215), Gold, Ink, 7);
        return c;
    }

    // A red ball with a gold star on its white face, leaning out of the ring as the tail of the Q.
    static void TailBall(Canvas c, float x, float y, float r)
    {
        var red = new Color32(230, 60, 90);
        c.Circle(x, y, r + 7, Ink);
        c.Shape(x - r, y - r, x + r, y + r, (px, py) => MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y)) - r, (px, py) =>
        {
            var t = Math.Clamp(MathF.Sqrt((px - x + r * 0.35f) * (px - x + r * 0.35f) + (py - y - r * 0.35f) * (py - y - r * 0.35f)) / (r * 1.5f), 0f, 1f);
            return t < 0.5f ? Canvas.Mix(Canvas.Mix(red, White, 0.45f), red, t * 2) : Canvas.Mix(red, Canvas.Mix(red, Ink, 0.55f), t * 2 - 1);
        });
        c.Circle(x, y, r * 0.58f, new Color32(255, 252, 245));
        c.Polygon(Gold, HallArt.StarPoints(x, y, r * 0.46f, r * 0.2f, 5));
        c.Ellipse(x - r * 0.42f, y + r * 0.55f, r * 0.22f, r * 0.13f, new Color32(255, 255, 255, 150));
    }
}
