/*
 * Callback contract for UI objects that react to scrolling, reported through a PointerEvent.
 */
namespace Platform.UI;

public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
