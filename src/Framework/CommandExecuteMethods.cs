/*
 * Runs a command whose body type is known only at run time. Execute looks up the type's methods,
 * cached after the first call, lets Fitting choose one by the body and invokes it; a type with
 * none is skipped silently.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Framework;

/// <summary>The public one-argument "Execute" operations of a command type, for bodies typed only at run time.</summary>
static class CommandExecuteMethods
{
    const string ExecuteName = "Execute";

    static readonly ConcurrentDictionary<Type, MethodInfo[]> Cache = new();

    public static void Execute(object command, object? body)
    {
        var methods = Cache.GetOrAdd(command.GetType(), Find);
        if (methods.Length == 0)
            return;
        // Unwrapped, so callers catch the command's own exception, not a
        // TargetInvocationException.
        methods[Fitting(methods, body)].Invoke(command, BindingFlags.DoNotWrapExceptions, null, [body], null);
    }

    static int Fitting(MethodInfo[] methods, object? body)
    {
        for (var i = 0; i < methods.Length; i++)
        {
            var parameterType = methods[i].GetParameters()[0].ParameterType;
            if (body == null ? !parameterType.IsValueType : parameterType.IsInstanceOfType(body))
                return i;
        }
        // Without a fit the first method is tried: a null body reaches Execute(int) as 0, while a
        // string makes Invoke throw ArgumentException.
        return 0;
    }

    static MethodInfo[] Find(Type commandType) =>
        Array.FindAll(
            commandType.GetMethods(BindingFlags.Public | BindingFlags.Instance),
            method => method.Name == ExecuteName && method.GetParameters().Length == 1);
}
