/*
 * Marks the message named by the answer as read, then announces it.
 */
using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

public sealed class ReadMessageResponseCommand : MessageIdResponseCommand
{
    protected override void Change(Dictionary<int, PlayerMessageData> inbox, int id)
    {
        // Stores a copy with Read set; an id not in the inbox adds nothing.
        if (inbox.TryGetValue(id, out var message))
            inbox[id] = message with { Read = true };
    }

    protected override void Announce(int id) => SendNotice(MessageNoticeKey.MessageReaded, id);
}
