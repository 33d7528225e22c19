/*
 * Turns a rectangle and its picture area into quads or triangles handed to a MeshSink. NineSlice,
 * Tile and Radial emit geometry themselves, while Cut only returns a smaller rectangle. Radial
 * uses Edge to find points on the rectangle's outline and UvAt to map them into the picture. No
 * state is kept between calls, and Y grows upwards.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>Geometry shared by pictures and shapes: nine-slice, tiling, bar cuts and radial fills.</summary>
static class Slicing
{
    /// <summary>
    /// Nine quads; the border (left, bottom, right, top) keeps its size in local units and shrinks evenly when
    /// the rectangle is too small for it. The colour runs from bottom to top.
    /// </summary>
    public static void NineSlice(MeshSink sink, Rect rect, Rect uv, Vector4 border, Vector4 uvBorder, Color bottom, Color top, bool fillCenter)
    {
        var horizontal = border.X + border.Z;
        // Opposite borders that do not fit share the width in proportion: 10 and 10 in a width of
        // 10 become 5 and 5. The uv borders stay whole, so corners are squeezed rather than
        // cropped.
        if (horizontal > rect.Width && horizontal > 0f)
            (border.X, border.Z) = (border.X * rect.Width / horizontal, border.Z * rect.Width / horizontal);
        var vertical = border.Y + border.W;
        if (vertical > rect.Height && vertical > 0f)
            (border.Y, border.W) = (border.Y * rect.Height / vertical, border.W * rect.Height / vertical);
        // Four cut lines per axis bound three columns and three rows; the uv lines below pair with
        // them index by index.
        Span<float> xs = [rect.XMin, rect.XMin + border.X, rect.XMax - border.Z, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Y, rect.YMax - border.W, rect.YMax];
        Span<float> us = [uv.XMin, uv.XMin + uvBorder.X, uv.XMax - uvBorder.Z, uv.XMax];
        Span<float> vs = [uv.YMin, uv.YMin + uvBorder.Y, uv.YMax - uvBorder.W, uv.YMax];
        for (var row = 0; row < 3; row++)
        {
            // A zero border, or a middle squeezed to nothing, leaves an empty row that needs no
            // quads.
            if (ys[row + 1] <= ys[row])
                continue;
            // Colours are taken at the row's height within the whole rectangle, so neighbouring
            // rows meet without a step. With height 100 and borders of 20, the rows run 0 to 0.2,
            // 0.2 to 0.8 and 0.8 to 1.
            var rowBottom = Color.Lerp(bottom, top, rect.Height > 0f ? (ys[row] - rect.YMin) / rect.Height : 0f);
            var rowTop = Color.Lerp(bottom, top, rect.Height > 0f ? (ys[row + 1] - rect.YMin) / rect.Height : 1f);
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column] || (!fillCenter && row == 1 && column == 1))
                    continue;
                sink.Quad(Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Rect.MinMax(us[column], vs[row], us[column + 1], vs[row + 1]), rowBottom, rowTop);
            }
        }
    }

    /// <summary>The picture repeated at its own size from the bottom-left corner, the last row and column cut.</summary>
    public static void Tile(MeshSink sink, Rect rect, Rect uv, Vector2 tile, Color color)
    {
        const int MaxTiles = 4096;
        // The size tests come first so the division never sees a zero tile. Too many tiles fall
        // back to one stretched quad: a 100 by 50 area with 1 by 1 tiles would need 5000.
        if (tile.X <= 0f || tile.Y <= 0f || rect.Width / tile.X * (rect.Height / tile.Y) > MaxTiles)
        {
            sink.Quad(rect, uv, color);
            return;
        }
        for (var y = rect.YMin; y < rect.YMax; y += tile.Y)
        {
            var height = MathF.Min(tile.Y, rect.YMax - y);
            for (var x = rect.XMin; x < rect.XMax; x += tile.X)
            {
                // The uv shrinks with the quad, so the last tile is cut, not squeezed: width 100
                // with tiles of 30 ends in a quad 10 wide showing a third of the picture.
                var width = MathF.Min(tile.X, rect.XMax - x);
                sink.Quad(new Rect(x, y, width, height), new Rect(uv.X, uv.Y, uv.Width * width / tile.X, uv.Height * height / tile.Y), color);
            }
        }
    }

    /// <summary>The part of a rectangle a bar fill of that amount shows, from the start or the end of the axis.</summary>
    public static Rect Cut(Rect rect, int axis, float amount, bool fromEnd)
    {
        // Axis 0 is horizontal and other values are vertical. The amount is not clamped here; 0.25
        // of a width of 200 from the end gives the last 50 units.
        if (axis == 0)
        {
            var width = rect.Width * amount;
            return new Rect(fromEnd ? rect.XMax - width : rect.X, rect.Y, width, rect.Height);
        }
        var height = rect.Height * amount;
        return new Rect(rect.X, fromEnd ? rect.YMax - height : rect.Y, rect.Width, height);
    }

    /// <summary>A fan of triangles from the fill's centre, sweeping the amount of its full angle.</summary>
    public static void Radial(MeshSink sink, Rect rect, Rect uv, FillMethod method, int origin, float amount, bool clockwise, Color color)
    {
        // Angles are in degrees, counter-clockwise from the positive X axis. Only the low two bits
        // of the origin count, so 4 acts as 0.
        Vector2 center;
        float start;
        float full;
        switch (method)
        {
            case FillMethod.Radial90:
                // The corner is the centre; the sweep covers the quarter inside the rectangle.
                (center, start) = (origin & 3) switch
                {
                    0 => (rect.Min, clockwise ? 90f : 0f),
                    1 => (new Vector2(rect.XMin, rect.YMax), clockwise ? 0f : 270f),
                    2 => (rect.Max, clockwise ? 270f : 180f),
                    _ => (new Vector2(rect.XMax, rect.YMin), clockwise ? 180f : 90f),
                };
                full = 90f;
                break;
            // The centre is the middle of a side, and the half turn starts along that side so that
            // it sweeps across the inside.
            case FillMethod.Radial180:
                (center, start) = (origin & 3) switch
                {
                    0 => (new Vector2(rect.Center.X, rect.YMin), clockwise ? 180f : 0f),
                    1 => (new Vector2(rect.XMin, rect.Center.Y), clockwise ? 90f : 270f),
                    2 => (new Vector2(rect.Center.X, rect.YMax), clockwise ? 0f : 180f),
                    _ => (new Vector2(rect.XMax, rect.Center.Y), clockwise ? 270f : 90f),
                };
                full = 180f;
                break;
            default:
                center = rect.Center;
                start = (origin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
                full = 360f;
                break;
        }
        var sweep = full * amount * (clockwise ? -1f : 1f);
        // Six slots suffice: the start, at most four corners, and the end.
        Span<float> angles = stackalloc float[6];
        var count = 0;
        angles[count++] = 0f;
        Span<Vector2> corners = [rect.Min, new Vector2(rect.XMin, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.YMin)];
        // Each corner strictly inside the sweep becomes a fan point; otherwise a triangle's
        // straight outer edge would cut it off. A full counter-clockwise quarter of a square from
        // the bottom-left gives 0, 45 and 90, hence two triangles.
        foreach (var corner in corners)
        {
            var d = corner - center;
            // A corner that is itself the centre has no direction.
            if (d.LengthSquared() < 1e-6f)
                continue;
            var angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
            // Measured from the start in the direction of the sweep, so clockwise and
            // counter-clockwise fills compare the same way.
            var along = MathX.Repeat((angle - start) * (clockwise ? -1f : 1f), 360f);
            if (along > 0f && along < MathF.Abs(sweep))
                angles[count++] = along;
        }
        angles[count++] = MathF.Abs(sweep);
        angles[..count].Sort();
        var centerUv = UvAt(rect, uv, center);
        for (var i = 0; i + 1 < count; i++)
        {
            // Skips slivers, and with them the whole fan when the amount is zero.
            if (angles[i + 1] - angles[i] < 1e-4f)
                continue;
            // The sorted angles are magnitudes; the sign of the sweep restores the direction.
            var a = Edge(rect, center, start + angles[i] * MathF.Sign(sweep));
            var b = Edge(rect, center, start + angles[i + 1] * MathF.Sign(sweep));
            sink.Triangle(center, centerUv, color, a, UvAt(rect, uv, a), color, b, UvAt(rect, uv, b), color);
        }
    }

    /// <summary>Where a ray from the centre at that angle leaves the rectangle.</summary>
    static Vector2 Edge(Rect rect, Vector2 center, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // The nearest side the ray meets wins. Nearly zero components are ignored because the
        // cosine of 90 degrees comes out about -4e-8 in float: dividing by it from a centre on the
        // left side would give distance zero and collapse the triangle.
        var t = float.PositiveInfinity;
        if (direction.X > 1e-6f)
            t = MathF.Min(t, (rect.XMax - center.X) / direction.X);
        else if (direction.X < -1e-6f)
            t = MathF.Min(t, (rect.XMin - center.X) / direction.X);
        if (direction.Y > 1e-6f)
            t = MathF.Min(t, (rect.YMax - center.Y) / direction.Y);
        else if (direction.Y < -1e-6f)
            t = MathF.Min(t, (rect.YMin - center.Y) / direction.Y);
        return float.IsFinite(t) ? center + direction * MathF.Max(0f, t) : center;
    }

    /// <summary>
    /// Maps a point linearly from the rectangle into the uv area; an axis without extent takes the
    /// uv area's lower edge.
    /// </summary>
    static Vector2 UvAt(Rect rect, Rect uv, Vector2 p) => new(
        uv.X + (rect.Width > 0f ? (p.X - rect.X) / rect.Width : 0f) * uv.Width,
        uv.Y + (rect.Height > 0f ? (p.Y - rect.Y) / rect.Height : 0f) * uv.Height);
}
