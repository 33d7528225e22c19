namespace Platform.Text;

/// <summary>The headless rasteriser: a box of the glyph's advance and the face's height, with no ink.</summary>
public sealed class EmptyBoxRasterizer : IGlyphRasterizer
{
    public void Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints, List<GlyphBitmap> bitmaps)
    {
        var scale = (float)pixelSize / face.UnitsPerEm;
        var top = (int)MathF.Ceiling(face.Ascender * scale);
        var height = Math.Max(1, top + (int)MathF.Ceiling(-face.Descender * scale));
        foreach (var codepoint in codepoints)
        {
            var width = Math.Max(1, (int)MathF.Ceiling(face.Advance(codepoint) * scale));
            bitmaps.Add(new GlyphBitmap(codepoint, width, height, 0, top, new byte[width * height]));
        }
    }
}
