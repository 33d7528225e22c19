/*
 * Lets a sender that knows a body only as object call a typed delegate. For builds one adapter per
 * delegate type and caches it; the caller then checks ParameterType and Accepts before Invoke,
 * which does no checking of its own. Plain Action<T> handlers go through a typed cast, other
 * delegate types through reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Framework;

/// <summary>Calls a handler with a body whose type is known only at run time; one adapter per handler type.</summary>
sealed class UntypedHandler
{
    static readonly ConcurrentDictionary<Type, UntypedHandler> Cache = new();

    readonly Action<Delegate, object?> _invoke;

    UntypedHandler(Type? parameterType, Action<Delegate, object?> invoke)
    {
        ParameterType = parameterType;
        _invoke = invoke;
    }

    /// <summary>The body type the handler takes; none for a handler without an argument.</summary>
    public Type? ParameterType { get; }

    public static UntypedHandler For(Type handlerType) => Cache.GetOrAdd(handlerType, Create);

    public bool Accepts(object? body)
    {
        if (ParameterType == null)
            return false;
        // Null fits reference types and nullable values: a string or int? parameter takes it, an
        // int parameter does not.
        if (body == null)
            return !ParameterType.IsValueType || Nullable.GetUnderlyingType(ParameterType) != null;
        return ParameterType.IsInstanceOfType(body);
    }

    public void Invoke(Delegate handler, object? body) => _invoke(handler, body);

    static UntypedHandler Create(Type handlerType)
    {
        var parameters = handlerType.GetMethod("Invoke")!.GetParameters();
        // No parameters and two or more end up alike: ParameterType stays null and Accepts refuses
        // every body.
        if (parameters.Length != 1)
            return new UntypedHandler(null, InvokeDynamically);
        var parameterType = parameters[0].ParameterType;
        if (handlerType != typeof(Action<>).MakeGenericType(parameterType))
            return new UntypedHandler(parameterType, InvokeDynamically);
        // The int only satisfies nameof; the method comes from the adapter closed over the real
        // parameter type.
        var adapter = typeof(ActionAdapter<>).MakeGenericType(parameterType).GetMethod(nameof(ActionAdapter<int>.Invoke))!;
        return new UntypedHandler(parameterType, adapter.CreateDelegate<Action<Delegate, object?>>());
    }

    static void InvokeDynamically(Delegate handler, object? body)
    {
        try
        {
            // A body typed as object is wrapped as the single argument, even when it is null or
            // itself an array.
            handler.DynamicInvoke(body);
        }
        catch (TargetInvocationException failure) when (failure.InnerException != null)
        {
            // Rethrows the handler's own exception with its stack trace, so callers see the same
            // exception type as on the ActionAdapter path.
            ExceptionDispatchInfo.Throw(failure.InnerException);
        }
    }

    static class ActionAdapter<T>
    {
        public static void Invoke(Delegate handler, object? body) => ((Action<T>)handler)((T)body!);
    }
}
