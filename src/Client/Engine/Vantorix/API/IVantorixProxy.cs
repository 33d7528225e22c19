using Framework;

namespace Engine.Vantorix.API;

/// <summary>The queue of the event-statistics channel, as far as the loading statistics move it on.</summary>
public interface IVantorixProxy : IProxy
{
    /// <summary>Takes the event being sent off the queue, so that the next one can go.</summary>
    void ResponseReceived();
}
