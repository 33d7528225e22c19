/*
 * Keeps proxies by type key; RegisterProxy<TKey> in Model also checks the proxy's type.
 */
namespace Framework;

public interface IModel
{
    void RegisterProxy<TKey>(IProxy proxy);

    void RegisterProxy(Type key, IProxy proxy);

    TProxy? RetrieveProxy<TProxy>(Type key) where TProxy : class;

    void RemoveProxy(Type key);

    bool HasProxy(Type key);
}
