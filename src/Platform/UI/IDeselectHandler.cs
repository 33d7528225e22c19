/*
 * Lets a component react, with the event, when it is deselected.
 */
namespace Platform.UI;

public interface IDeselectHandler
{
    void OnDeselect(PointerEvent e);
}
