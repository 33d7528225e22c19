namespace Korvane.Events;

/// <summary>One entry of the event bus: the handlers of one event id, of one fixed kind.</summary>
public abstract class EventsHelperBase : IDisposable
{
    public virtual void Dispose()
    {
    }
}
