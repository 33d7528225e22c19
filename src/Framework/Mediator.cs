namespace Framework;

/// <summary>
/// The controller of one view component. Handlers it adds stay subscribed until it removes them or goes: when it
/// goes they are removed before <see cref="OnRemove"/>, so nothing its own teardown sends reaches it, and
/// <see cref="OnRemove"/> does not remove them by hand.
/// </summary>
public abstract class Mediator<TViewComponent> : NoticeDispatcher, IMediator
{
    readonly OwnedRegistrations _handlers = new();

    protected Mediator()
    {
        ViewComponent = default!;
    }

    protected TViewComponent ViewComponent { get; set; }

    public sealed override void Initialize(IFacade core)
    {
        base.Initialize(core);
        OnRegister();
    }

    public sealed override void Destroy()
    {
        RemoveOwnHandlers();
        OnRemove();
        // One the teardown added itself goes too.
        RemoveOwnHandlers();
        ViewComponent = default!;
        base.Destroy();
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected void AddContextHandler(object key, Action handler) => Subscribe(key, handler);

    protected void AddContextHandler<TNotice>(object key, Action<TNotice> handler) => Subscribe(key, handler);

    protected bool HasContextHandler(object key, Action handler) => Facade!.HasNoticeHandler(key, handler);

    protected bool HasContextHandler<TNotice>(object key, Action<TNotice> handler) => Facade!.HasNoticeHandler(key, handler);

    protected bool RemoveContextHandler(object key, Action handler) => Unsubscribe(key, handler);

    protected bool RemoveContextHandler<TNotice>(object key, Action<TNotice> handler) => Unsubscribe(key, handler);

    void RemoveOwnHandlers() => _handlers.UndoAll((key, handler) => Facade?.RemoveNoticeHandler(key, (Delegate)handler));

    void Subscribe(object key, Delegate handler)
    {
        Facade!.AddNoticeHandler(key, handler);
        _handlers.Add(key, handler);
    }

    bool Unsubscribe(object key, Delegate handler)
    {
        _handlers.Forget(key, handler);
        return Facade!.RemoveNoticeHandler(key, handler);
    }
}
