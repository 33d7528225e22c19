namespace Platform.Text;

/// <summary>Draws glyph coverage bitmaps for the glyph cache: the window's rasteriser, or empty boxes headless.</summary>
public interface IGlyphRasterizer
{
    /// <summary>
    /// Adds one bitmap per codepoint, in order, drawn at an em size of <paramref name="pixelSize"/> pixels
    /// (the size text layout uses, not the line height: see <see cref="FontFace.PixelHeightForEm"/>).
    /// </summary>
    void Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints, List<GlyphBitmap> bitmaps);
}
