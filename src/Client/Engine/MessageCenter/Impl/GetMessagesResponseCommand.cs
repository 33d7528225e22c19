using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.Users.API;
using Framework;

namespace Engine.MessageCenter.Impl;

/// <summary>The inbox answer replaces the whole inbox: a message the server no longer lists is gone.</summary>
public sealed class GetMessagesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (MessageAnswer.Body(notice) is not { } body || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = new Dictionary<int, PlayerMessageData>();
        foreach (var value in body.Values)
        {
            if (MessageRecords.Message(value) is { } message)
                inbox[message.Id] = message;
        }
        player.Messages = inbox;
        SendNotice(MessageNoticeKey.MessagesReceived, player.Messages);
    }
}
