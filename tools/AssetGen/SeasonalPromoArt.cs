/*
 * Paints a seasonal banner by taking the colours of a season's row, letting PromoArt draw the card
 * and then stamping that row's motif down the left and right edges. The motifs share one delegate
 * signature, so the flower and sun drawn here are interchangeable with the leaf and snowflake
 * borrowed from HolidayPromoArt. Places and sizes come from the seed, so the same arguments repeat
 * them.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The seasonal sales' backdrops: the promo card in each season's colours with its motif round the edge (spring
/// flowers, summer suns, autumn leaves, winter snowflakes).
/// </summary>
static class SeasonalPromoArt
{
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Shadow = new(20, 10, 40, 80);

    public static readonly (string Season, Color32 Light, Color32 Dark, Color32 Accent, Action<Canvas, Vector2, float, Random> Motif)[] Seasons =
    [
        ("spring", new(170, 235, 150), new(60, 150, 110), new(255, 210, 235), Flower),
        ("summer", new(120, 215, 255), new(30, 120, 200), new(255, 240, 120), Sun),
        ("autumn", new(250, 180, 90), new(150, 60, 30), new(255, 235, 170), HolidayPromoArt.Leaf),
        ("winter", new(190, 225, 255), new(50, 80, 170), new(255, 255, 255), HolidayPromoArt.Snowflake),
    ];

    // Down both sides only: the title, the line under it and the buttons keep a clear ground.
    public static Canvas Backdrop(int width, int height, int season, int seed)
    {
        var (_, light, dark, accent, motif) = Seasons[season];
        var canvas = PromoArt.Backdrop(width, height, light, dark, accent, seed);
        var random = new Random(seed);
        var unit = Math.Min(width, height);
        var margin = unit * 0.11f;
        const int Down = 5;
        for (var i = 0; i < Down; i++)
        {
            // Dividing by Down - 1 puts the first and last motif exactly on the margins: on an 800
            // by 400 card the margin is 44 and the rows fall at 44, 122, 200, 278 and 356.
            var y = margin + (height - 2 * margin) * i / (Down - 1);
            // The motif gets the same generator after its jitter and size are taken, so adding or
            // reordering random calls changes the motifs that follow.
            foreach (var x in new[] { margin, width - margin })
                motif(canvas, new Vector2(x + (random.NextSingle() - 0.5f) * unit * 0.03f, y), unit * (0.055f + random.NextSingle() * 0.025f), random);
        }
        return canvas;
    }

    static void Flower(Canvas canvas, Vector2 at, float size, Random random)
    {
        Color32[] petals = [new(255, 150, 190), new(255, 255, 255), new(200, 160, 255), new(255, 200, 90)];
        var petal = petals[random.Next(petals.Length)];
        var turn = random.NextSingle() * MathF.Tau;
        canvas.Disc(at.X, at.Y - size * 0.12f, size * 1.05f, Shadow);
        // Petal centres lie 0.55 of the size out with a radius of 0.5, so the flower reaches 1.05,
        // the shadow's radius.
        for (var i = 0; i < 5; i++)
        {
            var angle = turn + MathF.Tau * i / 5;
            var centre = at + size * 0.55f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            canvas.Disc(centre.X, centre.Y, size * 0.5f, petal, White, size * 0.08f);
        }
        canvas.Disc(at.X, at.Y, size * 0.34f, new Color32(255, 200, 40), White, size * 0.06f);
    }

    static void Sun(Canvas canvas, Vector2 at, float size, Random random)
    {
        // Gives 8, 10 or 12 rays.
        var rays = 8 + random.Next(3) * 2;
        for (var i = 0; i < rays; i++)
        {
            var angle = MathF.Tau * i / rays;
            var end = at + size * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            canvas.Line(at.X, at.Y, end.X, end.Y, size * 0.16f, new Color32(255, 170, 30));
        }
        canvas.Disc(at.X, at.Y - size * 0.1f, size * 0.62f, Shadow);
        canvas.Disc(at.X, at.Y, size * 0.6f, new Color32(255, 220, 60), White, size * 0.08f);
    }
}
