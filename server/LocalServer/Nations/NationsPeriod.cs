namespace LocalServer.Nations;

/// <summary>One period of the boards in UTC: days from midnight, ISO weeks from Monday, calendar months.</summary>
internal sealed record NationsPeriod(string Name, string Kind, string Key, long Start, long End)
{
    const long Day = 86400;

    public bool HasEnded(long now) => now >= End;

    /// <summary>The period a request names, as it stands at <paramref name="now"/>; none for an unknown name.</summary>
    public static NationsPeriod? Of(string name, long now)
    {
        var today = now - (now % Day);
        var monday = today - ((((today / Day) + 3) % 7) * Day);
        var month = DateTimeOffset.FromUnixTimeSeconds(today);
        var monthStart = new DateTimeOffset(month.Year, month.Month, 1, 0, 0, 0, TimeSpan.Zero);
        return name switch
        {
            "today" => Days(name, today),
            "yesterday" => Days(name, today - Day),
            "currentweek" => Weeks(name, monday),
            "previousweek" => Weeks(name, monday - (7 * Day)),
            "currentmonth" => Months(name, monthStart),
            "previousmonth" => Months(name, monthStart.AddMonths(-1)),
            _ => null,
        };
    }

    /// <summary>The periods a round's score goes into.</summary>
    public static NationsPeriod[] Current(long now) => [Of("today", now)!, Of("currentweek", now)!, Of("currentmonth", now)!];

    /// <summary>The same kind of period just before this one.</summary>
    public NationsPeriod Previous() => Kind switch
    {
        "day" => Days(Name, Start - Day),
        "week" => Weeks(Name, Start - (7 * Day)),
        _ => Months(Name, DateTimeOffset.FromUnixTimeSeconds(Start).AddMonths(-1)),
    };

    static NationsPeriod Days(string name, long start) => new(name, "day", "d" + (start / Day), start, start + Day);

    static NationsPeriod Weeks(string name, long start) => new(name, "week", "w" + (start / Day), start, start + (7 * Day));

    static NationsPeriod Months(string name, DateTimeOffset start) =>
        new(name, "month", "m" + start.ToString("yyyy-MM", System.Globalization.CultureInfo.InvariantCulture), start.ToUnixTimeSeconds(), start.AddMonths(1).ToUnixTimeSeconds());
}
