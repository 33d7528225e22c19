/*
 * Separate from ChatNoticeKey: UpdateMessages is 0 here and 2 there.
 */
namespace Project.Chat.API;

public enum ChatFullScreenNoticeKey
{
    UpdateMessages = 0,
    MessagesUpdated = 1,
    OpenSmiles = 2,
    OpenFastMessages = 3,
}
