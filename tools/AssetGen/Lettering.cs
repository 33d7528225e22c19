using Platform;
using Platform.Raylib.Text;
using Platform.Text;

namespace AssetGen;

/// <summary>
/// Titles for our pictures: a line of text rasterised from one of the client's own fonts by the client's glyph
/// rasteriser, then drawn with an outline and a drop shadow so that it reads on any backdrop.
/// </summary>
sealed class Lettering(FontFace face)
{
    readonly RaylibGlyphRasterizer _rasterizer = new();

    public static Lettering Load(string path) => new(FontFace.FromFile(path));

    /// <summary>Draws the line centred on <paramref name="cx"/>, its baseline at <paramref name="baseline"/>, the fill shaded from top to bottom.</summary>
    public void Draw(Canvas canvas, string text, int size, float cx, float baseline, Color32 top, Color32 bottom, Color32 outline, int outlineWidth)
    {
        var (mask, width, ascent) = Render(text, size, outlineWidth + 2);
        Paint(canvas, mask, width, (int)MathF.Round(cx - width / 2f), (int)MathF.Round(baseline) + ascent, top, bottom, outline, outlineWidth);
    }

    /// <summary>Draws the line with its ink centred on the point, as a number on a ball or a badge.</summary>
    public void DrawCentred(Canvas canvas, string text, int size, float cx, float cy, Color32 fill, Color32 outline, int outlineWidth)
    {
        var (mask, width, _) = Render(text, size, outlineWidth + 2);
        var (left, top, right, bottom) = Ink(mask, width);
        Paint(canvas, mask, width, (int)MathF.Round(cx - (left + right + 1) / 2f), (int)MathF.Round(cy + (top + bottom + 1) / 2f), fill, fill, outline, outlineWidth);
    }

    // The mask's top row lands on canvas row <paramref name="row"/> (rows run up the canvas, down the mask).
    static void Paint(Canvas canvas, float[] mask, int width, int left, int row, Color32 top, Color32 bottom, Color32 outline, int outlineWidth)
    {
        var thick = Dilate(mask, width, outlineWidth);
        canvas.Mask(Dilate(thick, width, 1), width, left + 1, row - 2, new Color32(0, 0, 0, 110));
        canvas.Mask(thick, width, left, row, outline);
        var (_, inkTop, _, inkBottom) = Ink(mask, width);
        var (high, low) = (row - inkTop + 1f, row - inkBottom);
        canvas.Mask(mask, width, left, row, (_, y) => Canvas.Mix(bottom, top, Math.Clamp((y - low) / (high - low), 0f, 1f)));
    }

    // The box of the mask's inked pixels: first and last column and row.
    static (int Left, int Top, int Right, int Bottom) Ink(float[] mask, int width)
    {
        var (left, top, right, bottom) = (width, mask.Length / width, -1, -1);
        for (var i = 0; i < mask.Length; i++)
            if (mask[i] > 0)
                (left, top, right, bottom) = (Math.Min(left, i % width), Math.Min(top, i / width), Math.Max(right, i % width), Math.Max(bottom, i / width));
        return right < 0 ? (0, 0, 0, 0) : (left, top, right, bottom);
    }

    // The line's coverage, rows from the top, with a margin all round; the ascent is the rows above the baseline.
    (float[] Mask, int Width, int Ascent) Render(string text, int size, int margin)
    {
        var codepoints = text.EnumerateRunes().Select(r => r.Value).ToArray();
        var glyphs = new List<GlyphBitmap>();
        _rasterizer.Rasterize(face, size, codepoints, glyphs);
        var scale = size / (float)face.UnitsPerEm;
        var advance = codepoints.Sum(c => face.Advance(c)) * scale;
        var ascent = (int)MathF.Ceiling(face.Ascender * scale) + margin;
        var width = (int)MathF.Ceiling(advance) + 2 * margin;
        var height = ascent + (int)MathF.Ceiling(-face.Descender * scale) + margin;
        var mask = new float[width * height];
        var pen = (float)margin;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var (x0, y0) = ((int)MathF.Round(pen) + glyph.Left, ascent - glyph.Top);
            for (var y = 0; y < glyph.Height; y++)
                for (var x = 0; x < glyph.Width; x++)
                {
                    var (mx, my) = (x0 + x, y0 + y);
                    if (mx >= 0 && my >= 0 && mx < width && my < height)
                        mask[my * width + mx] = Math.Max(mask[my * width + mx], glyph.Coverage[y * glyph.Width + x] / 255f);
                }
            pen += face.Advance(codepoints[i]) * scale;
        }
        return (mask, width, ascent);
    }

    // Grows the coverage by a disc of the radius, keeping the soft edge of the nearest ink.
    static float[] Dilate(float[] mask, int width, int radius)
    {
        var height = mask.Length / width;
        var grown = new float[mask.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var best = 0f;
                for (var dy = -radius; dy <= radius; dy++)
                    for (var dx = -radius; dx <= radius; dx++)
                    {
                        var (sx, sy) = (x + dx, y + dy);
                        var reach = radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy);
                        if (reach <= 0 || sx < 0 || sy < 0 || sx >= width || sy >= height)
                            continue;
                        best = Math.Max(best, mask[sy * width + sx] * Math.Min(1f, reach));
                    }
                grown[y * width + x] = best;
            }
        return grown;
    }
}
