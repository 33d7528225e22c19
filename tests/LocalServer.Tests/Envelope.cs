using System.Text.Json.Nodes;

namespace LocalServer.Tests;

static class Envelope
{
    /// <summary>The code of an error envelope, or none for an answer without one.</summary>
    public static string? CodeOf(JsonObject answer) => answer["error"]?["code"]?.GetValue<string>();

    public static string? MessageOf(JsonObject answer) => answer["error"]?["message"]?.GetValue<string>();
}
