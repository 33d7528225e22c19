using Framework;

namespace Project.UI;

/// <summary>The tray notices waiting to be shown, oldest first.</summary>
public sealed class TrayNotificationQueue() : Proxy<Queue<TrayNotificationData>>(new Queue<TrayNotificationData>())
{
    public int Count => Data.Count;

    public void Add(TrayNotificationData data) => Data.Enqueue(data);

    public TrayNotificationData? Take() => Data.TryDequeue(out var data) ? data : null;
}
