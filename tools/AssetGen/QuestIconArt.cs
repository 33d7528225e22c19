/*
 * Draws one round emblem per row of a table that pairs a trigger name with two colours. An index
 * into the table picks the emblem: the shadow, the shaded coin and its rim go down first, then a
 * switch on the trigger's name adds the symbol. Coordinates are pixels on a fixed 128 square with
 * y growing upwards, so shadows sit at a smaller y, and later calls paint over earlier ones.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The challenges' emblems, one per trigger type: a coin of the challenge's colour with what the challenge asks for
/// drawn on it (a booster's bolt, a bingo card, a winning star, a climbing arrow, a video screen).
/// </summary>
static class QuestIconArt
{
    const int Size = 128;
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 24, 60);
    static readonly Color32 Gold = new(255, 210, 60);

    /// <summary>
    /// The position here is the index Icon takes, and the name selects the symbol in its switch, so
    /// a new row needs a case there or it gets the video screen.
    /// </summary>
    public static readonly (string Trigger, Color32 Top, Color32 Bottom)[] Triggers =
    [
        // The booster's own purple disc and white bolt, as in the status bar and the shop.
        ("use_boosters", new(150, 90, 240), new(100, 50, 190)),
        ("rounds", new(110, 220, 140), new(30, 140, 70)),
        ("bingo", new(255, 110, 150), new(190, 30, 80)),
        ("xp", new(255, 215, 80), new(225, 130, 20)),
        ("watch_ads", new(90, 190, 255), new(30, 100, 200)),
    ];

    static Vector2 P(float x, float y) => new(x, y);

    public static Canvas Icon(int index)
    {
        var (trigger, top, bottom) = Triggers[index];
        var c = new Canvas(Size, Size);
        c.Circle(64, 62, 60, new Color32(20, 10, 40, 90));
        // The shape is a signed distance, negative inside: the centre gives -60 and the point
        // (124, 64) gives 0, so the coin just fits its bounds of 4 to 124.
        c.Shape(4, 4, 124, 124, (x, y) => MathF.Sqrt((x - 64) * (x - 64) + (y - 64) * (y - 64)) - 60,
            (_, y) => Canvas.Mix(bottom, top, y / Size));
        c.Ring(64, 64, 57, 5, White with { A = 230 });
        var dark = Canvas.Mix(bottom, Ink, 0.5f);
        switch (trigger)
        {
            case "use_boosters":
                c.Polygon(dark, P(74, 108), P(40, 62), P(62, 62), P(52, 20), P(90, 70), P(68, 70));
                c.Polygon(White, P(72, 104), P(42, 64), P(62, 64), P(54, 24), P(86, 68), P(66, 68));
                break;
            case "rounds":
                c.Box(34, 28, 60, 72, 8, dark);
                c.Box(36, 30, 56, 68, 7, White);
                // Columns start at x 41, 58 and 75 and rows at y 36, 55 and 74, so the last cell
                // ends at (87, 88), inside the white card.
                for (var row = 0; row < 3; row++)
                    for (var col = 0; col < 3; col++)
                        c.Box(41 + col * 17, 36 + row * 19, 12, 14, 3, Canvas.Mix(bottom, White, 0.7f));
                c.Circle(64, 64, 8, new Color32(230, 60, 120));
                c.Circle(47, 43, 6, new Color32(230, 60, 120));
                break;
            case "bingo":
                c.Polygon(dark, Star(64, 62, 44, 18));
                c.Polygon(Gold, Star(64, 64, 40, 16));
                c.Circle(56, 74, 6, White with { A = 170 });
                break;
            case "xp":
                c.Box(30, 28, 16, 26, 3, White with { A = 200 });
                c.Box(52, 28, 16, 40, 3, White with { A = 200 });
                c.Box(74, 28, 16, 56, 3, White with { A = 200 });
                c.Polyline(9, dark, P(30, 62), P(56, 82), P(90, 100));
                c.Polygon(dark, P(100, 108), P(80, 104), P(94, 90));
                c.Polyline(6, White, P(30, 64), P(56, 84), P(88, 100));
                break;
            default:
                c.Box(28, 36, 72, 54, 8, dark);
                c.Box(32, 40, 64, 46, 6, new Color32(40, 30, 80));
                c.Polygon(White, P(56, 50), P(56, 76), P(78, 63));
                c.Box(54, 26, 20, 10, 2, dark);
                break;
        }
        return c;
    }

    /// <summary>
    /// Corners alternate between the two radii every 36 degrees from straight up: with centre (64,
    /// 64) and outer 40 the first is (64, 104).
    /// </summary>
    static Vector2[] Star(float cx, float cy, float outer, float inner)
    {
        var result = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return result;
    }
}
