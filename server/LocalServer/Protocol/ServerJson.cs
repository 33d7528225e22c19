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

    // A repeated key would be read one way here and another way by the next reader, so it is refused.
    static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = MaxDepth, AllowDuplicateProperties = false };
    static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

    public static string Write(JsonNode? node) => node is null ? "null" : node.ToJsonString(WriteOptions);

    /// <summary>Parses outside input; null when it is not JSON, nests too deep, repeats a key or holds a lone surrogate.</summary>
    public static JsonNode? TryParse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text, NodeOptions, ReadOptions);
            ReadAll(node);
            return node;
        }
        catch (Exception refused) when (refused is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // Nodes decode their texts only when read: reading every one here finds a lone surrogate before an action
    // stores or answers it.
    static void ReadAll(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (_, member) in record)
                    ReadAll(member);
                break;
            case JsonArray list:
                foreach (var member in list)
                    ReadAll(member);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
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
