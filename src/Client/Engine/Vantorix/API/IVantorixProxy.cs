using Framework;

namespace Engine.Vantorix.API;

/// <summary>The queue of the event-statistics channel: one event in flight, the next sent once it is answered.</summary>
public interface IVantorixProxy : IProxy
{
    /// <summary>Queues one event; events of players who are not active are dropped.</summary>
    void AddEventDataToQueue(VantorixEventData eventData);

    /// <summary>The event being sent was answered: it leaves the queue, so that the next one can go.</summary>
    void ResponseReceived();
}
