using System.Buffers;
using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Generated pictures of shapes: a rounded square (nine-sliced at its corner radius) or a disc, white with soft
/// edges, and the matching border ring. One picture per corner radius and border width, shared by all shapes, and
/// all of them on shared pages, so shapes, their rings and their neighbours draw from one texture.
/// </summary>
static class ShapeArt
{
    const int DiscSize = 128;
    const int PageSize = 1024;

    /// <summary>Transparent pixels around each picture: bilinear sampling at its edge reads no neighbour.</summary>
    const int Gap = 2;

    static readonly Dictionary<(int Radius, int Border), Art> RoundedArt = [];
    static readonly Dictionary<int, Art> Discs = [];
    static readonly List<Page> Pages = [];

    /// <summary>A shape's pictures: where its fill (and ring) lie on their page, and its slice in local units and in page uv.</summary>
    internal readonly record struct Art(Texture Page, Rect Fill, Rect? Ring, float BorderUnits, float UvBorder);

    public static Art Rounded(float radius, float border)
    {
        var r = Math.Max(0, (int)MathF.Ceiling(radius));
        var b = Math.Max(0, (int)MathF.Ceiling(border));
        if (!RoundedArt.TryGetValue((r, b), out var art))
            RoundedArt[(r, b)] = art = DrawRounded(r, b);
        return art;
    }

    // Apart from the lookup, so that a shape drawn from a known picture allocates no closure.
    static Art DrawRounded(int r, int b)
    {
        // The slice is the larger of radius and border, plus a pixel so the ring's inner edge fades inside it; the
        // shape is two slices and a solid middle pixel wide, inside a clear pixel that its edge fades into.
        var slice = Math.Max(r, b) + 1;
        var size = slice * 2 + 3;
        var page = PageFor(size, b > 0 ? 2 : 1);
        var fill = Inset(page.Put(size, (x, y) => Coverage(RoundedDistance(x, y, size, r), 0f)), page.Size);
        Rect? ring = b > 0 ? Inset(page.Put(size, (x, y) => Coverage(RoundedDistance(x, y, size, r), b)), page.Size) : null;
        return new Art(page.Texture, fill, ring, slice, slice / (float)page.Size);
    }

    /// <summary>
    /// The shape's own bounds inside its picture: its rectangle's edge is the shape's edge, so a shape as thin as
    /// two slices still shows solid pixels instead of only its clear surround.
    /// </summary>
    static Rect Inset(Rect picture, int pageSize)
    {
        var texel = 1f / pageSize;
        return new Rect(picture.X + texel, picture.Y + texel, picture.Width - 2f * texel, picture.Height - 2f * texel);
    }

    public static Art Disc(float border)
    {
        var b = Math.Max(0, (int)MathF.Ceiling(border));
        if (!Discs.TryGetValue(b, out var art))
            Discs[b] = art = DrawDisc(b);
        return art;
    }

    static Art DrawDisc(int b)
    {
        const float radius = DiscSize / 2f;
        var page = PageFor(DiscSize, b > 0 ? 2 : 1);
        var fill = page.Put(DiscSize, (x, y) => Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(radius)) - radius, 0f));
        Rect? ring = b > 0
            ? page.Put(DiscSize, (x, y) => Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(radius)) - radius, b))
            : null;
        return new Art(page.Texture, fill, ring, 0f, 0f);
    }

    internal static void Reset()
    {
        RoundedArt.Clear();
        Discs.Clear();
        Pages.Clear();
    }

    /// <summary>The last page when it has room for that many pictures of that size, else a new one (as large as the picture needs).</summary>
    static Page PageFor(int size, int count)
    {
        if (Pages.Count > 0 && Pages[^1].Fits(size, count))
            return Pages[^1];
        var page = new Page(Math.Max(PageSize, (size + Gap) * count + Gap));
        Pages.Add(page);
        return page;
    }

    /// <summary>Signed distance of a pixel centre to the edge of a rounded square (negative inside).</summary>
    static float RoundedDistance(float x, float y, int size, int radius)
    {
        var half = size / 2f - 1f;
        var p = Vector2.Abs(new Vector2(x - size / 2f, y - size / 2f)) - new Vector2(half - radius);
        var outside = Vector2.Max(p, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(p.X, p.Y), 0f) - radius;
    }

    /// <summary>Full inside the edge, fading over one pixel; with a border width only the band inside the edge.</summary>
    static float Coverage(float distance, float band)
    {
        var outer = Math.Clamp(0.5f - distance, 0f, 1f);
        if (band <= 0f)
            return outer;
        var inner = Math.Clamp(0.5f - (distance + band), 0f, 1f);
        return outer - inner;
    }

    /// <summary>A page of shape pictures filled shelf by shelf, left to right, bottom to top.</summary>
    sealed class Page
    {
        int _x = Gap;
        int _y = Gap;
        int _shelf;

        // The texture holds the page's only pixels: a picture is drawn into a buffer of its own size and copied in.
        public Page(int size)
        {
            Size = size;
            Texture = new Texture(size, size) { Name = "Shapes" };
            Texture.Fill(new Color32(255, 255, 255, 0));
        }

        public int Size { get; }

        public Texture Texture { get; }

        public bool Fits(int size, int count)
        {
            var (x, y, shelf) = (_x, _y, _shelf);
            for (var i = 0; i < count; i++)
            {
                if (x + size + Gap > Size)
                    (x, y, shelf) = (Gap, y + shelf + Gap, 0);
                if (y + size + Gap > Size)
                    return false;
                (x, shelf) = (x + size + Gap, Math.Max(shelf, size));
            }
            return true;
        }

        /// <summary>Draws a picture at the next free place; returns where it lies in uv.</summary>
        public Rect Put(int size, Func<float, float, float> coverage)
        {
            if (_x + size + Gap > Size)
                (_x, _y, _shelf) = (Gap, _y + _shelf + Gap, 0);
            var picture = ArrayPool<Color32>.Shared.Rent(size * size);
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                    picture[(y * size) + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage(x + 0.5f, y + 0.5f) * 255f));
            }
            Texture.SetPixels32(_x, _y, size, size, picture);
            ArrayPool<Color32>.Shared.Return(picture);
            var uv = new Rect(_x / (float)Size, _y / (float)Size, size / (float)Size, size / (float)Size);
            (_x, _shelf) = (_x + size + Gap, Math.Max(_shelf, size));
            Texture.Apply();
            return uv;
        }
    }
}
