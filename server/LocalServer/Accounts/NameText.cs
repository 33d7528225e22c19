using System.Globalization;
using System.Text;

namespace LocalServer.Accounts;

/// <summary>
/// A name as other players read it: without the characters that draw nothing or turn the text around (bidi
/// overrides and isolates, zero-width spaces and joiners, fillers), so that one name cannot pass for another.
/// </summary>
internal static class NameText
{
    public static string Visible(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Invisible(rune))
                kept.Append(rune.ToString());
        }
        return kept.ToString().Trim();
    }

    static bool Invisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        // Hangul fillers and the blank Braille pattern are letters or symbols that show as nothing.
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;
}
