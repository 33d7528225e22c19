/*
 * Turns raw game data into ShopElementData values and stores them in ShopElementsProxy under their
 * code. Execute checks the shape of the data, Read builds one element from an entry, and small
 * helpers convert single fields, with a fallback for what is missing or unreadable. Listeners are
 * told once, after the last entry.
 */
using System.Globalization;
using Engine.ShopElements.API;
using Framework;

namespace Engine.ShopElements.Impl;

/// <summary>
/// Reads "shopElements" of the game data into the model; elements are replaced by code and never removed, and a
/// bad entry is skipped without stopping the others.
/// </summary>
public sealed class ParseShopElementsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NoDataText = "Raw data is null";
    const string NoListText = "List is null";
    const string EmptyListText = "Shop Element list is empty";
    const string BadValueText = "Value is null";
    const string BadIntervalFormat = "Shop element '{0}': the interval '{1}' of \"{2}\" cannot be read";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData is null)
        {
            Log.Error(NoDataText);
            return;
        }
        // A missing key and a value of another type both end here, before the completion notice,
        // so its listeners hear nothing.
        if (!gameData.TryGetValue("shopElements", out var raw) || raw is not Dictionary<string, object?> list)
        {
            Log.Error(NoListText);
            return;
        }
        // An empty list only warns: the loop has nothing to do, but the completion notice still
        // goes out.
        if (list.Count == 0)
            Log.Warn(EmptyListText);
        var proxy = GetProxy<ShopElementsProxy>();
        // The keys of the list play no part; an element is known by the "code" inside its entry.
        foreach (var value in list.Values)
        {
            if (value is not Dictionary<string, object?> entry || !entry.TryGetValue("code", out var code) || code is null)
            {
                Log.Error(BadValueText);
                continue;
            }
            // The code need not be text: a number 12 becomes "12".
            var element = Read(Text(code), entry);
            proxy?.SetData(element.Code!, element);
        }
        SendNotice(ShopElementNoticeKey.CompleteParseShopElements);
    }

    static ShopElementData Read(string code, Dictionary<string, object?> entry)
    {
        var element = new ShopElementData
        {
            Id = Whole(entry, "id"),
            Code = code,
            Type = entry.TryGetValue("type", out var type) && type is not null ? Text(type) : null,
            Audience = List(entry, "audienceExpression"),
            Weekdays = List(entry, "weekdays"),
            ShowPeriod = Real(entry, "show_period"),
            ShowPeriodBanner = Real(entry, "show_period_banner"),
            MaxCompleteCount = Whole(entry, "max_complete_count"),
            MaxCompleteCountInPeriod = Whole(entry, "max_complete_count_in_period"),
            ActiveInterval = Whole(entry, "active_interval"),
        };
        if (Interval(code, entry, "levels_interval") is { } level)
        {
            (element.LevelLeftBracket, element.LevelFrom, element.LevelTo, element.LevelRightBracket) = (level.Left, level.From, level.To, level.Right);
        }
        if (Interval(code, entry, "days_after_install") is { } days)
        {
            (element.DaysAfterInstallLeftBracket, element.DaysAfterInstallFrom, element.DaysAfterInstallTo, element.DaysAfterInstallRightBracket) =
                (days.Left, days.From, days.To, days.Right);
        }
        return element;
    }

    /// <summary>
    /// An absent, empty or non-text interval gives null silently; only a text that TryRead rejects
    /// is logged. In both cases Read leaves the bounds and brackets at their defaults.
    /// </summary>
    static ShopElementInterval.Bounds? Interval(string code, Dictionary<string, object?> entry, string key)
    {
        if (!entry.TryGetValue(key, out var raw) || raw is not string text || text.Length == 0)
            return null;
        if (ShopElementInterval.TryRead(text, out var bounds))
            return bounds;
        Log.Warn(string.Format(BadIntervalFormat, code, text, key));
        return null;
    }

    /// <summary>
    /// "1,2, 3" gives "1", "2" and " 3". A missing or null value gives an empty list, but an empty
    /// text gives a list with one empty entry.
    /// </summary>
    static List<string> List(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null ? [.. Text(raw).Split(',')] : [];

    /// <summary>
    /// Parsed as a double first, so "3.0" is accepted, and the cast then cuts the fraction: "3.7"
    /// gives 3. The fallback is 0, which differs from the -1 that stands for no limit in
    /// ShopElementData.
    /// </summary>
    static int Whole(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null && double.TryParse(Text(raw), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? (int)value : 0;

    /// <summary>
    /// Falls back to 0, which for ShowPeriod means the element may be shown at any time.
    /// </summary>
    static double Real(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null && double.TryParse(Text(raw), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0d;

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" whatever the device's language. A decimal comma
    /// would make Whole and Real fall back to 0 and List split the number in two.
    /// </summary>
    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
