using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Diagnostics;

/// <summary>One request as the journal keeps it, its fields already masked and in name order.</summary>
internal sealed record JournalEntry(long TimeMs, string Method, string Path, string Action, KeyValuePair<string, string>[] Fields, int Status, string? Fault, long Ms)
{
    public JsonObject ToJson() => new()
    {
        ["time"] = TimeMs,
        ["method"] = Method,
        ["path"] = Path,
        ["action"] = Action,
        ["fields"] = FieldMasking.ToJson(Fields),
        ["status"] = Status,
        ["fault"] = Fault,
        ["ms"] = Ms,
    };
}
