using System.Globalization;
using Platform.Hosting;

namespace Engine.Users.Impl;

/// <summary>
/// Full years since a birth date. The social networks send "yyyy-MM-dd" and the game's own profile writes
/// "MM.dd.yyyy", so both are read; any other text, or a date that cannot exist, counts as no date.
/// </summary>
static class BirthDate
{
    static readonly string[] Formats = ["yyyy-MM-dd", "MM.dd.yyyy", "yyyy-M-d"];

    public static int FullYears(string? text)
    {
        if (string.IsNullOrEmpty(text)
            || !DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth))
            return 0;
        var today = DeviceClock.Current.LocalNow;
        var years = today.Year - birth.Year;
        if (today.Month < birth.Month || (today.Month == birth.Month && today.Day < birth.Day))
            years--;
        return years;
    }
}
