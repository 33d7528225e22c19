/*
 * Lets a component receive the pointer event that ends a drag.
 */
namespace Platform.UI;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}
