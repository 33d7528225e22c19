using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>One request as the journal keeps it, its fields already masked.</summary>
internal sealed record JournalEntry(long TimeMs, string Method, string Path, string Action, JsonObject Fields, int Status, string? Fault, long Ms)
{
    public JsonObject ToJson() => new()
    {
        ["time"] = TimeMs,
        ["method"] = Method,
        ["path"] = Path,
        ["action"] = Action,
        ["fields"] = Fields.DeepClone(),
        ["status"] = Status,
        ["fault"] = Fault,
        ["ms"] = Ms,
    };
}
