using Platform;
using Platform.Rendering;

namespace AssetGen;

/// <summary>A small RGBA picture with the few shapes our artwork needs: discs, rounded panels, rings and block digits.</summary>
sealed class Canvas
{
    // 3 x 5 block digits, one row of bits per line, most significant bit on the left.
    static readonly int[][] Digits =
    [
        [7, 5, 5, 5, 7], [2, 6, 2, 2, 7], [7, 1, 7, 4, 7], [7, 1, 7, 1, 7], [5, 5, 7, 1, 1],
        [7, 4, 7, 1, 7], [7, 4, 7, 5, 7], [7, 1, 1, 1, 1], [7, 5, 7, 5, 7], [7, 5, 7, 1, 7],
    ];

    readonly Color32[] _pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public Canvas Fill(Color32 color)
    {
        Array.Fill(_pixels, color);
        return this;
    }

    public Canvas Gradient(Color32 top, Color32 bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            var t = y / (float)Math.Max(1, Height - 1);
            var c = Mix(bottom, top, t);
            for (var x = 0; x < Width; x++)
                _pixels[y * Width + x] = c;
        }
        return this;
    }

    public Canvas Disc(float cx, float cy, float radius, Color32 color, Color32? rim = null, float rimWidth = 0)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                var cover = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                if (cover <= 0)
                    continue;
                var c = rim is { } r && d > radius - rimWidth ? r : Shade(color, 1f - 0.35f * d / radius);
                Blend(x, y, c, cover);
            }
        return this;
    }

    public Canvas Panel(int x0, int y0, int width, int height, float radius, Color32 color, Color32 border, int borderWidth)
    {
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
            {
                var dx = Math.Max(Math.Max(x0 + radius - x, x - (x0 + width - 1 - radius)), 0);
                var dy = Math.Max(Math.Max(y0 + radius - y, y - (y0 + height - 1 - radius)), 0);
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var cover = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                if (cover <= 0)
                    continue;
                var inner = d < radius - borderWidth && x >= x0 + borderWidth && x < x0 + width - borderWidth && y >= y0 + borderWidth && y < y0 + height - borderWidth;
                Blend(x, y, inner ? color : border, cover);
            }
        return this;
    }

    public Canvas Number(int value, float cx, float cy, int scale, Color32 color)
    {
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = text.Length * 4 * scale - scale;
        var left = (int)(cx - width / 2f);
        var top = (int)(cy + 5 * scale / 2f);
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = Digits[text[i] - '0'];
            for (var row = 0; row < 5; row++)
                for (var col = 0; col < 3; col++)
                    if ((glyph[row] >> (2 - col) & 1) == 1)
                        Block(left + (i * 4 + col) * scale, top - (row + 1) * scale, scale, color);
        }
        return this;
    }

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

    public byte[] Png()
    {
        var texture = new Texture(Width, Height);
        texture.SetPixels32(_pixels);
        return texture.EncodeToPng();
    }

    void Block(int x, int y, int size, Color32 color)
    {
        for (var dy = 0; dy < size; dy++)
            for (var dx = 0; dx < size; dx++)
                Set(x + dx, y + dy, color);
    }

    void Set(int x, int y, Color32 color)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
            _pixels[y * Width + x] = color;
    }

    void Blend(int x, int y, Color32 color, float cover)
    {
        ref var p = ref _pixels[y * Width + x];
        var a = cover * color.A / 255f;
        p = new Color32(Lerp(p.R, color.R, a), Lerp(p.G, color.G, a), Lerp(p.B, color.B, a), (byte)Math.Min(255, p.A + a * (255 - p.A)));
    }

    static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(a + (b - a) * t, 0, 255);

    static Color32 Shade(Color32 c, float f) => new((byte)Math.Clamp(c.R * f + 40 * (1 - f), 0, 255), (byte)Math.Clamp(c.G * f, 0, 255), (byte)Math.Clamp(c.B * f, 0, 255), c.A);

    static Color32 Mix(Color32 a, Color32 b, float t) => new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));
}
