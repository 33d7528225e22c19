using System.Text.RegularExpressions;

namespace Engine.Utils;

/// <summary>Hides the player's auth key and access tokens in texts that reach the log.</summary>
public static class SecretMask
{
    public const string Asterisks = "********";

    static readonly Regex SecretValue = new(
        "(\"(?:authKey|access_token)\"\\s*:\\s*\")((?:[^\"\\\\]|\\\\.)*)(\")",
        RegexOptions.Compiled | RegexOptions.CultureInvariant);

    /// <summary>The text with the values under "authKey" and "access_token" replaced by asterisks.</summary>
    public static string Mask(string text) =>
        text.Contains("authKey", StringComparison.Ordinal) || text.Contains("access_token", StringComparison.Ordinal)
            ? SecretValue.Replace(text, "$1" + Asterisks + "$3")
            : text;
}
