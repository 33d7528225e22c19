using System.Text;

namespace LocalServer.Protocol;

/// <summary>
/// The last successful answer of each award action per account and request, for two minutes: the client repeats a
/// request at once after a network error, and the repeat must get the same answer without paying twice. Held in
/// memory only and bounded; when full, the expired answers go first, then the oldest.
/// </summary>
internal sealed class ReplayCache(int capacity = ReplayCache.DefaultCapacity)
{
    public const long WindowSeconds = 120;
    public const int DefaultCapacity = 4096;

    /// <summary>Fields that say who sends and with what device, not what is asked; the key already names the account.</summary>
    static readonly HashSet<string> CommonFields = new(StringComparer.Ordinal)
    {
        "v", "network", "lang", "vendor", "cpv", "action", "adid", "json", "decode", "ak", "gid", "eid",
    };

    readonly Lock _gate = new();
    readonly Dictionary<string, (ActionResult Answer, long Kept)> _answers = new(StringComparer.Ordinal);

    /// <summary>The account, the action and the action's own fields in name order, each part escaped.</summary>
    public static string KeyOf(long accountId, string action, RequestFields fields)
    {
        var key = new StringBuilder().Append(accountId).Append('&').Append(Uri.EscapeDataString(action));
        foreach (var (name, value) in fields.All.Where(f => !CommonFields.Contains(f.Key)).OrderBy(f => f.Key, StringComparer.Ordinal))
            key.Append('&').Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value));
        return key.ToString();
    }

    /// <summary>The answer kept for the key when it is younger than the window.</summary>
    public ActionResult? Find(string key, long now)
    {
        lock (_gate)
            return _answers.TryGetValue(key, out var kept) && IsLive(kept.Kept, now) ? kept.Answer : null;
    }

    public void Keep(string key, ActionResult answer, long now)
    {
        lock (_gate)
        {
            if (_answers.Count >= capacity && !_answers.ContainsKey(key))
                MakeRoom(now);
            _answers[key] = (answer, now);
        }
    }

    public void Forget(string key)
    {
        lock (_gate)
            _answers.Remove(key);
    }

    void MakeRoom(long now)
    {
        foreach (var stale in _answers.Where(a => !IsLive(a.Value.Kept, now)).Select(a => a.Key).ToList())
            _answers.Remove(stale);
        if (_answers.Count >= capacity)
            _answers.Remove(_answers.MinBy(a => a.Value.Kept).Key);
    }

    static bool IsLive(long kept, long now) => now - kept < WindowSeconds;
}
