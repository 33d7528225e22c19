using System.Collections.Concurrent;

namespace Framework;

/// <summary>One boxed object per value of a notice-key enumeration, so that sending an enumeration key allocates nothing.</summary>
static class EnumKey<TKey> where TKey : struct, Enum
{
    static readonly ConcurrentDictionary<TKey, object> Boxes = new();

    public static object Of(TKey key) => Boxes.GetOrAdd(key, static value => value);
}
