namespace Korvane.Utils;

/// <summary>Time texts of the library's timers.</summary>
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
}
