namespace Platform.Text;

/// <summary>
/// A family as texts name it: a regular face, an optional bold face, and the fonts that supply glyphs
/// this one lacks (a Japanese face behind a Latin one), searched in order.
/// </summary>
public sealed class Font
{
    const int ReplacementCharacter = 0xFFFD;

    public Font(string name, FontFace regular, FontFace? bold = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(regular);
        Name = name;
        Regular = regular;
        Bold = bold;
    }

    public string Name { get; }

    public FontFace Regular { get; }

    public FontFace? Bold { get; }

    /// <summary>Searched in order for glyphs this font lacks; each fallback with its own faces only.</summary>
    public List<Font> Fallbacks { get; } = [];

    public override string ToString() => Name;

    /// <summary>
    /// Finds the face that draws the codepoint: this font, then each fallback; a codepoint no face has
    /// is drawn as U+FFFD, or "?" where even that is missing (<paramref name="drawn"/> says which). Bold
    /// asked of a font without a bold face is drawn twice from the regular one (<paramref name="syntheticBold"/>).
    /// </summary>
    internal void Resolve(int codepoint, bool bold, out FontFace face, out int glyph, out bool syntheticBold, out int drawn)
    {
        drawn = codepoint;
        if (TryResolve(drawn, bold, out face, out glyph, out syntheticBold))
            return;
        drawn = ReplacementCharacter;
        if (TryResolve(drawn, bold, out face, out glyph, out syntheticBold))
            return;
        drawn = '?';
        if (TryResolve(drawn, bold, out face, out glyph, out syntheticBold))
            return;
        face = Regular;
        glyph = 0;
        syntheticBold = bold;
    }

    /// <summary>Whether any face of the chain has the codepoint.</summary>
    internal bool Covers(int codepoint) => TryResolve(codepoint, false, out _, out _, out _);

    bool TryResolve(int codepoint, bool bold, out FontFace face, out int glyph, out bool syntheticBold)
    {
        if (TryOwnFaces(codepoint, bold, out face, out glyph, out syntheticBold))
            return true;
        for (var i = 0; i < Fallbacks.Count; i++)
        {
            if (Fallbacks[i].TryOwnFaces(codepoint, bold, out face, out glyph, out syntheticBold))
                return true;
        }

        return false;
    }

    bool TryOwnFaces(int codepoint, bool bold, out FontFace face, out int glyph, out bool syntheticBold)
    {
        if (bold && Bold is not null)
        {
            face = Bold;
            syntheticBold = false;
            glyph = face.GlyphIndex(codepoint);
            if (glyph != 0)
                return true;
        }

        face = Regular;
        syntheticBold = bold;
        glyph = face.GlyphIndex(codepoint);
        return glyph != 0;
    }
}
