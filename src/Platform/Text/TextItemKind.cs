namespace Platform.Text;

enum TextItemKind : byte
{
    /// <summary>A drawn character.</summary>
    Glyph,

    /// <summary>Whitespace: a break opportunity after it; it hangs past the line's end when a line breaks there.</summary>
    Space,

    /// <summary>Zero width; a break opportunity after it (U+200B, soft hyphen).</summary>
    BreakAfter,

    /// <summary>Zero width and invisible; never a break on either side (joiners, word joiner).</summary>
    Glue,

    LineBreak,

    Sprite,
}
