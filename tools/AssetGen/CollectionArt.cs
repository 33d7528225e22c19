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
        ("winter_fair", "Winter fair", new(70, 120, 210),
            ["Mitten", "Snowflake", "Candle", "Bell", "Gingerbread", "Sled", "Snowman", "Ice skates", "Lantern", "Carol book", "Sleigh", "Golden star"]),
    ];

    static readonly Color32 Gold = new(250, 200, 40);
    static readonly Color32 Crimson = new(150, 28, 48);
    static readonly Color32 Pine = new(30, 110, 70);

    /// <summary>The card's rarity, from its place in the album (the catalogue's ranks).</summary>
    static readonly int[] Ranks = [1, 1, 1, 1, 2, 2, 2, 3, 3, 4, 4, 5];

    public static Canvas Episode(int scene, Lettering font) => HallArt.Draw(scene, font, titled: false).Grow(EpisodeWidth, EpisodeHeight);

    /// <summary>
    /// An album's cover: three of its cards fanned on a panel of its colour, the rarest in front. The list writes the
    /// album's name on its ribbon, so the cover carries none.
    /// </summary>
    public static Canvas Icon(int album, Lettering font)
    {
        var color = Albums[album].Color;
        var c = new Canvas(256, 256).Panel(0, 0, 256, 256, 36, Canvas.Mix(color, White, 0.15f), White, 6);
        c.Glow(128, 128, 120, Canvas.Mix(color, White, 0.6f));
        (int Card, int Left, int Bottom, float Turn)[] fan = [(4, 8, 40, 0.22f), (8, 96, 40, -0.22f), (11, 52, 62, 0f)];
        foreach (var (card, left, bottom, turn) in fan)
            c.Paste(Tilted(Card(album, card, font, stars: false).Shrink(120, 120), turn), left, bottom);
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

    /// <summary>A card's picture: the object it is named for, on its album's colour, in a richer light the rarer it is.</summary>
    public static Canvas Card(int album, int card, Lettering font, bool stars = true)
    {
        _ = font;
        var (_, _, color, names) = Albums[album];
        var rank = Ranks[card];
        var gold = new Color32(255, 206, 70);
        var c = new Canvas(200, 200).Gradient(Canvas.Mix(color, White, 0.45f), Canvas.Mix(color, Ink, 0.25f));
        c.Glow(100, 100, 96, rank >= 3 ? (rank == 5 ? gold : Canvas.Mix(color, White, 0.7f)) : Canvas.Mix(color, White, 0.4f));
        CardPictograms.Draw(c, names[card]);
        if (stars)
            for (var s = 0; s < rank; s++)
                c.Disc(100 + (s - (rank - 1) / 2f) * 26, 184, 9, gold, Ink, 2);
        c.Vignette(0.3f);
        return c;
    }

    /// <summary>A picture framed and turned a little, as a card laid on the table.</summary>
    static Canvas Tilted(Canvas picture, float turn)
    {
        var size = 152;
        var result = new Canvas(size, size);
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var half = picture.Width / 2f + 6;
        result.Shape(0, 0, size, size, (x, y) =>
        {
            var (dx, dy) = (x - size / 2f, y - size / 2f);
            var (u, v) = (dx * cos + dy * sin, -dx * sin + dy * cos);
            return Math.Max(Math.Abs(u), Math.Abs(v)) - half;
        }, (x, y) =>
        {
            var (dx, dy) = (x - size / 2f, y - size / 2f);
            var (u, v) = (dx * cos + dy * sin + picture.Width / 2f, -dx * sin + dy * cos + picture.Height / 2f);
            return u < 0 || v < 0 || u >= picture.Width || v >= picture.Height ? White : picture.At((int)u, (int)v);
        });
        return result;
    }

    /// <summary>
    /// The frame of a holiday album in the album list: crimson with a gold rim, snow falling behind the icon's place,
    /// a garland along the top and a pine band at the foot where the album's title sits.
    /// </summary>
    public static Canvas HolidayFrame()
    {
        const int w = 330, h = 420;
        var c = new Canvas(w, h).Panel(0, 0, w, h, 30, Crimson, Gold, 6);
        c.Box(10, 10, w - 20, h - 20, 24, (_, y) => Canvas.Mix(Crimson, new Color32(90, 14, 34), 1f - y / h));
        var random = new Random(41);
        for (var i = 0; i < 46; i++)
            c.Disc(16 + random.NextSingle() * (w - 32), 110 + random.NextSingle() * (h - 150), 2 + random.NextSingle() * 3.5f, White with { A = 150 });
        c.Box(12, 12, w - 24, 100, 20, Pine);
        c.Box(12, 90, w - 24, 22, 0, Canvas.Mix(Pine, Ink, 0.3f));
        for (var x = 22; x < w - 10; x += 34)
        {
            c.Polygon(Canvas.Mix(Pine, White, 0.2f), Star(x, h - 26, 15, 7, 6));
            c.Disc(x + 17, h - 32, 6, x / 34 % 2 == 0 ? Gold : new Color32(230, 60, 70), White, 2);
        }
        c.Polygon(Gold, Star(w - 36, 62, 24, 10, 5));
        c.Polygon(Gold, Star(36, 62, 24, 10, 5));
        return c;
    }

    /// <summary>A gold padlock for an album that cannot be opened yet.</summary>
    public static Canvas Lock()
    {
        var c = new Canvas(96, 96);
        c.Ring(48, 58, 22, 9, new Color32(20, 10, 40, 90));
        c.Ring(48, 62, 22, 8, new Color32(210, 215, 225));
        c.Box(16, 8, 64, 52, 12, new Color32(20, 10, 40, 90));
        c.Box(16, 12, 64, 52, 12, (_, y) => Canvas.Mix(new Color32(215, 140, 20), Gold, y / 64f));
        c.Disc(48, 42, 8, Ink);
        c.Box(44, 22, 8, 18, 3, Ink);
        return c;
    }

    /// <summary>
    /// The rarity icons of the pack badges: a gem per rarity, one to five facets of colour and as many pips;
    /// rarity 0 is the many-coloured gem of a pack that may hold any rarity.
    /// </summary>
    public static Canvas Rarity(int rarity)
    {
        Color32[] colours = [new(240, 240, 250), new(150, 160, 175), new(70, 185, 80), new(50, 130, 230), new(175, 70, 210), new(250, 185, 30)];
        var c = new Canvas(64, 64);
        var gem = new Vector2[] { new(32, 4), new(58, 34), new(46, 56), new(18, 56), new(6, 34) };
        c.Polygon(new Color32(20, 10, 40, 110), [.. gem.Select(p => p - new Vector2(0, 3))]);
        c.Polygon(White, [.. gem.Select(p => (p - new Vector2(32, 32)) * 1.1f + new Vector2(32, 32))]);
        if (rarity == 0)
            c.Polygon((x, y) => colours[1 + (int)Math.Clamp((x + y) / 128f * 5, 0, 4)], gem);
        else
            c.Polygon((_, y) => Canvas.Mix(colours[rarity], White, y > 40 ? 0.35f : 0f), gem);
        c.Polygon(White with { A = 120 }, new Vector2(18, 56), new Vector2(32, 44), new Vector2(46, 56));
        var pips = rarity == 0 ? 5 : rarity;
        for (var i = 0; i < pips; i++)
            c.Disc(32 + (i - (pips - 1) / 2f) * 8, 24, 3, rarity == 0 ? colours[1 + i] : White);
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
