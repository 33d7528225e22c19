/*
 * Converts loosely typed settings values to the types of the records. The public readers hand
 * their key, current value and converter to Read, which alone decides between new value, kept
 * value and warning; the converters only report success. A present null counts as a value, not as
 * missing: it becomes the empty text, 0 or false. Parsing and formatting use the invariant
 * culture, so the device's locale cannot change a result.
 */
using System.Globalization;
using Engine.Settings.API;
using Engine.Utils;

namespace Engine.Settings.Impl;

/// <summary>
/// Reads the settings dictionary key by key: a present key gives its value converted to the member's type,
/// a missing key gives the member's current value. A present value that does not convert is skipped with a
/// warning, as if it were missing, so one bad value never stops the parse.
/// </summary>
public sealed class SettingsReader
{
    const string CannotConvert = "Settings value of the key \"{0}\" cannot be converted to {1}; the member keeps its value";

    readonly IReadOnlyDictionary<string, object?> _values;

    public SettingsReader(IReadOnlyDictionary<string, object?> values)
    {
        _values = values;
    }

    /// <summary>
    /// Null clears the member to the empty text; an object or array is refused and the member
    /// stays.
    /// </summary>
    public string? Text(string key, string? current) =>
        Read(key, current, "text", static (object? value, out string? result) => TryText(value, out result));

    public int Int32(string key, int current) =>
        Read(key, current, "a 32-bit integer", static (object? value, out int result) =>
        {
            result = 0;
            // The range check runs on the 64-bit value, so the cast below cannot overflow:
            // 3000000000 is refused and the current value kept.
            if (!TryInteger(value, int.MinValue, int.MaxValue, out var wide))
                return false;
            result = (int)wide;
            return true;
        });

    public long Int64(string key, long current) =>
        Read(key, current, "a 64-bit integer", static (object? value, out long result) => TryInteger(value, long.MinValue, long.MaxValue, out result));

    /// <summary>A boolean, a number (true when not 0), or the text true or false in any letter case.</summary>
    public bool StandardBoolean(string key, bool current) =>
        Read(key, current, "a boolean", static (object? value, out bool result) => TryStandardBoolean(value, out result));

    /// <summary>The tolerant server rule: only none, "False", "false" and the empty text are false, besides a zero number.</summary>
    public bool LenientBoolean(string key, bool current) =>
        Read(key, current, "a boolean", static (object? value, out bool result) => TryLenientBoolean(value, out result));

    /// <summary>The value as text split at every ",", without trimming; empty pieces stay.</summary>
    public List<string>? TextList(string key, List<string>? current) =>
        Read(key, current, "a list of texts", static (object? value, out List<string>? result) =>
        {
            result = null;
            if (!TryText(value, out var text))
                return false;
            // "en, de" gives "en" and " de" with its space; null or an empty text gives a list of
            // one empty text, not an empty list.
            result = [.. text!.Split(',')];
            return true;
        });

    /// <summary>The value as text, when it is a version of two to four dot-separated numbers.</summary>
    public static bool TryVersion(IReadOnlyDictionary<string, object?> values, string parentKey, string key, out Version? version)
    {
        version = null;
        // The parent key serves the warning alone, which then names for example
        // "VERSIONS_INFO.minimum"; the lookup uses the inner key.
        if (values.TryGetValue(key, out var value) && TryText(value, out var text) && VersionText.TryParse(text, out version))
            return true;
        Log.Warn(string.Format(CultureInfo.InvariantCulture, CannotConvert, parentKey + "." + key, "a version"));
        return false;
    }

    /// <summary>
    /// A custom delegate is needed because Func cannot declare an out parameter.
    /// </summary>
    delegate bool Converter<T>(object? value, out T result);

    /// <summary>
    /// On failure the converter's out value is ignored, so converters may leave anything in it.
    /// </summary>
    T Read<T>(string key, T current, string typeName, Converter<T> convert)
    {
        if (!_values.TryGetValue(key, out var value))
            return current;
        if (convert(value, out var result))
            return result;
        Log.Warn(string.Format(CultureInfo.InvariantCulture, CannotConvert, key, typeName));
        return current;
    }

    /// <summary>
    /// Succeeds for null, text, booleans and numbers. true becomes "True", and 1.5 becomes "1.5"
    /// under any locale; other types yield null, which signals failure.
    /// </summary>
    static bool TryText(object? value, out string? result)
    {
        result = value switch
        {
            null => "",
            string text => text,
            bool flag => flag.ToString(CultureInfo.InvariantCulture),
            double number => number.ToString("R", CultureInfo.InvariantCulture),
            float number => number.ToString("R", CultureInfo.InvariantCulture),
            IConvertible number when IsNumber(number) => Convert.ToString(number, CultureInfo.InvariantCulture),
            _ => null,
        };
        return result is not null;
    }

    /// <summary>
    /// Whole-number text is tried first to keep full 64-bit precision, which a double would lose
    /// above 2^53. Other numeric text goes through a double: "1e3" gives 1000 and "12.5" gives 12.
    /// Empty text fails both ways.
    /// </summary>
    static bool TryInteger(object? value, long min, long max, out long result)
    {
        result = 0;
        switch (value)
        {
            case null:
                return true;
            case string text:
                // Whole text outside the range fails here and does not fall through to the double.
                if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out result))
                    return result >= min && result <= max;
                return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && TryRound(parsed, min, max, out result);
            case double or float or decimal:
                return TryRound(Convert.ToDouble(value, CultureInfo.InvariantCulture), min, max, out result);
            case IConvertible number when IsNumber(number):
                try
                {
                    result = Convert.ToInt64(number, CultureInfo.InvariantCulture);
                    return result >= min && result <= max;
                }
                catch (OverflowException)
                {
                    // An unsigned 64-bit value above long.MaxValue lands here and counts as not
                    // convertible.
                    return false;
                }
            default:
                return false;
        }
    }

    static bool TryRound(double number, long min, long max, out long result)
    {
        result = 0;
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        var rounded = Math.Round(number, MidpointRounding.ToEven);
        // NaN needs its own test because its comparisons are false; infinities fail the range.
        if (double.IsNaN(rounded) || rounded < min || rounded > max)
            return false;
        result = (long)rounded;
        return true;
    }

    static bool TryStandardBoolean(object? value, out bool result)
    {
        result = false;
        switch (value)
        {
            case null:
                return true;
            case bool flag:
                result = flag;
                return true;
            case string text:
                // "TRUE" is accepted, but the texts "1" and "" fail and keep the member, although
                // the number 1 gives true.
                return bool.TryParse(text, out result);
            case IConvertible number when IsNumber(number):
                result = Convert.ToDouble(number, CultureInfo.InvariantCulture) != 0;
                return true;
            default:
                return false;
        }
    }

    static bool TryLenientBoolean(object? value, out bool result)
    {
        result = ConvertUtil.ToBoolean(value);
        // Success is unconditional, so a present key never warns and the current value serves only
        // a missing key.
        return true;
    }

    /// <summary>
    /// The type codes from SByte to Decimal are contiguous and numeric; Boolean, Char, DateTime and
    /// String lie outside.
    /// </summary>
    static bool IsNumber(IConvertible value) => value.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal;
}
