/*
 * Callback contract for UI objects told of their selection through a PointerEvent.
 */
namespace Platform.UI;

public interface ISelectHandler
{
    void OnSelect(PointerEvent e);
}
