namespace Framework;

/// <summary>
/// A feature module: <see cref="Extend"/> adds its parts to the core, <see cref="CleanUp"/> takes them away. The
/// commands, proxies, mediators and extensions it added that are still in place after its clean-up go with it.
/// </summary>
public abstract class Extension : Communicator, IExtension
{
    readonly OwnedRegistrations _commands = new();
    readonly OwnedRegistrations _proxies = new();
    readonly OwnedRegistrations _mediators = new();
    readonly OwnedRegistrations _extensions = new();

    protected Extension()
    {
    }

    public sealed override void Initialize(IFacade core)
    {
        base.Initialize(core);
        Extend();
    }

    public sealed override void Destroy()
    {
        CleanUp();
        UndoRegistrations();
        base.Destroy();
    }

    protected virtual void Extend()
    {
    }

    protected virtual void CleanUp()
    {
    }

    protected void InstallExtension<TExtension>() where TExtension : IExtension, new() => InstallExtension(typeof(TExtension), new TExtension());

    protected void InstallExtension(IExtension extension) => InstallExtension(extension.GetType(), extension);

    protected void RemoveExtension<TKey>()
    {
        _extensions.Forget(typeof(TKey));
        Facade!.RemoveExtension(typeof(TKey));
    }

    protected void BindCommand<TCommand>(object key) where TCommand : class, ISimpleCommand, new()
    {
        Facade!.BindCommand<TCommand>(key);
        _commands.Add(key, typeof(TCommand));
    }

    protected void BindCommand<TCommand, TNotice>(object key) where TCommand : class, ICustomCommand<TNotice>, new()
    {
        Facade!.BindCommand<TCommand, TNotice>(key);
        _commands.Add(key, typeof(TCommand));
    }

    protected void UnbindCommand<TCommand>(object key)
    {
        _commands.Forget(key, typeof(TCommand));
        Facade!.UnbindCommand(key, typeof(TCommand));
    }

    protected void AddProxy<TProxy>() where TProxy : IProxy, new() => AddProxy(typeof(TProxy), new TProxy());

    protected void AddProxy(IProxy proxy) => AddProxy(proxy.GetType(), proxy);

    protected void AddProxy<TKey, TProxy>() where TProxy : IProxy, TKey, new() => AddProxy(typeof(TKey), new TProxy());

    protected void AddProxy<TKey>(IProxy proxy)
    {
        Facade!.RegisterProxy<TKey>(proxy);
        _proxies.Add(typeof(TKey), proxy);
    }

    protected void RemoveProxy<TKey>()
    {
        _proxies.Forget(typeof(TKey));
        Facade!.RemoveProxy(typeof(TKey));
    }

    protected void AddMediator<TMediator>() where TMediator : IMediator, new() => AddMediator(new TMediator());

    protected void AddMediator(IMediator mediator)
    {
        Facade!.RegisterMediator(mediator.GetType(), mediator);
        _mediators.Add(mediator.GetType(), mediator);
    }

    protected void RemoveMediator<TKey>() => RemoveMediator(typeof(TKey));

    protected void RemoveMediator(Type type)
    {
        _mediators.Forget(type);
        Facade!.RemoveMediator(type);
    }

    void InstallExtension(Type key, IExtension extension)
    {
        Facade!.InstallExtension(key, extension);
        _extensions.Add(key, extension);
    }

    void AddProxy(Type key, IProxy proxy)
    {
        Facade!.RegisterProxy(key, proxy);
        _proxies.Add(key, proxy);
    }

    /// <summary>Only what is still this extension's own: a part another owner has since put under the same key is left to it.</summary>
    void UndoRegistrations()
    {
        var core = Facade!;
        _commands.UndoAll((key, command) =>
        {
            if (core.IsCommandBound(key, (Type)command))
                core.UnbindCommand(key, (Type)command);
        });
        _mediators.UndoAll((key, mediator) =>
        {
            if (ReferenceEquals(core.RetrieveMediator<object>((Type)key), mediator))
                core.RemoveMediator((Type)key);
        });
        _proxies.UndoAll((key, proxy) =>
        {
            if (ReferenceEquals(core.RetrieveProxy<object>((Type)key), proxy))
                core.RemoveProxy((Type)key);
        });
        _extensions.UndoAll((key, _) =>
        {
            if (core.HasExtension((Type)key))
                core.RemoveExtension((Type)key);
        });
    }
}
