namespace Korvane.Events;

/// <summary>Handlers of an event id published with one argument of type T.</summary>
public sealed class EventsHelper<T> : EventsHelperBase
{
    public event Action<T>? OnEvent;

    public void Subscribe(Action<T> handler) => OnEvent += handler;

    public void UnSubscribe(Action<T> handler) => OnEvent -= handler;

    public void Publish(T argument) => OnEvent?.Invoke(argument);

    public override void Dispose()
    {
        var handlers = OnEvent;
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
            OnEvent -= (Action<T>)handler;
    }
}
