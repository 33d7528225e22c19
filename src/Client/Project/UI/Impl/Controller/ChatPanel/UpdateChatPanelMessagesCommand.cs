using Framework;
using Project.Chat.API;

namespace Project.UI.Impl.Controller.ChatPanel;

/// <summary>Sends the chat panel the display list.</summary>
public sealed class UpdateChatMessagesCommand : UpdateChatMessagesCommandBase, ISimpleCommand
{
    public void Execute() => SendNotice(ChatNoticeKey.MessagesUpdated, GetMessages());
}
