/*
 * Reports an object whose type does not fit the key it was to be registered under, as Model does
 * for proxies.
 */
using System.Text;

namespace Framework;

public sealed class IncompatibleKeyException : GenericTypeException
{
    readonly Type? _key;
    readonly Type? _targetType;
    readonly string? _targetContextName;

    public IncompatibleKeyException(Type? key, Type? targetType, string? targetContextName)
    {
        _key = key;
        _targetType = targetType;
        _targetContextName = targetContextName;
    }

    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("The ");
            buffer.Append(_targetContextName?.ToLowerInvariant()).Append(' ');
            AppendQuotedTypeName(buffer, _targetType);
            // The wording follows the key: an interface IStore gives "doesn't implement", while a
            // class, or a null key, gives "is not inherited from".
            buffer.Append(_key is { IsInterface: true } ? " doesn't implement " : " is not inherited from ");
            AppendQuotedTypeName(buffer, _key);
            return buffer.ToString();
        }
    }
}
