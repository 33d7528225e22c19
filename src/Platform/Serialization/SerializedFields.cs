/*
 * Finds, by reflection, the fields that JsonRecord writes and fills, and caches the array per
 * type. Of returns the cached array itself, so callers must not change it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Platform.Scenes;

namespace Platform.Serialization;

/// <summary>
/// The fields that copies and records carry: public instance fields and fields marked [Serialized], minus
/// [NotSerialized]; base class first, each class in declaration order. Properties never.
/// </summary>
internal static class SerializedFields
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> _byType = new();

    public static FieldInfo[] Of(Type type) => _byType.GetOrAdd(type, Find);

    static FieldInfo[] Find(Type type)
    {
        var chain = new List<Type>();
        // Walks class by class because GetFields on a derived type leaves out the private fields
        // of its bases. Component and Behaviour end the walk, so their own fields are not carried.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
            chain.Add(t);
        chain.Reverse();
        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            var declared = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // GetFields promises no order; metadata tokens follow the declaration order.
            Array.Sort(declared, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
            {
                if (IsSerialized(field))
                    fields.Add(field);
            }
        }
        return [.. fields];
    }

    static bool IsSerialized(FieldInfo field)
    {
        // Checked first, so a readonly or [NotSerialized] field stays out even when marked
        // [Serialized].
        if (field.IsInitOnly || field.IsLiteral || field.IsDefined(typeof(NotSerializedAttribute)))
            return false;
        if (typeof(Delegate).IsAssignableFrom(field.FieldType))
            return false;
        return field.IsPublic || field.IsDefined(typeof(SerializedAttribute));
    }
}
