/*
 * Passes two values to its runtime listeners, but only the first to persistent calls, which run
 * before them and may carry a fixed argument instead.
 */
namespace Platform.Scenes;

/// <summary>An event with two values; persistent calls get the first value (or their fixed argument).</summary>
public sealed class UiEvent<T1, T2> : UiEventBase
{
    Action<T1, T2>[] _listeners = [];

    internal override bool HasRuntimeListeners => _listeners.Length > 0;

    public void AddListener(Action<T1, T2> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(Action<T1, T2> listener)
    {
        // Removes one registration: a listener added twice still runs once.
        var index = Array.IndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T1 first, T2 second)
    {
        InvokePersistent(first, hasValue: true);
        // Read after the persistent calls, so listeners those calls add still run now.
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            var listener = listeners[i];
            Run(() => listener(first, second), listener.Target);
        }
    }
}
