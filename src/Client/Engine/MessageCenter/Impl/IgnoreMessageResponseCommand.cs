using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class IgnoreMessageResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Id(notice) is not { } id || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        inbox.Remove(id);
        player.Messages = inbox;
        SendNotice(MessageNoticeKey.MessageIgnored, id);
    }
}
