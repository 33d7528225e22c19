using System.Globalization;
using Platform.Hosting;

namespace Engine.Utils;

public static class TimeUtil
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from the epoch, reading the clock as it stands (no conversion to UTC).</summary>
    public static long ToUnixTimestamp(DateTime time) => (time.Ticks - Epoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>Whole seconds from the epoch after converting to UTC; an unspecified time is taken as local.</summary>
    public static long TotalSeconds(DateTime time) => ToUnixTimestamp(time.ToUniversalTime());

    public static DateTime ToDateTime(int unixSeconds) => Epoch.AddSeconds(unixSeconds);

    public static DateTime ToDateTime(long unixSeconds) => Epoch.AddSeconds(unixSeconds);

    /// <summary>Full years of age today for a birthday written as year-month-day.</summary>
    public static int GetFullYearsOld(string? birthday)
    {
        if (string.IsNullOrEmpty(birthday))
            return 0;
        var parts = birthday.Split('-');
        var today = DeviceClock.Current.LocalNow;
        var age = today.Year - Parse(parts[0]);
        var month = Parse(parts[1]);
        if (today.Month < month || (today.Month == month && today.Day < Parse(parts[2])))
            age--;
        return age;
    }

    static int Parse(string part) => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
