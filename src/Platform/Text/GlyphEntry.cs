using Platform.Rendering;

namespace Platform.Text;

/// <summary>
/// Where a cached glyph is: its page and pixel rectangle there (texture pixels, bottom row 0), and how it
/// sits against the pen and baseline at its bucket size (<see cref="Left"/> right of the pen,
/// <see cref="Top"/> above the baseline). Scale both by drawn size / <see cref="Bucket"/>.
/// </summary>
public readonly record struct GlyphEntry(Texture Page, int X, int Y, int Width, int Height, int Left, int Top, int Bucket);
