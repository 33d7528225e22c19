/*
 * Lets a component receive the pointer event that begins a drag.
 */
namespace Platform.UI;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}
