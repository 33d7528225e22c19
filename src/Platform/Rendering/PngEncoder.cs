/*
 * Builds a PNG in memory from a tightly packed RGBA buffer whose first row becomes the top row of
 * the picture. Encode checks the size, then writes the signature and the header, data and end
 * chunks in the order the format requires. Compress filters and deflates the rows, and WriteChunk
 * frames each body with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Platform.Rendering;

/// <summary>Writes 8-bit RGBA PNG files, each row with the Paeth filter.</summary>
static class PngEncoder
{
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        // Compared as long, since the product of two valid ints can overflow an int.
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA, got {rgba.Length}.", nameof(rgba));

        using var output = new MemoryStream();
        output.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        // Bit depth 8 and colour type 6 (RGBA). The three bytes after them stay zero: deflate, the
        // standard filter set, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(output, "IHDR"u8, header);
        WriteChunk(output, "IDAT"u8, Compress(width, height, rgba));
        WriteChunk(output, "IEND"u8, []);
        return output.ToArray();
    }

    static byte[] Compress(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var stride = width * 4;
        var filtered = new byte[stride + 1];
        using var buffer = new MemoryStream();
        // Disposed before the buffer is read, because closing the stream writes the last
        // compressed block and the trailing checksum.
        using (var deflater = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                var row = rgba.Slice(y * stride, stride);
                var up = y > 0 ? rgba.Slice((y - 1) * stride, stride) : default;
                filtered[0] = 4;
                for (var i = 0; i < stride; i++)
                {
                    int left = i >= 4 ? row[i - 4] : 0;
                    int above = y > 0 ? up[i] : 0;
                    int upLeft = y > 0 && i >= 4 ? up[i - 4] : 0;
                    // The cast wraps modulo 256 and the decoder's addition undoes it: value 10
                    // predicted as 250 is stored as 16, and 250 + 16 wraps back to 10.
                    filtered[i + 1] = (byte)(row[i] - Paeth(left, above, upLeft));
                }
                deflater.Write(filtered);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c. Ties go to a, then b, and decoders depend on that
    /// order. For 10, 20, 12 the estimate is 18, so 20 wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        output.Write(word);
        output.Write(type);
        output.Write(body);
        // The checksum runs over type and body but not the length, which itself counts only the
        // body.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Append(Crc32.Append(0, type), body));
        output.Write(word);
    }
}
