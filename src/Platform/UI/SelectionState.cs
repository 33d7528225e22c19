/*
 * Lists the states Selectable chooses between; its -1 marker for nothing shown lies outside them.
 */
namespace Platform.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
