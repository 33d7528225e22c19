namespace Framework;

/// <summary>
/// A feature module: <see cref="Extend"/> adds its parts to the core, <see cref="CleanUp"/> takes them away. The
/// commands it binds stay bound through <see cref="CleanUp"/> (its teardown's own notices still reach them) and are
/// unbound together after it, so <see cref="CleanUp"/> does not unbind them by hand.
/// </summary>
public abstract class Extension : Communicator, IExtension
{
    readonly OwnedRegistrations _commands = new();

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
        _commands.UndoAll((key, commandType) => Facade?.UnbindCommand(key, (Type)commandType));
        base.Destroy();
    }

    protected virtual void Extend()
    {
    }

    protected virtual void CleanUp()
    {
    }

    protected void InstallExtension<TExtension>() where TExtension : IExtension, new() =>
        Facade!.InstallExtension(typeof(TExtension), new TExtension());

    protected void InstallExtension(IExtension extension) => Facade!.InstallExtension(extension.GetType(), extension);

    protected void RemoveExtension<TKey>() => Facade!.RemoveExtension(typeof(TKey));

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

    /// <summary>Unbinds one while the extension is up; what is still bound when it goes is unbound with it.</summary>
    protected void UnbindCommand<TCommand>(object key)
    {
        _commands.Forget(key, typeof(TCommand));
        Facade!.UnbindCommand(key, typeof(TCommand));
    }

    protected void AddProxy<TProxy>() where TProxy : IProxy, new() => Facade!.RegisterProxy(typeof(TProxy), new TProxy());

    protected void AddProxy(IProxy proxy) => Facade!.RegisterProxy(proxy.GetType(), proxy);

    protected void AddProxy<TKey, TProxy>() where TProxy : IProxy, TKey, new() => Facade!.RegisterProxy(typeof(TKey), new TProxy());

    protected void AddProxy<TKey>(IProxy proxy) => Facade!.RegisterProxy<TKey>(proxy);

    protected void RemoveProxy<TKey>() => Facade!.RemoveProxy(typeof(TKey));

    protected void AddMediator<TMediator>() where TMediator : IMediator, new() => Facade!.RegisterMediator(typeof(TMediator), new TMediator());

    protected void AddMediator(IMediator mediator) => Facade!.RegisterMediator(mediator.GetType(), mediator);

    protected void RemoveMediator<TKey>() => Facade!.RemoveMediator(typeof(TKey));

    protected void RemoveMediator(Type type) => Facade!.RemoveMediator(type);
}
