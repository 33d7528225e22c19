/*
 * Lets a component receive the pointer event of a drop.
 */
namespace Platform.UI;

public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}
