namespace Platform.Text;

public enum VerticalOverflow
{
    /// <summary>Lines that do not fit the rectangle's height are not shown (the first line always is).</summary>
    Truncate,

    /// <summary>Every line is shown, below the rectangle if need be.</summary>
    Overflow,

    /// <summary>As <see cref="Truncate"/>, and the last shown line of a cut text ends in "…".</summary>
    Ellipsis,
}
