/*
 * Names a rectangle axis; RectTransform casts it to a vector index, 0 or 1.
 */
namespace Platform.Scenes;

public enum Axis
{
    Horizontal,
    Vertical,
}
