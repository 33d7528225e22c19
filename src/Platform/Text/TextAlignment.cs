namespace Platform.Text;

/// <summary>Where the lines sit in the rectangle; <see cref="Justified"/> is top-left with wrapped lines stretched to the full width.</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
    Justified,
}
