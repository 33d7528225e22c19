using System.Globalization;
using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessagesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Body(notice) is not { } body || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        foreach (var key in body.Keys)
        {
            if (!int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
                continue;
            inbox.Remove(id);
            SendNotice(MessageNoticeKey.MessageHandled, id);
        }
        player.Messages = inbox;
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }
}
