using System.Globalization;
using System.Text;

namespace LocalServer.Accounts;

/// <summary>
/// Text as other players read it, names and chat lines alike: without the characters that draw nothing or turn the
/// text around (bidi overrides and isolates, zero-width spaces and joiners, tags, variation selectors, fillers), and
/// with at most <see cref="MaxMarks"/> combining marks on a character, so that one text cannot pass for another
/// nor spill over the lines around it.
/// </summary>
internal static class VisibleText
{
    public const int MaxMarks = 2;

    public static string Of(string text)
    {
        var kept = new StringBuilder(text.Length);
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Invisible(rune))
                continue;
            if (!IsMark(rune))
                marks = 0;
            else if (++marks > MaxMarks)
                continue;
            kept.Append(rune.ToString());
        }
        return kept.ToString().Trim();
    }

    /// <summary>
    /// Whether two texts read the same: once cleaned, whatever their case, however wide their gaps, and whichever
    /// look-alike characters draw them (<see cref="LookAlike"/>).
    /// </summary>
    public static bool ReadAlike(string a, string b) =>
        LookAlike.Keys(Folded(a)).Intersect(LookAlike.Keys(Folded(b)), StringComparer.Ordinal).Any();

    /// <summary>The cleaned text in its compatibility form, its gaps made single spaces.</summary>
    public static string Folded(string text) =>
        string.Join(' ', Of(text).Normalize(NormalizationForm.FormKC).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    static bool Invisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        // Hangul fillers and the blank Braille pattern are letters or symbols that show as nothing.
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        // Variation selectors and the grapheme joiner are marks that only change how the character before is drawn.
        || rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF) or (>= 0x180B and <= 0x180D) or 0x180F or 0x034F;

    static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark;
}
