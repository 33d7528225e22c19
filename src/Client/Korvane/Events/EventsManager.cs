namespace Korvane.Events;

/// <summary>
/// The process-wide event bus keyed by enumeration values. An id's kind (no argument, or one argument
/// of a given type) is fixed by its first subscription; calls of another kind are ignored.
/// </summary>
public sealed class EventsManager
{
    static EventsManager? _instance;

    readonly Dictionary<Enum, EventsHelperBase> _eventList = new();

    EventsManager()
    {
    }

    public static EventsManager Instance => _instance ??= new EventsManager();

    public void Subscribe(Enum eventId, Action handler)
    {
        if (!_eventList.TryGetValue(eventId, out var entry))
        {
            entry = new EventsHelper();
            _eventList.Add(eventId, entry);
        }
        if (entry is EventsHelper plain)
            plain.Subscribe(handler);
    }

    public void Subscribe<T>(Enum eventId, Action<T> handler)
    {
        if (!_eventList.TryGetValue(eventId, out var entry))
        {
            entry = new EventsHelper<T>();
            _eventList.Add(eventId, entry);
        }
        if (entry is EventsHelper<T> typed)
            typed.Subscribe(handler);
    }

    public void UnSubscribe(Enum eventId, Action handler)
    {
        if (_eventList.TryGetValue(eventId, out var entry) && entry is EventsHelper plain)
            plain.UnSubscribe(handler);
    }

    public void UnSubscribe<T>(Enum eventId, Action<T> handler)
    {
        if (_eventList.TryGetValue(eventId, out var entry) && entry is EventsHelper<T> typed)
            typed.UnSubscribe(handler);
    }

    /// <summary>Removes every handler of the id; the entry stays, so its kind stays fixed.</summary>
    public void UnSubscribe(Enum eventId)
    {
        if (_eventList.TryGetValue(eventId, out var entry))
            entry.Dispose();
    }

    public void UnSubscribeAll()
    {
        foreach (var entry in _eventList.Values)
            entry.Dispose();
        _eventList.Clear();
    }

    public void Publish(Enum eventId)
    {
        if (_eventList.TryGetValue(eventId, out var entry) && entry is EventsHelper plain)
            plain.Publish();
    }

    public void Publish<T>(Enum eventId, T argument)
    {
        if (_eventList.TryGetValue(eventId, out var entry) && entry is EventsHelper<T> typed)
            typed.Publish(argument);
    }
}
