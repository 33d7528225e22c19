using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Authorizes the player with the nickname.</summary>
public sealed class ChatAuthorizeRequestCommand : RequestCommand<ChatApiService, string?>
{
    protected override void Send(ChatApiService service, string? notice) => service.Authorize(notice);
}
