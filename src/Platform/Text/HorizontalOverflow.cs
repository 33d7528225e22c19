namespace Platform.Text;

public enum HorizontalOverflow
{
    /// <summary>Lines wrap at the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines break only where the text says so and may run past the rectangle.</summary>
    Overflow,
}
