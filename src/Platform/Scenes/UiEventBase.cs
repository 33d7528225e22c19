using System.Collections.Concurrent;
using System.Reflection;
using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>
/// An event with persistent listeners (data, copied by <see cref="SceneObject.Instantiate(SceneObject, SceneObject?, bool)"/>
/// with their targets remapped) and runtime listeners (delegates). Persistent ones run first; each listener is isolated.
/// </summary>
public abstract class UiEventBase
{
    static readonly ConcurrentDictionary<(Type Type, string Method, Type? Parameter), MethodInfo?> _methods = new();

    readonly List<PersistentCall> _persistent = [];

    public int PersistentCount => _persistent.Count;

    internal abstract bool HasRuntimeListeners { get; }

    /// <summary>Adds a call of the named method on the component: with the fixed argument, or else with the event's value.</summary>
    public void AddPersistent(Component target, string method)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(method);
        _persistent.Add(new PersistentCall(target, method, null, HasArgument: false));
    }

    public void AddPersistent(Component target, string method, object? argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(method);
        _persistent.Add(new PersistentCall(target, method, argument, HasArgument: true));
    }

    public void RemoveAllPersistent() => _persistent.Clear();

    /// <summary>A copy for a new object tree: persistent calls with their targets mapped, no runtime listeners.</summary>
    internal UiEventBase CopyPersistent(Func<Component, Component> map)
    {
        var copy = (UiEventBase)(Activator.CreateInstance(GetType())
            ?? throw new InvalidOperationException($"{GetType().Name} could not be copied"));
        foreach (var call in _persistent)
            copy._persistent.Add(call with { Target = map(call.Target) });
        return copy;
    }

    /// <summary>Runs the persistent calls; value is the event's own argument (none for a plain event).</summary>
    protected void InvokePersistent(object? value, bool hasValue)
    {
        for (var i = 0; i < _persistent.Count; i++)
        {
            var call = _persistent[i];
            if (!Component.IsAlive(call.Target))
                continue;
            var argument = call.HasArgument ? call.Argument : value;
            var passes = call.HasArgument || hasValue;
            var method = Resolve(call.Target.GetType(), call.Method, passes ? argument?.GetType() ?? typeof(object) : null);
            if (method is null)
            {
                EngineConsole.Error($"Listener not called: {call.Target.GetType().Name} has no method '{call.Method}' for this event", call.Target);
                continue;
            }
            try
            {
                method.Invoke(call.Target, method.GetParameters().Length == 0 ? null : [argument]);
            }
            catch (TargetInvocationException ex) when (ex.InnerException is not null)
            {
                GameHost.ReportException(ex.InnerException, call.Target);
            }
        }
    }

    protected static void Run(Action call, object? context)
    {
        try
        {
            call();
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, context);
        }
    }

    static MethodInfo? Resolve(Type type, string name, Type? parameter) =>
        _methods.GetOrAdd((type, name, parameter), static key => Find(key.Type, key.Method, key.Parameter));

    // One parameter that takes the value is preferred; a parameterless method is called without it.
    static MethodInfo? Find(Type type, string name, Type? parameter)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? parameterless = null;
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name || method.IsGenericMethodDefinition)
                    continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0)
                    parameterless ??= method;
                else if (parameters.Length == 1 && parameter is not null
                    && (parameters[0].ParameterType.IsAssignableFrom(parameter) || (parameter == typeof(object) && !parameters[0].ParameterType.IsValueType)))
                    return method;
            }
        }
        return parameterless;
    }
}
