using System.Text.Json.Nodes;

namespace LocalServer.Protocol;

/// <summary>What of a request may be written down: credentials masked, bulky packed fields by length only.</summary>
internal static class FieldMasking
{
    public const string Mask = "***";

    static readonly HashSet<string> Secret = new(StringComparer.Ordinal)
    {
        "ak", "authKey", "CSID", "access_token", "external_data", "sat", "receipt",
    };

    static readonly HashSet<string> ByLength = new(StringComparer.Ordinal) { "p", "cmpd", "counters" };

    public static string Masked(string name, string value) =>
        Secret.Contains(name) ? Mask : ByLength.Contains(name) ? $"<{value.Length} chars>" : value;

    public static JsonObject ToJson(IReadOnlyDictionary<string, string> fields)
    {
        var json = new JsonObject();
        foreach (var (name, value) in fields.OrderBy(f => f.Key, StringComparer.Ordinal))
            json[name] = Masked(name, value);
        return json;
    }

    public static string ToLine(IReadOnlyDictionary<string, string> fields) =>
        string.Join('&', fields.OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => $"{f.Key}={Masked(f.Key, f.Value)}"));
}
