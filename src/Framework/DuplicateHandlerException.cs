/*
 * Reports a handler registered twice under one notice key, composing the text from the stored key
 * and action whenever Message is read.
 */
using System.Text;

namespace Framework;

public sealed class DuplicateHandlerException : GenericTypeException
{
    readonly object? _key;
    readonly string? _registerAction;

    public DuplicateHandlerException(object? key, string? registerAction)
    {
        _key = key;
        _registerAction = registerAction;
    }

    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("An attempt was made to ");
            buffer.Append(_registerAction).Append(" more than once the same handler bound with the notice key ");
            // Leaving out the type word makes a record key read as its quoted name alone.
            AppendKeyText(buffer, _key, withTypeWord: false);
            return buffer.ToString();
        }
    }
}
