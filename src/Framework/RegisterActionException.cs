/*
 * Reports an attempt to bind a handler whose delegate type differs from the one its notice key
 * already holds, keeping the key and both types and composing the text when Message is read.
 */
using System.Text;

namespace Framework;

public sealed class RegisterActionException : GenericTypeException
{
    readonly object? _key;
    readonly Type? _sourceHandlerType;
    readonly Type? _requiredHandlerType;

    public RegisterActionException(object? key, Type? sourceHandlerType, Type? requiredHandlerType)
    {
        _key = key;
        _sourceHandlerType = sourceHandlerType;
        _requiredHandlerType = requiredHandlerType;
    }

    /// <summary>
    /// Rebuilt on each read; adding an Action&lt;string&gt; under a key that holds
    /// Action&lt;int&gt; names the string handler first.
    /// </summary>
    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("Error binding the notice key ");
            AppendKeyText(buffer, _key);
            buffer.Append(" with the handler type ");
            AppendQuotedTypeName(buffer, _sourceHandlerType);
            buffer.Append(" instead of the expected type of the handler ");
            AppendQuotedTypeName(buffer, _requiredHandlerType);
            return buffer.ToString();
        }
    }
}
