/*
 * Reports that a handler's type does not match the one expected for a notice key. The shorter
 * constructors pass null for what they lack, and Message adapts its wording to those nulls.
 */
using System.Text;

namespace Framework;

public sealed class InvalidActionException : GenericTypeException
{
    const string NoticeTypeMark = "{0}";

    readonly object? _key;
    readonly string? _sourceHandlerTypeFormat;
    readonly Type? _noticeType;
    readonly Type? _requiredHandlerType;

    public InvalidActionException(object? key, Type? requiredHandlerType)
        : this(key, null, null, requiredHandlerType)
    {
    }

    public InvalidActionException(object? key, string? sourceHandlerTypeFormat, Type? requiredHandlerType)
        : this(key, sourceHandlerTypeFormat, null, requiredHandlerType)
    {
    }

    public InvalidActionException(object? key, string? sourceHandlerTypeFormat, Type? noticeType, Type? requiredHandlerType)
    {
        _key = key;
        _sourceHandlerTypeFormat = sourceHandlerTypeFormat;
        _noticeType = noticeType;
        _requiredHandlerType = requiredHandlerType;
    }

    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("Error handling the sent notice with key ");
            AppendKeyText(buffer, _key);
            buffer.Append(". The handler");
            // Without a format the sentence names no source type and reads: The handler does not
            // match the expected handler type.
            if (_sourceHandlerTypeFormat != null)
            {
                buffer.Append(" type \"");
                // The format "Action<{0}>" with notice type List<int> gives Action<List<Int32>>;
                // with no notice type the format is written unchanged, mark included.
                if (_noticeType == null)
                    buffer.Append(_sourceHandlerTypeFormat);
                else
                    buffer.Append(_sourceHandlerTypeFormat.Replace(NoticeTypeMark, ReadableName(_noticeType), StringComparison.Ordinal));
                buffer.Append('"');
            }
            buffer.Append(" does not match the expected handler type ");
            AppendQuotedTypeName(buffer, _requiredHandlerType);
            return buffer.ToString();
        }
    }

    /// <summary>
    /// The inherited helper only appends to a buffer, while Replace needs a string, so the name is
    /// built in a buffer of its own.
    /// </summary>
    static string ReadableName(Type type)
    {
        var buffer = new StringBuilder();
        AppendTypeName(buffer, type);
        return buffer.ToString();
    }
}
