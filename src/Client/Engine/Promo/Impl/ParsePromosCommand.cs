/*
 * Turns the untyped game data into PromoData records and stores them in PromoListProxy, where the
 * choice and condition commands later read them. Execute takes the records one at a time, and Read
 * builds each through small field readers that treat a missing key and a null value alike. Number
 * and Interval throw BadFieldException on content they cannot read, and Execute catches it per
 * record. A record is stored only after Read has returned, so a half-read one does not reach the
 * list.
 */
using System.Globalization;
using Engine.LocalStorage.Impl;
using Engine.Promo.API;
using Framework;
using Platform.Serialization;

namespace Engine.Promo.Impl;

/// <summary>
/// Reads the promo catalogue under "promos" into the promo list, replacing records by code and keeping the
/// others. A record that cannot be read is logged and skipped, so one bad record does not cost the rest.
/// </summary>
public sealed class ParsePromosCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NoDataText = "Raw data is null";
    const string NoListText = "List is null";
    const string BadValueText = "Value is null";
    const string BadRecordFormat = "Promo '{0}' is skipped: \"{1}\" holds '{2}', which cannot be read";
    /// <summary>
    /// Upper bound for an interval that ends in "~": "[5,~)" is kept as 5 to 32767.
    /// </summary>
    const int Unbounded = short.MaxValue;

    public void Execute(Dictionary<string, object?>? data)
    {
        if (data is null)
        {
            Log.Error(NoDataText);
            return;
        }
        // Without a "promos" object the list keeps what it holds; nothing is cleared.
        if (!data.TryGetValue("promos", out var raw) || raw is not Dictionary<string, object?> list)
        {
            Log.Error(NoListText);
            return;
        }
        var proxy = GetProxy<PromoListProxy>();
        // The keys of this dictionary are ignored; a promo is stored under the "code" inside its
        // record.
        foreach (var value in list.Values)
        {
            if (value is not Dictionary<string, object?> entry || !entry.TryGetValue("code", out var code) || code is null)
            {
                Log.Error(BadValueText);
                continue;
            }
            try
            {
                var promo = Read(Text(code), entry);
                // Not reached when Read throws, so an earlier record with the same code stays in
                // force.
                proxy?.SetData(promo.Code!, promo);
            }
            catch (BadFieldException bad)
            {
                Log.Error(string.Format(BadRecordFormat, Text(code), bad.Key, bad.Value));
            }
        }
    }

    static PromoData Read(string code, Dictionary<string, object?> entry)
    {
        var promo = new PromoData
        {
            Code = code,
            Id = Whole(entry, "id"),
            Type = Present(entry, "type") is { } type ? Text(type) : null,
            PlaceToShow = List(entry, "place_to_show"),
            Priority = Whole(entry, "priority"),
            Incompatibility = List(entry, "incompatibility"),
            Audience = List(entry, "audienceExpression"),
            Weekdays = List(entry, "weekdays"),
            ShowPeriod = Real(entry, "show_period"),
            ShowPeriodBanner = Real(entry, "show_period_banner"),
            CustomSettings = Map(entry, "custom_settings"),
            Skins = Map(entry, "skins"),
            MaxCompleteCount = Whole(entry, "max_complete_count"),
            ActiveInterval = Whole(entry, "active_interval"),
            ShowShopBanner = Whole(entry, "show_shop_banner"),
            EventBanner = Present(entry, "event_banner") is { } banner ? Text(banner) : null,
        };
        // Without an interval the four fields keep their defaults: zero bounds and '\0' brackets.
        if (Interval(entry, "levels_interval") is { } level)
            (promo.LevelLeftBracket, promo.LevelFrom, promo.LevelTo, promo.LevelRightBracket) = level;
        if (Interval(entry, "days_after_install") is { } days)
            (promo.DaysAfterInstallLeftBracket, promo.DaysAfterInstallFrom, promo.DaysAfterInstallTo, promo.DaysAfterInstallRightBracket) = days;
        return promo;
    }

    /// <summary>"[5,~)": the brackets decide whether each bound is included; "~" stands for no upper bound.</summary>
    static (char, int, int, char)? Interval(Dictionary<string, object?> entry, string key)
    {
        if (Present(entry, key) is not string text || text.Length == 0)
            return null;
        var parts = text.Split(',');
        // Each half needs its bracket and at least one character of bound: "[5,10]" splits into
        // "[5" and "10]".
        if (parts.Length != 2 || parts[0].Length < 2 || parts[1].Length < 2)
            throw new BadFieldException(key, text);
        var upper = parts[1][..^1];
        // Digits may have only a leading sign, so a space, as in "[5, 10]", makes the whole record
        // fail.
        if (!int.TryParse(parts[0][1..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var from))
            throw new BadFieldException(key, text);
        // Survives when the upper bound is "~", because the test below then skips the parse that
        // would overwrite it.
        int to = Unbounded;
        if (upper != "~" && !int.TryParse(upper, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out to))
            throw new BadFieldException(key, text);
        return (parts[0][0], from, to, parts[1][^1]);
    }

    static object? Present(Dictionary<string, object?> entry, string key) => entry.TryGetValue(key, out var raw) ? raw : null;

    /// <summary>
    /// An absent field gives an empty list, not null. Words are not trimmed: "lobby, login" gives
    /// "lobby" and " login", and the second does not match the place "login".
    /// </summary>
    static List<string> List(Dictionary<string, object?> entry, string key) =>
        Present(entry, key) is { } raw ? [.. Text(raw).Split(',')] : [];

    /// <summary>
    /// The cast cuts the fraction off towards zero, so "2.9" gives 2.
    /// </summary>
    static int Whole(Dictionary<string, object?> entry, string key) => (int)Number(entry, key);

    static double Real(Dictionary<string, object?> entry, string key) => Number(entry, key);

    static double Number(Dictionary<string, object?> entry, string key)
    {
        // An absent number counts as 0, while a present one that does not parse fails the record.
        if (Present(entry, key) is not { } raw)
            return 0;
        return double.TryParse(Text(raw), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : throw new BadFieldException(key, Text(raw));
    }

    /// <summary>"custom_settings" and "skins" arrive as JSON texts; only an object is kept.</summary>
    static Dictionary<string, object?>? Map(Dictionary<string, object?> entry, string key)
    {
        if (Present(entry, key) is not string text || text.Length == 0)
            return null;
        try
        {
            return Json.Parse(text) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            // Broken JSON costs only this field; the record is still stored, unlike with a bad
            // number or interval.
            return null;
        }
    }

    /// <summary>
    /// Invariant formatting matches the invariant parse in Number, so a double 1.5 reads back as
    /// 1.5 even where the device's culture writes a decimal comma.
    /// </summary>
    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    sealed class BadFieldException(string key, string value) : Exception
    {
        public string Key { get; } = key;

        public string Value { get; } = value;
    }
}

public sealed class InitializePromoListCommand : InitializeListCommand<PromoListProxy, string, PromoData>;
