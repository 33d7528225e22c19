/*
 * Decides whether a PNG holds more than one colour by decoding it in full. Decode walks the
 * chunks, takes size and channel count from IHDR, joins the IDAT data and inflates it; Unfilter
 * then undoes the row filters, with Paeth as one of its predictors. The result is tightly packed
 * bytes, row after row, with no filter bytes left in.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace EndToEnd.Tests;

/// <summary>Reads back the pixels of an 8-bit RGB or RGBA PNG, enough to tell a picture from a flat fill.</summary>
public static class PngProbe
{
    public static bool HasMoreThanOneColour(byte[] png)
    {
        var (width, height, channels, pixels) = Decode(png);
        var stride = width * channels;
        // Each byte is compared with the same channel of the first pixel, so a difference in alpha
        // alone also counts as a second colour.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < stride; x++)
                if (pixels[y * stride + x] != pixels[x % channels])
                    return true;
        return false;
    }

    public static (int Width, int Height, int Channels, byte[] Pixels) Decode(byte[] png)
    {
        var width = 0;
        var height = 0;
        var channels = 0;
        using var idat = new MemoryStream();
        // Starts past the 8-byte signature; the loop needs at least a chunk's length and type to
        // be present.
        for (var at = 8; at + 8 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[9] is not (2 or 6))
                    throw new InvalidDataException($"only 8-bit RGB or RGBA, not depth {data[8]} colour type {data[9]}");
                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
                idat.Write(data);
            // Besides its data a chunk has 4 bytes each of length, type and checksum: 13 bytes of
            // IHDR data advance by 25.
            at += 12 + length;
        }
        // The compressed stream may be split over several IDAT chunks, so it is inflated only once
        // joined, and from the start.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
            z.CopyTo(inflated);
        return (width, height, channels, Unfilter(inflated.ToArray(), width, height, channels));
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each raw row is one filter byte plus stride bytes: at 2 RGB pixels wide, row 1
            // starts at byte 7.
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // Prediction uses rows already restored, so rows must run top to bottom; the row above
            // the first counts as zeros.
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var x = 0; x < stride; x++)
            {
                int a = x >= channels ? row[x - channels] : 0;
                int b = above[x];
                int c = x >= channels ? above[x - channels] : 0;
                // The cast keeps the sum modulo 256, as the filters require: 250 + 10 gives 4.
                row[x] = (byte)(source[x] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
        }
        return pixels;
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20, 12 the
        // estimate is 18, the distances 8, 2 and 6, and the result 20.
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
