/*
 * Starts a fetch of chat messages by calling the chat service without any arguments.
 */
using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Asks for the latest messages.</summary>
public sealed class ChatGetMessagesRequestCommand : RequestCommand<ChatApiService>
{
    protected override void Send(ChatApiService service) => service.GetMessages();
}
