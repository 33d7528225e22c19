using System.Text.RegularExpressions;

namespace Engine.Utils;

/// <summary>Hides the player's auth key and access tokens in texts that reach the log.</summary>
public static partial class SecretMask
{
    public const string Asterisks = "********";

    // Generated at build time: a compiled pattern costs its start-up time in emitted code and the JIT.
    [GeneratedRegex("(\"(?:authKey|access_token)\"\\s*:\\s*\")((?:[^\"\\\\]|\\\\.)*)(\")", RegexOptions.CultureInvariant)]
    private static partial Regex SecretValuePattern();

    static readonly Regex SecretValue = SecretValuePattern();

    /// <summary>The text with the values under "authKey" and "access_token" replaced by asterisks.</summary>
    public static string Mask(string text) =>
        text.Contains("authKey", StringComparison.Ordinal) || text.Contains("access_token", StringComparison.Ordinal)
            ? SecretValue.Replace(text, "$1" + Asterisks + "$3")
            : text;
}
