/*
 * Lets callers ask for a push token without knowing which adapter answers.
 */
namespace Korvane.Notification;

public interface INotificationPlatform
{
    void AskUserForRemoteToken();
}

public interface INotificationService
{
    void AskUserForRemoteToken();
}
