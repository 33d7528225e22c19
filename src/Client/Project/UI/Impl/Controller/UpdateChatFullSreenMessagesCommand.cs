using Framework;
using Project.Chat.API;

namespace Project.UI.Impl.Controller;

/// <summary>Sends the full-screen chat the display list.</summary>
public sealed class UpdateChatFullSreenMessagesCommand : UpdateChatMessagesCommandBase, ISimpleCommand
{
    public void Execute() => SendNotice(ChatFullScreenNoticeKey.MessagesUpdated, GetMessages());
}
