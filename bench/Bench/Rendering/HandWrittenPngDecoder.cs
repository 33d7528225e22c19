/*
 * Turns PNG bytes into RGBA with eight bits per channel. TryDecode walks the chunks, filling a
 * Header and joining the compressed picture data; Inflate then unpacks that data to the exact size
 * the header implies, and Unpack goes through it row by row. Each row has its filter undone before
 * WritePixel converts its pixels and puts them in place. The later steps rely on the limits
 * ReadHeader has checked.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Platform.Rendering;

namespace Bench.Rendering;

/// <summary>
/// The hand-written PNG reader the headless codec used before it moved to stb_image's port, kept here only as the
/// anchor of the decode benchmark.
/// </summary>
static class HandWrittenPngDecoder
{
    // Pictures above this many pixels are refused rather than risking a huge allocation from a forged header.
    const long MaxPixels = 1L << 26;

    /// <summary>
    /// First column and row of each interlace pass, then the steps between its pixels. The order
    /// must stay, since the passes lie one after another in the inflated data.
    /// </summary>
    static readonly (int X, int Y, int Dx, int Dy)[] Adam7 =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    sealed class Header
    {
        public int Width, Height, BitDepth, ColorType, Channels;
        public bool Interlaced;
        public byte[]? Palette;
        public byte[]? PaletteAlpha;
        /// <summary>
        /// One value for grey, three for RGB, kept at the picture's own bit depth; null means no
        /// colour is transparent.
        /// </summary>
        public int[]? TransparentKey;
    }

    public static bool TryDecode(ReadOnlySpan<byte> data, out DecodedImage image)
    {
        image = default;
        Header? header = null;
        using var compressed = new MemoryStream();
        var position = 8;
        var ended = false;
        // Only IEND ends the loop normally; data that runs out earlier fails the bounds checks.
        while (!ended)
        {
            // Twelve bytes are the least a chunk takes: length, type and checksum, four each.
            if (position + 12 > data.Length)
                return false;
            var length = BinaryPrimitives.ReadInt32BigEndian(data[position..]);
            // A length with its top bit set reads as negative. 12L makes the sum a long, so a
            // length near the int maximum cannot wrap past the check.
            if (length < 0 || position + 12L + length > data.Length)
                return false;
            // The checksum covers the type and the body but not the length, hence one slice over
            // both.
            var typeAndBody = data.Slice(position + 4, 4 + length);
            var storedCrc = BinaryPrimitives.ReadUInt32BigEndian(data[(position + 8 + length)..]);
            if (Crc32.Append(0, typeAndBody) != storedCrc)
                return false;
            var type = typeAndBody[..4];
            var body = typeAndBody[4..];
            position += 12 + length;

            // A refused header leaves null, so the next chunk other than IHDR returns false. IDAT
            // bodies are appended because one zlib stream may be split over several chunks. Chunks
            // of other types are skipped.
            if (type.SequenceEqual("IHDR"u8))
                header = ReadHeader(body);
            else if (header is null)
                return false;
            else if (type.SequenceEqual("PLTE"u8))
                header.Palette = body.ToArray();
            else if (type.SequenceEqual("tRNS"u8))
                ReadTransparency(header, body);
            else if (type.SequenceEqual("IDAT"u8))
                compressed.Write(body);
            else if (type.SequenceEqual("IEND"u8))
                ended = true;
        }
        if (header is null || (header.ColorType == 3 && header.Palette is null))
            return false;
        var raw = Inflate(compressed, header);
        if (raw is null)
            return false;
        var rgba = new byte[(long)header.Width * header.Height * 4];
        if (!Unpack(raw, header, rgba))
            return false;
        image = new DecodedImage(header.Width, header.Height, rgba);
        return true;
    }

    static Header? ReadHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
            return null;
        var header = new Header
        {
            Width = BinaryPrimitives.ReadInt32BigEndian(body),
            Height = BinaryPrimitives.ReadInt32BigEndian(body[4..]),
            BitDepth = body[8],
            ColorType = body[9],
            Interlaced = body[12] == 1,
        };
        // Samples per pixel; a palette index counts as one. Zero marks an unknown colour type,
        // which the depth check below refuses.
        header.Channels = header.ColorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        var depthAllowed = header.ColorType switch
        {
            0 => header.BitDepth is 1 or 2 or 4 or 8 or 16,
            3 => header.BitDepth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => header.BitDepth is 8 or 16,
            _ => false,
        };
        // Multiplied as long: 65536 x 65536 would wrap to 0 as an int and pass the limit.
        var sane = header.Width > 0 && header.Height > 0 && (long)header.Width * header.Height <= MaxPixels;
        return depthAllowed && sane && body[10] == 0 && body[11] == 0 && body[12] <= 1 ? header : null;
    }

    /// <summary>
    /// The body's meaning depends on the colour type: an alpha per palette entry, or one exact
    /// colour to make transparent. A body too short for its key is ignored, leaving the picture
    /// opaque.
    /// </summary>
    static void ReadTransparency(Header header, ReadOnlySpan<byte> body)
    {
        if (header.ColorType == 3)
            header.PaletteAlpha = body.ToArray();
        else if (header.ColorType == 0 && body.Length >= 2)
            header.TransparentKey = [BinaryPrimitives.ReadUInt16BigEndian(body)];
        else if (header.ColorType == 2 && body.Length >= 6)
            header.TransparentKey =
            [
                BinaryPrimitives.ReadUInt16BigEndian(body),
                BinaryPrimitives.ReadUInt16BigEndian(body[2..]),
                BinaryPrimitives.ReadUInt16BigEndian(body[4..]),
            ];
    }

    /// <summary>
    /// Rounds up to whole bytes, as each row starts on a new one: 9 pixels of one bit take (9 + 7)
    /// / 8 = 2.
    /// </summary>
    static long RowBytes(Header header, int width) => ((long)width * header.Channels * header.BitDepth + 7) / 8;

    /// <summary>
    /// Each row has one filter byte in front, so an 8-bit grey picture of 10 x 4 takes 4 * (1 + 10)
    /// = 44 bytes. Empty passes add nothing, not even filter bytes.
    /// </summary>
    static long ExpectedSize(Header header)
    {
        if (!header.Interlaced)
            return header.Height * (1 + RowBytes(header, header.Width));
        long total = 0;
        foreach (var pass in Adam7)
        {
            var (w, h) = PassSize(header, pass);
            if (w > 0 && h > 0)
                total += h * (1 + RowBytes(header, w));
        }
        return total;
    }

    /// <summary>
    /// Rounds up, and gives 0 when the picture ends before the pass begins: for the second pass a
    /// width of 5 gives (5 - 4 + 7) / 8 = 1, a width of 4 gives 0.
    /// </summary>
    static (int W, int H) PassSize(Header header, (int X, int Y, int Dx, int Dy) pass) =>
        ((header.Width - pass.X + pass.Dx - 1) / pass.Dx, (header.Height - pass.Y + pass.Dy - 1) / pass.Dy);

    static byte[]? Inflate(MemoryStream compressed, Header header)
    {
        var expected = ExpectedSize(header);
        var raw = new byte[expected];
        // Writing left the position at the end; without the rewind there would be nothing to read.
        compressed.Position = 0;
        try
        {
            using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
            // Throws when the stream is shorter than expected, which becomes null below; bytes
            // beyond the expected size are not read.
            inflater.ReadExactly(raw);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
        return raw;
    }

    static bool Unpack(byte[] raw, Header header, byte[] rgba)
    {
        // Distance in bytes to the left neighbour that the filters use. Depths under a byte give 0
        // in the division and are raised to 1; 16-bit RGBA gives 8.
        var bytesPerPixel = Math.Max(1, header.Channels * header.BitDepth / 8);
        if (!header.Interlaced)
            return UnpackImage(raw, 0, header, header.Width, header.Height, bytesPerPixel, rgba, (0, 0, 1, 1));
        var offset = 0;
        foreach (var pass in Adam7)
        {
            var (w, h) = PassSize(header, pass);
            // Must skip the same passes as ExpectedSize, or the offset would drift from the data.
            if (w <= 0 || h <= 0)
                continue;
            if (!UnpackImage(raw, offset, header, w, h, bytesPerPixel, rgba, pass))
                return false;
            offset += (int)(h * (1 + RowBytes(header, w)));
        }
        return true;
    }

    static bool UnpackImage(byte[] raw, int offset, Header header, int width, int height, int bpp, byte[] rgba,
        (int X, int Y, int Dx, int Dy) pass)
    {
        var stride = (int)RowBytes(header, width);
        // Zeros stand in for the row above the first, anew in each pass. The two buffers swap
        // after each row, so previous holds the restored bytes the next row's filter needs.
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var start = offset + y * (stride + 1);
            var filter = raw[start];
            if (filter > 4)
                return false;
            Array.Copy(raw, start + 1, row, 0, stride);
            Unfilter(filter, row, previous, bpp);
            // Spreads the pass over the full picture: in the second pass, x = 1 and y = 0 land in
            // column 12 of row 0.
            var targetY = pass.Y + y * pass.Dy;
            for (var x = 0; x < width; x++)
                WritePixel(header, row, x, rgba, ((long)targetY * header.Width + pass.X + x * pass.Dx) * 4);
            (previous, row) = (row, previous);
        }
        return true;
    }

    /// <summary>
    /// Works in place from left to right, because the left neighbour must already be restored. Sums
    /// wrap at 256 (200 + 100 gives 44), but the average is taken on ints, so there 200 and 100
    /// give 150.
    /// </summary>
    static void Unfilter(byte filter, byte[] row, byte[] previous, int bpp)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = previous[i];
            int upLeft = i >= bpp ? previous[i - bpp] : 0;
            row[i] = filter switch
            {
                1 => (byte)(row[i] + left),
                2 => (byte)(row[i] + up),
                3 => (byte)(row[i] + ((left + up) >> 1)),
                4 => (byte)(row[i] + Paeth(left, up, upLeft)),
                _ => row[i],
            };
        }
    }

    /// <summary>
    /// Returns the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c is returned.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// Gives the sample unscaled, so that it can serve as a palette index or be compared with the
    /// transparent key.
    /// </summary>
    static int Sample(Header header, byte[] row, int x, int channel)
    {
        var depth = header.BitDepth;
        if (depth == 16)
        {
            var at = (x * header.Channels + channel) * 2;
            return (row[at] << 8) | row[at + 1];
        }
        if (depth == 8)
            return row[x * header.Channels + channel];
        // Depths under 8 have a single channel, with the leftmost pixel in the high bits. At depth
        // 2, x = 5 starts at bit 10: byte 1, shifted by 8 - 2 - 2 = 4, masked with 3.
        var bit = x * depth;
        var shift = 8 - depth - bit % 8;
        return (row[bit / 8] >> shift) & ((1 << depth) - 1);
    }

    /// <summary>
    /// Small depths are stretched so that their maximum becomes 255: a 2-bit 2 gives 2 * 255 / 3 =
    /// 170. Sixteen bits keep the high byte.
    /// </summary>
    static byte ToByte(Header header, int sample) => header.BitDepth switch
    {
        16 => (byte)(sample >> 8),
        8 => (byte)sample,
        _ => (byte)(sample * 255 / ((1 << header.BitDepth) - 1)),
    };

    static void WritePixel(Header header, byte[] row, int x, byte[] rgba, long at)
    {
        byte r, g, b, a = 255;
        switch (header.ColorType)
        {
            case 0:
                var grey = Sample(header, row, x, 0);
                r = g = b = ToByte(header, grey);
                // Compared before narrowing, since different 16-bit greys can end as the same
                // byte.
                if (header.TransparentKey is [var key] && key == grey)
                    a = 0;
                break;
            case 2:
                int sr = Sample(header, row, x, 0), sg = Sample(header, row, x, 1), sb = Sample(header, row, x, 2);
                (r, g, b) = (ToByte(header, sr), ToByte(header, sg), ToByte(header, sb));
                if (header.TransparentKey is [var kr, var kg, var kb] && kr == sr && kg == sg && kb == sb)
                    a = 0;
                break;
            case 3:
                var index = Sample(header, row, x, 0);
                var palette = header.Palette!;
                // An index past the palette's end gives black instead of failing the decode.
                if (index * 3 + 2 < palette.Length)
                    (r, g, b) = (palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2]);
                else
                    (r, g, b) = ((byte)0, (byte)0, (byte)0);
                // The alpha table may be shorter than the palette; entries beyond it stay opaque.
                if (header.PaletteAlpha is { } alpha && index < alpha.Length)
                    a = alpha[index];
                break;
            case 4:
                r = g = b = ToByte(header, Sample(header, row, x, 0));
                a = ToByte(header, Sample(header, row, x, 1));
                break;
            // Only colour type 6 gets here, as ReadHeader refuses the types not listed.
            default:
                (r, g, b) = (ToByte(header, Sample(header, row, x, 0)), ToByte(header, Sample(header, row, x, 1)),
                    ToByte(header, Sample(header, row, x, 2)));
                a = ToByte(header, Sample(header, row, x, 3));
                break;
        }
        rgba[at] = r;
        rgba[at + 1] = g;
        rgba[at + 2] = b;
        rgba[at + 3] = a;
    }
}
