/*
 * Decides whether a request is meant by comparing its path, action and method with optional wanted
 * values, which must all fit. Read builds the match from JSON, and ToJson writes it back with null
 * for an absent value.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>Which requests a fault or a latency applies to; an absent member matches any.</summary>
internal sealed record RequestMatch(string? Path, string? Action, string? Method)
{
    public static readonly RequestMatch Any = new(null, null, null);

    /// <summary>
    /// Path and action must be equal to the letter; for the method, "post" fits "POST".
    /// </summary>
    public bool Matches(string path, string action, string method) =>
        (Path is null || string.Equals(Path, path, StringComparison.Ordinal))
        && (Action is null || string.Equals(Action, action, StringComparison.Ordinal))
        && (Method is null || string.Equals(Method, method, StringComparison.OrdinalIgnoreCase));

    public static RequestMatch Read(JsonNode? node)
    {
        if (node is null)
            return Any;
        if (node is not JsonObject match)
            throw new FormatException("match must be an object");
        return new RequestMatch(Text(match, "path"), Text(match, "action"), Text(match, "method"));
    }

    public JsonObject ToJson() => new() { ["path"] = Path, ["action"] = Action, ["method"] = Method };

    /// <summary>
    /// A value that is not a string makes GetValue throw InvalidOperationException.
    /// </summary>
    static string? Text(JsonObject match, string key) => match[key] is null ? null : match[key]!.GetValue<string>();
}
