/*
 * Packs text or bytes as a zlib stream, with Base64 around it for text, and unpacks them again.
 */
using System.IO.Compression;
using System.Text;

namespace Engine;

// Stands in for the application core's compression until it lands; same call shape.
internal static class ZlibUtil
{
    public static string Compress(string s, int level = 6) => Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(s), level));

    public static string Decompress(string s, int level = 6) => Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(s), level));

    public static byte[] Compress(byte[] bytes, int level)
    {
        using var buffer = new MemoryStream();
        // Levels from 9 up choose the smallest size and the rest share Optimal, so 1 and 6 give
        // the same bytes.
        using (var zlib = new ZLibStream(buffer, level >= 9 ? CompressionLevel.SmallestSize : CompressionLevel.Optimal))
            zlib.Write(bytes);
        // Disposing the compressor wrote the final block and closed the buffer; ToArray still
        // works on a closed MemoryStream.
        return buffer.ToArray();
    }

    /// <summary>
    /// The level has no effect on inflating.
    /// </summary>
    public static byte[] Decompress(byte[] bytes, int level = 6)
    {
        using var input = new MemoryStream(bytes);
        using var zlib = new ZLibStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return output.ToArray();
    }
}
