namespace Platform.Text;

[Flags]
public enum TextGlyphFlags : byte
{
    None = 0,

    /// <summary>Bold asked of a face without a bold cut: drawn twice, slightly apart.</summary>
    SyntheticBold = 1,

    /// <summary>Drawn sheared by 0.2.</summary>
    Italic = 2,

    /// <summary><see cref="TextGlyph.Color"/> replaces the text's own colour.</summary>
    Colored = 4,

    /// <summary>An inline picture: <see cref="TextGlyph.Codepoint"/> is its index in the sprite asset.</summary>
    Sprite = 8,
}
