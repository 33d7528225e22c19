using System.Security.Cryptography;
using System.Text;

namespace Korvane.Utils;

public static class HashString
{
    /// <summary>
    /// MD5 of the text's ASCII bytes as 32 lowercase hex digits. Non-ASCII characters count as "?":
    /// cache file names on players' devices were made this way.
    /// </summary>
    public static string Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
