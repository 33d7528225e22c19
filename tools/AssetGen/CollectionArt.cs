using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>
/// The collections' pictures on the content server: each puzzle episode's scene (full size and thumbnail, as JPEG),
/// and each card album's icon, title banner, card back and the faces of its twelve cards.
/// </summary>
static class CollectionArt
{
    public const int EpisodeWidth = 600;
    public const int EpisodeHeight = 400;

    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Ink = new(40, 24, 60);

    /// <summary>The episodes of the local server's catalogue: folder, episode number and the hall scene it shows.</summary>
    public static readonly (string Folder, int Episode, int Scene)[] Episodes =
    [
        ("sunny_beach", 1, 1), ("sunny_beach", 2, 9), ("sunny_beach", 3, 3), ("night_city", 1, 4), ("night_city", 2, 6),
    ];

    /// <summary>The card albums: picture folder, colour and card names in card order.</summary>
    public static readonly (string Folder, string Title, Color32 Color, string[] Cards)[] Albums =
    [
        ("seaside", "Seaside", new(64, 164, 223),
            ["Shell", "Starfish", "Anchor", "Lighthouse", "Sailboat", "Crab", "Seagull", "Wave", "Pearl", "Compass", "Treasure map", "Golden chest"]),
        ("garden", "Garden", new(92, 184, 92),
            ["Daisy", "Tulip", "Watering can", "Ladybug", "Butterfly", "Sunflower", "Bee", "Rose", "Bird house", "Fountain", "Greenhouse", "Golden rose"]),
        ("carnival", "Carnival", new(224, 96, 160),
            ["Balloon", "Ticket", "Popcorn", "Candy floss", "Mask", "Drum", "Juggler", "Carousel", "Ferris wheel", "Fireworks", "Parade float", "Golden crown"]),
    ];

    /// <summary>The card's rarity, from its place in the album (the catalogue's ranks).</summary>
    static readonly int[] Ranks = [1, 1, 1, 1, 2, 2, 2, 3, 3, 4, 4, 5];

    public static Canvas Episode(int scene, Lettering font) => HallArt.Draw(scene, font, titled: false).Grow(EpisodeWidth, EpisodeHeight);

    public static Canvas Icon(int album, Lettering font)
    {
        var (_, title, color, _) = Albums[album];
        var c = new Canvas(256, 256).Panel(0, 0, 256, 256, 36, Canvas.Mix(color, White, 0.15f), White, 6);
        c.Glow(128, 140, 110, Canvas.Mix(color, White, 0.6f));
        Emblem(c, album * 4, 128, 140, 70, Canvas.Mix(color, Ink, 0.2f));
        font.DrawCentred(c, title.ToUpperInvariant(), title.Length > 7 ? 30 : 36, 128, 42, White, Ink, 3);
        return c;
    }

    public static Canvas Banner(int album, Lettering font)
    {
        var (_, title, color, _) = Albums[album];
        var c = new Canvas(480, 128).Panel(0, 0, 480, 128, 40, color, White, 5);
        Emblem(c, album * 4, 64, 64, 40, White);
        font.DrawCentred(c, title.ToUpperInvariant(), 48, 270, 64, White, Ink, 3);
        return c;
    }

    public static Canvas Back(int album)
    {
        var color = Albums[album].Color;
        var c = new Canvas(200, 260).Panel(0, 0, 200, 260, 22, Canvas.Mix(color, Ink, 0.35f), White, 6);
        for (var y = 30; y < 260; y += 40)
            for (var x = 30 + (y / 40 % 2 * 20); x < 200; x += 40)
                c.Disc(x, y, 9, Canvas.Mix(color, White, 0.35f));
        c.Disc(100, 130, 44, Canvas.Mix(color, White, 0.2f), White, 4);
        return c;
    }

    /// <summary>A card's picture: its album's colour, an emblem of its own, richer the rarer it is, and its initial.</summary>
    public static Canvas Card(int album, int card, Lettering font)
    {
        var (_, _, color, names) = Albums[album];
        var rank = Ranks[card];
        var gold = new Color32(255, 206, 70);
        var c = new Canvas(200, 200).Gradient(Canvas.Mix(color, White, 0.45f), Canvas.Mix(color, Ink, 0.25f));
        if (rank >= 3)
            c.Glow(100, 104, 96, rank == 5 ? gold : Canvas.Mix(color, White, 0.7f));
        Emblem(c, card, 100, 104, 62, rank == 5 ? gold : Canvas.Mix(color, White, 0.25f + 0.1f * rank));
        font.DrawCentred(c, names[card][..1], 64, 100, 104, White, Ink, 4);
        for (var s = 0; s < rank; s++)
            c.Disc(100 + (s - (rank - 1) / 2f) * 26, 22, 9, gold, Ink, 2);
        c.Vignette(0.3f);
        return c;
    }

    /// <summary>One of twelve emblem shapes behind a card's initial.</summary>
    static void Emblem(Canvas c, int kind, float cx, float cy, float r, Color32 color)
    {
        var rim = Canvas.Mix(color, Ink, 0.45f);
        switch (kind % 6)
        {
            case 0:
                c.Disc(cx, cy, r, color, rim, 4);
                break;
            case 1:
                c.Polygon(color, Star(cx, cy, r, r * 0.5f, 5));
                break;
            case 2:
                c.Polygon(color, Star(cx, cy, r, r, 4));
                break;
            case 3:
                c.Polygon(color, Star(cx, cy, r, r, 6));
                break;
            case 4:
                c.Polygon(color, Star(cx, cy, r, r * 0.62f, 8));
                break;
            default:
                c.Box(cx - r, cy - r * 0.8f, r * 2, r * 1.6f, r * 0.4f, color);
                break;
        }
        if (kind % 12 >= 6)
            c.Ring(cx, cy, r * 0.72f, 4, rim);
    }

    static Vector2[] Star(float cx, float cy, float outer, float inner, int points)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return result;
    }
}
