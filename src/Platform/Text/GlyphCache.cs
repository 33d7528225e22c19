using System.Runtime.InteropServices;
using Platform.Rendering;

namespace Platform.Text;

/// <summary>
/// Rasterised glyphs by face, size bucket and codepoint, packed on shelves of shared 1024² pages. Glyphs
/// are asked for when a layout changes and drawn in one batch before the frame's draw stage.
/// </summary>
public sealed class GlyphCache
{
    public const int PageSize = 1024;
    /// <summary>
    /// Clear texels around every glyph on each side. A glyph's quad takes them in, so that a stroke one texel thin
    /// drawn smaller than its bucket still covers a pixel centre instead of falling between two.
    /// </summary>
    public const int Padding = 1;

    static readonly int[] _buckets = [12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128];
    static readonly Color32 _clear = new(255, 255, 255, 0);

    readonly IGlyphRasterizer _rasterizer;
    readonly Dictionary<GlyphKey, GlyphEntry> _entries = [];
    readonly HashSet<GlyphKey> _queued = [];
    readonly Dictionary<(FontFace Face, int Bucket), List<int>> _pending = [];
    readonly List<ShelfPage> _pages = [];
    readonly List<Texture> _textures = [];
    readonly List<GlyphBitmap> _bitmaps = [];

    public GlyphCache(IGlyphRasterizer rasterizer)
    {
        ArgumentNullException.ThrowIfNull(rasterizer);
        _rasterizer = rasterizer;
    }

    /// <summary>Em sizes in pixels that glyphs are rasterised at; a drawn size uses the next one up.</summary>
    public static ReadOnlySpan<int> Buckets => _buckets;

    public IReadOnlyList<Texture> Pages => _textures;

    public int PendingCount => _queued.Count;

    public static int BucketFor(float pixelSize)
    {
        foreach (var bucket in _buckets)
        {
            if (pixelSize <= bucket)
                return bucket;
        }

        return _buckets[^1];
    }

    public bool TryGet(FontFace face, int bucket, int codepoint, out GlyphEntry entry) =>
        _entries.TryGetValue(new GlyphKey(face, bucket, codepoint), out entry);

    /// <summary>Queues a glyph for the next batch unless it is cached or queued already; true when queued now.</summary>
    public bool Request(FontFace face, int bucket, int codepoint)
    {
        var key = new GlyphKey(face, bucket, codepoint);
        if (_entries.ContainsKey(key) || !_queued.Add(key))
            return false;
        if (!_pending.TryGetValue((face, bucket), out var codepoints))
        {
            codepoints = [];
            _pending[(face, bucket)] = codepoints;
        }

        codepoints.Add(codepoint);
        return true;
    }

    /// <summary>Queues every character glyph of a layout at the bucket of its size in pixels.</summary>
    public void Request(TextLayout layout, float pixelsPerUnit)
    {
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Face is not null)
                Request(glyph.Face, BucketFor(glyph.Size * pixelsPerUnit), glyph.Codepoint);
        }
    }

    /// <summary>Rasterises every queued glyph, one rasteriser call per face and bucket; returns how many.</summary>
    public int RasterizePending()
    {
        if (_queued.Count == 0)
            return 0;
        var count = 0;
        foreach (var ((face, bucket), codepoints) in _pending)
        {
            if (codepoints.Count == 0)
                continue;
            _bitmaps.Clear();
            _rasterizer.Rasterize(face, bucket, CollectionsMarshal.AsSpan(codepoints), _bitmaps);
            for (var i = 0; i < codepoints.Count; i++)
            {
                var bitmap = i < _bitmaps.Count ? _bitmaps[i] : null;
                _entries[new GlyphKey(face, bucket, codepoints[i])] = Store(bitmap, bucket);
                count++;
            }

            codepoints.Clear();
        }

        _queued.Clear();
        foreach (var page in _pages)
            page.ApplyIfChanged();
        return count;
    }

    /// <summary>A glyph without ink (or one the rasteriser skipped) is kept as an empty entry so it is not asked for again.</summary>
    GlyphEntry Store(GlyphBitmap? bitmap, int bucket)
    {
        if (bitmap is null || bitmap.Width <= 0 || bitmap.Height <= 0)
            return new GlyphEntry(FirstPage().Texture, 0, 0, 0, 0, 0, 0, bucket);
        var (page, x, top) = Place(bitmap.Width + (2 * Padding), bitmap.Height + (2 * Padding));
        (x, top) = (x + Padding, top + Padding);
        page.Write(x, top, bitmap);
        return new GlyphEntry(page.Texture, x, PageSize - top - bitmap.Height, bitmap.Width, bitmap.Height, bitmap.Left, bitmap.Top, bucket);
    }

    (ShelfPage Page, int X, int Top) Place(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.TryPlace(width, height, out var x, out var top))
                return (page, x, top);
        }

        var fresh = AddPage();
        if (!fresh.TryPlace(width, height, out var freshX, out var freshTop))
            throw new InvalidOperationException($"A glyph of {width} x {height} pixels does not fit a glyph page");
        return (fresh, freshX, freshTop);
    }

    ShelfPage FirstPage() => _pages.Count > 0 ? _pages[0] : AddPage();

    ShelfPage AddPage()
    {
        var texture = new Texture(PageSize, PageSize) { Name = $"Glyphs {_pages.Count}" };
        texture.Fill(_clear);
        texture.Apply();
        var page = new ShelfPage(texture);
        _pages.Add(page);
        _textures.Add(texture);
        return page;
    }

    readonly record struct GlyphKey(FontFace Face, int Bucket, int Codepoint);

    /// <summary>Rows of glyphs of similar height, filled left to right; a new shelf opens below the last.</summary>
    sealed class ShelfPage(Texture texture)
    {
        readonly List<(int Top, int Height, int X)> _shelves = [];
        int _nextTop;
        bool _changed;

        public Texture Texture { get; } = texture;

        public bool TryPlace(int width, int height, out int x, out int top)
        {
            var best = -1;
            for (var i = 0; i < _shelves.Count; i++)
            {
                var shelf = _shelves[i];
                if (shelf.Height >= height && shelf.X + width <= PageSize && (best < 0 || shelf.Height < _shelves[best].Height))
                    best = i;
            }

            if (best < 0 || _shelves[best].Height > height * 2)
            {
                if (_nextTop + height <= PageSize && width <= PageSize)
                {
                    _shelves.Add((_nextTop, height, 0));
                    best = _shelves.Count - 1;
                    _nextTop += height;
                }
                else if (best < 0)
                {
                    (x, top) = (0, 0);
                    return false;
                }
            }

            var chosen = _shelves[best];
            (x, top) = (chosen.X, chosen.Top);
            _shelves[best] = chosen with { X = chosen.X + width };
            return true;
        }

        /// <summary>Copies coverage as alpha over white; the texture's rows run bottom up.</summary>
        public void Write(int x, int top, GlyphBitmap bitmap)
        {
            for (var row = 0; row < bitmap.Height; row++)
            {
                var y = PageSize - 1 - (top + row);
                for (var column = 0; column < bitmap.Width; column++)
                {
                    // The page starts clear and no place is used twice: a pixel without ink is clear already.
                    var coverage = bitmap.Coverage[(row * bitmap.Width) + column];
                    if (coverage != 0)
                        Texture.SetPixel(x + column, y, new Color32(255, 255, 255, coverage));
                }
            }

            _changed = true;
        }

        public void ApplyIfChanged()
        {
            if (!_changed)
                return;
            Texture.Apply();
            _changed = false;
        }
    }
}
