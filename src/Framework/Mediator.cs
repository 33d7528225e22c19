namespace Framework;

/// <summary>
/// The controller of one view component. Handlers it adds stay subscribed until it removes them,
/// usually in <see cref="OnRemove"/>.
/// </summary>
public abstract class Mediator<TViewComponent> : NoticeDispatcher, IMediator
{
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
        OnRemove();
        ViewComponent = default!;
        base.Destroy();
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected void AddContextHandler(object key, Action handler) => Facade!.AddNoticeHandler(key, handler);

    protected void AddContextHandler<TNotice>(object key, Action<TNotice> handler) => Facade!.AddNoticeHandler(key, handler);

    protected bool HasContextHandler(object key, Action handler) => Facade!.HasNoticeHandler(key, handler);

    protected bool HasContextHandler<TNotice>(object key, Action<TNotice> handler) => Facade!.HasNoticeHandler(key, handler);

    protected bool RemoveContextHandler(object key, Action handler) => Facade!.RemoveNoticeHandler(key, handler);

    protected bool RemoveContextHandler<TNotice>(object key, Action<TNotice> handler) => Facade!.RemoveNoticeHandler(key, handler);
}
