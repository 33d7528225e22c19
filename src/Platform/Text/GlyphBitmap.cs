namespace Platform.Text;

/// <summary>
/// Coverage of one glyph, rows from the top, one byte a pixel. <see cref="Left"/> is the first column's
/// distance right of the pen; <see cref="Top"/> the first row's distance above the baseline.
/// </summary>
public sealed record GlyphBitmap(int Codepoint, int Width, int Height, int Left, int Top, byte[] Coverage);
