/*
 * Turns an object graph into compact JSON text. Write creates one StringBuilder and Append picks
 * the form by runtime type; the map and list helpers call Append again for each value, so nesting
 * follows the data. Strings and keys go through AppendString, which keeps the output in printable
 * ASCII.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace KorvaneDL;

/// <summary>The collector's JSON: keys in insertion order, no blanks, the collector's string escapes.</summary>
public static class KdlJson
{
    public static string Write(object? value)
    {
        var text = new StringBuilder();
        Append(text, value);
        return text.ToString();
    }

    static void Append(StringBuilder text, object? value)
    {
        // The order of cases matters. A string is also an IEnumerable, and so are maps and
        // dictionaries, so they must come before the list case or they would be written as arrays.
        // Params is not enumerable and needs its own case to avoid ending up as a quoted ToString.
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case string s:
                AppendString(text, s);
                break;
            case bool b:
                text.Append(b ? "true" : "false");
                break;
            case Params p:
                AppendMap(text, p.Entries);
                break;
            case IEnumerable<KeyValuePair<string, object?>> map:
                AppendMap(text, map);
                break;
            case IDictionary dictionary:
                AppendDictionary(text, dictionary);
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong:
                text.Append(((IFormattable)value).ToString(null, CultureInfo.InvariantCulture));
                break;
            case float f:
                // Formatted as a float, 0.1f gives 0.1; widened to double first it would give
                // 0.10000000149011612. The invariant culture keeps the decimal separator a point.
                text.Append(f.ToString("R", CultureInfo.InvariantCulture));
                break;
            case double d:
                text.Append(d.ToString("R", CultureInfo.InvariantCulture));
                break;
            case decimal m:
                text.Append(m.ToString(CultureInfo.InvariantCulture));
                break;
            case IEnumerable list:
                AppendList(text, list);
                break;
            default:
                // Other types become quoted text, for example an enum value its name, since a
                // boxed enum does not match the integer case.
                AppendString(text, value.ToString() ?? "");
                break;
        }
    }

    /// <summary>
    /// Null values are kept and keys are not checked for duplicates: the pairs a=1, b=null give
    /// {"a":1,"b":null}.
    /// </summary>
    static void AppendMap(StringBuilder text, IEnumerable<KeyValuePair<string, object?>> map)
    {
        text.Append('{');
        var first = true;
        foreach (var (key, item) in map)
        {
            if (!first)
                text.Append(',');
            first = false;
            AppendString(text, key);
            text.Append(':');
            Append(text, item);
        }
        text.Append('}');
    }

    /// <summary>
    /// Serves dictionaries of other type arguments, such as string to int. Enumerating through
    /// IDictionary yields DictionaryEntry items, and keys that are not strings are converted, so 5
    /// becomes "5".
    /// </summary>
    static void AppendDictionary(StringBuilder text, IDictionary dictionary)
    {
        text.Append('{');
        var first = true;
        foreach (DictionaryEntry entry in dictionary)
        {
            if (!first)
                text.Append(',');
            first = false;
            AppendString(text, entry.Key.ToString() ?? "");
            text.Append(':');
            Append(text, entry.Value);
        }
        text.Append('}');
    }

    static void AppendList(StringBuilder text, IEnumerable list)
    {
        text.Append('[');
        var first = true;
        foreach (var item in list)
        {
            if (!first)
                text.Append(',');
            first = false;
            Append(text, item);
        }
        text.Append(']');
    }

    static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                default:
                    if (c < 32 || c > 126)
                        text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        text.Append(c);
                    break;
            }
        }
        text.Append('"');
    }
}
