/*
 * Keys binding clicks, sent with the button's name, and back-key presses to commands.
 */
namespace Project.InputTrigger;

public enum InputNoticeKey
{
    ButtonClicked = 0,
    BackKeyPressed = 1,
}
