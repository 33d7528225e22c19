/*
 * Callback contract for UI objects that react to a pointer leaving them.
 */
namespace Platform.UI;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
