using Framework;

namespace Project.UI;

/// <summary>Queues a tray notice; the first one in an empty queue asks for the tray.</summary>
public sealed class ShowTrayNotificationCommand : Command, ICustomCommand<TrayNotificationData>
{
    public void Execute(TrayNotificationData notice)
    {
        if (GetProxy<TrayNotificationQueue>() is not { } queue)
            return;
        queue.Add(notice);
        if (queue.Count == 1)
            SendNotice(ProjectUINoticeKey.TryShowTrayNotification);
    }
}
