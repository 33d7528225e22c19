namespace Platform.Text;

/// <summary>A UI label reading every tag of the rich-text subset (fonts, pictures, links, offsets, line heights).</summary>
public sealed class RichText : TextBase
{
    private protected override TextMarkup Markup => TextMarkup.Full;
}
