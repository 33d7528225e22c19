/*
 * Turns a tree of maps, lists and simple values into JSON text without spaces. ConvertToJsonString
 * chooses the quote mark once and passes it down with a single StringBuilder. Write picks the form
 * by runtime type and calls WriteMap or WriteList, which call Write again for each nested value.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Korvane.Utils;

/// <summary>
/// The library's compact JSON writer for the save document. Texts are written as they are: every text
/// that may hold a quote or a backslash is URL-escaped by its owner before it gets here.
/// </summary>
public static class JSON
{
    public static string ConvertToJsonString(object? value, bool addQuoteEscapes = false)
    {
        var builder = new StringBuilder();
        // With addQuoteEscapes a backslash precedes each quote mark the writer adds, so the result
        // can sit inside another JSON string.
        Write(builder, value, addQuoteEscapes ? "\\\"" : "\"");
        return builder.ToString();
    }

    static void Write(StringBuilder builder, object? value, string quote)
    {
        switch (value)
        {
            case null:
                builder.Append("null");
                break;
            case string text:
                builder.Append(quote).Append(text).Append(quote);
                break;
            // Needs its own case, because Convert.ToString would give "True" with a capital
            // letter.
            case bool flag:
                builder.Append(flag ? "true" : "false");
                break;
            case IDictionary map:
                WriteMap(builder, map, quote);
                break;
            case IList list:
                WriteList(builder, list, quote);
                break;
            default:
                // Numbers end here, unquoted; the invariant culture keeps 1.5 from becoming 1,5 on
                // some devices.
                builder.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    static void WriteMap(StringBuilder builder, IDictionary map, string quote)
    {
        builder.Append('{');
        var first = true;
        // Enumerating through IDictionary yields DictionaryEntry; a generic dictionary's own
        // enumerator yields KeyValuePair, and this cast would fail.
        foreach (DictionaryEntry pair in map)
        {
            if (!first)
                builder.Append(',');
            first = false;
            builder.Append(quote).Append(Convert.ToString(pair.Key, CultureInfo.InvariantCulture)).Append(quote).Append(':');
            Write(builder, pair.Value, quote);
        }
        builder.Append('}');
    }

    static void WriteList(StringBuilder builder, IList list, string quote)
    {
        builder.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
                builder.Append(',');
            Write(builder, list[i], quote);
        }
        builder.Append(']');
    }
}
