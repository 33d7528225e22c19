using System.Buffers;

namespace Platform.Text;

/// <summary>
/// Where a line may break: after spaces and hyphens, around Japanese and Chinese characters, never before
/// closing marks or after opening ones, never at no-break spaces and joiners, never inside a katakana word.
/// </summary>
static class LineBreakRules
{
    const int NoBreakSpace = 0x00A0;
    const int NarrowNoBreakSpace = 0x202F;
    const int FigureSpace = 0x2007;
    const int KatakanaMiddleDot = 0x30FB;
    const int HalfWidthMiddleDot = 0xFF65;

    static readonly SearchValues<char> _closing = SearchValues.Create(
        ")]}!?,.:;%’”»›" + "、。，．・：；！？）］｝〉》」』】〕〗〙〟ー…‥〜～゛゜ゝゞヽヾ々〻"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" + "｡､｣ｧｨｩｪｫｬｭｮｯｰﾞﾟ");

    static readonly SearchValues<char> _opening = SearchValues.Create("([{‘“«‹¿¡" + "（［｛〈《「『【〔〖〘〝" + "｢");

    static readonly SearchValues<char> _hyphens = SearchValues.Create("-\u2010\u2012\u2013\u2014");

    public static TextItemKind Classify(int codepoint) => codepoint switch
    {
        '\n' or '\r' or 0x2028 or 0x2029 => TextItemKind.LineBreak,
        ' ' or '\t' or 0x3000 or (>= 0x2000 and <= 0x200A and not FigureSpace) => TextItemKind.Space,
        0x200B or 0x00AD => TextItemKind.BreakAfter,
        < 0x20 or (>= 0x7F and < 0xA0) or (>= 0x200C and <= 0x200F) or 0x2060 or 0xFEFF => TextItemKind.Glue,
        _ => TextItemKind.Glyph,
    };

    public static bool CanBreakBetween(in TextItem before, in TextItem after)
    {
        if (after.Kind is TextItemKind.Space or TextItemKind.LineBreak or TextItemKind.BreakAfter)
            return false;
        if (before.Kind == TextItemKind.Glue || after.Kind == TextItemKind.Glue)
            return false;
        if (before.Kind == TextItemKind.BreakAfter)
            return true;
        var a = before.Kind == TextItemKind.Sprite ? -1 : before.Codepoint;
        var b = after.Kind == TextItemKind.Sprite ? -1 : after.Codepoint;
        if (IsGlue(a) || IsGlue(b) || IsIn(_closing, b))
            return false;
        if (before.Kind == TextItemKind.Space)
            return true;
        if (IsIn(_opening, a) || IsQuote(a) || IsQuote(b))
            return false;
        if (IsIn(_hyphens, a))
            return b is not (>= '0' and <= '9');
        // A katakana run is one borrowed word ("チャット"): it breaks only after a middle dot between its parts.
        if (IsKatakana(a) && IsKatakana(b))
            return a is KatakanaMiddleDot or HalfWidthMiddleDot;
        return IsIdeographic(a, before.Kind) || IsIdeographic(b, after.Kind);
    }

    /// <summary>Kana, ideographs, full-width forms, emoji and inline pictures: each stands alone, like a word.</summary>
    static bool IsIdeographic(int codepoint, TextItemKind kind) =>
        kind == TextItemKind.Sprite
        || codepoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF01 and <= 0xFFEF) or (>= 0x1F000 and <= 0x1FAFF) or (>= 0x20000 and <= 0x3FFFF);

    static bool IsKatakana(int codepoint) => codepoint is (>= 0x30A1 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF65 and <= 0xFF9F);

    static bool IsGlue(int codepoint) => codepoint is NoBreakSpace or NarrowNoBreakSpace or FigureSpace or 0x2011;

    static bool IsQuote(int codepoint) => codepoint is '"' or '\'';

    static bool IsIn(SearchValues<char> set, int codepoint) => (uint)codepoint <= 0xFFFF && set.Contains((char)codepoint);
}
