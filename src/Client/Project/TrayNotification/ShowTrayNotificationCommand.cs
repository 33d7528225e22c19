/*
 * Passes the notice to the proxy, which asks for the tray itself when its queue was empty.
 */
using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>Queues a tray notice.</summary>
public sealed class ShowTrayNotificationCommand : Command, ICustomCommand<TrayNotificationData>
{
    public void Execute(TrayNotificationData notice) => GetProxy<TrayNotificationProxy>()?.AddToQueue(notice);
}
