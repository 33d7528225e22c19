using System.Text;

namespace Framework;

/// <summary>Base of the framework's misuse failures; writes type names the way people read them.</summary>
public abstract class GenericTypeException : Exception
{
    protected GenericTypeException()
    {
    }

    /// <summary>Appends the readable name of a generic type; false (and nothing appended) for any other type.</summary>
    protected static bool AppendIfGenericTypeTo(StringBuilder buffer, Type type)
    {
        if (!type.IsGenericType)
            return false;
        var name = type.Name;
        var mark = name.LastIndexOf('`');
        buffer.Append(mark < 0 ? name : name[..mark]);
        var arguments = type.GetGenericArguments();
        if (arguments.Length == 0)
            return true;
        buffer.Append('<');
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
                buffer.Append(", ");
            AppendTypeName(buffer, arguments[i]);
        }
        buffer.Append('>');
        return true;
    }

    protected static void AppendTypeName(StringBuilder buffer, Type type)
    {
        if (!AppendIfGenericTypeTo(buffer, type))
            buffer.Append(type.Name);
    }

    protected static void AppendQuotedTypeName(StringBuilder buffer, Type? type)
    {
        buffer.Append('"');
        if (type != null)
            AppendTypeName(buffer, type);
        buffer.Append('"');
    }

    /// <summary>A notice key as the messages write it: enum values and plain values quoted, records as their type.</summary>
    protected static void AppendKeyText(StringBuilder buffer, object? key, bool withTypeWord = true)
    {
        switch (key)
        {
            case null:
                buffer.Append("\"\"");
                return;
            case Enum value:
                buffer.Append('"').Append(value.GetType().Name).Append('.').Append(value.ToString()).Append('"');
                return;
        }
        var type = key.GetType();
        if (IsPlainValue(type))
        {
            buffer.Append('"').Append(key).Append('"');
            return;
        }
        if (withTypeWord)
            buffer.Append("type ");
        AppendQuotedTypeName(buffer, type);
    }

    static bool IsPlainValue(Type type) =>
        type == typeof(string) || type.IsPrimitive || type == typeof(decimal) || type == typeof(DateTime)
        || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Guid);
}
