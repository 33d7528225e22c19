/*
 * Callback contract for submits; InputField implements it to handle Return.
 */
namespace Platform.UI;

public interface ISubmitHandler
{
    void OnSubmit(PointerEvent e);
}
