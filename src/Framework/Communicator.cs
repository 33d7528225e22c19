namespace Framework;

/// <summary>Base of everything bound to a core: one core, bound once, reached by type.</summary>
public abstract class Communicator
{
    const string InitializedTwiceMessage = "An attempt was made to initialize more than once";
    const string NoCoreMessage = "An attempt was made to initialize with null reference of a core";

    protected Communicator()
    {
    }

    protected IFacade? Facade { get; private set; }

    public virtual void Initialize(IFacade core) => Bind(core);

    public virtual void Destroy() => Facade = null;

    protected void Bind(IFacade core)
    {
        if (Facade != null)
            throw new InvalidOperationException(InitializedTwiceMessage);
        Facade = core ?? throw new InvalidOperationException(NoCoreMessage);
    }

    protected TProxy? GetProxy<TProxy>() where TProxy : class => Facade!.RetrieveProxy<TProxy>(typeof(TProxy));

    protected TProxy? GetProxy<TKey, TProxy>() where TProxy : class, TKey => Facade!.RetrieveProxy<TProxy>(typeof(TKey));

    /// <summary>The proxy registered under its own type; <see cref="MissingProxyException"/> when there is none.</summary>
    protected TProxy RequireProxy<TProxy>() where TProxy : class =>
        GetProxy<TProxy>() ?? throw new MissingProxyException(typeof(TProxy), GetType());

    /// <summary>The proxy registered under <typeparamref name="TKey"/>; <see cref="MissingProxyException"/> when there is none.</summary>
    protected TProxy RequireProxy<TKey, TProxy>() where TProxy : class, TKey =>
        GetProxy<TKey, TProxy>() ?? throw new MissingProxyException(typeof(TKey), GetType());

    protected bool HasProxy<TKey>() => Facade!.HasProxy(typeof(TKey));

    protected TMediator? GetMediator<TMediator>() where TMediator : class => Facade!.RetrieveMediator<TMediator>(typeof(TMediator));

    protected bool HasMediator<TKey>() => Facade!.HasMediator(typeof(TKey));

    protected bool IsCommandBound<TCommand>(object key) => Facade!.IsCommandBound(key, typeof(TCommand));

    protected bool IsCommandBound(object key, Type commandType) => Facade!.IsCommandBound(key, commandType);
}
