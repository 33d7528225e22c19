/*
 * Removes the messages that the answer's keys name from the player's inbox, stores the inbox and
 * then announces a player update.
 */
using System.Globalization;
using Engine.MessageCenter.API;
using Engine.Users.API;

namespace Engine.MessageCenter.Impl;

public sealed class HandleMessagesResponseCommand : MessageResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        foreach (var key in body.Keys)
        {
            // The values are ignored: key "42" removes message 42, while a key such as "abc" is
            // skipped.
            if (!int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
                continue;
            inbox.Remove(id);
            SendNotice(MessageNoticeKey.MessageHandled, id);
        }
        player.Messages = inbox;
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }
}
