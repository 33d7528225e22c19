using System.Text.Json.Nodes;
using Platform.Hosting;
using Platform.Serialization;

namespace Korvane.Save;

/// <summary>
/// The save document's form, shared by both save services: one member per save id; a registered object's
/// entry holds its record JSON URL-escaped under its own id, a writer's entry is what it returns.
/// </summary>
static class SaveDocument
{
    /// <summary>Registered objects first, then writers, each in registration order; the first use of an id wins.</summary>
    public static Dictionary<string, object> Compose(IEnumerable<KeyValuePair<string, object>> savedObjects, IEnumerable<ISaveable> saveables)
    {
        var document = new Dictionary<string, object>();
        foreach (var (key, saveVO) in savedObjects)
            document.TryAdd(key, new Dictionary<string, object> { [key] = Escape(saveVO) });
        foreach (var saveable in saveables)
        {
            if (!document.ContainsKey(saveable.SaveId))
                document.Add(saveable.SaveId, saveable.Save());
        }
        return document;
    }

    // Texts are written unescaped by the document writer, so record JSON travels URL-escaped.
    public static string Escape(object obj) => Uri.EscapeDataString(JsonRecord.ToJson(obj));

    /// <summary>The unescaped text stored under the key of an entry.</summary>
    public static bool TryGetText(JsonNode? entry, string key, out string text)
    {
        text = "";
        if (entry is not JsonObject members || members[key] is not JsonValue value || !value.TryGetValue(out string? found))
            return false;
        text = Uri.UnescapeDataString(found);
        return true;
    }

    /// <summary>A writer's text under the key of its entry; "" with a log line where the entry holds none.</summary>
    public static string KeyAsJson(JsonNode? entry, string key)
    {
        if (TryGetText(entry, key, out var json))
            return json;
        EngineConsole.Log("SaveManager : key not founded : " + key);
        return "";
    }
}
