/*
 * Lets a component receive clicks; Button presses and Dropdown toggles its list here.
 */
namespace Platform.UI;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
