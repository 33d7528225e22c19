/*
 * Schedules and cancels configured notifications through the notification library and keeps a
 * record of each in the stored preferences. Sending finds the entry by token, lets ChooseText pick
 * an unused text, translates it and hands it over; only then are the text's index and the due time
 * stored. Cancelling reads that record to decide whether the text was still pending and may be
 * used again. The configuration must be loaded before any of this.
 */
using System.Globalization;
using Korvane.Localisation;
using Korvane.Services;
using Platform;
using Platform.Hosting;
using Platform.Storage;
using Facility = Sdk.Notifications.LocalNotifications;

namespace Korvane.LocalNotifications;

/// <summary>
/// Notifications by name, each taking turns through its texts. A notification scheduled records which text it
/// shows and when it fires, so that a cancel before that time frees the text again.
/// </summary>
public sealed class LocalNotificationService : ServiceWithConfig<LocalNotificationConfig>, ILocalNotificationService
{
    /// <summary>
    /// The token and the text's index follow this prefix: token Daily with text 2 gives
    /// USED_LOCAL_NTFC_TEXT_Daily2. The key's presence is the mark; its value is not read.
    /// </summary>
    const string UsedTextPrefix = "USED_LOCAL_NTFC_TEXT_";
    const string LastTextPrefix = "LAST_LOCAL_NTFC_TEXT_";
    const string ExpiryPrefix = "NTFC_EXPIRY_TIME_";
    const string Channel = "default";

    static LocalNotificationService() => ServiceDeclarations.ServiceBind<LocalNotificationService>(typeof(ILocalNotificationService));

    public override void Load()
    {
        LoadServiceConfig();
        ServiceLoadingComplete();
    }

    public void SendOneTimeNotification(string notificationToken, TimeSpan delay)
    {
        // The position in the configured list doubles as the id given to the library, and
        // CancelNotification looks it up the same way, so reordering the list changes the ids.
        var id = Config.Notifications.FindIndex(n => n.Token == notificationToken);
        if (id < 0)
        {
            EngineConsole.Error("LocalNotificationService : can't find notification: " + notificationToken);
            return;
        }
        var notification = Config.Notifications[id];
        var index = ChooseText(notification);
        if (index < 0)
            return;
        // The previous text gives up its mark only after the new one is chosen, so ChooseText
        // passes over it while another text is free.
        if (StoredPrefs.HasKey(LastTextPrefix + notificationToken))
        {
            StoredPrefs.DeleteKey(UsedTextPrefix + notificationToken + Number(StoredPrefs.GetInt(LastTextPrefix + notificationToken)));
            StoredPrefs.DeleteKey(LastTextPrefix + notificationToken);
        }
        var text = notification.TextList[index];
        var localisation = ServiceLocator.Get<ILocalisationManager>();
        string? title = null;
        // The text's own title wins, then the notification's default. With neither, a warning is
        // logged and the notification still goes out with an empty title. Without a localisation
        // service the key itself is shown.
        if (text.Title.Length > 0)
            title = localisation?.GetTranslation(text.Title) ?? text.Title;
        else if (notification.DefaultTitle.Length > 0)
            title = localisation?.GetTranslation(notification.DefaultTitle) ?? notification.DefaultTitle;
        else
            EngineConsole.Warning(string.Format(CultureInfo.InvariantCulture, "LocalNotificationService : can't find title for notification: {0} id {1}", notificationToken, index));
        string? message = null;
        if (text.Text.Length > 0)
            message = localisation?.GetTranslation(text.Text) ?? text.Text;
        else
            EngineConsole.Warning(string.Format(CultureInfo.InvariantCulture, "LocalNotificationService : can't find text for notification: {0} id {1}", notificationToken, index));
        var result = Facility.SendNotification(id, (long)delay.TotalMilliseconds, title ?? "", message ?? "", notification.BGColor,
            notification.Sound, notification.Vibrate, notification.Lights, notification.BigIcon, notification.SoundName, Channel);
        // Record what was scheduled: the text in use, and when it fires.
        if (result == 0)
            return;
        // Reached only for a nonzero result, so a refused notification leaves no text marked as
        // used and no due time.
        StoredPrefs.SetInt(UsedTextPrefix + notificationToken + Number(index), 1);
        StoredPrefs.SetInt(LastTextPrefix + notificationToken, index);
        // Ticks as whole text: a float holds them only to about two hours, too coarse to tell a pending one from a fired one.
        StoredPrefs.SetString(ExpiryPrefix + notificationToken, Number((DeviceClock.Current.LocalNow + delay).Ticks));
    }

    public void CancelNotification(string notificationToken)
    {
        var id = Config.Notifications.FindIndex(n => n.Token == notificationToken);
        if (id < 0)
            return;
        // The notification itself goes, not only the marks of its text.
        Facility.CancelNotification(id);
        // The expiry is deleted at the end of a cancel, so a second cancel in a row stops here and
        // leaves the text marks alone.
        if (!StoredPrefs.HasKey(ExpiryPrefix + notificationToken))
            return;
        // A value that does not parse counts as 0, which is long past, so the text is treated as
        // shown and keeps its mark.
        var expiry = long.TryParse(StoredPrefs.GetString(ExpiryPrefix + notificationToken), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;
        // Due at 18:00 and cancelled at 17:00, the text was not shown and is freed. Cancelled at
        // 19:00, it keeps its marks, and the next send passes over it if it can.
        if (expiry > DeviceClock.Current.LocalNow.Ticks && StoredPrefs.HasKey(LastTextPrefix + notificationToken))
        {
            StoredPrefs.DeleteKey(UsedTextPrefix + notificationToken + Number(StoredPrefs.GetInt(LastTextPrefix + notificationToken)));
            StoredPrefs.DeleteKey(LastTextPrefix + notificationToken);
        }
        StoredPrefs.DeleteKey(ExpiryPrefix + notificationToken);
    }

    public void ClearAllNotifications()
    {
        foreach (var notification in Config.Notifications)
            ClearMarkers(notification.Token, notification.TextList.Count);
    }

    protected override void OnFrame() => Facility.Poll();

    int ChooseText(LocalNotificationObject notification)
    {
        var count = notification.TextList.Count;
        if (count < 1)
        {
            ClearMarkers(notification.Token, count);
            EngineConsole.Warning("LocalNotificationService: Notification " + notification.Token + " missing text!");
            return -1;
        }
        // Guarantees a free text for the code below. With all of them marked, First would throw
        // and the random loop would not end.
        if (Enumerable.Range(0, count).All(i => IsUsed(notification.Token, i)))
            ClearMarkers(notification.Token, count);
        if (!notification.UseRandomText)
            return Enumerable.Range(0, count).First(i => !IsUsed(notification.Token, i));
        // Draws again until a free text comes up; with texts 0 and 2 marked out of three, only a
        // draw of 1 leaves the loop.
        while (true)
        {
            var index = EngineRandom.Range(0, count);
            if (!IsUsed(notification.Token, index))
                return index;
        }
    }

    static bool IsUsed(string token, int index) => StoredPrefs.HasKey(UsedTextPrefix + token + Number(index));

    /// <summary>
    /// Removes the last-text and expiry keys in any case and the used marks for indexes below
    /// count, so a count of 3 covers five keys and a count of 0 only two.
    /// </summary>
    static void ClearMarkers(string token, int count)
    {
        StoredPrefs.DeleteKey(LastTextPrefix + token);
        StoredPrefs.DeleteKey(ExpiryPrefix + token);
        for (var i = 0; i < count; i++)
            StoredPrefs.DeleteKey(UsedTextPrefix + token + Number(i));
    }

    /// <summary>
    /// Culture-independent digits, since they become part of keys and stored ticks that must read
    /// back the same after a change of device language.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
