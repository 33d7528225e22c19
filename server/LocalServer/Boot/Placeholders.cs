/*
 * Walks a JSON tree in place and substitutes named markers in its string values, so callers pass a
 * deep copy. Fill recurses through objects and lists, while Replaced decides whether a child is
 * text to rewrite. Property names and a bare string passed as the root stay unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LocalServer.Boot;

/// <summary>Fills "{host}", "{scheme}" and "{vendor}" in every text of a catalogue copy.</summary>
internal static class Placeholders
{
    public static void Fill(JsonNode? node, IReadOnlyDictionary<string, string> values)
    {
        switch (node)
        {
            case JsonObject json:
                // The keys are copied first because assigning to the object while enumerating it
                // would break the enumeration.
                foreach (var key in json.Select(p => p.Key).ToList())
                {
                    if (Replaced(json[key], values) is { } text)
                        json[key] = text;
                    else
                        Fill(json[key], values);
                }
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                {
                    if (Replaced(list[i], values) is { } text)
                        list[i] = text;
                    else
                        Fill(list[i], values);
                }
                break;
        }
    }

    static string? Replaced(JsonNode? node, IReadOnlyDictionary<string, string> values)
    {
        if (node is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
            return null;
        var text = value.GetValue<string>();
        // Null sends Fill on to recurse, which does nothing for a scalar.
        if (!text.Contains('{'))
            return null;
        foreach (var (name, replacement) in values)
            text = text.Replace("{" + name + "}", replacement, StringComparison.Ordinal);
        return text;
    }
}
