namespace Platform.Text;

/// <summary>
/// One drawn character or inline picture. Positions are in canvas units from the rectangle's top-left
/// corner, x to the right and y downwards; <see cref="Baseline"/> is the glyph's baseline.
/// </summary>
public readonly struct TextGlyph
{
    internal TextGlyph(int codepoint, int glyphIndex, FontFace? face, float x, float baseline, float advance, float size, Color32 color, int link, int line, int source, TextGlyphFlags flags)
    {
        Codepoint = codepoint;
        GlyphIndex = glyphIndex;
        Face = face;
        X = x;
        Baseline = baseline;
        Advance = advance;
        Size = size;
        Color = color;
        Link = link;
        Line = line;
        Source = source;
        Flags = flags;
    }

    /// <summary>The character, or the sprite index of an inline picture.</summary>
    public int Codepoint { get; }

    /// <summary>The glyph in <see cref="Face"/>; 0 for pictures.</summary>
    public int GlyphIndex { get; }

    /// <summary>The face that draws it; null for pictures.</summary>
    public FontFace? Face { get; }

    public float X { get; }

    /// <summary>The baseline of a character; the bottom edge of a picture (the line's descender).</summary>
    public float Baseline { get; }

    public float Advance { get; }

    /// <summary>Em size for characters; drawn height for pictures.</summary>
    public float Size { get; }

    /// <summary>The span's colour, replacing the text's own with <see cref="TextGlyphFlags.Colored"/>.</summary>
    public Color32 Color { get; }

    /// <summary>Index in <see cref="TextLayout.LinkIds"/>, -1 outside links.</summary>
    public int Link { get; }

    public int Line { get; }

    /// <summary>Index in the source string of the character or tag that made it; -1 for an added ellipsis.</summary>
    public int Source { get; }

    public TextGlyphFlags Flags { get; }
}
