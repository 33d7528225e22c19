using System.Text;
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

    /// <summary>The fields in name order, masked.</summary>
    public static KeyValuePair<string, string>[] InOrder(IReadOnlyDictionary<string, string> fields)
    {
        var masked = new KeyValuePair<string, string>[fields.Count];
        var at = 0;
        foreach (var (name, value) in fields)
            masked[at++] = new(name, Masked(name, value));
        Array.Sort(masked, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return masked;
    }

    public static JsonObject ToJson(KeyValuePair<string, string>[] masked)
    {
        var json = new JsonObject();
        foreach (var (name, value) in masked)
            json[name] = value;
        return json;
    }

    public static string ToLine(KeyValuePair<string, string>[] masked)
    {
        var line = new StringBuilder();
        foreach (var (name, value) in masked)
            line.Append(line.Length == 0 ? "" : "&").Append(name).Append('=').Append(value);
        return line.ToString();
    }
}
