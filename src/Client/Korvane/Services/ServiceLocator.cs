using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Services;

/// <summary>
/// The process-wide registry of the library's services by type key. Bindings outlive scene changes
/// and last until unbound or replaced, or until the host they were made under is disposed: its services are scene
/// objects that die with it, so its bindings go with it and a key it replaced gets its earlier instance back.
/// </summary>
public static class ServiceLocator
{
    static readonly Dictionary<Type, object?> _services = new();

    // The host the bindings since its start belong to, and what each key held before it first bound it.
    static GameHost? _host;
    static readonly Dictionary<Type, (bool Bound, object? Instance)> _beforeHost = new();

    public static void Bind(Type key, object? instance)
    {
        if (TrackedHost() != null && !_beforeHost.ContainsKey(key))
            _beforeHost[key] = (_services.TryGetValue(key, out var earlier), earlier);
        if (_services.ContainsKey(key))
            EngineConsole.Log("ServiceLocator: Bind override " + key.FullName);
        else
            EngineConsole.Log("ServiceLocator: Bind new " + key.FullName);
        _services[key] = instance;
    }

    public static void Bind<T>(T? instance) where T : class => Bind(typeof(T), instance);

    static GameHost? TrackedHost()
    {
        var host = GameHost.Current;
        if (host == null || ReferenceEquals(host, _host))
            return host;
        ForgetHost();
        _host = host;
        host.Disposed += () =>
        {
            if (ReferenceEquals(_host, host))
                ForgetHost();
        };
        return host;
    }

    /// <summary>Undoes the bindings made under the tracked host.</summary>
    static void ForgetHost()
    {
        foreach (var (key, (bound, instance)) in _beforeHost)
        {
            if (bound)
                _services[key] = instance;
            else
                _services.Remove(key);
        }
        _beforeHost.Clear();
        _host = null;
    }

    public static void Unbind(Type key)
    {
        EngineConsole.Log("ServiceLocator: Unbind " + key.FullName);
        _services.Remove(key);
    }

    public static void Unbind<T>() => Unbind(typeof(T));

    public static bool IsBind(Type key) => _services.ContainsKey(key);

    public static bool IsBind<T>() => IsBind(typeof(T));

    public static object? Get(Type key, bool withoutWarnings = false)
    {
        if (_services.TryGetValue(key, out var service))
            return service;
        // Callers take none for a feature that is not there: a line for the log, not a warning on the terminal.
        if (!withoutWarnings)
            EngineConsole.Log("ServiceLocator: The requested service is not registered " + key.FullName);
        return null;
    }

    /// <summary>The bound object as a T; a bound object of another type is the caller's cast error.</summary>
    public static T? Get<T>(bool withoutWarnings = false) where T : class => (T?)Get(typeof(T), withoutWarnings);

    /// <summary>
    /// The bound object as a T, for a step that cannot go on without it; <see cref="MissingServiceException"/> with the
    /// service's name when none is bound.
    /// </summary>
    public static T Require<T>() where T : class => Get<T>(true) ?? throw new MissingServiceException(typeof(T));

    public static void BindServicesFromObject(SceneObject sceneObject)
    {
        foreach (var component in ComponentsOf(sceneObject))
            BindServicesFromComponent(component);
    }

    public static void BindServicesFromComponent(Component component)
    {
        if (ServiceDeclarations.BindingOf(component.GetType()) is { } key)
            Bind(key, component);
    }

    public static void ResolveServicesInObject(SceneObject sceneObject, bool withoutWarnings = false)
    {
        foreach (var component in ComponentsOf(sceneObject))
            ResolveServicesInComponent(component, withoutWarnings);
    }

    /// <summary>Fills the component's injected fields; a missing service leaves the field empty.</summary>
    public static void ResolveServicesInComponent(Component component, bool withoutWarnings = false) =>
        ServiceDeclarations.Inject(component, withoutWarnings);

    static List<Component> ComponentsOf(SceneObject sceneObject)
    {
        var components = new List<Component>();
        sceneObject.GetComponents(components);
        return components;
    }
}
