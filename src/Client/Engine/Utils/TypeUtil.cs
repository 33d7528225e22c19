using System.Text;

namespace Engine.Utils;

/// <summary>Readable type names for log lines: Dictionary&lt;String, List&lt;Int32&gt;&gt; rather than Dictionary`2.</summary>
public static class TypeUtil
{
    public static string Parse(Type type)
    {
        var buffer = new StringBuilder();
        AppendTo(buffer, type);
        return buffer.ToString();
    }

    public static void AppendTo(StringBuilder buffer, Type type)
    {
        if (!AppendToBufferIfGenericType(buffer, type))
            buffer.Append(type.Name);
    }

    /// <summary>Appends a generic type's readable name; false, with nothing appended, for any other type.</summary>
    public static bool AppendToBufferIfGenericType(StringBuilder buffer, Type type)
    {
        if (!type.IsGenericType)
            return false;
        var name = type.Name;
        var mark = name.LastIndexOf('`');
        buffer.Append(mark < 0 ? name : name[..mark]).Append('<');
        var arguments = type.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
                buffer.Append(", ");
            AppendTo(buffer, arguments[i]);
        }
        buffer.Append('>');
        return true;
    }
}
