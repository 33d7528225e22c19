using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Framework;

/// <summary>Compiled constructor calls of command types, made at a type's first dispatch and kept for the process.</summary>
static class CommandFactory
{
    static readonly ConcurrentDictionary<Type, Func<object>> Cache = new();

    public static Func<object> For(Type commandType) => Cache.GetOrAdd(commandType, Compile);

    static Func<object> Compile(Type commandType) =>
        Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(commandType), typeof(object))).Compile();
}
