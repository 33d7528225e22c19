using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The competitions' pictures: a cup for every league (the first places carry their number) and, for the tournament
/// leagues, a chest shut and open in the league's colour.
/// </summary>
static class LeagueArt
{
    public const int Size = 192;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Shadow = new(20, 10, 40, 90);
    static readonly Color32 Wood = new(150, 85, 40);
    static readonly Color32 DarkWood = new(95, 50, 25);

    /// <summary>The league codes with their metal: light and dark.</summary>
    public static readonly (string Code, Color32 Light, Color32 Dark)[] Leagues =
    [
        ("place1", new(255, 225, 90), new(220, 150, 20)),
        ("place2", new(235, 238, 245), new(150, 158, 175)),
        ("place3", new(240, 175, 110), new(175, 100, 45)),
        ("place4", new(170, 215, 255), new(70, 130, 210)),
        ("place5", new(200, 170, 255), new(120, 80, 210)),
        ("platinum", new(200, 240, 245), new(90, 165, 185)),
        ("gold", new(255, 215, 80), new(215, 140, 20)),
        ("silver", new(225, 228, 236), new(140, 148, 165)),
        ("bronze", new(230, 160, 95), new(160, 90, 40)),
    ];

    /// <summary>The tournament's league codes, which have chests.</summary>
    public static readonly string[] ChestCodes = ["place1", "place2", "place3", "platinum", "gold", "silver", "bronze"];

    public static Canvas Cup(string code, Lettering lettering)
    {
        var (_, light, dark) = Array.Find(Leagues, l => l.Code == code);
        var canvas = new Canvas(Size, Size);
        Func<float, float, Color32> metal = (x, _) => Canvas.Mix(light, dark, Math.Clamp((x - 40) / 112f, 0f, 1f));
        canvas.Ellipse(96, 178, 62, 10, Shadow);
        // The handles, then the bowl over them, the stem and the two-step base.
        canvas.Ring(46, 70, 24, 9, dark).Ring(146, 70, 24, 9, dark);
        canvas.Shape(36, 22, 156, 130, (x, y) => Bowl(x, y), metal);
        canvas.Ellipse(96, 30, 58, 12, dark).Ellipse(96, 30, 50, 8, Canvas.Mix(dark, Shadow, 0.5f));
        canvas.Box(86, 122, 20, 26, 4, metal);
        canvas.Box(64, 144, 64, 16, 6, metal).Box(52, 158, 88, 18, 7, (x, _) => Canvas.Mix(dark, light, 0.3f + ((x - 52) / 300f)));
        canvas.Ellipse(70, 62, 10, 26, new Color32(255, 255, 255, 90));
        if (!code.StartsWith("place", StringComparison.Ordinal))
            canvas.Polygon(White, Star(96, 74, 28, 12)).Polygon(light, Star(96, 74, 20, 9));
        // Drawn from the top down; the canvas counts from the bottom up, as the lettering does.
        canvas = canvas.Flipped();
        if (code.StartsWith("place", StringComparison.Ordinal))
            lettering.DrawCentred(canvas, code[^1..], 54, 96, Size - 72, White, dark, 4);
        return canvas;
    }

    /// <summary>A chest in the league's colour; an open one shows its lid up and a glow of prizes.</summary>
    public static Canvas Chest(string code, bool open)
    {
        var (_, light, dark) = Array.Find(Leagues, l => l.Code == code);
        var canvas = new Canvas(Size, Size);
        canvas.Ellipse(96, 176, 74, 12, Shadow);
        if (open)
        {
            canvas.Glow(96, 92, 80, new Color32(255, 240, 150, 200));
            canvas.Box(28, 20, 136, 52, 14, (_, y) => Canvas.Mix(light, dark, (y - 20) / 52f)).Box(28, 64, 136, 10, 4, DarkWood);
            canvas.Polygon(new Color32(255, 250, 200), Star(70, 96, 16, 7)).Polygon(new Color32(255, 250, 200), Star(122, 88, 12, 5));
        }
        else
        {
            canvas.Box(24, 58, 144, 52, 18, (_, y) => Canvas.Mix(light, dark, (y - 58) / 52f));
        }
        canvas.Box(28, 100, 136, 72, 10, (_, y) => Canvas.Mix(Wood, DarkWood, (y - 100) / 72f));
        canvas.Box(24, 98, 144, 12, 4, dark).Box(88, open ? 100 : 86, 16, open ? 72 : 86, 4, dark);
        canvas.Box(80, 112, 32, 30, 8, light).Circle(96, 124, 5, DarkWood);
        return canvas.Flipped();
    }

    /// <summary>A bowl: a wide round top that narrows down to the stem.</summary>
    static float Bowl(float x, float y)
    {
        var halfWidth = y < 44 ? MathF.Sqrt(Math.Max((58 * 58) - ((44 - y) * (44 - y)), 0)) : 58 - ((y - 44) * 0.55f);
        return Math.Max(Math.Max(MathF.Abs(x - 96) - halfWidth, 32 - y), y - 126);
    }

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
