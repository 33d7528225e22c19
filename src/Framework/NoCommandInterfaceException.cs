/*
 * Reports a command type that lacks the interface its binding requires, as found by Controller's
 * run-time check.
 */
using System.Text;

namespace Framework;

public sealed class NoCommandInterfaceException : GenericTypeException
{
    readonly Type? _commandType;
    readonly Type? _requiredCommandInterface;

    public NoCommandInterfaceException(Type? commandType, Type? requiredCommandInterface)
    {
        _commandType = commandType;
        _requiredCommandInterface = requiredCommandInterface;
    }

    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("The command ");
            AppendQuotedTypeName(buffer, _commandType);
            buffer.Append(" doesn't implement ");
            // Generic arguments are spelled out, so a required ICustomCommand<int> reads
            // "ICustomCommand<Int32>" and shows which notice type was expected.
            AppendQuotedTypeName(buffer, _requiredCommandInterface);
            return buffer.ToString();
        }
    }
}
