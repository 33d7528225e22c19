/*
 * Phases of a UiElement; Hidden, being first, is the value before OnAwake.
 */
namespace Platform.UI.Layers;

public enum UiElementState
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}
