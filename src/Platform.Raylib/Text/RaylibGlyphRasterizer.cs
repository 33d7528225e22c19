/*
 * Turns a batch of codepoints into coverage bitmaps through raylib's font loader, appending one
 * GlyphBitmap per codepoint in the order given. A glyph without a usable image becomes an empty
 * bitmap, so callers can match results by position.
 */
using Platform.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Text;

/// <summary>Glyph bitmaps from raylib's TrueType loader, one call per face, size and batch of codepoints.</summary>
public sealed class RaylibGlyphRasterizer : IGlyphRasterizer
{
    public unsafe void Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints, List<GlyphBitmap> bitmaps)
    {
        // An empty span pins to a null pointer, for which raylib would load its default character
        // set.
        if (codepoints.IsEmpty)
            return;
        // raylib sizes a font by its line height (ascender to descender); layout sizes it by the em.
        var lineHeight = Math.Max(1, (int)MathF.Round(face.PixelHeightForEm(pixelSize)));
        // Pixels per font unit: ascender 800, descender -200 and a line height of 20 give 0.02, so
        // the ascent is 16.
        var scale = (float)lineHeight / (face.Ascender - face.Descender);
        var ascent = (int)(face.Ascender * scale);
        var data = face.Data.Span;
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* wanted = codepoints)
            glyphs = RL.LoadFontData(file, data.Length, lineHeight, wanted, codepoints.Length, FontType.Default);
        if (glyphs is null)
        {
            foreach (var codepoint in codepoints)
                bitmaps.Add(new GlyphBitmap(codepoint, 0, 0, 0, 0, []));
            return;
        }
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
                bitmaps.Add(ToBitmap(codepoints[i], glyphs[i], ascent));
        }
        finally
        {
            RL.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    static unsafe GlyphBitmap ToBitmap(int codepoint, in GlyphInfo glyph, int ascent)
    {
        var image = glyph.Image;
        if (image.Data is null || image.Width <= 0 || image.Height <= 0 || image.Format != PixelFormat.UncompressedGrayscale)
            return new GlyphBitmap(codepoint, 0, 0, 0, 0, []);
        // Copied because UnloadFontData frees the native pixels.
        var coverage = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height).ToArray();
        // raylib measures OffsetY down from the line's top; subtracting it from the ascent gives
        // the height above the baseline, so 16 - 4 = 12.
        return new GlyphBitmap(codepoint, image.Width, image.Height, glyph.OffsetX, ascent - glyph.OffsetY, coverage);
    }
}
