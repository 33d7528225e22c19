/*
 * Lets a component receive the event of a possible drag.
 */
namespace Platform.UI;

public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent e);
}
