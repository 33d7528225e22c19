using System.IO.Compression;
using System.Text;

namespace Engine.Utils;

/// <summary>The one packed form of the client: a zlib stream, written as Base64 where text is wanted.</summary>
public static class ZlibUtil
{
    public const int DefaultLevel = 6;

    public static string Compress(string s, int level = DefaultLevel)
    {
        ArgumentNullException.ThrowIfNull(s);
        return Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(s), level));
    }

    public static string Decompress(string s, int level = DefaultLevel)
    {
        ArgumentNullException.ThrowIfNull(s);
        return Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(s), level));
    }

    const int HeaderSize = 2;
    const int CheckSize = 4;
    const uint AdlerModulus = 65521;
    const string DamagedMessage = "The zlib stream is damaged or cut short";

    public static byte[] Compress(byte[] bytes, int level)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length == 0)
            return EmptyStream(level);
        using var output = new MemoryStream();
        using (var compressor = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = level }, leaveOpen: true))
            compressor.Write(bytes);
        return output.ToArray();
    }

    /// <summary>Inflates one zlib stream; the level only ever steered compression, so it is not used here.</summary>
    public static byte[] Decompress(byte[] bytes, int level)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var input = new MemoryStream(bytes);
        using var inflater = new ZLibStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        inflater.CopyTo(output);
        var inflated = output.ToArray();
        // The inflater stops quietly at a missing end; the check value tells a whole stream from a cut one.
        if (bytes.Length < HeaderSize + CheckSize || Adler32(inflated) != StoredCheck(bytes))
            throw new InvalidDataException(DamagedMessage);
        return inflated;
    }

    // The compressor writes nothing at all for no input, but an empty zlib stream still has its header and check value.
    static byte[] EmptyStream(int level)
    {
        byte levelFlags = level switch
        {
            <= 1 => 0x01,
            <= 5 => 0x5E,
            6 => 0x9C,
            _ => 0xDA,
        };
        return [0x78, levelFlags, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];
    }

    static uint StoredCheck(byte[] stream) =>
        (uint)(stream[^4] << 24 | stream[^3] << 16 | stream[^2] << 8 | stream[^1]);

    static uint Adler32(byte[] data)
    {
        uint a = 1, b = 0;
        foreach (var value in data)
        {
            a = (a + value) % AdlerModulus;
            b = (b + a) % AdlerModulus;
        }
        return b << 16 | a;
    }
}
