using System.Collections;
using System.Globalization;
using System.Text;

namespace Platform.Serialization;

/// <summary>
/// Generic JSON: parses into insertion-ordered dictionaries, lists, long (whole numbers), double, bool, string
/// and null; writes compact text in the same order.
/// </summary>
public static class Json
{
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    const int MaxDepth = 256;

    /// <summary>Parses the text; throws <see cref="JsonException"/> when it is not JSON.</summary>
    public static object? Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var reader = new Reader(text);
        var value = reader.ReadValue(0);
        reader.SkipSpace();
        if (!reader.AtEnd)
            throw reader.Fail("text after the value");
        return value;
    }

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
            case Enum e:
                output.Append(Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                break;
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
            default:
                WriteString(output, value.GetType().Name);
                break;
        }
    }

    static bool IsInteger(IConvertible value) => value.GetTypeCode() is TypeCode.SByte or TypeCode.Byte or TypeCode.Int16
        or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    internal static void WriteDouble(StringBuilder output, double value)
    {
        if (double.IsNaN(value) || double.IsInfinity(value))
        {
            output.Append("null");
            return;
        }
        output.Append(value.ToString("R", CultureInfo.InvariantCulture));
    }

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

    sealed class Reader(string text)
    {
        int _at;

        public bool AtEnd => _at >= text.Length;

        public JsonException Fail(string what) => new($"JSON: {what} at character {_at}");

        public void SkipSpace()
        {
            while (_at < text.Length && text[_at] is ' ' or '\t' or '\n' or '\r')
                _at++;
        }

        public object? ReadValue(int depth)
        {
            if (depth > MaxDepth)
                throw Fail("nesting too deep");
            SkipSpace();
            if (AtEnd)
                throw Fail("a value is missing");
            return text[_at] switch
            {
                '{' => ReadObject(depth),
                '[' => ReadArray(depth),
                '"' => ReadString(),
                't' => ReadWord("true", true),
                'f' => ReadWord("false", false),
                'n' => ReadWord("null", null),
                _ => ReadNumber(),
            };
        }

        object? ReadWord(string word, object? value)
        {
            if (string.CompareOrdinal(text, _at, word, 0, word.Length) != 0)
                throw Fail($"unexpected '{text[_at]}'");
            _at += word.Length;
            return value;
        }

        Dictionary<string, object?> ReadObject(int depth)
        {
            var result = new Dictionary<string, object?>();
            _at++;
            SkipSpace();
            if (!AtEnd && text[_at] == '}')
            {
                _at++;
                return result;
            }
            while (true)
            {
                SkipSpace();
                if (AtEnd || text[_at] != '"')
                    throw Fail("a member name is missing");
                var name = ReadString();
                SkipSpace();
                if (AtEnd || text[_at] != ':')
                    throw Fail("':' is missing");
                _at++;
                result[name] = ReadValue(depth + 1);
                SkipSpace();
                if (AtEnd)
                    throw Fail("'}' is missing");
                var c = text[_at++];
                if (c == '}')
                    return result;
                if (c != ',')
                    throw Fail("',' or '}' is missing");
            }
        }

        List<object?> ReadArray(int depth)
        {
            var result = new List<object?>();
            _at++;
            SkipSpace();
            if (!AtEnd && text[_at] == ']')
            {
                _at++;
                return result;
            }
            while (true)
            {
                result.Add(ReadValue(depth + 1));
                SkipSpace();
                if (AtEnd)
                    throw Fail("']' is missing");
                var c = text[_at++];
                if (c == ']')
                    return result;
                if (c != ',')
                    throw Fail("',' or ']' is missing");
            }
        }

        string ReadString()
        {
            _at++;
            var output = new StringBuilder();
            while (true)
            {
                if (AtEnd)
                    throw Fail("the string is not closed");
                var c = text[_at++];
                if (c == '"')
                    return output.ToString();
                if (c < ' ')
                    throw Fail("a control character in a string");
                if (c != '\\')
                {
                    output.Append(c);
                    continue;
                }
                if (AtEnd)
                    throw Fail("the escape is not complete");
                var escaped = text[_at++];
                switch (escaped)
                {
                    case '"' or '\\' or '/':
                        output.Append(escaped);
                        break;
                    case 'n':
                        output.Append('\n');
                        break;
                    case 'r':
                        output.Append('\r');
                        break;
                    case 't':
                        output.Append('\t');
                        break;
                    case 'b':
                        output.Append('\b');
                        break;
                    case 'f':
                        output.Append('\f');
                        break;
                    case 'u' when _at + 4 <= text.Length
                        && ushort.TryParse(text.AsSpan(_at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                        output.Append((char)code);
                        _at += 4;
                        break;
                    default:
                        throw Fail($"the escape '\\{escaped}' is not JSON");
                }
            }
        }

        object ReadNumber()
        {
            var start = _at;
            if (_at < text.Length && text[_at] == '-')
                _at++;
            var digits = _at;
            while (_at < text.Length && char.IsAsciiDigit(text[_at]))
                _at++;
            if (_at == digits)
                throw Fail($"unexpected '{text[start]}'");
            var whole = true;
            if (_at < text.Length && text[_at] == '.')
            {
                whole = false;
                _at++;
                var fraction = _at;
                while (_at < text.Length && char.IsAsciiDigit(text[_at]))
                    _at++;
                if (_at == fraction)
                    throw Fail("digits are missing after '.'");
            }
            if (_at < text.Length && text[_at] is 'e' or 'E')
            {
                whole = false;
                _at++;
                if (_at < text.Length && text[_at] is '+' or '-')
                    _at++;
                var exponent = _at;
                while (_at < text.Length && char.IsAsciiDigit(text[_at]))
                    _at++;
                if (_at == exponent)
                    throw Fail("digits are missing in the exponent");
            }
            var span = text.AsSpan(start, _at - start);
            if (whole && long.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer))
                return integer;
            return double.Parse(span, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
    }
}
