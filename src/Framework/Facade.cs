/*
 * Forms the single entry point to a core: callers use the facade, which forwards to the model for
 * proxies, the view for handlers and mediators, the controller for commands and the registry for
 * extensions. The constructor enters the instance in a static map by concrete type and then builds
 * the four parts. Notices pass through the Route methods, which run commands before view handlers.
 * RemoveCore and ResetInstanceMap take an instance out of the map and then destroy it, which sets
 * the parts to null; the null-conditional calls depend on that.
 */
using System.Collections.Concurrent;

namespace Framework;

/// <summary>
/// One core per concrete facade type: it owns a model, a view, a controller and a registry and forwards to them.
/// Once destroyed, every operation is a no-op that answers false or none.
/// </summary>
public abstract class Facade : IFacade
{
    const string AlreadyConstructedFormat = "The facade with the type \"{0}\" has already been constructed";

    static readonly ConcurrentDictionary<Type, IFacade> Cores = new();

    Controller? _controller;
    Model? _model;
    View? _view;
    Registry? _registry;

    /// <summary>
    /// Runs before the body of any derived constructor, so the two initialization hooks must not
    /// rely on state set there.
    /// </summary>
    protected Facade()
    {
        var type = GetType();
        // Registering comes first, so a second instance of the same type fails before it builds
        // anything, and code run by the hooks can already find this core through GetCore.
        if (!Cores.TryAdd(type, this))
            throw new InvalidOperationException(string.Format(AlreadyConstructedFormat, type.Name));
        // The four parts are still null here, so anything this hook registers or sends through the
        // facade is dropped; such work belongs in OnPostInitialize.
        OnPreInitialize();
        _model = new Model(this);
        _view = new View(this);
        _controller = new Controller(this);
        _registry = new Registry(this);
        OnPostInitialize();
    }

    /// <summary>The live cores, keyed by their own concrete type.</summary>
    public static IReadOnlyDictionary<Type, IFacade> InstanceMap => Cores;

    /// <summary>
    /// Matches the exact type only: if B derives from A and a B is live, GetCore&lt;A&gt; returns
    /// null.
    /// </summary>
    public static TFacade? GetCore<TFacade>() where TFacade : Facade =>
        Cores.TryGetValue(typeof(TFacade), out var core) ? (TFacade)core : null;

    public static TFacade GetOrNewCore<TFacade>() where TFacade : Facade, new() => GetCore<TFacade>() ?? new TFacade();

    public static bool RemoveCore<TFacade>() where TFacade : Facade
    {
        var core = GetCore<TFacade>();
        if (core == null)
            return false;
        // Taken out of the map before teardown, so GetCore no longer returns this core while it is
        // being destroyed.
        Cores.TryRemove(core.GetType(), out _);
        core.Destroy();
        return true;
    }

    /// <summary>Forgets every core, destroying those still live; for tests that must start from nothing.</summary>
    internal static void ResetInstanceMap()
    {
        // Keys is a snapshot, so entries can be removed during the loop; a core created meanwhile
        // is not visited.
        foreach (var type in Cores.Keys)
        {
            // The teardown of an earlier core may have removed this one already, so only a
            // successful removal leads to Destroy.
            if (Cores.TryRemove(type, out var core))
                ((Facade)core).Destroy();
        }
    }

    public void RegisterProxy<TKey>(IProxy proxy) => _model?.RegisterProxy<TKey>(proxy);

    public void RegisterProxy(Type key, IProxy proxy) => _model?.RegisterProxy(key, proxy);

    /// <summary>
    /// Null means either that the key has no proxy or that the model does not exist at the moment.
    /// </summary>
    public TProxy? RetrieveProxy<TProxy>(Type key) where TProxy : class => _model?.RetrieveProxy<TProxy>(key);

    public void RemoveProxy(Type key) => _model?.RemoveProxy(key);

    public bool HasProxy(Type key) => _model?.HasProxy(key) ?? false;

    public void AddNoticeHandler(object key, Delegate? handler) => _view?.AddNoticeHandler(key, handler);

    public bool HasNoticeHandler(object key, Delegate? handler) => _view?.HasNoticeHandler(key, handler) ?? false;

    public bool RemoveNoticeHandler(object key, Delegate? handler) => _view?.RemoveNoticeHandler(key, handler) ?? false;

    public void RegisterMediator(Type key, IMediator mediator) => _view?.RegisterMediator(key, mediator);

    public TMediator? RetrieveMediator<TMediator>(Type key) where TMediator : class => _view?.RetrieveMediator<TMediator>(key);

    public void RemoveMediator(Type key) => _view?.RemoveMediator(key);

    public bool HasMediator(Type key) => _view?.HasMediator(key) ?? false;

    public void BindCommand<TCommand>(object key) where TCommand : class, ISimpleCommand, new() =>
        _controller?.BindCommand<TCommand>(key);

    public void BindCommand<TCommand, TNotice>(object key) where TCommand : class, ICustomCommand<TNotice>, new() =>
        _controller?.BindCommand<TCommand, TNotice>(key);

    public void BindCommand<TNotice>(object key, Type commandType) => _controller?.BindCommand<TNotice>(key, commandType);

    public void UnbindCommand(object key, Type commandType) => _controller?.UnbindCommand(key, commandType);

    public bool IsCommandBound(object key, Type commandType) => _controller?.IsCommandBound(key, commandType) ?? false;

    public bool HasExtension(Type key) => _registry?.HasExtension(key) ?? false;

    public virtual void InstallExtension(IExtension extension) => _registry?.InstallExtension(extension.GetType(), extension);

    public virtual void InstallExtension<TKey>(IExtension extension) => _registry?.InstallExtension<TKey>(extension);

    public virtual void InstallExtension(Type key, IExtension extension) => _registry?.InstallExtension(key, extension);

    /// <summary>
    /// Goes straight to the registry and not through the Type overload, so a derived class that
    /// overrides one form must override the other to catch both.
    /// </summary>
    public virtual void RemoveExtension<TKey>() => _registry?.RemoveExtension(typeof(TKey));

    public virtual void RemoveExtension(Type key) => _registry?.RemoveExtension(key);

    public virtual void SendNotice(object key) => Route(key);

    public virtual void SendNotice<TNotice>(object key, TNotice notice) => Route(key, notice);

    public virtual void SendNotice(object key, object? notice) => RouteUntyped(key, notice);

    /// <summary>
    /// The caching sends store nothing here and route like plain ones; an override can add the
    /// storing.
    /// </summary>
    public virtual void SendAndCacheNotice(object key) => Route(key);

    public virtual void SendAndCacheNotice<TCacheableNotice>(object key, TCacheableNotice notice) => Route(key, notice);

    public virtual void SendAndCacheNotice(object key, object? notice) => RouteUntyped(key, notice);

    public virtual void SendSilentNotice(object key) => Route(key);

    public virtual void SendSilentNotice<TNotice>(object key, TNotice notice) => Route(key, notice);

    protected virtual void OnPreInitialize()
    {
    }

    protected virtual void OnPostInitialize()
    {
    }

    protected virtual void OnPreDestroy()
    {
    }

    protected virtual void OnPostDestroy()
    {
    }

    /// <summary>Controller dispatch, then view dispatch, each only while its registry exists.</summary>
    protected void Route(object key)
    {
        _controller?.SendNotice(key);
        // The field is read after the commands have run, so if one of them removed this core, it
        // is null and no handler is called.
        _view?.SendNotice(key);
    }

    /// <summary>
    /// TNotice stays the static type, so the generic sends are chosen and commands are cast to
    /// ICustomCommand&lt;TNotice&gt;.
    /// </summary>
    protected void Route<TNotice>(object key, TNotice notice)
    {
        _controller?.SendNotice(key, notice);
        _view?.SendNotice(key, notice);
    }

    /// <summary>
    /// With a notice typed as object both send overloads fit equally, and C# prefers the
    /// non-generic one, which examines each command at run time.
    /// </summary>
    protected void RouteUntyped(object key, object? notice)
    {
        _controller?.SendNotice(key, notice);
        _view?.SendNotice(key, notice);
    }

    public bool IsDestroying { get; private set; }

    /// <summary>
    /// The order decides what still works during teardown: while the view is destroyed, proxies can
    /// no longer be retrieved but commands still run, and the registry goes last, when the other
    /// three are gone. Each field is cleared only after its part's Destroy returns, so calls made
    /// from within that Destroy still reach the part.
    /// </summary>
    void Destroy()
    {
        IsDestroying = true;
        OnPreDestroy();
        _model?.Destroy();
        _model = null;
        _view?.Destroy();
        _view = null;
        _controller?.Destroy();
        _controller = null;
        _registry?.Destroy();
        _registry = null;
        OnPostDestroy();
    }
}
