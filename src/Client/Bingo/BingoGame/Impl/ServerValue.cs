using System.Globalization;
using BingoGame.API;

namespace BingoGame.Impl;

/// <summary>The fixed conversions of server and room-server values.</summary>
public static class ServerValue
{
    /// <summary>The standard 32-bit conversion: fractions to the nearest even, decimal texts parsed, anything else 0.</summary>
    public static int ToInt32(object? value)
    {
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    public static long ToInt64(object? value)
    {
        try
        {
            return Convert.ToInt64(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    public static double ToDouble(object? value)
    {
        try
        {
            return Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    /// <summary>The invariant text of a value; null gives the empty text.</summary>
    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;

    public static int Round(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>Decimal numbers separated by ","; a missing or empty text is an empty list.</summary>
    public static List<int> NumberList(object? value)
    {
        var text = value as string ?? (value == null ? null : ToText(value));
        if (string.IsNullOrEmpty(text))
            return [];
        return [.. text.Split(',').Select(ToInt32)];
    }

    public static BoosterType[] BoosterList(object? value) => [.. NumberList(value).Select(n => (BoosterType)n)];

    public static Dictionary<string, object?>? AsRecord(object? value) => value as Dictionary<string, object?>;
}
