namespace Framework;

/// <summary>A model without data, such as a server API service.</summary>
public abstract class Service : NoticeDispatcher, IProxy
{
    protected Service()
    {
    }

    public sealed override void Initialize(IFacade core)
    {
        base.Initialize(core);
        OnRegister();
    }

    public sealed override void Destroy()
    {
        OnRemove();
        base.Destroy();
    }

    protected virtual void OnRegister()
    {
    }

    protected virtual void OnRemove()
    {
    }
}
