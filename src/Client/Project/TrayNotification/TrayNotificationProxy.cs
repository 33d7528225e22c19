using Framework;
using Project.UI;

namespace Project.TrayNotification;

/// <summary>The tray notices waiting to be shown, oldest first.</summary>
public sealed class TrayNotificationProxy() : Proxy<Queue<TrayNotificationData>>(new Queue<TrayNotificationData>())
{
    public bool IsQueueNotEmpty => Data.Count > 0;

    /// <summary>Queues the notice; the first one in an empty queue asks for the tray.</summary>
    public void AddToQueue(TrayNotificationData notice)
    {
        Data.Enqueue(notice);
        if (Data.Count == 1)
            SendNotice(ProjectUINoticeKey.TryShowTrayNotification);
    }

    public TrayNotificationData? TryGetFromQueue() => Data.TryDequeue(out var notice) ? notice : null;
}
