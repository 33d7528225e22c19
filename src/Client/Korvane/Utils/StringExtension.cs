namespace Korvane.Utils;

public static class StringExtension
{
    /// <summary>The last n characters, or the whole text when it is not longer.</summary>
    public static string GetLast(this string text, int n) => n >= text.Length ? text : text[^n..];
}
