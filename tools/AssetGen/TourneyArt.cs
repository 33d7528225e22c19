using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The world tournament's pictures, one set per medal tier: the cup of a board row and the chest of the period-end
/// award, closed and open. They are drawn with y growing downwards and mirrored at the end.
/// </summary>
static class TourneyArt
{
    public const int Size = 128;

    /// <summary>The medal tiers, best first, with the light and dark of their metal.</summary>
    public static readonly (string Code, Color32 Light, Color32 Dark)[] Tiers =
    [
        ("place1", new(255, 226, 90), new(222, 150, 20)),
        ("place2", new(236, 240, 246), new(150, 160, 176)),
        ("place3", new(240, 170, 110), new(170, 90, 40)),
        ("platinum", new(190, 240, 250), new(80, 160, 190)),
        ("gold", new(255, 214, 80), new(210, 140, 20)),
        ("silver", new(225, 230, 238), new(140, 150, 166)),
        ("bronze", new(225, 150, 95), new(150, 80, 36)),
    ];

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(60, 30, 70);
    static readonly Color32 Shadow = new(20, 10, 40, 90);
    static readonly Color32 Wood = new(150, 84, 44);
    static readonly Color32 WoodDark = new(104, 54, 26);

    /// <summary>A trophy for the three top places, a medal on a ribbon for the share tiers.</summary>
    public static Canvas Cup(int tier)
    {
        var (code, light, dark) = Tiers[tier];
        return (code.StartsWith("place", StringComparison.Ordinal) ? Trophy(light, dark, tier + 1) : Medal(light, dark)).Flipped();
    }

    public static Canvas Chest(int tier, bool open)
    {
        var (_, light, dark) = Tiers[tier];
        var canvas = new Canvas(Size, Size);
        if (open)
            canvas.Glow(64, 56, 60, new Color32(255, 240, 150, 200));
        canvas.Ellipse(64, 112, 52, 9, Shadow);
        // The box: wood planks with metal bands of the tier.
        canvas.Box(14, 58, 100, 52, 8, (_, y) => Canvas.Mix(Wood, WoodDark, (y - 58) / 52f));
        canvas.Box(14, 58, 100, 8, 3, (_, y) => Canvas.Mix(light, dark, (y - 58) / 8f));
        canvas.Box(14, 100, 100, 10, 3, (_, y) => Canvas.Mix(light, dark, (y - 100) / 10f));
        canvas.Box(26, 58, 12, 52, 2, (_, y) => Canvas.Mix(light, dark, (y - 58) / 52f));
        canvas.Box(90, 58, 12, 52, 2, (_, y) => Canvas.Mix(light, dark, (y - 58) / 52f));
        if (open)
        {
            // The lid stands open behind the box, the treasure heaped in it.
            canvas.Box(18, 14, 92, 30, 10, (_, y) => Canvas.Mix(WoodDark, Wood, (y - 14) / 30f));
            canvas.Box(18, 36, 92, 8, 3, (_, y) => Canvas.Mix(light, dark, (y - 36) / 8f));
            for (var i = 0; i < 7; i++)
                canvas.Disc(26 + i * 12.5f, 56 - (i % 2) * 6, 9, new Color32(255, 214, 60), new Color32(200, 130, 20), 2);
            canvas.Polygon(new Color32(120, 220, 255), Gem(64, 46, 10));
            canvas.Polygon(White, Star(40, 30, 8, 3)).Polygon(White, Star(96, 26, 6, 2.5f));
        }
        else
        {
            canvas.Shape(14, 22, 114, 62, (x, y) => Lid(x, y), (_, y) => Canvas.Mix(Wood, WoodDark, (y - 22) / 40f));
            canvas.Box(14, 52, 100, 8, 3, (_, y) => Canvas.Mix(light, dark, (y - 52) / 8f));
            canvas.Box(26, 28, 12, 32, 2, (_, y) => Canvas.Mix(light, dark, (y - 28) / 32f));
            canvas.Box(90, 28, 12, 32, 2, (_, y) => Canvas.Mix(light, dark, (y - 28) / 32f));
        }
        // The lock.
        canvas.Box(54, 50, 20, 22, 5, (_, y) => Canvas.Mix(light, dark, (y - 50) / 22f));
        canvas.Circle(64, 60, 3.5f, Ink);
        return canvas.Flipped();
    }

    /// <summary>
    /// The tile under one digit of a countdown: a flip-clock leaf, lighter at the top, split across the middle with
    /// its hinges at the sides. The digit itself is text drawn over it.
    /// </summary>
    public static Canvas DigitTile()
    {
        const int Width = 72, Height = 96;
        Color32 rim = new(255, 200, 70), top = new(110, 70, 190), bottom = new(46, 24, 96);
        var canvas = new Canvas(Width, Height);
        canvas.Box(3, 6, Width - 6, Height - 8, 12, Shadow);
        canvas.Box(2, 2, Width - 4, Height - 6, 12, rim);
        canvas.Box(5, 5, Width - 10, Height - 12, 9, (_, y) => Canvas.Mix(top, bottom, (y - 5) / (Height - 12f)));
        // The upper leaf catches the light.
        canvas.Box(8, 8, Width - 16, Height / 2f - 12, 7, new Color32(255, 255, 255, 28));
        canvas.Line(5, Height / 2f - 2, Width - 5, Height / 2f - 2, 3, new Color32(20, 8, 50, 220));
        canvas.Box(1, Height / 2f - 8, 6, 12, 2, Ink).Box(Width - 7, Height / 2f - 8, 6, 12, 2, Ink);
        return canvas.Flipped();
    }

    /// <summary>The rounded top of the closed chest: a half-cylinder seen from the front.</summary>
    static float Lid(float x, float y)
    {
        var dx = Math.Max(Math.Abs(x - 64) - 44, 0);
        var top = 62 - y;
        return Math.Max(dx - 6, Math.Max(top - 40 + dx * dx / 40, y - 60));
    }

    static Canvas Trophy(Color32 light, Color32 dark, int place)
    {
        var canvas = new Canvas(Size, Size);
        Color32 Metal(float _, float y) => Canvas.Mix(light, dark, Math.Clamp((y - 10) / 100f, 0, 1));
        canvas.Ellipse(64, 118, 36, 6, Shadow);
        canvas.Ring(26, 40, 14, 7, dark).Ring(102, 40, 14, 7, dark);
        canvas.Polygon(Metal, new Vector2(24, 14), new Vector2(104, 14), new Vector2(96, 50), new Vector2(78, 72), new Vector2(50, 72), new Vector2(32, 50));
        canvas.Ellipse(64, 16, 40, 7, Canvas.Mix(light, White, 0.4f));
        canvas.Box(56, 70, 16, 22, 3, Metal);
        canvas.Box(36, 90, 56, 12, 4, Metal).Box(28, 100, 72, 16, 5, (_, y) => Canvas.Mix(new Color32(110, 60, 140), Ink, (y - 100) / 16f));
        canvas.Ellipse(48, 34, 9, 14, new Color32(255, 255, 255, 90));
        canvas.Polygon(White, Star(64, 42, 15 - place, 6));
        return canvas;
    }

    static Canvas Medal(Color32 light, Color32 dark)
    {
        var canvas = new Canvas(Size, Size);
        canvas.Polygon(new Color32(60, 110, 220), new Vector2(34, 4), new Vector2(56, 4), new Vector2(74, 56), new Vector2(52, 56));
        canvas.Polygon(new Color32(220, 60, 90), new Vector2(94, 4), new Vector2(72, 4), new Vector2(54, 56), new Vector2(76, 56));
        canvas.Circle(64, 84, 40, Shadow);
        canvas.Shape(22, 38, 106, 122, (x, y) => Vector2.Distance(new(x, y), new(64, 80)) - 40, (_, y) => Canvas.Mix(light, dark, (y - 40) / 80f));
        canvas.Ring(64, 80, 31, 4, Canvas.Mix(dark, White, 0.25f));
        canvas.Polygon(Canvas.Mix(dark, Ink, 0.2f), Star(64, 82, 20, 9)).Polygon(White, Star(64, 80, 18, 8));
        return canvas;
    }

    static Vector2[] Gem(float x, float y, float r) => [new(x, y - r), new(x + r, y - r * 0.2f), new(x, y + r), new(x - r, y - r * 0.2f)];

    static Vector2[] Star(float x, float y, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
        }
        return points;
    }
}
