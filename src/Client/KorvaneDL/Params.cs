/*
 * Collects named values in a list rather than a dictionary, so that their order survives into the
 * JSON; AddParam keeps keys unique by searching before it adds.
 */
using System.Globalization;

namespace KorvaneDL;

/// <summary>An ordered map of event parameters; a key set again keeps its first place.</summary>
public class Params
{
    public const string TimestampFormat = "yyyy-MM-dd HH:mm:ss.fff";

    readonly List<KeyValuePair<string, object?>> _entries = [];

    public IReadOnlyList<KeyValuePair<string, object?>> Entries => _entries;

    public Params AddParam(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key, "Key can not be null.");
        // A nested Params is stored as a copy of its entries, so parameters added to it later do
        // not show here. A DateTime becomes text with milliseconds, without any time zone
        // conversion.
        value = value switch
        {
            Params inner => inner.ToDictionary(),
            DateTime time => time.ToString(TimestampFormat, CultureInfo.InvariantCulture),
            _ => value,
        };
        var index = _entries.FindIndex(entry => entry.Key == key);
        if (index >= 0)
            _entries[index] = new KeyValuePair<string, object?>(key, value);
        else
            _entries.Add(new KeyValuePair<string, object?>(key, value));
        return this;
    }

    public object? GetParam(string key)
    {
        ArgumentNullException.ThrowIfNull(key, "Key can not be null.");
        foreach (var (name, value) in _entries)
        {
            if (name == key)
                return value;
        }
        // Null can mean a missing key or a stored null.
        return null;
    }

    /// <summary>A copy of the entries as an ordered map.</summary>
    public List<KeyValuePair<string, object?>> ToDictionary() => [.. _entries];
}
