using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Render textures without a display: a draw list filled into a pixel buffer. Quads are two triangles (0-1-2 and
/// 0-2-3, as the window splits them) filled at pixel centres with a top-left rule, so neighbours sharing an edge
/// never cover a pixel twice; texture coordinates and colours are interpolated, textures sampled by their filter
/// and wrap and tinted by the vertex and material colour, and every channel blended as the window does (alpha:
/// source × a + target × (1 − a); additive: source × a + target) inside the command's clip. Shaders (greyscale,
/// puzzle, blur, circle mask) are the window's only; here a material just tints. Glyphs carry no ink without a
/// display, so a text's glyphs are drawn as the boxes the headless host lays out: a one-pixel frame in the text's
/// colour. The vertices are the flat mapping of the draw list, so under a perspective camera this draws
/// orthographically.
/// </summary>
public sealed class SoftwareRenderTargets : IRenderTargets
{
    public void Draw(RenderTexture target, DrawList list)
    {
        if (target.BackendData is not Color32[] pixels)
        {
            pixels = new Color32[target.Width * target.Height];
            target.BackendData = pixels;
        }
        Rasterize(list, pixels, target.Width, target.Height);
    }

    public void Read(RenderTexture target, int x, int y, int width, int height, Span<Color32> into)
    {
        if (target.BackendData is not Color32[] pixels)
        {
            into[..(width * height)].Clear();
            return;
        }
        for (var row = 0; row < height; row++)
            pixels.AsSpan((y + row) * target.Width + x, width).CopyTo(into.Slice(row * width, width));
    }

    public void Release(RenderTexture target) => target.BackendData = null;

    /// <summary>Clears the buffer (bottom row first) to the list's background and draws every command into it.</summary>
    public static void Rasterize(DrawList list, Span<Color32> pixels, int width, int height)
    {
        pixels[..(width * height)].Fill((Color32)list.Background);
        var scale = new Vector2((float)width / Math.Max(1, list.Width), (float)height / Math.Max(1, list.Height));
        var vertices = list.Vertices;
        var texts = new List<(int Start, int End)>();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Source is Text.TextBase)
                texts.Add((item.VertexStart, item.VertexStart + item.VertexCount));
        }
        var text = 0;
        foreach (ref readonly var command in list.Commands)
        {
            var area = new Area(0, 0, width, height);
            if (command.HasClip)
                area = area.Intersect(Area.Scissor(command.Clip, scale));
            if (area.IsEmpty)
                continue;
            var source = new Sampler(command.Texture, command.Material?.Color ?? Color.White);
            var additive = command.Blend == BlendMode.Additive;
            var run = vertices.Slice(command.VertexStart, command.VertexCount);
            if (command.Kind == DrawCommandKind.Quads)
            {
                for (var i = 0; i + 3 < run.Length; i += 4)
                {
                    var at = command.VertexStart + i;
                    while (text < texts.Count && texts[text].End <= at)
                        text++;
                    if (text < texts.Count && texts[text].Start <= at)
                    {
                        Frame(pixels, width, area, run.Slice(i, 4), scale, additive);
                        continue;
                    }
                    Triangle(pixels, width, area, run[i], run[i + 1], run[i + 2], scale, source, additive);
                    Triangle(pixels, width, area, run[i], run[i + 2], run[i + 3], scale, source, additive);
                }
            }
            else
            {
                for (var i = 0; i + 2 < run.Length; i += 3)
                    Triangle(pixels, width, area, run[i], run[i + 1], run[i + 2], scale, source, additive);
            }
        }
    }

    static void Triangle(Span<Color32> pixels, int width, Area area, DrawVertex a, DrawVertex b, DrawVertex c, Vector2 scale, in Sampler source, bool additive)
    {
        var pa = a.Position * scale;
        var pb = b.Position * scale;
        var pc = c.Position * scale;
        var doubled = Cross(pb - pa, pc - pa);
        if (doubled == 0f || float.IsNaN(doubled))
            return;
        if (doubled < 0f)
        {
            (b, c) = (c, b);
            (pb, pc) = (pc, pb);
            doubled = -doubled;
        }
        var xMin = Math.Max(area.XMin, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        var xMax = Math.Min(area.XMax, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        var yMin = Math.Max(area.YMin, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        var yMax = Math.Min(area.YMax, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        Color ca = a.Color, cb = b.Color, cc = c.Color;
        for (var y = yMin; y < yMax; y++)
        {
            for (var x = xMin; x < xMax; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var wa = Edge(pb, pc, p);
                var wb = Edge(pc, pa, p);
                var wc = Edge(pa, pb, p);
                if (!Inside(wa, pb, pc) || !Inside(wb, pc, pa) || !Inside(wc, pa, pb))
                    continue;
                wa /= doubled;
                wb /= doubled;
                wc /= doubled;
                var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                var tint = new Color(
                    ca.R * wa + cb.R * wb + cc.R * wc,
                    ca.G * wa + cb.G * wb + cc.G * wc,
                    ca.B * wa + cb.B * wb + cc.B * wc,
                    ca.A * wa + cb.A * wb + cc.A * wc);
                ref var target = ref pixels[y * width + x];
                target = Blend(source.Sample(uv) * tint, target, additive);
            }
        }
    }

    /// <summary>A glyph's box: the one-pixel frame of the quad's pixels, in its colour.</summary>
    static void Frame(Span<Color32> pixels, int width, Area area, ReadOnlySpan<DrawVertex> quad, Vector2 scale, bool additive)
    {
        var min = Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position)) * scale;
        var max = Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position)) * scale;
        var (x0, y0, x1, y1) = ((int)MathF.Round(min.X), (int)MathF.Round(min.Y), (int)MathF.Round(max.X), (int)MathF.Round(max.Y));
        Color colour = quad[0].Color;
        for (var y = Math.Max(y0, area.YMin); y < Math.Min(y1, area.YMax); y++)
        {
            for (var x = Math.Max(x0, area.XMin); x < Math.Min(x1, area.XMax); x++)
            {
                if (x != x0 && x != x1 - 1 && y != y0 && y != y1 - 1)
                    continue;
                ref var target = ref pixels[y * width + x];
                target = Blend(colour, target, additive);
            }
        }
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>Twice the signed area of (from, to, p): positive on the left of the edge.</summary>
    static float Edge(Vector2 from, Vector2 to, Vector2 p) => Cross(to - from, p - from);

    /// <summary>Inside, or on an edge that its owner keeps: of two triangles sharing an edge, which run it opposite ways, exactly one.</summary>
    static bool Inside(float edge, Vector2 from, Vector2 to)
    {
        if (edge != 0f)
            return edge > 0f;
        var d = to - from;
        return d.Y < 0f || (d.Y == 0f && d.X > 0f);
    }

    static Color32 Blend(Color source, Color32 target, bool additive)
    {
        var a = MathX.Clamp01(source.A);
        Color dst = target;
        var keep = additive ? 1f : 1f - a;
        return new Color(source.R * a + dst.R * keep, source.G * a + dst.G * keep, source.B * a + dst.B * keep, a * a + dst.A * keep);
    }

    readonly struct Sampler(Texture texture, Color tint)
    {
        readonly Texture _texture = texture;
        readonly Color _tint = tint;

        public Color Sample(Vector2 uv)
        {
            var pixels = _texture.IsDestroyed ? default : _texture.PixelsForUpload;
            if (pixels.IsEmpty)
                return _tint;
            var w = _texture.Width;
            var h = _texture.Height;
            if (_texture.Filter == TextureFilter.Point)
                return (Color)pixels[Texel(uv.Y * h, h) * w + Texel(uv.X * w, w)] * _tint;
            var fx = uv.X * w - 0.5f;
            var fy = uv.Y * h - 0.5f;
            var x0 = (int)MathF.Floor(fx);
            var y0 = (int)MathF.Floor(fy);
            var tx = fx - x0;
            var ty = fy - y0;
            var (xa, xb, ya, yb) = (Wrap(x0, w), Wrap(x0 + 1, w), Wrap(y0, h), Wrap(y0 + 1, h));
            var bottom = Color.Lerp(pixels[ya * w + xa], pixels[ya * w + xb], tx);
            var top = Color.Lerp(pixels[yb * w + xa], pixels[yb * w + xb], tx);
            return Color.Lerp(bottom, top, ty) * _tint;
        }

        int Texel(float at, int size) => Wrap((int)MathF.Floor(at), size);

        int Wrap(int at, int size) => _texture.Wrap == TextureWrap.Repeat ? ((at % size) + size) % size : Math.Clamp(at, 0, size - 1);
    }

    /// <summary>Pixel columns and rows [min, max).</summary>
    readonly record struct Area(int XMin, int YMin, int XMax, int YMax)
    {
        public bool IsEmpty => XMax <= XMin || YMax <= YMin;

        public Area Intersect(Area other) =>
            new(Math.Max(XMin, other.XMin), Math.Max(YMin, other.YMin), Math.Min(XMax, other.XMax), Math.Min(YMax, other.YMax));

        /// <summary>A clip in list pixels as whole pixels, widened outwards like the window's scissor.</summary>
        public static Area Scissor(Rect clip, Vector2 scale)
        {
            var x = (int)MathF.Floor(clip.XMin * scale.X);
            var y = (int)MathF.Floor(clip.YMin * scale.Y);
            return new Area(x, y, (int)MathF.Ceiling(clip.XMax * scale.X), (int)MathF.Ceiling(clip.YMax * scale.Y));
        }
    }
}
