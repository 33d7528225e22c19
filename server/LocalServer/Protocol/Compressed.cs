/*
 * ReadJson undoes Pack step by step: Base64, zlib, UTF-8, then JSON. Inflate and Decode answer
 * null for bad data, and ReadJson turns each such failure into the same BadField refusal, so the
 * caller learns the field but not the step.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace LocalServer.Protocol;

/// <summary>The Base64(zlib(UTF-8 JSON)) fields ("p", "counters", "cmpd"), inflated to at most 4 MiB.</summary>
internal static class Compressed
{
    public const int MaxInflatedBytes = 4 << 20;
    /// <summary>
    /// The second argument makes invalid bytes throw; without it they would silently become
    /// replacement characters and Decode could not refuse them.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(false, true);

    public static JsonNode ReadJson(RequestFields fields, string name)
    {
        // Base64 holds no blanks: a blank is a "+" that reached us unescaped.
        var text = fields.Required(name).Replace(' ', '+');
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            throw ApiException.BadField(name);
        }
        var json = Inflate(packed) is { } bytes ? Decode(bytes) : null;
        return (json is null ? null : ServerJson.TryParse(json)) ?? throw ApiException.BadField(name);
    }

    public static string Pack(JsonNode node)
    {
        using var output = new MemoryStream();
        // The stream must be disposed before ToArray, since closing it writes the last block and
        // the checksum.
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(Encoding.UTF8.GetBytes(ServerJson.Write(node)));
        return Convert.ToBase64String(output.ToArray());
    }

    static byte[]? Inflate(byte[] packed)
    {
        try
        {
            using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
            using var output = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = zlib.Read(chunk)) > 0)
            {
                // Tested before the write, so a small input that inflates hugely never fills the
                // buffer beyond the limit; exactly 4,194,304 bytes still pass.
                if (output.Length + read > MaxInflatedBytes)
                    return null;
                output.Write(chunk, 0, read);
            }
            return output.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static string? Decode(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
