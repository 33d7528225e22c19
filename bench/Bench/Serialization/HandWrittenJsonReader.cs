/*
 * Parses JSON text by recursive descent into plain objects: Dictionary, List, string, long,
 * double, bool or null. Parse makes one Reader for the text, reads a single value and insists that
 * only white space follows. ReadValue picks a method by the first character, and ReadObject and
 * ReadArray call back into it one level deeper. All of them share the position _at, which each
 * method leaves just behind what it has read. Malformed input ends in a JsonException that carries
 * that position.
 */
using System.Globalization;
using System.Text;
using Platform.Serialization;

namespace Bench.Serialization;

/// <summary>
/// The hand-written JSON reader the engine had before it moved to System.Text.Json's reader, kept here only as the
/// anchor of the parse benchmark.
/// </summary>
static class HandWrittenJsonReader
{
    /// <summary>
    /// Bounds the recursion so that deep input fails with an exception instead of exhausting the
    /// stack. The outermost value has depth 0, so a value at depth 256 is read and one at 257 is
    /// refused.
    /// </summary>
    const int MaxDepth = 256;

    public static object? Parse(string text)
    {
        var reader = new Reader(text);
        var value = reader.ReadValue(0);
        // White space may follow the value, anything else may not: "1 " gives 1, while "1 2"
        // throws.
        reader.SkipSpace();
        if (!reader.AtEnd)
            throw reader.Fail("text after the value");
        return value;
    }

    sealed class Reader(string text)
    {
        /// <summary>
        /// Index of the next unread character; it only moves forward, and there is no backtracking.
        /// </summary>
        int _at;

        public bool AtEnd => _at >= text.Length;

        /// <summary>
        /// The position is where reading stopped, which is one past the offending character when
        /// that was already consumed, as with a wrong separator.
        /// </summary>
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
            // Any other first character goes to ReadNumber, which also does the rejecting: "x"
            // fails there for want of a digit.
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
            // Compares in place without cutting a substring; a text that ends too early, such as
            // "tru", simply compares unequal. What follows the word is left to the caller, so
            // "[truex]" fails at the missing separator.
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
            // The empty object is settled before the loop, because the loop demands a name on
            // every pass. That is also why a trailing comma, as in {"a":1,}, is refused.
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
                // Assigning through the indexer lets the last of several equal names win, where
                // Add would throw.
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
            // Needed before the loop, which starts by reading a value; after a comma a ']' is no
            // longer accepted, so "[1,]" throws.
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
            // Steps over the opening quote, which the callers have checked but not consumed.
            _at++;
            var output = new StringBuilder();
            while (true)
            {
                if (AtEnd)
                    throw Fail("the string is not closed");
                var c = text[_at++];
                if (c == '"')
                    return output.ToString();
                // Raw line breaks and tabs must be written as escapes; only characters from the
                // space upwards may stand for themselves.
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

        /// <summary>
        /// Scans the extent of the number first and converts it in one go at the end. The scan
        /// decides which form is allowed, so the lenient parse styles below never see anything
        /// else.
        /// </summary>
        object ReadNumber()
        {
            var start = _at;
            if (_at < text.Length && text[_at] == '-')
                _at++;
            var digits = _at;
            while (_at < text.Length && char.IsAsciiDigit(text[_at]))
                _at++;
            // Catches both a lone '-' and every character that starts no value; text[start] exists
            // because ReadValue has ruled out the end of the text.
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
            // The result type depends on the spelling: 5 becomes a long, 5.0 and 5e0 become
            // doubles. A whole number beyond the range of long, such as 9223372036854775808, falls
            // through to double and may lose digits.
            if (whole && long.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer))
                return integer;
            return double.Parse(span, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
    }
}
