using System.Globalization;
using Platform.Hosting;

namespace Korvane.Utils;

/// <summary>Time texts of the library's timers, and the reading of saved dates.</summary>
public static class DateTimeFormat
{
    /// <summary>Minutes and seconds of the duration; whole hours are dropped.</summary>
    public static string SecondsToTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Hours, minutes and seconds of the duration; whole days are dropped.</summary>
    public static string SecondsToTimeHMS(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>
    /// Reads a saved date: tick counts, or date texts of older versions; returns whether the text could
    /// only be read after swapping day and month. An unreadable text gives now.
    /// </summary>
    public static bool ParseSavedDate(string? text, ref DateTime date)
    {
        var now = DeviceClock.Current.LocalNow;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            date = new DateTime(ticks);
            return false;
        }
        if (TryReadDate(text, now, out var read))
        {
            date = read;
            return false;
        }
        if (TryReadDate(TryFixDateString(text), now, out var repaired))
        {
            date = repaired;
            return true;
        }
        date = now;
        return false;
    }

    /// <summary>Swaps the first two parts of a date text at its first separator among ".", "/" and "\".</summary>
    public static string TryFixDateString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? "";
        var separator = text.Contains('.') ? '.' : text.Contains('/') ? '/' : text.Contains('\\') ? '\\' : '\0';
        if (separator == '\0')
            return text;
        var parts = text.Split(separator);
        if (parts.Length < 3)
            return text;
        (parts[0], parts[1]) = (parts[1], parts[0]);
        return string.Join(separator, parts);
    }

    static bool TryReadDate(string? text, DateTime now, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date) && date <= now;
}
