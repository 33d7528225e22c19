/*
 * TryDecode splits the raw bytes at "&" and "=" first and unescapes each part afterwards, so an
 * escaped "%26" stays inside its value. RequestFields calls it for the query and then for the form
 * with the same list, and settles repeated names itself.
 */
using System.Text;

namespace LocalServer.Protocol;

/// <summary>Reads "application/x-www-form-urlencoded" text strictly: bad escapes or invalid UTF-8 refuse the whole request.</summary>
internal static class FormDecoder
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// On false, pairs read before the bad one remain in the list, so the caller must drop it.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> raw, List<KeyValuePair<string, string>> into)
    {
        foreach (var range in raw.Split((byte)'&'))
        {
            var pair = raw[range];
            if (pair.IsEmpty)
                continue;
            var equals = pair.IndexOf((byte)'=');
            // Only the first "=" divides: "a=b=c" gives "a" and "b=c", and a bare "a" gets an
            // empty value.
            var name = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? [] : pair[(equals + 1)..];
            if (!TryUnescape(name, out var decodedName) || !TryUnescape(value, out var decodedValue))
                return false;
            into.Add(new(decodedName, decodedValue));
        }
        return true;
    }

    static bool TryUnescape(ReadOnlySpan<byte> encoded, out string text)
    {
        text = "";
        // Unescaping never lengthens the text, so this size is enough.
        var bytes = new byte[encoded.Length];
        var length = 0;
        for (var i = 0; i < encoded.Length; i++)
        {
            var b = encoded[i];
            if (b == (byte)'+')
            {
                bytes[length++] = (byte)' ';
                continue;
            }
            if (b != (byte)'%')
            {
                bytes[length++] = b;
                continue;
            }
            // Both digits must lie inside the input: "%4" at the end is refused.
            if (i + 2 >= encoded.Length || !IsHex(encoded[i + 1]) || !IsHex(encoded[i + 2]))
                return false;
            bytes[length++] = (byte)(HexValue(encoded[i + 1]) * 16 + HexValue(encoded[i + 2]));
            i += 2;
        }
        try
        {
            // Decoded only once all bytes are gathered, because one character may span several
            // escapes, as "%C3%A9" does.
            text = StrictUtf8.GetString(bytes, 0, length);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    static bool IsHex(byte b) => b is >= (byte)'0' and <= (byte)'9' or >= (byte)'a' and <= (byte)'f' or >= (byte)'A' and <= (byte)'F';

    /// <summary>
    /// Needs a byte that passed IsHex. Setting bit 0x20 lowers the letter, so "F" becomes "f" and
    /// gives 5 + 10 = 15.
    /// </summary>
    static int HexValue(byte b) => b <= (byte)'9' ? b - '0' : (b | 0x20) - 'a' + 10;
}
