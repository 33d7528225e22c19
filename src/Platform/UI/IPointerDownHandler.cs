/*
 * Callback contract for UI objects that react to a pointer press.
 */
namespace Platform.UI;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
