/*
 * Plans local notifications from the game's bonus, episode and tournament events, and from timers
 * started with the object. OnStart sets the notification clock and channel, then subscribes; each
 * handler checks its own switch or threshold and calls SendOneTimeNotification. That method
 * cancels the pending reminder of the kind, picks one of its texts at random, translates it and
 * schedules it. OnDestroyed takes the event handlers off again.
 */
using System.Globalization;
using Bonus.Impl;
using Engine.Config;
using Engine.Time.API;
using Framework;
using Platform;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Platform.Storage;
using Project;
using Sdk.Notifications;

namespace BingoNotifications;

/// <summary>A reminder's title and text, both localisation terms.</summary>
public sealed class NotificationConfig
{
    public string Title = "";
    public string Text = "";
}

/// <summary>
/// The game's reminders: the next daily and 3-hour bonus, an episode near its end or about to start, the running
/// tournament's end, a player who stays away, and a test reminder in development builds. Each kind has one
/// pending reminder at most, which a new one of its kind replaces.
/// </summary>
public sealed class BingoNotificationsManager : Behaviour
{
    public const string ObjectName = "BingoNotificationsManager";
    const string Channel = "default";
    /// <summary>
    /// Comes out as "notify-Hour". Renaming the enum member would change the stored key, and the
    /// hourly reminder would be planned once more.
    /// </summary>
    const string HourKey = "notify-" + nameof(NOTIFICATION.Hour);
    static readonly Color32 Blue = new(0, 0, 255, 255);

    /// <summary>
    /// The number plus one is the notification id, so Test is sent as 7. Renumbering would leave
    /// reminders pending under their old ids, where a new one of the kind no longer replaces them.
    /// </summary>
    public enum NOTIFICATION
    {
        DailyBonus = 0,
        Hour = 1,
        Collection = 2,
        CollectionNew = 3,
        Tourney = 4,
        Absent = 5,
        Test = 6,
    }

    public bool NotifyDailyBonus = true;
    public bool NotifyHour = true;
    /// <summary>
    /// The largest number of missing items that still brings a reminder; 0 turns the kind off.
    /// </summary>
    public int NotifyCollection = 3;
    public bool NotifyCollectionNew = true;
    public bool NotifyTourney = true;
    /// <summary>
    /// Days until the reminder for a player who stays away; below 1 none is planned.
    /// </summary>
    public int NotifyAbsent = 3;
    public NotificationConfig[] DailyBonusNotifies = [];
    public NotificationConfig[] HourNotifies = [];
    public NotificationConfig[] CollectionNotifies = [];
    public NotificationConfig[] CollectionNewNotifies = [];
    public NotificationConfig[] TourneyNotifies = [];
    public NotificationConfig[] AbsentNotifies = [];

    /// <summary>
    /// Kept in memory only: once set, tournament updates are ignored for the rest of this object's
    /// life.
    /// </summary>
    bool _tourneyNotifyPlanned;

    /// <summary>The game's reminders object of the main scene, with the texts of each kind.</summary>
    public static BingoNotificationsManager Create()
    {
        var manager = new SceneObject(ObjectName).AddComponent<BingoNotificationsManager>();
        manager.DailyBonusNotifies = [Texts("NOTIFY_DAILY")];
        manager.HourNotifies = [Texts("NOTIFY_HOUR")];
        manager.CollectionNotifies = [Texts("NOTIFY_COLLECTION")];
        manager.CollectionNewNotifies = [Texts("NOTIFY_COLLECTION_NEW")];
        manager.TourneyNotifies = [Texts("NOTIFY_TOURNEY")];
        manager.AbsentNotifies = [Texts("NOTIFY_ABSENT"), Texts("NOTIFY_RETURN")];
        return manager;
    }

    static NotificationConfig Texts(string prefix) => new() { Title = prefix + "_TITLE", Text = prefix + "_TEXT" };

    protected override void OnStart()
    {
        // Reminders count in the game's server time, so that they keep to the bonuses' own clock.
        var desktop = LocalNotificationSettings.Current.DesktopNotices;
        // The whole settings object is replaced, so DesktopNotices is read first and carried over.
        LocalNotificationSettings.Current = new LocalNotificationSettings { DesktopNotices = desktop, Clock = ServerNow };
        LocalNotifications.NotificationTapped += _ => { };
        LocalNotifications.CreateChannel(Channel, "Default", "Generic notififcations");
        // These events belong to types and not to objects, so they outlive this manager. Each one
        // added here needs its removal in OnDestroyed, or a destroyed manager would still be
        // called.
        CollectDailyBonusResponseCommand.DailyBonusCollected += OnDailyBonusCollected;
        CollectHourlyBonusResponseCommand.HourlyBonusCollected += OnHourlyBonusCollected;
        Collections.Impl.ProjectGetEpisodePlayerProgressCommand.EpisodeProgressGeted += OnEpisodeProgressGeted;
        Collections.Impl.ProjectGetEpisodePlayerProgressCommand.EpisodeTimeGeted += OnEpisodeTimeGeted;
        Tournament.TournamentProxy.TournamentTimeUpdated += OnTournamentTimeUpdated;
        // Each start plans this reminder under the same id, so the days of absence are counted
        // anew from the latest start.
        StartRoutine(Later(10f, AbsentNotifications));
        if (ProjectConfig.Status == ProjectConfig.PROJECT_STATUS.DEVELOP)
            StartRoutine(Later(3f, TestNotifications));
    }

    protected override void OnDestroyed()
    {
        CollectDailyBonusResponseCommand.DailyBonusCollected -= OnDailyBonusCollected;
        CollectHourlyBonusResponseCommand.HourlyBonusCollected -= OnHourlyBonusCollected;
        Collections.Impl.ProjectGetEpisodePlayerProgressCommand.EpisodeProgressGeted -= OnEpisodeProgressGeted;
        Collections.Impl.ProjectGetEpisodePlayerProgressCommand.EpisodeTimeGeted -= OnEpisodeTimeGeted;
        Tournament.TournamentProxy.TournamentTimeUpdated -= OnTournamentTimeUpdated;
    }

    protected override void OnFrame() => LocalNotifications.Poll();

    public NotificationConfig[] GetNotificationList(NOTIFICATION type) => type switch
    {
        NOTIFICATION.DailyBonus => DailyBonusNotifies,
        NOTIFICATION.Hour => HourNotifies,
        NOTIFICATION.Collection => CollectionNotifies,
        NOTIFICATION.CollectionNew => CollectionNewNotifies,
        NOTIFICATION.Tourney => TourneyNotifies,
        NOTIFICATION.Absent => AbsentNotifies,
        _ => [],
    };

    public NotificationConfig GetRandomNotification(NOTIFICATION type)
    {
        var list = GetNotificationList(type);
        // A kind without texts, such as Test, gets a blank entry, which SendOneTimeNotification
        // turns into its fallback words.
        return list.Length == 0 ? new NotificationConfig() : list[EngineRandom.Range(0, list.Length)];
    }

    /// <summary>
    /// Cancelling and sending have separate try blocks, so an InvalidOperationException from the
    /// cancel does not stop the new reminder. Both log a warning instead of passing that exception
    /// on to the event's sender.
    /// </summary>
    public void SendOneTimeNotification(NOTIFICATION type, TimeSpan delay)
    {
        var id = (int)type + 1;
        try
        {
            LocalNotifications.CancelNotification(id);
        }
        catch (InvalidOperationException)
        {
            EngineConsole.Warning("SendOneTimeNotification CancelNotification catch error");
        }
        try
        {
            var entry = GetRandomNotification(type);
            // An empty or untranslated term comes back from Translate as an empty string, and the
            // fixed word takes its place.
            var title = Translate(entry.Title) is { Length: > 0 } t ? t : "Title";
            var message = Translate(entry.Text) is { Length: > 0 } m ? m : "Message";
            // The fraction of a second is dropped before the conversion: 90.7 s becomes 90, then
            // 90000 ms.
            var delayMilliseconds = (long)Math.Truncate(delay.TotalSeconds) * 1000;
            if (LocalNotifications.SendNotification(id, delayMilliseconds, title, message, Blue, true, true, true, "app_icon", "local_sound", Channel) != 0)
                EngineConsole.Log("SendOneTimeNotification " + type + "  titleText: " + title + "  messageText: " + message);
        }
        catch (InvalidOperationException)
        {
            EngineConsole.Warning("SendOneTimeNotification SendNotification catch error");
        }
    }

    public void OnDailyBonusCollected(TimeSpan untilNext)
    {
        if (NotifyDailyBonus)
            SendOneTimeNotification(NOTIFICATION.DailyBonus, untilNext);
    }

    public void OnHourlyBonusCollected(TimeSpan untilNext)
    {
        // The stored key outlasts the session, so this reminder is planned for the first collected
        // bonus and not again while the key exists.
        if (!NotifyHour || StoredPrefs.HasKey(HourKey))
            return;
        SendOneTimeNotification(NOTIFICATION.Hour, untilNext);
        StoredPrefs.SetInt(HourKey, 1);
    }

    public void OnEpisodeProgressGeted(int itemsLeft)
    {
        // With the threshold at 3, three items left plan a reminder an hour ahead and four do not.
        if (NotifyCollection != 0 && NotifyCollection >= itemsLeft)
            SendOneTimeNotification(NOTIFICATION.Collection, TimeSpan.FromHours(1));
    }

    public void OnEpisodeTimeGeted(TimeSpan untilEnd)
    {
        if (NotifyCollectionNew)
            SendOneTimeNotification(NOTIFICATION.CollectionNew, untilEnd);
    }

    public void OnTournamentTimeUpdated(TimeSpan left)
    {
        // The time left can be reported many times, and the flag lets only the first usable report
        // plan a reminder. A report of a minute or less does not set the flag, so a later, longer
        // one can still plan it.
        if (!NotifyTourney || _tourneyNotifyPlanned || left <= TimeSpan.FromMinutes(1))
            return;
        SendOneTimeNotification(NOTIFICATION.Tourney, left);
        _tourneyNotifyPlanned = true;
    }

    public void AbsentNotifications()
    {
        if (NotifyAbsent >= 1)
            SendOneTimeNotification(NOTIFICATION.Absent, TimeSpan.FromDays(NotifyAbsent));
    }

    public void TestNotifications()
    {
        EngineConsole.Log("TestNotifications SendOneTimeNotification");
        SendOneTimeNotification(NOTIFICATION.Test, TimeSpan.FromMinutes(5));
    }

    static string Translate(string term) => term.Length > 0 && Localizer.TryGetTranslation(term, out var text) ? text : "";

    /// <summary>
    /// SpecifyKind marks the server time as UTC without shifting its value. Until the time service
    /// can be found, the device's UTC clock is used.
    /// </summary>
    static DateTime ServerNow() =>
        Facade.GetCore<ProjectFacade>()?.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService)) is { } time
            ? DateTime.SpecifyKind(time.ServerDateTimeUTC, DateTimeKind.Utc)
            : DeviceClock.UtcDateTime;

    /// <summary>
    /// Has to be run through StartRoutine; calling it alone only creates the enumerator, and the
    /// action would not run.
    /// </summary>
    static System.Collections.IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
