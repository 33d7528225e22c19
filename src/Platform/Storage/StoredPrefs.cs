/*
 * Keeps int, float and string settings in memory and mirrors them to a JSON file. Load fills the
 * dictionary at host start, the getters read from it, and the setters and deletes change it and
 * mark it changed. AutoSave or Save then writes the whole dictionary through ToJson and
 * AtomicFile. Changes and saves assert the main thread, as the state has no lock. On disk each key
 * maps to a type tag and a value, such as {"volume":{"t":"f","v":0.5}}.
 */
using Platform.Hosting;
using Platform.Serialization;

namespace Platform.Storage;

/// <summary>
/// Small typed settings kept in "prefs.json" of the persistent data folder. Saved atomically by
/// <see cref="Save"/>, when the game pauses or quits, and at the end of a frame at most every 2 s when changed.
/// </summary>
public static class StoredPrefs
{
    public const string FileName = "prefs.json";
    const double AutoSaveSeconds = 2d;

    static readonly Dictionary<string, Entry> _entries = [];
    static bool _changed;
    /// <summary>
    /// Real time of the last save attempt, successful or not.
    /// </summary>
    static double _lastSave;

    static string FilePath => Path.Combine(AppPaths.PersistentData, FileName);

    /// <summary>
    /// The kind must match, with no conversion between kinds: after SetFloat("a", 1f), GetInt("a",
    /// 7) returns 7. The cast loses nothing, since SetInt takes an int and TryRead refuses values
    /// outside its range.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.Integer : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? (float)e.Real : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text! : defaultValue;

    public static void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value, 0d, null));

    public static void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, 0, value, null));

    /// <summary>
    /// Null is stored as an empty string, so a String entry has non-null text and GetString can
    /// rely on it.
    /// </summary>
    public static void SetString(string key, string value) => Set(key, new Entry(Kind.String, 0, 0d, value ?? ""));

    public static bool HasKey(string key) => _entries.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        MainThread.Assert();
        // Removing a key that is absent changes nothing and so causes no save.
        if (_entries.Remove(key))
            _changed = true;
    }

    public static void DeleteAll()
    {
        MainThread.Assert();
        if (_entries.Count == 0)
            return;
        _entries.Clear();
        _changed = true;
    }

    /// <summary>Writes the file now (atomically); a failure is logged and the values stay to be saved again.</summary>
    public static void Save()
    {
        MainThread.Assert();
        // Empty until AppPaths has been set up; the changed flag stays set, so the values are
        // saved later.
        if (AppPaths.PersistentData.Length == 0)
            return;
        // Taken before the attempt, so that a failing disk is tried again by AutoSave after 2 s
        // and not on every frame.
        _lastSave = FrameTime.RealTimeSinceStartup;
        try
        {
            AtomicFile.WriteAllText(FilePath, ToJson());
            // Reached only when the write succeeded; after a failure the flag stays set and
            // AutoSave tries again.
            _changed = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"StoredPrefs: '{FilePath}' not saved: {ex.Message}");
        }
    }

    static void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        MainThread.Assert();
        _entries[key] = entry;
        _changed = true;
    }

    /// <summary>End of frame: saves when something changed and the last save is 2 s old.</summary>
    internal static void AutoSave()
    {
        if (_changed && FrameTime.RealTimeSinceStartup - _lastSave >= AutoSaveSeconds)
            Save();
    }

    /// <summary>Host start: reads the file; a damaged one is set aside as "prefs.json.bad" and the store starts empty.</summary>
    internal static void Load()
    {
        _entries.Clear();
        _changed = false;
        _lastSave = 0d;
        var path = FilePath;
        // A write cut off before its rename leaves this temporary file behind; the real file still
        // holds the last complete save.
        DropLeftover(path + AtomicFile.TemporarySuffix);
        if (!File.Exists(path))
            return;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"StoredPrefs: '{path}' not read: {ex.Message}");
            // A file that cannot be read is not taken for damaged: it stays in place and the store
            // starts empty.
            return;
        }
        if (!TryRead(text))
        {
            // TryRead adds entries as it goes, so those read before the bad one must go too.
            _entries.Clear();
            SetAside(path);
        }
    }

    /// <summary>
    /// All or nothing: one item of the wrong shape, unknown tag or mismatched value makes the whole
    /// text count as damaged.
    /// </summary>
    static bool TryRead(string text)
    {
        if (!Json.TryParse(text, out var root) || root is not Dictionary<string, object?> map)
            return false;
        foreach (var (key, value) in map)
        {
            if (value is not Dictionary<string, object?> item || !item.TryGetValue("t", out var type) || !item.TryGetValue("v", out var stored))
                return false;
            // A float may be stored without a fraction, so "f" takes a long as well: 3 loads as
            // 3.0. An "i" of 3000000000 exceeds int, falls to the last arm and fails the read.
            Entry? entry = (type, stored) switch
            {
                ("i", long i) when i is >= int.MinValue and <= int.MaxValue => new Entry(Kind.Int, i, 0d, null),
                ("f", double d) => new Entry(Kind.Float, 0, d, null),
                ("f", long l) => new Entry(Kind.Float, 0, l, null),
                ("s", string s) => new Entry(Kind.String, 0, 0d, s),
                _ => null,
            };
            if (entry is null)
                return false;
            _entries[key] = entry.Value;
        }
        return true;
    }

    static void SetAside(string path)
    {
        var bad = path + ".bad";
        try
        {
            // Replaces the ".bad" file of an earlier failure, so one damaged copy is kept at most.
            File.Move(path, bad, overwrite: true);
            EngineConsole.Warning($"StoredPrefs: '{path}' is damaged; kept as '{bad}', starting empty");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"StoredPrefs: '{path}' is damaged and could not be set aside ({ex.Message}); starting empty");
        }
    }

    static void DropLeftover(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"StoredPrefs: the leftover '{temporary}' could not be removed: {ex.Message}");
        }
    }

    static string ToJson()
    {
        var map = new Dictionary<string, object?>(_entries.Count);
        foreach (var (key, entry) in _entries)
        {
            // Real holds the float widened to double, where 0.1f reads 0.10000000149011612;
            // casting back hands the writer the float that was set. The tags must match those in
            // TryRead.
            map[key] = entry.Kind switch
            {
                Kind.Int => new Dictionary<string, object?> { ["t"] = "i", ["v"] = entry.Integer },
                Kind.Float => new Dictionary<string, object?> { ["t"] = "f", ["v"] = (float)entry.Real },
                _ => new Dictionary<string, object?> { ["t"] = "s", ["v"] = entry.Text },
            };
        }
        return Json.Write(map);
    }

    enum Kind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Kind says which of the other three holds the value; the rest stay at 0 or null.
    /// </summary>
    readonly record struct Entry(Kind Kind, long Integer, double Real, string? Text);
}
