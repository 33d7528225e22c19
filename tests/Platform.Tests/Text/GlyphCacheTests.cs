/*
 * Checks how GlyphCache turns the glyphs of a layout into boxes on texture pages. Request queues
 * what is missing, RasterizePending draws the queue through an IGlyphRasterizer, and TryGet then
 * returns the box; a test must call them in that order. A fake rasteriser records its calls and
 * draws a computable pattern, so grouping, placement and pixel order can be checked exactly.
 */
using Platform.Rendering;
using Platform.Text;

namespace Platform.Tests.Text;

public sealed class GlyphCacheTests
{
    /// <summary>Boxes of a given size with a known pattern (coverage = row × 16 + column), recording each call.</summary>
    sealed class PatternRasterizer(int size) : IGlyphRasterizer
    {
        public List<(string Face, int PixelSize, int[] Codepoints)> Calls { get; } = [];

        public void Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints, List<GlyphBitmap> bitmaps)
        {
            // A span cannot be kept after the call, so the codepoints are copied.
            Calls.Add((face.Name, pixelSize, codepoints.ToArray()));
            foreach (var codepoint in codepoints)
            {
                var coverage = new byte[size * size];
                // For size 4 the values run from 0 to 3 × 16 + 3 = 51. At size 100 they pass 255
                // and the cast keeps the low byte, but that test reads positions, not pixels.
                for (var i = 0; i < coverage.Length; i++)
                    coverage[i] = (byte)(((i / size) * 16) + (i % size));
                bitmaps.Add(new GlyphBitmap(codepoint, size, size, 1, size - 2, coverage));
            }
        }
    }

    /// <summary>
    /// An exact size keeps its bucket, 12.5 goes up to 16, and sizes outside the range are held at
    /// 12 and 128.
    /// </summary>
    [Theory]
    [InlineData(5f, 12)]
    [InlineData(12f, 12)]
    [InlineData(12.5f, 16)]
    [InlineData(33f, 40)]
    [InlineData(100f, 128)]
    [InlineData(400f, 128)]
    public void A_drawn_size_uses_the_next_bucket_up(float pixelSize, int bucket)
    {
        Assert.Equal(bucket, GlyphCache.BucketFor(pixelSize));
    }

    [Fact]
    public void Missing_glyphs_of_a_layout_are_drawn_in_one_call_per_face_and_bucket()
    {
        var rasterizer = new PatternRasterizer(8);
        var cache = new GlyphCache(rasterizer);
        var layout = TestFonts.Lay("aab <size=30>a</size>日", TestFonts.Settings() with { Font = TestFonts.Shipped });

        cache.Request(layout, pixelsPerUnit: 1f);
        // The four are "a" and "b" in bucket 12, "a" again in bucket 32 because of its size tag,
        // and the kanji in bucket 12. The repeated "a" counts once and the space is not drawn.
        Assert.Equal(4, cache.PendingCount);
        Assert.Equal(4, cache.RasterizePending());

        Assert.Equal(
            [("DejaVuSans", 12, new[] { (int)'a', 'b' }), ("DejaVuSans", 32, new[] { (int)'a' }), ("VL-PGothic-Regular", 12, new[] { (int)'日' })],
            rasterizer.Calls.Select(c => (c.Face, c.PixelSize, c.Codepoints)).ToArray());
        // Everything is cached by now, so the same layout queues nothing.
        cache.Request(layout, pixelsPerUnit: 1f);
        Assert.Equal(0, cache.PendingCount);
        Assert.True(cache.TryGet(layout.Glyphs[0].Face!, 12, 'a', out var entry));
        Assert.Equal((8, 8, 1, 6, 12), (entry.Width, entry.Height, entry.Left, entry.Top, entry.Bucket));
    }

    [Fact]
    public void Coverage_lands_in_the_page_as_alpha_with_rows_bottom_up()
    {
        var cache = new GlyphCache(new PatternRasterizer(4));
        var face = TestFonts.Mono.Font.Regular;
        cache.Request(face, 12, 'x');
        cache.RasterizePending();

        Assert.True(cache.TryGet(face, 12, 'x', out var entry));
        var pixels = entry.Page.GetPixels32();
        // Bitmap rows run from the top and page rows from the bottom, so row 0 of the bitmap lies
        // at Y + Height - 1 of the page.
        byte AlphaAt(int column, int rowFromTop) => pixels[((entry.Y + entry.Height - 1 - rowFromTop) * GlyphCache.PageSize) + entry.X + column].A;
        Assert.Equal([0, 3, 16, 51], new[] { AlphaAt(0, 0), AlphaAt(3, 0), AlphaAt(0, 1), AlphaAt(3, 3) }.Select(a => (int)a));
        // The last pixel of the page belongs to no glyph: white with zero alpha, so colour stays
        // white and coverage lives in alpha alone.
        Assert.Equal(new Color32(255, 255, 255, 0), pixels[^1]);
    }

    [Fact]
    public void Glyphs_never_overlap_and_a_full_page_opens_another()
    {
        var cache = new GlyphCache(new PatternRasterizer(100));
        var face = TestFonts.Mono.Font.Regular;
        for (var cp = 0x4E00; cp < 0x4E00 + 150; cp++)
            cache.Request(face, 128, cp);
        cache.RasterizePending();

        var boxes = Enumerable.Range(0x4E00, 150).Select(cp => cache.TryGet(face, 128, cp, out var e) ? e : throw new Xunit.Sdk.XunitException($"U+{cp:X4} missing")).ToArray();
        Assert.Equal(2, cache.Pages.Count);
        foreach (var a in boxes)
        {
            Assert.InRange(a.X + a.Width, 1, GlyphCache.PageSize);
            Assert.InRange(a.Y, 0, GlyphCache.PageSize - a.Height);
            // Two boxes overlap when their spans cross on both axes. The strict comparisons let
            // neighbours share an edge, and a box is not compared with itself or with those of
            // another page.
            Assert.DoesNotContain(boxes, b => !ReferenceEquals(a.Page, b.Page) || a == b ? false
                : a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height);
        }
    }

    [Fact]
    public void Headless_boxes_take_the_advance_and_the_face_height()
    {
        var bitmaps = new List<GlyphBitmap>();
        new EmptyBoxRasterizer().Rasterize(TestFonts.Mono.Font.Regular, 20, [(int)'a', 0x65E5], bitmaps);

        // At size 20 the Latin letter is half as wide as the ideograph, 10 against 20, and 16 of
        // the 20 rows stand above the baseline.
        Assert.Equal([(10, 20, 16), (20, 20, 16)], bitmaps.Select(b => (b.Width, b.Height, b.Top)));
        Assert.All(bitmaps, b => Assert.All(b.Coverage, c => Assert.Equal(0, c)));
    }
}
