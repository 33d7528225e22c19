using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Generated pictures of shapes: a rounded square (nine-sliced at its corner radius) or a disc, white with soft
/// edges, and the matching border ring. One picture per corner radius and border width, shared by all shapes.
/// </summary>
static class ShapeArt
{
    const int DiscSize = 128;

    static readonly Dictionary<(int Radius, int Border), Art> RoundedArt = [];
    static readonly Dictionary<int, Art> Discs = [];

    internal readonly record struct Art(Texture Fill, Texture? Ring, float BorderUnits, float UvBorder);

    public static Art Rounded(float radius, float border)
    {
        var r = Math.Max(0, (int)MathF.Ceiling(radius));
        var b = Math.Max(0, (int)MathF.Ceiling(border));
        if (RoundedArt.TryGetValue((r, b), out var art))
            return art;
        // The slice is the larger of radius and border, plus a pixel so the edge fades inside it.
        var slice = Math.Max(r, b) + 1;
        var size = slice * 2 + 2;
        var fill = Draw(size, (x, y) => Coverage(RoundedDistance(x, y, size, r), 0f));
        var ring = b > 0 ? Draw(size, (x, y) => Coverage(RoundedDistance(x, y, size, r), b)) : null;
        art = new Art(fill, ring, slice, slice / (float)size);
        RoundedArt[(r, b)] = art;
        return art;
    }

    public static Art Disc(float border)
    {
        var b = Math.Max(0, (int)MathF.Ceiling(border));
        if (Discs.TryGetValue(b, out var art))
            return art;
        const float radius = DiscSize / 2f;
        var fill = Draw(DiscSize, (x, y) => Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(radius)) - radius, 0f));
        var ring = b > 0
            ? Draw(DiscSize, (x, y) => Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(radius)) - radius, b))
            : null;
        art = new Art(fill, ring, 0f, 0f);
        Discs[b] = art;
        return art;
    }

    internal static void Reset()
    {
        RoundedArt.Clear();
        Discs.Clear();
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

    static Texture Draw(int size, Func<float, float, float> coverage)
    {
        var texture = new Texture(size, size) { Name = "Shape" };
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)MathF.Round(coverage(x + 0.5f, y + 0.5f) * 255f));
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
