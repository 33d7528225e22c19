/*
 * Passes the external id from the notice, null included, unchanged to the service's un-ignore
 * call.
 */
using Engine.Http.Impl;

namespace Project.Chat.Impl.Controller;

/// <summary>Takes an ignored author back.</summary>
public sealed class ChatUnIgnoreUserRequestCommand : RequestCommand<ChatApiService, string?>
{
    protected override void Send(ChatApiService service, string? notice) => service.UnIgnoreUser(notice);
}
