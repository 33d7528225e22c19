/*
 * Compares, parses, randomises and blends colours with stateless helpers. The hexadecimal and
 * integer conversions work on byte channels, while the random and blending ones work on float
 * channels.
 */
using System.Globalization;
using Platform;

namespace Korvane.Utils;

public static class ColorUtils
{
    public static bool IsEqualTo(this Color32 a, Color32 b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    /// <summary>
    /// "#RRGGBB" or "0xRRGGBBAA" forms; alpha only with exactly eight digits. A text with fewer than six
    /// hexadecimal digits, or other characters, gives opaque black.
    /// </summary>
    public static Color32 ConvertHexToColor(string text)
    {
        // Both prefixes are removed first, so "#FF8000" and "0xFF8000" both leave "FF8000", which
        // gives 255, 128, 0.
        var digits = text.Replace("0x", "").Replace("#", "");
        if (digits.Length < 6 || !byte.TryParse(digits.AsSpan(0, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var r)
            || !byte.TryParse(digits.AsSpan(2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var g)
            || !byte.TryParse(digits.AsSpan(4, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b))
            return new Color32(0, 0, 0, 255);
        // Stays opaque unless there are exactly eight digits; with seven, the last digit is
        // ignored.
        byte a = 255;
        if (digits.Length == 8 && !byte.TryParse(digits.AsSpan(6, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out a))
            return new Color32(0, 0, 0, 255);
        return new Color32(r, g, b, a);
    }

    /// <summary>The number read as 0xAARRGGBB.</summary>
    public static Color32 ConvertUintToColor(uint n) =>
        new((byte)(n >> 16), (byte)(n >> 8), (byte)n, (byte)(n >> 24));

    /// <summary>
    /// Each channel is drawn on its own, so the result need not lie on the line between the two
    /// colours. Their alpha is ignored.
    /// </summary>
    public static Color GetRandomColor(Color start, Color end) =>
        new(EngineRandom.Range(start.R, end.R), EngineRandom.Range(start.G, end.G), EngineRandom.Range(start.B, end.B), 1f);

    public static Color GetRandomColor() => new(EngineRandom.Value, EngineRandom.Value, EngineRandom.Value, 1f);

    /// <summary>
    /// t is not clamped: from 0.2 to 0.6, 0.5 gives 0.4 and 1.5 gives 0.8.
    /// </summary>
    public static Color ColorLerp(Color start, Color end, float t) =>
        new(start.R + (end.R - start.R) * t, start.G + (end.G - start.G) * t, start.B + (end.B - start.B) * t, start.A + (end.A - start.A) * t);
}
