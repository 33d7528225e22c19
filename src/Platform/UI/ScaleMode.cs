/*
 * Lists two scaling choices; ConstantPixelSize is zero, the value of an unset field.
 */
namespace Platform.UI;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}
