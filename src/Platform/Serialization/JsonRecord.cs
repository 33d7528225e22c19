/*
 * Writes an object's serialized fields as a JSON object and fills such fields from JSON text.
 * SerializedFields supplies the fields for both directions, and IsSkipped drops the same field
 * types in both. For output, WriteRecord, WriteValue and WriteList call one another down the
 * object graph. For input, Json.Parse first builds generic maps and lists; Fill then looks up each
 * field by name and Convert turns the generic value into the field's type, going back to Fill for
 * nested records.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Platform.Scenes;

namespace Platform.Serialization;

/// <summary>
/// The engine's record form: the serialized fields of the runtime type, base class first, in declaration order.
/// Dictionaries, delegates, events and scene references are left out.
/// </summary>
public static class JsonRecord
{
    /// <summary>
    /// A list adds a level as well, so records in a list sit two levels below their owner.
    /// </summary>
    const int MaxDepth = 64;

    /// <summary>
    /// A null record gives an empty string, which is not JSON: Overwrite and FromJson reject it.
    /// </summary>
    public static string ToJson(object? record, bool pretty = false)
    {
        if (record is null)
            return "";
        var output = new StringBuilder();
        WriteRecord(output, record, pretty, 0);
        return output.ToString();
    }

    /// <summary>A new record of T (parameterless constructor) with the members the text holds.</summary>
    public static T FromJson<T>(string text) where T : new()
    {
        var record = new T();
        Overwrite(text, record);
        return record;
    }

    /// <summary>Sets only the members present in the text; a member of the wrong kind throws <see cref="JsonException"/>.</summary>
    public static void Overwrite(string text, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (Json.Parse(text) is not Dictionary<string, object?> map)
            throw new JsonException("JSON: a record must be an object");
        // Fields are set one by one, so those set before an exception keep their new values.
        Fill(map, record, 0);
    }

    static bool IsSkipped(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type) || typeof(Delegate).IsAssignableFrom(type)
        || typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)
        || typeof(UiEventBase).IsAssignableFrom(type);

    static void WriteRecord(StringBuilder output, object record, bool pretty, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidOperationException("the record nests too deep (a cycle?)");
        output.Append('{');
        var first = true;
        foreach (var field in SerializedFields.Of(record.GetType()))
        {
            if (IsSkipped(field.FieldType))
                continue;
            if (!first)
                output.Append(',');
            first = false;
            NewLine(output, pretty, depth + 1);
            Json.WriteString(output, field.Name);
            output.Append(pretty ? ": " : ":");
            WriteValue(output, field.GetValue(record), field.FieldType, pretty, depth + 1);
        }
        if (!first)
            NewLine(output, pretty, depth);
        output.Append('}');
    }

    static void WriteValue(StringBuilder output, object? value, Type type, bool pretty, int depth)
    {
        // The runtime value picks the form; the declared type matters only for a null string,
        // written as empty text, and for the element type of a list.
        switch (value)
        {
            case null when type == typeof(string):
                output.Append("\"\"");
                return;
            case null:
                output.Append("null");
                return;
            case string or bool or char or DateTime:
                output.Append(Json.Write(value));
                return;
            // Needed before the record fallback, since an enum type is not primitive.
            case Enum e:
                output.Append(System.Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                return;
            case float f:
                Json.WriteFloat(output, f);
                return;
            case double d:
                Json.WriteDouble(output, d);
                return;
            case IConvertible when value.GetType().IsPrimitive || value is decimal:
                output.Append(Json.Write(value));
                return;
            case IList list:
                WriteList(output, list, ElementType(type), pretty, depth);
                return;
        }
        WriteRecord(output, value, pretty, depth);
    }

    static void WriteList(StringBuilder output, IList list, Type element, bool pretty, int depth)
    {
        output.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
                output.Append(',');
            NewLine(output, pretty, depth + 1);
            WriteValue(output, list[i], element, pretty, depth + 1);
        }
        if (list.Count > 0)
            NewLine(output, pretty, depth);
        output.Append(']');
    }

    static void NewLine(StringBuilder output, bool pretty, int depth)
    {
        if (pretty)
            output.Append('\n').Append(' ', depth * 4);
    }

    /// <summary>
    /// Taken from the declared type, so that a null in a list of strings is still written as empty
    /// text. A list type that is neither an array nor generic falls back to object.
    /// </summary>
    static Type ElementType(Type listType) =>
        listType.IsArray ? listType.GetElementType()!
        : listType.IsGenericType ? listType.GetGenericArguments()[0]
        : typeof(object);

    static void Fill(Dictionary<string, object?> map, object record, int depth)
    {
        if (depth > MaxDepth)
            throw new JsonException("JSON: the record nests too deep");
        foreach (var field in SerializedFields.Of(record.GetType()))
        {
            // A field the text does not name keeps its value; a name without a field is ignored.
            if (IsSkipped(field.FieldType) || !map.TryGetValue(field.Name, out var value))
                continue;
            field.SetValue(record, Convert(value, field.FieldType, field.GetValue(record), field.Name, depth));
        }
    }

    static object? Convert(object? value, Type type, object? current, string member, int depth)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        // A JSON null resets a value type to its default, such as 0 for int, but gives null for a
        // nullable int and for reference types.
        if (value is null)
            return target.IsValueType && target == type ? Activator.CreateInstance(type) : null;
        try
        {
            if (target == typeof(string))
                return value as string ?? throw Mismatch(member, "text");
            if (target == typeof(bool))
                return value is bool b ? b : throw Mismatch(member, "true or false");
            // Enums are read by number only, and a number without a named member is accepted.
            if (target.IsEnum)
                return value is long n ? Enum.ToObject(target, n) : throw Mismatch(member, "a whole number");
            // The format must match the one Json.Write uses for dates, or written dates would not
            // read back.
            if (target == typeof(DateTime))
                return value is string s && DateTime.TryParseExact(s, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                    ? time
                    : throw Mismatch(member, "a date");
            // Both kinds are accepted because a whole double is written without a fraction and
            // parsed as long.
            if (target == typeof(float) || target == typeof(double) || target == typeof(decimal))
                return value is long or double ? System.Convert.ChangeType(value, target, CultureInfo.InvariantCulture) : throw Mismatch(member, "a number");
            // A fraction or exponent makes the parsed value a double, so 5.0 is refused for an int
            // field.
            if (target.IsPrimitive)
                return value is long whole ? System.Convert.ChangeType(whole, target, CultureInfo.InvariantCulture) : throw Mismatch(member, "a whole number");
        }
        catch (OverflowException)
        {
            // ChangeType throws when a whole number is out of range: 300 for a byte field reports
            // a number that fits Byte.
            throw Mismatch(member, $"a number that fits {target.Name}");
        }
        if (target.IsArray || (target.IsGenericType && target.GetGenericTypeDefinition() == typeof(List<>)))
            return ConvertList(value, target, member, depth);
        if (value is not Dictionary<string, object?> map)
            throw Mismatch(member, "an object");
        // An existing nested record is filled in place, so members missing from the text keep
        // their values. For a struct, current is a boxed copy, and the SetValue in Fill is what
        // stores the change.
        var record = current ?? Activator.CreateInstance(target)
            ?? throw new JsonException($"JSON: '{member}' cannot be made");
        Fill(map, record, depth + 1);
        return record;
    }

    /// <summary>
    /// Builds a new array or list, so old items are replaced and not merged: 1, 2 over 7, 8, 9
    /// leaves two items. Items get no current value, and an error names the member that holds the
    /// list.
    /// </summary>
    static object ConvertList(object value, Type type, string member, int depth)
    {
        if (value is not List<object?> items)
            throw Mismatch(member, "a list");
        var element = ElementType(type);
        if (type.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(Convert(items[i], element, null, member, depth + 1), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(Convert(item, element, null, member, depth + 1));
        return list;
    }

    static JsonException Mismatch(string member, string expected) => new($"JSON: '{member}' must be {expected}");
}
