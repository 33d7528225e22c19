namespace Platform.UI;

/// <summary>The look of a <see cref="Shape"/>, as templates give it in one value.</summary>
public readonly record struct ShapeStyle(
    Color Fill,
    float CornerRadius = 0f,
    float Border = 0f,
    Color BorderColor = default,
    ShapeKind Kind = ShapeKind.Rectangle,
    Color? GradientTop = null,
    Color? GradientBottom = null);
