using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The backdrops of the promo banners and popups: a rounded card in the promo's colours with a sunburst behind its
/// offer, confetti and a white rim. The texts and item pictures are laid over them by the views.
/// </summary>
static class PromoArt
{
    static readonly Color32 White = new(255, 255, 255);

    /// <summary>Each backdrop's name and colours: the light top, the deep bottom and the confetti.</summary>
    public static readonly (string Name, Color32 Light, Color32 Dark, Color32 Accent)[] Palettes =
    [
        ("starter", new(255, 150, 60), new(200, 50, 90), new(255, 230, 120)),
        ("bundle", new(120, 90, 240), new(60, 30, 150), new(255, 210, 90)),
        ("boosters", new(80, 170, 255), new(40, 70, 190), new(170, 255, 240)),
        ("sale", new(255, 90, 110), new(170, 20, 70), new(255, 240, 150)),
        ("weekend", new(70, 200, 170), new(20, 110, 120), new(255, 250, 170)),
        ("lucky", new(90, 210, 90), new(20, 120, 60), new(255, 230, 90)),
        ("treasure", new(255, 200, 70), new(180, 90, 20), new(255, 255, 210)),
        ("holiday", new(255, 110, 170), new(150, 40, 140), new(180, 240, 255)),
        ("feature", new(90, 200, 255), new(60, 80, 200), new(255, 255, 255)),
        ("social", new(110, 140, 255), new(50, 60, 170), new(255, 200, 240)),
        ("gift", new(250, 120, 200), new(130, 50, 170), new(255, 230, 120)),
        ("hot", new(255, 120, 40), new(190, 30, 30), new(255, 230, 100)),
        ("daily", new(255, 170, 80), new(60, 140, 200), new(255, 255, 200)),
        ("double", new(120, 230, 200), new(110, 40, 170), new(255, 220, 110)),
    ];

    public static Canvas Backdrop(int width, int height, Color32 light, Color32 dark, Color32 accent, int seed)
    {
        var canvas = new Canvas(width, height);
        var radius = Math.Min(width, height) * 0.09f;
        canvas.Box(0, 0, width, height, radius, (_, y) => Canvas.Mix(dark, light, y / height));
        var centre = new Vector2(width * 0.5f, height * 0.55f);
        const int Rays = 16;
        var reach = Math.Max(width, height);
        for (var i = 0; i < Rays; i += 2)
        {
            var a0 = MathF.Tau * i / Rays;
            var a1 = MathF.Tau * (i + 1) / Rays;
            canvas.Polygon(new Color32(255, 255, 255, 34), centre,
                centre + reach * new Vector2(MathF.Cos(a0), MathF.Sin(a0)), centre + reach * new Vector2(MathF.Cos(a1), MathF.Sin(a1)));
        }
        canvas.Glow(centre.X, centre.Y, Math.Min(width, height) * 0.55f, new Color32(255, 255, 255, 120));
        var random = new Random(seed);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (random.NextSingle() * width, random.NextSingle() * height);
            var size = 3f + random.NextSingle() * Math.Min(width, height) * 0.018f;
            var colour = i % 3 == 0 ? White : accent;
            canvas.Disc(x, y, size, new Color32(colour.R, colour.G, colour.B, 200));
        }
        // The rays and confetti stay on the card, then it gets its rim.
        return canvas.Vignette(0.25f).Clip((px, py) => RoundedBox(px, py, width, height, radius)).Shape(0, 0, width, height,
            (px, py) => MathF.Abs(RoundedBox(px, py, width, height, radius) + 3f) - 3f, new Color32(255, 255, 255, 230));
    }

    static float RoundedBox(float px, float py, float width, float height, float radius)
    {
        var (qx, qy) = (MathF.Abs(px - width / 2f) - (width / 2f - radius), MathF.Abs(py - height / 2f) - (height / 2f - radius));
        return MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }
}
