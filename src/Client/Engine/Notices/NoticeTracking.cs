/*
 * Builds a text line for a sent notice in one shared buffer and hands it to the log. Both Explore
 * overloads clear the buffer, append the key and let Write flush it; the one with a body also
 * resets the expansion budget and calls AppendBody. AppendBody picks a form by the value's type
 * and comes back through lists and record properties for the parts. The buffer and the budget are
 * static, so two traces must not overlap.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using Engine.Utils;
using Platform.Hosting;
using Platform.Scenes;

namespace Engine.Notices;

/// <summary>
/// One log line per traced notice: its key and, for a body, the body's type and a readable rendering of its value,
/// nested records expanded up to three per line.
/// </summary>
public static class NoticeTracking
{
    public const string MessagePrefix = "SendNotice";
    public const string Key = "Key";
    public const string Value = "Value";
    public const string Null = "null";
    /// <summary>
    /// Counts nested records, not levels: in a list of five records the first three are expanded
    /// and the last two named.
    /// </summary>
    public const int ParsingDepthTotal = 3;
    /// <summary>
    /// A list of 30 items is written out; one of 31 is replaced by its type name.
    /// </summary>
    public const int MaxListCount = 30;

    const string ExpansionFailedWarning = "NoticeTracking.ParseObjectAndAppend catch Exception";

    // Request keys whose body is an access token: the token never reaches the log.
    static readonly HashSet<string> TokenBearingKeys = ["GetLongLivedAccessTokenRequest"];

    /// <summary>
    /// A second Explore started while a line is being built would clear the half-built text.
    /// </summary>
    static readonly StringBuilder Buffer = new();

    /// <summary>
    /// What is left of the budget for the current line. AppendNested spends it and nothing gives it
    /// back on return, so siblings share it with deeper records.
    /// </summary>
    static int _currentParsingDepthIndex;

    /// <summary>When set, nothing is traced; the common settings switch it.</summary>
#pragma warning disable CA2211 // A process-wide switch that the settings parse writes, by its given name.
    public static bool lightLogs;
#pragma warning restore CA2211

    /// <summary>
    /// The form without a body: the string key "Ping" gives SendNotice(Key:"Ping").
    /// </summary>
    public static void Explore(object key)
    {
        if (lightLogs)
            return;
        // Drops any text left by a trace that threw before it reached Write.
        Buffer.Clear();
        Buffer.Append(MessagePrefix).Append('(').Append(Key).Append(':');
        AppendKey(key);
        Buffer.Append(')');
        Write();
    }

    public static void Explore(object key, object? notice)
    {
        if (lightLogs)
            return;
        // Without a body there is no type to name, so the line takes the key-only form.
        if (notice == null)
        {
            Explore(key);
            return;
        }
        Buffer.Clear();
        Buffer.Append(MessagePrefix).Append('<');
        TypeUtil.AppendTo(Buffer, notice.GetType());
        Buffer.Append(">(").Append(Key).Append(':');
        AppendKey(key);
        Buffer.Append(", ").Append(Value).Append(':');
        // Refilled for each body; otherwise a line would start with what the previous one had
        // left.
        _currentParsingDepthIndex = ParsingDepthTotal;
        // Tested on the key before the body is looked at, so the body's type is still named but no
        // part of its value is rendered.
        if (key is string text && TokenBearingKeys.Contains(text))
            Buffer.Append(SecretMask.Asterisks);
        else
            AppendBody(notice, expandRecord: true);
        Buffer.Append(')');
        Write();
    }

    /// <summary>
    /// Returns the switch, buffer and budget to their starting values; ProcessState.Reset calls it
    /// between tests.
    /// </summary>
    internal static void Reset()
    {
        lightLogs = false;
        Buffer.Clear();
        _currentParsingDepthIndex = 0;
    }

    static void Write()
    {
        // The text is taken out and the buffer emptied before logging, so the buffer is clean even
        // if Log.Print throws.
        var line = Buffer.ToString();
        Buffer.Clear();
        Log.Print(Log.Level.Info, line);
    }

    /// <summary>
    /// Strings are quoted and enums get their type name, which keeps equal member names of
    /// different enums apart. Any other key that is not a plain value shows its type alone.
    /// </summary>
    static void AppendKey(object key)
    {
        switch (key)
        {
            case string text:
                Buffer.Append('"').Append(text).Append('"');
                return;
            case Enum value:
                AppendAsEnum(value);
                return;
        }
        if (IsPlainValue(key.GetType()))
            Buffer.Append(key);
        else
            AppendAsObjectType(key.GetType());
    }

    /// <summary>The value text of a body or of one of its parts; a record is expanded or, past the budget, named.</summary>
    static void AppendBody(object value, bool expandRecord)
    {
        switch (value)
        {
            // Strings must be caught before the IEnumerable case below, and they pass through
            // SecretMask here, unlike string keys.
            case string text:
                Buffer.Append('"').Append(SecretMask.Mask(text)).Append('"');
                return;
            case Enum enumValue:
                AppendAsEnum(enumValue);
                return;
            // TimeSpan is not a primitive; without this case it would be expanded property by
            // property and spend the budget.
            case TimeSpan span:
                Buffer.Append(span);
                return;
        }
        var type = value.GetType();
        if (IsPlainValue(type))
        {
            Buffer.Append(value);
            return;
        }
        switch (value)
        {
            // Must come before IEnumerable, which lists also implement; arrays land here too.
            case IList list:
                AppendAsList(list);
                return;
            case Type named:
                Buffer.Append('[');
                // A nested type is shown by the type that declares it, not by its own name.
                TypeUtil.AppendTo(Buffer, named.DeclaringType ?? named);
                Buffer.Append(']');
                return;
            // Other sequences, dictionaries among them, are named without being enumerated, so
            // tracing does not run a lazy query.
            case IEnumerable:
                AppendAsObjectType(type);
                return;
        }
        if (IsEngineObject(type))
        {
            AppendAsObjectType(type);
            return;
        }
        // The body itself is expanded free of charge; its parts arrive with false and pay from the
        // budget.
        if (expandRecord)
            ParseObjectAndAppend(type, value);
        else
            AppendNested(type, value);
    }

    static void AppendAsEnum(Enum value) => Buffer.Append(value.GetType().Name).Append('.').Append(value);

    static void AppendAsObjectType(Type type)
    {
        Buffer.Append('[');
        TypeUtil.AppendTo(Buffer, type);
        Buffer.Append(']');
    }

    /// <summary>
    /// Items are rendered as parts, so records in a list draw on the line's budget.
    /// </summary>
    static void AppendAsList(IList list)
    {
        Buffer.Append('[');
        if (list.Count <= MaxListCount)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (i > 0)
                    Buffer.Append(',');
                if (list[i] is { } item)
                    AppendBody(item, expandRecord: false);
                else
                    Buffer.Append(Null);
            }
        }
        else
        {
            TypeUtil.AppendTo(Buffer, list.GetType());
        }
        Buffer.Append(']');
    }

    static void AppendNested(Type type, object value)
    {
        // At zero the record is named, which also ends the expansion of records that refer back to
        // themselves.
        if (_currentParsingDepthIndex < 1)
        {
            AppendAsObjectType(type);
            return;
        }
        _currentParsingDepthIndex--;
        ParseObjectAndAppend(type, value);
    }

    /// <summary>
    /// Writes the public instance properties as {Name:value, Name:value}; fields are left out.
    /// </summary>
    static void ParseObjectAndAppend(Type type, object value)
    {
        try
        {
            Buffer.Append('{');
            var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
            for (var i = 0; i < properties.Length; i++)
            {
                if (i > 0)
                    Buffer.Append(", ");
                var property = properties[i];
                // An indexer cannot be read without arguments.
                if (property.GetIndexParameters().Length > 0)
                    continue;
                Buffer.Append(property.Name).Append(':');
                if (!TryRead(property, value, out var propertyValue))
                    continue;
                if (propertyValue == null)
                    Buffer.Append(Null);
                else
                    AppendBody(propertyValue, expandRecord: false);
            }
            Buffer.Append('}');
        }
        catch (Exception)
        {
            // The line is still written with what was built; only the expansion ends here.
            EngineConsole.Warning(ExpansionFailedWarning);
        }
    }

    /// <summary>
    /// Reading a property runs its getter, so tracing executes code of the traced object; an
    /// exception from it is turned into false.
    /// </summary>
    static bool TryRead(PropertyInfo property, object owner, out object? value)
    {
        try
        {
            value = property.GetValue(owner);
            return true;
        }
        catch (Exception)
        {
            // A property that cannot be read loses only its own value text.
            value = null;
            return false;
        }
    }

    // Scene objects, components, textures and the engine's other objects are named, never expanded.
    static bool IsEngineObject(Type type) => !type.IsValueType && type.Assembly == typeof(SceneObject).Assembly;

    /// <summary>
    /// IsPrimitive covers the numeric types, bool and char but not decimal, the date types or Guid,
    /// hence the explicit list.
    /// </summary>
    static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(Guid);
}
