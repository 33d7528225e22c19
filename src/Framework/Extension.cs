namespace Framework;

/// <summary>A feature module: <see cref="Extend"/> adds its parts to the core, <see cref="CleanUp"/> takes them away.</summary>
public abstract class Extension : Communicator, IExtension
{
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

    protected void BindCommand<TCommand>(object key) where TCommand : class, ISimpleCommand, new() =>
        Facade!.BindCommand<TCommand>(key);

    protected void BindCommand<TCommand, TNotice>(object key) where TCommand : class, ICustomCommand<TNotice>, new() =>
        Facade!.BindCommand<TCommand, TNotice>(key);

    protected void UnbindCommand<TCommand>(object key) => Facade!.UnbindCommand(key, typeof(TCommand));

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
