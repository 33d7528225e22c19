/*
 * Schedules one notification DelayInSeconds ahead when the application pauses or quits, and
 * cancels it on resume and once after start. The service is injected, and each path first checks
 * that it is present and loaded; otherwise the event passes without effect.
 */
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.LocalNotifications;

/// <summary>Schedules a come-back notification when the game goes to the background or quits, and cancels it on return.</summary>
public sealed class ReturnLocalNotificationController : Behaviour
{
    public ILocalNotificationService? LocalNotificationService;
    public string NotificationName = "";
    public int DelayInSeconds;
    public bool _CancelOnStart;

    static ReturnLocalNotificationController() =>
        ServiceDeclarations.InjectService<ReturnLocalNotificationController, ILocalNotificationService>((c, s) => c.LocalNotificationService = s);

    bool Loaded => LocalNotificationService is { IsLoaded: true };

    protected override void OnFrame()
    {
        // The flag also records that the cancel is done: while it is false this waits, frame by
        // frame, for the service, then cancels once. Setting it to true beforehand skips that
        // cancel.
        if (_CancelOnStart || !Loaded)
            return;
        _CancelOnStart = true;
        LocalNotificationService!.CancelNotification(NotificationName);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!Loaded)
            return;
        if (paused)
            LocalNotificationService!.SendOneTimeNotification(NotificationName, TimeSpan.FromSeconds(DelayInSeconds));
        else
            LocalNotificationService!.CancelNotification(NotificationName);
    }

    protected override void OnAppQuit()
    {
        if (Loaded)
            LocalNotificationService!.SendOneTimeNotification(NotificationName, TimeSpan.FromSeconds(DelayInSeconds));
    }
}
