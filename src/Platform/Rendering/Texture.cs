namespace Platform.Rendering;

/// <summary>
/// An RGBA 8-bit picture. Pixels are kept bottom row first (y up, as screen space); the renderer uploads them on the
/// next draw after <see cref="Apply"/>. A texture that is not readable drops its pixel copy once uploaded.
/// </summary>
public sealed class Texture
{
    Color32[]? _pixels;

    // A picture of one colour keeps only that colour until a pixel is read or written: pages that stay blank
    // (glyphs without ink headless) and pictures about to be loaded hold no pixel array.
    Color32? _uniform;

    public Texture(int width, int height, bool mipmaps = false)
        : this(width, height, TextureFormat.Rgba32, mipmaps)
    {
    }

    public Texture(int width, int height, TextureFormat format, bool mipmaps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Format = format;
        Mipmaps = mipmaps;
        _uniform = default(Color32);
    }

    /// <summary>The codec <see cref="LoadImage"/> and <see cref="EncodeToPng"/> use: the backend's.</summary>
    public static IImageCodec Codec { get; set; } = new ManagedImageCodec();

    public static Texture White { get; } = Filled(new Color32(255, 255, 255, 255));
    public static Texture Blank { get; } = Filled(new Color32(0, 0, 0, 0));

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool Mipmaps { get; }

    /// <summary>RGB textures keep every pixel opaque: reads from a render texture drop its alpha.</summary>
    public TextureFormat Format { get; }
    public string Name { get; set; } = "";
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    /// <summary>4 or more asks the renderer for anisotropic filtering.</summary>
    public int AnisoLevel { get; set; } = 1;

    public bool IsReadable { get; set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up on every <see cref="Apply"/> and successful <see cref="LoadImage"/>: the renderer re-uploads.</summary>
    public int Revision { get; private set; } = 1;

    /// <summary>The renderer's own handle for the uploaded copy.</summary>
    public object? RendererData { get; set; }

    public Color32[] GetPixels32() => (Color32[])Pixels.Clone();

    public Color[] GetPixels()
    {
        var pixels = Pixels;
        var colors = new Color[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            colors[i] = pixels[i];
        return colors;
    }

    public Color GetPixel(int x, int y) => Pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => Pixels[Index(x, y)] = color;

    public void SetPixels32(ReadOnlySpan<Color32> pixels)
    {
        if (pixels.Length != Width * Height)
            throw new ArgumentException($"Expected {Width * Height} pixels, got {pixels.Length}.", nameof(pixels));
        pixels.CopyTo(Pixels);
    }

    /// <summary>Writes a block of <paramref name="blockWidth"/> × <paramref name="blockHeight"/> pixels, rows bottom up, with its bottom left at (x, y).</summary>
    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color32> pixels)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || x + blockWidth > Width || y + blockHeight > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block {blockWidth} x {blockHeight} at ({x}, {y}) is outside {Width} x {Height}.");
        if (pixels.Length < blockWidth * blockHeight)
            throw new ArgumentException($"Expected {blockWidth * blockHeight} pixels, got {pixels.Length}.", nameof(pixels));
        var into = Pixels;
        for (var row = 0; row < blockHeight; row++)
            pixels.Slice(row * blockWidth, blockWidth).CopyTo(into.AsSpan((y + row) * Width + x, blockWidth));
    }

    /// <summary>Sets every pixel to one colour, without a picture-sized buffer to copy from.</summary>
    public void Fill(Color32 color)
    {
        EnsureAlive();
        if (_pixels is null && _uniform is null)
            throw NotReadable();
        _pixels = null;
        _uniform = color;
    }

    public void Apply() => Revision++;

    /// <summary>Resizes to a blank picture of that size (the same object, so holders see the new picture).</summary>
    public void Reinitialize(int width, int height)
    {
        EnsureAlive();
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        _pixels = null;
        _uniform = default(Color32);
        Revision++;
    }

    /// <summary>
    /// Copies a rectangle of the active render texture (pixels from its bottom left) to (x, y) of this picture;
    /// the part that lies outside either is left out. <see cref="Apply"/> shows it.
    /// </summary>
    public void ReadPixels(Rect source, int x, int y)
    {
        var from = RenderTexture.Active ?? throw new InvalidOperationException("ReadPixels: no render texture is active.");
        var pixels = Pixels;
        var left = (int)MathF.Floor(source.XMin);
        var bottom = (int)MathF.Floor(source.YMin);
        var width = (int)MathF.Round(source.Width);
        var height = (int)MathF.Round(source.Height);
        // Trim to what both pictures hold.
        var skipX = Math.Max(Math.Max(0, -left), Math.Max(0, -x));
        var skipY = Math.Max(Math.Max(0, -bottom), Math.Max(0, -y));
        left += skipX;
        x += skipX;
        bottom += skipY;
        y += skipY;
        width = Math.Min(width - skipX, Math.Min(from.Width - left, Width - x));
        height = Math.Min(height - skipY, Math.Min(from.Height - bottom, Height - y));
        if (width <= 0 || height <= 0)
            return;
        var read = new Color32[width * height];
        RenderTexture.Targets.Read(from, left, bottom, width, height, read);
        for (var row = 0; row < height; row++)
        {
            var line = read.AsSpan(row * width, width);
            var into = pixels.AsSpan((y + row) * Width + x, width);
            line.CopyTo(into);
            if (Format == TextureFormat.Rgb24)
            {
                foreach (ref var p in into)
                    p = p with { A = 255 };
            }
        }
    }

    /// <summary>Replaces the picture with a decoded PNG or JPEG, resized to it; false and unchanged on bad data.</summary>
    public bool LoadImage(ReadOnlySpan<byte> bytes)
    {
        EnsureAlive();
        if (!Codec.TryDecode(bytes, out var image))
            return false;
        Width = image.Width;
        Height = image.Height;
        _pixels = FromTopRows(image);
        _uniform = null;
        Revision++;
        return true;
    }

    public byte[] EncodeToPng() => Codec.EncodePng(Width, Height, TopRowsRgba());

    /// <summary>The picture as a JPEG file at <paramref name="quality"/> (1 to 100); alpha is dropped.</summary>
    public byte[] EncodeToJpg(int quality = 75) => Codec.EncodeJpg(Width, Height, TopRowsRgba(), quality);

    /// <summary>The pixels for the renderer to upload; afterwards it calls <see cref="Uploaded"/>.</summary>
    public ReadOnlySpan<Color32> PixelsForUpload => IsDestroyed || (_pixels is null && _uniform is null) ? default : Pixels;

    /// <summary>Called by the renderer after an upload: a texture that is not readable lets its pixel copy go.</summary>
    public void Uploaded()
    {
        if (!IsReadable)
            (_pixels, _uniform) = (null, null);
    }

    public void Destroy()
    {
        IsDestroyed = true;
        (_pixels, _uniform) = (null, null);
    }

    Color32[] Pixels
    {
        get
        {
            EnsureAlive();
            return _pixels ?? Materialize();
        }
    }

    Color32[] Materialize()
    {
        if (_uniform is not { } colour)
            throw NotReadable();
        var pixels = new Color32[Width * Height];
        if (colour != default)
            Array.Fill(pixels, colour);
        (_pixels, _uniform) = (pixels, null);
        return pixels;
    }

    InvalidOperationException NotReadable() => new($"Texture '{Name}' is not readable.");

    // The pixels as RGBA bytes in file order, top row first.
    byte[] TopRowsRgba()
    {
        var pixels = Pixels;
        var rgba = new byte[pixels.Length * 4];
        for (var y = 0; y < Height; y++)
        {
            var row = (Height - 1 - y) * Width;
            for (var x = 0; x < Width; x++)
            {
                var p = pixels[y * Width + x];
                var at = (row + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (p.R, p.G, p.B, p.A);
            }
        }
        return rgba;
    }

    int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width} x {Height}.");
        return y * Width + x;
    }

    void EnsureAlive() => ObjectDisposedException.ThrowIf(IsDestroyed, this);

    static Color32[] FromTopRows(DecodedImage image)
    {
        var pixels = new Color32[image.Width * image.Height];
        var rgba = image.Rgba;
        for (var y = 0; y < image.Height; y++)
        {
            var source = (image.Height - 1 - y) * image.Width * 4;
            for (var x = 0; x < image.Width; x++)
            {
                var at = source + x * 4;
                pixels[y * image.Width + x] = new Color32(rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]);
            }
        }
        return pixels;
    }

    static Texture Filled(Color32 color)
    {
        var texture = new Texture(1, 1);
        texture.Fill(color);
        return texture;
    }
}
