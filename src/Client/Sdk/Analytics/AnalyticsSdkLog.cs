using System.Globalization;
using Platform.Hosting;
using Platform.Storage;

namespace Sdk.Analytics;

/// <summary>
/// What the analytics SDK stand-ins were asked to do: the latest <see cref="Kept"/> calls kept in memory for tests
/// (a running game makes calls every round) and every call appended, one line a call, to a log file in the data
/// folder, so that the event names and parameters each outside service would get are visible.
/// </summary>
public static class AnalyticsSdkLog
{
    public const string FileName = "analytics-sdk.log";
    public const int Kept = 1000;

    static readonly List<SdkCall> _calls = [];
    static readonly Lock _lock = new();
    static string? _filePath;

    /// <summary>The log file; by default in the data folder, none while there is no data folder.</summary>
    public static string? FilePath
    {
        get => _filePath ?? (AppPaths.PersistentData.Length > 0 ? Path.Combine(AppPaths.PersistentData, FileName) : null);
        set => _filePath = value;
    }

    public static IReadOnlyList<SdkCall> Calls
    {
        get
        {
            lock (_lock)
                return [.. _calls];
        }
    }

    public static void Record(string sdk, string call, string details = "")
    {
        var entry = new SdkCall(sdk, call, details);
        lock (_lock)
        {
            if (_calls.Count == Kept)
                _calls.RemoveAt(0);
            _calls.Add(entry);
        }
        Append($"{sdk} {call} {details}");
    }

    /// <summary>A line of the analytics service's own trace: to the file only, never to the console or the calls.</summary>
    public static void Note(string text) => Append(text);

    static void Append(string text)
    {
        if (FilePath is not { } path)
            return;
        // A log file like the others: what a guest signs in with never reaches it.
        var line = string.Create(CultureInfo.InvariantCulture, $"{DeviceClock.Current.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {LogSecrets.Apply(text)}{Environment.NewLine}");
        try
        {
            File.AppendAllText(path, line);
        }
        catch (IOException exception)
        {
            EngineConsole.Warning("AnalyticsSdkLog: can't write " + path + ": " + exception.Message);
        }
    }

    /// <summary>Forgets the calls kept in memory; the file stays.</summary>
    public static void Clear()
    {
        lock (_lock)
            _calls.Clear();
    }

    /// <summary>A parameter map as "name=value" pairs in map order.</summary>
    public static string Describe<TValue>(IEnumerable<KeyValuePair<string, TValue>>? parameters)
    {
        if (parameters is null)
            return "";
        var parts = new List<string>();
        foreach (var (name, value) in parameters)
            parts.Add(name + "=" + (value is IFormattable formattable ? formattable.ToString(null, CultureInfo.InvariantCulture) : value?.ToString()));
        return string.Join(" ", parts);
    }
}
