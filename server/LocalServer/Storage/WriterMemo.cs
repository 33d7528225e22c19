using System.Text.RegularExpressions;

namespace LocalServer.Storage;

/// <summary>
/// What the writer's sessions read again with nearly every request (whose a key is, what a device last sent), kept
/// between requests so that the common request runs only its own statements. Any statement that may change the rows
/// these were read from forgets them all, on the writer or on a session of its own; so does work that is undone.
/// </summary>
internal sealed partial class WriterMemo
{
    const int MaxValues = 4096;

    readonly ServerDatabase _database;
    readonly Dictionary<(string Kind, string Id), object> _values = [];
    readonly Dictionary<string, bool> _forgetting = new(StringComparer.Ordinal);
    long _seen;
    bool _keptByWork;

    public WriterMemo(ServerDatabase database)
    {
        _database = database;
        _seen = database.SessionRowsVersion;
    }

    public bool TryGet<T>(string kind, string id, out T value) where T : class
    {
        if (_values.TryGetValue((kind, id), out var found) && found is T typed)
        {
            value = typed;
            return true;
        }
        value = null!;
        return false;
    }

    public void Keep(string kind, string id, object value)
    {
        if (_values.Count >= MaxValues)
            _values.Clear();
        _values[(kind, id)] = value;
        _keptByWork = true;
    }

    /// <summary>Statements that write to the keys, the devices or an account's id make everything kept stale.</summary>
    public static bool Forgets(string sql) =>
        !sql.AsSpan().TrimStart().StartsWith("SELECT", StringComparison.OrdinalIgnoreCase) && SessionRows().IsMatch(sql);

    internal void Observe(string sql)
    {
        if (!_forgetting.TryGetValue(sql, out var forgets))
        {
            forgets = Forgets(sql);
            if (_forgetting.Count < MaxValues)
                _forgetting.Add(sql, forgets);
        }
        if (forgets)
            _values.Clear();
    }

    /// <summary>Before each piece of work: a session of its own may have changed those rows since.</summary>
    internal void BeginWork()
    {
        var version = _database.SessionRowsVersion;
        if (version != _seen)
        {
            _values.Clear();
            _seen = version;
        }
        _keptByWork = false;
    }

    /// <summary>What was read inside work that is undone may be gone with it.</summary>
    internal void EndWork(bool kept)
    {
        if (!kept && _keptByWork)
            _values.Clear();
        _keptByWork = false;
    }

    internal void Forget() => _values.Clear();

    [GeneratedRegex(@"\b(auth_keys|devices)\b|\bDELETE\s+FROM\s+accounts\b|\baccounts\b[\s\S]*\beid\b", RegexOptions.IgnoreCase)]
    private static partial Regex SessionRows();
}
