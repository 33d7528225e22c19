using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Protocol;

/// <summary>How the server writes and reads JSON: compact, keys in insertion order, invariant numbers, depth at most 32.</summary>
internal static class ServerJson
{
    public const int MaxDepth = 32;

    static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = MaxDepth };
    static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

    public static string Write(JsonNode? node) => node is null ? "null" : node.ToJsonString(WriteOptions);

    /// <summary>Parses outside input; null when it is not JSON or nests too deep.</summary>
    public static JsonNode? TryParse(string text)
    {
        try
        {
            return JsonNode.Parse(text, NodeOptions, ReadOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonObject Envelope(string responseName, string code, string message) => new()
    {
        ["error"] = new JsonObject
        {
            ["responseName"] = responseName,
            ["code"] = code,
            ["message"] = message,
            ["customMessage"] = "",
        },
    };
}
