using System.Globalization;
using Engine.Users.Impl;

namespace Tournament;

/// <summary>What the tournament and star-tourney parsers read and write alike.</summary>
public static class CompetitionJson
{
    /// <summary>A compact JSON array of ids, such as [7,9].</summary>
    public static string Ids(IEnumerable<int> ids) => "[" + string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture))) + "]";

    /// <summary>The object members of a table, each read as one record; anything else in it is skipped.</summary>
    public static T[] Records<T>(object? table, Func<Dictionary<string, object?>, T> read) =>
        table is Dictionary<string, object?> entries ? [.. entries.Values.OfType<Dictionary<string, object?>>().Select(read)] : [];

    public static int Whole(Dictionary<string, object?> raw, string key) => ServerValue.WholeOr(raw, key, 0);

    public static string? Text(Dictionary<string, object?> raw, string key) =>
        raw.TryGetValue(key, out var value) && value != null ? ServerValue.ToText(value) : null;

    /// <summary>A share read as a double: a number or numeric text; 0 when absent or not a number.</summary>
    public static double Share(Dictionary<string, object?> raw, string key)
    {
        if (!raw.TryGetValue(key, out var value) || value == null)
            return 0;
        try
        {
            return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    /// <summary>The share times 100, truncated: 0.29 shows 28, as the double 0.29 holds a little less.</summary>
    public static int Percent(double share) => (int)(share * 100);

    /// <summary>The slot of a league member: its name read as an index below the count; -1 for any other name.</summary>
    public static int Slot(string name, int count) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < count ? index : -1;
}
