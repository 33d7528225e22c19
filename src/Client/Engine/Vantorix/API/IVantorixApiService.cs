using Framework;

namespace Engine.Vantorix.API;

/// <summary>Sends one statistics event to the event-statistics server.</summary>
public interface IVantorixApiService : IProxy
{
    void SendEvent(string method, Dictionary<string, object?>? parameters, string encoded);
}
