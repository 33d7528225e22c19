/*
 * Steps through a JPEG's marker segments, without decoding pixels, to the first start-of-frame
 * header and reads the size there; gives false when the data breaks off before it or a side is
 * outside 1 to 8192.
 */
using System.Buffers.Binary;

namespace Platform.Rendering;

/// <summary>Finds the frame size in a JPEG file's start-of-frame marker.</summary>
static class JpegSize
{
    const int MaxSide = 8192;

    public static bool TryRead(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        if (data.Length < 4 || data[0] != 0xFF || data[1] != 0xD8)
            return false;
        var at = 2;
        while (at + 4 <= data.Length)
        {
            if (data[at] != 0xFF)
                return false;
            var marker = data[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            var length = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
            // 0xC4, 0xC8 and 0xCC lie in this range but do not start a frame.
            var isFrame = marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;
            if (isFrame && at + 9 <= data.Length)
            {
                height = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 7)..]);
                return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;
            }
            // The length counts its own two bytes but not the marker's, so 16 moves on 18.
            at += 2 + length;
        }
        return false;
    }
}
