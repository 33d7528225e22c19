using System.Diagnostics;
using Platform;
using Platform.Hosting;

namespace Sdk.Notifications;

/// <summary>A notification waiting for its time.</summary>
public sealed record ScheduledNotification(int Id, DateTime FireAtUtc, string Title, string Message, string Channel);

/// <summary>
/// How the stand-in shows a notification that is due: its clock (the device's, unless the game gives its server
/// time) and whether it hands the notice to the desktop's notifier.
/// </summary>
public sealed class LocalNotificationSettings
{
    public static LocalNotificationSettings Current { get; set; } = new();

    public Func<DateTime> Clock { get; init; } = () => DeviceClock.UtcDateTime;

    /// <summary>Show due notices through the desktop's "notify-send" when it is installed; otherwise they are only logged.</summary>
    public bool DesktopNotices { get; init; }
}

/// <summary>
/// Our stand-in for the device's local notifications: an in-process schedule, one pending notification per id,
/// looked at by <see cref="Poll"/> every frame. A due notification is logged and, where the desktop has a notifier,
/// shown there.
/// </summary>
public static class LocalNotifications
{
    const string Notifier = "notify-send";

    static readonly List<ScheduledNotification> _pending = [];
    static readonly List<ScheduledNotification> _fired = [];
    static readonly HashSet<string> _channels = [];
    static bool? _hasNotifier;

    public static event Action<int>? NotificationTapped;

    public static IReadOnlyList<ScheduledNotification> Pending => [.. _pending];

    /// <summary>The notifications shown in this process, in order.</summary>
    public static IReadOnlyList<ScheduledNotification> Fired => [.. _fired];

    public static IReadOnlyCollection<string> Channels => _channels;

    /// <summary>Schedules the notification, replacing a pending one of the same id; the id, never 0, is the answer.</summary>
    public static int SendNotification(int id, long delayMilliseconds, string title, string message, Color32 backgroundColor, bool sound = true,
        bool vibrate = true, bool lights = true, string bigIcon = "", string? soundName = null, string channel = "default")
    {
        _pending.RemoveAll(n => n.Id == id);
        _pending.Add(new ScheduledNotification(id, LocalNotificationSettings.Current.Clock() + TimeSpan.FromMilliseconds(Math.Max(0, delayMilliseconds)), title, message, channel));
        return id == 0 ? int.MinValue : id;
    }

    public static void CancelNotification(int id) => _pending.RemoveAll(n => n.Id == id);

    public static void CreateChannel(string identifier, string name, string description) => _channels.Add(identifier);

    /// <summary>The desktop cannot report a tap on its notice; a tool or a test can.</summary>
    public static void Tap(int id) => NotificationTapped?.Invoke(id);

    /// <summary>Shows every notification that is due.</summary>
    public static void Poll()
    {
        if (_pending.Count == 0)
            return;
        var now = LocalNotificationSettings.Current.Clock();
        // Polled every frame: the copy and its closure are made only when something is due.
        if (AnyDue(now))
            FireDue(now);
    }

    static void FireDue(DateTime now)
    {
        foreach (var due in _pending.Where(n => n.FireAtUtc <= now).ToList())
        {
            _pending.Remove(due);
            _fired.Add(due);
            EngineConsole.Log("Local notification " + due.Id + ": " + due.Title + " - " + due.Message);
            if (LocalNotificationSettings.Current.DesktopNotices)
                ShowOnDesktop(due);
        }
    }

    static bool AnyDue(DateTime now)
    {
        foreach (var pending in _pending)
        {
            if (pending.FireAtUtc <= now)
                return true;
        }
        return false;
    }

    /// <summary>Forgets the schedule, as a fresh installation.</summary>
    public static void Reset()
    {
        _pending.Clear();
        _fired.Clear();
        _channels.Clear();
    }

    // The texts go as separate arguments, never through a shell.
    static void ShowOnDesktop(ScheduledNotification notification)
    {
        if (_hasNotifier == false)
            return;
        try
        {
            var start = new ProcessStartInfo(Notifier) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add("--app-name=Quellmark Bingo");
            start.ArgumentList.Add(notification.Title);
            start.ArgumentList.Add(notification.Message);
            using var process = Process.Start(start);
            _hasNotifier = process is not null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            _hasNotifier = false;
            EngineConsole.Log("Local notifications: the desktop has no notifier; notices are logged only");
        }
    }
}
