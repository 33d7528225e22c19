/*
 * Gives any IMediatedView the notice, command, proxy and mediator calls of the facade as extension
 * methods, so views with different base classes share one set. Each call goes through view.Facade,
 * which MediatedBehaviour and MediatedLayeredUIComponentBehaviour fill from FindCore and keep in a
 * field until they are destroyed. FindCore asks for a new ProjectFacade core only when the lookup
 * of an existing one gives null. This class itself holds no state.
 */
using Framework;

namespace Project.UI;

/// <summary>What a mediated view can do with the game's core: the members a mediator has, forwarded to the core.</summary>
public static class MediatedViews
{
    /// <summary>The existing core of the game's facade, or a new one when there is none yet.</summary>
    public static IFacade FindCore() => Framework.Facade.GetCore<ProjectFacade>() ?? Framework.Facade.GetOrNewCore<ProjectFacade>();

    /// <summary>
    /// Removal takes the same key and handler pair, so keep a reference to a lambda that has to be
    /// removed later.
    /// </summary>
    public static void AddContextHandler(this IMediatedView view, object key, Action handler) => view.Facade.AddNoticeHandler(key, handler);

    public static void AddContextHandler<TNotice>(this IMediatedView view, object key, Action<TNotice> handler) => view.Facade.AddNoticeHandler(key, handler);

    public static bool HasContextHandler(this IMediatedView view, object key, Action handler) => view.Facade.HasNoticeHandler(key, handler);

    public static bool HasContextHandler<TNotice>(this IMediatedView view, object key, Action<TNotice> handler) => view.Facade.HasNoticeHandler(key, handler);

    public static bool RemoveContextHandler(this IMediatedView view, object key, Action handler) => view.Facade.RemoveNoticeHandler(key, handler);

    public static bool RemoveContextHandler<TNotice>(this IMediatedView view, object key, Action<TNotice> handler) => view.Facade.RemoveNoticeHandler(key, handler);

    public static void SendNotice(this IMediatedView view, object key) => view.Facade.SendNotice(key);

    /// <summary>
    /// TNotice is inferred from the argument's declared type, not its runtime type; name it
    /// explicitly when handlers were added for a base type.
    /// </summary>
    public static void SendNotice<TNotice>(this IMediatedView view, object key, TNotice notice) => view.Facade.SendNotice(key, notice);

    public static void SendAndCacheNotice(this IMediatedView view, object key) => view.Facade.SendAndCacheNotice(key);

    public static void SendAndCacheNotice<TCacheableNotice>(this IMediatedView view, object key, TCacheableNotice notice) => view.Facade.SendAndCacheNotice(key, notice);

    public static bool IsCommandBound<TCommand>(this IMediatedView view, object key) => view.Facade.IsCommandBound(key, typeof(TCommand));

    public static bool IsCommandBound(this IMediatedView view, object key, Type commandType) => view.Facade.IsCommandBound(key, commandType);

    /// <summary>
    /// TKey is the lookup key and TProxy only types the result, so a proxy can be kept under one
    /// type and read as another.
    /// </summary>
    public static TProxy? GetProxy<TKey, TProxy>(this IMediatedView view) where TProxy : class => view.Facade.RetrieveProxy<TProxy>(typeof(TKey));

    /// <summary>
    /// The requested type doubles as the key; a proxy kept under a different type needs one of the
    /// other two overloads.
    /// </summary>
    public static TProxy? GetProxy<TProxy>(this IMediatedView view) where TProxy : class => view.Facade.RetrieveProxy<TProxy>(typeof(TProxy));

    public static TProxy? GetProxy<TProxy>(this IMediatedView view, Type key) where TProxy : class => view.Facade.RetrieveProxy<TProxy>(key);

    public static bool HasProxy<TKey>(this IMediatedView view) => view.Facade.HasProxy(typeof(TKey));

    public static bool HasProxy(this IMediatedView view, Type key) => view.Facade.HasProxy(key);

    public static TMediator? GetMediator<TKey, TMediator>(this IMediatedView view) where TMediator : class => view.Facade.RetrieveMediator<TMediator>(typeof(TKey));

    /// <summary>
    /// As with proxies, the mediator's own type is the key here.
    /// </summary>
    public static TMediator? GetMediator<TMediator>(this IMediatedView view) where TMediator : class => view.Facade.RetrieveMediator<TMediator>(typeof(TMediator));

    public static TMediator? GetMediator<TMediator>(this IMediatedView view, Type key) where TMediator : class => view.Facade.RetrieveMediator<TMediator>(key);

    public static bool HasMediator<TKey>(this IMediatedView view) => view.Facade.HasMediator(typeof(TKey));

    public static bool HasMediator(this IMediatedView view, Type key) => view.Facade.HasMediator(key);
}
