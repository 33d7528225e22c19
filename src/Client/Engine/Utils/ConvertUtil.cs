using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine.Utils;

/// <summary>Tolerant reading of server values, display texts, name cases, Base64, MD5 and packed JSON.</summary>
public static class ConvertUtil
{
    public const string X2 = "x2";
    public const string FormatWithDay = "d'd 'hh'\\h 'mm\\m";
    public const string FormatWithoutDay = "hh'\\h 'mm'\\m 'ss\\s";

    const NumberStyles FloatStyles = NumberStyles.Float | NumberStyles.AllowThousands;

    static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    static readonly (int Limit, int Subtract, string Format)[] NumberSteps =
    [
        (9999, 5, "{0:#,.##}K"),
        (99999, 50, "{0:#,.#}K"),
        (999999, 500, "{0:#,.}K"),
        (9999999, 5000, "{0:#,,.##}M"),
        (99999999, 50000, "{0:#,,.#}M"),
        (999999999, 500000, "{0:#,,.}M"),
        (int.MaxValue, 5000000, "{0:#,,,.##}B"),
    ];

    /// <summary>How booleans from the server are read: numbers by their value, "False", "false" and "" as false, anything else as true.</summary>
    public static bool ToBoolean(object? value)
    {
        switch (value)
        {
            case null:
                return false;
            case bool flag:
                return flag;
            case DateTime:
                return true;
        }
        if (TryGetNumber(value, out var number))
            return (float)number != 0f;
        if (value is not string text)
            return true;
        if (double.TryParse(text, FloatStyles, CultureInfo.InvariantCulture, out var parsed))
            return (float)parsed != 0f;
        return text != "False" && text != "false" && text.Length != 0;
    }

    public static bool IsNumeric(object? value)
    {
        if (value is null or DateTime)
            return false;
        if (TryGetNumber(value, out _))
            return true;
        var text = value as string ?? value.ToString();
        return double.TryParse(text, FloatStyles, CultureInfo.InvariantCulture, out _);
    }

    public static string Format(float seconds, string formatWithDay = FormatWithDay, string formatWithoutDay = FormatWithoutDay) =>
        Format(TimeSpan.FromSeconds(seconds), formatWithDay, formatWithoutDay);

    public static string Format(long seconds, string formatWithDay = FormatWithDay, string formatWithoutDay = FormatWithoutDay) =>
        Format(TimeSpan.FromSeconds(seconds), formatWithDay, formatWithoutDay);

    public static string Format(TimeSpan time, string formatWithDay = FormatWithDay, string formatWithoutDay = FormatWithoutDay) =>
        time.ToString(time < TimeSpan.FromDays(1) ? formatWithoutDay : formatWithDay, CultureInfo.InvariantCulture);

    /// <summary>Short number text that never rounds up: 1999 is 1.99K, 999999 is 999K.</summary>
    public static string FormatNumber(int value)
    {
        if (value <= 999)
            return value.ToString(CultureInfo.InvariantCulture);
        foreach (var (limit, subtract, format) in NumberSteps)
        {
            if (value <= limit)
                return string.Format(CultureInfo.InvariantCulture, format, value - subtract);
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    public static string? ToUpperFirst(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public static string? SnakeToCamel(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        var buffer = new StringBuilder(text.Length);
        foreach (var part in text.Split('_', StringSplitOptions.RemoveEmptyEntries))
            buffer.Append(char.ToUpperInvariant(part[0])).Append(part, 1, part.Length - 1);
        return buffer.ToString();
    }

    public static string? CamelToSnake(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        var buffer = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && char.IsUpper(text[i]))
                buffer.Append('_');
            buffer.Append(text[i]);
        }
        return buffer.ToString().ToLowerInvariant();
    }

    public static string? Base64Encode(string? text) => text == null ? null : Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string? Base64Decode(string? text) => text == null ? null : Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string? ToBase64Json(object? value) => value == null ? null : Base64Encode(ToJson(value));

    public static string? ToBase64ZipJson(object? value) => value == null ? null : ZlibUtil.Compress(ToJson(value), ZlibUtil.DefaultLevel);

    public static string? GetMd5Hash(string? text) =>
        text == null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), JsonOptions);

    static bool TryGetNumber(object value, out double number)
    {
        switch (value)
        {
            case short v: number = v; return true;
            case int v: number = v; return true;
            case long v: number = v; return true;
            case decimal v: number = (double)v; return true;
            case float v: number = v; return true;
            case double v: number = v; return true;
            default: number = 0; return false;
        }
    }
}
