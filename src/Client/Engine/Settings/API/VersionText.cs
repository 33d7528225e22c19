/*
 * Parses a dotted version strictly, giving false and a null version for anything malformed, so
 * SettingsReader can warn instead of catching exceptions.
 */
using System.Globalization;

namespace Engine.Settings.API;

/// <summary>Versions as the settings hold them: two to four dot-separated non-negative numbers.</summary>
public static class VersionText
{
    public static bool TryParse(string? text, out Version? version)
    {
        version = null;
        if (string.IsNullOrEmpty(text))
            return false;
        var parts = text.Split('.');
        if (parts.Length is < 2 or > 4)
            return false;
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // NumberStyles.None admits digits alone, so "1.-2", "1. 2" and "1..2" fail, as does a
            // part above int.MaxValue.
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }
        // "1.2" leaves the build unset, which compares lower than "1.2.0".
        version = numbers.Length switch
        {
            2 => new Version(numbers[0], numbers[1]),
            3 => new Version(numbers[0], numbers[1], numbers[2]),
            _ => new Version(numbers[0], numbers[1], numbers[2], numbers[3]),
        };
        return true;
    }
}
