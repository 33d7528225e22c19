using System.Text.Json.Nodes;

namespace LocalServer.Protocol;

/// <summary>An answer body and its content type; a refused answer is never replayed.</summary>
internal sealed record ActionResult(string Body, string ContentType)
{
    public bool Refused { get; init; }

    public const string JsonType = "application/json; charset=utf-8";
    public const string TextType = "text/plain; charset=utf-8";

    public static ActionResult Json(JsonNode node) => new(ServerJson.Write(node), JsonType);

    public static ActionResult Empty() => Json(new JsonObject());

    public static ActionResult Text(string text) => new(text, TextType);

    /// <summary>A refusal that the action answers in raw text rather than as an error envelope.</summary>
    public static ActionResult RefusedText(string text) => new(text, TextType) { Refused = true };

    public static ActionResult Error(string responseName, string code, string message) =>
        Json(ServerJson.Envelope(responseName, code, message)) with { Refused = true };

    public Task WriteAsync(HttpResponse response, int status = StatusCodes.Status200OK)
    {
        response.StatusCode = status;
        response.ContentType = ContentType;
        return response.WriteAsync(Body);
    }
}
