/*
 * Decides whether the message box offers a decline button.
 */
namespace Project.UI;

public enum SystemMessageType
{
    Message = 0,
    MessageYesNo = 1,
}
