/*
 * Runs its persistent calls first, then its runtime listeners in the order they were added, each
 * through Run so an exception from one does not stop the next.
 */
namespace Platform.Scenes;

/// <summary>An event without a value.</summary>
public sealed class UiEvent : UiEventBase
{
    Action[] _listeners = [];

    internal override bool HasRuntimeListeners => _listeners.Length > 0;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(Action listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke()
    {
        InvokePersistent(null, hasValue: false);
        // Add and remove replace the array, so a change made by a running listener counts from the
        // next Invoke.
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
            Run(listeners[i], listeners[i].Target);
    }
}
