using Engine.Http.API;

namespace Engine.Vantorix.API;

/// <summary>The one action of the event-statistics server, posted to the server's address itself.</summary>
public sealed class VantorixApiConfig : ApiConfigBase
{
    public static readonly VantorixApiConfig SendEvent = new(nameof(SendEvent), "send", ["method", "cmpd", "e"]);

    VantorixApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, "", false)
    {
    }
}
