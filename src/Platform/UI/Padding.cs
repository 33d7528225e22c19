namespace Platform.UI;

/// <summary>Space inside a layout group's edges.</summary>
public readonly record struct Padding(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    internal float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The padding at the start of an axis: left, or top (layout runs downwards).</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
