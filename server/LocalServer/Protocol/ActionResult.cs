using System.Text.Json.Nodes;

namespace LocalServer.Protocol;

/// <summary>An answer body and its content type.</summary>
internal sealed record ActionResult(string Body, string ContentType)
{
    public const string JsonType = "application/json; charset=utf-8";
    public const string TextType = "text/plain; charset=utf-8";

    public static ActionResult Json(JsonNode node) => new(ServerJson.Write(node), JsonType);

    public static ActionResult Empty() => Json(new JsonObject());

    public static ActionResult Text(string text) => new(text, TextType);

    public static ActionResult Error(string responseName, string code, string message) =>
        Json(ServerJson.Envelope(responseName, code, message));

    public Task WriteAsync(HttpResponse response, int status = StatusCodes.Status200OK)
    {
        response.StatusCode = status;
        response.ContentType = ContentType;
        return response.WriteAsync(Body);
    }
}
