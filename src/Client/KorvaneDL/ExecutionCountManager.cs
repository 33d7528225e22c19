/*
 * Loads trigger counts from a text file when constructed and then answers lookups from memory.
 * Clear empties both the memory and the file, so the counts stay gone after a restart. The lock is
 * static, so lookups and clears of all instances take turns.
 */
using System.Globalization;

namespace KorvaneDL;

/// <summary>How often each trigger ran, one "key value" line each in the cache folder's "eventTrigger/counts".</summary>
public sealed class ExecutionCountManager
{
    static readonly Lock CountsLock = new();

    readonly Dictionary<long, long> _counts = new();
    readonly string _file;

    public ExecutionCountManager(string cacheFolder)
    {
        var folder = Path.Combine(cacheFolder, "eventTrigger");
        Directory.CreateDirectory(folder);
        _file = Path.Combine(folder, "counts");
        if (!File.Exists(_file))
            return;
        foreach (var line in File.ReadAllLines(_file))
        {
            var parts = line.Split(' ');
            // A line that is not exactly two whole numbers parted by one space is skipped: "12 3"
            // gives trigger 12 a count of 3, while "12  3" splits into three parts. A repeated key
            // keeps its last value.
            if (parts.Length == 2 && long.TryParse(parts[0], CultureInfo.InvariantCulture, out var key) && long.TryParse(parts[1], CultureInfo.InvariantCulture, out var value))
                _counts[key] = value;
        }
    }

    public long GetOrDefault(long key, long defaultValue)
    {
        lock (CountsLock)
            return _counts.GetValueOrDefault(key, defaultValue);
    }

    public void Clear()
    {
        lock (CountsLock)
        {
            _counts.Clear();
            File.WriteAllText(_file, "");
        }
    }
}
