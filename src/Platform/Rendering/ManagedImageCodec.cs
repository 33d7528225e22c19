using System.Buffers.Binary;
using Platform.Hosting;
using StbImageSharp;
using StbImageWriteSharp;

namespace Platform.Rendering;

/// <summary>
/// The picture codec of the headless backend, in managed code: PNG and JPEG decoded with their content (stb_image's
/// port), PNG written by our encoder, JPEG by stb_image_write's port.
/// </summary>
public sealed class ManagedImageCodec : IImageCodec
{
    // Pictures above this many pixels are refused rather than risking a huge allocation from a forged header.
    const long MaxPixels = 1L << 26;

    static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];

    public unsafe bool TryDecode(ReadOnlySpan<byte> data, out DecodedImage image)
    {
        image = default;
        var isPng = data.StartsWith(PngSignature);
        var isJpeg = data.Length > 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF;
        // The decoder skips PNG checksums: a damaged download must not turn into a picture of noise.
        if (!isJpeg && !(isPng && PngChunksAreIntact(data)))
            return false;
        fixed (byte* bytes = data)
        {
            using var stream = new UnmanagedMemoryStream(bytes, data.Length);
            try
            {
                if (ImageInfo.FromStream(stream) is not { Width: > 0, Height: > 0 } info || (long)info.Width * info.Height > MaxPixels)
                    return false;
                stream.Position = 0;
                var result = ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                image = new DecodedImage(result.Width, result.Height, result.Data);
                return true;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The decoder reports unreadable data with a plain exception carrying its reason.
                EngineConsole.Warning($"Picture does not decode: {e.Message}");
                return false;
            }
        }
    }

    public unsafe byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba)
    {
        CheckSize(width, height, rgba);
        using var output = new MemoryStream();
        fixed (byte* pixels = rgba)
            new ImageWriter().WritePng(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, output);
        return output.ToArray();
    }

    public unsafe byte[] EncodeJpg(int width, int height, ReadOnlySpan<byte> rgba, int quality)
    {
        CheckSize(width, height, rgba);
        using var output = new MemoryStream();
        fixed (byte* pixels = rgba)
            new ImageWriter().WriteJpg(pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, output, Math.Clamp(quality, 1, 100));
        return output.ToArray();
    }

    static void CheckSize(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA, got {rgba.Length}.", nameof(rgba));
    }

    // Every chunk up to IEND whole and with its CRC.
    static bool PngChunksAreIntact(ReadOnlySpan<byte> data)
    {
        var position = PngSignature.Length;
        while (position + 12 <= data.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data[position..]);
            if (length < 0 || position + 12L + length > data.Length)
                return false;
            var typeAndBody = data.Slice(position + 4, 4 + length);
            if (Crc32.Append(0, typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data[(position + 8 + length)..]))
                return false;
            if (typeAndBody.StartsWith("IEND"u8))
                return true;
            position += 12 + length;
        }
        return false;
    }
}
