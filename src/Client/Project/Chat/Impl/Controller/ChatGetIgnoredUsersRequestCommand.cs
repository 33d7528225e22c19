/*
 * The notice has no payload, because the action needs only the service's identity fields.
 */
using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Asks for the ignore list.</summary>
public sealed class ChatGetIgnoredUsersRequestCommand : RequestCommand<ChatApiService>
{
    protected override void Send(ChatApiService service) => service.GetIgnoredUsers();
}
