/*
 * Routes notices to handlers by key and keeps mediators by type. AddNoticeHandler holds each key
 * to one delegate type, and the SendNotice overloads look the key up, check the handler type
 * against the body and call the handlers in turn; a key without handlers is silently ignored.
 * Mediators are initialized and destroyed through Registrations. Destroy clears both maps, so the
 * other methods must not be called after it.
 */
using System.Runtime.CompilerServices;

namespace Framework;

public sealed class View : IView, IDestroyable
{
    const string Context = "mediator";
    const string AddAction = "add";
    const string NoBodyFormat = "Action";
    const string BodyFormat = "Action<{0}>";

    IFacade? _core;
    Dictionary<Type, IMediator>? _mediatorsMap = new();
    Dictionary<object, HandlerSet>? _handlersMap = new();

    public View(IFacade core)
    {
        _core = core;
    }

    public void AddNoticeHandler(object key, Delegate? handler)
    {
        if (handler == null)
            return;
        if (!_handlersMap!.TryGetValue(key, out var set))
        {
            _handlersMap.Add(key, new HandlerSet(handler));
            return;
        }
        // The match is exact, without variance: once Action<object> is stored under a key, an
        // Action<string> is refused. The typed SendNotice relies on this for its unchecked cast.
        if (handler.GetType() != set.HandlerType)
            throw new RegisterActionException(key, handler.GetType(), set.HandlerType);
        if (set.IndexOf(handler) >= 0)
            throw new DuplicateHandlerException(key, AddAction);
        set.Add(handler);
    }

    public bool HasNoticeHandler(object key, Delegate? handler) =>
        handler != null && _handlersMap!.TryGetValue(key, out var set) && set.IndexOf(handler) >= 0;

    public bool RemoveNoticeHandler(object key, Delegate? handler)
    {
        if (handler == null || !_handlersMap!.TryGetValue(key, out var set))
            return false;
        var index = set.IndexOf(handler);
        if (index < 0)
            return false;
        set.RemoveAt(index);
        // An emptied key forgets its handler shape, so handlers of another shape may follow.
        if (set.Handlers.Length == 0)
            _handlersMap.Remove(key);
        return false;
    }

    public void RegisterMediator(Type key, IMediator mediator) =>
        Registrations.Register(_mediatorsMap!, key, mediator, _core!, Context);

    /// <summary>
    /// An unregistered key gives null, but a stored mediator that is not a TMediator makes the cast
    /// throw.
    /// </summary>
    public TMediator? RetrieveMediator<TMediator>(Type key) where TMediator : class =>
        _mediatorsMap!.TryGetValue(key, out var mediator) ? (TMediator)mediator : null;

    public void RemoveMediator(Type key) => Registrations.Remove(_mediatorsMap!, key);

    public bool HasMediator(Type key) => _mediatorsMap!.ContainsKey(key);

    public void SendNotice(object key)
    {
        if (!_handlersMap!.TryGetValue(key, out var set))
            return;
        foreach (var handler in set.Handlers)
        {
            if (handler.GetType() != typeof(Action))
                throw new InvalidActionException(key, NoBodyFormat, handler.GetType());
            ((Action)handler)();
        }
    }

    public void SendNotice<TNotice>(object key, TNotice notice)
    {
        if (!_handlersMap!.TryGetValue(key, out var set))
            return;
        var handlers = set.Handlers;
        // Only this exact match permits Unsafe.As, which checks nothing at run time.
        if (set.HandlerType == typeof(Action<TNotice>))
        {
            // Every handler of a key has the key's handler type, so one test covers them all.
            foreach (var handler in handlers)
                Unsafe.As<Action<TNotice>>(handler)(notice);
            return;
        }
        // Differing types may still fit through delegate variance: a string notice reaches an
        // Action<object> handler here, while an Action<int> handler throws.
        foreach (var handler in handlers)
        {
            if (handler is not Action<TNotice> action)
                throw new InvalidActionException(key, BodyFormat, typeof(TNotice), handler.GetType());
            action(notice);
        }
    }

    /// <summary>
    /// Overload resolution picks this one when the notice is statically typed as object, so its
    /// run-time type decides: a boxed 5 fits Action&lt;int&gt; but not Action&lt;long&gt;.
    /// </summary>
    public void SendNotice(object key, object? notice)
    {
        if (!_handlersMap!.TryGetValue(key, out var set))
            return;
        foreach (var handler in set.Handlers)
        {
            var untyped = UntypedHandler.For(handler.GetType());
            if (untyped.ParameterType == null)
                throw new System.Reflection.TargetParameterCountException(
                    $"The handler {handler.GetType().Name} takes no argument");
            if (!untyped.Accepts(notice))
            {
                // A null notice has no type to report, hence the shorter constructor.
                throw notice == null
                    ? new InvalidActionException(key, handler.GetType())
                    : new InvalidActionException(key, BodyFormat, notice.GetType(), handler.GetType());
            }
            untyped.Invoke(handler, notice);
        }
    }

    public void Destroy()
    {
        // Mediators go first, while the handler map still exists, so their teardown can still call
        // RemoveNoticeHandler here.
        Registrations.DestroyAll(_mediatorsMap!);
        _mediatorsMap = null;
        _handlersMap = null;
        _core = null;
    }
}
