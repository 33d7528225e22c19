using System.Text.Json.Nodes;

namespace LocalServer.Social;

/// <summary>A refusal of the fake social network, answered in the network's own error shape with status 200.</summary>
internal sealed class SocialException(string message, string type, int code) : Exception(message)
{
    public JsonObject ToJson() => new()
    {
        ["error"] = new JsonObject
        {
            ["message"] = Message,
            ["type"] = type,
            ["code"] = code,
            ["fbtrace_id"] = Guid.NewGuid().ToString("N")[..11],
        },
    };
}
