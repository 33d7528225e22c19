namespace KorvaneDL;

/// <summary>What a recorded event may trigger; no triggers are configured, so running it does nothing.</summary>
public sealed class EventAction
{
    readonly List<Action> _handlers = [];

    public EventAction(string? eventName = null) => EventName = eventName;

    public string? EventName { get; }

    public EventAction Add(Action handler)
    {
        _handlers.Add(handler);
        return this;
    }

    public void Run()
    {
    }
}
