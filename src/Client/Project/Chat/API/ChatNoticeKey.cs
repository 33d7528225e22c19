/*
 * Authorization carries a bool, and ParseMessages a dictionary, to the commands bound in
 * ChatExtension.
 */
namespace Project.Chat.API;

public enum ChatNoticeKey
{
    Authorization = 0,
    ParseMessages = 1,
    UpdateMessages = 2,
    MessagesUpdated = 3,
    OpenSmiles = 4,
    OpenSettings = 5,
    CloseChatPanels = 6,
    ChangeFontSize = 7,
    OpenFastMessages = 8,
    ToggleState = 9,
}
