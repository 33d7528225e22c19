namespace Platform.Text;

/// <summary>One character, picture or break of the parsed text, with its face once shaped and its advance at the current size.</summary>
struct TextItem
{
    public TextItemKind Kind;
    public int Codepoint;

    /// <summary>The codepoint the face draws: a replacement where no face has the character.</summary>
    public int Drawn;
    public int Style;
    public int Source;
    public int SourceEnd;
    public FontFace? Face;
    public int Glyph;
    public bool SyntheticBold;
    public float Advance;
}
