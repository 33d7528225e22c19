/*
 * Ties a data value to the model's life: Initialize runs the base step before OnRegister, and
 * Destroy runs OnRemove before Data is reset.
 */
namespace Framework;

/// <summary>A model holding one data value.</summary>
public abstract class Proxy<TData> : NoticeDispatcher, IProxy
{
    protected Proxy()
    {
        Data = default!;
    }

    protected Proxy(TData data)
    {
        Data = data;
    }

    protected TData Data { get; set; }

    public sealed override void Initialize(IFacade core)
    {
        base.Initialize(core);
        OnRegister();
    }

    public sealed override void Destroy()
    {
        // Runs first so that a subclass's cleanup can still read Data.
        OnRemove();
        Data = default!;
        base.Destroy();
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }
}
