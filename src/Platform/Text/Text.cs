namespace Platform.Text;

/// <summary>A UI text reading the tags <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c>.</summary>
public sealed class Text : TextBase
{
    private protected override TextMarkup Markup => TextMarkup.Basic;
}
