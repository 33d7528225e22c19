/*
 * Names the parent edge that SetInsetAndSizeFromParentEdge anchors a rectangle to.
 */
namespace Platform.Scenes;

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
