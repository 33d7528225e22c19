/*
 * Holds the core's proxies by type key and leaves adding, removing and destroying them to
 * Registrations. Destroy ends the proxies before it drops the map, after which no other method may
 * be called.
 */
namespace Framework;

public sealed class Model : IModel, IDestroyable
{
    const string Context = "proxy";

    IFacade? _core;
    Dictionary<Type, IProxy>? _proxiesMap = new();

    public Model(IFacade core)
    {
        _core = core;
    }

    public void RegisterProxy<TKey>(IProxy proxy)
    {
        if (proxy is not TKey)
            throw new IncompatibleKeyException(typeof(TKey), proxy.GetType(), Context);
        RegisterProxy(typeof(TKey), proxy);
    }

    public void RegisterProxy(Type key, IProxy proxy) => Registrations.Register(_proxiesMap!, key, proxy, _core!, Context);

    /// <summary>
    /// Only a missing key gives null; a proxy that is not a TProxy makes the cast throw
    /// InvalidCastException.
    /// </summary>
    public TProxy? RetrieveProxy<TProxy>(Type key) where TProxy : class =>
        _proxiesMap!.TryGetValue(key, out var proxy) ? (TProxy)proxy : null;

    public void RemoveProxy(Type key) => Registrations.Remove(_proxiesMap!, key);

    public bool HasProxy(Type key) => _proxiesMap!.ContainsKey(key);

    public void Destroy()
    {
        Registrations.DestroyAll(_proxiesMap!);
        _proxiesMap = null;
        _core = null;
    }
}
