using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Ignores the author with that external id.</summary>
public sealed class ChatIgnoreUserRequestCommand : RequestCommand<ChatApiService, string?>
{
    protected override void Send(ChatApiService service, string? notice) => service.IgnoreUser(notice);
}
