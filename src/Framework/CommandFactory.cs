using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Framework;

/// <summary>Compiled constructor calls for command types known only as a runtime type.</summary>
static class CommandFactory
{
    static readonly ConcurrentDictionary<Type, Func<object>> Cache = new();

    public static Func<object> For(Type commandType) => Cache.GetOrAdd(commandType, Compile);

    public static Func<object> For<TCommand>() where TCommand : class, new() => Creator<TCommand>.Create;

    static Func<object> Compile(Type commandType) =>
        Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(commandType), typeof(object))).Compile();

    static class Creator<TCommand> where TCommand : class, new()
    {
        public static readonly Func<object> Create = For(typeof(TCommand));
    }
}
