/*
 * Collects images by name and lays them out on pages only when Build is called. The other ways of
 * adding end in the pixel overload, which validates and copies, so packing can rely on each entry
 * fitting an empty page. Build lets Pack assign every entry a page and position, has Blit copy the
 * pixels into the page buffers, uploads those and cuts one sprite per entry. Sorting affects
 * placement only: sprites join the atlas in the order they were added.
 */
using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Packs generated images and loose PNGs into shared texture pages (shelf packing, tallest first), so our art draws
/// from few textures. Each image is surrounded by a copy of its edge pixels, which keeps bilinear filtering from
/// bleeding neighbours in.
/// </summary>
public sealed class SpriteAtlasBuilder
{
    readonly string _name;
    readonly int _pageSize;
    readonly int _padding;
    readonly List<Entry> _entries = [];
    readonly HashSet<string> _names = new(StringComparer.Ordinal);

    sealed record Entry(string Name, int Width, int Height, Color32[] Pixels, Vector2 Pivot, Vector4 Border, float PixelsPerUnit)
    {
        public int Page;
        /// <summary>
        /// Bottom-left pixel of the image itself, inside its padding. Pack sets it, and both Blit
        /// and the sprite's rectangle use it.
        /// </summary>
        public int X, Y;
    }

    public SpriteAtlasBuilder(string name, int pageSize = 2048, int padding = 2)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 16);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        _name = name;
        _pageSize = pageSize;
        _padding = padding;
    }

    /// <summary>Adds an image given as pixels, bottom row first.</summary>
    public SpriteAtlasBuilder Add(string name, int width, int height, ReadOnlySpan<Color32> pixels, Vector2? pivot = null,
        Vector4 border = default, float pixelsPerUnit = 100f)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (pixels.Length != width * height)
            throw new ArgumentException($"Expected {width * height} pixels for '{name}', got {pixels.Length}.", nameof(pixels));
        // Padding counts on both sides, so a 2048 page with padding 2 takes images up to 2044
        // pixels. Pack has no check of its own for an entry larger than a page.
        if (width + 2 * _padding > _pageSize || height + 2 * _padding > _pageSize)
            throw new ArgumentException($"'{name}' ({width} x {height}) does not fit a {_pageSize} page.", nameof(width));
        // Comes after the other checks, so a rejected image does not reserve its name.
        if (!_names.Add(name))
            throw new ArgumentException($"Atlas '{_name}' already has an image '{name}'.", nameof(name));
        // The pixels are copied, so the caller may reuse its buffer before Build.
        _entries.Add(new Entry(name, width, height, pixels.ToArray(), pivot ?? new Vector2(0.5f, 0.5f), border, pixelsPerUnit));
        return this;
    }

    public SpriteAtlasBuilder Add(string name, Texture texture, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return Add(name, texture.Width, texture.Height, texture.GetPixels32(), pivot, border, pixelsPerUnit);
    }

    /// <summary>Adds a PNG or JPEG file; false when it does not decode.</summary>
    public bool TryAddPicture(string name, ReadOnlySpan<byte> file, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        var texture = new Texture(1, 1);
        if (!texture.LoadImage(file))
            return false;
        // Only a failed decode returns false; a duplicate name or an oversized picture still
        // throws from here.
        Add(name, texture, pivot, border, pixelsPerUnit);
        return true;
    }

    public SpriteAtlas Build()
    {
        // With the tallest first, the first entry on a shelf fixes its height. The sort is stable,
        // so equal sizes keep the order they were added in and the layout is repeatable.
        var order = _entries.OrderByDescending(e => e.Height).ThenByDescending(e => e.Width).ToList();
        var pageHeights = Pack(order);
        var pages = new Texture[pageHeights.Count];
        for (var i = 0; i < pages.Length; i++)
            pages[i] = new Texture(_pageSize, pageHeights[i]) { Name = $"{_name} {i}" };
        var pixels = pages.Select(p => p.GetPixels32()).ToArray();
        foreach (var entry in order)
            Blit(entry, pixels[entry.Page], _pageSize);
        var atlas = new SpriteAtlas(_name, pages);
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].SetPixels32(pixels[i]);
            pages[i].Apply();
        }
        foreach (var entry in _entries)
        {
            var sprite = Sprite.Create(pages[entry.Page], new Rect(entry.X, entry.Y, entry.Width, entry.Height), entry.Pivot,
                entry.PixelsPerUnit, entry.Border);
            // Create names the sprite after its page. The name has to be replaced before Add,
            // which uses it as the key, or two sprites on one page would collide.
            sprite.Name = entry.Name;
            atlas.Add(sprite);
        }
        return atlas;
    }

    /// <summary>Places entries on shelves; returns each page's height (a power of two holding its shelves).</summary>
    List<int> Pack(List<Entry> order)
    {
        // Example with page size 64 and padding 2: a 30 x 30 image takes 34 x 34 and lands at (2,
        // 2). A 30 x 20 one no longer fits beside it, so it opens a shelf at 34 and lands at (2,
        // 36). A 20 x 10 one follows on that shelf at (36, 36). The shelves end at 58, giving a
        // page height of 64.
        var heights = new List<int>();
        int page = 0, x = 0, shelfY = 0, shelfHeight = 0;
        foreach (var entry in order)
        {
            var w = entry.Width + 2 * _padding;
            var h = entry.Height + 2 * _padding;
            if (x + w > _pageSize)
            {
                shelfY += shelfHeight;
                (x, shelfHeight) = (0, 0);
            }
            // Later entries on a shelf are no taller than its first, so only one that has just
            // opened a shelf can overflow. The page left behind keeps its full height.
            if (shelfY + h > _pageSize)
            {
                heights.Add(_pageSize);
                (page, x, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
            }
            (entry.Page, entry.X, entry.Y) = (page, x + _padding, shelfY + _padding);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        // The last page is trimmed to the power of two above its shelves, capped at the page size,
        // which need not be a power of two. With no entries this still yields one page of height
        // 1.
        if (order.Count > 0 || heights.Count == 0)
            heights.Add(Math.Min(_pageSize, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, shelfY + shelfHeight))));
        return heights;
    }

    void Blit(Entry entry, Color32[] page, int pageWidth)
    {
        // Runs past the image by the padding on each side, and clamping repeats the nearest edge
        // pixel there: with padding 2, rows -2 and -1 both read row 0. Targets stay on the page
        // because Pack reserved that margin.
        for (var y = -_padding; y < entry.Height + _padding; y++)
        {
            var sourceY = Math.Clamp(y, 0, entry.Height - 1);
            var targetY = entry.Y + y;
            for (var x = -_padding; x < entry.Width + _padding; x++)
            {
                var sourceX = Math.Clamp(x, 0, entry.Width - 1);
                page[targetY * pageWidth + entry.X + x] = entry.Pixels[sourceY * entry.Width + sourceX];
            }
        }
    }
}
