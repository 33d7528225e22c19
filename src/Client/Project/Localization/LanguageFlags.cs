using Engine.Localization.API;
using Platform;
using Platform.Rendering;

namespace Project.Localization;

/// <summary>
/// The chooser's flags, painted once into small textures: plain stripes for most, the cross and saltires for
/// English, the disc for Japanese. Edges are smoothed by sampling each pixel several times, corners are rounded.
/// </summary>
public static class LanguageFlags
{
    public const int Width = 96;
    public const int Height = 64;
    const int Samples = 3;
    const float Corner = 7f;

    static readonly Color Navy = Color.FromHex("#012169");
    static readonly Color White = Color.FromHex("#FFFFFF");
    static readonly Color Crimson = Color.FromHex("#C8102E");
    static readonly Color FrenchBlue = Color.FromHex("#0055A4");
    static readonly Color FrenchRed = Color.FromHex("#EF4135");
    static readonly Color ItalianGreen = Color.FromHex("#009246");
    static readonly Color ItalianRed = Color.FromHex("#CE2B37");
    static readonly Color SpanishRed = Color.FromHex("#AA151B");
    static readonly Color SpanishYellow = Color.FromHex("#F1BF00");
    static readonly Color GermanBlack = Color.FromHex("#1A1A1A");
    static readonly Color GermanRed = Color.FromHex("#DD0000");
    static readonly Color GermanGold = Color.FromHex("#FFCE00");
    static readonly Color PortugueseGreen = Color.FromHex("#046A38");
    static readonly Color PortugueseRed = Color.FromHex("#DA291C");
    static readonly Color PortugueseYellow = Color.FromHex("#FFE900");
    static readonly Color JapaneseRed = Color.FromHex("#BC002D");

    /// <summary>The chooser's icon records: one per language of the table, each with its painted flag.</summary>
    public static List<LanguageIcon> Icons()
    {
        var icons = new List<LanguageIcon>();
        foreach (var code in LanguageConfig.GetCodes())
            icons.Add(new LanguageIcon(code, LanguageConfig.GetByName(code)!.Title, Paint(code)));
        return icons;
    }

    static Sprite? Paint(string code)
    {
        Func<float, float, Color>? colour = code switch
        {
            LanguageCode.English => English,
            LanguageCode.French => (u, _) => Thirds(u, FrenchBlue, White, FrenchRed),
            LanguageCode.Italian => (u, _) => Thirds(u, ItalianGreen, White, ItalianRed),
            LanguageCode.Spanish => (_, v) => v < 0.25f || v >= 0.75f ? SpanishRed : SpanishYellow,
            LanguageCode.German => (_, v) => Thirds(v, GermanBlack, GermanRed, GermanGold),
            LanguageCode.Portuguese => Portuguese,
            LanguageCode.Japanese => Japanese,
            _ => null,
        };
        if (colour is null)
            return null;
        var texture = new Texture(Width, Height) { Name = "Flag_" + code };
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                texture.SetPixel(x, y, Sample(colour, x, y));
        texture.Apply();
        return Sprite.Whole(texture);
    }

    /// <summary>The mean of a few samples inside the pixel, faded out beyond the rounded corners; rows count from the bottom.</summary>
    static Color Sample(Func<float, float, Color> colour, int x, int y)
    {
        float r = 0f, g = 0f, b = 0f, a = 0f;
        for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var px = x + (sx + 0.5f) / Samples;
                var py = y + (sy + 0.5f) / Samples;
                if (!InsideCorners(px, py))
                    continue;
                var c = colour(px / Width, 1f - py / Height);
                (r, g, b, a) = (r + c.R, g + c.G, b + c.B, a + 1f);
            }
        return a == 0f ? new Color(0f, 0f, 0f, 0f) : new Color(r / a, g / a, b / a, a / (Samples * Samples));
    }

    static bool InsideCorners(float px, float py)
    {
        var dx = Math.Max(0f, Math.Max(Corner - px, px - (Width - Corner)));
        var dy = Math.Max(0f, Math.Max(Corner - py, py - (Height - Corner)));
        return dx * dx + dy * dy <= Corner * Corner;
    }

    static Color Thirds(float t, Color first, Color second, Color third) => t < 1f / 3f ? first : t < 2f / 3f ? second : third;

    /// <summary>The saltires, white with a thinner red stripe, under the white-bordered red cross.</summary>
    static Color English(float u, float v)
    {
        var (x, y) = ((u - 0.5f) * 2f, (v - 0.5f) * 2f * Height / Width);
        var halfHeight = (float)Height / Width;
        if (MathF.Abs(y) < halfHeight * 0.2f || MathF.Abs(x) < halfHeight * 0.2f)
            return Crimson;
        if (MathF.Abs(y) < halfHeight * 0.34f || MathF.Abs(x) < halfHeight * 0.34f)
            return White;
        var slope = halfHeight;
        var toDiagonal = (MathF.Abs(y) - slope * MathF.Abs(x)) / MathF.Sqrt(1f + slope * slope);
        // The red stripe sits beside the middle of the white one, on the side that turns with the flag.
        var offset = toDiagonal * MathF.Sign(x);
        if (offset > 0f && offset < halfHeight * 0.13f)
            return Crimson;
        return MathF.Abs(toDiagonal) < halfHeight * 0.2f ? White : Navy;
    }

    static Color Portuguese(float u, float v)
    {
        var (dx, dy) = ((u - 0.4f) * Width, (v - 0.5f) * Height);
        if (dx * dx + dy * dy < Height * Height * 0.09f)
            return PortugueseYellow;
        return u < 0.4f ? PortugueseGreen : PortugueseRed;
    }

    static Color Japanese(float u, float v)
    {
        var (dx, dy) = ((u - 0.5f) * Width, (v - 0.5f) * Height);
        return dx * dx + dy * dy < Height * Height * 0.09f ? JapaneseRed : White;
    }
}
