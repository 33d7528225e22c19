/*
 * Scans a string once and fills the three lists given to the constructor: items, the styles that
 * items index, and the link ids that styles index. Parse resets all state, offers each '<' to
 * TryTagAt, and emits whatever is not an accepted tag one rune at a time. Colour, size, font,
 * offset and link tags push the old value on a stack of their own and change _current; closing
 * tags pop it back, so different kinds may overlap. Tags only mark the style dirty, and Emit adds
 * it to the list when the next item needs it.
 */
using System.Globalization;
using System.Text;

namespace Platform.Text;

/// <summary>
/// Turns a string into characters, pictures and breaks, each with the tag state it was written in.
/// A tag that is unknown, malformed, not allowed by the markup or names nothing is kept as literal text.
/// </summary>
sealed class RichTextParser
{
    /// <summary>
    /// The closing '&gt;' must be among the 128 characters after '&lt;', so a stray '&lt;' does not
    /// search the whole text.
    /// </summary>
    const int MaxTagLength = 128;
    const int NoLink = -1;

    /// <summary>
    /// Values are packed 0xRRGGBBAA, the layout TryParseColor returns and TryPushColor unpacks.
    /// </summary>
    static readonly Dictionary<string, uint> _namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFFFF,
        ["black"] = 0x000000FF,
        ["blue"] = 0x0000FFFF,
        ["brown"] = 0xA52A2AFF,
        ["cyan"] = 0x00FFFFFF,
        ["darkblue"] = 0x0000A0FF,
        ["fuchsia"] = 0xFF00FFFF,
        ["green"] = 0x008000FF,
        ["grey"] = 0x808080FF,
        ["gray"] = 0x808080FF,
        ["lightblue"] = 0xADD8E6FF,
        ["lime"] = 0x00FF00FF,
        ["magenta"] = 0xFF00FFFF,
        ["maroon"] = 0x800000FF,
        ["navy"] = 0x000080FF,
        ["olive"] = 0x808000FF,
        ["orange"] = 0xFFA500FF,
        ["purple"] = 0x800080FF,
        ["red"] = 0xFF0000FF,
        ["silver"] = 0xC0C0C0FF,
        ["teal"] = 0x008080FF,
        ["white"] = 0xFFFFFFFF,
        ["yellow"] = 0xFFFF00FF,
    };

    /// <summary>
    /// Looks names up by span, without allocating a string. Static fields initialise in textual
    /// order, so this must stay below _namedColors.
    /// </summary>
    static readonly Dictionary<string, uint>.AlternateLookup<ReadOnlySpan<char>> _colorsBySpan = _namedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// Shared with whoever built the parser: Parse clears and refills these same lists, so results
    /// last only until its next call.
    /// </summary>
    readonly List<TextItem> _items;
    readonly List<SpanStyle> _styles;
    readonly List<string> _links;
    /// <summary>
    /// The stacks hold values to go back to, not the ones in force. Has is saved so that closing
    /// the outermost colour returns to no colour.
    /// </summary>
    readonly List<(bool Has, Color32 Color)> _colors = [];
    readonly List<(float Factor, float Offset)> _sizes = [];
    readonly List<FontAsset> _fonts = [];
    readonly List<(float Em, float Px)> _voffsets = [];
    readonly List<int> _linkStack = [];

    SpanStyle _current;
    bool _styleDirty;
    /// <summary>
    /// Depths are kept apart from the base flags so that a closing tag cannot remove boldness or
    /// slant that came from the FontStyle argument.
    /// </summary>
    int _boldDepth;
    int _italicDepth;
    bool _baseBold;
    bool _baseItalic;
    TextMarkup _markup;
    SpriteAsset? _sprites;

    public RichTextParser(List<TextItem> items, List<SpanStyle> styles, List<string> links)
    {
        _items = items;
        _styles = styles;
        _links = links;
    }

    public void Parse(string text, TextMarkup markup, FontAsset font, FontStyle style, SpriteAsset? sprites)
    {
        _items.Clear();
        _styles.Clear();
        _links.Clear();
        _colors.Clear();
        _sizes.Clear();
        _fonts.Clear();
        _voffsets.Clear();
        _linkStack.Clear();
        _markup = markup;
        _sprites = sprites;
        _baseBold = style is FontStyle.Bold or FontStyle.BoldItalic;
        _baseItalic = style is FontStyle.Italic or FontStyle.BoldItalic;
        _boldDepth = 0;
        _italicDepth = 0;
        _current = new SpanStyle { Font = font, SizeFactor = 1f, Bold = _baseBold, Italic = _baseItalic, Link = NoLink };
        // Starts dirty so that the first Emit adds a style; otherwise that item's Style index
        // would be -1.
        _styleDirty = true;

        var noParse = false;
        var i = 0;
        while (i < text.Length)
        {
            // A refused tag falls through, so only its '<' becomes literal here and a valid tag
            // further inside the refused text is still found.
            if (text[i] == '<' && markup != TextMarkup.None && TryTagAt(text, i, ref noParse, out var next))
            {
                i = next;
                continue;
            }

            // Skips the '\r' of a "\r\n" pair so that it gives one line break, not two; a lone
            // '\r' still breaks.
            if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
            {
                i++;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances. A
            // surrogate pair gives one item covering two UTF-16 positions.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            Emit(LineBreakRules.Classify(rune.Value), rune.Value, i, i + length);
            i += length;
        }
    }

    /// <summary>
    /// Use next only when this returns true; on a refusal it may already point past the '&gt;'.
    /// </summary>
    bool TryTagAt(string text, int start, ref bool noParse, out int next)
    {
        next = start;
        var searchLength = Math.Min(MaxTagLength, text.Length - start - 1);
        var close = searchLength <= 0 ? -1 : text.IndexOf('>', start + 1, searchLength);
        if (close < 0)
            return false;
        var tag = text.AsSpan(start + 1, close - start - 1);
        next = close + 1;
        // While noparse is on, only its closing tag is consumed and other tags stay literal. Left
        // unclosed, it lasts to the end of the text.
        if (noParse)
        {
            noParse = !tag.Equals("/noparse", StringComparison.OrdinalIgnoreCase);
            return !noParse;
        }

        if (_markup == TextMarkup.Full && tag.Equals("noparse", StringComparison.OrdinalIgnoreCase))
        {
            noParse = true;
            return true;
        }

        return TryApply(tag, start, next);
    }

    bool TryApply(ReadOnlySpan<char> tag, int source, int sourceEnd)
    {
        if (tag.IsEmpty)
            return false;
        if (tag[0] == '/')
            return TryClose(tag[1..]);
        // The whole tag is the colour, '#' included. It shares the stack of the color tag and is
        // closed by the same closing tag.
        if (tag[0] == '#')
            return _markup == TextMarkup.Full && TryPushColor(tag);

        // The name ends at the first '=' or space: "size=20" gives "size" and "20". With a space
        // hasValue is false, so "size 20" is refused, while sprite takes either form.
        var split = tag.IndexOfAny('=', ' ');
        var name = split < 0 ? tag : tag[..split];
        var value = split < 0 ? ReadOnlySpan<char>.Empty : Unquote(tag[(split + 1)..]);
        var hasValue = split >= 0 && tag[split] == '=';

        if (Is(name, "b") && split < 0)
            return Change(ref _boldDepth, 1);
        if (Is(name, "i") && split < 0)
            return Change(ref _italicDepth, 1);
        if (Is(name, "color") && hasValue)
            return TryPushColor(value);
        if (Is(name, "size") && hasValue)
            return TryPushSize(value);
        // The b, i, color and size tags work without Full markup; the tags below need it. TryClose
        // draws the same line, so keep the two in step.
        if (_markup != TextMarkup.Full)
            return false;
        if (Is(name, "br") && split < 0)
        {
            Emit(TextItemKind.LineBreak, '\n', source, sourceEnd);
            return true;
        }

        if (Is(name, "font") && hasValue)
            return TryPushFont(value);
        if (Is(name, "voffset") && hasValue)
            return TryPushVOffset(value);
        if (Is(name, "line-height") && hasValue)
            return TrySetLineHeight(value);
        if (Is(name, "link") && hasValue)
            return PushLink(value);
        if (Is(name, "sprite") && split >= 0)
            return TryEmitSprite(tag[split..], source, sourceEnd);
        return false;
    }

    bool TryClose(ReadOnlySpan<char> name)
    {
        if (Is(name, "b"))
            return Change(ref _boldDepth, -1);
        if (Is(name, "i"))
            return Change(ref _italicDepth, -1);
        if (Is(name, "color"))
            return Pop(_colors, static (ref SpanStyle s, (bool Has, Color32 Color) v) => (s.HasColor, s.Color) = v);
        if (Is(name, "size"))
            return Pop(_sizes, static (ref SpanStyle s, (float Factor, float Offset) v) => (s.SizeFactor, s.SizeOffset) = v);
        if (_markup != TextMarkup.Full)
            return false;
        if (Is(name, "font"))
            return Pop(_fonts, static (ref SpanStyle s, FontAsset v) => s.Font = v);
        if (Is(name, "voffset"))
            return Pop(_voffsets, static (ref SpanStyle s, (float Em, float Px) v) => (s.VOffsetEm, s.VOffsetPx) = v);
        if (Is(name, "link"))
            return Pop(_linkStack, static (ref SpanStyle s, int v) => s.Link = v);
        // Line height has no stack: a second tag overwrites the first, and one closing tag ends
        // both.
        if (Is(name, "line-height") && _current.HasLineHeight)
        {
            _current.HasLineHeight = false;
            _styleDirty = true;
            return true;
        }

        return false;
    }

    delegate void Restore<T>(ref SpanStyle style, T value);

    /// <summary>
    /// An empty stack means a closing tag without an opener; returning false keeps it as literal
    /// text.
    /// </summary>
    bool Pop<T>(List<T> stack, Restore<T> restore)
    {
        if (stack.Count == 0)
            return false;
        restore(ref _current, stack[^1]);
        stack.RemoveAt(stack.Count - 1);
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// The ref points at _boldDepth or _italicDepth, so the field is updated before both flags are
    /// recomputed from the fields. After two b tags and one close the depth is 1 and text is still
    /// bold; a close at depth 0 is refused.
    /// </summary>
    bool Change(ref int depth, int delta)
    {
        if (depth + delta < 0)
            return false;
        depth += delta;
        _current.Bold = _baseBold || _boldDepth > 0;
        _current.Italic = _baseItalic || _italicDepth > 0;
        _styleDirty = true;
        return true;
    }

    bool TryPushColor(ReadOnlySpan<char> value)
    {
        if (!TryParseColor(value, out var color))
            return false;
        _colors.Add((_current.HasColor, _current.Color));
        _current.HasColor = true;
        _current.Color = new Color32((byte)(color >> 24), (byte)(color >> 16), (byte)(color >> 8), (byte)color);
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// Starting from factor 1 and offset 4, "150%" gives (1.5, 0), "2em" gives (2, 8), "+3" gives
    /// (1, 7) and "20" or "20px" gives (0, 20). Signed numbers must be tested before plain pixels,
    /// which would read "+3" as an absolute 3.
    /// </summary>
    bool TryPushSize(ReadOnlySpan<char> value)
    {
        float factor, offset;
        if (value.EndsWith("%") && TryNumber(value[..^1], out var percent))
            (factor, offset) = (percent / 100f, 0f);
        else if (value.EndsWith("em") && TryNumber(value[..^2], out var em))
            (factor, offset) = (_current.SizeFactor * em, _current.SizeOffset * em);
        else if (value.Length > 0 && value[0] is '+' or '-' && TryNumber(value, out var delta))
            (factor, offset) = (_current.SizeFactor, _current.SizeOffset + delta);
        else if (TryNumber(value.EndsWith("px") ? value[..^2] : value, out var px) && px >= 0)
            (factor, offset) = (0f, px);
        else
            return false;
        _sizes.Add((_current.SizeFactor, _current.SizeOffset));
        (_current.SizeFactor, _current.SizeOffset) = (factor, offset);
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// The lookup happens during the parse, so a font must be registered before text naming it is
    /// parsed.
    /// </summary>
    bool TryPushFont(ReadOnlySpan<char> value)
    {
        var asset = Fonts.Find(value.ToString());
        if (asset is null)
            return false;
        _fonts.Add(_current.Font);
        _current.Font = asset;
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// The new offset replaces the enclosing one instead of adding to it. Negative values are
    /// accepted.
    /// </summary>
    bool TryPushVOffset(ReadOnlySpan<char> value)
    {
        float em = 0f, px = 0f;
        if (value.EndsWith("em") && TryNumber(value[..^2], out var ems))
            em = ems;
        else if (!TryNumber(value.EndsWith("px") ? value[..^2] : value, out px))
            return false;
        _voffsets.Add((_current.VOffsetEm, _current.VOffsetPx));
        (_current.VOffsetEm, _current.VOffsetPx) = (em, px);
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// "120%" gives factor 1.2 and 0 pixels; "30" gives factor 0 and 30 pixels. A refused value
    /// leaves _current untouched.
    /// </summary>
    bool TrySetLineHeight(ReadOnlySpan<char> value)
    {
        float factor = 0f, px = 0f;
        if (value.EndsWith("%") && TryNumber(value[..^1], out var percent) && percent >= 0)
            factor = percent / 100f;
        else if (!TryNumber(value.EndsWith("px") ? value[..^2] : value, out px) || px < 0)
            return false;
        _current.HasLineHeight = true;
        _current.LineHeightFactor = factor;
        _current.LineHeightPx = px;
        _styleDirty = true;
        return true;
    }

    /// <summary>
    /// The count is read before the id is added, so it indexes the new entry. A repeated id gets
    /// another entry, which keeps the two links distinct.
    /// </summary>
    bool PushLink(ReadOnlySpan<char> id)
    {
        _linkStack.Add(_current.Link);
        _current.Link = _links.Count;
        _links.Add(id.ToString());
        _styleDirty = true;
        return true;
    }

    /// <summary>Reads "=N", "=\"name\"", " name=\"code\"" or " index=N" after the tag name.</summary>
    bool TryEmitSprite(ReadOnlySpan<char> arguments, int source, int sourceEnd)
    {
        if (_sprites is null)
            return false;
        int index;
        // The slice begins at the separator, so it is never empty and anything but '=' here is a
        // space.
        if (arguments[0] == '=')
        {
            var value = Unquote(arguments[1..]);
            // Digits are tried as an index first, so a picture whose name is a number needs the
            // name form.
            index = TryInteger(value, out var n) ? n : _sprites.IndexOf(value.ToString());
        }
        else
        {
            var argument = arguments.TrimStart(' ');
            var equals = argument.IndexOf('=');
            if (equals < 0)
                return false;
            var key = argument[..equals];
            var value = Unquote(argument[(equals + 1)..]);
            if (Is(key, "name"))
                index = _sprites.IndexOf(value.ToString());
            else if (Is(key, "index") && TryInteger(value, out var n))
                index = n;
            else
                return false;
        }

        // The cast turns a negative index into a huge one, so one comparison rejects both ends of
        // the range.
        if ((uint)index >= (uint)_sprites.Count)
            return false;
        Emit(TextItemKind.Sprite, index, source, sourceEnd);
        return true;
    }

    /// <summary>
    /// Several tags in a row cost one style entry, and items with no tag between them share an
    /// index. For a sprite, codepoint carries the picture's index.
    /// </summary>
    void Emit(TextItemKind kind, int codepoint, int source, int sourceEnd)
    {
        if (_styleDirty)
        {
            _styles.Add(_current);
            _styleDirty = false;
        }

        _items.Add(new TextItem { Kind = kind, Codepoint = codepoint, Style = _styles.Count - 1, Source = source, SourceEnd = sourceEnd });
    }

    static bool TryParseColor(ReadOnlySpan<char> value, out uint color)
    {
        color = 0;
        if (value.Length == 0)
            return false;
        if (value[0] != '#')
            return _colorsBySpan.TryGetValue(value, out color);
        var hex = value[1..];
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var raw))
            return false;
        // The parse accepts other digit counts too, so the length decides the format and refuses
        // the rest.
        switch (hex.Length)
        {
            case 3:
                // "#F80" parses to 0xF80; its digits become FF, 88 and 00, and with full alpha the
                // result is 0xFF8800FF.
                color = (Expand(raw >> 8) << 24) | (Expand(raw >> 4) << 16) | (Expand(raw) << 8) | 0xFF;
                return true;
            case 4:
                color = (Expand(raw >> 12) << 24) | (Expand(raw >> 8) << 16) | (Expand(raw >> 4) << 8) | Expand(raw);
                return true;
            case 6:
                color = (raw << 8) | 0xFF;
                return true;
            case 8:
                color = raw;
                return true;
            default:
                return false;
        }

        // The mask drops the higher digits that the shift leaves, and 0x11 repeats the digit: 8
        // becomes 0x88.
        static uint Expand(uint nibble) => (nibble & 0xF) * 0x11;
    }

    /// <summary>
    /// Only a matching pair is stripped, and the length test keeps a lone quote from counting as
    /// both ends.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        if (value.Length >= 2 && value[0] is '"' or '\'' && value[^1] == value[0])
            return value[1..^1];
        return value;
    }

    static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point in any locale. The finite test refuses
    /// NaN and infinity, which TryParse can return.
    /// </summary>
    static bool TryNumber(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces fail.
    /// </summary>
    static bool TryInteger(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
