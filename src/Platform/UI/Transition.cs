/*
 * Lists the choices of visual transition; None is the default value.
 */
namespace Platform.UI;

public enum Transition
{
    None,
    ColorTint,
    SpriteSwap,
}
