/*
 * Callback contract for UI objects that react to a pointer release.
 */
namespace Platform.UI;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
