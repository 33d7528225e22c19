/*
 * Carries colours as floats for blending and tinting, and reads and writes them as hex text. Both
 * hex directions pass through Color32, whose implicit conversions do the scaling, so text holds
 * only 8-bit precision. The constructor and the products do not clamp; Lerp limits only its t.
 */
using System.Globalization;

namespace Platform;

/// <summary>A colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = MathX.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Tint: channel by channel product.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha along with the colour channels; use WithAlpha afterwards to keep the opacity.
    /// </summary>
    public static Color operator *(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);

    public static bool TryFromHex(string text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text.AsSpan(1) : text.AsSpan();
        // The length is checked first because the parser would also take shorter numbers; the hex
        // style refuses signs and spaces.
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Six digits get an opaque alpha, so both forms share one layout: "#FF8000" becomes
        // 0xFF8000FF, read as 255, 128, 0, 255.
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else throws <see cref="FormatException"/>.</summary>
    public static Color FromHex(string text) =>
        TryFromHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA");

    /// <summary>"#RRGGBBAA" of the 8-bit colour, readable by <see cref="FromHex"/>.</summary>
    public string ToHex()
    {
        // The conversion clamps and rounds, so a channel of 0.5 prints as 80 and 1.5 as FF.
        Color32 c = this;
        return string.Create(CultureInfo.InvariantCulture, $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");
    }
}
