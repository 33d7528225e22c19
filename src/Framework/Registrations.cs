namespace Framework;

/// <summary>The storing, removing and tearing down shared by the model, the view and the registry.</summary>
static class Registrations
{
    public static void Register<T>(Dictionary<Type, T> map, Type key, T item, IFacade core, string context)
        where T : class, IFacadeInjectable
    {
        if (map.ContainsKey(key))
            throw new DuplicateKeyException(key, context);
        map.Add(key, item);
        item.Initialize(core);
    }

    public static void Remove<T>(Dictionary<Type, T> map, Type key) where T : class, IDestroyable
    {
        if (!map.TryGetValue(key, out var item))
            return;
        // Destroyed while still stored, so its removal step can still find itself.
        item.Destroy();
        map.Remove(key);
    }

    public static void DestroyAll<T>(Dictionary<Type, T> map) where T : class, IDestroyable
    {
        while (map.Count > 0)
        {
            var first = FirstEntry(map);
            map.Remove(first.Key);
            first.Value.Destroy();
        }
    }

    static KeyValuePair<Type, T> FirstEntry<T>(Dictionary<Type, T> map)
    {
        using var entries = map.GetEnumerator();
        entries.MoveNext();
        return entries.Current;
    }
}
