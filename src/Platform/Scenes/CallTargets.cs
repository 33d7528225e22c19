/*
 * Turns a method name into a delegate for DelayedCalls. Resolve caches by type and name, Build
 * searches the class chain, and Wrap adapts the typed delegate to one taking any Behaviour.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scenes;

/// <summary>Finds a parameterless method by name once per type and makes a call that needs no reflection afterwards.</summary>
internal static class CallTargets
{
    /// <summary>
    /// A failed lookup is cached as null, so a wrong name is searched for only once per type.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Type, string Method), Action<Behaviour>?> _cache = new();
    static readonly MethodInfo _wrap = typeof(CallTargets).GetMethod(nameof(Wrap), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static Action<Behaviour>? Resolve(Type type, string method) =>
        _cache.GetOrAdd((type, method), static key => Build(key.Type, key.Method));

    static Action<Behaviour>? Build(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            // Reflection on a derived type leaves out private methods of its base classes, so each
            // level is searched separately, most derived first.
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
            if (method is null || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                continue;
            // An open delegate: the instance is passed at call time, so one delegate serves every
            // object of the type.
            var open = method.CreateDelegate(typeof(Action<>).MakeGenericType(t));
            return (Action<Behaviour>)_wrap.MakeGenericMethod(t).Invoke(null, [open])!;
        }
        return null;
    }

    static Action<Behaviour> Wrap<T>(Action<T> call) where T : Behaviour => target => call((T)target);
}
