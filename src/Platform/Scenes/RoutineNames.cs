using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>
/// The name of the iterator method that made a routine's steps, read once per type from the method's
/// compiler-emitted state-machine attribute; none for steps that no iterator method made.
/// </summary>
internal static class RoutineNames
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, string?> Names = new();

    public static string? Of(IEnumerator steps) => Names.GetOrAdd(steps.GetType(), static type => Find(type));

    static string? Find(Type type)
    {
        var machine = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (machine.DeclaringType is not { } declaring)
            return null;
        foreach (var method in declaring.GetMethods(Declared))
        {
            if (method.GetCustomAttribute<IteratorStateMachineAttribute>() is { } attribute && attribute.StateMachineType == machine)
                return method.Name;
        }
        return null;
    }
}
