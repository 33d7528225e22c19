using Engine.Users.API;
using Framework;
using Project.Application;

namespace Project.FwNotification;

/// <summary>Tells the server the notifications were seen, drops them from the player's list and shows the next one.</summary>
public sealed class SendNotificationShownCommand : Command, ICustomCommand<int[]>
{
    public void Execute(int[] ids)
    {
        GetProxy<ProjectGameApiService>()?.NotificationViewed(ids);
        if (GetProxy<FwNotificationProxy>() is { } shown)
            shown.CurrentNotificationId = 0;
        if (GetProxy<IPlayerProxy>() is { } player && player.UserNotifications is { } notifications)
        {
            foreach (var id in ids)
                notifications.Remove(id);
            player.UserNotifications = notifications;
        }
        SendNotice(NotificationNotice.ShowNextNotification);
    }
}
