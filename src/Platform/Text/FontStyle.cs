/*
 * Names the base weight and slant that RichTextParser.Parse starts from.
 */
namespace Platform.Text;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}
