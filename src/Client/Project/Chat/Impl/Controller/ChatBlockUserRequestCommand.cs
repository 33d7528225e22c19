/*
 * The notice carries only the author's external id; the block time is fixed here, not chosen by
 * the sender.
 */
using Engine.Http.Impl;
using Project.Chat.API;

namespace Project.Chat.Impl.Controller;

/// <summary>Blocks the author for a day.</summary>
public sealed class ChatBlockUserRequestCommand : RequestCommand<ChatApiService, string?>
{
    protected override void Send(ChatApiService service, string? notice) =>
        service.BlockUser(notice, ChatBlockTime.Day);
}
