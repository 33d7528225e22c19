/*
 * Builds configuration records from JSON by reflection. Read creates the object and passes it to
 * Fill, which matches JSON members to serialized fields and has Convert turn each value into the
 * field's type. Convert calls itself for array and list items and goes back to Fill for nested
 * objects. One unreadable value abandons the whole record: the exception reaches Read, which warns
 * and returns null.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>
/// Reads a data asset from its JSON file into its serialized fields (public fields and [Serialized] ones, base class
/// included). Members absent from the file keep their defaults; asset fields hold resource paths and are loaded.
/// </summary>
static class DataAssets
{
    static readonly Type[] AssetTypes = [typeof(Sprite), typeof(Texture), typeof(SoundClip), typeof(SceneObject), typeof(TextAsset), typeof(SpriteAtlas)];

    public static DataAsset? Read(string path, Type type, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            // The type must derive from DataAsset and have a parameterless constructor, which may
            // be private.
            var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
            Fill(asset, document.RootElement, path);
            asset.Name = path;
            return asset;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException or MissingMethodException)
        {
            EngineConsole.Warning($"Resources: data asset '{path}' is not valid: {e.Message}");
            return null;
        }
    }

    static void Fill(object target, JsonElement json, string path)
    {
        // Names are matched with case, so "speed" does not fill a field called Speed.
        foreach (var field in SerializedFields(target.GetType()))
            if (json.TryGetProperty(field.Name, out var value))
                field.SetValue(target, Convert(value, field.FieldType, path));
    }

    static IEnumerable<FieldInfo> SerializedFields(Type type)
    {
        // The stack puts base class fields first. Each level is queried separately because
        // reflection on a derived type does not return the private fields of its bases.
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            chain.Push(t);
        foreach (var t in chain)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var serialized = field.IsPublic || field.IsDefined(typeof(SerializedAttribute));
                if (serialized && !field.IsDefined(typeof(NotSerializedAttribute)) && !field.IsInitOnly)
                    yield return field;
            }
    }

    static object? Convert(JsonElement value, Type type, string path)
    {
        // An explicit null overwrites the field's default with null or, for value types, the zero
        // value.
        if (value.ValueKind == JsonValueKind.Null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        // This comes before the object branch because these types are written as path strings; an
        // empty path gives null.
        if (Array.IndexOf(AssetTypes, type) >= 0)
            return value.GetString() is { Length: > 0 } assetPath ? BuiltInResources.Load(assetPath, type) : null;
        // Other kinds keep their JSON text, so 5 becomes "5".
        if (type == typeof(string))
            return value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type.IsEnum)
            return value.ValueKind == JsonValueKind.String
                ? Enum.Parse(type, value.GetString()!, ignoreCase: true)
                : Enum.ToObject(type, value.GetInt64());
        // Trimming the quotes accepts both 12 and "12", and the invariant culture keeps the point
        // as decimal separator. For a byte field, 300 raises OverflowException.
        if (type.IsPrimitive || type == typeof(decimal))
            return System.Convert.ChangeType(value.GetRawText().Trim('"'), type, CultureInfo.InvariantCulture);
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var array = Array.CreateInstance(element, value.GetArrayLength());
            var i = 0;
            foreach (var item in value.EnumerateArray())
                array.SetValue(Convert(item, element, path), i++);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in value.EnumerateArray())
                list.Add(Convert(item, type.GetGenericArguments()[0], path));
            return list;
        }
        // Structs work here as well, since Fill writes into the boxed copy that is returned.
        // Dictionaries are turned away and reach the exception below.
        if (value.ValueKind == JsonValueKind.Object && !typeof(IDictionary).IsAssignableFrom(type))
        {
            var nested = Activator.CreateInstance(type, nonPublic: true)!;
            Fill(nested, value, path);
            return nested;
        }
        throw new FormatException($"'{path}': {type.Name} cannot be read from {value.ValueKind}");
    }
}
