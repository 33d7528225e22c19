using Platform.Scenes;

namespace Korvane.Services;

/// <summary>
/// The binding keys and injected fields of component classes, declared by hand in each class's static
/// constructor (which runs before its first instance exists), so nothing scans types at start.
/// A declaration of a class also holds for its subclasses.
/// </summary>
/// <example>
/// static UserInfoServiceLocal()
/// {
///     ServiceDeclarations.ServiceBind&lt;UserInfoServiceLocal&gt;(typeof(IUserInfoService));
///     ServiceDeclarations.InjectService&lt;UserInfoServiceLocal, ISaveService&gt;((s, v) =&gt; s._saveManager = v);
/// }
/// </example>
public static class ServiceDeclarations
{
    static readonly Lock _lock = new();
    static readonly Dictionary<Type, Type> _bindings = new();
    static readonly Dictionary<Type, List<Injection>> _injections = new();
    static readonly HashSet<Type> _reportedMissing = [];

    /// <summary>Components of the class are bound under <paramref name="bindedType"/> when their object is bound.</summary>
    public static void ServiceBind<TComponent>(Type bindedType) where TComponent : Component
    {
        lock (_lock)
            _bindings[typeof(TComponent)] = bindedType;
    }

    /// <summary>
    /// A field of the class filled from the locator with the object bound under <typeparamref name="TService"/>.
    /// With <paramref name="warnOnce"/>, a missing service is reported at its first miss only: for a service that
    /// every component of a kind takes and that a game may not have at all.
    /// </summary>
    public static void InjectService<TComponent, TService>(Action<TComponent, TService?> setter, bool warnOnce = false)
        where TComponent : Component
        where TService : class
    {
        lock (_lock)
        {
            if (!_injections.TryGetValue(typeof(TComponent), out var list))
                _injections.Add(typeof(TComponent), list = new List<Injection>());
            list.Add(new Injection(typeof(TService), (component, value) => setter((TComponent)component, (TService?)value), warnOnce));
        }
    }

    internal static Type? BindingOf(Type componentType)
    {
        lock (_lock)
        {
            for (var type = componentType; type is not null; type = type.BaseType)
            {
                if (_bindings.TryGetValue(type, out var key))
                    return key;
            }
            return null;
        }
    }

    internal static void Inject(Component component, bool withoutWarnings)
    {
        foreach (var injection in InjectionsOf(component.GetType()))
        {
            var quiet = withoutWarnings;
            if (injection.WarnOnce)
            {
                // Once the service has been seen, a later absence is news again.
                var bound = ServiceLocator.IsBind(injection.ServiceType);
                lock (_lock)
                {
                    if (bound)
                        _reportedMissing.Remove(injection.ServiceType);
                    else if (!quiet)
                        quiet = !_reportedMissing.Add(injection.ServiceType);
                }
            }
            injection.Set(component, ServiceLocator.Get(injection.ServiceType, quiet));
        }
    }

    static List<Injection> InjectionsOf(Type componentType)
    {
        var all = new List<Injection>();
        lock (_lock)
        {
            for (var type = componentType; type is not null; type = type.BaseType)
            {
                if (_injections.TryGetValue(type, out var own))
                    all.AddRange(own);
            }
        }
        return all;
    }

    sealed record Injection(Type ServiceType, Action<Component, object?> Set, bool WarnOnce);
}
