/*
 * Passes one value first to the persistent calls without a fixed argument, then to the runtime
 * listeners, isolating exceptions per listener.
 */
namespace Platform.Scenes;

/// <summary>An event with one value.</summary>
public sealed class UiEvent<T> : UiEventBase
{
    Action<T>[] _listeners = [];

    internal override bool HasRuntimeListeners => _listeners.Length > 0;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(Action<T> listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners[..index], .. _listeners[(index + 1)..]];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        InvokePersistent(value, hasValue: true);
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            var listener = listeners[i];
            // Run takes a plain Action, so the lambda carries the value; the target is the context
            // for an error report.
            Run(() => listener(value), listener.Target);
        }
    }
}
