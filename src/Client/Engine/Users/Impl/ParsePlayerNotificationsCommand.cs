/*
 * Builds a new dictionary of notifications from the "userNotifications" object and puts it on the
 * player component in place of the old one, which stays when there is no such object.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Replaces the waiting server notifications, keyed by their id.</summary>
public sealed class ParsePlayerNotificationsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    const char ParameterSeparator = '|';

    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null || Object(notice.RawData, "userNotifications") is not { } entries)
            return;
        var notifications = new Dictionary<int, NotificationData>();
        foreach (var value in entries.Values)
        {
            if (value is not Dictionary<string, object?> entry)
                continue;
            // The id inside the entry is the key, so of two entries with the same id the later one
            // wins.
            var id = WholeOr(entry, "id", 0);
            // Parameters travel as one text: "5|gold" becomes "5" and "gold".
            notifications[id] = new NotificationData
            {
                Id = id,
                Type = WholeOr(entry, "code", 0),
                Parameters = TextOr(entry, "params", string.Empty).Split(ParameterSeparator),
            };
        }
        player.UserNotifications = notifications;
    }
}
