/*
 * Picks between Shape's nine-sliced rounded rectangle and its single stretched disc.
 */
namespace Platform.UI;

public enum ShapeKind
{
    Rectangle,
    Ellipse,
}
