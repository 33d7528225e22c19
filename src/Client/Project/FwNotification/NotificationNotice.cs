namespace Project.FwNotification;

public enum NotificationNotice
{
    /// <summary>Show the first server notification that can be shown; no body.</summary>
    ShowNextNotification = 0,

    /// <summary>The player pressed Continue; body: the ids shown.</summary>
    NotificationShown = 1,
}
