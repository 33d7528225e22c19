using Engine.Users.API;
using Framework;

namespace Project.FwNotification;

/// <summary>The player's list of server notifications changed: show the next one (the list itself is read there).</summary>
public sealed class ShowNotificationCommand : Command, ICustomCommand<PlayerNotice<Dictionary<int, NotificationData>>>
{
    public void Execute(PlayerNotice<Dictionary<int, NotificationData>> notice) => SendNotice(NotificationNotice.ShowNextNotification);
}
