/*
 * Drops the ignored message from the inbox; the base class reads the id and stores the inbox
 * before Announce.
 */
using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

public sealed class IgnoreMessageResponseCommand : MessageIdResponseCommand
{
    protected override void Change(Dictionary<int, PlayerMessageData> inbox, int id) => inbox.Remove(id);

    protected override void Announce(int id) => SendNotice(MessageNoticeKey.MessageIgnored, id);
}
