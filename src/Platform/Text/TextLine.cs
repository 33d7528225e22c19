namespace Platform.Text;

/// <summary>One shown line: its glyphs, its box (canvas units from the rectangle's top-left, y down) and its source range.</summary>
public readonly record struct TextLine(
    int FirstGlyph,
    int GlyphCount,
    int SourceStart,
    int SourceEnd,
    float X,
    float Top,
    float Baseline,
    float Width,
    float Height,
    bool EndsParagraph);
