using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The pieces every holiday game's popups share: the rules pages' dots and arrows, and the bonus button's gift and
/// play icons. Drawn white-rimmed on gold so they read on any holiday's colours.
/// </summary>
static class HolidayElementsArt
{
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Gold = new(250, 200, 40);
    static readonly Color32 Amber = new(225, 130, 20);
    static readonly Color32 Grey = new(150, 150, 165);
    static readonly Color32 Shadow = new(20, 10, 40, 90);
    static readonly Color32 Red = new(215, 45, 55);

    public static IEnumerable<(string Id, Canvas Picture)> All()
    {
        yield return ("dot_on", new Canvas(48, 48).Disc(24, 22, 20, Shadow).Disc(24, 25, 19, Gold, White, 4));
        yield return ("dot_off", new Canvas(48, 48).Disc(24, 25, 15, Grey with { A = 200 }, White with { A = 200 }, 3));
        yield return ("arrow_on", Arrow(Gold, Amber));
        yield return ("arrow_off", Arrow(Grey, new Color32(110, 110, 125)));
        yield return ("icon_free", Gift());
        yield return ("icon_ads", Play());
    }

    /// <summary>A left-pointing arrow; the right one is the same picture at x scale -1.</summary>
    static Canvas Arrow(Color32 fill, Color32 edge)
    {
        Vector2[] points = [new(14, 64), new(70, 112), new(70, 84), new(114, 84), new(114, 44), new(70, 44), new(70, 16)];
        return new Canvas(128, 128)
            .Polygon(Shadow, [.. points.Select(p => p - new Vector2(0, 5))])
            .Polygon(White, [.. points.Select(p => (p - new Vector2(64, 64)) * 1.12f + new Vector2(64, 64))])
            .Polygon((_, y) => y > 64 ? fill : edge, points);
    }

    static Canvas Gift() => new Canvas(128, 128)
        .Box(18, 10, 92, 70, 10, Shadow)
        .Box(18, 14, 92, 70, 10, Red)
        .Box(10, 72, 108, 28, 8, new Color32(235, 60, 70))
        .Box(56, 14, 16, 86, 3, Gold)
        .Disc(46, 108, 14, Gold, White, 3)
        .Disc(82, 108, 14, Gold, White, 3);

    static Canvas Play() => new Canvas(128, 128)
        .Box(10, 20, 108, 84, 18, Shadow)
        .Box(10, 24, 108, 84, 18, new Color32(50, 110, 220))
        .Box(18, 32, 92, 68, 12, new Color32(120, 190, 250))
        .Polygon(White, new Vector2(52, 46), new Vector2(52, 86), new Vector2(86, 66));
}
