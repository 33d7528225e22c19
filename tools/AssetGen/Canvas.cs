/*
 * Paints shapes, masks and other pictures into an array of pixels and encodes the result as PNG or
 * JPEG. Most outlines are given as distance functions to Shape, which turns distance into coverage
 * and hands each pixel to Blend; discs, panels, glows, masks and pasted pictures work out their
 * own coverage and also end in Blend. Drawing methods change this picture and return it, so calls
 * chain and later ones cover earlier ones. Shrink, Grow, Flipped and Turned leave it alone and
 * return a new one.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;

namespace AssetGen;

/// <summary>
/// A small RGBA picture with the shapes our artwork needs. Rows run bottom up (y up, as the texture keeps them).
/// The smooth shapes take a signed distance (negative inside) so their edges are anti-aliased over one pixel.
/// </summary>
sealed class Canvas
{
    /// <summary>
    /// Row by row from the bottom, pixel (x, y) at y * Width + x. A new picture is all zeros, that
    /// is transparent black.
    /// </summary>
    readonly Color32[] _pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Replaces every pixel, alpha included, without blending.
    /// </summary>
    public Canvas Fill(Color32 color)
    {
        Array.Fill(_pixels, color);
        return this;
    }

    public Canvas Gradient(Color32 top, Color32 bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            // Runs from 0 in the bottom row to 1 in the top row. The Math.Max keeps a picture one
            // row high from dividing by zero; it gets the bottom colour.
            var t = y / (float)Math.Max(1, Height - 1);
            var c = Mix(bottom, top, t);
            for (var x = 0; x < Width; x++)
                _pixels[y * Width + x] = c;
        }
        return this;
    }

    /// <summary>
    /// Paints a disc that darkens outwards to a factor of 0.65 at its edge, or takes the flat rim
    /// colour in the outer rimWidth pixels when a rim is given.
    /// </summary>
    public Canvas Disc(float cx, float cy, float radius, Color32 color, Color32? rim = null, float rimWidth = 0)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                // Half a pixel either way of the radius makes the soft edge: for radius 10,
                // distance 9.5 covers fully, 10 half and 10.5 not at all.
                var cover = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                if (cover <= 0)
                    continue;
                var c = rim is { } r && d > radius - rimWidth ? r : Shade(color, 1f - 0.35f * d / radius);
                Blend(x, y, c, cover);
            }
        return this;
    }

    /// <summary>
    /// Paints a rounded box with a border. The box must lie within the picture, because the loops
    /// are not cut to it and Blend does not check.
    /// </summary>
    public Canvas Panel(int x0, int y0, int width, int height, float radius, Color32 color, Color32 border, int borderWidth)
    {
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
            {
                // dx and dy are zero in the middle and grow to radius at the sides, so d measures
                // from the centre of the corner's circle near a corner and straight across near a
                // side.
                var dx = Math.Max(Math.Max(x0 + radius - x, x - (x0 + width - 1 - radius)), 0);
                var dy = Math.Max(Math.Max(y0 + radius - y, y - (y0 + height - 1 - radius)), 0);
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var cover = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                if (cover <= 0)
                    continue;
                // The distance test rounds the inner corners too. With a borderWidth of radius or
                // more it never passes, and the whole panel takes the border colour.
                var inner = d < radius - borderWidth && x >= x0 + borderWidth && x < x0 + width - borderWidth && y >= y0 + borderWidth && y < y0 + height - borderWidth;
                Blend(x, y, inner ? color : border, cover);
            }
        return this;
    }

    /// <summary>Any shape given by its signed distance in pixels, painted where it covers the box.</summary>
    public Canvas Shape(float x0, float y0, float x1, float y1, Func<float, float, float> distance, Func<float, float, Color32> paint)
    {
        // One pixel is added around the box for the soft edge, then it is cut to the picture,
        // which keeps Blend within the array. The box must enclose the shape, as nothing beyond it
        // is visited.
        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(x0) - 1), Math.Max(0, (int)MathF.Floor(y0) - 1));
        var (right, top) = (Math.Min(Width - 1, (int)MathF.Ceiling(x1) + 1), Math.Min(Height - 1, (int)MathF.Ceiling(y1) + 1));
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                // Distance is taken at the pixel's centre: -0.5 or less covers fully, 0 covers
                // half, and 0.5 or more leaves the pixel alone and its paint uncalled.
                var cover = Math.Clamp(0.5f - distance(px, py), 0f, 1f);
                if (cover > 0)
                    Blend(x, y, paint(px, py), cover);
            }
        return this;
    }

    public Canvas Shape(float x0, float y0, float x1, float y1, Func<float, float, float> distance, Color32 color) =>
        Shape(x0, y0, x1, y1, distance, (_, _) => color);

    public Canvas Circle(float cx, float cy, float radius, Color32 color) =>
        Shape(cx - radius, cy - radius, cx + radius, cy + radius, (x, y) => Length(x - cx, y - cy) - radius, color);

    /// <summary>
    /// The radius runs to the middle of the band: radius 20 with width 4 fills 18 to 22.
    /// </summary>
    public Canvas Ring(float cx, float cy, float radius, float width, Color32 color) =>
        Shape(cx - radius - width, cy - radius - width, cx + radius + width, cy + radius + width,
            (x, y) => MathF.Abs(Length(x - cx, y - cy) - radius) - width / 2, color);

    /// <summary>
    /// Scales the ellipse to a unit circle and the result back by the smaller radius. That is the
    /// true distance only along the shorter axis; along the longer one the soft edge is wider, by
    /// 520 / 110 or about 4.7 times for radii 520 and 110. Neither radius may be zero.
    /// </summary>
    public Canvas Ellipse(float cx, float cy, float rx, float ry, Color32 color) =>
        Shape(cx - rx, cy - ry, cx + rx, cy + ry, (x, y) => (Length((x - cx) / rx, (y - cy) / ry) - 1) * Math.Min(rx, ry), color);

    /// <summary>A straight stroke with round ends.</summary>
    public Canvas Line(float x0, float y0, float x1, float y1, float width, Color32 color)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        // The lower limit avoids dividing by zero when both ends coincide; the stroke is then a
        // dot as wide as the line.
        var lengthSquared = Math.Max(1e-6f, dx * dx + dy * dy);
        return Shape(Math.Min(x0, x1) - width, Math.Min(y0, y1) - width, Math.Max(x0, x1) + width, Math.Max(y0, y1) + width, (x, y) =>
        {
            // t is the place along the stroke nearest to the pixel. Holding it within 0 to 1
            // measures from the end points beyond the ends, which rounds them.
            var t = Math.Clamp(((x - x0) * dx + (y - y0) * dy) / lengthSquared, 0f, 1f);
            return Length(x - x0 - t * dx, y - y0 - t * dy) - width / 2;
        }, color);
    }

    /// <summary>
    /// Draws each segment as a stroke of its own, so a translucent colour builds up where the round
    /// ends meet. Fewer than two points draw nothing.
    /// </summary>
    public Canvas Polyline(float width, Color32 color, params Vector2[] points)
    {
        for (var i = 1; i < points.Length; i++)
            Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, width, color);
        return this;
    }

    public Canvas Box(float x, float y, float width, float height, float radius, Color32 color) =>
        Box(x, y, width, height, radius, (_, _) => color);

    public Canvas Box(float x, float y, float width, float height, float radius, Func<float, float, Color32> paint)
    {
        // hx and hy are the half sizes of the inner box that is left when the corner radius is
        // taken off each side.
        var (cx, cy, hx, hy) = (x + width / 2, y + height / 2, width / 2 - radius, height / 2 - radius);
        return Shape(x, y, x + width, y + height, (px, py) =>
        {
            var (qx, qy) = (MathF.Abs(px - cx) - hx, MathF.Abs(py - cy) - hy);
            // The first part measures outside the inner box, the second is negative inside it. For
            // 100 × 60 with radius 10 the centre gives 0 - 20 - 10 = -30, the distance to the
            // nearest side.
            return Length(Math.Max(qx, 0), Math.Max(qy, 0)) + Math.Min(Math.Max(qx, qy), 0) - radius;
        }, paint);
    }

    /// <summary>A filled polygon, even-odd, its corners in order.</summary>
    public Canvas Polygon(Color32 color, params Vector2[] points) => Polygon((_, _) => color, points);

    public Canvas Polygon(Func<float, float, Color32> paint, params Vector2[] points)
    {
        // Needs at least one point; an empty list throws here.
        var (min, max) = (points[0], points[0]);
        foreach (var p in points)
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        return Shape(min.X, min.Y, max.X, max.Y, (x, y) =>
        {
            var inside = false;
            var nearest = float.MaxValue;
            // j trails i and starts at the last point, so the outline closes without repeating its
            // first corner.
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var (a, b) = (points[j], points[i]);
                // Flips for each edge crossed by a ray to the right, so an odd count means inside.
                // The first test lets only edges through whose ends differ in height, so the
                // division is never by zero.
                if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
                var edge = b - a;
                var t = Math.Clamp(Vector2.Dot(new Vector2(x, y) - a, edge) / Math.Max(1e-6f, edge.LengthSquared()), 0f, 1f);
                // Keeps the squared distance to the nearest edge, so one root at the end is
                // enough; inside then decides its sign.
                nearest = Math.Min(nearest, Vector2.DistanceSquared(new Vector2(x, y), a + t * edge));
            }
            return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        }, paint);
    }

    /// <summary>Soft light falling off to nothing at the radius.</summary>
    public Canvas Glow(float cx, float cy, float radius, Color32 color)
    {
        var (left, bottom) = (Math.Max(0, (int)(cx - radius)), Math.Max(0, (int)(cy - radius)));
        var (right, top) = (Math.Min(Width - 1, (int)(cx + radius)), Math.Min(Height - 1, (int)(cy + radius)));
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
            {
                // Falls from 1 at the centre to 0 at the radius and is squared below, so halfway
                // out a quarter of the light is left.
                var fade = 1f - Length(x + 0.5f - cx, y + 0.5f - cy) / radius;
                if (fade > 0)
                    Blend(x, y, color, fade * fade);
            }
        return this;
    }

    /// <summary>Keeps only what lies inside the shape; the edge is faded by its coverage.</summary>
    public Canvas Clip(Func<float, float, float> distance)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                // Only alpha is scaled, so the colours stay and a second clip multiplies with the
                // first. The distance function is given picture coordinates.
                var cover = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                var p = _pixels[y * Width + x];
                _pixels[y * Width + x] = new Color32(p.R, p.G, p.B, (byte)(p.A * cover));
            }
        return this;
    }

    /// <summary>Darkens towards the corners, as a lens does.</summary>
    public Canvas Vignette(float strength)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                // The factor 1.41 brings the corners to about 1. The middle of a side is near
                // 0.705, and its cube 0.35 gives it about a third of the corner's darkness.
                var d = Length((x + 0.5f) / Width - 0.5f, (y + 0.5f) / Height - 0.5f) * 1.41f;
                Blend(x, y, new Color32(0, 0, 0), strength * d * d * d);
            }
        return this;
    }

    /// <summary>Coverage drawn at a spot: <paramref name="left"/> and <paramref name="top"/> place the mask's top-left pixel.</summary>
    public Canvas Mask(float[] coverage, int width, int left, int top, Color32 color) =>
        Mask(coverage, width, left, top, (_, _) => color);

    /// <summary>
    /// Coverage is stored row by row from the top, against the picture's own order, hence y = top -
    /// row. Its height follows from the array length, and pixels off the picture are skipped.
    /// </summary>
    public Canvas Mask(float[] coverage, int width, int left, int top, Func<float, float, Color32> paint)
    {
        var height = coverage.Length / width;
        for (var row = 0; row < height; row++)
            for (var col = 0; col < width; col++)
            {
                var (x, y) = (left + col, top - row);
                var cover = coverage[row * width + col];
                if (cover > 0 && x >= 0 && y >= 0 && x < Width && y < Height)
                    Blend(x, y, paint(x + 0.5f, y + 0.5f), cover);
            }
        return this;
    }

    /// <summary>A smaller copy, each pixel the average of the area it covers.</summary>
    public Canvas Shrink(int width, int height)
    {
        var (sx, sy) = (Width / (float)width, Height / (float)height);
        var result = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                Vector4 sum = default;
                var total = 0f;
                // Visits each source pixel that the target pixel touches, and Overlap weighs it by
                // the shared area. From 8 to 5 wide, target pixel 1 spans 1.6 to 3.2 and takes
                // source pixels 1, 2 and 3 with weights 0.4, 1 and 0.2.
                for (var v = (int)(y * sy); v < Math.Min(Height, (int)MathF.Ceiling((y + 1) * sy)); v++)
                    for (var u = (int)(x * sx); u < Math.Min(Width, (int)MathF.Ceiling((x + 1) * sx)); u++)
                    {
                        var weight = Overlap(u, x * sx, (x + 1) * sx) * Overlap(v, y * sy, (y + 1) * sy);
                        var p = _pixels[v * Width + u];
                        var a = p.A / 255f;
                        // Colours are weighted by their alpha, so transparent pixels do not tint
                        // the average; dividing by alpha below undoes it, with a small floor for
                        // areas that are wholly transparent.
                        sum += weight * new Vector4(p.R * a, p.G * a, p.B * a, a);
                        total += weight;
                    }
                sum /= total;
                var alpha = Math.Max(sum.W, 1e-6f);
                result._pixels[y * width + x] = new Color32(ToByte(sum.X / alpha), ToByte(sum.Y / alpha), ToByte(sum.Z / alpha), ToByte(sum.W * 255));
            }
        return result;
    }

    /// <summary>A larger copy, each pixel read between its four nearest source pixels.</summary>
    public Canvas Grow(int width, int height)
    {
        var result = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Maps pixel centres to pixel centres and holds them inside the source. From 2 to
                // 4 wide, x = 0 gives -0.25, held at 0, and x = 1 gives 0.25, a quarter of the way
                // to the second pixel.
                var (u, v) = (Math.Clamp((x + 0.5f) * Width / width - 0.5f, 0, Width - 1), Math.Clamp((y + 0.5f) * Height / height - 0.5f, 0, Height - 1));
                var (x0, y0) = ((int)u, (int)v);
                var (x1, y1) = (Math.Min(x0 + 1, Width - 1), Math.Min(y0 + 1, Height - 1));
                var (fx, fy) = (u - x0, v - y0);
                var bottom = Mix(_pixels[y0 * Width + x0], _pixels[y0 * Width + x1], fx);
                var top = Mix(_pixels[y1 * Width + x0], _pixels[y1 * Width + x1], fx);
                result._pixels[y * width + x] = Mix(bottom, top, fy);
            }
        return result;
    }

    /// <summary>Lays another picture over this one, its bottom-left pixel at the spot.</summary>
    public Color32 At(int x, int y) => _pixels[y * Width + x];

    /// <summary>
    /// Blends another picture over this one, using its alpha as the coverage. left and bottom must
    /// be zero or more; what runs past the right or top edge is dropped.
    /// </summary>
    public Canvas Paste(Canvas other, int left, int bottom)
    {
        for (var y = 0; y < other.Height; y++)
            for (var x = 0; x < other.Width; x++)
            {
                var p = other._pixels[y * other.Width + x];
                if (p.A > 0 && x + left < Width && y + bottom < Height)
                    Blend(x + left, y + bottom, new Color32(p.R, p.G, p.B, 255), p.A / 255f);
            }
        return this;
    }

    /// <summary>Makes a box see-through again, to cut a shape.</summary>
    public Canvas Clear(int x0, int y0, int width, int height)
    {
        // Cut to the picture, so the box may hang over any edge. Pixels become transparent black,
        // not merely alpha 0.
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y0 + height); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x0 + width); x++)
                _pixels[y * Width + x] = default;
        return this;
    }

    /// <summary>A copy mirrored top to bottom, for pictures drawn with y growing downwards.</summary>
    public Canvas Flipped()
    {
        var result = new Canvas(Width, Height);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                result._pixels[(Height - 1 - y) * Width + x] = _pixels[y * Width + x];
        return result;
    }

    /// <summary>A copy turned a quarter to the left.</summary>
    public Canvas Turned()
    {
        // Width and height change places, so rows of the result are Height long. Pixel (x, y) goes
        // to (Height - 1 - y, x): in a 3 × 2 picture the bottom right (2, 0) lands at the top
        // right (1, 2).
        var result = new Canvas(Height, Width);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                result._pixels[x * Height + (Height - 1 - y)] = _pixels[y * Width + x];
        return result;
    }

    /// <summary>
    /// Draws two diagonals, one rising from the bottom left and one falling from the top left, each
    /// 2 × thickness + 1 pixels wide per row. Pixels are overwritten, not blended.
    /// </summary>
    public Canvas Cross(Color32 color, int thickness)
    {
        for (var i = 0; i < Math.Min(Width, Height); i++)
            for (var t = -thickness; t <= thickness; t++)
            {
                Set(i + t, i, color);
                Set(i + t, Height - 1 - i, color);
            }
        return this;
    }

    /// <summary>
    /// Hands the pixels over in their own order, since the texture also keeps its bottom row first.
    /// </summary>
    public byte[] Png()
    {
        var texture = new Texture(Width, Height);
        texture.SetPixels32(_pixels);
        return texture.EncodeToPng();
    }

    /// <summary>The picture as a JPEG, for the photographs the content server keeps as such.</summary>
    public byte[] Jpg(int quality = 88)
    {
        var texture = new Texture(Width, Height);
        texture.SetPixels32(_pixels);
        return texture.EncodeToJpg(quality);
    }

    /// <summary>
    /// Ignores points off the picture, which Cross relies on where its strokes pass the edges.
    /// </summary>
    void Set(int x, int y, Color32 color)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
            _pixels[y * Width + x] = color;
    }

    /// <summary>
    /// Mixes a colour into one pixel by coverage times the colour's alpha. The caller must keep x
    /// and y inside the picture. Colour moves that share of the way whatever alpha the pixel had,
    /// while alpha only grows: 100 with a share of 0.5 becomes 100 + 0.5 × 155, stored as 177.
    /// </summary>
    void Blend(int x, int y, Color32 color, float cover)
    {
        ref var p = ref _pixels[y * Width + x];
        var a = cover * color.A / 255f;
        p = new Color32(Lerp(p.R, color.R, a), Lerp(p.G, color.G, a), Lerp(p.B, color.B, a), (byte)Math.Min(255, p.A + a * (255 - p.A)));
    }

    /// <summary>
    /// The length that the span from pixel to pixel + 1 shares with from..to, or 0 when they are
    /// apart.
    /// </summary>
    static float Overlap(int pixel, float from, float to) => Math.Max(0, Math.Min(pixel + 1, to) - Math.Max(pixel, from));

    static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);

    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    public static Color32 Mix(Color32 a, Color32 b, float t) => new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>
    /// Cuts off the fraction where ToByte rounds: halfway from 10 to 15 is 12. A t outside 0 to 1
    /// is held to the byte range.
    /// </summary>
    static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(a + (b - a) * t, 0, 255);

    /// <summary>
    /// Darkens by f while adding a little red, so shadows turn warm: at 0.65 a red of 200 becomes
    /// 130 + 14 = 144. Alpha is kept.
    /// </summary>
    static Color32 Shade(Color32 c, float f) => new((byte)Math.Clamp(c.R * f + 40 * (1 - f), 0, 255), (byte)Math.Clamp(c.G * f, 0, 255), (byte)Math.Clamp(c.B * f, 0, 255), c.A);
}
