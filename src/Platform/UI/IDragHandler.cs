/*
 * Lets a component receive pointer events while a drag goes on.
 */
namespace Platform.UI;

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
