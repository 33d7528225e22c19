/*
 * Turns JSON text into plain .NET values and back, without any knowledge of the types a caller
 * wants. Parse encodes the text as UTF-8 into a pooled buffer and lets a Utf8JsonReader check the
 * syntax, while ReadValue recurses over its tokens to build the result. Write walks a value
 * recursively, picks the form by runtime type and appends to one StringBuilder. JsonRecord builds
 * on both directions, with Parse for its input and the internal string, double and float writers
 * for its output. No state is kept between calls.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using TextJsonException = System.Text.Json.JsonException;

namespace Platform.Serialization;

/// <summary>
/// Generic JSON: parses into insertion-ordered dictionaries, lists, long (whole numbers), double, bool, string
/// and null; writes compact text in the same order.
/// </summary>
public static class Json
{
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    /// <summary>
    /// Bounds the recursion both ways: Parse reports deeper text as JsonException, Write throws
    /// InvalidOperationException.
    /// </summary>
    const int MaxDepth = 256;

    /// <summary>
    /// Parses the text; throws <see cref="JsonException"/> when it is not JSON (strict: no comments, trailing commas,
    /// leading zeros or lone surrogates). A repeated member name keeps its first place and its last value.
    /// </summary>
    public static object? Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            // The rented array can be longer than asked for and hold old bytes, so the reader gets
            // only the part written here.
            var length = Encoding.UTF8.GetBytes(text, buffer);
            // Containers may nest MaxDepth levels below the outermost one.
            var reader = new Utf8JsonReader(buffer.AsSpan(0, length), new JsonReaderOptions { MaxDepth = MaxDepth + 1 });
            if (!reader.Read())
                throw new JsonException("JSON: a value is missing");
            var value = ReadValue(ref reader);
            // The reader refuses anything but blanks after the value.
            if (reader.Read())
                throw new JsonException($"JSON: text after the value at byte {reader.TokenStartIndex}");
            return value;
        }
        catch (TextJsonException e)
        {
            throw new JsonException("JSON: " + e.Message);
        }
        catch (InvalidOperationException e)
        {
            // A string whose escapes spell a lone surrogate has no UTF-16 form.
            throw new JsonException("JSON: " + e.Message);
        }
        finally
        {
            // Nothing in the result points into the buffer, since GetString and the number parsing
            // create their own values; it can go back on success and on failure alike.
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Returns false for null or text that Parse rejects. The text null succeeds with a null value,
    /// so callers must test the result and not the value.
    /// </summary>
    public static bool TryParse(string? text, out object? value)
    {
        value = null;
        if (text is null)
            return false;
        try
        {
            value = Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Compact JSON of the value; objects that are not records are written as their type name.</summary>
    public static string Write(object? value)
    {
        var output = new StringBuilder();
        WriteValue(output, value, 0);
        return output.ToString();
    }

    static void WriteValue(StringBuilder output, object? value, int depth)
    {
        // The outermost value has depth 0 and each map or list adds one, so a value that contains
        // itself ends in this exception instead of a stack overflow.
        if (depth > MaxDepth)
            throw new InvalidOperationException("the value nests too deep (a cycle?)");
        switch (value)
        {
            case null:
                output.Append("null");
                break;
            case string s:
                WriteString(output, s);
                break;
            case bool b:
                output.Append(b ? "true" : "false");
                break;
            case char c:
                WriteString(output, c.ToString());
                break;
            case double d:
                WriteDouble(output, d);
                break;
            case float f:
                WriteFloat(output, f);
                break;
            case decimal m:
                output.Append(m.ToString(CultureInfo.InvariantCulture));
                break;
            // Must come before the integer case: an enum is IConvertible with an integer type
            // code, and formatting it there would give its name instead of its number.
            case Enum e:
                output.Append(Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                break;
            // Whole seconds only: fractions and the kind of the time are not written.
            case DateTime time:
                WriteString(output, time.ToString(DateFormat, CultureInfo.InvariantCulture));
                break;
            case IConvertible number when IsInteger(number):
                output.Append(((IFormattable)number).ToString(null, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                WriteMap(output, map, depth);
                break;
            case IList list:
                WriteList(output, list, depth);
                break;
            // Also reached by collections that are not IList, such as a HashSet, whose items are
            // then not written.
            default:
                WriteString(output, value.GetType().Name);
                break;
        }
    }

    static bool IsInteger(IConvertible value) => value.GetTypeCode() is TypeCode.SByte or TypeCode.Byte or TypeCode.Int16
        or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    internal static void WriteDouble(StringBuilder output, double value)
    {
        // JSON has no token for these, so they become null.
        if (double.IsNaN(value) || double.IsInfinity(value))
        {
            output.Append("null");
            return;
        }
        // R gives the shortest text that reads back as the same number. A whole double loses its
        // type: 2.0 is written as 2, which Parse returns as long.
        output.Append(value.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Separate from WriteDouble because widening shows the rounding: 0.1f is written as 0.1, but
    /// as a double it would be 0.10000000149011612.
    /// </summary>
    internal static void WriteFloat(StringBuilder output, float value)
    {
        if (float.IsNaN(value) || float.IsInfinity(value))
        {
            output.Append("null");
            return;
        }
        output.Append(value.ToString("R", CultureInfo.InvariantCulture));
    }

    static void WriteMap(StringBuilder output, IDictionary map, int depth)
    {
        output.Append('{');
        var first = true;
        foreach (DictionaryEntry entry in map)
        {
            if (!first)
                output.Append(',');
            first = false;
            // Numeric keys are formatted without the current culture; an enum key gives its name
            // here, although an enum value is written as a number.
            var key = entry.Key is IFormattable formattable
                ? formattable.ToString(null, CultureInfo.InvariantCulture)
                : entry.Key.ToString() ?? "";
            WriteString(output, key);
            output.Append(':');
            WriteValue(output, entry.Value, depth + 1);
        }
        output.Append('}');
    }

    static void WriteList(StringBuilder output, IList list, int depth)
    {
        output.Append('[');
        var first = true;
        foreach (var item in list)
        {
            if (!first)
                output.Append(',');
            first = false;
            WriteValue(output, item, depth + 1);
        }
        output.Append(']');
    }

    internal static void WriteString(StringBuilder output, string text)
    {
        output.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"':
                    output.Append("\\\"");
                    break;
                case '\\':
                    output.Append("\\\\");
                    break;
                case '\n':
                    output.Append("\\n");
                    break;
                case '\r':
                    output.Append("\\r");
                    break;
                case '\t':
                    output.Append("\\t");
                    break;
                case '\b':
                    output.Append("\\b");
                    break;
                case '\f':
                    output.Append("\\f");
                    break;
                case < ' ':
                    output.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    output.Append(c);
                    break;
            }
        }
        output.Append('"');
    }

    /// <summary>
    /// Expects the reader on the first token of a value and leaves it on the last, so the loops
    /// below can go on with the next Read. The reader throws on malformed text, so the loops end on
    /// a closing token.
    /// </summary>
    static object? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var map = new Dictionary<string, object?>();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = reader.GetString()!;
                    reader.Read();
                    map[name] = ReadValue(ref reader);
                }
                return map;
            case JsonTokenType.StartArray:
                var list = new List<object?>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    list.Add(ReadValue(ref reader));
                return list;
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number:
                return ReadNumber(ref reader);
            case JsonTokenType.True:
                return true;
            case JsonTokenType.False:
                return false;
            default:
                return null;
        }
    }

    // Whole numbers that fit 64 bits are long; fractions, exponents and larger numbers double (infinite past its range).
    static object ReadNumber(ref Utf8JsonReader reader)
    {
        var digits = reader.ValueSpan;
        // 9223372036854775807 is returned as long, while one more, or 1.0 or 1e2, takes the double
        // path.
        if (digits.IndexOfAny((byte)'.', (byte)'e', (byte)'E') < 0 && reader.TryGetInt64(out var whole))
            return whole;
        return double.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
