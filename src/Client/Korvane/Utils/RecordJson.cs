using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Scenes;

namespace Korvane.Utils;

/// <summary>
/// The record form of the library's saved and configured objects: their serialized fields (public
/// instance fields and fields marked <see cref="SerializedAttribute"/>, minus <see cref="NotSerializedAttribute"/>),
/// base class first. Overwriting sets only the members the text holds.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    public static string ToJson(object record, bool pretty = false)
    {
        var node = new JsonObject();
        foreach (var field in SerializedFields(record.GetType()))
            node[field.Name] = JsonSerializer.SerializeToNode(field.GetValue(record), field.FieldType, Compact);
        return node.ToJsonString(pretty ? Indented : Compact);
    }

    public static T FromJson<T>(string json) where T : new()
    {
        var record = new T();
        Overwrite(json, record);
        return record;
    }

    /// <summary>Members that name a serialized field replace its value; a text that is not a JSON object is a <see cref="FormatException"/>.</summary>
    public static void Overwrite(string json, object record)
    {
        JsonObject members;
        try
        {
            members = JsonNode.Parse(json) as JsonObject ?? throw new FormatException("the text is not a JSON object");
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
        foreach (var field in SerializedFields(record.GetType()))
        {
            if (!members.TryGetPropertyValue(field.Name, out var value))
                continue;
            try
            {
                field.SetValue(record, value.Deserialize(field.FieldType, Compact));
            }
            catch (JsonException exception)
            {
                throw new FormatException($"{field.Name}: {exception.Message}", exception);
            }
        }
    }

    static IEnumerable<FieldInfo> SerializedFields(Type type)
    {
        if (type.BaseType is { } baseType && baseType != typeof(object))
        {
            foreach (var field in SerializedFields(baseType))
                yield return field;
        }
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (field.IsDefined(typeof(NotSerializedAttribute)) || field.IsInitOnly)
                continue;
            if (field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
                yield return field;
        }
    }
}
