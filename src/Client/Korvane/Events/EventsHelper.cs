namespace Korvane.Events;

/// <summary>Handlers of an event id published without an argument.</summary>
public sealed class EventsHelper : EventsHelperBase
{
    // A field-like event adds and removes with a compare-and-swap loop, so concurrent changes lose nothing.
    public event Action? OnEvent;

    public void Subscribe(Action handler) => OnEvent += handler;

    public void UnSubscribe(Action handler) => OnEvent -= handler;

    public void Publish() => OnEvent?.Invoke();

    public override void Dispose()
    {
        var handlers = OnEvent;
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
            OnEvent -= (Action)handler;
    }
}
