/*
 * Callback contract for UI objects that react to a pointer entering them.
 */
namespace Platform.UI;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}
