using System.Globalization;
using Engine.Utils;

namespace Engine.Users.Impl;

/// <summary>
/// The fixed kinds by which the parsers read server values. An absent key writes nothing; a present key always
/// writes, also when null. A value that does not convert to its kind is treated as not given.
/// </summary>
public static class ServerValue
{
    /// <summary>The standard signed 32-bit conversion: fractions round half to even, whole-number texts are parsed, null is 0.</summary>
    public static bool TryToWhole(object? value, out int result)
    {
        try
        {
            result = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            result = 0;
            return false;
        }
    }

    public static bool TryToDecimal(object? value, out float result)
    {
        try
        {
            result = Convert.ToSingle(value, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            result = 0;
            return false;
        }
    }

    /// <summary>The standard flag conversion: "True" and "False" in any case, numbers by their value; other texts fail.</summary>
    public static bool TryToStrictFlag(object? value, out bool result)
    {
        try
        {
            result = Convert.ToBoolean(value, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException)
        {
            result = false;
            return false;
        }
    }

    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;

    public static DateTime ToTime(int seconds) => TimeUtil.Epoch.AddSeconds(seconds);

    /// <summary>The value when it is a string-keyed object; anything else counts as not given.</summary>
    public static Dictionary<string, object?>? Object(Dictionary<string, object?> raw, string key) =>
        raw.TryGetValue(key, out var value) ? value as Dictionary<string, object?> : null;

    public static void Whole(Dictionary<string, object?> raw, string key, Action<int> write)
    {
        if (raw.TryGetValue(key, out var value) && TryToWhole(value, out var number))
            write(number);
    }

    public static void Enum<T>(Dictionary<string, object?> raw, string key, Action<T> write) where T : struct, Enum
    {
        if (raw.TryGetValue(key, out var value) && TryToWhole(value, out var number))
            write((T)System.Enum.ToObject(typeof(T), number));
    }

    public static void Decimal(Dictionary<string, object?> raw, string key, Action<float> write)
    {
        if (raw.TryGetValue(key, out var value) && TryToDecimal(value, out var number))
            write(number);
    }

    public static void Text(Dictionary<string, object?> raw, string key, Action<string> write)
    {
        if (raw.TryGetValue(key, out var value))
            write(ToText(value));
    }

    public static void Flag(Dictionary<string, object?> raw, string key, Action<bool> write)
    {
        if (raw.TryGetValue(key, out var value))
            write(ConvertUtil.ToBoolean(value));
    }

    /// <summary>True exactly for the whole number 1.</summary>
    public static void FlagOne(Dictionary<string, object?> raw, string key, Action<bool> write)
    {
        if (raw.TryGetValue(key, out var value) && TryToWhole(value, out var number))
            write(number == 1);
    }

    public static void StrictFlag(Dictionary<string, object?> raw, string key, Action<bool> write)
    {
        if (raw.TryGetValue(key, out var value) && TryToStrictFlag(value, out var flag))
            write(flag);
    }

    /// <summary>Whole seconds after the epoch, as a UTC time.</summary>
    public static void TimePoint(Dictionary<string, object?> raw, string key, Action<DateTime> write)
    {
        if (raw.TryGetValue(key, out var value) && TryToWhole(value, out var seconds))
            write(ToTime(seconds));
    }

    public static int WholeOr(Dictionary<string, object?> raw, string key, int absent) =>
        raw.TryGetValue(key, out var value) && TryToWhole(value, out var number) ? number : absent;

    public static float DecimalOr(Dictionary<string, object?> raw, string key, float absent) =>
        raw.TryGetValue(key, out var value) && TryToDecimal(value, out var number) ? number : absent;

    public static string TextOr(Dictionary<string, object?> raw, string key, string absent) =>
        raw.TryGetValue(key, out var value) ? ToText(value) : absent;

    public static bool FlagOneOr(Dictionary<string, object?> raw, string key, bool absent) =>
        raw.TryGetValue(key, out var value) && TryToWhole(value, out var number) ? number == 1 : absent;

    public static bool StrictFlagOr(Dictionary<string, object?> raw, string key, bool absent) =>
        raw.TryGetValue(key, out var value) && TryToStrictFlag(value, out var flag) ? flag : absent;

    public static DateTime TimeOr(Dictionary<string, object?> raw, string key, DateTime absent) =>
        raw.TryGetValue(key, out var value) && TryToWhole(value, out var seconds) ? ToTime(seconds) : absent;
}
