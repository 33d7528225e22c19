using System.Globalization;

namespace Quests.Impl;

/// <summary>How the quest views write the time left: minutes and seconds, then hours, then days.</summary>
public static class QuestTimeText
{
    /// <summary>The quest button's text; nothing once the time has run out.</summary>
    public static string Button(TimeSpan left) => left < TimeSpan.Zero ? string.Empty : Format(left);

    /// <summary>The popup's text; 00:00 once the time has run out.</summary>
    public static string Popup(TimeSpan left) => left < TimeSpan.Zero ? left.ToString(@"\0\0\:\0\0", CultureInfo.InvariantCulture) : Format(left);

    static string Format(TimeSpan left) =>
        left < TimeSpan.FromHours(1) ? left.ToString(@"mm\:ss", CultureInfo.InvariantCulture)
        : left < TimeSpan.FromDays(1) ? left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
        : left.ToString(@"d\d\ hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The record's start plus the quest's minutes, minus now.</summary>
    public static TimeSpan Left(DateTime started, int minutes, DateTime now) => started.AddMinutes(minutes) - now;
}
