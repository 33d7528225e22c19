using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class ReadMessageResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Id(notice) is not { } id || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        if (inbox.TryGetValue(id, out var message))
            inbox[id] = message with { Read = true };
        player.Messages = inbox;
        SendNotice(MessageNoticeKey.MessageReaded, id);
    }
}
