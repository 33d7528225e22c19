namespace Platform.Assets;

/// <summary>
/// Content keys: entries with labels. Every template path and built-in resource path is a key of its own unless
/// added otherwise. Tests script per-key completion delays (in frames, default 1) and failures.
/// </summary>
public static class ContentCatalog
{
    static readonly Dictionary<string, (ContentEntry Entry, string[] Labels)> Entries = new(StringComparer.Ordinal);
    static readonly List<string> Order = [];
    static readonly Dictionary<string, int> Delays = new(StringComparer.Ordinal);
    static readonly HashSet<string> Failing = new(StringComparer.Ordinal);

    public static void Add(string key, ContentEntry entry, params string[] labels)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(key);
        ArgumentNullException.ThrowIfNull(entry);
        if (!Entries.ContainsKey(key))
            Order.Add(key);
        Entries[key] = (entry, labels);
    }

    /// <summary>Operations on the key complete this many frames after the call (at least 1).</summary>
    public static void Delay(string key, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        Delays[key] = frames;
    }

    /// <summary>Operations on the key fail (tests).</summary>
    public static void Fail(string key, bool fail = true)
    {
        if (fail)
            Failing.Add(key);
        else
            Failing.Remove(key);
    }

    internal static int DelayOf(string key) => Delays.GetValueOrDefault(key, 1);

    internal static bool Fails(string key) => Failing.Contains(key);

    /// <summary>The entry of a key: added ones first, else a template or resource of that path.</summary>
    internal static ContentEntry? Find(string key)
    {
        if (Entries.TryGetValue(key, out var added))
            return added.Entry;
        if (TemplateCatalog.Contains(key))
            return ContentEntry.Template(key);
        return ContentEntry.Resource(key);
    }

    internal static List<string> KeysWithLabel(string label)
    {
        var keys = new List<string>();
        foreach (var key in Order)
            if (Array.IndexOf(Entries[key].Labels, label) >= 0)
                keys.Add(key);
        return keys;
    }

    internal static void Reset()
    {
        Entries.Clear();
        Order.Clear();
        Delays.Clear();
        Failing.Clear();
    }
}
