using Korvane.Constants;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>
/// The one scheme of the offer histories: an object replaces the whole history, each object entry becomes one
/// element keyed by the entry's key, every other entry is skipped.
/// </summary>
static class HistoryParser
{
    public static Dictionary<TKey, TElement>? Read<TKey, TElement>(Dictionary<string, object?> raw, string key,
        Func<string, TKey> toKey, Func<TKey, Dictionary<string, object?>, TElement> read) where TKey : notnull
    {
        if (Object(raw, key) is not { } entries)
            return null;
        var history = new Dictionary<TKey, TElement>();
        foreach (var (name, value) in entries)
        {
            if (value is not Dictionary<string, object?> element)
                continue;
            var id = toKey(name);
            history[id] = read(id, element);
        }
        return history;
    }

    public static PLACE ToPlace(string name) => ConstantsConvert.StringToPlace(name);
}
