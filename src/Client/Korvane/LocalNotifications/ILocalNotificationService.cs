/*
 * Lets callers schedule and cancel a notification by the token it has in the configuration.
 */
using Korvane.Services;

namespace Korvane.LocalNotifications;

public interface ILocalNotificationService : IService
{
    void SendOneTimeNotification(string notificationToken, TimeSpan delay);

    void CancelNotification(string notificationToken);

    void ClearAllNotifications();
}
