using System.Collections.Concurrent;

namespace Framework;

/// <summary>Constructor calls of command types, made at a type's first dispatch and kept for the process.</summary>
static class CommandFactory
{
    static readonly ConcurrentDictionary<Type, Func<object>> Cache = new();

    public static Func<object> For(Type commandType) => Cache.GetOrAdd(commandType, Make);

    // The runtime's cached activation is a call away from `new`, with nothing compiled at run time.
    static Func<object> Make(Type commandType) => () => Activator.CreateInstance(commandType)!;
}
