/*
 * Tells UiElement which property an animation drives: position, scale, alpha or rotation.
 */
namespace Platform.UI.Layers;

public enum UiAnimKind
{
    Move,
    Scale,
    Fade,
    Rotate,
}
