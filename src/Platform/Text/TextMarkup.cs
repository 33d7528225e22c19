namespace Platform.Text;

/// <summary>Which tags a text reads; any other tag is shown as written.</summary>
public enum TextMarkup
{
    /// <summary>No tags: every character is shown.</summary>
    None,

    /// <summary>UI text: <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c>.</summary>
    Basic,

    /// <summary>Rich text: every tag of the rich-text subset.</summary>
    Full,
}
