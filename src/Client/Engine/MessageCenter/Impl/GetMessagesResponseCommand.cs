using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

/// <summary>The inbox answer replaces the whole inbox: a message the server no longer lists is gone.</summary>
public sealed class GetMessagesResponseCommand : MessageResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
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
