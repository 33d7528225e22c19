using Engine.Users.API;
using Framework;

namespace Project.FwNotification;

/// <summary>The server's notifications for the player, shown one at a time as system messages and acknowledged.</summary>
public sealed class FwNotificationExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new FwNotificationProxy());
        BindCommand<ShowNotificationCommand, PlayerNotice<Dictionary<int, NotificationData>>>(PlayerNoticeKey.UserNotificationsChanged);
        BindCommand<ShowNextNotificationCommand>(NotificationNotice.ShowNextNotification);
        BindCommand<SendNotificationShownCommand, int[]>(NotificationNotice.NotificationShown);
    }

    protected override void CleanUp()
    {
        RemoveProxy<FwNotificationProxy>();
        base.CleanUp();
    }
}
